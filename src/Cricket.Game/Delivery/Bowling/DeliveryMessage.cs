namespace Cricket.Game.Delivery;

/// <summary>What the bowling phone tells the batting phone about a ball.</summary>
readonly record struct DeliveryMessage(int Direction, float SpeedFill, Vector3 PitchPoint, int FieldIndex)
{
    /// <summary>Seeds the ball's pace, swing and bounce, so that both phones draw the same.</summary>
    public int Seed
    {
        get
        {
            // Spelled out, since the library's hash codes differ from one process to the next.
            var seed = Direction * 31 + FieldIndex;
            foreach (var value in (ReadOnlySpan<float>)[SpeedFill, PitchPoint.X, PitchPoint.Z])
                seed = seed * 486187739 + BitConverter.SingleToInt32Bits(value);
            return seed;
        }
    }

    /// <summary>The same message with every value inside the range that the controls allow.</summary>
    public DeliveryMessage Legal() =>
        new(
            Math.Clamp(Direction, -1, Controller.SlowerBall),
            LiveMatch.Bounded(SpeedFill, 0, 1),
            DeliveryPath.OnPitch(PitchPoint),
            FieldIndex
        );
}

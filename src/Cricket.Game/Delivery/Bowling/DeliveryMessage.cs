namespace Cricket.Game.Delivery;

/// <summary>What the bowling phone tells the batting phone about a ball.</summary>
readonly record struct DeliveryMessage(int mp_SI, float mp_speedFill, Vector3 mp_PitchPos, int mp_FieldIndex)
{
    /// <summary>Seeds the ball's pace, swing and bounce, so that both phones draw the same.</summary>
    public int Seed
    {
        get
        {
            // Spelled out, since the library's hash codes differ from one process to the next.
            var seed = mp_SI * 31 + mp_FieldIndex;
            foreach (var value in (ReadOnlySpan<float>)[mp_speedFill, mp_PitchPos.X, mp_PitchPos.Z])
                seed = seed * 486187739 + BitConverter.SingleToInt32Bits(value);
            return seed;
        }
    }

    /// <summary>The same message with every value inside the range that the controls allow.</summary>
    public DeliveryMessage Legal() =>
        new(
            Math.Clamp(mp_SI, -1, Controller.SlowerBall),
            LiveMatch.Bounded(mp_speedFill, 0, 1),
            DeliveryPath.OnPitch(mp_PitchPos),
            mp_FieldIndex
        );
}

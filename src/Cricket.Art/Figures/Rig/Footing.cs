namespace Cricket.Art.Figures;

/// <summary>
/// Holds each foot of a motion where it came down for as long as it stays down, while the figure is carried along a
/// path that the motion's own steps do not quite follow. In the air the foot makes up what it was held back, and lands
/// where the motion puts it.
/// </summary>
static class Footing
{
    const float Step = 1 / 240f;

    /// <summary>A foot no higher than this carries weight.</summary>
    const float Down = 0.002f;

    /// <param name="motion">The pose at a time, in the figure's own space.</param>
    /// <param name="path">How far the figure has been carried by a time, in his own space at the start.</param>
    /// <param name="length">The motion is looked at from 0 to here, and held beyond.</param>
    public static PoseMotion Planted(PoseMotion motion, Func<float, Vector3> path, float length)
    {
        var count = (int)MathF.Ceiling(length / Step) + 1;
        var (left, right) = (new Track(count), new Track(count));
        for (var i = 0; i < count; i++)
        {
            var pose = motion(i * Step);
            var carried = path(i * Step);
            left.Add(i, pose.LeftFoot.Ball + carried);
            right.Add(i, pose.RightFoot.Ball + carried);
        }
        left.Finish();
        right.Finish();

        return time =>
        {
            var pose = motion(time);
            var i = Math.Clamp((int)(time / Step), 0, count - 1);
            var carried = path(time).Flat;
            pose.LeftFoot.Ball = left.At(i, time, pose.LeftFoot.Ball, carried);
            pose.RightFoot.Ball = right.At(i, time, pose.RightFoot.Ball, carried);
            return pose;
        };
    }

    /// <summary>
    /// One foot, sampled: where it is held in each stance, and what it makes up in each flight. A foot that comes down
    /// while the figure drifts is put where he will be over it halfway through; one down from the start stays there.
    /// </summary>
    sealed class Track(int count)
    {
        readonly Vector3[] ground = new Vector3[count];
        readonly bool[] down = new bool[count];

        /// <summary>While down, where the foot is held.</summary>
        readonly Vector3[] held = new Vector3[count];

        /// <summary>In the air: when it lifted and when it lands, and how far it is held from the motion's foot then.</summary>
        readonly (float Lifted, float Lands, Vector3 From, Vector3 To)[] flight = new (float, float, Vector3, Vector3)[
            count
        ];

        public void Add(int i, Vector3 onGround) => (ground[i], down[i]) = (onGround, onGround.Y <= Down);

        public void Finish()
        {
            for (var i = 0; i < count; )
            {
                var end = i;
                while (end < count && down[end] == down[i])
                    end++;
                if (down[i])
                    Array.Fill(held, ground[i == 0 ? 0 : (i + end - 1) / 2].Flat, i, end - i);
                i = end;
            }
            for (var i = 0; i < count; )
            {
                var end = i;
                while (end < count && down[end] == down[i])
                    end++;
                if (!down[i])
                {
                    var from = i > 0 ? held[i - 1] - ground[i - 1].Flat : Vector3.Zero;
                    var to = end < count ? held[end] - ground[end].Flat : from;
                    Array.Fill(flight, (Math.Max(i - 1, 0) * Step, end * Step, from, to), i, end - i);
                }
                i = end;
            }
        }

        public Vector3 At(int i, float time, Vector3 ball, Vector3 carried)
        {
            if (down[i])
                return held[i] - carried + Vector3.Up * ball.Y;
            var (lifted, lands, from, to) = flight[i];
            return ball + Vector3.Lerp(from, to, Scalar.SmoothStep(Scalar.InverseLerp(lifted, lands, time)));
        }
    }
}

namespace Cricket.Platform;

/// <summary>
/// The game's conventions on top of System.Numerics: left-handed, y up, +z forward, angles in degrees, and a
/// zero vector that never turns into NaN.
/// </summary>
public static class Geometry
{
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for zero.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>The same vector on the ground plane.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>The turn about y that faces along this vector: 0 is +z, 90 is +x.</summary>
        public float Yaw => MathF.Atan2(v.X, v.Z) * Scalar.RadToDeg;

        /// <summary>The unsigned angle between two vectors; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a.Length() * b.Length() is var lengths and > Tiny * Tiny
                ? MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Scalar.RadToDeg
                : 0;

        public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat.Length();

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
            Vector3.Distance(from, to) is var distance && (distance == 0 || distance <= maxDistance)
                ? to
                : from + (to - from) / distance * maxDistance;

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, stops at both ends.</summary>
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => a + (b - a) * Scalar.Clamp01(t);
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for zero.</summary>
        public Vector2 Normalized => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;
    }

    extension(Quaternion q)
    {
        /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad)
                : Quaternion.Identity;

        /// <summary>The rotation that turns +z to <paramref name="forward"/> and keeps the horizon level.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? Vector3.UnitZ * -z.Y : Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees
                ? to
                : Quaternion.Slerp(from, to, maxDegrees / angle);

        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);

        /// <summary>The angles that <c>Euler</c> would take, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = q.Rotate(Vector3.UnitZ);
                var right = q.Rotate(Vector3.UnitX);
                var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1)) * Scalar.RadToDeg;
                var vertical = MathF.Abs(forward.Y) > 0.99999f;
                var yaw = vertical ? right.Yaw - 90 : forward.Yaw;
                var roll = vertical ? 0 : MathF.Atan2(right.Y, q.Rotate(Vector3.UnitY).Y) * Scalar.RadToDeg;
                return new(Scalar.Repeat(pitch, 360), Scalar.Repeat(yaw, 360), Scalar.Repeat(roll, 360));
            }
        }
    }
}

namespace Warden.Engine;

/// <summary>
/// Euler degrees apply z, then x, then y. Positive x pitches down and positive y turns +z toward +x.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Direction, degrees * Maths.ToRadians);

        /// <summary>The rotation whose forward axis points along <paramref name="direction"/>.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Direction;
            var right = Vector3.Cross(up ?? Vector3.Up, forward).Direction;
            if (right == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, forward);

            var axes = Matrix4x4.Identity;
            (axes.X, axes.Y, axes.Z) = (new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0));
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Direction, to.Direction);
            float alignment = Vector3.Dot(from, to);
            if (alignment > -0.99999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alignment));
            return Quaternion.Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Euler degrees, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = q * Vector3.Forward;
                Vector3 right = q * Vector3.Right;
                float level = forward.Flat.Length();

                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, (q * Vector3.Up).Y);
                return new(Degrees(MathF.Atan2(-forward.Y, level)), Degrees(yaw), Degrees(roll));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        public Quaternion Mix(Quaternion to, float t) => Quaternion.Slerp(q, to, Maths.Clamp01(t));

        public Quaternion Towards(Quaternion to, float degrees) =>
            q.AngleTo(to) is var angle && angle <= degrees ? to : q.Mix(to, degrees / angle);
    }

    // Rounding noise just below zero must read as 0, not as 359.9999.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 1e-5f ? 0 : Maths.Wrap(radians * Maths.ToDegrees, 360);
}

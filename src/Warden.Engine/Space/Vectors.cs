/*
 * Extends the vector and matrix types with the axes and measures used for space. The angle,
 * direction and stepping sums are done once for Vector3, and the Vector2 versions borrow them by
 * lifting into the plane z = 0 and dropping z again.
 */
namespace Warden.Engine;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);

        /// <summary>The vector laid on the floor.</summary>
        public Vector3 Flat => v with { Y = 0 };

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Direction => v.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(v);

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        // The cross product's length and the dot product carry the same scale, so neither vector
        // need be a unit one. Unlike an arc cosine, this stays accurate near 0 and 180.
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.ToDegrees;

        public Vector3 Mix(Vector3 to, float t) => Vector3.Lerp(v, to, Maths.Clamp01(t));

        // Lands exactly on the target once it is within a step: from 0 to 10 by 3 goes 3, 6, 9,
        // 10.
        public Vector3 Towards(Vector3 to, float step) => v.DistanceTo(to) <= step ? to : v + (to - v).Direction * step;
    }

    extension(Vector2 v)
    {
        public Vector3 XY0 => new(v, 0);
        public Vector2 Direction => v.XY0.Direction.XY;

        public float DistanceTo(Vector2 other) => Vector2.Distance(v, other);

        public float AngleTo(Vector2 other) => v.XY0.AngleTo(other.XY0);

        public Vector2 Mix(Vector2 to, float t) => Vector2.Lerp(v, to, Maths.Clamp01(t));

        public Vector2 Towards(Vector2 to, float step) => v.XY0.Towards(to.XY0, step).XY;
    }

    extension(Matrix4x4 matrix)
    {
        // A matrix with no inverse gives the zero matrix, which sends points to the origin.
        public Matrix4x4 Inverse => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

        public Vector3 Point(Vector3 point) => Vector3.Transform(point, matrix);

        // Leaves out the matrix's translation, as suits offsets and directions.
        public Vector3 Vector(Vector3 vector) => Vector3.TransformNormal(vector, matrix);
    }
}

/*
 * Distances along the ray count in lengths of Direction, which Through makes a unit vector.
 */
namespace Warden.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 from, Vector3 to) => new(from, (to - from).Direction);

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, if it does.</summary>
    public Vector3? Meet(Vector3 planePoint, Vector3 planeNormal)
    {
        // A ray parallel to the plane divides by zero, and the infinity or NaN is rejected below.
        float distance = Vector3.Dot(planePoint - Origin, planeNormal) / Vector3.Dot(Direction, planeNormal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}

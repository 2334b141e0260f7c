namespace Warden.Art;

/// <summary>Limbs are worked out for the right side and mirrored for the left.</summary>
internal static class Mirroring
{
    public static Vector3 MirroredIf(this Vector3 point, bool isLeft) => isLeft ? point with { X = -point.X } : point;

    public static Quaternion MirroredIf(this Quaternion turn, bool isLeft) =>
        isLeft ? new(turn.X, -turn.Y, -turn.Z, turn.W) : turn;
}

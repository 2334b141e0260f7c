namespace Warden.Art;

/// <summary>Two bones with a hinge between them, as they lie at rest.</summary>
/// <param name="Joint">The way the elbow or knee points.</param>
internal readonly record struct TwoBones(Vector3 Upper, Vector3 Lower, Vector3 Joint)
{
    public static TwoBones RightArm { get; } = Of(Bone.RightUpperArm, Vector3.Back);
    public static TwoBones RightLeg { get; } = Of(Bone.RightThigh, Vector3.Forward);

    public float Length => Upper.Length() + Lower.Length();

    /// <summary>
    /// How the two bones must turn, both in the space the limb hangs in, to bring its end as near as it goes to a point
    /// measured from its root.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reaching(Vector3 point, Vector3 jointToward)
    {
        var (a, b) = (Upper.Length(), Lower.Length());
        float distance = Math.Clamp(point.Length(), 0.2f * Length, 0.9999f * Length);
        var along = point.Direction;
        var hinge = Vector3.Cross(jointToward, along).Direction;

        float toJoint = (a * a - b * b + distance * distance) / (2 * distance);
        var joint = along * toJoint + Vector3.Cross(along, hinge) * MathF.Sqrt(MathF.Max(a * a - toJoint * toJoint, 0));
        return (Aim(Upper, joint, hinge), Aim(Lower, along * distance - joint, hinge));
    }

    private static TwoBones Of(Bone root, Vector3 joint) =>
        new((root + 1).Rest - root.Rest, (root + 2).Rest - (root + 1).Rest, joint);

    private Quaternion Aim(Vector3 rest, Vector3 direction, Vector3 hinge) =>
        Quaternion.Looking(direction, hinge) * Quaternion.Looking(rest, Vector3.Cross(Joint, rest)).Inverted;
}

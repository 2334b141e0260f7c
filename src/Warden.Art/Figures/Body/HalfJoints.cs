namespace Warden.Art;

/// <summary>
/// Extra bones at the shoulders, elbows, hips and knees that turn half as far as the joint does. Skin that follows them
/// keeps its girth, where skin blended across the whole bend would pinch.
/// </summary>
internal sealed class HalfJoints : Component
{
    // In pairs, so that flipping the lowest bit of a place in this list changes sides.
    private static readonly Bone[] Halved =
    [
        .. new[] { Bone.RightUpperArm, Bone.RightForearm, Bone.RightThigh, Bone.RightShin }.SelectMany(bone =>
            new[] { bone, bone.Mirrored }
        ),
    ];

    private readonly Node[] joints;

    public HalfJoints(Node[] skeleton)
    {
        joints = [.. Halved.Select(bone => skeleton[(int)bone])];
        Bones = [.. joints.Select(joint => joint.Parent!.Put(new Node($"Half{joint.Name}").At(joint.LocalPosition)))];
    }

    /// <summary>They follow the skeleton's own in an armature.</summary>
    public Node[] Bones { get; }

    private static int First => Skeleton.Bones.Count;

    /// <summary>The place in an armature of a joint's half, if it has one.</summary>
    public static int? Of(Bone joint) => Array.IndexOf(Halved, joint) is >= 0 and var place ? First + place : null;

    /// <summary>The place in an armature of the twin of any bone.</summary>
    public static byte Mirrored(byte bone) =>
        (byte)(bone < First ? (int)((Bone)bone).Mirrored : First + ((bone - First) ^ 1));

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < joints.Length; i++)
            Bones[i].LocalRotation = Quaternion.Identity.Mix(joints[i].LocalRotation, 0.5f);
    }
}

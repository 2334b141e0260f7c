namespace Warden.Art;

/// <summary>
/// The skeleton everyone shares. It stands on y = 0 and faces +z, so its right side is +x. No bone is turned at rest:
/// the arms hang in a slight A with the palms toward the thighs and the thumbs forward, so the right hand's fingers curl
/// about -z and the left hand's about +z.
/// </summary>
public static class Skeleton
{
    public const float Height = 1.75f;

    /// <summary>From the middle of the body to the top of an arm, for an average build.</summary>
    public const float ShoulderReach = 0.22f;

    private const int BonesASide = Bone.RightShoulder - Bone.LeftShoulder;

    // The trunk and the right side; the left side mirrors it.
    private static readonly Dictionary<Bone, (Bone? Parent, Vector3 Position)> Joints = new()
    {
        [Bone.Hips] = (null, new(0, 0.72f, 0)),
        [Bone.Spine] = (Bone.Hips, new(0, 0.84f, 0)),
        [Bone.Chest] = (Bone.Spine, new(0, 1, 0)),
        [Bone.Neck] = (Bone.Chest, new(0, 1.22f, 0)),
        [Bone.Head] = (Bone.Neck, new(0, 1.31f, 0)),
        [Bone.RightShoulder] = (Bone.Chest, new(0.07f, 1.15f, 0)),
        [Bone.RightUpperArm] = (Bone.RightShoulder, new(ShoulderReach, 1.14f, 0)),
        [Bone.RightForearm] = (Bone.RightUpperArm, new(0.29f, 0.91f, 0)),
        [Bone.RightHand] = (Bone.RightForearm, new(0.34f, 0.7f, 0)),
        [Bone.RightThumb] = (Bone.RightHand, new(0.335f, 0.665f, 0.035f)),
        [Bone.RightIndex] = (Bone.RightHand, new(0.35f, 0.605f, 0.036f)),
        [Bone.RightIndexTip] = (Bone.RightIndex, new(0.35f, 0.56f, 0.038f)),
        [Bone.RightFingers] = (Bone.RightHand, new(0.35f, 0.605f, -0.015f)),
        [Bone.RightFingersTip] = (Bone.RightFingers, new(0.35f, 0.56f, -0.015f)),
        [Bone.RightThigh] = (Bone.Hips, new(0.1f, 0.68f, 0)),
        [Bone.RightShin] = (Bone.RightThigh, new(0.105f, 0.385f, 0)),
        [Bone.RightFoot] = (Bone.RightShin, new(0.11f, 0.09f, 0)),
    };

    /// <summary>Every bone, parents before their children.</summary>
    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>From the right wrist to the middle of what the hand holds.</summary>
    public static Vector3 Grip => new(-0.03f, -0.095f, 0);

    extension(Bone bone)
    {
        public bool IsLeft => bone is >= Bone.LeftShoulder and < Bone.RightShoulder;

        /// <summary>The same bone on the other side; a bone of the trunk is its own.</summary>
        public Bone Mirrored =>
            bone switch
            {
                < Bone.LeftShoulder => bone,
                < Bone.RightShoulder => bone + BonesASide,
                _ => bone - BonesASide,
            };

        public Bone? Parent => bone.IsLeft ? Joints[bone.Mirrored].Parent?.Mirrored : Joints[bone].Parent;

        /// <summary>Where the joint rests, in the figure's space, for an average build.</summary>
        public Vector3 Rest => bone.IsLeft ? Mirror(Joints[bone.Mirrored].Position) : Joints[bone].Position;
    }

    /// <summary>Puts the bones and the two grips under <paramref name="body"/>, and returns the bones in order.</summary>
    public static Node[] Raise(Node body, float shoulderReach = ShoulderReach)
    {
        var nodes = new Node[Bones.Count];
        foreach (var bone in Bones)
        {
            var parent = bone.Parent is { } above ? nodes[(int)above] : body;
            nodes[(int)bone] = parent.Put(new Node(bone.ToString()).At(bone.Rest - (bone.Parent?.Rest ?? default)));
        }

        var wider = Vector3.Right * (shoulderReach - ShoulderReach);
        nodes[(int)Bone.RightUpperArm].LocalPosition += wider;
        nodes[(int)Bone.LeftUpperArm].LocalPosition -= wider;
        nodes[(int)Bone.RightHand].Put(new Node(nameof(Figure.RightGrip)).At(Grip));
        nodes[(int)Bone.LeftHand].Put(new Node(nameof(Figure.LeftGrip)).At(Mirror(Grip)));
        return nodes;
    }

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}

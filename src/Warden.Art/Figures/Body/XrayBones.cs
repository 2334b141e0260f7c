/*
 * Builds the mesh of a cartoon skeleton to fit a physique, tied to joints so that it moves with
 * the figure. Of models the right side, mirrors it and adds the spine, breastbone and skull on the
 * midline. Long, Hand, Rib and Head supply the parts, and On names the joint that carries a part.
 * Positions are those of the rest pose, with +z to the front.
 */
namespace Warden.Art;

/// <summary>A friendly cartoon skeleton.</summary>
internal static class XrayBones
{
    private static readonly Color Ivory = Color.Hex(0xeafaff);
    private static readonly Color Hollow = Color.Hex(0x10305c);

    public static Material Material { get; } = new() { Color = new(1.15f, 1.15f, 1.15f), Rim = new(0.1f, 0.35f, 0.5f) };

    public static Mesh Of(Physique body)
    {
        // The arm is modelled at Skeleton.ShoulderReach, then moved sideways as a whole by what
        // this body's shoulders differ from it.
        Shape arm = [Long(Bone.RightForearm, 0.017f), Long(Bone.RightHand, 0.014f), Hand()];
        Shape side =
        [
            arm.At(body.Shoulders - Skeleton.ShoulderReach, 0),
            Shape
                .Capsule(new(0.02f, 1.18f, 0.04f), new(body.Shoulders - 0.02f, 1.16f, 0), 0.013f, Ivory, 6)
                .On(Bone.RightShoulder),
            Shape
                .Many(
                    4,
                    rib => Rib(1.125f - rib * 0.056f, (body.Shoulders - 0.075f) * (1 - 0.06f * (rib - 1) * (rib - 1)))
                )
                .On(Bone.Chest),
            Shape.Blob(0.13f, 0.14f, 0.05f, Ivory, sides: 8).Turned(0, -25, -30).At(0.07f, 0.75f).On(Bone.Hips),
            Long(Bone.RightShin, 0.021f),
            Long(Bone.RightFoot, 0.018f),
            Shape
                .Many(
                    3,
                    toe =>
                        Shape.Capsule(
                            new(0.11f, 0.06f, -0.01f),
                            new(0.075f + toe * 0.04f, 0.025f, 0.14f),
                            0.015f,
                            Ivory,
                            5
                        )
                )
                .On(Bone.RightFoot),
        ];
        return Shape
            .Of(
                side.OnBothSides(),
                Shape
                    .Blob(0.056f, 0.04f, 0.05f, Ivory, 0.4f, 6)
                    .Row(13, 0, 0.05f)
                    .At(0, 1, -0.035f)
                    .Edited(Trunk.Rigged),
                Shape.Capsule(new(0, 1.15f, 0.085f), new(0, 1, 0.095f), 0.017f, Ivory, 6).On(Bone.Chest),
                Head().On(Bone.Head)
            )
            .Mesh;
    }

    /// <summary>The bone that ends at a joint, with a pair of knobs at each end.</summary>
    private static Shape Long(Bone joint, float radius)
    {
        // The joint must have a parent, which carries the shape: Long(Bone.RightForearm) draws the
        // upper arm.
        var bone = joint.Parent!.Value;
        // Both ends stop 1.4 radii short of the joints, about 0.024 for a radius of 0.017, which
        // leaves room for the knobs.
        var (from, to) = (bone.Rest.Towards(joint.Rest, radius * 1.4f), joint.Rest.Towards(bone.Rest, radius * 1.4f));
        var knobs = Shape.Ball(radius * 1.3f, Ivory, 7).Row(2, radius * 1.7f);
        return Shape.Of(Shape.Rod(from, to, radius, Ivory), knobs.At(from), knobs.At(to)).On(bone);
    }

    /// <summary>
    /// The fingers fan out from one point, and finger 0 is shorter, ending at 0.61 instead of 0.55.
    /// The hand carries all four, so they don't bend.
    /// </summary>
    private static Shape Hand() =>
        Shape
            .Many(
                4,
                finger =>
                    Shape.Capsule(
                        new(0.342f, 0.68f, 0),
                        new(0.31f + finger * 0.022f, finger == 0 ? 0.61f : 0.55f, 0.07f - finger * 0.036f),
                        0.009f,
                        Ivory,
                        4
                    )
            )
            .On(Bone.RightHand);

    /// <summary>
    /// Covers the right half, from beside the spine round to the breastbone; mirroring closes the
    /// cage. Of scales the widths by 0.94, 1, 0.94 and 0.76, so the second rib is the widest.
    /// </summary>
    private static Shape Rib(float y, float width) =>
        Shape.Tube(
            0.013f,
            Ivory,
            [
                new(0.01f, y + 0.01f, -0.045f),
                new(width * 0.75f, y + 0.01f, -0.055f),
                new(width, y - 0.005f, 0.015f),
                new(width * 0.7f, y - 0.02f, 0.08f),
                new(0.025f, y - 0.005f, 0.092f),
            ],
            5,
            2
        );

    /// <summary>
    /// Sockets, nose and mouth are dark shapes set into the ivory, not holes. The teeth are centred
    /// further forward than the mouth, so that they show against it.
    /// </summary>
    private static Shape Head() =>
        [
            Shape.Blob(0.37f, 0.33f, 0.35f, Ivory, 0.1f, 18).At(0, 1.555f),
            Shape.Blob(0.23f, 0.17f, 0.23f, Ivory, 0.35f, 12).At(0, 1.39f, 0.04f),
            Shape.Blob(0.1f, 0.11f, 0.04f, Hollow).Turned(6, 20, 0).At(0.076f, 1.525f, 0.158f).Paired(),
            Shape
                .Extrude(0.03f, Hollow, Outline.Rounded(0.01f, (0, 0.028f), (0.024f, -0.018f), (-0.024f, -0.018f)))
                .At(0, 1.45f, 0.15f),
            Shape.Blob(0.17f, 0.056f, 0.05f, Hollow, 0.5f, 8).At(0, 1.378f, 0.135f),
            Shape.Box(0.026f, 0.04f, 0.02f, Ivory).Row(5, 0.031f).At(0, 1.38f, 0.156f),
        ];
}

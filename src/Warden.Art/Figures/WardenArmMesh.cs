/*
 * Builds the meshes of the player's own arms from lofted rings, with the wrist at z = 0 and the
 * fingers toward +z. Right joins a sleeve, a hand and one shape per digit; Left is Right mirrored,
 * so an edit to the right arm reaches both. Vertices name their bones by index, so WardenArm must
 * list its nodes in the same order: arm, wrist, then the joints of each digit in the order of
 * Digit.All.
 */
namespace Warden.Art;

/// <summary>The skin and sleeve of the warden's arms. Bone 0 is the forearm, 1 the hand, and the digits' follow.</summary>
internal static class WardenArmMesh
{
    /// <summary>
    /// WardenArm also pads its armature by this length, so a change here reaches both.
    /// </summary>
    public const float SleeveLength = 1.1f;

    private const int HandBone = 1;
    private static readonly Color Skin = Color.Hex(0xf6bd94);
    private static readonly Color Flush = Color.Hex(0xf4a688);
    private static readonly Color Nail = Color.Hex(0xffd0b8);

    public static Material Material { get; } = Material.Lit with { Gloss = 0.12f, Rim = new(0.12f, 0.1f, 0.1f) };
    public static Mesh Right => field ??= Shape.Of(Sleeve(), Hand(), Shape.Many(Digit.All.Length, Finger)).Mesh;
    public static Mesh Left => field ??= new Shape(Right).Mirrored().Mesh;

    private static Shape Sleeve()
    {
        static Ring At(float z, float radius, Color color) => new(new(0, 0, z), radius, 0.88f * radius, color);
        static Shape Braid(float z) =>
            Shape.Loft(
                18,
                At(z - 0.007f, 0.058f, Palette.Gold),
                At(z - 0.005f, 0.063f, Palette.Gold),
                At(z + 0.005f, 0.0625f, Palette.Gold),
                At(z + 0.007f, 0.057f, Palette.Gold)
            );

        var (navy, shirt) = (Palette.Navy, Palette.Paper);
        // The last navy rings turn inward to give the cloth a thick edge. The shirt cuff starts at
        // z = -0.05, behind that edge at -0.043, so no gap opens between them.
        return
        [
            Shape.Loft(
                18,
                At(-SleeveLength, 0, navy),
                At(-SleeveLength + 0.02f, 0.08f, navy),
                At(-0.36f, 0.074f, navy),
                At(-0.2f, 0.066f, navy),
                At(-0.13f, 0.06f, navy),
                At(-0.052f, 0.059f, navy.Lighter(0.06f)),
                At(-0.044f, 0.054f, navy),
                At(-0.043f, 0.04f, navy.Darker())
            ),
            Shape.Loft(
                18,
                At(-0.05f, 0.049f, shirt),
                At(-0.022f, 0.048f, shirt),
                At(-0.017f, 0.044f, shirt),
                At(-0.016f, 0.03f, shirt.Darker())
            ),
            Braid(-0.075f),
            Braid(-0.097f),
            Shape.Blob(0.02f, 0.01f, 0.02f, Palette.Gold, sides: 10).At(0.02f, 0.051f, -0.13f),
        ];
    }

    private static Shape Hand()
    {
        // The weight passes from forearm to hand over several rings, 0 at z = -0.03, 0.3 at -0.01,
        // 0.8 at 0.008 and then 1, so the wrist bends smoothly. The first ring lies inside the
        // cuff, which ends at -0.016.
        static Ring At(float z, float halfWidth, float halfHeight, float onHand = 1) =>
            new(new(0, 0, z), halfWidth, halfHeight, Skin)
            {
                Square = 0.28f * Maths.Progress(0, 0.07f, z),
                SecondBone = HandBone,
                SecondWeight = onHand,
            };

        var palm = Shape.Loft(
            20,
            At(-0.03f, 0.037f, 0.031f, onHand: 0),
            At(-0.01f, 0.036f, 0.029f, onHand: 0.3f),
            At(0.008f, 0.039f, 0.028f, onHand: 0.8f),
            At(0.03f, 0.049f, 0.028f),
            At(0.06f, 0.055f, 0.026f),
            At(0.085f, 0.056f, 0.021f),
            At(0.1f, 0.053f, 0.0165f),
            At(0.112f, 0.047f, 0.011f),
            At(0.118f, 0.04f, 0.005f),
            At(0.119f, 0, 0)
        );

        // The knuckles fall away toward the little finger.
        return palm.Warped(point =>
                point with
                {
                    Z = point.Z * (1 - 2.2f * MathF.Max(point.X, 0) * Maths.Progress(0.04f, 0.1f, point.Z)),
                }
            )
            .Painted((point, color) => Color.Mix(color, Flush, 0.3f * Maths.Progress(-0.005f, -0.028f, point.Y)));
    }

    /// <summary>Near its root a digit is lit as the palm is, so that no crease shows where the two meet.</summary>
    private static Vertex Joined(Vertex vertex, Digit digit)
    {
        float along = Vector3.Dot(vertex.Position - digit.Root, digit.Rest * Vector3.Forward);
        // Dividing the offset from an ellipsoid's centre by its squared half-axes gives the
        // outward direction of its surface, here one about the size of the palm.
        var fromPalm =
            (vertex.Position - new Vector3(0, 0, 0.06f)) / new Vector3(0.06f * 0.06f, 0.025f * 0.025f, 0.11f * 0.11f);
        // The palm's share is 0.75 at the root and falls to 0 at 0.8 of the first segment.
        float share = 0.75f * Maths.Progress(0.8f * digit.Lengths.X, 0, along);
        return vertex with { Normal = vertex.Normal.Mix(fromPalm.Direction, share).Direction };
    }

    private static Shape Finger(int index)
    {
        var digit = Digit.All[index];
        // The first digit starts at bone 2, the next at 2 + Digit.Joints.
        int bone = HandBone + 1 + index * Digit.Joints;
        float r = digit.Radius;
        float root = digit.IsThumb ? 1.45f : 1.1f;
        var (middle, outer, tip) = (digit.Lengths.X, digit.Lengths.X + digit.Lengths.Y, Vector3.Sum(digit.Lengths));

        // The number after the radius is the bone it follows; a half lies on the joint between two.
        Ring At(float z, float radius, float joint) =>
            new(new(0, 0, z), r * radius, Color.Mix(Skin, Flush, 0.55f * Maths.Progress(middle, tip, z)))
            {
                // A joint of 1.5 gives bones 1 and 2 of the digit half each; 0.05 leaves 95
                // percent on bone 0; a whole number names the same bone twice, with no second
                // weight.
                Bone = bone + (int)joint,
                SecondBone = bone + (int)MathF.Ceiling(joint),
                SecondWeight = joint % 1,
            };

        // Built along +z with the root joint at 0. The loft begins behind that joint, so the digit
        // has a closed, rounded end there. The nail follows the last bone alone and so stays
        // rigid.
        Shape finger =
        [
            Shape.Loft(
                12,
                At(-r * root, 0, 0),
                At(-0.7f * r * root, 0.72f * root, 0),
                At(0, root, 0),
                At(middle - 0.8f * r, (1 + root) / 2, 0.05f),
                At(middle, 1.06f, 0.5f),
                At(middle + 0.7f * r, 1, 0.95f),
                At(outer, 1, 1.5f),
                At(tip - r, 0.96f, 2),
                At(tip - 0.5f * r, 0.83f, 2),
                At(tip - 0.15f * r, 0.5f, 2),
                At(tip, 0, 2)
            ),
            Shape
                .Blob(1.15f * r, 0.5f * r, 1.3f * r, Nail, square: 0.2f, sides: 12)
                .Turned(10, 0, 0)
                .At(0, 0.73f * r, tip - r)
                .OnBone(bone + 2),
        ];
        // The order matters: the turn must pivot on the root joint while it is still at 0, and
        // Joined measures from digit.Root, so it needs vertices already in place.
        return finger.Turned(digit.Rest).At(digit.Root).Edited(vertex => Joined(vertex, digit));
    }
}

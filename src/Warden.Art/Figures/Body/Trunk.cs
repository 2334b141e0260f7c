/*
 * Turns a body's measurements into a surface that the torso, the limbs' openings and the clothes
 * sample by heading and height. At reads a half width and a depth from the curves and rounds them
 * into a cross-section, Skin adds print and bones to such a point, and Pin sets a whole shape upon
 * it. Rigged goes by position alone, so it serves cloth as well as skin.
 */
using static Warden.Art.Rigging;

namespace Warden.Art;

/// <summary>The surface of a body from the hips to the neck, by heading and height. Heading 0 is the front.</summary>
internal sealed class Trunk(Physique body)
{
    public const float Bottom = 0.68f;
    public const float Waistline = 0.81f;
    public const float Armpit = 1.05f;
    public const float ShoulderTop = 1.205f;
    public const float Top = 1.33f;

    /// <summary>
    /// A little squarer than an ellipse: at heading 45 the surface reaches 0.735 of each half axis,
    /// against 0.707 on an ellipse.
    /// </summary>
    private const float Squareness = 2.25f;

    private readonly Curve width = Lines(
        (Bottom, body.Hips),
        (0.75f, body.Hips * 0.99f),
        (0.81f, (body.Hips + body.Waist) / 2),
        (0.88f, body.Waist),
        (0.97f, (body.Waist + body.Shoulders - 0.035f) / 2),
        (Armpit, body.Shoulders - 0.038f),
        (1.16f, body.Shoulders - 0.042f),
        (ShoulderTop, body.Shoulders - 0.07f),
        (1.235f, NeckOf(body) + 0.018f),
        (1.255f, NeckOf(body))
    );

    /// <summary>
    /// Kept apart from the back, so that a bigger belly changes the front alone.
    /// </summary>
    private readonly Curve front = Lines(
        (Bottom, 0.06f + body.Belly * 0.42f),
        (0.75f, 0.03f + body.Belly * 0.74f),
        (0.81f, 0.005f + body.Belly * 0.95f),
        (0.88f, body.Belly),
        (0.97f, body.Belly * 0.55f + body.Chest * 0.45f),
        (Armpit, body.Chest),
        (1.11f, body.Chest * 0.92f),
        (1.16f, 0.035f + body.Chest * 0.52f),
        (ShoulderTop, NeckOf(body) + 0.02f),
        (1.235f, NeckOf(body) + 0.002f),
        (1.255f, NeckOf(body) - 0.003f)
    );

    private readonly Curve back = Lines(
        (Bottom, body.Hips * 0.72f),
        (0.75f, body.Hips * 0.76f),
        (0.88f, body.Waist * 0.72f),
        (Armpit, body.Shoulders * 0.6f),
        (1.11f, body.Shoulders * 0.6f),
        (1.16f, body.Shoulders * 0.55f),
        (ShoulderTop, NeckOf(body) + 0.03f),
        (1.235f, NeckOf(body) + 0.008f),
        (1.255f, NeckOf(body))
    );

    /// <summary>Gives a vertex on or near the trunk the bones that the skin there follows.</summary>
    public static Vertex Rigged(Vertex vertex)
    {
        var (x, y) = (vertex.Position.X, vertex.Position.Y);
        float aside = Maths.Progress(0, 0.15f, MathF.Abs(x));
        // The middle line counts as right, but the shares there are 0, so the bone of that side
        // gets no weight.
        Bone Sided(Bone right) => x < 0 ? right.Mirrored : right;

        // Height picks the pair of bones. At height 0.68 and 0.15 aside, the thigh's share is 0.4,
        // which Following turns into 80% of the half bone and 20% of the parent.
        return y switch
        {
            < 0.76f => vertex.Following(Sided(Bone.RightThigh), aside * Maths.Progress(0.76f, 0.56f, y)),
            < 0.9f => vertex.Between(Bone.Hips, Bone.Spine, Maths.Progress(0.78f, 0.9f, y)),
            < Armpit => vertex.Between(Bone.Spine, Bone.Chest, Maths.Progress(0.9f, Armpit, y)),
            < 1.25f => vertex.Between(
                Bone.Chest,
                Sided(Bone.RightShoulder),
                Maths.Progress(0.09f, 0.26f, MathF.Abs(x))
            ),
            _ => vertex.Between(Bone.Chest, Bone.Neck, Maths.Progress(1.25f, 1.3f, y)),
        };
    }

    /// <summary>
    /// The lift widens both half axes instead of moving along the normal, and a negative one sinks
    /// the point under the skin.
    /// </summary>
    public Vector3 At(float yaw, float y, float lift = 0)
    {
        var around = Superellipse.Towards(Maths.Sin(yaw), Maths.Cos(yaw), Squareness);
        // On the sides around.Y is 0, so front and back meet there whatever their depths.
        float depth = (around.Y > 0 ? front : back).At(y);
        return new(around.X * (width.At(y) + lift), y, around.Y * (depth + lift));
    }

    /// <summary>The skin at a heading from -180 to 180, printed and rigged.</summary>
    public Vertex Skin(float yaw, float y) =>
        Rigged(new(At(yaw, y), default, Color.White, ClothPanel.Trunk.Uv(yaw, y)));

    /// <summary>Lays a shape that faces +z on the trunk.</summary>
    public Shape Pin(Shape shape, float yaw, float y, float lift)
    {
        var place = At(yaw, y, lift);
        var up = At(yaw, y + 0.02f, lift) - At(yaw, y - 0.02f, lift);
        // Sideways crossed with up points outward: at heading 0, x crossed with y gives +z.
        // Swapping the two would turn the shape to face inward.
        var outward = Vector3.Cross(At(yaw + 4, y, lift) - At(yaw - 4, y, lift), up);
        // Bones go on last, as Rigged reads where the vertices end up.
        return shape.Turned(Quaternion.Looking(outward, up)).At(place).Edited(Rigged);
    }

    /// <summary>
    /// Static, since field initializers can't call instance methods. Arms of 1 give 0.07.
    /// </summary>
    private static float NeckOf(Physique body) => 0.02f + 0.05f * body.Arms;
}

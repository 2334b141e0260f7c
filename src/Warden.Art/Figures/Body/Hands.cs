/*
 * Builds the right hand's digits as tapering lofts: a thumb, and three fingers near or a single
 * wide one far. They are modelled where the skeleton rests, then moved sideways by as much as the
 * body's shoulders differ from the skeleton's. BodyShape mirrors the result for the left hand.
 */
namespace Warden.Art;

/// <summary>A cartoon's thumb and three fingers. The palm is the end of the arm.</summary>
internal static class Hands
{
    /// <summary>
    /// Arms of 0.5 give 0.775, so hands shrink less than arms do. The palm's sections in BodyShape
    /// use it too, which keeps palm and fingers in proportion.
    /// </summary>
    public static float SizeOf(Physique body) => 0.55f + 0.45f * body.Arms;

    public static Shape Digits(Physique body, Detail detail)
    {
        var skin = body.Skin;
        float girth = SizeOf(body);
        float radius = 0.0225f * girth;
        // The root sits at 0.92 of z and the tip ends at 1.14, so the outer fingers spread.
        Shape Finger(Bone tip, float z, float length, float width = 1) =>
            Digit(new(0.35f, 0.628f, z * 0.92f), new(-0.006f, -length, z * 0.22f), radius, width, skin, detail)
                .Edited(vertex =>
                    vertex.BentAt(vertex.Position.Y > 0.585f ? tip.Parent!.Value : tip, vertex.Position.Y, 0.016f)
                );

        Shape fingers = detail.IsNear
            ?
            [
                Finger(Bone.RightIndexTip, 0.043f * girth, 0.108f),
                Finger(Bone.RightFingersTip, 0, 0.116f),
                Finger(Bone.RightFingersTip, -0.043f * girth, 0.1f),
            ]
            : Finger(Bone.RightFingersTip, 0, 0.11f, width: 2.2f);

        var thumb = Digit(
            new(0.347f, 0.672f, 0.012f),
            new(-0.03f, -0.056f, 0.09f * girth),
            radius * 1.15f,
            1,
            skin,
            detail
        );
        return Shape.Of(thumb.On(Bone.RightThumb), fingers).At(body.Shoulders - Skeleton.ShoulderReach, 0);
    }

    private static Shape Digit(Vector3 root, Vector3 reach, float radius, float width, Color skin, Detail detail)
    {
        // Shares along the digit and the girth at each, paired by index; the final 0 closes the
        // tip.
        var (along, girths) = detail.Pick<(float[], float[])>(
            ([0, 0.3f, 0.66f, 0.87f, 0.97f, 1], [0.7f, 1.05f, 1, 0.92f, 0.55f, 0]),
            ([0, 0.8f, 1], [1.45f, 1.1f, 0])
        );
        return Shape.Loft(
            detail.Pick(6, 4),
            [
                .. along.Zip(
                    girths,
                    (share, girth) => new Ring(root + reach * share, radius * girth, radius * girth * width, skin)
                ),
            ]
        );
    }
}

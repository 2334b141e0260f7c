/*
 * Builds the right foot as a lofted sole under a domed upper, with laces on a shoe, or toes and a
 * strap on a sandal. Right chooses between the two by whether the outfit has a shoe colour, then
 * sizes, turns and sets the result on the foot bone. BodyShape mirrors it for the left.
 */
namespace Warden.Art;

internal static class Shoes
{
    private const float Length = 0.275f;
    private const float Width = 0.15f;
    private const float SoleHeight = 0.03f;

    public static Shape Right(Physique body, Outfit outfit, Detail detail)
    {
        float size = body.IsFemale ? 0.88f : 1;
        Shape foot = outfit.Shoes is { } color
            ? Shoe(color, outfit.Soles, detail)
            : Sandalled(body.Skin, outfit.Soles, detail);
        // The shift comes before the turn, so that the foot pivots about a point behind its
        // centre, the one that lands at the foot bone. Height is left out of the scaling, so a
        // smaller foot keeps the thickness of its sole.
        return foot.At(0, 0, 0.05f).Scaled(size, 1, size).Turned(6).At(Bone.RightFoot.Rest.Flat).On(Bone.RightFoot);
    }

    private static Shape Shoe(Color color, Color sole, Detail detail)
    {
        var lace = Shape.Rod(
            new(-0.028f, 0, 0),
            new(0.028f, 0, 0),
            0.007f,
            color == Color.White ? Palette.Steel : sole,
            4
        );
        // The upper starts 0.004 below the top of the sole, so that no gap shows between them. The
        // laces step down and forward, following the slope of the dome.
        return
        [
            Sole(sole, detail),
            Upper(color, 0.125f, detail).At(0, SoleHeight - 0.004f),
            detail.IsNear ? lace.Row(2, 0, -0.011f, 0.024f).At(0, 0.116f, 0.04f) : [],
        ];
    }

    /// <summary>
    /// The sole is 0.03 * 0.65 = 0.0195 thick and the foot starts at 0.015, a little sunk into it.
    /// Toes run outward from the biggest, at x -0.038 with radius 0.021, to the fourth, at x 0.043
    /// with radius 0.015.
    /// </summary>
    private static Shape Sandalled(Color skin, Color sole, Detail detail) =>
        [
            Sole(sole, detail).Scaled(1, 0.65f, 1),
            Upper(skin, 0.105f, detail).Scaled(0.86f, 1, 0.86f).At(0, 0.015f, -0.008f),
            detail.IsNear
                ? Shape.Many(
                    4,
                    toe =>
                        Shape
                            .Ball(0.021f - toe * 0.002f, skin, 6)
                            .At(toe * 0.027f - 0.038f, 0.036f, 0.106f - toe * toe * 0.003f)
                )
                : [],
            Shape.Tube(
                0.011f,
                sole,
                [
                    new(-0.064f, 0.02f, 0),
                    new(-0.044f, 0.073f, 0.03f),
                    new(0, 0.082f, 0.055f),
                    new(0.044f, 0.073f, 0.03f),
                    new(0.064f, 0.02f, 0),
                ],
                detail.Pick(4, 3),
                detail.Pick(2, 1)
            ),
        ];

    private static Shape Sole(Color color, Detail detail)
    {
        // At size 1 the ring reaches 0.004 beyond the upper all round; size 0 shrinks it to a
        // point, which closes the loft.
        Ring At(float y, float size) =>
            new(new(0, y, 0), size * (Width / 2 + 0.004f), size * (Length / 2 + 0.004f), color) { Square = 0.15f };

        // The far sole has no cap on top, where the upper stands.
        return Shape.Loft(
            detail.Pick(14, 8),
            detail.Pick<Ring[]>(
                [At(0, 0), At(0, 0.97f), At(0.012f, 1.02f), At(SoleHeight, 1), At(SoleHeight, 0)],
                [At(0, 0), At(0, 1), At(SoleHeight, 1)]
            )
        );
    }

    /// <summary>A dome that is high at the ankle and low at the toe.</summary>
    private static Shape Upper(Color color, float height, Detail detail) =>
        Shape
            .Blob(Width, 2 * height, Length, color, 0.2f, detail.Pick(14, 8), hairline: _ => 0)
            .Warped(point =>
                point with
                {
                    Y = point.Y * Maths.Mix(1.05f, 0.62f, Maths.Progress(-0.06f, 0.08f, point.Z)),
                }
            );
}

/*
 * Makes the collar, belt, ties, badge and skirt as separate shapes that stand on the trunk's
 * surface. They take their places from Trunk.At, by heading, height and lift off the skin. Bones
 * come by position from Trunk.Rigged, directly or through Pin, while the bow tie and the skirt's
 * hem name theirs. Build gathers what the outfit calls for and puts an empty shape in place of the
 * rest.
 */
using static Warden.Art.Rigging;

namespace Warden.Art;

/// <summary>The parts of an outfit that stand off the body. What lies flat is printed by <see cref="Print"/>.</summary>
internal sealed class Tailoring(Trunk trunk, Outfit outfit, Detail detail, int sides)
{
    public const float SkirtHem = 0.46f;

    /// <summary>The outline of the guards' badge.</summary>
    public static Vector2[] Shield { get; } =
        Outline.Of(
            (0, -0.036f),
            (0.026f, -0.014f),
            (0.028f, 0.024f),
            (0, 0.034f),
            (-0.028f, 0.024f),
            (-0.026f, -0.014f)
        );

    public Shape Build()
    {
        Shape trimmings =
        [
            outfit.Neckline is Neckline.Collar or Neckline.Lapels ? Collar() : [],
            outfit.Belt is { } belt ? Belt(belt) : [],
            outfit.Has(Extras.Tie) ? Tie() : [],
            outfit.Has(Extras.BowTie) ? BowTie() : [],
            outfit.Has(Extras.Badge) ? Badge() : [],
        ];
        // The skirt stays out of Unprinted because its vertices carry print coordinates, which
        // that call would wipe.
        return [trimmings.Unprinted(), outfit.Legwear == Legwear.Skirt ? Skirt() : []];
    }

    private Shape Collar()
    {
        // Each edge runs from the throat round to the nape.
        float[] places = detail.Pick<float[]>([0, 0.12f, 0.26f, 0.5f, 0.75f, 1], [0, 0.26f, 0.6f, 1]);
        // The fold lies above the edge all the way, 1.19 over 1.15 at the throat and 1.278 over
        // 1.212 at the nape, so the cloth falls outward.
        var fold = Lines((0, 1.19f), (0.12f, 1.235f), (0.26f, 1.262f), (1, 1.278f));
        var edge = Lines((0, 1.15f), (0.12f, 1.18f), (0.26f, 1.212f), (0.5f, 1.22f), (1, 1.212f));
        var color = outfit.TrimColor;

        // One half is built and paired, then smoothed again for the seam where the halves meet.
        // Bones come last, since Rigged chooses left or right by the sign of x.
        return Surface(
                4,
                places.Length,
                (row, column) =>
                {
                    float place = places[column];
                    // Headings of the fold and the outer edge. They start 19 degrees apart at the
                    // throat, are 92 and about 110 half way, and meet at 180.
                    var (inner, outer) = (Maths.Mix(4, 180, place), Maths.Mix(23, 180, MathF.Pow(place, 0.85f)));
                    // Rows go from under the outer edge, over the edge and the fold, to the
                    // inside. The first and last have a lift of -0.002, just under the skin, which
                    // hides the collar's open rims.
                    return row switch
                    {
                        0 => new(trunk.At(outer, edge.At(place) - 0.003f, -0.002f), default, color.Darker()),
                        1 => new(trunk.At(outer, edge.At(place), 0.013f) + Vector3.Up * 0.006f, default, color),
                        2 => new(trunk.At(inner, fold.At(place), 0.02f), default, color),
                        _ => new(
                            trunk.At(inner - 3 * (1 - place), fold.At(place), -0.002f),
                            default,
                            color.Darker(0.15f)
                        ),
                    };
                }
            )
            .Paired()
            .Smoothed()
            .Edited(Trunk.Rigged);
    }

    private Shape Belt(Color color)
    {
        // A rise from the waistline and a lift off the skin for each row, paired by index. Near,
        // the outer rows dip under the skin and close the strap's edges.
        var (rises, lifts) = detail.Pick<(float[], float[])>(
            ([-0.026f, -0.022f, 0.022f, 0.026f], [-0.002f, 0.011f, 0.011f, -0.002f]),
            ([-0.025f, 0.025f], [0.014f, 0.01f])
        );
        // The extra column repeats the first heading and closes the ring. With the torso's own
        // number of sides, strap and skin are cut at the same headings.
        var strap = Surface(
            rises.Length,
            sides + 1,
            (row, column) =>
                Trunk.Rigged(
                    new(trunk.At(360f * column / sides, Trunk.Waistline + rises[row], lifts[row]), default, color)
                )
        );
        // The inner box is 0.004 deeper than the gold one, so the strap's colour shows in the
        // middle of the buckle.
        Shape buckle =
        [
            Shape.Box(0.072f, 0.06f, 0.02f, Palette.Gold),
            detail.IsNear ? Shape.Box(0.04f, 0.028f, 0.024f, color) : [],
        ];
        return [strap, trunk.Pin(buckle, 0, Trunk.Waistline, 0.01f)];
    }

    private Shape Tie()
    {
        var color = outfit.Accent;
        float tip = outfit.Neckline == Neckline.Lapels ? 0.97f : 0.9f;
        Ring At(float y, float width) => new(trunk.At(0, y, 0.008f), width, width == 0 ? 0 : 0.009f, color);

        // Rings must climb: the higher tip, 0.97, puts the second ring at 1.01, still under Armpit
        // at 1.05. The first has neither width nor depth and makes the point.
        var blade = Shape.Loft(
            4,
            At(tip, 0),
            At(tip + 0.04f, 0.037f),
            At(Trunk.Armpit, 0.03f),
            At(1.11f, 0.023f),
            At(1.17f, 0.013f)
        );
        return
        [
            blade.Edited(Trunk.Rigged),
            trunk.Pin(Shape.Blob(0.046f, 0.046f, 0.034f, color, 0.3f, detail.Pick(8, 4)), 0, 1.178f, 0.012f),
        ];
    }

    private Shape BowTie()
    {
        var wing = Shape.Extrude(
            0.026f,
            outfit.Accent,
            Outline.Rounded(0.014f, (0, -0.008f), (0.075f, -0.04f), (0.075f, 0.04f), (0, 0.008f))
        );
        Shape bow =
        [
            wing.Paired(),
            Shape.Ball(0.021f, outfit.Accent.Darker(0.15f), detail.Pick(8, 4)).At(0, 0, 0.004f),
        ];
        // The bow follows the chest as one stiff piece, where the tie's blade is rigged vertex by
        // vertex and bends with the trunk.
        return bow.Turned(-15, 0, 0).At(trunk.At(0, 1.18f, 0.034f)).On(Bone.Chest);
    }

    private Shape Badge() => trunk.Pin(Shape.Extrude(0.012f, Palette.Gold, Shield), -33, 1.09f, 0.006f);

    private Shape Skirt()
    {
        // The first row is higher than the second: it is the lining, which runs from inside the
        // skirt down to the hem.
        float[] heights = detail.Pick<float[]>(
            [SkirtHem + 0.02f, SkirtHem, 0.55f, Trunk.Bottom, 0.75f, Trunk.Waistline],
            [SkirtHem + 0.02f, SkirtHem, Trunk.Bottom, Trunk.Waistline]
        );
        var flare = Lines((SkirtHem, 0.07f), (Trunk.Bottom, 0.028f), (0.75f, 0.014f), (Trunk.Waistline, 0.002f));
        return Surface(
            heights.Length,
            sides + 1,
            (row, column) =>
            {
                float yaw = 360f * column / sides - 180;
                float y = heights[row];
                // Odd columns stand out 16% more, 0.0812 at the hem instead of 0.07. The number of
                // sides must be even, or the pleats would not match where the last column meets
                // the first.
                float pleat = 1 + 0.16f * (column % 2);
                var point = trunk.At(yaw, y, row == 0 ? -0.1f : flare.At(y) * pleat);
                // Flattens the skirt from front to back, to 0.76 of its depth at the hem and back
                // to all of it at Bottom.
                point.Z *= Maths.Mix(0.76f, 1, Maths.Progress(SkirtHem, Trunk.Bottom, y));
                var vertex = new Vertex(
                    point,
                    default,
                    row == 0 ? Palette.Chrome : Color.White,
                    ClothPanel.Trunk.Uv(yaw, row == 0 ? 0.56f : y)
                );

                // The hem goes with the legs, so that it lies on the lap of someone sitting.
                return y < 0.6f
                    ? vertex.Between(Bone.LeftThigh, Bone.RightThigh, Maths.Progress(-0.14f, 0.14f, point.X))
                    : Trunk.Rigged(vertex);
            }
        );
    }
}

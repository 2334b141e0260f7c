/*
 * Turns the hat of an outfit into a shape that sits on a given skull. One entry method picks a
 * builder by style; the builders model in the hat's own space, mostly as lathed profiles of radius
 * and height, and know nothing of the head. Fitting, lifting and tilting happen once, after the
 * choice, so a new style needs only its rim at y = 0.
 */
namespace Warden.Art;

internal static class Hats
{
    /// <summary>
    /// The round hat is stretched sideways to the head: a width of 0.225 over a depth of 0.212
    /// gives 1.06. The lift comes before the tilt and the move to the centre after it, so the hat
    /// swings about the middle of the head.
    /// </summary>
    public static Shape Of(Hat? hat, Skull skull, Detail detail)
    {
        if (hat is null)
            return [];

        int sides = detail.Pick(20, 10);
        var shape = hat.Style switch
        {
            HatStyle.PeakedCap => PeakedCap(hat, sides),
            HatStyle.Beanie => Beanie(hat, sides),
            HatStyle.Fedora => Fedora(hat, sides),
            _ => Festive(hat, sides),
        };

        // Hats are made with their rim at y = 0, and worn pushed back so that the brows show.
        return shape.Scaled(skull.Width / Skull.Depth, 1, 1).At(0, 0.105f).Turned(-11, 0, 0).At(Skull.Centre);
    }

    /// <summary>
    /// The crown's warp raises only its front, and more the higher a point lies: at y = 0.125 and z
    /// = 0.266 by 0.032. The peak's warp lowers its sides by 0.7x².
    /// </summary>
    private static Shape PeakedCap(Hat hat, int sides) =>
        [
            Shape.Lathe(hat.Band, sides, (0.19f, 0), (0.224f, 0), (0.224f, 0.052f)),
            Shape
                .Lathe(
                    hat.Color,
                    sides,
                    (0.222f, 0.05f),
                    (0.262f, 0.105f),
                    (0.266f, 0.125f),
                    (0.245f, 0.145f),
                    (0.14f, 0.168f),
                    (0, 0.172f)
                )
                .Warped(point => point + Vector3.Up * (point.Y - 0.05f) * MathF.Max(point.Z, 0) * 1.6f),
            Shape
                .Blob(0.37f, 0.03f, 0.3f, Palette.Ink, 0.1f, sides * 3 / 5)
                .Warped(point => point with { Y = point.Y - point.X * point.X * 0.7f })
                .Turned(10, 0, 0)
                .At(0, 0.016f, 0.165f),
            Shape.Extrude(0.014f, Palette.Gold, Tailoring.Shield).Scaled(1.2f).Turned(18, 0, 0).At(0, 0.092f, 0.25f),
        ];

    private static Shape Beanie(Hat hat, int sides) =>
        [
            Cuff(hat.Band, sides),
            Shape.Lathe(hat.Color, sides, (0.216f, 0.04f), (0.2f, 0.1f), (0.155f, 0.155f), (0.085f, 0.19f), (0, 0.2f)),
        ];

    /// <summary>
    /// The brim's fourth power leaves front and back flat but lifts the sides, by 0.047 at x =
    /// 0.33. The crown starts inside the band, and its last point drops to 0.185 to dent the top.
    /// </summary>
    private static Shape Fedora(Hat hat, int sides) =>
        [
            Shape
                .Lathe(hat.Color, sides, (0.19f, 0), (0.315f, 0.004f), (0.33f, 0.018f), (0.31f, 0.026f), (0.2f, 0.024f))
                .Warped(point => point with { Y = point.Y + point.X * point.X * point.X * point.X * 4 }),
            Shape.Lathe(hat.Band, sides, (0.219f, 0.02f), (0.212f, 0.078f), (0.2f, 0.08f)),
            Shape.Lathe(
                hat.Color,
                sides,
                (0.206f, 0.07f),
                (0.188f, 0.19f),
                (0.16f, 0.22f),
                (0.11f, 0.22f),
                (0, 0.185f)
            ),
        ];

    private static Shape Festive(Hat hat, int sides) =>
        [
            Cuff(Color.White, sides),
            Shape.Lathe(hat.Band, sides, (0.226f, 0.045f), (0.186f, 0.135f), (0.16f, 0.14f)),
            Shape.Loft(
                sides * 3 / 5,
                new(new(0, 0.03f, 0), 0.218f, hat.Color),
                new(new(0.005f, 0.13f, 0), 0.175f, hat.Color),
                new(new(0.05f, 0.225f, 0), 0.115f, hat.Color),
                new(new(0.14f, 0.27f, 0), 0.07f, hat.Color),
                new(new(0.23f, 0.24f, 0), 0.04f, hat.Color),
                new(new(0.27f, 0.17f, 0), 0.015f, hat.Color)
            ),
            Shape.Ball(0.052f, Color.White, sides / 2).At(0.275f, 0.14f),
        ];

    /// <summary>
    /// Reaches higher than the points where the beanie's and the festive hat's crowns begin, and is
    /// wider there, so it hides their open lower edges.
    /// </summary>
    private static Shape Cuff(Color color, int sides) =>
        Shape.Lathe(
            color,
            sides,
            (0.19f, -0.012f),
            (0.226f, -0.012f),
            (0.237f, 0.02f),
            (0.226f, 0.056f),
            (0.2f, 0.062f)
        );
}

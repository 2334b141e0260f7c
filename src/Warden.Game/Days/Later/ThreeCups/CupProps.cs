/*
 * Builds the props of the shell game from code: cup, table, biscuits and a page of rules. The cup
 * is in the game's units, the rest in metres for a parent that enlarges them. Its darker inner
 * wall is a separate surface, seen when the cup tips back. The table's legs reach down by the
 * counter height, so it has to be placed that far above the floor. Biscuits are 0.018 thick and
 * stacked from y = 0: a pile of four is 0.072 high, and its chips lie 0.002 above that to stay
 * visible.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day17;

/// <summary>What the shell game is played with.</summary>
internal static class CupProps
{
    /// <summary>In the game's own units, like the cup itself.</summary>
    public const float CupHeight = 1.15f;

    /// <summary>
    /// Drawn up once, when the class is first used, and the same picture is returned on every read.
    /// The scene lays it on the table as a page.
    /// </summary>
    public static Picture Odds { get; } =
        Prints.Form("HOUSE RULES", "One guess", "No peeking", "Stakes: biscuits", "Be kind to the duck");

    /// <summary>Mouth down. It looks the same from every side, so that nothing tells one cup from another.</summary>
    public static Node Cup() =>
        Once<Shape>(() =>
                [
                    Lathe(Bad, 24, (0.47f, 0.03f), (0.35f, CupHeight - 0.06f), (0.3f, CupHeight), (0, CupHeight)),
                    Lathe(Bad.Darker(0.45f), 24, (0, CupHeight - 0.08f), (0.32f, CupHeight - 0.08f), (0.44f, 0.03f)),
                    Lathe(Paper, 24, (0.447f, 0.3f), (0.433f, 0.42f)),
                    Lathe(Gold, 24, (0.423f, 0.5f), (0.418f, 0.55f)),
                    Torus(0.465f, 0.04f, Paper, 24).At(0, 0.04f),
                    Torus(0.29f, 0.03f, Bad.Lighter(), 24).At(0, CupHeight),
                ]
            )
            .ToNode("Cup", Material.Lit with { Gloss = 0.3f });

    /// <summary>A card table whose felt lies at y = 0.</summary>
    public static Node Table(float width, float depth) =>
        Solid(
            () =>
                [
                    Box(width, 0.09f, depth, Wood, round: 0.04f).At(0, -0.05f),
                    Box(width - 0.12f, 0.02f, depth - 0.12f, Leaf.Darker(0.12f)).At(0, -0.012f),
                    Tile(width - 0.22f, 0.012f, Hazard).Row(2, 0, 0, 0.56f).At(0, 0, 0.15f),
                    Post(0, 0, Props.CounterHeight - 0.05f, 0.045f, DarkWood)
                        .AtCorners(width - 0.2f, depth - 0.2f)
                        .At(0, -Props.CounterHeight),
                ],
            (width, depth)
        );

    /// <summary>The stakes.</summary>
    public static Node Biscuits(int count) =>
        Solid(
            () =>
                [
                    Many(
                        count,
                        i =>
                            Cylinder(0.055f, 0.018f, Cardboard.Darker(0.1f * (i % 2)), 12)
                                .At(0.012f * Scatter(i), 0.009f + 0.018f * i)
                    ),
                    Many(
                        5,
                        i =>
                            Disc(0.009f, DarkWood, 6)
                                .At(0.015f + 0.025f * Scatter(i), 0.018f * count + 0.002f)
                                .Turned(72 * i)
                    ),
                ],
            count
        );
}

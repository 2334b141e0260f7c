/*
 * Assembles a cell from an interior, a front wall and a barred grille with a hinged gate. The
 * constructor takes each piece from its own private method, built in the cell's space with the
 * front at z = 0 and the back wall at z = Depth, and adds furniture if asked. The gate hangs
 * inside the bars, so hiding Grille hides the door too. Door and Grille look their nodes up by the
 * names Gate and Bars.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>A barred cell. Its front stands on the origin and it reaches back along +z; the door swings outward.</summary>
public sealed class Cell : Node
{
    /// <summary>
    /// CellBlock spaces its cells by Width and Height, so changing either moves the neighbours and
    /// the tiers above.
    /// </summary>
    public const float Width = 2.6f;
    public const float Height = 3;
    public const float Depth = 2.4f;

    private const float Opening = 2.2f;
    private const float Headroom = 2.4f;
    private const float DoorWidth = 1.1f;

    private static readonly Color Plaster = Color.Hex(0xe6ecdf);
    private static readonly Color Dado = Color.Hex(0x9cc4c9);
    private static readonly Color Iron = Color.Hex(0x66769e);
    private static readonly Color[] Blankets = [Info, Bad, Good, Purple, Gold];

    public Cell(int number = 1, Color? accent = null, bool furnished = true, bool night = false)
        : base(nameof(Cell))
    {
        // The gate is built from its hinge edge at x = 0, so moving it by -0.55 centres it between
        // the steel posts at 0.6 either side.
        this.Holding(
            Interior(),
            Facade(accent ?? Teal),
            Bars().Holding(Gate().At(-DoorWidth / 2, 0)),
            Props.Sign($"{number}", width: 0.36f, height: 0.26f).At(0, 2.66f),
            Props.Window(0.8f, 0.6f, night).At(0.2f, 1.85f, Depth)
        );
        // The number picks the blanket, so neighbours differ: cell 1 gets Bad, and cell 5 wraps
        // round to Info. It must not be negative, or the index could be too.
        if (furnished)
            this.Holding(
                Props.Bed(Blankets[number % Blankets.Length]).At(-0.15f, 0, Depth - 0.5f),
                Props.Toilet().At(0.88f, 0, 0.8f).Turned(90),
                Props.Sink().At(-Width / 2 + 0.05f, 0, 0.8f).Turned(-90)
            );

        // Floors let the sun through, so the shadows of an upper cell would blotch the one below.
        this.Shadowless();
    }

    public Hinge Door => Find(nameof(Gate)).Get<Hinge>();

    /// <summary>All the bars, with the door. Hide them, before merging, to look in freely.</summary>
    public Node Grille => Find(nameof(Bars));

    /// <summary>
    /// The floor is already a Node, so it is held as a child rather than listed among the shapes.
    /// The tallies hang 6 mm in front of the back wall, clear of its surface.
    /// </summary>
    private static Node Interior() =>
        Backdrop(() =>
                [
                    Sets.TwoTone(Width, Height, Dado, Plaster).At(0, 0, Depth),
                    Sets.TwoTone(Depth - 0.01f, Height, Dado, Plaster)
                        .Turned(90)
                        .At(Width / 2 - 0.05f, 0, Depth / 2)
                        .Paired(),
                    Tally().Row(2, 0.3f).At(-0.72f, 1.62f, Depth - 0.006f),
                    Tally().At(-0.85f, 1.38f, Depth - 0.006f),
                    Sets.Overhead(Tile(Width, Depth, Plaster.Darker(0.15f))).At(0, Height - 0.2f, Depth / 2),
                ]
            )
            .Holding(Sets.TiledFloor(Width, Depth, Color.Hex(0xb9c2d2), 0.85f).At(0, 0, Depth / 2));

    private static Shape Tally() =>
        [Quad(0.016f, 0.17f, Iron).Row(4, 0.048f), Quad(0.25f, 0.016f, Iron).Turned(0, 0, 25)];

    private static Node Facade(Color accent)
    {
        // Each pier is (2.6 - 2.2) / 2 = 0.2 wide and centred at x = 1.2, so it fills the stretch
        // from 1.1 to 1.3.
        const float Pier = (Width - Opening) / 2;
        const float Middle = (Opening + Pier) / 2;
        return Backdrop(
            () =>
                [
                    Quad(Width, Height - Headroom, Palette.Wall).At(0, (Height + Headroom) / 2),
                    Quad(Pier, Headroom - Sets.RailHeight, Palette.Wall)
                        .At(Middle, (Headroom + Sets.RailHeight) / 2)
                        .Paired(),
                    Quad(Pier, Sets.RailHeight, accent).At(Middle, Sets.RailHeight / 2).Shaded().Paired(),
                    Quad(Pier, 0.09f, accent.Lighter(0.45f)).At(Middle, Sets.RailHeight, -0.004f).Paired(),
                    Box(0.1f, Headroom, 0.2f, Steel).At(Opening / 2, Headroom / 2).Paired(),
                    Box(Opening + 0.16f, 0.14f, 0.24f, Steel).At(0, Headroom),
                    Tile(Opening, 0.2f, Steel).At(0, 0.005f),
                ],
            accent
        );
    }

    /// <summary>
    /// Row centres its copies, so the short rails lie at 0.55 ± 0.4, which is 0.15 and 0.95, level
    /// with the gate's lower two rails.
    /// </summary>
    private static Node Bars() =>
        Backdrop(() =>
            [
                Post(0.83f, 0, Headroom, 0.024f, Iron).Paired(),
                Post(0.6f, 0, Headroom, 0.04f, Steel).Paired(),
                Rod(new(0.6f, 0, 0), new(Opening / 2, 0, 0), 0.036f, Steel).Row(2, 0, 0.8f).At(0, 0.55f).Paired(),
            ]
        );

    /// <summary>
    /// The origin lies on the hinge edge, so the opening angle swings the door about that edge and
    /// not about its middle. The lock's face is at z = -0.06, and the keyhole sits 2 mm in front of
    /// it.
    /// </summary>
    private static Node Gate() =>
        Backdrop(() =>
                [
                    Rod(new(0, 0.15f, 0), new(0, 2.25f, 0), 0.024f, Iron).Row(3, 0.265f).At(DoorWidth / 2, 0),
                    Rod(new(0, 0.15f, 0), new(0, 2.25f, 0), 0.03f, Steel)
                        .Row(2, DoorWidth - 0.05f)
                        .At(DoorWidth / 2, 0),
                    Box(DoorWidth + 0.02f, 0.09f, 0.08f, Steel).Row(2, 0, 2.1f).At(DoorWidth / 2, 1.2f),
                    Rod(new(0, 0.95f, 0), new(DoorWidth, 0.95f, 0), 0.036f, Steel),
                    Box(0.2f, 0.26f, 0.12f, Hazard).At(DoorWidth - 0.09f, 0.97f),
                    Dot(0.03f, Ink, 8).At(DoorWidth - 0.09f, 1, -0.062f),
                    Quad(0.026f, 0.08f, Ink).At(DoorWidth - 0.09f, 0.95f, -0.062f),
                ]
            )
            .With(new Hinge { OpenAngles = new(0, 105, 0) });
}

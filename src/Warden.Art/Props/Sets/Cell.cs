using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>A barred cell. Its front stands on the origin and it reaches back along +z; the door swings outward.</summary>
public sealed class Cell : Node
{
    public const float Width = 2.6f;
    public const float Height = 3;
    public const float Depth = 2.4f;

    private const float Opening = 2.2f;
    private const float Headroom = 2.4f;
    private const float DoorWidth = 1.1f;

    private static readonly Color Plaster = Color.Hex(0xc5cfe6);
    private static readonly Color Dado = Color.Hex(0x7f90c2);
    private static readonly Color[] Blankets = [Info, Bad, Good, Purple, Gold];

    public Cell(int number = 1, Color? accent = null, bool furnished = true, bool night = false)
        : base(nameof(Cell))
    {
        this.Holding(
            Interior(),
            Facade(accent ?? Teal),
            Bars().Holding(Gate().At(-DoorWidth / 2, 0)),
            Props.Sign($"{number}", width: 0.36f, height: 0.26f).At(0, 2.66f),
            Props.Window(0.8f, 0.6f, night).At(0.2f, 1.85f, Depth)
        );
        if (furnished)
            this.Holding(
                Props.Bed(Blankets[number % Blankets.Length]).At(-0.15f, 0, Depth - 0.5f),
                Props.Toilet().At(0.88f, 0, 0.8f).Turned(90),
                Props.Sink().At(-Width / 2 + 0.05f, 0, 0.8f).Turned(-90)
            );
    }

    public Hinge Door => Find(nameof(Gate)).Get<Hinge>();

    /// <summary>All the bars, with the door. Hide them, before merging, to look in freely.</summary>
    public Node Grille => Find(nameof(Bars));

    private static Node Interior() =>
        Backdrop(() =>
                [
                    Sets.TwoTone(Width, Height, Dado, Plaster).At(0, 0, Depth),
                    Sets.TwoTone(Depth, Height, Dado, Plaster).Turned(90).At(Width / 2 - 0.05f, 0, Depth / 2).Paired(),
                    Tile(Width, Depth, Plaster).Turned(180, 0, 0).At(0, Height - 0.2f, Depth / 2),
                ]
            )
            .Holding(Sets.TiledFloor(Width, Depth, Color.Hex(0xa3aecb), 0.85f).At(0, 0, Depth / 2));

    private static Node Facade(Color accent)
    {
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

    private static Node Bars() =>
        Solid(() =>
            [
                Post(0.83f, 0, Headroom, 0.024f, Chrome).Paired(),
                Post(0.6f, 0, Headroom, 0.04f, Steel).Paired(),
                Rod(new(0.6f, 0, 0), new(Opening / 2, 0, 0), 0.036f, Steel).Row(2, 0, 0.8f).At(0, 0.55f).Paired(),
            ]
        );

    private static Node Gate() =>
        Solid(() =>
                [
                    Rod(new(0, 0.15f, 0), new(0, 2.25f, 0), 0.024f, Chrome).Row(3, 0.265f).At(DoorWidth / 2, 0),
                    Rod(new(0, 0.15f, 0), new(0, 2.25f, 0), 0.03f, Steel)
                        .Row(2, DoorWidth - 0.05f)
                        .At(DoorWidth / 2, 0),
                    Box(DoorWidth + 0.02f, 0.09f, 0.08f, Steel).Row(2, 0, 2.1f).At(DoorWidth / 2, 1.2f),
                    Rod(new(0, 0.95f, 0), new(DoorWidth, 0.95f, 0), 0.036f, Steel),
                    Box(0.2f, 0.26f, 0.12f, Gold).At(DoorWidth - 0.09f, 0.97f),
                    Dot(0.03f, Ink, 8).At(DoorWidth - 0.09f, 1, -0.062f),
                    Quad(0.026f, 0.08f, Ink).At(DoorWidth - 0.09f, 0.95f, -0.062f),
                ]
            )
            .With(new Hinge { OpenAngles = new(0, 105, 0) });
}

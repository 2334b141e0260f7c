using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day9;

/// <summary>
/// A row of roofless cells along a corridor, for a camera that looks down into them. Cell 0 is centred on x = 0; their
/// fronts are at z = 0, and they reach back along +z.
/// </summary>
internal static class Wing
{
    public const float Width = 3.2f;
    public const float Depth = 4;
    public const float Pitch = Width + Partition;
    public const float BunkDepth = 0.95f;

    private const float Partition = 0.24f;
    private const float Height = 2.3f;
    private const float BunkLength = 2.1f;
    private const float ToiletZ = 1.9f;

    private static readonly Color[] Accents = [Purple, Teal, Pink, Info];

    private static readonly Clip Rising = new Clip(1).Move(
        "Grille",
        (0, 0, -Height - 0.5f, 0),
        (0.5f, 0, -Height - 0.5f, 0),
        (1, 0, 0, 0, Ease.OutCubic)
    );

    /// <summary>The cells to be cleaned, and one more to either side.</summary>
    public static Node Around(int cells)
    {
        float length = (cells + 4) * Pitch;
        var corridor = new Node("Corridor").At((cells - 1) * Pitch / 2, 0);
        corridor.Holding(
            Sets.TiledFloor(length, 4, Color.Hex(0xaab8cc), tile: 0.8f).At(0, 0, -2),
            Sets.FloorLine(length).At(0, 0, -2.1f).Turned(90),
            Sets.HazardStripes(length).At(0, 0, -0.14f),
            Sets.Wall(length, 6.5f, Teal).At(0, 0, Depth + 0.02f),
            Props.Pipe(length).At(0, 3.3f, Depth)
        );

        // Merged, it is drawn in this order: what stands in front comes first, so that what it hides is never shaded.
        var wing = new Node(nameof(Wing));
        for (int cell = -1; cell <= cells; cell++)
        {
            var furnished = wing.Put(Furnished(cell).At(cell * Pitch, 0));
            if (cell < 0 || cell == cells)
                furnished.Holding(Grille(cell)).Shadowless();
        }
        return wing.Holding(corridor);
    }

    /// <summary>They rise out of the floor whenever they are shown.</summary>
    public static Node Bars(int cell) => new Node(nameof(Bars)).Holding(Grille(cell)).With(new Animator(Rising));

    public static Vector3 TopBunk(int cell) => new(cell * Pitch - 0.45f * Side(cell), 1.1f, Depth - 0.72f);

    /// <summary>From wall to wall, and a step out into the corridor.</summary>
    public static Rect Floor(int cell) => new(cell * Pitch - Width / 2, -0.8f, Width, Depth + 0.8f);

    /// <summary>The bunk and the toilet, each with a margin. They reach into the walls, which leaves no gap behind.</summary>
    public static Rect[] Furniture(int cell, float margin)
    {
        Rect Box(float x0, float z0, float x1, float z1)
        {
            var box = Rect.Between(new(cell * Pitch + x0 * Side(cell), z0), new(cell * Pitch + x1 * Side(cell), z1));
            return Rect.Around(box.Centre, box.Size + new Vector2(2 * margin));
        }
        return
        [
            Box(-Width / 2, Depth - BunkDepth, BunkLength - Width / 2, Depth),
            Box(Width / 2 - 0.68f, ToiletZ - 0.2f, Width / 2, ToiletZ + 0.2f),
        ];
    }

    /// <summary>Every other cell is laid out the other way round.</summary>
    private static float Side(int cell) => cell % 2 == 0 ? 1 : -1;

    private static Node Furnished(int cell)
    {
        float side = Side(cell);
        var accent = Accents[(cell + 1) % Accents.Length];
        Node SideWall(float x) => Sets.Wall(Depth, Height, accent).At(x * Width / 2, 0, Depth / 2).Turned(90 * x);

        return new Node("Cell").Holding(
            MopLook.WetFloorSign().At(-0.85f, 0, -1.3f).Turned(-14),
            MopLook.Supplies().At(0.82f, 0, -1.3f),
            Props.Toilet().At(side * (Width / 2 - 0.36f), 0, ToiletZ).Turned(90 * side),
            Props.Bunk(side > 0 ? Info : Good).At(side * (BunkLength - Width) / 2, 0, Depth - 0.5f),
            Props.Sink().At(side * 1.1f, 0, Depth - 0.03f),
            Props.Window(1.3f, 0.9f).At(0, 4.1f, Depth),
            Props.WallLamp().At(side * 1.1f, 2.6f, Depth),
            Divider(),
            SideWall(side).Holding(Props.Poster(Prints.Holiday).At(0.9f * side, 1.6f)),
            SideWall(-side).Holding(Props.Poster(Prints.NoDigging).At(0, 1.6f)),
            Sets.Wall(Width, Height, accent).At(0, 0, Depth - 0.02f),
            Tiles()
        );
    }

    /// <summary>The floor as it ought to be, with the gleam painted on.</summary>
    private static Node Tiles() =>
        Backdrop(() =>
            Many(
                8 * 10,
                i =>
                {
                    var (row, column) = Math.DivRem(i, 8);
                    bool isBlue = (row + column) % 2 == 0;
                    var tile = Tile(0.4f, 0.4f, isBlue ? Color.Hex(0x7fdcf0) : Color.Hex(0xf4fdff));
                    Shape gleam = [Tile(0.04f, 0.26f, Color.White), Tile(0.02f, 0.14f, Color.White).At(0.06f, 0)];
                    return (isBlue ? [tile, gleam.Turned(40).At(-0.03f, 0.003f, 0.03f)] : tile).At(
                        (column - 3.5f) * 0.4f,
                        0,
                        (row + 0.5f) * 0.4f
                    );
                }
            )
        );

    /// <summary>A cell's half of the top and the end of each partition.</summary>
    private static Node Divider() =>
        Backdrop(() =>
            Of(
                    Box(Partition / 2 + 0.06f, 0.1f, Depth, Steel).At(0, Height, Depth / 2),
                    Box(Partition / 2 + 0.06f, Height + 0.05f, 0.14f, Steel).At(0, Height / 2 + 0.025f)
                )
                .At(Width / 2 + Partition / 4, 0)
                .Paired()
        );

    private static Node Grille(int cell) =>
        Backdrop(() =>
                [
                    Post(0, 0, Height, 0.026f, Chrome).Row(8, 0.36f),
                    Box(Width, 0.09f, 0.09f, Steel).Row(2, 0, 0.9f).At(0, 0.55f),
                    Box(Width, 0.14f, 0.14f, Steel).At(0, Height - 0.02f),
                    Box(0.24f, 0.28f, 0.14f, Hazard).At(0.72f, 1),
                    Dot(0.04f, Ink, 8).At(0.72f, 1.02f, -0.073f),
                ]
            )
            .Holding(Props.Sign($"CELL {cell + 7}", Navy, 0.9f, 0.3f).At(0, Height - 0.04f, -0.09f));
}

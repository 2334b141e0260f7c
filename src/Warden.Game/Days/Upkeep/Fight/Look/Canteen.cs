/*
 * Builds the hall as a single node: a room with fittings on three walls, and a court, a mat, a
 * laid table and loose things on its floor. Build puts the pieces in place, merges them and adds
 * the floor's collider, while the small methods below it each make one piece.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day6;

/// <summary>The hall where the prisoners eat and exercise. Its way out is toward -z, behind all its cameras.</summary>
internal static class Canteen
{
    private const float Width = 7.4f;
    private const float Depth = 14;

    public static Node Build()
    {
        // The fittings are placed relative to their wall, but the things on the floor relative to
        // the hall, so moving the room leaves the latter behind.
        var room = new Room(Width, Depth, 5.4f, Teal, Sets.TiledFloor(Width, Depth, tile: 0.93f)).At(0, 0, -1.2f);
        room.Ceiling.Hide();
        room.BackWall.Holding(
            Props.SteelDoor().At(1.5f, 0),
            Props.WallLamp(Bad).At(1.5f, 2.65f),
            Props.Sign("CANTEEN", Bad, 1.9f, 0.5f).At(-1.7f, 2.75f),
            Props.Poster(Prints.Soup).At(-2.5f, 1.85f),
            Props.Counter(2.4f).At(-2.1f, 0, -0.5f).Holding(SoupPot().At(0.55f, Props.CounterHeight)),
            Props.Window().At(-1.6f, 3.9f),
            Props.Window().At(1.6f, 3.9f),
            Props.Poster(Prints.Smile).At(2.95f, 1.85f),
            Hoop().At(0, 2.75f)
        );
        room.LeftWall.Holding(Props.Bench().At(4.2f, 0, -0.35f), Props.Poster(Prints.Wanted).At(5.9f, 1.9f));
        room.RightWall.Holding(Props.Bench().At(-4.2f, 0, -0.35f), Props.Poster(Prints.NoDigging).At(-5.9f, 1.9f));

        // The collider is 1 thick and centred at -0.5, so its top is the floor at height 0.
        return new Node("Canteen")
            .Holding(
                room,
                Court().At(0, 0.004f, 3.5f),
                Mat().At(1.15f, 0, -2.05f).Turned(-25),
                LaidTable().At(-1.85f, 0, -1.1f),
                Brawlers.Dumbbell().At(2.5f, 0.1f, -0.9f).Turned(30),
                Props.Bin().At(-2.9f, 0, 0.3f)
            )
            .Merged()
            .With(new BoxCollider(Width, 1, Depth) { Centre = new(0, -0.5f, 0) });
    }

    /// <summary>
    /// The burger's lowest slice ends 0.08 below its middle, so it is raised by that much to rest
    /// on the table top.
    /// </summary>
    private static Node LaidTable() =>
        Props
            .RoundTable(0.5f)
            .Holding(
                Brawlers.Burger().At(0.2f, Props.DeskHeight + 0.08f, -0.15f),
                Props.Mug(Bad).At(0.1f, Props.DeskHeight, 0.25f).Scaled(1.5f),
                new Node().With(new Obstacle(0.8f, 0.8f))
            );

    /// <summary>
    /// The layers lie 0.003 apart, as surfaces at one height would flicker. The lines are what is
    /// left uncovered: 2.7 of white under 2.52 of blue shows 0.09 on each side.
    /// </summary>
    private static Node Court() =>
        Backdrop(() =>
            [
                Tile(2.7f, 4.6f, Paper),
                Disc(1.35f, Paper).At(0, 0, -2.3f),
                Disc(1.26f, Hazard).At(0, 0.003f, -2.3f),
                Tile(2.7f, 0.09f, Paper).At(0, 0.009f, -2.3f),
                Tile(2.52f, 4.6f, Info.Lighter(0.35f)).At(0, 0.006f),
            ]
        );

    private static Node Mat() => Backdrop(() => Box(1.9f, 0.04f, 0.85f, Purple).At(0, 0.01f));

    private static Node SoupPot() =>
        Solid(() => [Cylinder(0.28f, 0.36f, Chrome, 10).At(0, 0.18f), Disc(0.24f, Jumpsuit, 10).At(0, 0.365f)]);

    /// <summary>
    /// The board's front is at z -0.09, and each painted rectangle lies 0.003 nearer the viewer
    /// than the one it covers.
    /// </summary>
    private static Node Hoop() =>
        Solid(() =>
            [
                Box(1.1f, 0.8f, 0.08f, Bad).At(0, 0.25f, -0.05f),
                Quad(0.98f, 0.68f, Paper).At(0, 0.25f, -0.093f),
                Quad(0.42f, 0.32f, Bad).At(0, 0.16f, -0.096f),
                Quad(0.33f, 0.23f, Paper).At(0, 0.16f, -0.099f),
                Torus(0.24f, 0.025f, Jumpsuit, 10, 4).At(0, 0, -0.35f),
                Rod(new(0.23f, 0, 0), new(0.1f, -0.4f, 0.1f), 0.012f, Paper, 3).Around(9).At(0, 0, -0.35f),
            ]
        );
}

/*
 * Furnishes a staff room by hanging props on the walls of a Room and closing its open side with a
 * separate wall of lockers. Furnished is the entry point; it merges the room and the locker wall
 * separately, so they remain two children of the result.
 */
using static Warden.Art.Palette;

namespace Warden.Art;

/// <summary>Where the guards take their break. It has four walls: a table and the sofa toward +z, lockers toward -z.</summary>
public static class StaffRoom
{
    private const float Width = 6;
    private const float Depth = 7;
    private const float Height = 3.6f;

    private static readonly Picture Crossword = Prints.Form(
        "CROSSWORD",
        "1. Opens a door",
        "2. Runs away",
        "3. Has a hole"
    );
    private static readonly Picture Rules = Prints.Form(
        "BREAK RULES",
        "1. Ten minutes",
        "2. One doughnut",
        "3. NO PHONES"
    );

    public static Node Furnished()
    {
        var room = new Room(Width, Depth, Height, Teal, floor: Sets.PlankedFloor(Width, Depth)).At(0, 0, 1.3f);
        // Positions are in the wall's own space, where the room lies toward -z, so furniture needs
        // a negative z to stand clear of the wall.
        room.BackWall.Holding(
            Props.Window().At(-0.25f, 1.85f),
            Props.Poster(Prints.Holiday).At(1, 1.6f),
            Props.Sofa().At(-0.8f, 0, -0.5f),
            Props.Plant().At(1, 0, -0.6f)
        );
        room.LeftWall.Holding(
            Props.NoticeBoard().At(-1.9f, 1.8f),
            Props.Bench().At(-1.7f, 0, -0.35f),
            Props.SteelDoor().At(0, 0)
        );
        // The room is moved 1.3 along z, so its open edge lies at 1.3 - 3.5 = -2.2. The locker
        // wall goes there, turned round to face inward; the two 1.3s must change together.
        return new Node(nameof(StaffRoom)).Holding(
            room.Holding(Sets.Rug(3, 3.4f, Purple).At(0, 0, -0.6f), Table().At(0, 0, 0.1f)).Merged(),
            LockerWall().At(0, 0, 1.3f - Depth / 2).Turned(180).Merged()
        );
    }

    /// <summary>
    /// Small lifts above DeskHeight keep the things on the table top: 4 mm for the paper, 2.5 cm
    /// for the doughnuts.
    /// </summary>
    private static Node Table() =>
        Props
            .RoundTable(color: Teal)
            .Holding(
                Props.Mug().At(0.2f, Props.DeskHeight, -0.36f),
                Doughnut().At(-0.02f, Props.DeskHeight + 0.025f, -0.38f),
                Doughnut().At(-0.21f, Props.DeskHeight + 0.025f, -0.3f),
                Display.Print(0.3f, 0.4f, Crossword).At(0.24f, Props.DeskHeight + 0.004f, 0.2f).Turned(90, 200, 0)
            );

    private static Node Doughnut() => Harmless.Doughnut.Make().Scaled(0.5f).Turned(90, 0, 0);

    private static Node LockerWall() =>
        Sets.Wall(Width, Height, Teal)
            .Holding(
                Props.Sign("STAFF ROOM", Purple, 1.4f, 0.36f).At(1.05f, 2.2f),
                Props.Locker().At(0.3f, 0, -0.3f),
                Props.Locker().At(-0.32f, 0, -0.3f),
                Props.WallClock().At(-0.2f, 2.4f),
                Props.Bin().At(-0.95f, 0, -0.35f),
                Props.Poster(Prints.Soup).At(-1.1f, 1.7f),
                Props.Poster(Rules).At(2.05f, 1.6f),
                Props.WaterCooler().At(2.75f, 0, -0.4f)
            );
}

/*
 * Builds the gun workshop in the bench's own space, where y = 0 is the bench top and the floor
 * lies below. Workshop joins two separately merged halves: Room, whose furniture is laid out in
 * metres and enlarged as a whole, and Bench, whose things are placed directly in bench units. The
 * small tools are Shapes rather than nodes, so Rack and LooseTools can use the same models,
 * upright on the rack or laid flat. Light and Onlooker use the same space, so a caller can add
 * them without converting positions.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>
/// The gun workshop. The bench's top is at y = 0, and is clear half a unit to either side of its middle, from the tool
/// rack at z = 0.9 to the loose tools at z = -0.8.
/// </summary>
public static class Armoury
{
    /// <summary>The room is built in metres and enlarged to suit the bench.</summary>
    private const float Metre = 1.15f;
    /// <summary>
    /// Negative, as the bench top is the origin: -0.78 * 1.15 = -0.897. Room, bench cabinet and
    /// onlooker all stand on it.
    /// </summary>
    private const float FloorHeight = -Props.DeskHeight * Metre;

    private static readonly Clip Watching = Clips.Breathing(Clips.Folded.Feeling(Mood.Happy));

    private static readonly Picture Rules = Prints.Form(
        "SHOP RULES",
        "1. Count the parts",
        "2. Count your fingers",
        "3. Acid is not soup",
        "4. No spare screws"
    );

    /// <summary>The room, the bench and what lies about on it.</summary>
    public static Node Workshop() =>
        new Node(nameof(Armoury)).Holding(Room().Merged(), new Node("Bench").Holding(Bench()).Merged());

    /// <summary>
    /// Two opposite corners of a box about the bench. It starts 0.1 below the bench top, so the
    /// floor at -0.897 is outside it.
    /// </summary>
    public static Lighting Light() => new() { ShadowArea = new(new(-1.5f, -0.1f, -1.2f), new(1.5f, 1.3f, 1.2f)) };

    /// <summary>Stands someone beside the tool rack, to watch the work.</summary>
    public static Animator Onlooker(Node person) =>
        person.At(1.12f, FloorHeight, 1.42f).Turned(208).Scaled(Metre).Add(new Animator(Watching));

    private static Node Room()
    {
        // Scaling the room scales what its walls hold as well, so the positions below are in
        // metres: the 1.9 locker comes out 2.185 high.
        var room = new Room(6, 6, 3.8f, Bad.Darker(0.1f)).At(0.6f, FloorHeight).Scaled(Metre);
        // Things standing on the floor are moved toward -z, out from the wall, by a little over
        // half their depth. Pictures and the window hang by their centres and need no such step.
        room.BackWall.Holding(
            Props.Sign("ARMOURY", Navy, 0.84f, 0.26f).At(0.05f, 2.42f),
            Props.Poster(Prints.Wanted).At(-0.9f, 1.7f),
            Props.Locker().At(-0.05f, 0, -0.3f),
            Props.Window().At(2, 1.95f)
        );
        room.RightWall.Holding(
            Props.Shelves().At(-2.1f, 0, -0.25f),
            Props.WallClock().At(-2.1f, 2.3f),
            Props.Poster(Prints.NoDigging).At(-0.9f, 1.75f),
            Props.Crate().At(-0.8f, 0, -0.5f)
        );
        return room;
    }

    /// <summary>
    /// Keep things beyond 0.5 from the middle in x, save at the rack and the front edge. The
    /// clipboard, turned by 8 degrees, comes as near as -0.51.
    /// </summary>
    private static Node[] Bench() =>
        [
            Top(),
            Rack().At(-0.05f, 0, 0.95f),
            LooseTools(),
            Props.Clipboard(Rules).At(-0.72f, 0, 0.2f).Turned(8),
            Props.Mug().At(0.7f, 0, 0.62f).Scaled(1.4f),
            Harmless.Doughnut.Make().At(-0.72f, 0.035f, 0.66f).Turned(90, 0, 0).Scaled(0.7f),
        ];

    /// <summary>
    /// Planks 0.262 deep at a pitch of 0.26 overlap slightly and leave no gaps. The cabinet's
    /// height and centre both come from FloorHeight, so it runs from the floor to the planks'
    /// underside at -0.1.
    /// </summary>
    private static Node Top() =>
        Backdrop(() =>
            [
                Many(
                    9,
                    i =>
                        Box(2.7f, 0.1f, 0.262f, Wood.Lighter(0.08f + 0.14f * Scatter(i)))
                            .At(0, -0.05f, 0.93f - i * 0.26f)
                ),
                Many(36, i => Grain(i).At(Scatter(i, 1) * 2.2f - 1.1f, 0.001f, 1.025f - i * 0.065f)),
                Box(2.5f, -FloorHeight - 0.1f, 2.1f, Teal).At(0, FloorHeight / 2 - 0.05f, -0.11f),
            ]
        );

    /// <summary>
    /// Uses Scatter series 2 for the length, while the caller uses series 1 for the position, so
    /// the two vary separately.
    /// </summary>
    private static Shape Grain(int index) => Tile(0.2f + 0.3f * Scatter(index, 2), 0.005f, Wood.Darker(0.04f));

    /// <summary>
    /// Board, panel, holes and tools are at successively lower z. The spanners shrink from 1.1 to
    /// 0.93 to 0.76 and rise by 0.035 each, which lines up their upper ends about 0.23 above the
    /// tools' origin.
    /// </summary>
    private static Node Rack() =>
        Backdrop(() =>
            [
                Box(1.4f, 0.62f, 0.05f, Teal.Darker(0.2f)).At(0, 0.31f, 0.01f),
                Quad(1.32f, 0.54f, Teal.Lighter(0.15f)).At(0, 0.31f, -0.017f),
                Dot(0.009f, Teal.Darker(0.4f), 5).Row(14, 0.092f).Row(6, 0, 0.092f).At(0, 0.31f, -0.019f),
                Of(
                        Many(3, i => Spanner().Scaled(1.1f - 0.17f * i).At(-0.52f + 0.135f * i, 0.035f * i)),
                        Hammer().At(-0.02f, 0),
                        Screwdriver(Bad).At(0.2f, 0),
                        Screwdriver(Hazard).At(0.32f, 0),
                        Torus(0.07f, 0.028f, Purple, 12, 5).Upright().At(0.52f, 0.09f)
                    )
                    .At(0, 0.3f, -0.045f),
            ]
        );

    /// <summary>
    /// The tools are modelled upright, so a turn of 90 about x lays them down and the second angle
    /// points them. The small lift in y is about half a tool's thickness, to rest it on the bench.
    /// </summary>
    private static Node LooseTools() =>
        Solid(() =>
            [
                Screwdriver(Bad).Turned(90, 76, 0).At(-0.2f, 0.03f, -0.87f),
                Spanner().Turned(90, -15, 0).At(-0.64f, 0.012f, -0.45f),
                Many(3, i => Cartridge().Turned(90, 50 * i - 30, 0).At(0.13f + 0.09f * i, 0.02f, -0.9f + 0.02f * i)),
                OilCan().At(0.7f, 0, 0.2f),
            ]
        );

    /// <summary>
    /// The jaw's outline is drawn in hundredths and scaled in x and y only; scaling z too would
    /// thin its 0.024 to almost nothing. The shaft ends at y = 0.13, below the jaw's opening at
    /// 0.16.
    /// </summary>
    private static Shape Spanner() =>
        [
            Box(0.04f, 0.26f, 0.02f, Chrome),
            Torus(0.03f, 0.013f, Chrome, 8, 4).Upright().At(0, -0.15f),
            Extrude(
                    0.024f,
                    Chrome,
                    Outline.Of(
                        (-2, 0),
                        (2, 0),
                        (5, 4),
                        (4.5f, 9),
                        (2, 10),
                        (2, 5),
                        (-2, 5),
                        (-2, 10),
                        (-4.5f, 9),
                        (-5, 4)
                    ),
                    bevel: 0
                )
                .Scaled(0.01f, 0.01f, 1)
                .At(0, 0.11f),
        ];

    private static Shape Hammer() =>
        [Box(0.04f, 0.38f, 0.035f, Hazard), Box(0.18f, 0.075f, 0.055f, Steel).At(0, 0.17f)];

    /// <summary>
    /// Handle up and blade down. The rod runs up to 0.03, inside the handle's rounded end, so no
    /// gap shows.
    /// </summary>
    private static Shape Screwdriver(Color handle) =>
        [
            Capsule(new(0, 0.04f, 0), new(0, 0.15f, 0), 0.03f, handle),
            Rod(new(0, -0.14f, 0), new(0, 0.03f, 0), 0.01f, Chrome),
            Box(0.028f, 0.045f, 0.008f, Chrome).At(0, -0.155f),
        ];

    /// <summary>
    /// Case and tip share the ring at radius 0.021 and height 0.06, so the two colours meet without
    /// a gap. Ending at radius 0 closes both ends.
    /// </summary>
    private static Shape Cartridge() =>
        [
            Lathe(Gold, 8, (0, 0), (0.021f, 0), (0.021f, 0.06f)),
            Lathe(Jumpsuit, 8, (0.021f, 0.06f), (0.015f, 0.085f), (0, 0.098f)),
        ];

    /// <summary>
    /// The spout starts at 0.13, inside the body whose top is at 0.145, so its open end is hidden.
    /// It leans toward -x, opposite the handle.
    /// </summary>
    private static Shape OilCan() =>
        [
            Lathe(Bad, 12, (0.085f, 0), (0.085f, 0.08f), (0.06f, 0.125f), (0.02f, 0.145f), (0, 0.145f)),
            Tube(0.011f, Gold, [new(0, 0.13f, 0), new(-0.01f, 0.22f, 0), new(-0.07f, 0.29f, 0)]),
            Torus(0.045f, 0.01f, Steel, 8, 4).Upright().At(0.09f, 0.08f),
        ];
}

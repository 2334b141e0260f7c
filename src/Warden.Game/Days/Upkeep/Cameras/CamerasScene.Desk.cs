/*
 * Builds the first half of the repair's set: the control room with its sleeping watchman, and the
 * cells whose picture is shown on the big monitor. The cells stand far to one side, where
 * FilmingCamera records them into a texture; Screen then lays that texture, or the noise, over the
 * monitor on the wall. The Repair method in this class calls these builders and joins their
 * results. Still scenery is merged, while the animated people are kept in nodes of their own.
 */
namespace Warden.Day8;

/// <summary>The control room, and the cells that its big monitor shows.</summary>
public sealed partial class CamerasScene
{
    /// <summary>
    /// Shared by the monitor on the wall and the screens laid over it, so they stay the same size.
    /// The proportion is 4:3, as is that of the 432 by 324 film, so the picture is not stretched.
    /// </summary>
    private const float ScreenWidth = 1.44f;
    private const float ScreenHeight = 1.08f;

    /// <summary>
    /// The room is 8 deep and centred on z = -2, so its back wall is at z = 2 and the screens hang
    /// 0.11 in front of it.
    /// </summary>
    private static readonly Vector3 ScreenPlace = new(0, 2.12f, 1.89f);
    /// <summary>
    /// Forty metres aside, beyond the 20 that the main camera draws and the 12 that the filming
    /// camera does, so neither sees the other's set.
    /// </summary>
    private static readonly Vector3 CellsPlace = new(40, 0, 0);

    /// <summary>
    /// Begins asleep, which matches the snore that Watchman sets playing from the start.
    /// </summary>
    private static readonly StateMachine WatchmanMoves = new StateMachine(
        "Asleep",
        Clips.Breathing(Clips.Seated.Look(down: -8).Lean(tilt: 8).Feeling(Mood.Asleep), 3, sway: 0)
    ).Hold("Startled", Startled());

    private static Clip Startled()
    {
        var pose = Clips.Seated.Feeling(Mood.Surprised);
        Pose Flap(float elbow) => pose.Both(Arm.Raised(forward: 50, outward: 45, elbow: elbow).With(HandShape.Open));
        // The elbows swing between 67 and 103 degrees, twice a second; a whole sine wave per cycle
        // closes the loop without a jump.
        return Choreography.Cycle(0.5f, phase => Flap(85 + 18 * Maths.Sin(360 * phase)));
    }

    private static Node ControlRoom()
    {
        var room = new Room(6, 8, 4.4f, Palette.Navy).At(0, 0, -2);
        // The small feeds are spaced round the big monitor: its top edge is at 2.12 + 0.54 = 2.66,
        // and the pair above starts at 3.08 - 0.21 = 2.87. The feeds at the left keep the same gap
        // of 0.21.
        room.BackWall.Holding(
            Props.Monitor(ScreenWidth, ScreenHeight, CameraProps.Snow).At(0, ScreenPlace.Y),
            Props.Monitor(0.62f, 0.42f, Feed("YARD", Icons.Handcuffs)).At(-0.41f, 3.08f),
            Props.Monitor(0.62f, 0.42f, Feed("CANTEEN", Icons.Meal)).At(0.41f, 3.08f),
            Props.Monitor(0.62f, 0.42f, Feed("GATE", Icons.Lock)).At(-1.24f, 2.45f),
            Props.Monitor(0.62f, 0.42f, Feed("LAUNDRY", Icons.Shirt)).At(-1.24f, 1.8f),
            Props.Poster(Prints.Smile).At(1.24f, 2.1f),
            Props.WallClock().At(1.25f, 3.05f),
            Props.Vent().At(-1.3f, 3.15f),
            Props.Sign("CONTROL ROOM", Palette.Navy, 1, 0.22f).At(0, 3.53f),
            Props.Pipe(6).At(0, 4),
            Props.FilingCabinet().At(-1.85f, 0, -0.35f),
            Props.WaterCooler().At(1.8f, 0, -0.3f)
        );
        var desk = Props.Desk(2.6f).At(0, 0, 1.5f);
        desk.Holding(
            Props.Keys().At(0.2f, Props.DeskHeight, -0.25f),
            Props.Computer().At(0.35f, Props.DeskHeight, 0.15f).Turned(8),
            Props.Mug().At(0.65f, Props.DeskHeight, -0.28f),
            Props.Phone().At(-0.65f, Props.DeskHeight, 0),
            Props.DeskLamp().At(1.05f, Props.DeskHeight, 0.1f),
            Props.Binders(3).At(-1.05f, Props.DeskHeight, 0.15f)
        );
        return new Node("Control room").Holding(room, desk, Sets.Rug(2.6f, 1.8f, Palette.Teal).At(0, 0, 0.2f)).Merged();
    }

    private static Picture Feed(string name, Picture icon) =>
        new(
            300,
            200,
            c =>
            {
                c.Box(0, 0, 300, 200, Palette.Teal.To(Palette.Navy), 0);
                c.Picture(icon, 90, 14, 120, 120);
                c.Text(name, 10, 138, 280, 54, new TextStyle(42, Color.White));
                c.Circle(26, 26, 10, Palette.Bad);
            }
        );

    private static Watchman Watchman(Node set)
    {
        // Chair and guard share this node, so its turn of -14 degrees moves them together.
        var seat = set.Put(new Node("Seat").At(-0.2f, 0, 0.6f).Turned(-14).Holding(Props.OfficeChair()));
        var guard = seat.Put(Cast.Guard(Prison.Gender).Turned(180).With(new Animator(WatchmanMoves)));
        return guard.Add(
            new Watchman { Snore = guard.Put(Effects.Snore().At(-0.2f, 1.35f, 0.2f).Scaled(0.7f).Playing()) }
        );
    }

    private static Node Cells() =>
        new Room(
            3 * Cell.Width,
            7,
            Cell.Height,
            Palette.Teal,
            back: new CellBlock(3, 1, Palette.Teal, furnished: false)
        )
            .At(CellsPlace)
            .Merged();

    /// <summary>
    /// Kept apart from Cells, which is merged, because these three are animated. Both stand at
    /// CellsPlace, so the places here are measured from the middle of the cells.
    /// </summary>
    private static Node Prisoners()
    {
        Node Prisoner(int model, float x, float z, float yaw, Clip clip) =>
            Cast.Prisoner(Prison.Gender, model).At(x, 0, z).Turned(yaw).With(new Animator(clip));

        return new Node("Prisoners")
            .At(CellsPlace)
            .Holding(
                Prisoner(0, -1.2f, 2.2f, 120, Clips.Talk),
                Prisoner(1, 0.1f, 1.4f, 185, Clips.Wave.Looped()),
                Prisoner(2, 1.3f, 2.4f, 220, Clips.ArmsCrossed)
            );
    }

    /// <summary>
    /// Stands inside the cells, whose room reaches 3.5 to either side of its middle in depth, and
    /// looks toward the back wall, where the prisoners are.
    /// </summary>
    private static Node FilmingCamera(RenderTexture film) =>
        new Node("Filming camera")
            .At(CellsPlace + new Vector3(0.4f, 2.6f, -1.7f))
            .Facing(CellsPlace + new Vector3(0, 1, 2))
            .With(
                new Camera
                {
                    Target = film,
                    FieldOfView = 44,
                    RedrawInterval = 3,
                    Far = 12,
                    Lighting = new() { ShadowArea = null },
                }
            );

    /// <summary>
    /// The caption is placed from the middle of the screen; callers give it a slightly negative z
    /// so that it lies in front of the picture.
    /// </summary>
    private static Node Screen(Texture picture, Node caption) =>
        Display.Screen(ScreenWidth, ScreenHeight, picture).At(ScreenPlace).Holding(caption);
}

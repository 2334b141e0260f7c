/*
 * Builds the yard in which the player turns the cameras toward their suspects, and hands its parts
 * over in one Aiming object. The yard is laid out in metres under a node scaled by Metre, while
 * the eye stands beside that node and so multiplies its own positions by Metre. Stations drives
 * the layout: each entry yields a pole, a camera, a line of dashes, a suspect and a lamp, and its
 * index also picks the mischief and the loot. WatchDesk hangs a desk before the eye and turns
 * screen units into metres, so that its socket meets the wheel drawn in the UI.
 */
namespace Warden.Day8;

/// <summary>The aiming's set: the yard seen from the watch post's desk, built in metres and enlarged.</summary>
public sealed partial class CamerasScene
{
    private const float Metre = Day8.Aiming.EnvironmentScale;
    private const float PoleHeight = 1.5f;
    private const float SuspectSize = 1.2f;
    /// <summary>
    /// Height of the wheel's middle above the foot of the screen, in screen units. The panel and
    /// the desk's socket both use it, so the two move together.
    /// </summary>
    private const float WheelHeight = 350;
    private const float WheelSize = 600;

    /// <summary>Where the watch post's ledge ends and the yard begins, in screen units.</summary>
    private const float DeskTop = 690;

    /// <summary>
    /// The angles alternate in sign: a camera takes over the wheel where the last one left it, and must not pass its
    /// own target as the wheel springs back.
    /// </summary>
    private static readonly Station[] Stations =
    [
        new(Pole: new(-1.9f, 0, -3.1f), Spot: new(1.7f, 0, -2.6f), ViewAngle: 50),
        new(Pole: new(2.4f, 0, 1), Spot: new(-1.5f, 0, 0.3f), ViewAngle: -55),
        new(Pole: new(-2.7f, 0, 4.3f), Spot: new(1, 0, 3.6f), ViewAngle: 38),
    ];

    /// <summary>
    /// Indexed by station, so it needs an entry for each of them: a fourth station without one
    /// would fail in Suspect with an index out of range.
    /// </summary>
    private static readonly StateMachine[] Mischief =
    [
        Until(Digging()),
        Until(Clips.Breathing(Pose.Stand.Right(Arm.Reaching(0.1f, 1.3f, 0.36f)).Feeling(Mood.Happy).Talking(), 1.2f)),
        Until(Clips.Nervous),
    ];

    /// <summary>
    /// Starts in the mischief given and adds a "Caught" state with the hands up, so all suspects
    /// react alike whatever they were doing.
    /// </summary>
    private static StateMachine Until(Clip mischief)
    {
        var handsUp = Pose.Stand.Both(Arm.Raised(outward: 125, elbow: 40).With(HandShape.Open)).Look(down: -25);
        return new StateMachine("Mischief", mischief).Hold(
            "Caught",
            Clips.Breathing(handsUp.Feeling(Mood.Surprised), 1.5f)
        );
    }

    /// <summary>
    /// One full sine wave per cycle, so the end meets the start. At a quarter of the cycle the lean
    /// is greatest, 8 + 10 = 18 degrees, and the reach lowest, 1 - 0.25 = 0.75; at three quarters
    /// they are -2 degrees and 1.25.
    /// </summary>
    private static Clip Digging() =>
        Choreography.Cycle(
            0.9f,
            phase =>
                Pose.Stand.Lean(forward: 8 + 10 * Maths.Sin(360 * phase))
                    .Look(down: -18)
                    .Both(Arm.Reaching(0.1f, 1 - 0.25f * Maths.Sin(360 * phase), 0.42f).With(HandShape.Grip))
        );

    private Aiming Aiming()
    {
        var yard = new Node("Yard").Scaled(Metre).Holding(Yard(), Onlookers());
        // The eye is not a child of the scaled yard, so both its place and the point it looks at
        // are enlarged here by hand.
        var eye = new Node("Camera").At(new Vector3(0, 12, -11.4f) * Metre).Facing(new Vector3(0, 0, -1.3f) * Metre);
        eye.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 5,
                Far = 150,
                Lighting = Lights.Day(7 * Metre),
            }
        );

        // Holds the wheel, the eye icon and the hand hint, so that hiding or showing this one
        // panel does the same for all three.
        var panel = Ui.Put(new UiRect().Anchored(Anchor.Bottom, 0, WheelHeight).Hidden());
        var wheel = panel.Put(Widgets.Wheel(Palette.Info, WheelSize));
        panel.Put(UiRect.Of(Icons.Eye, 180));
        // Has to follow the eye's Facing, because the desk's top is levelled by the eye's tilt at
        // the moment it is built.
        var (lamps, lid) = WatchDesk(eye);

        // The initializers also build: each YardCamera call puts its nodes into the yard, and the
        // spread runs through every station at once, in order.
        return new()
        {
            AngleSystem = new Node("Aiming").Holding(yard, eye),
            CameraSetEnvironmentTransform = yard,
            Cameras = [.. Stations.Select((station, i) => YardCamera(yard, station, i))],
            CameraAngleDrawLine = yard.Put(Kit.Luminous(() => [.. Stations.Select(Dashes)])),
            UiSteeringWheel = panel.Add(new UISteeringWheel { UIElement = wheel }),
            RotateUIHandTutorial = panel.Put(Widgets.Hand(Gesture.Circle(250))),
            Lamps = lamps,
            SocketLid = lid,
        };
    }

    /// <summary>
    /// The ledge of the watch post, across the foot of the view, with the wheel set into it and a lamp for each camera.
    /// Further out, only what the screen shows whole is put.
    /// </summary>
    /// <returns>The green lamps, hidden, and the lid of the wheel's socket.</returns>
    private static (Node[] Lamps, SocketLid Lid) WatchDesk(Node eye)
    {
        const float Distance = 2.9f;
        const float DeskWidth = 4;
        const float Margin = 0.03f;
        const float Aside = 0.82f;
        const float HalfBreadthAside = 0.15f;
        // Half the height of the view at the desk's distance: 2.9 * tan 25° is about 1.35 metres.
        float half = Distance * Maths.Tan(FieldOfView / 2);

        // How far to either side of its middle the screen shows the desk whole.
        float reach = half * Engine.Screen.Width / Engine.Screen.Height - Margin;
        // Turns a height in screen units into metres from the middle of the view at the desk's
        // distance: 0 gives -half, half the screen's height gives 0, and the full height gives
        // +half.
        float OnScreen(float height) => half * (2 * height / Engine.Screen.Height - 1);

        // Measured from the desk's top edge, which is the desk node's origin. The wheel's middle
        // at 350 is lower than the edge at 690, so Y comes out negative.
        var socket = new Vector2(0, OnScreen(WheelHeight) - OnScreen(DeskTop));
        // The screen's full height spans 2 * half metres, so a wheel WheelSize across has half of
        // that share as its radius.
        float radius = half * WheelSize / Engine.Screen.Height;
        // The desk hangs from the unscaled eye, so its own place is multiplied by Metre; its scale
        // then lets everything put on it be given in metres.
        var desk = eye.Put(new Node("Watch desk").At(0, OnScreen(DeskTop) * Metre, Distance * Metre).Scaled(Metre));
        // The hole is a centimetre wider all round than the wheel.
        desk.Put(YardProps.DeskFace(DeskWidth, socket, socketRadius: radius + 0.01f, reach));

        // Hinged at the socket's top, in front of its hub, and standing open toward the eye until it is needed.
        var lid = desk.Put(YardProps.Lid(radius).At(socket.X, socket.Y + radius, -0.052f).Turned(90, 0, 0).Hidden())
            .Add(new SocketLid());

        // The top lies level, as the yard does, so that what stands on it stands upright.
        var top = desk.Put(new Node("Top").Turned(-eye.LocalAngles.X, 0, 0));
        top.Put(YardProps.DeskTop(DeskWidth));
        top.Put(Props.Mug(Palette.Hazard).At(radius + 0.12f, 0, 0.07f).Turned(200).Scaled(0.8f));
        top.Put(Props.Cactus().At(-radius - 0.15f, 0, 0.08f).Scaled(0.75f));
        // The phone and keys need 0.82 + 0.15 = 0.97 metres to either side. A 9:16 screen reaches
        // about 1.35 * 0.5625 - 0.03 = 0.73 and goes without them; a 3:4 screen reaches about 0.98
        // and has them.
        if (Aside + HalfBreadthAside <= reach)
        {
            top.Put(Props.Phone().At(Aside, 0, 0.1f).Turned(-20).Scaled(0.9f));
            top.Put(Props.Keys().At(-Aside, 0, 0.1f).Turned(12).Scaled(0.55f));
        }

        var lit = new Node[Stations.Length];
        for (int i = 0; i < lit.Length; i++)
        {
            // The lamps stand in a column left of the wheel, in station order from the top:
            // offsets of 0.16, 0 and -0.16 from the socket's middle.
            var lamp = desk.Put(new Node("Lamp").At(-radius - 0.13f, socket.Y + 0.16f * (1 - i), -0.03f));
            lamp.Put(YardProps.Lamp(isLit: false));
            // The lit lamp sits in the same place as the unlit one, which stays shown, so
            // switching a lamp on takes no more than showing this node.
            lit[i] = lamp.Put(YardProps.Lamp(isLit: true).Hidden());
        }
        desk.Shadowless();
        return (lit, lid);
    }

    /// <summary>
    /// The scenery that stands still, merged at the end. The poles belong here, but the cameras on
    /// them turn, so YardCamera puts those into the yard separately.
    /// </summary>
    private static Node Yard()
    {
        var block = Sets.Wall(18, 6, Palette.Teal).At(0, 0, 6);
        block.Holding(
            Props.SteelDoor().At(-1.2f, 0),
            Props.Sign("EXERCISE YARD", Palette.Teal, 3.4f, 0.8f).At(-0.4f, 3.45f),
            Props.Poster(Prints.NoDigging).At(0.4f, 1.8f).Scaled(1.3f),
            Props.Pipe(18).At(0, 4.2f)
        );
        block.Holding(((float[])[-6, -3.6f, 2.3f, 5]).Select(x => Props.Window().At(x, 2.4f)));

        // Some props belong to a suspect and must move with his station: the tunnel lies exactly
        // on the first Spot, and the box with the doughnut stands beside the second. The ladder
        // shares its x of 2.3 with a window in the block.
        return new Node("Scenery")
            .Holding(
                Kit.Backdrop(() => Shape.Tile(20, 18, Palette.Leaf.Lighter(0.2f)).At(0, -0.03f, -2)),
                Sets.ConcreteFloor(7.6f, 16, Palette.Cardboard.Lighter(0.5f)).At(0, 0, -2),
                block,
                Sets.Fence(16).At(-5.4f, 0, -2).Turned(90),
                Sets.Fence(16).At(5.4f, 0, -2).Turned(90),
                YardProps.Ladder().At(2.3f, 0, 4.95f),
                YardProps.Tunnel().At(1.7f, 0, -2.6f),
                Props
                    .OpenBox()
                    .At(-2.3f, 0, 0.3f)
                    .Turned(20)
                    .Holding(Harmless.Doughnut.Make().At(0, 0.38f).Turned(70, 0, 0).Scaled(1.6f)),
                Props.Crate().At(-3f, 0, 1.3f).Turned(10),
                Props.Bench().At(4.1f, 0, 2.2f).Turned(90),
                Props.Bench().At(-4.4f, 0, -1.2f).Turned(90),
                Props.Bin().At(-4.3f, 0, -3.2f),
                Props.Bucket().At(2.9f, 0, -1.2f),
                Props.Plant().At(-3.5f, 0, 5.4f),
                Props.Plant().At(4.3f, 0, -3),
                Props.Plant().At(3.5f, 0, 5.4f)
            )
            .Holding(Stations.Select(station => YardProps.Pole(PoleHeight).At(station.Pole)))
            .Merged();
    }

    /// <summary>Those who are up to nothing: a guard on his round and a prisoner taking the air.</summary>
    private static Node Onlookers()
    {
        Node Standing(Node person, Clip clip) => person.Scaled(SuspectSize).With(new Animator(clip));
        return new Node("Onlookers").Holding(
            Standing(Cast.Guard(Prison.Gender), Clips.HandsBehindBack).At(3.3f, 0, 4.3f).Turned(200),
            Standing(Cast.Prisoner(Prison.Gender, 2), Clips.Bored).At(4.9f, 0, 1).Turned(235)
        );
    }

    /// <summary>
    /// The order of the steps matters: the row is first moved out ahead of the origin, then turned,
    /// so that it swings round toward the suspect, and last carried to the pole. Its height of 0.02
    /// keeps it off the floor.
    /// </summary>
    private static Shape Dashes(Station station) =>
        Shape
            .Tile(0.09f, 0.22f, Palette.Navy)
            .Row(6, 0, 0, 0.4f)
            .At(0, 0.02f, 1.6f)
            .Turned(station.Bearing)
            .At(station.Pole);

    private static CCTVAngle YardCamera(Node yard, Station station, int turn)
    {
        // Turned back from the suspect by ViewAngle, so that a turn of just ViewAngle brings the
        // camera onto him. With a bearing of 82 degrees and a ViewAngle of 50, the mount starts at
        // 32.
        var mount = yard.Put(new Node("Mount").At(station.Pole).Turned(station.Bearing - station.ViewAngle));
        // Shown for the first station alone, in step with IsSelected below.
        var camera = mount.Put(new Node("Yard camera") { IsShown = turn == 0 });
        // The half turn points the head the same way as the beam, which starts 0.95 metres out
        // along the mount's forward axis.
        camera.Put(CameraProps.Head().At(0, PoleHeight).Turned(-12, 180, 0).Scaled(2, 2, 2.4f));
        var beam = camera.Put(YardProps.Beam(new(0, PoleHeight, 0.95f), station.Reach, 1));
        // Laid flat above the head. Of the two arrows in it, Arrow is flipped over when ViewAngle
        // is negative, so that it curves the other way.
        var arrows = camera.Put(new Node("Arrows").At(0, PoleHeight + 0.3f).Turned(90, 0, 0).Scaled(0.9f));

        return camera.Add(
            new CCTVAngle
            {
                ViewAngle = station.ViewAngle,
                Suspect = Suspect(yard.Put(new Node("Spot").At(station.Spot)), turn),
                Marker = beam.Get<Model>(),
                RedColor = new(1, 0.15f, 0.2f),
                GreenColor = new(0.1f, 0.85f, 0.25f),
                RotationArrow = arrows.Put(YardProps.CurvedArrow().Hidden()),
                Arrow = arrows.Put(YardProps.CurvedArrow().Turned(0, station.ViewAngle < 0 ? 180 : 0, 0).Hidden()),
                IsSelected = turn == 0,
            }
        );
    }

    private static Suspect Suspect(Node spot, int turn)
    {
        // Faces 180 degrees, shifted by 20 according to the side he stands on: 200 for a Spot with
        // positive x, 160 for negative x, 180 at zero. This reads the spot's position, so the spot
        // must already be placed.
        var prisoner = spot.Put(
            Cast.Prisoner(Prison.Gender, turn).Turned(180 + 20 * MathF.Sign(spot.LocalPosition.X)).Scaled(SuspectSize)
        );
        // The second suspect is the harmless one: he holds a doughnut, and his entry in Mischief
        // is plain talking. The scale chosen for the loot below tests for the same turn.
        Thing loot = turn switch
        {
            0 => Contraband.Pickaxe,
            1 => Harmless.Doughnut,
            _ => Contraband.Saw,
        };
        prisoner
            .Get<Figure>()
            .RightGrip.Put(loot.Make().At(0, 0, 0.12f).Turned(90, 0, 0).Scaled(turn == 1 ? 1.2f : 2.2f));

        // Hung on the spot and not on the prisoner, so SuspectSize does not enlarge it. Ignoring
        // depth keeps it visible when something stands in front.
        Node Badge(UiRect picture) =>
            spot.Put(picture.InWorld(0.7f, facesCamera: true, ignoresDepth: true).At(0, 2.8f).Hidden());
        return spot.Add(
            new Suspect
            {
                Animator = prisoner.Add(new Animator(Mischief[turn])),
                Ring = spot.Put(
                    CameraProps.Halo(Palette.Jumpsuit).At(0, 0.08f).Turned(90, 0, 0).With(Throbbing(1)).Hidden()
                ),
                Warning = Badge(UiRect.Of(Icons.Warning)),
                Tick = Badge(Widgets.Tick()),
            }
        );
    }

    private sealed record Station(Vector3 Pole, Vector3 Spot, int ViewAngle)
    {
        public float Reach => Pole.DistanceTo(Spot);
        /// <summary>
        /// The yaw from pole to suspect, in degrees. Pole and Spot both lie at height 0, so no
        /// pitch is lost by taking Y alone.
        /// </summary>
        public float Bearing => Quaternion.Looking(Spot - Pole).Angles.Y;
    }
}

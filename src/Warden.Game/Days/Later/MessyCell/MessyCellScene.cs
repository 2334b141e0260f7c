/*
 * Builds the cell, its belongings and the puzzle that runs on them. Build sets up the camera and
 * light, puts in the fixed furnishings, then creates a FixableObjectSystem whose parent node is
 * still empty. Fixable turns each Belonging into a node with a FixableObject, which needs that
 * system, and the nodes are put below the parent. The GameManager comes last, since it is the one
 * that starts the system. Lengths are written in metres and multiplied by Metre where they enter
 * the scene.
 */
namespace Warden.Day20;

/// <summary>A cell after a rough night, with its inmate on the bed.</summary>
public sealed class MessyCellScene : MechanicScene
{
    /// <summary>Hops and shakes count in eighths of a metre, so everything is built in metres and enlarged.</summary>
    private const float Metre = 8;
    private const float BackWall = 1.5f;
    /// <summary>
    /// Four centimetres in front of the wall, so that flat things hung there do not sink into it.
    /// </summary>
    private const float OnWall = BackWall - 0.04f;
    private const float ShelfHeight = 1.42f;

    /// <summary>
    /// The other four poses are derived from this one, directly or through Glad, so a change to the
    /// seat or the look shows in them too.
    /// </summary>
    private static readonly Pose Glum = Clips.Seated.Look(down: -10).Feeling(Mood.Sad);
    private static readonly Pose Glad = Glum.Feeling(Mood.Happy);
    private static readonly Pose Cross = Glum.ArmsOf(Clips.Folded).Feeling(Mood.Angry);
    private static readonly Pose ThumbUp = Glad.Right(Arm.Raised(45, 15, 75).With(HandShape.ThumbsUp));
    private static readonly Pose Hurray = Glad.Both(Arm.Raised(45, 112, 20, across: -60).With(HandShape.Fist));

    /// <summary>
    /// "Pleased", "Protest" and "Cheer" are the names that FixableObjectSystem triggers, so they
    /// must change in both places together.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine("Idle", Clips.Breathing(Glum, sway: 0))
        .Once("Pleased", new Choreography(Glad).To(0.25f, ThumbUp, Ease.OutBack).Hold(0.8f).Return(0.3f))
        .Once(
            "Protest",
            new Choreography(Cross).Swing(3, 0.16f, Cross.Look(-10, 22), Cross.Look(-10, -22)).Return(0.2f)
        )
        .Hold("Cheer", new Choreography(Hurray.Lean(tilt: 8)).To(0.3f, Hurray.Lean(tilt: -8)).Loop(0.3f));

    /// <summary>In the order in which they hop, from the door to the top of the wall.</summary>
    private static Belonging[] Belongings() =>
        [
            new Belonging(Chair(), 0.42f, 0.35f, -0.8f, Yaw: 50).Knocked(
                by: new(0.13f, -0.08f, 0.35f),
                to: new(0, 10, 88)
            ),
            new(Props.Bucket(Palette.Good), -0.6f, 0, -1.15f),
            new Belonging(Props.DeskLamp().Scaled(1.15f), -0.8f, Props.DeskHeight, -0.55f).Knocked(
                by: new(-0.12f, 0.11f, -0.05f),
                to: new(20, 0, -72)
            ),
            new(Props.Mug(Palette.Purple).Scaled(1.3f), -0.27f, Props.DeskHeight, -0.72f),
            new Belonging(Harmless.Teddy.Make().Scaled(1.7f), -0.2f, 0.71f, 1).Knocked(
                by: new(0.4f, -0.46f, -2.35f),
                to: new(35, 0, 160)
            ),
            new(Props.Books(3).Scaled(1.2f), -1.1f, ShelfHeight, BackWall - 0.15f),
            new(Props.Cactus().Scaled(1.3f), -0.7f, ShelfHeight, BackWall - 0.15f),
            new Belonging(Props.Poster(Prints.Soup).Scaled(0.9f), -0.08f, 1.65f, OnWall).Knocked(
                by: new(0, -0.04f, 0),
                to: new(0, 0, -30)
            ),
            new(Props.WallClock().Scaled(0.75f), 1.1f, 1.5f, OnWall),
            new Belonging(Props.Sign("CELL SWEET CELL", Palette.Purple, 1.1f, 0.28f), -0.7f, 2.55f, OnWall).Knocked(
                by: new(0, -0.16f, 0),
                to: new(0, 0, 24)
            ),
        ];

    protected override void Build()
    {
        // The camera's limits further down are in enlarged units: 1 and 150 stand for 0.125 m and
        // 18.75 m.
        var camera = AddCamera(
            from: new Vector3(0, 3.6f, -4.8f) * Metre,
            at: new Vector3(0, 1.2f, 0.4f) * Metre,
            fieldOfView: 52
        );
        (camera.Near, camera.Far) = (1, 150);
        Lighting = new() { ShadowArea = Bounds.Around(new(0, 1.5f * Metre, 0), new Vector3(4, 3.4f, 5) * Metre) };
        // Only the furnishings are merged, as they stay put; the belongings remain separate nodes
        // because each moves by itself. The inmate is put below this node later and so is enlarged
        // with it.
        var cell = Put(new Node("Cell").Scaled(Metre).Holding(Furnishings().Merged()));
        Ui.Put(Widgets.Banner("TIDY UP THE CELL"));

        var belongings = Belongings();
        // Counts the same things that Fixable marks as NotFixed, five in the present list, so the
        // tally is full when the system's own count reaches zero.
        var counter = Widgets.Counter(Icons.TickBadge, total: belongings.Count(thing => thing.Askew is not null));
        var hand = Widgets.Hand(Gesture.Tap()).InWorld(0.55f * Metre, facesCamera: true, ignoresDepth: true);
        var system = Add(
            new FixableObjectSystem
            {
                FixableObjectsParent = Put(new Node("Belongings")),
                HandTutorialObj = Put(hand.Hidden()),
                UiTutorialObj = Ui.Put(
                    Widgets
                        .Pill("TAP WHAT'S OUT OF PLACE", Palette.Info, width: 980, height: 140)
                        .Anchored(Anchor.Bottom, 0, 110)
                        .Hidden()
                ),
                Confi = Put(Effects.ScreenConfetti().Playing().Hidden()),
                AnimateObjectCurve = new((0, 0), (1, 1)),
                Tally = Ui.Put(counter.Anchored(Anchor.Top, 0, -125)).Tally,
                Inmate = cell.Put(
                        Cast.Prisoner(Prison.Gender, Chance.Index(Cast.Models)).At(0.58f, 0, 0.76f).Turned(190)
                    )
                    .Add(new Animator(Moves)),
                WrongFeedback = Mistake("ALREADY TIDY!", "LEAVE IT BE!"),
            }
        );
        // The order of the array becomes the order of the children, and with it the order of both
        // the hints and the hops. This has to be done before StartSystem reads the children, as
        // later ones would be neither counted nor hinted at.
        foreach (var thing in belongings)
            system.FixableObjectsParent.Put(Fixable(thing, system));
        Add(new GameManager { FixableObjectSystem = system });
    }

    private static Node Furnishings()
    {
        const float Depth = 6;
        // Set back by half its depth, to z = 1.5 - 3 = -1.5, so that its back wall falls at
        // BackWall, where the shelf things and the bed expect it.
        var room = new Room(3.4f, Depth, 4.6f, Palette.Teal).At(0, 0, BackWall - Depth / 2);
        room.BackWall.Holding(
            Props.WallShelf(0.8f).At(-0.92f, ShelfHeight),
            Props.Window(0.8f, 0.66f).At(0.8f, 2.38f),
            Props.Pipe(3.4f, Palette.Chrome).At(0, 3.62f)
        );
        room.LeftWall.Holding(Props.Vent().At(2.2f, 2.5f), Props.SteelDoor().At(0.9f, 0));
        room.RightWall.Holding(Props.Sink().At(-0.7f, 0));
        return new Node("Furnishings").Holding(
            room,
            Props.Bed(Palette.Info).At(0, 0, BackWall - 0.47f),
            Props.Table(0.92f, 0.6f).At(-0.57f, 0, -0.6f),
            Props.Toilet().At(1.33f, 0, 0.05f).Turned(90),
            Sets.Rug(1.7f, 1.6f, Palette.Purple).At(0, 0, -0.6f)
        );
    }

    /// <summary>Held by its seat, which is where the hand should point.</summary>
    private static Node Chair() => new Node("Chair").Holding(Props.Chair(Palette.Hazard).At(0, -0.35f));

    /// <summary>
    /// Makes the node that the puzzle moves. The chair, for example, has its home at (0.42, 0.35,
    /// -0.8) m and is knocked by (0.13, -0.08, 0.35), so it starts at (0.55, 0.27, -0.45) m, which
    /// is (4.4, 2.16, -3.6) in the scene, and its FixedLocalPos is (3.36, 2.8, -6.4).
    /// </summary>
    private static Node Fixable(Belonging thing, FixableObjectSystem system)
    {
        // A patch of shade would tip over with the prop that stands on it.
        if (thing.Askew is not null)
            thing.Prop.TryFind("Shade")?.Hide();

        var start = thing.Askew ?? thing.Home;
        // The enlargement sits on an inner node, so the outer one keeps a scale of 1 and the prop
        // keeps the scale it was given in the list.
        var node = new Node(thing.Prop.Name).Holding(new Node().Scaled(Metre).Holding(thing.Prop)).Boxed(0.04f * Metre);
        (node.LocalPosition, node.LocalAngles) = (start.Position * Metre, start.Angles);
        // A thing that was never knocked is Fixed from the start, which keeps it out of the
        // system's count and hints, though it still hops in the wave.
        return node.With(
            new FixableObject
            {
                FixableObjectSystem = system,
                Status = thing.Askew is null ? FixableObject.FixStatus.Fixed : FixableObject.FixStatus.NotFixed,
                FixedLocalPos = thing.Home.Position * Metre,
                FixedLocalEulerAngles = thing.Home.Angles,
            }
        );
    }

    /// <summary>A prop and its place in a tidy cell.</summary>
    private sealed record Belonging(Node Prop, float X, float Y, float Z, float Yaw = 0)
    {
        public (Vector3 Position, Vector3 Angles) Home => (new(X, Y, Z), new(0, Yaw, 0));
        /// <summary>
        /// Null for a thing that is already in its place.
        /// </summary>
        public (Vector3 Position, Vector3 Angles)? Askew { get; private init; }

        /// <summary>
        /// The two arguments work differently: "by" is added to the home position, while "to"
        /// replaces the angles outright, yaw included, so the chair's yaw of 50 becomes 10. The
        /// result is a copy, and this record stays as it was.
        /// </summary>
        public Belonging Knocked(Vector3 by, Vector3 to) => this with { Askew = (Home.Position + by, to) };
    }
}

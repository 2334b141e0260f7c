/*
 * Builds everything the canteen is played with and hands it over as a CanteenStage. The
 * constructor gets an empty hall and a UI from the scene; Stage then fills them with the room, the
 * counter, the bar, two serving hands, the queue and the diners, and is to be called once.
 * Positions hang together through TrayInHands, AtCounter and the two nozzles: a tray's emitters
 * and the hands that seem to pour from them are placed from the same numbers. The fluid is set up
 * per tray in Plate, while DrawnInSight switches off the hands that wait beside the screen.
 */
namespace Warden;

/// <summary>The canteen's set, seen over the counter. It is built looking along +z and then turned round.</summary>
public sealed class DiningHall
{
    /// <summary>
    /// Also sets the marker's travel in CanteenScene.
    /// </summary>
    public const float BarLength = 860;

    private const float TableZ = 4.3f;

    private static readonly Vector3 TrayInHands = new(0, Props.CounterHeight + 0.05f, 0.58f);
    /// <summary>
    /// He stands as far back as he holds the tray out, so once he faces the counter the tray is
    /// over z = 0. It reads TrayInHands, and static fields are set in the order they are written,
    /// so it has to stay below it.
    /// </summary>
    private static readonly Vector3 AtCounter = new(0, 0, TrayInHands.Z);

    // The nozzles, in a tray's space: above each vessel, on the side its hand comes from.
    private static readonly Vector3 SoupNozzle = Kitchenware.Bowl.Foot + new Vector3(-0.045f, 0.26f, 0);
    private static readonly Vector3 DrinkNozzle = Kitchenware.Glass.Foot + new Vector3(0.035f, 0.3f, 0);

    private static readonly Pose Hungry = Pose
        .Stand.Look(down: -4)
        .Both(Arm.Touching(0.28f, 1, 0.36f).Palm(Vector3.Up));

    // As in the cells, one phase serves standing and walking.
    private static readonly StateMachine QueueMoves = new StateMachine(
        "Idle",
        Clips.Idle,
        offsetFrom: Day4Prisoner.WalkOffset
    )
        .While("WithPlate", Clips.Breathing(Hungry, sway: 0.4f), offsetFrom: Day4Prisoner.WalkOffset)
        .Layer("Walk", Clips.WalkCarrying.Lasting(0.55f), weight: 0, offsetFrom: Day4Prisoner.WalkOffset)
        .Layer("Face", Clip.None, mask: Clips.UpperBody)
        .Once("Sad", Reaction(Hungry.Feeling(Mood.Sad).Lean(5), pose => pose.Look(2, 16), pose => pose.Look(2, -16)))
        .Once("Glad", Reaction(Hungry.Feeling(Mood.Happy).Shrug(10), pose => pose.Look(-14), pose => pose.Look(2)));

    /// <summary>
    /// One state machine for all the diners; each gets an Animator of its own.
    /// </summary>
    private static readonly StateMachine Eating = new("Eat", MakeEating(), offsetFrom: Day4Prisoner.EatOffset);

    private readonly DayFourScene scene;
    private readonly Node hall;
    private readonly UiRect ui;

    public DiningHall(DayFourScene scene)
    {
        this.scene = scene;
        (hall, ui) = scene.NewEnvironment(
            Lights.Day(reach: 1.5f) with
            {
                SunDirection = new(-0.4f, -0.85f, -0.55f),
            },
            Palette.Wall
        );
    }

    public CanteenStage Stage()
    {
        hall.Put(Room().Merged());
        hall.Put(Counter().Merged());
        // The box is 0.5 high and centred 0.25 below the counter's top, so the two surfaces are
        // level. Trays are held 0.05 higher, so what lands in them stays and what misses is
        // removed at the counter.
        var killer = hall.Put(new Node("Killer").Tagged("LiquidKiller").At(0, Props.CounterHeight - 0.25f))
            .Add(new BoxCollider(12, 0.5f, 4));

        ui.Put(Widgets.Banner("SERVE LUNCH").Anchored(Anchor.Top, 0, -130));
        var bar = ui.Put(Widgets.Card(BarLength + 44, 150, Palette.Paper, radius: 30).Anchored(Anchor.Bottom, 0, 190));
        // The strips share one rectangle and their fills overlap, so the order in which they are
        // made matters: yellow, green, red and then the dark fill, each narrower or shorter than
        // what it covers.
        Image Strip(Color color, FillWay way, float height = 86) =>
            bar.Put(new UiRect(BarLength, height).At(0, 6)).Add(new Image(color) { FillWay = way });
        // The bare bar, which shows through as the white zone where no colour reaches.
        Strip(Palette.Floor.Lighter(0.4f), FillWay.Rightward);

        var words = Widgets.Pill("HOLD, LET GO ON GREEN", Palette.Good, width: 960).Anchored(Anchor.Bottom, 0, 430);
        // ServingCounts must not ask for more men than Prisoners holds. The initializers run from
        // top to bottom, which gives the strips their order, and each hand's out value is set
        // before it is used as the tip.
        var stage = new CanteenStage
        {
            Environment = hall,
            Camera = scene.Camera,
            FluidRenderer = scene.Camera.Node.Add(new FluidRenderer()),
            SecondMechanicCameraPosition = hall.Put(new Node().At(0, 1.98f, -1.2f).Turned(27, 0, 0)),
            ServingCounts = [3],
            ServingWhiteZone = 0.3f,
            ServingYellowZone = 0.55f,
            ServingGreenZone = 0.75f,
            Soup = new(SoupHand(out var lip), lip, MaxTime: 3, EmitterSpeed: 0.6f),
            Drink = new(DrinkHand(out var spout), spout, MaxTime: 2.6f, EmitterSpeed: 0.6f),
            Prisoners =
            [
                .. new Vector3[] { new(-0.1f, 0, 1.35f), new(-0.75f, 0, 2.1f), new(-1.2f, 0, 2.95f) }.Select(
                    (place, i) => Prisoner(i, place, killer)
                ),
            ],
            EatingFigurants = Extras(),
            PrisonerWaitingPosition = hall.Put(new Node().At(AtCounter).Turned(180)),
            PrisonerLeavingPosition = hall.Put(new Node().At(4.4f, 0, 1)),
            FoodPlateServingPosition = hall.Put(new Node().At(0, TrayInHands.Y)),
            ProgressBar = bar,
            ProgressBarYellow = Strip(Palette.Hazard, FillWay.Leftward),
            ProgressBarGreen = Strip(Palette.Good, FillWay.Leftward),
            ProgressBarRed = Strip(Palette.Bad, FillWay.Leftward),
            ProgressBarFilled = Strip(Palette.Ink, FillWay.Rightward, height: 36),
            Hint = HintHand.On(ui, words, small: 0.05f, large: 0.07f, shrinkSeconds: 0.6f),
        };
        // The middle of the green zone, measured from the bar's centre: (0.55 + 0.75) / 2 - 0.5 =
        // 0.15, which is 129 along a bar of 860.
        bar.Put(Widgets.Tick(76).At(((stage.ServingYellowZone + stage.ServingGreenZone) / 2 - 0.5f) * BarLength, -58));
        // All the numbers above are for the unturned hall, and the turn carries everything in it
        // along. Afterwards the camera looks toward -z in the world, which the hint's offset in
        // Canteen counts on.
        hall.Turned(180);
        return stage;
    }

    private static Clip Reaction(Pose pose, Func<Pose, Pose> there, Func<Pose, Pose> back) =>
        new Choreography(pose).Swing(3, 0.2f, there(pose), back(pose)).Return(0.2f);

    private static Clip MakeEating()
    {
        // Both poses below start from this one, so the left arm rests on the table while the right
        // one goes between bowl and mouth.
        var seated = Clips.Seated.Feeling(Mood.Happy).Left(Arm.Reaching(0.22f, 0.84f, 0.42f).Palm(Vector3.Down));
        var scoop = seated.Lean(12).Look(down: 12).Right(Arm.Reaching(0.08f, 0.92f, 0.46f).With(HandShape.Grip));
        var bite = seated.Lean(5).Right(Arm.Reaching(0.05f, 1.14f, 0.33f).With(HandShape.Grip)).Talking();
        return new Choreography(scoop).Hold(0.3f).To(0.5f, bite).Hold(0.6f).Loop(0.5f);
    }

    /// <summary>Seven people are in view, so all but the one being served make do with their plain meshes.</summary>
    private static Node PlainBehind(Node person) => person.PlainBelow(0.66f);

    private static Node Room()
    {
        var room = new Room(9, 8, 3.4f, Palette.Gold, floor: Sets.TiledFloor(9, 8, Color.Hex(0xbfe0dc))).At(0, 0, 2.5f);
        room.Ceiling.Hide();
        room.BackWall.Holding(
            Props.Window().At(-1.6f, 1.75f),
            Props.Window().At(1.6f, 1.75f),
            Props.Sign("PEA SOUP AGAIN", Palette.Teal, 1.6f, 0.45f).At(0, 1.55f),
            Props.Poster(Prints.Soup).At(2.8f, 1.7f),
            Props.Poster(Prints.Smile).At(-2.8f, 1.7f)
        );
        var furnished = new Node("Room").Holding(
            room,
            Props.Table(1.9f, 0.8f).At(1.55f, 0, TableZ - 1),
            Props.Bench(1.9f).At(1.55f, 0, TableZ - 0.3f),
            Props.Table(1.9f, 0.8f).At(-2, 0, TableZ + 0.3f),
            Props.Bench(1.9f).At(-2, 0, TableZ + 1),
            Props.Bin().At(2.6f, 0, 6)
        );
        // Has to follow the furnishing, as it reaches only what is already in the node. The
        // counter, the trays and the people are outside it and keep their shadows.
        foreach (var model in furnished.AllBelow<Model>())
            model.CastsShadow = false;
        return furnished;
    }

    private static Node Counter() =>
        new Node("Counter").Holding(
            Props.Counter(4, Palette.Teal).At(0, 0, -0.25f).Scaled(1, 1, 1.45f),
            Kitchenware.Cloth().At(0, Props.CounterHeight, 0.17f),
            Kitchenware.Pot().At(0.56f, Props.CounterHeight, -0.34f).Turned(70),
            Kitchenware.BreadBoard().At(-0.55f, Props.CounterHeight, -0.3f).Turned(-14)
        );

    /// <summary>A rig that pivots on the lip of what it holds, so the stream leaves from one spot however it tips.</summary>
    /// <param name="side">-1 for a hand that comes from the left.</param>
    private Animator Hand(Vector3 nozzle, int side, float tilt, Node rig)
    {
        // The side gives the roll its sign, so each hand tips toward its own vessel: 26 degrees
        // for the ladle, -50 for the jug.
        Clip Held(float roll) => new Clip(1).Move("Rig", (0, 0, 0, 0)).Turn("Rig", (0, 0, 0, side * roll));
        var moves = new StateMachine("Away", new Clip(1).Move("Rig", (0, side * 0.9f, -0.05f, -0.35f)))
            .While("Serve", Held(0), fade: 0.4f)
            .While("Pour", Held(tilt), fade: 0.1f);
        // Takes the nozzle from tray space into the hall, as for a man at the counter who is
        // turned by 180 degrees. For soup, x = 0.07 and z = 0.045 in the tray become -0.07 and
        // -0.045 in the hall.
        var place = AtCounter + Quaternion.Euler(0, 180, 0) * (TrayInHands + nozzle);
        // The clips find this node by the name "Rig", so the names have to agree.
        var hand = hall.Put(new Node("Hand").At(place).Holding(rig.Named("Rig")));
        hand.Add(new DrawnInSight(scene.Camera, rig, side));
        return hand.Add(new Animator(moves));
    }

    private Animator SoupHand(out Node lip)
    {
        // The ladle's origin is its lip, so the one node serves as the rig, the pivot and the tip
        // that follows the emitter. The arm is its child and tips with it.
        lip = Kitchenware.Ladle();
        lip.Put(WardenArm.Right(HandShape.Grip).At(0.29f, 0.02f, -0.06f).Turned(-14, -35, 0).Scaled(0.75f));
        return Hand(SoupNozzle, side: 1, tilt: 26, lip);
    }

    private Animator DrinkHand(out Node spout)
    {
        spout = Kitchenware.Jug();
        spout.Put(WardenArm.Left(HandShape.Grip).At(-0.225f, -0.085f, -0.04f).Turned(-10, 52, 90).Scaled(0.75f));
        return Hand(DrinkNozzle, side: -1, tilt: 50, spout);
    }

    private Day4Prisoner[] Extras()
    {
        Vector3[] seats =
        [
            new(1.1f, 0, TableZ - 0.35f),
            new(2, 0, TableZ - 0.35f),
            new(-1.5f, 0, TableZ + 0.95f),
            new(-2.5f, 0, TableZ + 0.95f),
        ];
        return [.. seats.Select(Diner)];
    }

    private Day4Prisoner Diner(Vector3 seat)
    {
        // The meal belongs to the hall and not to the diner, so it is on the table even while he
        // is hidden. Half a unit toward -z is in front of him, as he is turned by 180 degrees.
        hall.Put(Kitchenware.Meal().At(seat + new Vector3(0, Props.DeskHeight, -0.5f)));
        return hall.Put(new Node().At(seat).Turned(180).Hidden())
            .Add(
                new Day4Prisoner(gender => PlainBehind(DayFourScene.Inmate(gender)).With(new Animator(Eating)))
                {
                    HasEatOffset = true,
                }
            );
    }

    private Day4_2Prisoner Prisoner(int model, Vector3 place, Collider killer)
    {
        var body = hall.Put(new Node().At(place).Facing(AtCounter));
        var tray = body.Put(Kitchenware.Tray().At(TrayInHands));
        // The grips are children of the tray, just inside its edges at 0.31, so the hands follow
        // wherever the tray goes.
        var (left, right) = (tray.Put(new Node().At(-0.3f, 0, -0.17f)), tray.Put(new Node().At(0.3f, 0, -0.17f)));
        Node Bearer(Gender gender) =>
            PlainBehind(DayFourScene.Inmate(gender, model))
                .With(new HandHold(Bone.LeftHand) { Target = left })
                .With(new HandHold(Bone.RightHand) { Target = right })
                .With(new Animator(QueueMoves));

        return body.Add(
            new Day4_2Prisoner(Bearer) { FoodPlate = Plate(tray, killer), HasWalkOffset = scene is CombinedScene }
        );
    }

    private Day4FoodPlate Plate(Node tray, Collider killer)
    {
        // Pitched 76 degrees down, so a stream leans 14 degrees from the vertical. The yaws of 90
        // and -90 lean it toward its own vessel, which lies a little to that side.
        FluidEmitter Nozzle(Vector3 place, float yaw, float radius) =>
            tray.Put(new Node("Nozzle").At(place).Turned(76, yaw, 0)).Add(new FluidEmitter { Radius = radius });

        var (soup, drink) = (Nozzle(SoupNozzle, 90, 0.0335f), Nozzle(DrinkNozzle, -90, 0.025f));
        // Centred on the tray's origin, so twice the thickness puts its upper face at TrayTop.
        var top = new BoxCollider(Kitchenware.TrayWidth, 2 * Kitchenware.TrayTop, Kitchenware.TrayDepth);
        // Soup has to be the first emitter and drink the second, since Day4FoodPlate finds them by
        // index.
        var solver = new FluidSolver(capacity: 600, spacing: 0.026f)
        {
            Emitters = [soup, drink],
            Vessels = [Kitchenware.Bowl, Kitchenware.Glass],
            Colliders = [tray.Add(top), killer],
        };
        for (int i = 0; i < 6; i++)
        {
            var morsel = Kitchenware.Morsel(isCarrot: i % 3 > 0).Turned(i * 40).Hidden();
            // Steps of 137 degrees with a radius growing from 0.04 to 0.09 spread the six pieces
            // without lining them up. The holder must be a direct child of the tray, because
            // Garnish compares its local position with the particles'.
            var place = Kitchenware.Bowl.Foot + Quaternion.Euler(0, i * 137, 0) * new Vector3(0, 0, 0.04f + 0.01f * i);
            tray.Put(new Node().At(place).Holding(morsel).With(new Garnish(solver, morsel)));
        }
        var (broth, juice) = (
            new FluidSurface(solver, soup, Kitchenware.Soup),
            new FluidSurface(solver, drink, Kitchenware.Juice)
        );
        return tray.With(solver)
            .With(new Day4LiquidKiller { Solver = solver, KillerCollider = killer })
            .Add(
                scene is CombinedScene
                    ? new Day4FoodPlate(solver, broth, juice)
                    : new Day4_2FoodPlate(solver, broth, juice)
            );
    }

    /// <summary>
    /// Leaves a hand undrawn while it waits beside the screen: its arm is the dearest thing in view, and its bounds,
    /// which must take in the whole sleeve, would keep it drawn there.
    /// </summary>
    /// <param name="side">-1 for a hand that waits to the left.</param>
    private sealed class DrawnInSight(Camera camera, Node rig, int side) : Component
    {
        /// <summary>How far, in screen units, the hand's inner end must be past the edge. The rest lies farther out.</summary>
        private const float Clearance = 80;

        /// <summary>
        /// Gathered once at the start, so a visual put on the rig later would not be switched.
        /// </summary>
        private Visual[] visuals = [];

        protected override void OnStart() => visuals = [.. rig.AllBelow<Visual>()];

        protected override void OnLateUpdate()
        {
            float x = camera.ToScreen(rig.Position).X;
            // The rig's origin is the tip, the end nearest the middle of the screen. A hand on the
            // right is aside beyond the width plus 80, one on the left below -80.
            bool isAside = side > 0 ? x > Screen.Width + Clearance : x < -Clearance;
            // Equal values mean the visual is in the wrong state, so only those that must change
            // are written to.
            foreach (var visual in visuals)
                if (visual.IsEnabled == isAside)
                    visual.IsEnabled = !isAside;
        }
    }
}

/*
 * Builds the clothing store and hands its parts to a ClothRequestSequence, which receives the
 * levels, closets, hands, card, camera and timings in one initializer in Build. A tap on a shelf
 * goes through that shelf's TriggerInput to the sequence's OnInput with the shelf's index. What
 * stands under the store node is measured in metres and enlarged by it; the camera stands outside
 * the store, so the hands it carries apply the same factor themselves. Shelves, size labels and
 * garments share one index, and closets and card icons share one order, so a change to one list
 * has to be made in its partner.
 */
namespace Warden;

/// <summary>The clothing store: a counter toward +z, with the queue beyond it, and three closets behind the warden.</summary>
public sealed class ClothingScene : MechanicScene
{
    /// <summary>The desk's rules count in thirds of a metre, so everything is built in metres and enlarged.</summary>
    private const float Metre = 3;

    /// <summary>
    /// The index of a size is also its shelf, counted from the top, and its step in garment scale.
    /// Three is the limit of the closet: a fourth entry would land at 0.28 - 0.56 + 0.24 = -0.04 m,
    /// below the floor.
    /// </summary>
    private static readonly string[] ClothSizes = ["S", "M", "L"];
    private static readonly string[] ShoeSizes = ["38", "41", "44"];

    private static readonly Picture Ledger = Prints.Form(
        "IN STOCK",
        "Orange: lots",
        "More orange: lots",
        "Belts: no",
        "Capes: NO"
    );

    /// <summary>
    /// "pick" plays the carry clip for 1.05 seconds and passes to "Leave" by itself when it ends,
    /// so the prisoner walks off with the clothes without a second signal.
    /// </summary>
    private static readonly StateMachine PrisonerMoves = new StateMachine(
        "Idle",
        Motion.Mix("random_Idle", Clips.Idle, Clips.Bored, Clips.HandsOnHips)
    )
        .While("walk", Clips.Walk)
        .Hold("pick", Clips.Carry.Lasting(1.05f))
        .State("Leave", Clips.WalkCarrying, speed: 1.4f)
        .Go("pick", "Leave", When.Ended);

    /// <summary>
    /// Each key is a time followed by a position. "take" starts and ends on the resting position of
    /// "Away", so it can begin with no fade and leaves no jump. Its times go with WardenHands: the
    /// garment joins the hand at 0.5 s, just after the reach at 0.45, and leaves for the stack at
    /// 1.2 s, just before the key at 1.25. Change both together.
    /// </summary>
    private static readonly StateMachine TakingMoves = new StateMachine(
        "Away",
        new Clip(1).Move("RightArm", (0, 0.3f, -0.7f, 0.45f))
    ).Once(
        "take",
        new Clip(1.6f).Move(
            "RightArm",
            (0, 0.3f, -0.7f, 0.45f),
            (0.45f, 0.12f, -0.24f, 0.95f),
            (0.95f, 0.12f, -0.22f, 0.85f),
            (1.25f, 0.1f, -0.24f, 0.8f),
            (1.6f, 0.3f, -0.7f, 0.45f)
        ),
        fade: 0
    );

    /// <summary>
    /// The push forward peaks at 0.5 s and is back at zero by 1.3 s, so the carrier ends where it
    /// began and the next "give" starts from the same place.
    /// </summary>
    private static readonly StateMachine GivingMoves = new StateMachine(
        "Carry",
        new Clip(1).Move("", (0, 0, 0, 0))
    ).Once("give", new Clip(1.3f).Move("", (0, 0, 0, 0), (0.5f, 0.06f, 0.03f, 0.2f), (1.3f, 0, 0, 0)));

    private readonly Node store = new Node("Store").Scaled(Metre);
    /// <summary>
    /// Stays null until Build has finished creating the sequence; the shelf inputs made on the way
    /// only read it when they fire.
    /// </summary>
    private ClothRequestSequence sequence = null!;

    protected override void Build()
    {
        Put(store).Put(Room().Merged());
        Lighting = Lights.Day(reach: 5 * Metre);
        store.Put(Cast.Guard(Prison.Gender).At(-0.82f, 0, 3.3f).Turned(165)).Add(new Animator(Clips.ArmsCrossed));

        var desk = Viewpoint(from: new(0, 2.1f, -0.85f), at: new(0, 1.15f, 1.9f));
        // The camera is put in the scene and not in the store, so it isn't enlarged. Near and Far
        // are therefore in scene units, three to a metre.
        var camera = Put(new Node("Camera")).Add(new Camera { Near = 0.3f, Far = 120 });
        camera.Node.With(new SunOverShoulder(Lighting)).SnapTo(desk);

        // The closets, hands and card are created while this initializer runs, before the field is
        // assigned. None of those helpers may use the sequence directly; Input gets round this
        // with a lambda.
        sequence = Add(
            new ClothRequestSequence
            {
                MaleLevelDatas = Levels(Gender.Male),
                FemaleLevelDatas = Levels(Gender.Female),
                Closets =
                [
                    Closet(1.25f, "UNIFORMS", Palette.Teal, Garments.Dress, ClothSizes, tagAt: new(0, 0.056f, 0.04f)),
                    Closet(0, "SHIRTS", Palette.Purple, Garments.Shirt, ClothSizes, tagAt: new(0, 0.056f, 0.01f)),
                    Closet(-1.25f, "SHOES", Palette.Info, Garments.Shoes, ShoeSizes, tagAt: new(0, 0.075f, -0.11f)),
                ],
                Hands = Hands(camera.Node),
                Card = Card(),
                PickTheRightSizeTutorial = Ui.Put(
                    Widgets
                        .Pill("PICK THE RIGHT SIZE", Palette.Info, width: 1300, height: 200)
                        .Anchored(Anchor.Bottom, 0, 205)
                        .Scaled(0)
                ),
                Tutorial = Ui.Put(new UiRect().Holding(Widgets.Hand(Gesture.Tap()).At(-150, 220)).Hidden()),
                ThanksFeedback = Praise("THANKS!", "IT FITS!", "SO STYLISH!").Node.At(0, 650),
                JailStartPos = store.Put(new Node().At(0, 0, 1.75f).Turned(200)),
                JailExitPos = store.Put(new Node().At(4.2f, 0, 2.4f)),
                CharacterSpacing = 1.25f * Metre,
                Cam = camera,
                DeskCameraPos = desk,
                CameraMoveTime = 0.6f,
                CameraTapMoveTime = 0.35f,
                CameraTapRotateTime = 0.4f,
                CameraTapWaitTime = 0.6f,
            }
        );
        // Has to follow the assignment above, because the manager takes the finished sequence in
        // its list.
        Add(new SequenceManager { Sequences = [sequence], FadeScreen = FadeScreen() });
    }

    /// <summary>
    /// Gives one level per model, each with three consecutive models that wrap round at the end.
    /// With five models, first = 4 would give 4, 0 and 1, so with three models or more nobody
    /// appears twice in a level.
    /// </summary>
    private static ClothRequestLevelData[] Levels(Gender gender) =>
        [
            .. Enumerable
                .Range(0, Cast.Models)
                .Select(first => new ClothRequestLevelData([
                    .. Enumerable.Range(first, 3).Select(i => Prisoner(gender, i % Cast.Models)),
                ])),
        ];

    /// <summary>
    /// Returns a maker and not a figure, so each call yields a new prisoner with its own random
    /// phase, which keeps the idling queue out of step. The clothesHolder is shrunk by the factor
    /// the whole figure is then enlarged by, so what it holds is sized in scene units.
    /// </summary>
    private static Func<Node> Prisoner(Gender gender, int model) =>
        () =>
            Cast.Prisoner(gender, model)
                .Holding(new Node("clothesHolder").At(0, 0.98f, 0.5f).Scaled(1 / Metre))
                .With(new Animator(PrisonerMoves) { Phase = Chance.Value })
                .Scaled(Metre);

    private static Node Room()
    {
        // The front wall is the closets' wall.
        var room = new Room(7, 9, 4, Palette.Purple).At(0, 0, 2);
        room.BackWall.Holding(
            Props.SteelDoor().At(0.9f, 0),
            Props.Sign("CLOTHING ISSUE", Palette.Purple, 2.2f, 0.5f).At(0, 3),
            Props.Window().At(-1.3f, 1.95f),
            Props.Poster(Prints.Smile).At(2.4f, 1.9f),
            Props.Locker().At(-2.5f, 0, -0.3f),
            Props.Locker().At(-3.1f, 0, -0.3f)
        );
        room.RightWall.Holding(
            Props.SteelDoor().At(-0.3f, 0),
            Props.NoticeBoard().At(2, 1.9f),
            Props.Shelves().At(3.5f, 0, -0.25f)
        );
        room.LeftWall.Holding(
            Props.Window().At(0, 2),
            Props.Poster(Prints.Holiday).At(-2, 1.9f),
            Props.Shelves().At(-3.5f, 0, -0.25f)
        );

        // The room is 9 deep and centred on z = 2, so its near edge is at 2 - 4.5 = -2.5. The wall
        // stands there and is turned round to face the counter.
        var closetWall = Sets.Wall(7, 4, Palette.Purple).At(0, 0, -2.5f).Turned(180);
        closetWall.Holding(Props.Pipe(7).At(0, 3), Props.Crate().At(-2.3f, 0, -0.4f), Props.Plant().At(2.3f, 0, -0.4f));

        var counter = Props.Counter(3.4f).At(0, 0, 0.75f);
        // The clipboard lies within the blotter's area, so it is raised by 0.008 to rest above it
        // and not in the same plane.
        counter.Holding(
            Props.Blotter(2.6f, 0.56f).At(0, Props.CounterHeight),
            Props.Clipboard(Ledger).At(0.2f, Props.CounterHeight + 0.008f, -0.02f).Turned(12),
            Props.Stamp().At(-0.16f, Props.CounterHeight, -0.05f),
            Props.PencilPot().At(-0.4f, Props.CounterHeight, 0.2f),
            Props.PaperStack(2).At(-0.85f, Props.CounterHeight, 0),
            Props.Cactus().At(0.85f, Props.CounterHeight, 0.15f)
        );
        return new Node("Room").Holding(
            room,
            closetWall,
            counter,
            Sets.Rug(4, 1.6f, Palette.Teal).At(0, 0, -1.1f),
            Props.Bench().At(1.9f, 0, 4.6f).Turned(90),
            Props.ClosedBox().At(-1.7f, 0, 4.6f).Turned(15)
        );
    }

    /// <summary>
    /// Makes an empty node that only marks where the camera should stand and look. Both points are
    /// in the store's metres.
    /// </summary>
    private Node Viewpoint(Vector3 from, Vector3 at) => store.Put(new Node("Viewpoint").At(from).Facing(at));

    /// <summary>
    /// Puts one closet in the store and returns its record. Sizes, Inputs and Garments are built
    /// from the same array in the same order, so index i means the same shelf in each of them.
    /// </summary>
    private Closet Closet(float x, string heading, Color color, Shape garment, string[] sizes, Vector3 tagAt)
    {
        const float Z = -2.24f;
        store.Put(Garments.Closet(heading, color).At(x, 0, Z).Turned(180));
        // Index 0 is the top shelf: the heights come to 1.64, 1.08 and 0.52 m for 0, 1 and 2. A
        // new node is made on every call, so the collider and the garment on a shelf share a place
        // but not a node.
        Node Slot(int i) => new Node().At(x, Garments.LowestShelf + (2 - i) * Garments.ShelfGap + 0.24f, Z + 0.08f);

        // Each garment's slot is scaled by 1 / Metre, which cancels the store's factor and leaves
        // the node itself at scene scale 1 for the hands to carry. The garment inside is enlarged
        // again, by 0.88, 0.94 or 1.00 of full size, so larger sizes look larger. The turn of -76
        // degrees stands the flat garment almost upright, leaning 14 degrees back.
        return new()
        {
            Sizes = sizes,
            Inputs =
            [
                .. sizes.Select((_, i) => store.Put(Slot(i).With(new BoxCollider(0.9f, 0.52f, 0.3f))).Add(Input(i))),
            ],
            Garments =
            [
                .. sizes.Select(
                    (size, i) =>
                        store.Put(
                            Slot(i)
                                .Turned(-76, 180, 0)
                                .Scaled(1 / Metre)
                                .Holding(Garments.Make(garment, size, tagAt).Scaled(Metre * (0.88f + 0.06f * i)))
                                .With(new ResetGameObject())
                        )
                ),
            ],
            CamPos = Viewpoint(from: new(x, 1.35f, 0.3f), at: new(x, 1.24f, Z)),
        };
    }

    /// <summary>
    /// The lambda looks up the sequence at the moment of the tap, since the field is still null
    /// when this runs. Inputs start disabled, so a shelf does nothing until it is switched on.
    /// </summary>
    private TriggerInput Input(int i) => new(() => sequence.OnInput(i)) { IsEnabled = false };

    private static WardenHands Hands(Node eye)
    {
        // The animator sits above the arm, so the "take" clip moves the arm inside this enlarged
        // node and its keys are in metres.
        var right = eye.Put(new Node("Right").Scaled(Metre).With(new Animator(TakingMoves)));
        var hold = right.Put(WardenArm.Right(HandShape.Flat).Turned(-22, -18, 180)).Get<WardenArm>().Palm;

        // The left hand's heights are measured from above the eye, which brings the raised one into view.
        var left = eye.Put(new Node().At(-0.25f, 2.25f, 3)).Put(new Node("Left").At(0, WardenHands.Lowered));
        // The enlargement is applied below Left, so that the Raised and Lowered heights of
        // WardenHands stay in scene units. With the parent at 2.25, Lowered (-5) is 2.75 below the
        // eye and Raised (-3.5) is 1.25 below it.
        var carrier = left.Put(new Node().Scaled(Metre)).Put(new Node("Carrier").With(new Animator(GivingMoves)));
        carrier.Put(WardenArm.Left(HandShape.Flat).At(-0.03f, -0.05f, -0.14f).Turned(-14, 14, 180));

        return eye.Add(
            new WardenHands
            {
                PlayerAnimator = right.Get<Animator>(),
                LeftHandAnimator = carrier.Get<Animator>(),
                LeftHand = left,
                HandHoldTransform = hold.Put(new Node("Hold").At(0, -0.04f, 0.08f).Scaled(0.7f / Metre)),
                StackTransform = carrier.Put(
                    new Node("Stack").At(0, -0.06f, 0.06f).Turned(-12, 0, 0).Scaled(0.75f / Metre)
                ),
            }
        );
    }

    private RequestCard Card()
    {
        // Starts at scale zero, so the card is unseen until RequestCard.Open grows it.
        var card = Ui.Put(Widgets.Card(740, 230, Palette.Paper).Anchored(Anchor.Top, 0, -370).Scaled(0));
        // Same order as the closets in Build: dress, shirt, shoes. Three tiles 222 wide at steps
        // of 236 span 694, which fits the card's 740.
        Picture[] icons = [Garments.DressIcon, Garments.ShirtIcon, Icons.Shoe];
        return card.Add(
            new RequestCard
            {
                Lines = [.. icons.Select((icon, i) => Line(card, icon, x: (i - 1) * 236))],
                ObjectiveUncompleteCol = Palette.Info,
                ObjectiveCompleteColor = Palette.Good,
                TickImageScaleTime = 0.2f,
                BlinkTargetScaleY = 1.35f,
                BlinkTargetScaleTiming = 0.12f,
            }
        );
    }

    /// <summary>
    /// Builds one tile with its icon, an empty size label and a tick, and returns the three parts
    /// that RequestCard changes later. The label's text is filled in by Open.
    /// </summary>
    private static RequestCard.Line Line(UiRect card, Picture icon, float x)
    {
        var tile = card.Put(Widgets.Card(222, 176, Color.White, radius: 26).At(x, 4));
        tile.Put(UiRect.Of(icon, 110).At(-50, 6));
        var size = tile.Put(new UiRect(110, 120).With(new Label("", Lettering.Title(80))).At(52, 6));
        return new(tile.Image, size.Label, tile.Put(Widgets.Tick(84).At(78, -70)));
    }
}

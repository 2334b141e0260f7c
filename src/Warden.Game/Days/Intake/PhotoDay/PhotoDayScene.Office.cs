/*
 * Builds the office half of the scene: the furniture, and the components that place photos, print
 * cards and take the typing. Build calls Workroom, Placing, Printer and Typing once each.
 * Positions are handed to the components as empty nodes made by Place and Viewpoint, in the
 * coordinates of the office node, where y = 0 is the table top. The stations share the x constants
 * below, so furniture, devices and camera views move together when one is changed. Key clicks go
 * back through Day3Manager to NameTyping.
 */
namespace Warden;

// One long table: the instant camera on the left, the printer in the middle and the computer on the right.
public sealed partial class PhotoDayScene
{
    private const float PrintsX = -1.2f;
    private const float ComputerX = 1.2f;
    /// <summary>
    /// Height at which things lie on the blotter. Its multiples lift cards clear of it: two make
    /// 0.018, three 0.027.
    /// </summary>
    private const float BlotterTop = 0.009f;
    /// <summary>
    /// Shared by the collider that takes the drags and the mask that looks for it in Placing. The
    /// two must agree.
    /// </summary>
    private const int DragLayer = 9;

    private static readonly Picture Orders = Prints.Form("TO DO", "Take photos", "Print cards", "Eat doughnut");

    /// <summary>
    /// Both states play the same strokes, barely lifted at rest and higher while typing. The name
    /// "Typing" has to match the flag that NameTyping sets on the animator.
    /// </summary>
    private static readonly StateMachine HandMoves = new StateMachine(
        "Resting",
        Keystrokes(lift: 0.004f).Lasting(2)
    ).While("Typing", Keystrokes(lift: 0.035f).With(Pecking(isLeft: false)).With(Pecking(isLeft: true)), fade: 0.05f);

    /// <summary>Its origin is the middle of the table's top.</summary>
    private readonly Node office = new Node("Office").At(0, Props.DeskHeight);

    /// <summary>
    /// Holds the furniture only, since Build merges the result. The instant camera, the printer,
    /// the computer and the hands are put into the office by the methods that hand them to
    /// components.
    /// </summary>
    private static Node Workroom()
    {
        // Lowered by the desk height, because the origin is the table top and not the floor.
        var room = new Room(6, 6, 3.8f, Palette.Teal).At(0, -Props.DeskHeight, -2);
        room.Ceiling.Hide();
        room.BackWall.Holding(
            Props.NoticeBoard().At(PrintsX, 1.85f),
            Props.Sign("ID OFFICE", Palette.Teal).At(-0.3f, 2.7f),
            Props.Poster(Prints.Smile).At(0, 1.85f),
            Props.Window().At(ComputerX, 2),
            Props.WallClock().At(-2.3f, 2.3f)
        );
        return new Node("Workroom").Holding(
            room,
            Props.Table(4.4f, 1.96f).At(0, -Props.DeskHeight),
            Props.Blotter(1, 1.2f).At(PrintsX, 0, -0.05f),
            Props.Blotter(1.05f, 0.56f, Palette.Navy).At(0, 0, -0.1f),
            Props.Clipboard(Orders).At(-0.255f, 0, -0.58f).Turned(-5).Scaled(0.72f),
            Harmless.Doughnut.Make().At(0.24f, 0.03f, -0.52f).Turned(90, 0, 0).Scaled(0.55f),
            Props.Mug(Palette.Bad).At(0.22f, 0, -0.72f),
            Props.Stamp(Palette.Info).At(0.56f, 0, -0.55f),
            Props.Stamp().At(PrintsX + 0.36f, BlotterTop, 0.08f),
            Props.Mug().At(PrintsX - 0.42f, 0, 0.7f),
            Props.Books(2).At(PrintsX - 0.1f, 0, 0.8f).Turned(10),
            Props.PencilPot().At(PrintsX + 0.24f, 0, 0.78f),
            Props.PaperStack(2).At(-0.5f, 0, 0.72f),
            Props.Cactus().At(0.45f, 0, 0.7f),
            Props.Keys().At(ComputerX, 0, 0.31f),
            Props.Mug(Palette.Hazard).At(ComputerX - 0.42f, 0, 0.32f),
            Props.Phone().At(ComputerX + 0.52f, 0, 0.42f).Turned(20)
        );
    }

    /// <summary>
    /// The arms take turns: the right is up at 0 and 0.24 s, the left at 0.12 s. The first and last
    /// keys are equal, so the loop closes without a jump.
    /// </summary>
    private static Clip Keystrokes(float lift) =>
        new Clip(0.24f)
            .Move("RightArm", (0, 0.14f, lift, 0), (0.12f, 0.13f, 0, 0), (0.24f, 0.14f, lift, 0))
            .Move("LeftArm", (0, -0.13f, 0, 0), (0.12f, -0.14f, lift, 0), (0.24f, -0.13f, 0, 0))
            .Looped();

    /// <summary>
    /// Uses the key times of Keystrokes, so that fingers and arms stay in step. Change them
    /// together.
    /// </summary>
    private static IEnumerable<Track> Pecking(bool isLeft) =>
        WardenArm.Fingers(isLeft, (0, HandShape.Typing), (0.12f, HandShape.Relaxed), (0.24f, HandShape.Typing));

    /// <summary>
    /// An empty node that marks a position in office coordinates.
    /// </summary>
    private Node Place(float x, float y, float z) => office.Put(new Node("Place").At(x, y, z));

    /// <summary>
    /// Both vectors are in office coordinates. Facing gets a world point, so the target is
    /// converted while the position is not.
    /// </summary>
    private Node Viewpoint(Vector3 from, Vector3 at) => Place(from.X, from.Y, from.Z).Facing(office.ToWorld(at));

    /// <summary>
    /// Sets up the left end of the table. Cards have three places in a row: they start 0.7 to the
    /// right, lie on the blotter for the work and finish 0.7 to the left. Both outer places are
    /// 0.027 high, against 0.009 in the middle.
    /// </summary>
    private PhotoPlacing Placing(UiRect hand)
    {
        // Stands askew at -35 degrees, while the final angle given below is zero. It is kept in a
        // variable because the prints hang under it and move with it.
        var instantCamera = office.Put(PhotoGear.InstantCamera().At(PrintsX, BlotterTop, 0.36f).Turned(-35));
        // A thin, wide plate without a picture, there only to be hit by drags on its own layer.
        Place(PrintsX, 0, 0).With(new BoxCollider(4, 0.1f, 4)).OnLayer(DragLayer);
        return Add(
            new PhotoPlacing
            {
                DefaultLayer = LayerMask.Of(0),
                InputLayer = LayerMask.Of(DragLayer),
                TakenPhotoMoveMultiplier = 18,
                SelectedPhotoPlaceMoveTime = 0.3f,
                CameraFocusPolaroidTransform = Viewpoint(new(PrintsX, 1.02f, -0.25f), at: new(PrintsX, 0, 0.17f)),
                CameraPlacePhotoMoveTime = 0.9f,
                PolaroidParentTransform = instantCamera,
                PolaroidParentFinalEuler = Vector3.Zero,
                TakenPhotoTransform = instantCamera.Put(new Node("Prints").Scaled(PhotoGear.Enlargement)),
                TakenPhotoPrefab = PhotoGear.Frame,
                TakenPhotoParentInPolaroidPos = new(0, 0.04f, 0),
                TakenPhotoParentInPolaroidEuler = new(-5, 0, 0),
                TakenPhotoParentOutPolaroidPos = new(0, 0.008f, -0.275f),
                TakenPhotoParentOutPolaroidEuler = Vector3.Zero,
                TakenPhotoStageFinishedLocalPos = new(0, 0.006f, 0.09f),
                TakenPhotoParentOutMoveTime = 0.7f,
                CardPrefab = PhotoGear.Card,
                CardSpawnTransform = Place(PrintsX + 0.7f, 3 * BlotterTop, -0.17f),
                CardTableTransform = Place(PrintsX, BlotterTop, -0.17f),
                CardFinishTransform = Place(PrintsX - 0.7f, 3 * BlotterTop, -0.17f),
                FtueHandRectTransform = hand,
                WrongPhotoFeedback = Mistake("FRONT VIEW!").Node,
            }
        );
    }

    /// <summary>
    /// Sets up the middle of the table. Each Leg pairs a pose with the seconds to reach it. The way
    /// in has three: up at a slant of 45 degrees, upright above the slot at 0.56, then down into it
    /// to 0.19, 0.95 s in all.
    /// </summary>
    private CardPrinter Printer()
    {
        const float Z = 0.55f;
        // The slot lies 0.1 behind the printer's own position. The last two legs of the way in
        // share this depth, so the card goes straight down.
        const float SlotZ = Z + 0.1f;
        const float Hover = 2 * BlotterTop;
        // The cards begin here, nearer the player than the first camera view at z = -1.05, and are
        // brought in to z = -0.3.
        var start = Place(0, Hover, -1.6f);
        return Add(
            new CardPrinter
            {
                CameraFocusPrinter = new(Viewpoint(new(0, 1.35f, -1.05f), at: new(0, 0.1f, 0.15f)), 0.7f),
                CameraFinalFocusPrinter = new(Viewpoint(new(0, 1.35f, -1.3f), at: new(0, 0.1f, 0.15f)), 0.7f),
                CameraFinalFocusCards = new(
                    Viewpoint(new Vector3(0, 1.73f, -0.88f) * ByShape(1, 0.87f, 0.72f), at: new(0, 0, 0.08f)),
                    0.7f
                ),
                PrintedCardsParentTransform = Place(0, 0, 0).Scaled(PhotoGear.Enlargement),
                PrintedCardsParentBeginningTransform = start,
                PrintedCardsParentPrinter = new(Place(0, Hover, -0.3f), 0.6f),
                PrinterTransform = office.Put(PhotoGear.Printer().At(0, 0, Z)),
                WayIn =
                [
                    new(Place(0, 0.45f, 0.1f).Turned(-45, 0, 0), 0.3f),
                    new(Place(0, 0.56f, SlotZ).Turned(-90, 0, 0), 0.25f),
                    new(Place(0, 0.19f, SlotZ).Turned(-90, 0, 0), 0.4f),
                ],
                PrintedCardPrepareOutTransform = Place(0, 0.095f, Z),
                PrintedCardBeforeTable = new(Place(0, 0.095f, 0.08f), 0.5f),
                PrintedCardFinalTable = new(Place(0, 0.05f, -0.15f), 0.3f),
                DoneFeedback = Praise("BOOKED IN!").Node.At(0, 900),
            }
        );
    }

    private NameTyping Typing()
    {
        // Used both for the panel's height and for how far it drops on leaving, so that it goes
        // exactly out of view.
        const float KeysHeight = 620;
        // The hands start from this node and go back to it at the end.
        var away = Place(ComputerX, 0, -0.8f);
        var hands = office.Put(new Node("Hands").At(away.LocalPosition).Scaled(0.8f).Hidden());
        hands.Holding(
            WardenArm.Right(HandShape.Typing).Turned(-6, -14, 0),
            WardenArm.Left(HandShape.Typing).Turned(-6, 14, 0)
        );

        var keys = Ui.Put(Keyboard(KeysHeight).Hidden());
        // Sits on the top edge of the keys and grows upwards from there, moving with them.
        // Clipping keeps the prompt out of sight while the bar has no height.
        var bar = keys.Put(new UiRect().Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Bottom).Clipping());
        bar.With(new Image(Palette.Paper));
        return Add(
            new NameTyping
            {
                CameraFocusComputer = new(
                    Viewpoint(new(ComputerX, 0.78f, -0.72f), at: new(ComputerX, 0.14f, 0.42f)),
                    0.8f
                ),
                Screen = Computer(),
                KeyPanelRectTransform = keys,
                KeyPanelEnterAnchorY = 0,
                KeyPanelExitAnchorY = -KeysHeight,
                KeyPanelEnterMoveTime = 0.5f,
                PromptBar = bar,
                TargetPrisonerNameText = bar.Put(new UiRect(1000, 130))
                    .Add(new Label("", new TextStyle(104, Color.Black).OneLine with { Tracking = 0.08f })),
                PrintCardFtueOverlay = Ui.Put(Widgets.Hand().Hidden()),
                GuardArmTypeAnimator = hands.Add(new Animator(HandMoves)),
                GuardArmTypingTransform = Place(ComputerX, 0.075f, 0.17f),
                GuardArmScreenOffTransform = away,
                GuardArmTypingTweenDelay = 0.4f,
            }
        );
    }

    private static UiRect Keyboard(float height)
    {
        string[] rows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];
        // Ten keys make the widest row. A width of 1080 gives a pitch of 106 and keys 100 wide; on
        // wide screens the pitch stops at 160.
        float pitch = Math.Min(Screen.Width - 20, 1600) / 10f;
        // Starts a full height below the bottom edge, out of view.
        var panel = new UiRect(Screen.Width, height).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom, 0, -height);

        // The backing hangs below the panel, which overshoots as it comes in.
        panel.Put(new UiRect(Screen.Width, 2 * height).With(new Image(Palette.Navy)).Anchored(Anchor.Bottom));
        // Centres each row on its own length: the ten-key row runs from -4.5 to 4.5 pitches, the
        // seven-key row from -3 to 3. Rows are 182 apart, 14 more than a key's height.
        foreach (var (row, letters) in rows.Index())
        foreach (var (i, letter) in letters.Index())
            panel.Put(Key($"{letter}", pitch - 6).At((i - (letters.Length - 1) / 2f) * pitch, 200 - 182 * row));
        return panel;
    }

    /// <summary>
    /// The letter serves as label, as the name by which the typing hint finds the key, and as the
    /// value compared with the prompt, so the three must stay the same. The manager is looked up on
    /// the click, because the keys are built before it joins the scene.
    /// </summary>
    private static UiRect Key(string letter, float width) =>
        Widgets
            .Card(width, 168, Color.White, radius: 24)
            .Named(letter)
            .Holding(UiRect.Of(letter, Lettering.Body(72)).At(0, 6))
            .OnClick(() => Day3Manager.Required.Typing.KeyboardKeyPressed(letter))
            .With(new Day3KeyboardKey());

    private CardScreen Computer()
    {
        var desktop = new Picture(4, 4, c => c.Fill(Palette.Night));
        var computer = office.Put(Props.Computer(desktop).At(ComputerX, 0, 0.55f));
        var glass = new UiRect(900, 600);
        // Carries the CardScreen, so scaling that component's node shrinks this window and leaves
        // the desktop picture behind it in place.
        var window = glass.Put(new UiRect(900, 600).With(new Image(Palette.Info)));
        computer.Put(glass.InWorld(0.54f).At(0, 0.37f, -0.045f));

        window.Put(new UiRect(900, 90).With(new Image(Palette.Navy)).At(0, 255));
        window.Put(UiRect.Of("NEW PRISONER", Lettering.Title(54)).At(0, 255));
        // White mount for the photo, 12 larger than it on each side.
        window.Put(new UiRect(380, 456).With(new Image(Color.White)).At(-232, -45));
        return window.Add(
            new CardScreen
            {
                Background = window.Image,
                ComputerScreenNormalColor = Palette.Info,
                ComputerScreenCorrectColor = Palette.Good,
                ComputerScreenWrongColor = Palette.Bad,
                ComputerPrisonerPhoto = window.Put(new UiRect(356, 432).At(-232, -45)).Add(new Image()),
                ComputerPrisonerIdText = Field("NUMBER", y: 90),
                ComputerPrisonerNameText = Field("NAME", y: -68),
                ComputerPrisonerSurnameText = Field("SURNAME", y: -226),
            }
        );

        // Makes a captioned box and returns the empty label inside it. The name and surname labels
        // must start empty, since typing appends letters to them.
        Label Field(string caption, float y)
        {
            var box = window.Put(new UiRect(430, 94).With(new Image(Color.White)).At(205, y));
            box.Put(
                new UiRect(430, 54).With(new Label(caption, new TextStyle(42, Color.White).Left.OneLine)).At(0, 74)
            );
            // Narrower than the box by 15 on each side, which keeps the text off the edge.
            return box.Put(new UiRect(400, 94)).Add(new Label("", Lettering.Body(78).Left.OneLine));
        }
    }
}

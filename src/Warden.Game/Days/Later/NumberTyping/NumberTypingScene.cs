/*
 * Builds the registry and hands its parts to a PrisonerIdentityManager, which runs the play. Build
 * sets up the office with the hall, desk and camera, then the printer, monitor and card tray on
 * the desk. Keypad makes the keys and their Computer, and Prisoner makes each visitor with all the
 * looks he may take. Places that things travel between are empty nodes below the object they
 * belong to, so they share its tilt and scale. The GameManager is added last, once the manager it
 * starts is complete.
 */
namespace Warden.Day22;

/// <summary>The registry: the warden's desk, a hall that prisoners cross behind it, and a row of cells.</summary>
public sealed class NumberTypingScene : MechanicScene
{
    private const float DeskTop = 0.92f;
    private const float CardWidth = 0.37f;
    /// <summary>
    /// The scale of a card while it is held. It sizes both the card in the hand, 0.37 * 0.5 = 0.185
    /// m wide, and the point where the desk card starts, so the one can take over from the other
    /// without a jump in size.
    /// </summary>
    private const float CardInHand = 0.5f;
    private const float KeyWidth = 0.16f;

    /// <summary>A walking step quickened to keep up with the walk along the hall.</summary>
    private const float BriskStep = 0.6f;

    private static readonly Picture Rules = Prints.Form("NEW GUESTS", "Take the card", "Type the number", "Smile");
    private static readonly Picture Crest = Prints.Crest("REGISTRY");
    private static readonly Picture TrayLabel = new(
        390,
        200,
        c => c.Text("CARDS HERE, PLEASE", 20, 0, 350, 200, new TextStyle(56, Palette.Sky))
    );

    /// <summary>
    /// "GiveID", "Wince", "Reaction" and the mix values "IdleWalk" and "Reaction Type" are used by
    /// name in Prisoner and PrisonerIdentityManager. The reaction is chosen by its index in the
    /// list, so the number of clips there must equal the manager's Reactions constant.
    /// </summary>
    private static readonly StateMachine PrisonerMoves = new StateMachine(
        "Stand",
        Motion.Mix("IdleWalk", Clips.Idle, Clips.Walk.Lasting(BriskStep))
    )
        .Once("GiveID", HandingOver())
        .Once("Wince", Clips.ShakeHead)
        .Once(
            "Reaction",
            Motion.Mix(
                "Reaction Type",
                [
                    .. new[] { Clips.Cheer, Clips.Sulk, Clips.Angry, Clips.Salute, Clips.Wave }.Select(c =>
                        c.Lasting(1.8f)
                    ),
                ]
            )
        );

    /// <summary>Turned about, so that in its space x is to the warden's right and z ahead.</summary>
    private readonly Node office = new Node("Office").At(0.17f, 0, 0.25f).Turned(180);
    /// <summary>
    /// Its origin lies on the desk top, so heights of the things put on it are measured from there.
    /// </summary>
    private readonly Node desk = new Node("Desk").At(0, DeskTop);

    protected override void Build()
    {
        Put(office).Holding(Hall().Merged(), desk);
        Lighting = Lights.Day(reach: 3.2f) with { SunDirection = new(-0.35f, -0.85f, -0.55f) };
        // Across the hall and half hidden by the screen, he passes with a plainer mesh.
        var guard = office.Put(Cast.Guard(Prison.Gender).At(0.66f, 0, 3.75f).Turned(200)).PlainBelow(1);
        guard.Add(new Animator(Clips.ArmsCrossed));
        var eye = office.Put(new Node("Camera").At(0, 2.27f, -0.92f).Turned(37.5f, 0, 0));
        eye.Add(new Camera { FieldOfView = 66 });

        desk.Put(UiRect.Of(Crest).InWorld(0.3f).At(0, 0.007f, -0.27f).Turned(90, 0, 0));
        var printer = desk.Put(Terminal.Printer().At(0.235f, 0, 0.44f));
        var monitor = printer.Put(Props.Computer(Terminal.Desktop).At(-0.01f, Terminal.PrinterHeight - 0.005f, -0.06f));
        monitor.Turned(16, 4, 0).Scaled(0.74f);
        var ticket = monitor.Put(Terminal.Ticket().At(0, 0.4f));
        var tray = desk.Put(Terminal.Tray().At(-0.225f, 0.07f, 0.24f).Turned(-11, 0, 0));
        tray.Put(UiRect.Of(TrayLabel).InWorld(0.39f).At(0, 0.003f, -0.05f).Turned(90, 0, 0));
        // A single card serves all prisoners: the manager reissues it for each, and leaves a copy
        // in the tray when the number has been typed.
        var card = IdentityCardLook.Make(CardWidth);
        tray.Put(card.Node.Hidden());

        // The ticket's start point is made from the ticket's own position, so snapping back to it
        // returns the ticket to where it was built. The finish point of the card is not fixed: the
        // manager moves it after each filing, so that the cards fan out.
        var manager = Add(
            new PrisonerIdentityManager
            {
                Prisoners = [Prisoner(eye), Prisoner(eye), Prisoner(eye)],
                Computer = Keypad(),
                IdCard = card,
                IdCardParent = tray.Put(new Node("Filed")),
                IdTextField = ticket,
                IdTextFieldText = Digits(ticket, Palette.Ink, new(0, 0.012f, -0.017f)),
                ScreenText = Digits(monitor, Palette.Good.Lighter(0.45f), new(0, 0.358f, -0.047f)),
                PrintPaper = printer.Put(Display.Screen(0.34f, 0.3f, Terminal.Receipt).Hidden()),
                Pfx_CorrectInput = monitor.Put(Effects.Sparkle().At(0, 0.55f, -0.15f)),
                Praise = Praise("BOOKED IN!", "NEXT!", "CORRECT!"),
                TutorialPanel = Ui.Put(Widgets.Banner("TYPE THE\nNUMBER").Anchored(Anchor.Top, -200, -135).Hidden()),
                CameraTransform = eye,
                TransformPoints = new(
                    TPosCardStartDesk: desk.Put(
                        new Node().At(-0.23f, 0.36f, 0.75f).Turned(-55, 0, 0).Scaled(CardInHand)
                    ),
                    TPosCardFinishDesk: tray.Put(new Node().At(0, 0.005f, -0.06f)),
                    TPosCardIDTextStartPos: monitor.Put(new Node().At(ticket.LocalPosition)),
                    TPosCardIDTextFinishPos: monitor.Put(new Node().At(0, 0.705f)),
                    TPosPrintPaperStart: printer.Put(new Node().At(0, 0.03f).Turned(90, 0, 0)),
                    TPosPrintPaperFinish: printer.Put(new Node().At(-0.01f, 0.014f, -0.335f))
                ),
            }
        );
        manager.Praise.Node.At(0, 820);
        Add(new GameManager { PrisonerIdentityManager = manager });
    }

    /// <summary>
    /// The event comes after 0.4 + 0.35 = 0.75 s, when the arm is stretched farthest, and the hand
    /// opens only afterwards. The manager waits for this event to leave its PrisonerGivingID state,
    /// so the clip must keep it. Taking the name with nameof ties it to the listener in
    /// AnimEvent_Prisoner.
    /// </summary>
    private static Clip HandingOver()
    {
        static Pose Holding(float height, float reach, HandShape hand) =>
            Pose.Stand.Right(Arm.Reaching(0.2f, height, reach).Palm(Vector3.Up).With(hand)).Feeling(Mood.Happy);

        return new Choreography(Pose.Stand)
            .To(0.4f, Holding(1.15f, 0.3f, HandShape.Pinch).Lean(-4))
            .To(0.35f, Holding(1.22f, 0.5f, HandShape.Pinch).Lean(8))
            .Event(nameof(AnimEvent_Prisoner.AnimEvent_OnCardGiven))
            .To(0.25f, Holding(1.25f, 0.42f, HandShape.Open).Lean(5))
            .Return(0.45f);
    }

    /// <summary>
    /// Holds only things that stay still, as the caller merges it. The table is stretched in height
    /// by DeskTop / Props.DeskHeight so that its top meets the desk node.
    /// </summary>
    private static Node Hall()
    {
        var room = new Room(3 * Cell.Width, 8, Cell.Height, Palette.Purple, back: new CellBlock(3, 1, Palette.Purple));
        room.Ceiling.Hide();
        var deskThings = new Node("Things")
            .At(0, DeskTop)
            .Holding(
                Props.Blotter(0.98f, 0.76f).At(0, -0.004f, -0.12f),
                Props.Clipboard(Rules).At(-0.66f, 0, 0.22f).Turned(-8).Scaled(0.85f),
                Props.Cactus().At(-0.72f, 0, 0.54f),
                Props.Mug(Palette.Bad).At(0.6f, 0, 0.1f),
                Props.PencilPot().At(0.62f, 0, 0.5f),
                Props.Stamp().At(0.72f, 0, 0.3f),
                Harmless.Doughnut.Make().At(0.6f, 0.03f, -0.16f).Turned(90, 0, 0).Scaled(0.5f)
            );
        return new Node("Hall").Holding(
            room.At(0, 0, 0.6f),
            Props.Table(3.2f, 1.4f).At(0, 0, -0.05f).Scaled(1, DeskTop / Props.DeskHeight, 1),
            deskThings,
            Sets.HazardStripes(5).At(0, 0, 2.4f),
            Props.Bucket().At(-1.6f, 0, 3.6f),
            Props.WaterCooler().At(1.9f, 0, 3.8f)
        );
    }

    /// <summary>
    /// The label sits on an inner rect of the same size, so the punch it gets with each digit acts
    /// on that rect and leaves the outer one, which is set into the world, alone.
    /// </summary>
    private static Label Digits(Node panel, Color color, Vector3 at)
    {
        var field = new UiRect(480, 170);
        panel.Put(new UiRect(480, 170).Holding(field).InWorld(0.48f).At(at));
        return field.Add(new Label("", new TextStyle(132, color).OneLine with { Tracking = 0.05f }));
    }

    /// <summary>
    /// Builds each look of both genders in advance; Prisoner.StartSystem later shows one and hides
    /// the rest.
    /// </summary>
    private Prisoner Prisoner(Node eye)
    {
        List<Node> cards = [];
        // Each look gets its own animator, event relay and card. The card is also added to the
        // shared list, which is why the list is copied into IdCards only after the men and women
        // have been built.
        Node Look(Gender gender, int model)
        {
            var look = Cast.Prisoner(gender, model).With(new Animator(PrisonerMoves)).With(new AnimEvent_Prisoner());
            var card = IdentityCardLook.Glimpsed(CardWidth * CardInHand).At(-0.01f, -0.11f, 0.03f).Turned(0, 90, 180);
            cards.Add(look.Get<Figure>().RightGrip.Put(card));
            return look.With(new Gaze { Target = eye });
        }
        Node Looks(Gender gender) => new Node().Holding(Enumerable.Range(0, Cast.Models).Select(i => Look(gender, i)));

        var (men, women) = (Looks(Gender.Male), Looks(Gender.Female));
        return Put(new Node("Prisoner").Holding(men, women).Hidden())
            .Add(
                new Prisoner
                {
                    ManMeshes = men,
                    FemaleMeshes = women,
                    IdCards = [.. cards],
                }
            );
    }

    private Computer Keypad()
    {
        // The outer node is the space in which the keypad slides. Its inner position is the same
        // as the manager's KeyboardAtHand, so the two must be changed together.
        var pad = desk.Put(new Node().At(0.035f, 0.004f, -0.52f)).Put(Terminal.Keypad().At(-0.035f, 0, 0.25f));
        // Fills rows of three from the left: i = 4 gives column 1 and row 1, so x = -0.24 + 0.172
        // = -0.068 and z = 0.076 - 0.152 = -0.076. The legends 1 to 6 last only until the Computer
        // deals out the first prisoner's digits.
        Button Digit(int i) => Key(pad, $"{i + 1}", new(-0.24f + 0.172f * (i % 3), 0.076f - 0.152f * (i / 3)));
        // The escape key must come last: five digits and a decoy are dealt to the first six keys
        // by index.
        return pad.Add(
            new Computer { Buttons = [.. Enumerable.Range(0, 6).Select(Digit), Key(pad, "ESC", new(0.26f, 0), true)] }
        );
    }

    /// <param name="isFake">The escape key, which in a prison does nothing.</param>
    private Button Key(Node pad, string legend, Vector2 at, bool isFake = false)
    {
        var (width, depth) = isFake ? (0.115f, 0.292f) : (KeyWidth, Terminal.KeyDepth);
        var key = pad.Put(Terminal.Key(width, depth, isFake ? Palette.Chrome : Palette.Paper).Boxed(margin: 0.005f));
        var face = new UiRect(160, 140).With(new Label(legend, Lettering.Body(isFake ? 54 : 118).OneLine));
        // Starts at the same height to which a released key returns.
        key.At(at.X, Button.Up, at.Y).Put(Terminal.OnKey(face, width));
        // The red copy is slightly swollen so that it covers the key when shown, and it lies below
        // the key's node so that it goes down with it.
        return key.Add(
            new Button
            {
                IsFakeButton = isFake,
                ButtonText = face.Label,
                ButtonWrongSelectionMesh = key.Put(Terminal.Key(width, depth, Palette.Bad, swell: 0.005f).Hidden()),
                Hint = Ui.Put(Widgets.Hand(Gesture.Tap(new Spot(key).Shifted(new(70, -10)))).Hidden()),
            }
        );
    }
}

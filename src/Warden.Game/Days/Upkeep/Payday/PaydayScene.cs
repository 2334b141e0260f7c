/*
 * Builds the pay office and wires its parts together. The scenery, the camera and the cash desk
 * stand in the turned office node, while the guards stand in the scene's own space, where
 * PayManager moves them along the axes. The drawn trays and the slots that take the notes are made
 * separately and agree because both use TrayPlace under nodes of equal height. Denominations sets
 * the order of trays, templates and hint hands alike, and the cash desk matches them by index.
 */
namespace Warden.Day10;

/// <summary>The pay office, seen across the warden's desk.</summary>
public sealed class PaydayScene : MechanicScene
{
    /// <summary>
    /// Only the drag plane is put on this layer, so the ray that places a carried note can't catch
    /// on notes or slots.
    /// </summary>
    private const int DragLayer = 9;
    private const float DeskTop = Props.DeskHeight + 0.01f;

    /// <summary>
    /// Swells by a twentieth at the middle and ends at the scale it began with, so the loop has no
    /// jump.
    /// </summary>
    private static readonly Clip Throb = new Clip(1)
        .Scale("", (0, 1, 1, 1), (0.5f, 1.05f, 1.05f, 1), (1, 1, 1, 1))
        .Looped();

    /// <summary>
    /// In its space the warden looks along +z at the head of the queue. It stands askew, so that the guards don't hide
    /// one another.
    /// </summary>
    private readonly Node office = new Node("Office").At(0, PayManager.FloorHeight).Turned(156);

    protected override void Build()
    {
        Put(office).Put(Room().Merged());
        Lighting = Lights.Day(reach: 4);
        var eye = office.Put(new Node("Camera").At(0, 3.05f, -3.55f).Turned(32.5f, 0, 0));
        var camera = eye.With(new SunOverShoulder(Lighting)).Add(new Camera { FieldOfView = ByShape(59, 56, 55) });

        var hint = Ui.Put(new UiRect().Stretched().Hidden());
        var banner = hint.Put(Widgets.Banner("PAY THE EXACT WAGE").Anchored(Anchor.Top, -70, -125));
        // The throbbing starts switched off; the cash desk's tutorial enables it.
        var desk = Desk(camera, banner.Add(new Animator(Throb) { IsEnabled = false }));
        // The cash desk and the manager need each other, so the desk is built first and gets its
        // manager here.
        var manager = desk.PayManager = Add(
            new PayManager
            {
                CashPaymentSystem = desk,
                GuardsParentObj = Put(new Node("Guards")),
                EnvelopeTransform = desk.Envelope.Node,
                MoneyReactionText = Praise("THANKS!", "KA-CHING!", "PAYDAY!").Node.At(0, -330),
                Tutorial = hint,
            }
        );
        // The queue has to be filled before the manager starts, because StartManager collects the
        // guards only once.
        Queue(manager, eye);
        Add(new GameManager { PayManager = manager });
    }

    private static void Queue(PayManager manager, Node eye)
    {
        foreach (var (i, looks) in PayrollGuards.Queue.Index())
        {
            // These are the places that PayManager's first walk starts from, -1 for the first
            // guard and -3 for the third, so nobody jumps when it begins.
            var guard = manager.GuardsParentObj.Put(new Node("Guard").At(0, PayManager.FloorHeight, -1 - i));
            guard.Holding(looks.Select(look => PayrollGuards.Model(look, eye).Hidden()));
            // The guard's node is itself the parent of the models. Guard picks among all its
            // children and expects a GuardMesh on the one picked, so nothing else may be put
            // directly under it.
            guard.Add(new Guard { PayManager = manager, MeshParent = guard });
        }
    }

    private static Node Room()
    {
        var room = new Room(8, 9, 4, Palette.Good, floor: Sets.PlankedFloor(8, 9)).At(0, 0, -0.4f);
        room.Ceiling.Hide();
        room.BackWall.Holding(
            Props.SteelDoor().At(1.45f, 0),
            Props.Sign("PAY OFFICE", Palette.Navy, 1.6f, 0.42f).At(-0.55f, 1.52f),
            Props.FilingCabinet().At(-2, 0, -0.35f),
            Props.WaterCooler().At(2.65f, 0, -0.3f),
            Props.Bench().At(-0.6f, 0, -0.35f)
        );

        // The node lies at the height of the desk top, so things at y 0 stand on it, and the desk
        // itself is lowered by the same amount to reach the floor.
        var desk = new Node("Desk").At(0, DeskTop);
        desk.Holding(
            Props.Desk(3, 2.3f, Palette.Teal).At(0, -DeskTop, -1.55f).Shadowless(),
            Cash.Takings().At(0.66f, 0, -0.52f).Scaled(0.85f),
            Props.PaperStack(2).At(1.05f, 0, -1.05f).Turned(10),
            Props.Mug().At(0.9f, 0, -1.75f),
            Props.Phone().At(-1.05f, 0, -1).Turned(-25),
            Props.PencilPot().At(-0.78f, 0, -0.56f),
            Props.Stamp().At(-0.88f, 0, -1.7f),
            Props.Books(1).At(-0.9f, 0, -2.1f).Turned(80).Scaled(0.8f),
            Props.Cactus().At(0.85f, 0, -2.15f).Shadowless()
        );

        // The merged mesh is drawn in this order. The desk hides half the floor, and the locker a wall: put first, they
        // spare the shading of what is behind them.
        return new Node("Room").Holding(
            desk.Holding(Cash.Denominations.Select((value, i) => Cash.Tray(value).At(TrayPlace(i)).Shadowless())),
            Props.Locker().At(-1.5f, 0, -0.05f).Shadowless(),
            room.Shadowless(),
            Sets.Rug(1.4f, 4, Palette.Bad).At(0.57f, 0, 1.3f).Turned(24),
            Props.Plant().At(-1.15f, 0, 2.2f)
        );
    }

    /// <summary>
    /// Three to a row, the second row nearer the warden. The division is a whole one and must come
    /// before the multiplication: tray 4 gets column 4 % 3 - 1 = 0 and row 4 / 3 = 1.
    /// </summary>
    private static Vector3 TrayPlace(int i) => new((i % 3 - 1) * Cash.TrayWidth, 0, -1.78f - i / 3 * Cash.TrayDepth);

    private CashPaymentSystem Desk(Camera camera, Animator hintAnimator)
    {
        var desk = office.Put(new Node("Cash desk").At(0, DeskTop));
        // A thin, wide sheet at the height of the trays' tops, over which carried notes slide. It
        // ignores the pointer, so that it doesn't cover the slots and notes below it.
        desk.Put(new Node("Drag plane").At(0, Cash.TrayHeight).OnLayer(DragLayer))
            .Add(new BoxCollider(8, 0.01f, 8) { IgnoresPointer = true });

        MoneySlot[] trays =
        [
            .. Cash.Denominations.Select(
                (value, i) =>
                    Slot(desk, TrayPlace(i) with { Y = Cash.TrayHeight }, Cash.TrayWidth, Cash.TrayDepth, value.Amount)
            ),
        ];
        // The amount 0 marks the mat. It is kept out of the trays array, so looking up a tray by
        // value doesn't find it.
        var mat = Slot(desk, new(-0.22f, 0.008f, -1.25f), Cash.MatWidth, Cash.MatDepth, amount: 0, slack: 0.12f);
        var frame = Cash.Frame(Cash.MatWidth, Cash.MatDepth, 0.04f);
        mat.Node.Holding(Cash.Mat().At(0, -0.004f), frame.Node.At(0, 0.01f));

        var slip = Slip(desk);
        // Starts hidden at scale 0, from which StartSystem lets it spring up.
        var card = Ui.Put(Widgets.Card(540, 280, Palette.Paper).At(0, -15).Scaled(0).Hidden());
        card.Put(UiRect.Of("LEFT TO PAY", Lettering.Body(48)).At(0, 92));
        var tooMuch = Mistake("TOO MUCH!");
        tooMuch.Node.At(0, -330);
        return desk.Add(
            new CashPaymentSystem
            {
                Camera = camera,
                LayerMask = LayerMask.Of(DragLayer),
                MoneyPoolTransform = desk.Put(new Node("Notes")),
                MoneyPlaceSlot = mat,
                MoneySlots = trays,
                BanknotePrefabsDescending = [.. Cash.Denominations.Select(Banknote)],
                DragHighlights = [frame, mat.Highlight, .. trays.Select(tray => tray.Highlight)],
                Envelope = Envelope(desk),
                Guide = new()
                {
                    TextAnimator = hintAnimator,
                    BanknoteHandIndicators =
                    [
                        .. trays.Select(tray => Ui.Put(Widgets.Hand(Gesture.Drag(tray.Node, mat.Node)).Hidden())),
                    ],
                },
                TextPrice = slip.Price,
                TextPaid = slip.Paid,
                TextChange = card.Put(UiRect.Of("$000", Lettering.Title(150)).At(0, -22)).Label,
                ChangeCard = card,
                TooMuch = tooMuch,
                ColorGreen = Color.Hex(0x4ee063),
                ColorRed = Palette.Bad,
            }
        );
    }

    /// <param name="slack">How far beyond its far edge and its sides a drop still counts.</param>
    private static MoneySlot Slot(Node desk, Vector3 place, float width, float depth, int amount, float slack = 0)
    {
        var veil = Cash.Veil(width, depth);
        // Adding the slack once to the depth and moving the centre by half of it leaves the near
        // edge in place. For the mat, 0.12 is gained at the far edge and at each side, but nothing
        // towards the trays.
        var reach = new BoxCollider(width + 2 * slack, 0.002f, depth + slack) { Centre = new(0, 0, slack / 2) };
        return desk.Put(new Node("Slot").At(place).With(reach).Holding(veil.Node.At(0, 0.009f).Hidden()))
            .Add(new MoneySlot { SlotsBankNoteNo = amount, Highlight = veil });
    }

    private static Banknote Banknote(Denomination value) =>
        Cash.Note(value)
            .With(new BoxCollider(Cash.TrayWidth, 0.01f, Cash.TrayDepth))
            .Add(new Banknote { Amount = value.Amount });

    private static Envelope Envelope(Node desk)
    {
        // A separate node marks the waiting place, because the envelope leaves with the guard and
        // must find its way back.
        var waiting = desk.Put(new Node().At(0.47f, 0.02f, -1.02f));
        var envelope = desk.Put(Cash.Envelope(out var flap).At(waiting.LocalPosition));
        return envelope.Add(
            new Envelope
            {
                Flap = flap,
                Inside = envelope.Put(new Node("Inside")),
                MoneyCollect = desk.Put(new Node().At(0.47f, 0.045f, -1.42f)),
                BagPlace = waiting,
                DeskPlace = desk.Put(new Node().At(0, 0.04f, -0.6f).Turned(-12)),
            }
        );
    }

    /// <summary>The bookkeeper's slip, propped up at the far side of the desk.</summary>
    private static (Label Price, Label Paid) Slip(Node desk)
    {
        var slip = Widgets.Card(420, 190, Palette.Paper, radius: 10);
        Label Line(string text, float y) => slip.Put(UiRect.Of(text, Lettering.Body(50)).At(0, y)).Label;
        desk.Put(slip.InWorld(0.56f).At(-0.36f, 0.1f, -0.85f).Turned(40, 0, 0));
        // Both texts stand only until the first payment starts, which writes the price and the sum
        // paid over them.
        return (Line("PAYROLL", 40), Line("Next, please!", -30));
    }
}

/*
 * Puts together the mail desk and wires it to the rules that run it. Build sets up the camera and
 * light, then the room, the desk with its drop zones, the letter and the plate, and last the
 * LetterControlManager and the GameManager, which need those pieces ready made. The letter type
 * given to the scene chooses the mail, the accent colour and the wording. Places on the desk are
 * in scene units and hang on a few shared constants, while the room and the writers are built in
 * metres and enlarged.
 */
using static Warden.Day13.LetterControlManager;

namespace Warden.Day13;

/// <summary>The mail desk, seen from the warden's chair, with the letter's writer standing across it.</summary>
public sealed class LettersScene(LetterType type) : MechanicScene
{
    /// <summary>The room is built in metres and enlarged to suit the letter, whose places the rules fix.</summary>
    private const float Metre = 3;
    /// <summary>
    /// LetterPlace has a height of 0, so a letter at rest floats 0.1 above the desk, with room for
    /// the envelopes beneath it. The post box's slot takes its height from the same difference.
    /// </summary>
    private const float DeskTop = -0.1f;
    /// <summary>
    /// The room is enlarged from its floor, so the floor must lie three desk heights down for the
    /// table's top to meet DeskTop.
    /// </summary>
    private const float FloorLevel = DeskTop - Props.DeskHeight * Metre;

    /// <summary>The middle of the view, between the letter and the plate.</summary>
    private const float Middle = 0.47f;
    /// <summary>
    /// Width to length is about 0.816, the same as the 620 by 760 pictures in Mail, so the writing
    /// is not stretched.
    /// </summary>
    private const float LetterWidth = 2.35f;
    private const float LetterLength = 2.88f;

    /// <summary>Where the rack stands that the plate leans on, clear of the letter.</summary>
    private const float RackX = 2.14f;

    /// <summary>
    /// Where the letters come out of the post box, a little way short of the letter's left edge: they slide out of it,
    /// and so never in past the screen's edge.
    /// </summary>
    private const float PostSlotX = -LetterWidth / 2 - 0.25f;
    /// <summary>
    /// The desk's surface and the drop zones have separate layers because the manager takes a mask
    /// for each.
    /// </summary>
    private const int DeskLayer = 8;
    private const int TargetLayer = 9;

    /// <summary>
    /// The folder and the shredder stand 1.27 to either side of Middle. Target tells left from
    /// right by comparing with Middle, so they must stay on opposite sides of it.
    /// </summary>
    private static readonly Vector3 FolderPlace = new(Middle - 1.27f, DeskTop, 1.68f);
    private static readonly Vector3 ShredderPlace = new(Middle + 1.27f, DeskTop, 1.6f);
    /// <summary>
    /// Shredding is measured from here, at height 0.9: the letter starts 1.1 above, at 2, and sinks
    /// 1.3 below, to -0.4, which is under the desk's top and out of sight.
    /// </summary>
    private static readonly Vector3 Mouth = ShredderPlace + Vector3.Up;

    /// <summary>
    /// The walk lasts as long as the flag that LetterWriters sets, and its React waits for that
    /// same flag to clear before the writer answers.
    /// </summary>
    private static readonly StateMachine WriterMoves = new StateMachine("Waiting", Clips.Nervous).While(
        LetterWriters.Walk,
        Clips.Walk
    );

    /// <summary>
    /// Shred is the flag that Destroy sets and clears. The rattle tips by 2 degrees one way and
    /// then the other, and ends at zero, where it began, so the loop joins without a jerk.
    /// </summary>
    private static readonly StateMachine ShredderMoves = new StateMachine("Still", new Clip(1).Turn("", (0, 0))).While(
        Shred,
        new Clip(0.12f).Turn("", (0, 0), (0.03f, 0, 2, 2), (0.09f, 0, -2, -2), (0.12f, 0)).Looped()
    );

    private bool SeeksSecrets => type == LetterType.IncludesSecretMessage;
    private Color Accent => SeeksSecrets ? Palette.Purple : Palette.Teal;

    protected override void Build()
    {
        // A narrow screen looks a little wider, so that the letter and the plate lie side by side whole.
        var view = ByShape(50, 45, 44);
        // Camera and target share the same x, so the view is not skewed. It looks down at roughly
        // 53 degrees.
        var camera = AddCamera(from: new(Middle, 10.9f, -8.05f), at: new(Middle, 0, 0.05f), fieldOfView: view);
        (camera.Near, camera.Sees) = (3, XrayLayers.NakedEye);
        Lighting = new()
        {
            SunDirection = new(0.3f, -0.9f, 0.4f),
            ShadowArea = new(new(-5, FloorLevel - 0.2f, -6), new(6, 3.5f, 8)),
        };
        Put(MailRoom().At(Middle, FloorLevel).Scaled(Metre));

        // The desk stays at the origin, unturned and unscaled, so places local to it are also
        // scene places. The manager relies on this: it slides the letter in by local position but
        // sends it to the folder or shredder by scene position.
        var desk = Put(new Node("Desk"));
        desk.Put(Zone(40, 40, DeskLayer).At(0, DeskTop));
        desk.Put(Clutter());
        // The step strip and the writers are both counted from this one array. LetterWriters looks
        // up its writer by letter number, so there must be at least as many writers as letters.
        var mail = Mail.Of(type);
        var (letter, sheet, hidden) = Letter(desk);
        var plate = Plate(desk);
        var progress = Ui.Put(Widgets.StepStrip(mail.Length).Anchored(Anchor.Bottom, 0, 66));
        var hands = Ui.Put(new UiRect().Named("Hands").Stretched());

        var manager = desk.Add(
            new LetterControlManager
            {
                DeskLayer = LayerMask.Of(DeskLayer),
                InteractableObjectLayer = LayerMask.Of(TargetLayer),
                LetterSystem = new()
                {
                    LetterType = type,
                    LetterTemplates = mail,
                    DraggingObjectLetter = letter,
                    DraggingObjectXRay = plate,
                    Sheet = sheet,
                    LetterSpriteRenderer = sheet.GetBelow<Display>(),
                    SecretLetterSpriteRenderer = hidden,
                },
                TransformPoints = new(
                    LetterPlaceTPoint: Put(new Node("Stack").At(FolderPlace + Vector3.Up * 0.1f).Turned(3)),
                    LetterDestroyStartTpoint: Put(new Node("Mouth").At(Mouth + Vector3.Up * 1.1f).Turned(-90, 0, 0)),
                    LetterDestroyFinishTpoint: Put(new Node("Bin").At(Mouth + Vector3.Down * 1.3f).Turned(-90, 0, 0))
                ),
                PaperParticleSystem = Put(LetterProps.Shreds().At(Mouth)),
                ShredderAnimator = Shredder(),
                GlowFolder = Target(FolderPlace, FolderTag, Widgets.Pill("KEEP", Palette.Good, Icons.Heart)),
                GlowShredder = Target(ShredderPlace, ShredderTag, Widgets.Pill("SHRED", Palette.Bad, Icons.Scissors)),
                PlateTip = PlateTip(camera),
                TutorialPanel = Instructions(),
                TutorialSaveTheLetter = hands.Put(Hint(FolderPlace)),
                TutorialShredTheLetter = hands.Put(Hint(Mouth)),
                HintGroup = hands,
                Progress = progress.Steps,
                Writers = Writers(mail.Length, camera),
            }
        );
        // It takes the finished manager, so it has to come after it.
        Add(
            new GameManager
            {
                LetterControlManager = manager,
                Praise = Placed(Praise("GOOD CALL!", "SPOT ON!", "CORRECT!"), height: -560),
                // Between the labels and the letter, where the letter comes back to.
                Mistake = Placed(Mistake(SeeksSecrets ? "X-RAY IT!" : "READ IT AGAIN!"), height: -150),
            }
        );
    }

    private Node MailRoom()
    {
        // Sizes and places in here are in metres, and Build enlarges the whole room by Metre.
        const float Top = Props.DeskHeight;
        var room = new Room(7, 6, 3, Accent, floor: Sets.PlankedFloor(7, 6, Palette.DarkWood)).At(0, 0, -0.1f);
        // The camera hangs at 10.9, while the room's 3 metres come to 9 units above a floor that
        // is itself below the desk, so a ceiling would block the view.
        room.Ceiling.Hide();
        room.BackWall.Holding(
            Props.FilingCabinet().At(-0.85f, 0, -0.33f),
            Props.FilingCabinet().At(-1.45f, 0, -0.33f),
            Props.Plant().At(0.85f, 0, -0.4f),
            Props.OpenBox().At(1.6f, 0, -0.45f).Turned(12)
        );
        var table = Props
            .Table(3.6f, 3)
            .At(0, 0, -0.38f)
            .Holding(
                Props.Mug().At(-1.08f, Top, 0.33f).Scaled(1.9f),
                Props.Phone().At(-1.2f, Top, 0.95f).Turned(-20).Scaled(1.4f),
                Props.PaperStack().At(1.22f, Top, 0.95f).Turned(12).Scaled(1.5f),
                Props.PencilPot().At(1.12f, Top, 0.2f).Scaled(1.5f),
                Props.Stamp().At(1, Top, -0.6f).Turned(20).Scaled(1.6f),
                Harmless.Doughnut.Make().At(1, Top + 0.05f, -1).Turned(90, 0, 0)
            );
        return new Node("Room").Holding(room, table, Sets.Rug(2.6f, 1.3f, Accent).At(0, 0, 1.7f)).Merged();
    }

    /// <summary>
    /// The envelopes lie where the letter will rest. Each is 0.025 higher than the last, so that
    /// they overlap without flickering, and the top one still stays under the letter's height of 0.
    /// The blotter is enlarged only along the desk and keeps its thickness.
    /// </summary>
    private Node Clutter() =>
        new Node("Clutter")
            .Holding(
                Props.Blotter(0.93f, 1.1f, Accent).At(0, DeskTop, LetterPlace.Z).Scaled(Metre, 1, Metre),
                LetterProps.Envelope(Palette.Sky).At(-0.2f, DeskTop + 0.02f, -1.6f).Turned(10),
                LetterProps.Envelope(Palette.Pink.Lighter(0.4f)).At(0.2f, DeskTop + 0.045f, -2.5f).Turned(-12),
                LetterProps.Envelope(Palette.Paper).At(-0.15f, DeskTop + 0.07f, -3.4f).Turned(7),
                LetterProps.Folder().At(FolderPlace),
                LetterProps.PostBox(slot: LetterPlace.Y - DeskTop).At(PostSlotX, DeskTop, LetterPlace.Z),
                LetterProps.PlateRest().At(RackX, DeskTop, -2.3f)
            )
            .Merged();

    private static (DraggingObject Letter, Node Sheet, Display Hidden) Letter(Node desk)
    {
        // The node is scaled so that LeadingEdge.Z, in its own units, falls exactly on the sheet's
        // end, 1.44 from the middle. The inner node and the collider divide by the same scale, so
        // the paper and its touch area still measure 2.35 by 2.88.
        float scale = LetterLength / 2 / LeadingEdge.Z;
        // The hidden layer has its own render layer, apart from the paper. It has no picture yet;
        // CreateNextLetter gives it one along with the visible text.
        var hidden = Display.Screen(LetterWidth, LetterLength, null).Turned(90, 0, 0).OnLayer(XrayLayers.ToolsForXray);
        var sheet = Props.Page(null, LetterWidth, LetterLength).Holding(hidden);
        // The collider belongs to the outer node, so shrinking the sheet in the hand leaves the
        // touch area as it was. The letter is hidden until Slide shows it.
        var letter = new Node("Letter")
            .Scaled(scale)
            .Holding(new Node("Unscaled").Scaled(1 / scale).Holding(sheet))
            .With(new BoxCollider(LetterWidth / scale, 0.1f, LetterLength / scale))
            .Hidden();
        return (
            desk.Put(letter).Add(new DraggingObject { ObjectType = ObjectType.Letter }),
            sheet,
            hidden.Get<Display>()
        );
    }

    private static DraggingObject Plate(Node desk)
    {
        // Lifting the plate carries it up the screen; set back from its node, it keeps its handle under the finger.
        var plate = new Node("X-ray").Holding(LetterProps.Plate().At(0, 0, -0.7f).Scaled(0.92f)).Boxed(margin: 0.08f);
        // The rest takes PlatePlace.X off again, so the plate ends up over the rack at RackX while
        // its own local place stays PlatePlace, the one StartManager appoints as its base.
        return desk.Put(new Node("Rest").At(RackX - PlatePlace.X, 0.62f, -0.36f))
            .Put(plate.At(PlatePlace).Turned(PlateAngles.X, PlateAngles.Y, PlateAngles.Z))
            .Add(new DraggingObject { ObjectType = ObjectType.XRay });
    }

    /// <summary>
    /// A thin sheet that only detects: as a trigger that ignores the pointer, it neither blocks
    /// anything nor takes the touch meant for a letter or the plate.
    /// </summary>
    private static Node Zone(float width, float depth, int layer) =>
        new Node("Zone")
            .With(new BoxCollider(width, 0.02f, depth) { IsTrigger = true, IgnoresPointer = true })
            .OnLayer(layer);

    /// <summary>Sets a note on one line, so that it stays in the gap it is given.</summary>
    private static UiFeedback Placed(UiFeedback note, float height)
    {
        ((UiRect)note.Node.At(0, height).Scaled(0.8f).Find("Praise")).Sized(1300, 300);
        return note;
    }

    /// <summary>Labels a place where letters may be dropped, and gives back its glow.</summary>
    private Model Target(Vector3 place, string tag, UiRect label)
    {
        // It starts beyond the reach of a tap on the letter, and runs on past the desk for drags that overshoot.
        Put(Zone(4, 12, TargetLayer).Tagged(tag).At(Middle + 2 * MathF.Sign(place.X - Middle), DeskTop, 6.5f));
        // Height and depth are the same for both labels, so they line up in the gap between the
        // letter's end at -1.06 and the folder's edge at 0.33.
        Put(label.InWorld(1.9f, facesCamera: true).At(place.X, 0.3f, -0.25f));
        // The glow is slightly larger than the folder's 2.2 by 2.7 and lies at 0.095, just over
        // the folder's print at 0.09.
        return Put(LetterProps.Glow(2.25f, 2.75f).At(place + Vector3.Up * 0.095f).Hidden()).Get<Model>();
    }

    /// <summary>
    /// The outer node keeps the place and the inner one carries the animator, so the rattle turns
    /// the machine without disturbing where it stands.
    /// </summary>
    private Animator Shredder() =>
        Put(new Node("Shredder").At(ShredderPlace))
            .Put(new Node("Rattle").Holding(Props.Shredder().Scaled(3.3f, 2, 3.3f)))
            .Add(new Animator(ShredderMoves));

    /// <summary>A cheer with both feet on the floor: there is no room above the writer's head for a jump.</summary>
    private static Clip FistPumps()
    {
        var glad = Pose.Stand.Feeling(Mood.Happy);
        var down = glad.Shift(up: -0.08f).Lean(8).Both(Arm.Raised(20, 18, 115).With(HandShape.Fist));
        var up = glad.Shrug(16).Both(Arm.Raised(45, 100, 35, across: -60).With(HandShape.Fist));
        // The two pumps take 0.9 seconds, which fits within the 1 second that LetterWriters waits
        // before a writer turns to go.
        return new Choreography(glad).To(0.2f, down).To(0.25f, up).To(0.2f, down).To(0.25f, up).Return(0.5f);
    }

    private LetterWriters Writers(int count, Camera camera)
    {
        // The writers' own places are in metres, Wings included: 1.5 there is 4.5 units in the
        // scene.
        var place = Put(new Node("Writers").At(Middle, FloorLevel, 4.2f).Scaled(Metre));
        Animator Writer(int number)
        {
            // Models repeat in turn if there are more letters than models. Half a turn faces the
            // writer to the desk, as LetterWriters does after a walk.
            var writer = place.Put(Cast.Prisoner(Prison.Gender, number % Cast.Models).Turned(180));
            // Calling up letter 0 changes nothing in LetterWriters, so the first writer has to be
            // in view from the start.
            writer.IsShown = number == 0;
            return writer.With(new Gaze { Target = camera.Node }).Add(new Animator(WriterMoves));
        }

        return place.Add(
            new LetterWriters
            {
                Delight = FistPumps(),
                Writers = [.. Enumerable.Range(0, count).Select(Writer)],
                Wings = ByShape(1.5f, 1.7f, 2.1f),
            }
        );
    }

    /// <summary>
    /// Kept hidden until StartManager shows it.
    /// </summary>
    private UiRect Instructions() =>
        Ui.Put(Widgets.Banner(SeeksSecrets ? "SHRED SECRET MESSAGES" : "SHRED RUDE LETTERS"))
            .Anchored(Anchor.Bottom, 0, 208)
            .Hidden();

    private UiRect PlateTip(Camera camera)
    {
        // Screen points become offsets from the middle, where the tip is placed. This is worked
        // out once, so the camera must already be set and must not move afterwards.
        var spot = camera.ToScreen(new(RackX, 0.62f, -2.2f)) - Screen.Centre;
        var tip = Ui.Put(UiRect.Of("DRAG\nME!", Lettering.Title(54)).At(spot.X, spot.Y));
        tip.ScaleTo(1.12f, 0.5f).Yoyo();
        // Rude letters can be judged by their visible text, so only the secret ones call for the
        // plate.
        tip.IsShown = SeeksSecrets;
        return tip;
    }

    /// <summary>
    /// Both hints start from the letter and differ only in where they lead. OnUpdate decides when
    /// either is seen.
    /// </summary>
    private static UiRect Hint(Vector3 target) =>
        Widgets.Hand(Gesture.Drag(LetterPlace + Vector3.Back, target)).Hidden();
}

/*
 * Builds the scene and wires it to the rules. Build sets up the room, then the bench with the
 * radio and the box of batteries, then the glows and the interface, and passes them to one
 * BatteryChangeManager, which GameManager starts. The manager sits on the bench because the cover
 * and the batteries look for it among the nodes above them. Places such as RadioPlace and LidShut
 * come from the manager's class, so the models are fitted to the rules and not the other way
 * round.
 */
using static Warden.Day12.BatteryChangeManager;

namespace Warden.Day12;

/// <summary>The guards' workshop: a radio on a bendy stand on the bench, and its owner waiting behind it.</summary>
public sealed partial class RadioScene : MechanicScene
{
    /// <summary>The room is built in metres and enlarged to suit the radio, whose places the rules fix.</summary>
    private const float Metre = 1.8f;
    /// <summary>
    /// The height at which the table top and the stand's foot meet. The room is lowered by the
    /// scaled desk height to bring its table here.
    /// </summary>
    private const float BenchTop = -0.55f;
    /// <summary>
    /// The two layers have to differ: the manager is given a mask for each, one for the plane a
    /// battery is carried over and one for the sockets.
    /// </summary>
    private const int CarryLayer = 8;
    private const int SocketLayer = 9;

    /// <summary>The carton stands forward of its node, so that its lid clears the radio.</summary>
    private static readonly Vector3 CartonOffset = new(0, 0, -0.2f);

    private static readonly Picture Ticket = Prints.Form(
        "REPAIR JOB",
        "Item: radio",
        "Fault: says nothing",
        "Shaken: yes",
        "Shouted at: twice"
    );

    private static readonly StateMachine OwnerMoves = new StateMachine(
        "Glum",
        Clips.Breathing(Clips.Folded.Feeling(Mood.Sad))
    ).Hold("Hopeful", Clips.Breathing(Pose.Stand.Both(Arm.OnHip).Feeling(Mood.Happy)));

    protected override void Build()
    {
        // Looks toward +z, so the player sees whatever faces -z. That is the radio's back when its
        // yaw is near 0, which is why UpdateTurning waits for a small yaw.
        AddCamera(from: new(0, 1.5f, -3.3f), at: new(0, 0.3f, 0), fieldOfView: 48);
        Lighting = new() { ShadowArea = new(new(-2.5f, -0.7f, -1.5f), new(2.5f, 1.8f, 2)) };
        var room = Put(
            new Node("Workshop").At(0, BenchTop - Props.DeskHeight * Metre).Scaled(Metre).Holding(Workshop())
        );
        // Placed in metres, as a child of the scaled room.
        var owner = room.Put(Cast.Guard(Prison.Gender).At(0.66f, 0, 2.5f).Turned(195).Scaled(0.86f))
            .Add(new Animator(OwnerMoves));

        var bench = Put(new Node("Bench"));
        var radio = bench.Put(RadioProps.Body().At(RadioPlace).Turned(FacingPlayer.X, FacingPlayer.Y, 0));
        // Ends at z = -0.04, short of the bay. Seen from behind, the cover and the batteries
        // therefore lie in front of it and can take the pointer.
        radio.Add(new BoxCollider(0.76f, 1.2f, 0.18f) { Centre = new(0, 0, 0.05f) });
        Stand(bench, radio);

        var cover = radio.Put(RadioProps.Cover().Boxed().With(new Cover()));
        // Old batteries and sockets share the same two places, and an index here is the number
        // that Bay takes.
        Node[] old = [radio.Put(OldBattery(0)), radio.Put(OldBattery(1))];
        Node[] sockets = [radio.Put(Socket(0, FirstSocket)), radio.Put(Socket(1, SecondSocket))];
        var box = bench.Put(new Node("Box").At(BoxAway).Holding(RadioProps.Carton().At(CartonOffset)));
        // The lid's node sits at LidShut, so that offset is taken off again in the flat. What
        // remains puts the model over the carton, 0.02 below LidShut's height.
        var lid = box.Put(
            new Node("Lid").At(LidShut).Holding(RadioProps.Lid().At(CartonOffset - LidShut.Flat + Vector3.Down * 0.02f))
        );
        // Places -1, 0 and 1 make three batteries for two sockets. The middle one, fresh[1], is
        // where the hint's hand starts.
        BatteryFull[] fresh = [.. Enumerable.Range(-1, 3).Select(place => NewBattery(box, place))];
        var knob = radio.Put(RadioProps.Knob().At(RadioProps.KnobPlace.X, RadioProps.KnobPlace.Y, RadioProps.Front));

        // A glow is a child of what it marks and moves with it, so the cover's slides along with
        // the cover.
        var glows = new GlowObjects(
            Cover: cover.Put(RadioProps.Glow(0.62f, 0.66f).At(0, RadioProps.BayHeight, -0.24f)),
            EmptyBattery: old[0].Put(BatteryGlow()),
            EmptyBattery2: old[1].Put(BatteryGlow()),
            BatterySocket1: sockets[0].Put(BatteryGlow()),
            BatterySocket2: sockets[1].Put(BatteryGlow()),
            RadioButton: knob.Put(RadioProps.KnobGlow().At(0, 0, 0.02f))
        );
        glows.DisableAll();

        var display = Readout(radio);
        var (wheel, target) = Wheel();
        var manager = bench.Add(
            new BatteryChangeManager
            {
                Radio = new(radio, cover, box, lid, knob),
                Glows = glows,
                Hints = Hints(radio, glows, fresh[1].Node, wheel.Node),
                Ticks = CheckList(),
                Owner = owner,
                FullBatteries = fresh,
                BatteryLowText = display.Message,
                FrequencyText = display.Frequency,
                ChargeGauge = display.Charge,
                RayObj = bench.Put(CarryPlane()),
                LayerMaskBatteryPositioning = LayerMask.Of(CarryLayer),
                LayerMaskBatterySocket = LayerMask.Of(SocketLayer),
                UIWheel = wheel,
                TargetFrequencyText = target,
            }
        );
        // Comes last because it needs the finished manager, whose StartManager it calls when the
        // day begins.
        Add(new GameManager { BatteryChangeManager = manager });
    }

    private static Node Workshop()
    {
        // Measured in metres, as Build scales the whole room. Things on the table add their own
        // small heights to this.
        const float Top = Props.DeskHeight;
        var room = new Room(7, 7, 3.6f, Palette.Jumpsuit).At(0, 0, 0.5f);
        room.BackWall.Holding(
            Props.Shelves().At(-0.85f, 0, -0.25f),
            Props.Window().At(0.7f, 1.95f),
            Props.Poster(Prints.Wanted).At(-0.85f, 2.3f),
            Props.Locker().At(1.75f, 0, -0.3f),
            Props.Locker().At(2.35f, 0, -0.3f),
            Props.FilingCabinet().At(-1.9f, 0, -0.35f),
            Props.WallClock().At(-1.9f, 1.9f)
        );
        var table = Props.Table(3, 1.7f).At(0, 0, 0.05f);
        table.Holding(
            RadioProps.Mat().At(0, Top, -0.26f),
            Props.Page(Ticket, 0.27f, 0.36f).At(-0.1f, Top + 0.005f, -0.42f).Turned(-8),
            Props.Page(Prints.Soup, 0.18f, 0.24f).At(0.2f, Top + 0.005f, -0.45f).Turned(14),
            Props.Mug().At(-0.36f, Top, 0.45f).Scaled(1.3f),
            Props.PencilPot().At(0.62f, Top, 0.3f),
            Props.Books(2).At(-0.72f, Top, 0.55f).Turned(15),
            Props.Cactus().At(0.78f, Top, 0.5f),
            Harmless.Doughnut.Make().At(0.36f, Top + 0.035f, 0.1f).Turned(90, 0, 0).Scaled(0.55f)
        );
        return new Node("Room").Holding(room, table).Merged();
    }

    private static void Stand(Node bench, Node radio)
    {
        var foot = bench.Put(RadioProps.StandFoot().At(0, BenchTop, 0.2f));
        // The clamp is a child of the radio and turns with it, while the foot stays on the bench;
        // the cable spans the two.
        var neck = new Cable(radio.Put(new Node("Clamp").At(0, -0.58f, 0.04f)), 0.045f, Palette.Steel);
        foot.Put(new Node("Neck").At(0, 0.1f).With(neck));
    }

    /// <summary>
    /// Relative to the radio: number 0 gives x = -0.135 and number 1 gives 0.135. The depth puts a
    /// battery's outer side at z = -0.18, level with the rails and just under the cover.
    /// </summary>
    private static Vector3 Bay(int number) => new((number - 0.5f) * RadioProps.BayGap, RadioProps.BayHeight, -0.075f);

    private static Node Battery(bool isFull) =>
        RadioProps
            .Battery(isFull)
            .With(new CapsuleCollider(RadioProps.BatteryRadius + 0.025f, RadioProps.BatteryLength + 0.1f));

    /// <summary>
    /// Kinematic, so it stays in the bay until BatteryEmpty.Drop lets it fall.
    /// </summary>
    private static Node OldBattery(int number) =>
        Battery(isFull: false)
            .At(Bay(number))
            .With(new Body { IsKinematic = true })
            .With(new BatteryEmpty { BatteryNo = number });

    /// <summary>
    /// Laid on its side along z. It can't be taken until Offer is called, which also records where
    /// it then lies as the place to return to.
    /// </summary>
    private static BatteryFull NewBattery(Node box, int place) =>
        box.Put(Battery(isFull: true).At(CartonOffset + new Vector3(place * 0.28f, 0.06f, 0)).Turned(90, 0, 0))
            .Add(new BatteryFull());

    /// <summary>
    /// Ignores the pointer so that it doesn't take presses meant for the battery in the same place.
    /// It is as wide as BayGap, so the two sockets meet without overlapping.
    /// </summary>
    private static Node Socket(int number, string name) =>
        new Node(name)
            .At(Bay(number))
            .With(
                new BoxCollider(RadioProps.BayGap, RadioProps.BatteryLength, 0.1f)
                {
                    IsTrigger = true,
                    IgnoresPointer = true,
                }
            )
            .OnLayer(SocketLayer);

    private static Node BatteryGlow() => RadioProps.Glow(0.2f, 0.54f).At(0, 0, -0.07f);

    /// <summary>
    /// An upright slab, slightly tilted, that gives rays on CarryLayer something to hit well beyond
    /// the radio's edges. It stands between the camera and the bench, so it has to ignore the
    /// pointer or it would block the things behind it.
    /// </summary>
    private static Node CarryPlane() =>
        new Node("Carry plane")
            .At(0, 0.5f, -0.75f)
            .Turned(-8, 0, 0)
            .With(new BoxCollider(8, 8, 0.02f) { IsTrigger = true, IgnoresPointer = true })
            .OnLayer(CarryLayer)
            .Hidden();
}

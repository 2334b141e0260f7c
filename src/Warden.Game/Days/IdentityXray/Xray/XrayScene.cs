namespace Warden;

/// <summary>The builder of a scene with an x-ray in it.</summary>
public abstract class XrayScene : MechanicScene
{
    /// <summary>Where things are hidden on someone who stands at the origin, as seen from -z.</summary>
    protected static readonly Vector3[] BodyPlaces =
    [
        new(0, 1.59f, -0.27f),
        new(0.04f, 0.88f, -0.22f),
        new(-0.07f, 0.68f, -0.2f),
        new(0.12f, 0.47f, -0.16f),
        new(-0.11f, 0.26f, -0.16f),
    ];

    /// <summary>An x-ray that rests here leaves the face in view, and finds nothing by itself.</summary>
    protected static readonly Vector3 Flank = new(0.25f, 0.88f, -0.22f);

    private static readonly Pose Spread = Pose.Stand.Both(Arm.Raised(outward: 28, elbow: 4).With(HandShape.Open));

    protected static readonly StateMachine SearchedMoves = new StateMachine("Idle", Clips.Nervous)
        .Hold("Walk", Clips.Walk.Lasting(0.6f))
        .Hold("APose", Clips.Breathing(Spread))
        .State("TurnAway", HalfTurn(from: 0))
        .State("TurnBack", HalfTurn(from: 180))
        .Go("Idle", "TurnAway", When.Triggered("aPoseTurn"))
        .Go("APose", "TurnAway", When.Triggered("aPoseTurn"))
        .Go("TurnAway", "TurnBack", When.Triggered("aPoseTurn"));

    private readonly int secondModel = Chance.Index(Cast.Models);

    protected Camera Eye { get; private set; } = null!;

    /// <summary>The models open to the first or the second prisoner. They have none in common, so are never twins.</summary>
    protected Func<Node>[] Models(Gender gender, StateMachine moves, bool isSecond) =>
        [
            .. Enumerable
                .Range(0, Cast.Models)
                .Where(model => (model == secondModel) == isSecond)
                .Select<int, Func<Node>>(model =>
                    () => Cast.Prisoner(gender, model).With(new Animator(moves) { Phase = Chance.Value })
                ),
        ];

    protected void AddEye(Vector3 from, Vector3 at, float fieldOfView)
    {
        Eye = AddCamera(from, at, fieldOfView);
        Eye.Sees = XrayLayers.NakedEye;
    }

    /// <summary>A camera whose tall picture is filled by someone standing at the origin.</summary>
    protected void AddEyeOnBody() => AddEye(from: new(0, 1.95f, -3.9f), at: new(0, 0.98f, 0), fieldOfView: 43);

    /// <summary>Where an x-ray moving in the plane at <paramref name="z"/> must be to aim at a point.</summary>
    protected Vector3 InFrontOf(Vector3 point, float z) =>
        Ray.Through(Eye.Node.Position, point).Meet(new(0, 0, z), Vector3.Back)!.Value;

    protected UiFeedback Gotcha(float height)
    {
        var praise = Praise("GOTCHA!", "FOUND IT!", "AHA!", "BUSTED!");
        praise.Node.At(0, height);
        return praise;
    }

    /// <summary>A thing's shape on the hidden layer, under a node that is free to be scaled.</summary>
    protected static Node Concealed(Thing thing, float scale) =>
        new Node("Model")
            .Holding(thing.Shape.ToNode(thing.Name, XrayProps.Haloed, castsShadow: false).Scaled(scale))
            .OnLayer(XrayLayers.ToolsForXray);

    /// <summary>The hidden node of an object that has yet to be placed.</summary>
    protected Node Unplaced(Node model) =>
        Put(
            new Node("Hidden") { Layer = XrayLayers.ToolsForXray }
                .With(new SphereCollider(0.15f) { IgnoresPointer = true, IsEnabled = false })
                .Holding(model)
                .Hidden()
        );

    /// <summary>Shuffles round on the spot in four steps.</summary>
    private static Clip HalfTurn(float from)
    {
        var step = new Foot(Forward: 0.04f, Up: 0.09f);
        var turn = new Choreography(Spread.Tumble(right: from));
        for (int i = 1; i < 5; i++)
        {
            var turned = Spread.Tumble(right: from + 36 * i);
            turn = turn.To(0.15f, i % 2 == 0 ? turned.Left(step) : turned.Right(step), Ease.Linear);
        }
        return turn.To(0.15f, Spread.Tumble(right: from + 180), Ease.OutQuad);
    }
}

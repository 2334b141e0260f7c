namespace Warden;

/// <summary>A newcomer in the queue.</summary>
public sealed class Day1Prisoner : Component
{
    private const float ShuffleSpeed = 0.7f;
    private const float LeavingSpeed = 2;
    private const float TurnRate = 5;

    private Vector3? targetSidePoint;

    public required CrimeType CrimeType { get; init; }
    public required Animator PrisonerAnimator { get; init; }

    private AnimatorLayer WalkRun => PrisonerAnimator.Layer("WalkRun");

    public Tween MoveUpTo(Vector3 place)
    {
        WalkRun.Weight = 0.7f;
        return Node.MoveTo(place, Node.Position.DistanceTo(place) / ShuffleSpeed).Then(() => WalkRun.FadeTo(0, 0.2f));
    }

    public Tween MoveToSideAction(Vector3 sidePoint)
    {
        WalkRun.Weight = 1;
        targetSidePoint = sidePoint;
        return Node.MoveTo(sidePoint, Node.Position.DistanceTo(sidePoint) / LeavingSpeed).Linear().Then(Node.Hide);
    }

    protected override void OnStart() =>
        After(Chance.Value, () => PrisonerAnimator.Set("IdleType", Chance.Integer(1, 3)));

    protected override void OnUpdate()
    {
        if (targetSidePoint is { } point)
            Node.Rotation = Node.Rotation.Mix(Quaternion.Looking(point - Node.Position), Clock.Delta * TurnRate);
    }
}

/*
 * Walks a queue figure by moving its node with tweens, while the weight of the animator's WalkRun
 * layer sets how far the legs walk. InitDay1Prisoner has to come first, because both moves reach
 * that layer through the animator it finds. MoveUpTo fades the layer out on arrival;
 * MoveToSideAction hides the node instead, and leaves a side point that OnUpdate turns the figure
 * towards.
 */
namespace Warden;

/// <summary>A newcomer in the queue.</summary>
public sealed class Day1Prisoner : Component
{
    private const float ShuffleSpeed = 0.7f;
    private const float LeavingSpeed = 2;
    private const float TurnRate = 5;

    private Vector3? targetSidePoint;

    public CrimeType CrimeType { get; private set; }
    public Animator PrisonerAnimator { get; private set; } = null!;

    private AnimatorLayer WalkRun => PrisonerAnimator.Layer("WalkRun");

    public void InitDay1Prisoner(CrimeType assignedCrimeType)
    {
        (CrimeType, PrisonerAnimator) = (assignedCrimeType, Node.GetBelow<Animator>());
        After(Chance.Value, () => PrisonerAnimator.Set("IdleType", Chance.Integer(1, 3)));
    }

    public Tween MoveUpTo(Vector3 place)
    {
        WalkRun.Weight = 0.7f;
        // Time is distance over speed, so a step of 1.15 takes about 1.64 seconds.
        return Node.MoveTo(place, Node.Position.DistanceTo(place) / ShuffleSpeed)
            .Then(() => PrisonerAnimatorWalkRunLayerAction(moveTime: 0.2f, targetLayerWeight: 0));
    }

    public Tween MoveToSideAction(Vector3 sidePoint)
    {
        WalkRun.Weight = 1;
        targetSidePoint = sidePoint;
        return Node.MoveTo(sidePoint, Node.Position.DistanceTo(sidePoint) / LeavingSpeed).Linear().Then(Node.Hide);
    }

    protected override void OnUpdate()
    {
        if (targetSidePoint is { } point)
            Node.Rotation = Node.Rotation.Mix(Quaternion.Looking(point - Node.Position), Clock.Delta * TurnRate);
    }

    private void PrisonerAnimatorWalkRunLayerAction(float moveTime, float targetLayerWeight) =>
        WalkRun.FadeTo(targetLayerWeight, moveTime);
}

namespace Warden.Day10;

/// <summary>A place in the queue, filled by one of several models.</summary>
public sealed class Guard : Component
{
    /// <summary>Both a state of the models' animators and the parameter that blends it from standing to walking.</summary>
    public const string IdleWalk = "Idle Walk";

    private GuardMesh selectedMesh = null!;

    public required PayManager PayManager { get; init; }
    public required Node MeshParent { get; init; }
    public bool IsMoneyGiven { get; set; }

    public Animator Animator => selectedMesh.Animator;

    public Node GetEnvelopeTransform() => selectedMesh.EnvelopeHoldTransform;

    public void AnimEvent_OnTakeMoney() => PayManager.OnGuardHasTakenMoney();

    protected override void OnCreate() => SelectRandomMesh();

    private void SelectRandomMesh()
    {
        selectedMesh = Chance.Pick(MeshParent.Children).Get<GuardMesh>();
        foreach (var model in MeshParent.Children)
            model.IsShown = model == selectedMesh.Node;
        Animator.Play(IdleWalk, at: Chance.Between(0, 2));
    }
}

/// <summary>One of a guard's models.</summary>
public sealed class GuardMesh : Component
{
    public const string TakeEvent = nameof(AnimEvent_OnTakeMoney);

    public required Animator Animator { get; init; }
    public required Node EnvelopeHoldTransform { get; init; }

    public void AnimEvent_OnTakeMoney() => Node.GetAbove<Guard>().AnimEvent_OnTakeMoney();

    protected override void OnCreate() => Animator.On(TakeEvent, AnimEvent_OnTakeMoney);
}

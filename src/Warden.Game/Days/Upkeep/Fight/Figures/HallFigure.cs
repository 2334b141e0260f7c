namespace Warden.Day6;

/// <summary>What prisoners and guards share: a model picked at the start, legs that find their way, and a recorder.</summary>
public abstract class HallFigure : Component
{
    /// <summary>How near a blow lands from, and how near the exit counts as out.</summary>
    protected const float ReachDistance = 1;

    private const float StateRate = 5;

    private Agent navMeshAgent = null!;
    private Activity animStateValue;

    /// <summary>The values of the animation parameter "State".</summary>
    private enum Activity
    {
        Idle,
        Moving,
        Striking,
    }

    public Animator Animator { get; private set; } = null!;

    /// <summary>Whom the blows are meant for.</summary>
    public abstract FighterPrisoner? Opponent { get; }

    protected static PrisonFightManager FightManager => PrisonFightManager.Required;
    protected static Gender Gender => Prison.Pick(Gender.Male, Gender.Female);

    protected abstract Node PickModel();

    protected override void OnStart()
    {
        var model = Node.Put(PickModel());
        Animator = model.Get<Animator>();
        navMeshAgent = Node.Get<Agent>();
        Node.Get<CharacterRecorder>().StartSystem(model);
    }

    protected void EaseState() =>
        Animator.Set("State", Maths.Mix(Animator.Get("State"), (int)animStateValue, StateRate * Clock.Delta));

    protected bool Reaches(Node other) => Node.Position.DistanceTo(other.Position) <= ReachDistance;

    protected void Stand() => (animStateValue, navMeshAgent.Destination) = (Activity.Idle, null);

    protected void GoTo(Node place) => (animStateValue, navMeshAgent.Destination) = (Activity.Moving, place.Position);

    protected void StrikeAt(Node other)
    {
        (animStateValue, navMeshAgent.Destination) = (Activity.Striking, null);
        Node.LookAt(other.Position with { Y = Node.Position.Y });
    }

    protected void Leave() => navMeshAgent.IsEnabled = Animator.IsEnabled = false;
}

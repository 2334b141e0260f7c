namespace Warden.Day6;

/// <summary>Acts out what the figure above it does: blends its moves, pulls its faces and makes its blows land.</summary>
public sealed class Slapstick : Component, IClipListener, IRecordable
{
    private const float ReelTime = 0.4f;
    private const float RecoveryRate = 6;

    /// <summary>How long a blow out of the blue leaves someone cowering, so that the footage shows whose fault it is.</summary>
    private const float ShockTime = 1.5f;

    private readonly List<Mood> moods = [];
    private SmokeBombRecorder.RecordableObject burstTrack = null!;
    private HallFigure actor = null!;
    private Figure figure = null!;
    private float reelingUntil;
    private float? shockedUntil;
    private float cowering;

    /// <summary>The comic-strip "POW!" shown when this figure is struck. Dropped things land in its parent.</summary>
    public required Node Burst { get; init; }

    /// <summary>What is dropped on joining in, and how high its middle is once it lies.</summary>
    public List<(Node Thing, float Height)> Belongings { get; init; } = [];

    public void OnClipEvent(string name)
    {
        if (actor.Animator.Layer(BrawlClips.Strike).Weight < 0.5f || actor.Opponent is not { } victim)
            return;

        victim.Node.GetBelow<Slapstick>().Reel(from: Node.Position);
        Sfx.Play(Sounds.Thump, 0.7f, Chance.Between(0.9f, 1.6f));
    }

    public void Record()
    {
        moods.Add(figure.Mood);
        burstTrack.Record();
    }

    public void Play(int frame)
    {
        figure.Mood = moods[frame];
        burstTrack.Play(frame);
    }

    protected override void OnCreate() =>
        (actor, figure, burstTrack) = (Node.GetAbove<HallFigure>(), Node.Get<Figure>(), new(Burst));

    protected override void OnUpdate()
    {
        var animator = actor.Animator;
        if (!animator.IsEnabled)
            return;

        float state = animator.Get("State");
        bool isRoused = state > 0.2f;
        bool isShocked = Clock.Time < shockedUntil;
        bool isScared = isShocked || actor is FighterPrisoner { IsRunningAway: true };
        if (isRoused)
            DropBelongings();

        cowering = Maths.Towards(cowering, isScared ? 1 : 0, RecoveryRate * Clock.Delta);
        animator.Layer(BrawlClips.Move).Weight = isShocked ? 0 : state;
        animator.Layer(BrawlClips.Strike).Weight = (state - 1) * (1 - cowering);
        if (actor is Prisoner)
            animator.Layer(BrawlClips.Cower).Weight = cowering;

        figure.Mood =
            isScared || Clock.Time < reelingUntil ? Mood.Surprised
            : isRoused ? Mood.Angry
            : actor is Guard ? Mood.Neutral
            : Mood.Happy;
    }

    private void Reel(Vector3 from)
    {
        shockedUntil ??= Clock.Time + (actor is FighterPrisoner { IsFighting: true } ? 0 : ShockTime);

        // Someone who is set upon by a whole crowd still gets a blow in between.
        if (Clock.Time < reelingUntil + ReelTime / 2)
            return;
        reelingUntil = Clock.Time + ReelTime;
        actor.Animator.Trigger(BrawlClips.Flinch);
        DropBelongings();

        Burst.Position = Node.Position.Towards(from, 0.05f) + Vector3.Up * 1.92f;
        Burst.Scaled(0.4f).Show();
        Burst.ScaleTo(1, ReelTime).Eased(Ease.OutBack).Then(Burst.Hide);
    }

    private void DropBelongings()
    {
        foreach (var (thing, height) in Belongings)
        {
            thing.SetParent(Burst.Parent);
            thing.JumpTo(thing.Position with { Y = height } + Node.Right * 0.3f, 0.5f, 0.5f);
            thing.TurnTo(new Vector3(0, thing.Angles.Y, 0), 0.5f);
        }
        Belongings.Clear();
    }
}

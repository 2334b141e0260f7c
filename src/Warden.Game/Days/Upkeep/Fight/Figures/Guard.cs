/*
 * Waits until Orders is set to BeatPrisoners, then hunts one fighter at a time and turns to Exit
 * by himself. The guards share the manager's AllPrisonersAreBeaten flag, so the first to find no
 * target sends the others out too.
 */
namespace Warden.Day6;

/// <summary>Once sent in, he bops one fighter after another until none is left, and walks out.</summary>
public sealed class Guard : HallFigure
{
    /// <summary>Health a second.</summary>
    private const float HitDamage = 100;

    private FighterPrisoner? targetPrisoner;

    public enum State
    {
        Wait,
        BeatPrisoners,
        Exit,
    }

    public required Func<Gender, Node> Models { get; init; }

    /// <summary>His blows are only for show.</summary>
    public required bool IneffectiveGuard { get; init; }
    public State Orders { get; set; }

    public override FighterPrisoner? Opponent => targetPrisoner;

    protected override Node PickModel() => Models(Gender);

    protected override void OnUpdate()
    {
        EaseState();
        if (Orders == State.BeatPrisoners)
            BeatPrisoners();
        else if (Orders == State.Exit)
            Exit();
    }

    private void BeatPrisoners()
    {
        if (FightManager.AllPrisonersAreBeaten)
        {
            Orders = State.Exit;
            return;
        }

        // Keeps the present target if there is one. An empty list leaves null, which sets the
        // shared flag below.
        targetPrisoner ??= FightManager.GetFighterPrisonerList() is [_, ..] fighters ? Chance.Pick(fighters) : null;
        if (targetPrisoner is null)
            FightManager.AllPrisonersAreBeaten = true;
        else if (!targetPrisoner.IsFighting)
            targetPrisoner = null;
        else if (!Reaches(targetPrisoner.Node))
            GoTo(targetPrisoner.Node);
        else
        {
            Animator.Trigger("Hit");
            // Scaled by frame time, so a fresh prisoner's 100 health lasts one effective guard
            // about a second at any frame rate.
            targetPrisoner.GiveDamage(IneffectiveGuard ? 0 : HitDamage * Clock.Delta);
            StrikeAt(targetPrisoner.Node);
        }
    }

    private void Exit()
    {
        if (!Reaches(FightManager.ExitTransform))
        {
            GoTo(FightManager.ExitTransform);
            return;
        }
        FightManager.TotalExitedGuardCount++;
        // Stops further updates, so he is counted only once.
        IsEnabled = false;
        Leave();
    }
}

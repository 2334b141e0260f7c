namespace Warden.Day12;

/// <summary>Takes a dead radio through its repair: turn it over, open it, swap its batteries, tune it.</summary>
public sealed partial class BatteryChangeManager : Component
{
    public enum State
    {
        WaitForStart,
        RotateCorrectAngle,
        RemoveCover,
        RemoveBatteries,
        NewBatteriesComing,
        PlacingNewBatteries,
        AutoPlacingCover,
        CatchingSignal,
        Completed,
        Wait,
    }

    public required WalkieTalkie Radio { get; init; }
    public required GlowObjects Glows { get; init; }
    public required Tutorials Hints { get; init; }
    public required CheckList Ticks { get; init; }

    /// <summary>The guard who is waiting for the radio.</summary>
    public required Animator Owner { get; init; }

    public State Current { get; private set; }

    public void StartManager()
    {
        TargetFrequencyAngle = Chance.Integer(FarthestTarget, NearestTarget + 1);
        TargetFrequencyText.Text = GetFrequencyStringWithAngle(TargetFrequencyAngle);
        Ticks.DisableAll();
        Current = State.RotateCorrectAngle;
        Hints.ChangeTheBatteries.Show();
    }

    // Late, so that a carried battery ends the frame under the finger however hard its box pulls on it.
    protected override void OnLateUpdate()
    {
        Glows.UpdateGlowMaterial();
        switch (Current)
        {
            case State.RotateCorrectAngle:
                UpdateTurning();
                break;
            case State.RemoveCover:
                UpdateCover();
                break;
            case State.RemoveBatteries:
                UpdateOldBatteries();
                break;
            case State.PlacingNewBatteries:
                UpdateNewBatteries();
                break;
            case State.CatchingSignal:
                UpdateTuning();
                break;
        }
    }

    /// <summary>Begins a stage, with only the given hints and highlights showing.</summary>
    private void Enter(State state, params ReadOnlySpan<Node> pointers)
    {
        Current = state;
        Glows.DisableAll();
        Hints.DisableAll();
        foreach (var pointer in pointers)
            pointer.Show();
    }

    private static void TickOff(Node tick)
    {
        tick.Show();
        tick.PunchScale(Vector3.One, 0.5f, vibrato: 4);
        Sfx.Play(Sounds.Right);
    }
}

namespace Warden;

/// <summary>Hosts the searchlight in a scene of its own.</summary>
public sealed class Day4_3Controller : DayFourHost<Day4_3Controller>;

/// <summary>The chase of that scene: icons count the catches, and after each the light leads on to the next man.</summary>
public sealed class SingleSearchlight(SearchlightStage stage) : Searchlight(stage)
{
    /// <summary>How far short of the next escapee the light stops.</summary>
    private const float HeadStart = 10;

    public required Image[] RunnerCountImages { get; init; }
    public required UiFeedback SuccessFeedback { get; init; }
    public required Node TheFakeLight { get; init; }

    protected override float SecondsAfterTheFall => 0.6f;

    /// <summary>Where the light waits for an escapee. It stays put when he stands on its very middle.</summary>
    public static Vector3 ShortOf(Vector3 escapee, Vector3 middle) =>
        escapee - HeadStart * (escapee - middle).Direction;

    public override Routine HideCatchingGuardiansWithDelay(Day4_3Prisoner escapee)
    {
        yield return PooledWaits.WaitRealtime(0.5f);
        TakeAway(escapee);
    }

    protected override void Begin() => After(0.5f, () => Run(ThirdMechanic()));

    protected override void OnSpotted(Day4_3Prisoner escapee) => Dragger.MakeWhite();

    protected override Routine PrisonerGotCaught(Day4_3Prisoner escapee)
    {
        SuccessFeedback.Play();
        var guards = Surround(
            escapee,
            escapee.Node.Position,
            Chance.Integer(1, Stage.CatchingGuardians.Length + 1),
            seconds: 1
        );
        TheFakeLight.PunchScale(Vector3.One, 3, vibrato: 1);
        yield return PooledWaits.WaitRealtime(0.3f);

        foreach (var guard in guards)
            RunAsync(CatchPrisonerWithRandomDelay(guard, withinMs: 700, vibrates: true));
        var icon = RunnerCountImages[CurrentEscaping++];
        icon.Color = new(0, 1, 0);
        icon.Node.PunchScale(new(0.5f), 0.2f, vibrato: 1);
        yield return PooledWaits.WaitRealtime(1);

        if (Running.Where(other => other.IsEscaping).MinBy(other => other.Node.Position.DistanceTo(Middle)) is { } next)
        {
            Dragger.PutOnHold(ShortOf(next.Node.Position, Middle));
            Dragger.ReleaseHold();
        }
    }

    protected override void OnFallen(Day4_3Prisoner escapee) =>
        Effects.Confetti().FireAt(escapee.Node.Position, escapee.Node.WorldScale.Y);

    private Routine ThirdMechanic()
    {
        yield return CloseUp();
        RaiseAlarm();
        yield return PooledWaits.Wait(AlarmSeconds);
        SwitchOn();
        yield return Wait.NextFrame;

        StartChase();
        foreach (var icon in RunnerCountImages.Take(Count))
            icon.Node.Show();
        Stage.TowerPointLight.Hide();
        Stage.Guardian.Node.Hide();
    }
}

/*
 * Runs the chase from close-up and alarm to the switched-on light, with a label counting the men
 * still free. A catch tweens the lamp's cone and intensity up, and HideCatchingGuardiansWithDelay
 * sets both back once the light leaves a man marked IsSpottedCompletely. The dragger below drives
 * the same lamp: it puts the light straight on its target and dims it by intensity.
 */
namespace Warden;

/// <summary>The chase of the combined scene: the light flares at a catch, and the last man gives himself up.</summary>
public sealed class CombinedSearchlight(SearchlightStage stage) : Searchlight(stage)
{
    /// <summary>The light's cone during a catch.</summary>
    public required float LightAngle { get; init; }
    public required UiRect ThirdUI { get; init; }

    protected override float SecondsAfterTheFall => 0.7f;

    private Lamp Light => Stage.SpotLight;

    public override Routine HideCatchingGuardiansWithDelay(Day4_3Prisoner escapee)
    {
        // The flare's tweens last up to 0.8 seconds and would overwrite the values set next if the
        // light left sooner.
        Light.KillTweens();
        (Light.ConeAngle, Light.Intensity) = (LightAngle - 2, 6);
        yield return PooledWaits.WaitRealtime(0.2f);
        TakeAway(escapee);
    }

    protected override void Begin() => RunAsync(ThirdMechanic());

    protected override void OnSpotted(Day4_3Prisoner escapee)
    {
        Log.Debug("spotted");
        Sfx.Play(Sounds.Right);
        // LeaveTheLight reads this flag, and has him taken away only if it is set.
        escapee.IsSpottedCompletely = true;
        escapee.Node.TurnToFace(escapee.Node.Position + escapee.AwayFromTheLight, 1);
    }

    protected override Routine PrisonerGotCaught(Day4_3Prisoner escapee)
    {
        var guards = Surround(escapee, Middle, Chance.Integer(2, Stage.CatchingGuardians.Length), seconds: 0.8f);
        Light.TweenValue(() => Light.ConeAngle ?? 0, angle => Light.ConeAngle = angle, LightAngle, 0.6f);
        Light.TweenValue(() => Light.Intensity, intensity => Light.Intensity = intensity, 8, 0.8f);
        yield return PooledWaits.WaitRealtime(0.5f);

        // Each guard runs on his own, so the count below changes without waiting for them.
        foreach (var guard in guards)
            RunAsync(CatchPrisonerWithRandomDelay(guard, withinMs: 500, vibrates: false));
        // The catch is counted before the subtraction: with a Count of 5, the first leaves 4.
        int left = Count - ++CurrentEscaping;
        ThirdUI.Label.Text = $"{left}";
        // The last man still out of the light makes for its middle until he touches it, which ends
        // GetInTheSpot.
        if (left == 1)
            foreach (var last in Running.Where(other => other.IsEscaping))
                Run(last.GetInTheSpot());
    }

    private Routine ThirdMechanic()
    {
        yield return PooledWaits.WaitRealtime(0.5f);
        // Not waited for: the alarm follows half a second later, even if the camera is still
        // moving.
        CloseUp();
        yield return PooledWaits.WaitRealtime(0.5f);
        RaiseAlarm();
        yield return PooledWaits.WaitRealtime(AlarmSeconds);

        // The close-up counts game time, and must not outlast a sequence that doesn't.
        Stage.Camera.Node.KillTweens();
        SwitchOn();
        StartChase();
        ThirdUI.Show();
        ThirdUI.Label.Text = $"{Count}";
    }
}

/// <summary>A light that goes at once where it is sent, and is only a lamp.</summary>
public sealed class Day4LightDragger(SearchlightStage stage) : LightDragger(stage)
{
    private const int DimFrames = 30;

    protected override float LowerBand => 0.2f;

    protected override void Place(Vector3 position) => TheLight.Position = position;

    protected override void Follow(Vector3 target) => Place(target);

    protected override Routine Dim()
    {
        float intensity = TheLightLight.Intensity;
        // The factor falls from 30/30 to 1/30, so an intensity of 6 ends at 0.2, not at zero.
        for (int i = DimFrames; i > 0; i--)
        {
            TheLightLight.Intensity = intensity * i / DimFrames;
            yield return Wait.NextFrame;
        }
    }
}

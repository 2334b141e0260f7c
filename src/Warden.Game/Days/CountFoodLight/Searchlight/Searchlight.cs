namespace Warden;

/// <summary>The night chase: after the alarm, each escapee is held in the light until the guards have him.</summary>
public abstract class Searchlight(SearchlightStage stage) : DayFourGame(stage.Environment)
{
    protected const float AlarmSeconds = 2;

    private int caught;

    public SearchlightStage Stage => stage;
    public required LightDragger Dragger { get; init; }
    public bool IsChasing => stage.FollowingCamera.IsFollowing;
    public IEnumerable<Day4_3Prisoner> Running =>
        stage.EscapingPrisoners.Where(escapee => escapee.IsRunning && !escapee.IsSpotted);

    protected int Count => stage.EscapingCounts[CurrentLevel];

    /// <summary>The catches that the counter shows.</summary>
    protected int CurrentEscaping { get; set; }
    protected Vector3 Middle => stage.SpotMiddlePoint.Position;
    protected abstract float SecondsAfterTheFall { get; }

    public override void Prepare()
    {
        stage.Camera.FieldOfView = 60;
        stage.Camera.Node.SnapTo(stage.ThirdCameraStartPosition);
        ThirdMechanicEarlySetup();
    }

    public Routine GetSpotted(Day4_3Prisoner escapee)
    {
        IsHapticAvailable = false;
        Haptics.Play(HapticType.Success);
        OnSpotted(escapee);
        Dragger.PutOnHold(escapee.Node.Position);
        escapee.Animator.Trigger("Panic");
        RunAsync(PrisonerGotCaught(escapee));
        yield return PooledWaits.WaitRealtime(0.6f);

        escapee.Animator.Trigger("Fall");
        yield return PooledWaits.WaitRealtime(SecondsAfterTheFall);

        Dragger.ReleaseHold();
        OnFallen(escapee);
        NextEscapingPrisoner();
        escapee.IsSpottedCompletely = true;
    }

    public abstract Routine HideCatchingGuardiansWithDelay(Day4_3Prisoner escapee);

    protected abstract Routine PrisonerGotCaught(Day4_3Prisoner escapee);

    protected abstract void OnSpotted(Day4_3Prisoner escapee);

    protected virtual void OnFallen(Day4_3Prisoner escapee) { }

    protected Tween CloseUp() => stage.Camera.Node.GlideTo(stage.ThirdCameraStartCloseupPosition, 0.5f);

    protected void RaiseAlarm()
    {
        AlarmController.Required.RaiseAlarm();
        stage.Guardian.Animator.Trigger("Alarm");
    }

    protected void SwitchOn()
    {
        stage.SpotLight.Node.Show();
        stage.Camera.Node.SnapTo(stage.ThirdCameraPosition);
        Sfx.Play(Sounds.Stamp);
    }

    protected void StartChase()
    {
        stage.FollowingCamera.IsFollowing = true;
        AlarmController.Required.StopAlarm();
        foreach (var escapee in stage.EscapingPrisoners.Take(Count))
            escapee.ThirdMechanicStarted(this);
        stage.ThirdTutorial.Show();
    }

    /// <summary>Rings a place with guards, who close in to arm's length.</summary>
    protected Day4Guardian[] Surround(Vector3 place, int count, float seconds)
    {
        var guards = stage.CatchingGuardians[..count];

        // They may stand a step outside the running ground, but not beyond the walls.
        var reach = Bounds.Around(stage.Yard.Centre, stage.Yard.Size + new Vector3(2, 0, 2));
        foreach (var (i, guard) in guards.Index())
        {
            float angle = i * 360f / count + Chance.Index(45) * (Chance.Index(3) - 1);
            var post = reach.Clamp(place + Quaternion.Euler(0, angle, 0) * new Vector3(0, 0, stage.GuardiansRadius));

            // He may still be posing over the last catch; hiding him starts him afresh.
            guard.Node.Hide();
            guard.Node.KillTweens();
            guard.Node.Position = post;
            guard.Node.Show();
            guard.Node.Rotation = Quaternion.Looking(post.DistanceTo(Middle) > 0.01f ? Middle - post : Vector3.Forward);
            guard.Node.MoveTo(place - guard.Node.Forward, seconds);
        }
        return guards;
    }

    protected static Routine CatchPrisonerWithRandomDelay(Day4Guardian guard, int withinMs, bool vibrates)
    {
        yield return PooledWaits.WaitRealtime(Chance.Index(withinMs) / 1000f);
        if (vibrates)
            Haptics.Play(HapticType.HeavyImpact);
        Sfx.Play(Sounds.Thump);
        guard.Animator.Trigger("Catch");
    }

    protected void TakeAway(Day4_3Prisoner escapee)
    {
        Effects.Puff().FireAt(escapee.Node.Position, 2);
        escapee.Node.Hide();
        foreach (var guard in stage.CatchingGuardians)
            guard.Node.Hide();
    }

    private void ThirdMechanicEarlySetup()
    {
        stage.HideThirdTutorial();
        stage.FollowingCamera.IsFollowing = false;
        stage.Camera.Node.KillTweens();
        foreach (var escapee in stage.EscapingPrisoners)
            escapee.Node.Hide();
    }

    private void NextEscapingPrisoner()
    {
        if (++caught < Count)
            return;
        Run(Dragger.PutOnHoldAndDim());
        After(1.5f, End);
    }
}

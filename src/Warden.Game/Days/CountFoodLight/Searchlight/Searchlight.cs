namespace Warden;

/// <summary>The night chase: after the alarm, each escapee is held in the light until the guards have him.</summary>
public abstract class Searchlight(SearchlightStage stage) : DayFourGame(stage.Environment)
{
    protected const float AlarmSeconds = 2;

    /// <summary>From a fallen man's feet, which stay where he stood, to the top of his head, in metres.</summary>
    private const float FallenLength = 1.45f;

    /// <summary>How far from the man a guard stops, in metres: close enough to take hold of him.</summary>
    private const float ArmsLength = 0.55f;

    /// <summary>The cosine of the angle from the camera within which a guard would stand in its way.</summary>
    private const float FrontOfHim = 0.7f;

    private const float StepAside = 65;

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

    /// <summary>
    /// Rings an escapee, at a place, with guards. Each closes in to arm's length of the man as he will lie, flat on his
    /// back, so that none stands on him.
    /// </summary>
    protected Day4Guardian[] Surround(Day4_3Prisoner escapee, Vector3 place, int count, float seconds)
    {
        var guards = stage.CatchingGuardians[..count];
        float scale = escapee.Node.WorldScale.Y;
        var (feet, head) = (place, place - escapee.Node.Forward.Flat.Direction * FallenLength * scale);
        var toEye = -stage.Camera.Node.Forward.Flat.Direction;

        // They may stand a step outside the running ground, but not beyond the walls.
        var reach = Bounds.Around(stage.Yard.Centre, stage.Yard.Size + new Vector3(2, 0, 2));
        foreach (var (i, guard) in guards.Index())
        {
            float angle = i * 360f / count + Chance.Index(45) * (Chance.Index(3) - 1);
            var post = reach.Clamp(place + Quaternion.Euler(0, angle, 0) * new Vector3(0, 0, stage.GuardiansRadius));
            var body = NearestOn(feet, head, post);
            var away = (post - body).Flat.Direction;
            if (away == default)
                away = -Vector3.Forward;

            // One who came from the camera's side takes hold from beside the man, or he would hide him.
            if (Vector3.Dot(away, toEye) > FrontOfHim)
                away = Quaternion.Euler(0, Vector3.Cross(toEye, away).Y > 0 ? -StepAside : StepAside, 0) * away;

            // He may still be posing over the last catch; hiding him starts him afresh.
            guard.Node.Hide();
            guard.Node.KillTweens();
            guard.Node.Position = post;
            guard.Node.Show();
            guard.Node.Rotation = Quaternion.Looking(-away);
            guard.Node.MoveTo(body + away * ArmsLength * scale, seconds);
        }
        return guards;
    }

    private static Vector3 NearestOn(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        float share = along.LengthSquared() > 0 ? Vector3.Dot(point - from, along) / along.LengthSquared() : 0;
        return from + along * Maths.Clamp01(share);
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

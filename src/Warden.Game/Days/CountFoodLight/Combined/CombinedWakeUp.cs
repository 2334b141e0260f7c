namespace Warden;

/// <summary>The wake-up of the combined scene. Its prisoners march off only when the canteen follows in the same scene.</summary>
public sealed class CombinedWakeUp(WakeUpStage stage) : WakeUp(stage)
{
    public const float TabletView = 2;

    protected override float TabletFieldOfView => TabletView;

    protected override void Begin()
    {
        Eye.SnapTo(Block.CameraPosition);
        base.Begin();
    }

    protected override Routine AssistingTutorial()
    {
        yield return Run(HintWhenIdle());
        Log.Debug("çıktı");
    }

    protected override Routine TransitionToSecondMechanic()
    {
        if (Mechanic.IsAlone)
        {
            WalkOff();
            yield return Eye.MoveTo(Stage.EndCameraPosition.Position, 2.5f).Eased(Ease.InExpo);
        }
        End();
    }
}

namespace Warden;

/// <summary>Hosts the wake-up in a scene of its own.</summary>
public sealed class Day4_1Controller : Mechanic<Day4_1Controller>
{
    public required SingleWakeUp Game { get; init; }

    protected override void Prepare() => Game.Prepare();

    protected override void Begin() => Game.Begin(end: () => Finish());
}

/// <summary>The wake-up of that scene: it hints early, and ends with everyone marching off.</summary>
public sealed class SingleWakeUp(WakeUpStage stage) : WakeUp(stage)
{
    public const float TabletView = 11.5f;

    public required Node IpadCanvas { get; init; }

    protected override float TabletFieldOfView => TabletView;
    protected override HapticType TapVibration => HapticType.HeavyImpact;

    public override void Prepare()
    {
        base.Prepare();
        IpadCanvas.IsShown = GameManager.PhoneRatio == PhoneRatio.Ipad;
    }

    protected override Routine AssistingTutorial()
    {
        yield return PooledWaits.Wait(3);
        FirstTutorial();
        yield return Wait.Until(() => CurrentSix != 0);
        Run(HintWhenIdle());
    }

    protected override void GlideToBlock()
    {
        Eye.Rotation = Block.CameraPosition.Rotation;
        Eye.MoveTo(Block.CameraPlace, 0.5f);
    }

    protected override Routine TransitionToSecondMechanic()
    {
        WalkOff();
        Eye.MoveXTo(Stage.EndCameraPosition.Position.X, 2.5f).Eased(Ease.InExpo);
        yield return PooledWaits.Wait(1.5f);
        End();
    }
}

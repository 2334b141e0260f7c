namespace Warden;

/// <summary>Hosts the wake-up in a scene of its own.</summary>
public sealed class Day4_1Controller : DayFourHost<Day4_1Controller>;

/// <summary>The wake-up of that scene: it hints early, and ends with everyone marching off.</summary>
public sealed class SingleWakeUp(WakeUpStage stage) : WakeUp(stage)
{
    public const float TabletView = 11.5f;

    public required Node IpadCanvas { get; init; }

    protected override float TabletFieldOfView => TabletView;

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

    protected override Routine TransitionToSecondMechanic()
    {
        WalkOff();
        Eye.MoveXTo(Stage.EndCameraPosition.Position.X, 2.5f).Eased(Ease.InExpo);
        yield return PooledWaits.Wait(1.5f);
        End();
    }
}

public sealed class Day4_1SixPack(Day4Cell[] cells, BlockViews views) : Day4SixPack(cells, views)
{
    public override void GlideHere(Node camera)
    {
        camera.Rotation = CameraPosition.Rotation;
        camera.MoveTo(CameraPlace, GlideSeconds);
    }
}

public sealed class Day4_1Cell(CellFittings fittings) : Day4Cell(fittings)
{
    public override HapticType TapVibration => HapticType.HeavyImpact;
}

public sealed class Day4_1Guardian(StateMachine moves) : Day4Guardian(moves);

/// <summary>A prisoner of the wake-up's own scene, whose walk always starts at a chance phase.</summary>
public sealed class Day4_1Prisoner : Day4Prisoner
{
    public Day4_1Prisoner(Func<Gender, Node> model)
        : base(model) => HasWalkOffset = true;
}

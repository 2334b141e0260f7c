namespace Warden;

/// <summary>The body of a target. Left alone, it folds down after a few seconds.</summary>
public sealed class ShootingTarget : Component
{
    public required int Index { get; init; }

    public void Hide() => ShootingTargetController.Required.DestroyMe(Index);

    protected override void OnEnable() => Run(StayUp());

    private Routine StayUp()
    {
        yield return PooledWaits.Wait(Chance.Integer(20, 36) / 10f);
        ShootingTargetController.Required.HideMe(Index);
    }
}

public sealed class ShootingTargetHead : Component
{
    public required ShootingTarget Target { get; init; }
}

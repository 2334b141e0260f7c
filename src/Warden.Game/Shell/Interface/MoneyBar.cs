namespace Warden;

/// <summary>The multiplier bar: an indicator sweeps to and fro, and the nearer the middle, the more it pays.</summary>
public sealed class MoneyBar : Component
{
    /// <summary>The animator's parameter that paces the sweep.</summary>
    public const string SpeedMultiplier = nameof(SpeedMultiplier);

    public required UiRect Indicator { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>How near the middle the indicator must be to give 3, and 4.</summary>
    public required float TimesThreeWithin { get; init; }
    public required float TimesFourWithin { get; init; }

    /// <summary>The indicator stands still until the bar is next shown.</summary>
    public void Stop()
    {
        if (IsRunning)
            Animator.Set(SpeedMultiplier, 0);
    }

    public int CalculateRewardedMoneyMultiplier() =>
        MathF.Abs(Indicator.LocalPosition.X) switch
        {
            var distance when distance < TimesFourWithin => 4,
            var distance when distance < TimesThreeWithin => 3,
            _ => 2,
        };
}

namespace Warden;

/// <summary>The multiplier bar: an indicator sweeps to and fro, and the nearer the middle, the more it pays.</summary>
public sealed class MoneyBar : Component
{
    private float swept;

    public required UiRect Indicator { get; init; }

    /// <summary>How far from the middle the indicator goes, and within what it gives 3 and 4.</summary>
    public required float Reach { get; init; }
    public required float TimesThreeWithin { get; init; }
    public required float TimesFourWithin { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public required float SweepTime { get; init; }

    /// <summary>At 0 the indicator stands still, until the bar is next shown.</summary>
    public float SpeedMultiplier { get; set; }

    public int Multiplier =>
        MathF.Abs(Indicator.LocalPosition.X) switch
        {
            var distance when distance < TimesFourWithin => 4,
            var distance when distance < TimesThreeWithin => 3,
            _ => 2,
        };

    protected override void OnEnable() => (swept, SpeedMultiplier) = (0, 1);

    protected override void OnUpdate()
    {
        swept += Clock.Delta * SpeedMultiplier / SweepTime;
        Indicator.LocalPosition = Indicator.LocalPosition with
        {
            X = Maths.Mix(-Reach, Reach, Maths.PingPong(swept, 1)),
        };
    }
}

namespace Warden.Day6;

/// <summary>A prisoner at his pastime.</summary>
public abstract class Prisoner : HallFigure
{
    public enum IdleType
    {
        HandsBack,
        HandsFront,
        HandSide,
        BarBell,
        PushUp,
        Dumble,
        Basketball,
        Eat,
    }

    public required IdleType Pastime { get; init; }

    /// <summary>Makes one of a gender's models, with what a pastime needs in its hands.</summary>
    public required Func<Gender, int, IdleType, Node> Models { get; init; }

    protected override Node PickModel() => Models(Gender, Chance.Index(Cast.Models), Pastime);

    protected override void OnStart()
    {
        base.OnStart();
        Animator.Set("Idle Type", (int)Pastime);
    }
}

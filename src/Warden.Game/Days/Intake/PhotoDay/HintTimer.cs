namespace Warden;

/// <summary>Counts the seconds in which the player does nothing useful.</summary>
internal sealed class HintTimer
{
    private const float Patience = 5;

    private float idle;

    public void Restart() => idle = 0;

    /// <summary>Counts this frame, unless the hint is up already, and tells whether it is time to show it.</summary>
    public bool IsDue(Node hint)
    {
        idle = hint.IsShown ? 0 : idle + Clock.Delta;
        return idle >= Patience;
    }
}

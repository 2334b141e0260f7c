namespace Warden;

/// <summary>The rules of one of day four's three games. A scene's controller hosts one of them, or all three.</summary>
/// <param name="environment">The game's set, with its light and its interface.</param>
public abstract class DayFourGame(Node environment) : Component
{
    public Node Environment => environment;
    public int CurrentLevel { get; init; }
    public bool IsHapticAvailable { get; set; }

    /// <summary>What the host does when the game is over.</summary>
    protected Action End { get; private set; } = null!;

    /// <summary>Sets the game as it waits to begin.</summary>
    public abstract void Prepare();

    public void InitGame(Action end)
    {
        End = end;
        Begin();
    }

    /// <summary>Ticks until <see cref="IsHapticAvailable"/> is cleared, and once more.</summary>
    public Routine Day4Haptic(float hapticTime)
    {
        IsHapticAvailable = true;
        do
        {
            yield return PooledWaits.Wait(hapticTime);
            Haptics.Play(HapticType.LightImpact);
        } while (IsHapticAvailable);
    }

    protected abstract void Begin();
}

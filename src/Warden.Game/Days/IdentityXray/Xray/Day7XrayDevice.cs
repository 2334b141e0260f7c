/*
 * Drives the lights of the x-ray from CurrentMode. LightsBeep polls the mode until StopBeeping
 * clears the shared flag, or until it has seen SPOTTED and blinked three times. Several copies may
 * run at once, and the blinking count keeps the polling ones off the lights during the blinks.
 */
namespace Warden;

public enum BeepingMode
{
    SPOTTING,
    LOSING,
    SPOTTED,
    SEARCHING,
}

/// <summary>The lights of the hand-held x-ray. Whoever drives it sets the mode and runs <see cref="LightsBeep"/>.</summary>
public sealed class Day7XrayDevice : Component
{
    private const int Blinks = 3;

    /// <summary>
    /// How many routines are in their blinks. It is a count, not a flag, so that one ending does
    /// not release the lights while another still blinks.
    /// </summary>
    private int blinking;

    public required Model[] Lights { get; init; }
    public required Material Lit { get; init; }
    public required Material Dark { get; init; }

    public BeepingMode CurrentMode { get; set; } = BeepingMode.SEARCHING;
    public bool IsLightsBeeping { get; private set; }

    public void LightsOn() => Show(Lit);

    public void LightsOff() => Show(Dark);

    public void StopBeeping() => IsLightsBeeping = false;

    public Routine LightsBeep()
    {
        IsLightsBeeping = true;
        while (IsLightsBeeping)
        {
            if (CurrentMode != BeepingMode.SPOTTED)
            {
                // A routine left over from the aim must not darken the blinks of another.
                if (blinking == 0)
                    Show(CurrentMode == BeepingMode.SPOTTING ? Lit : Dark);
                yield return CurrentMode == BeepingMode.LOSING ? Wait.NextFrame : PooledWaits.Wait(0.1f);
                continue;
            }

            blinking++;
            for (int blink = 0; blink < Blinks; blink++)
            {
                LightsOn();
                yield return PooledWaits.Wait(0.4f);
                LightsOff();
                yield return PooledWaits.Wait(0.1f);
            }
            blinking--;
            // The flag is shared, so the end of the blinks, 1.5 s after they began, also ends the
            // other routines at their next check.
            StopBeeping();
        }
    }

    protected override void OnCreate() => LightsOff();

    private void Show(Material material)
    {
        foreach (var light in Lights)
            light.Material = material;
    }
}

namespace Warden;

/// <summary>
/// Vibration on a desktop: a pulse at the screen's edge, a soft thump, and rumble on a pad. Every call plays, however
/// close behind another: each beat starts its own thump, and takes over the glow and the pad's motors, which hold only
/// one rumble at a time.
/// </summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    public required IReadOnlyDictionary<HapticType, Vibration> Vibrations { get; init; }
    public required EdgePulse Edge { get; init; }

    public void CallHaptic(HapticType wantedHapticType)
    {
        if (!Switches.IsHapticOn || !Vibrations.TryGetValue(wantedHapticType, out var wanted))
            return;
        Run(Play(wanted));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Persist();
    }

    private Routine Play(Vibration vibration)
    {
        for (int beat = 0; beat < vibration.Beats; beat++)
        {
            float strength = vibration.Strength;
            Edge.Pulse(vibration.Color, strength, vibration.BeatTime);
            Sfx.Play(Sounds.Thump, 0.7f * strength, vibration.Pitch);
            Launch.Options.Pad?.Rumble(strength * strength, strength, vibration.BeatTime / 2);
            yield return PooledWaits.WaitRealtime(vibration.BeatTime);
        }
    }
}

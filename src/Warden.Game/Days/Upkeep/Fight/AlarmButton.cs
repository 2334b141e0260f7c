/*
 * Sends the guards in on the first press after ReadyToAlarm has armed the button, and ignores
 * presses before and after that one.
 */
namespace Warden.Day6;

/// <summary>The desk's big red button. It works once.</summary>
public sealed class AlarmButton : Component
{
    private bool alarmed;

    public required PrisonFightManager PrisonFightManager { get; init; }
    public required Animator Animator { get; init; }
    public bool IsReadyToAlarm { get; private set; }

    public void ReadyToAlarm()
    {
        IsReadyToAlarm = true;
        Animator.Set("Ready", true);
    }

    protected override void OnPointerDown()
    {
        // IsReadyToAlarm stays true after the press, so it is alarmed that blocks a second one.
        if (!IsReadyToAlarm || alarmed)
            return;
        Haptics.Play(HapticType.Selection);
        Sfx.Play(Sounds.Stamp);
        Animator.Set("Ready", false);
        alarmed = true;
        PrisonFightManager.Button_SendGuards();
    }
}

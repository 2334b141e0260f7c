/*
 * Turns the named events of a lifter's clips into calls on Day16Manager, for the bar's shake and
 * the sweat, or into haptics. BarbellScene hangs sounds and effects on two of the same names, so
 * both answer one event. Other names pass without effect.
 */
namespace Warden;

/// <summary>Hears the events of a lifter's clips.</summary>
public sealed class AnimEvents : Component, IClipListener
{
    public const string StartStruggle = "AnimEvent_StartStruggle";
    public const string StopStruggle = "AnimEvent_StopStruggle";
    public const string StartSweating = "AnimEvent_StartSweating";
    public const string StopSweating = "AnimEvent_StopSweating";
    public const string BarbellSuccess = "AnimEvent_BarbellSuccess";
    public const string BarbellHitGround = "AnimEvent_BarbellHitGround";

    public void OnClipEvent(string name)
    {
        var gym = Day16Manager.Required;
        switch (name)
        {
            // A struggle brings the sweat along with the shake, while the sweating events below
            // change the sweat alone.
            case StartStruggle:
                gym.StartBarShake();
                gym.StartSweating();
                break;
            case StopStruggle:
                gym.StopBarShake();
                gym.StopSweating();
                break;
            case StartSweating:
                gym.StartSweating();
                break;
            case StopSweating:
                gym.StopSweating();
                break;
            case BarbellSuccess:
                Haptics.Play(HapticType.Success);
                break;
            case BarbellHitGround:
                Haptics.Play(HapticType.HeavyImpact);
                break;
        }
    }
}

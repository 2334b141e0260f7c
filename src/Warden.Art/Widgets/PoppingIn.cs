namespace Warden.Art;

/// <summary>Springs its node up from nothing each time it is shown.</summary>
public sealed class PoppingIn(float seconds, float delay = 0) : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.Scaled(0).ScaleTo(1, seconds).Eased(Ease.OutBack).Delayed(delay);
    }
}

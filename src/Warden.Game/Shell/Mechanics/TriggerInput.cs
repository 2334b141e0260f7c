namespace Warden;

/// <summary>Calls back when a touch goes down on its node's collider, unless it is disabled.</summary>
public sealed class TriggerInput(Action touched) : Component
{
    protected override void OnPointerDown() => touched();
}

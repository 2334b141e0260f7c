/*
 * Passes pointer events on the radio's cover up to the BatteryChangeManager above it, which does
 * the sliding.
 */
namespace Warden.Day12;

public sealed class Cover : Component
{
    protected override void OnPointerEnter() => Node.GetAbove<BatteryChangeManager>().OnMouseEnterOnCover();

    protected override void OnPointerDrag() => Node.GetAbove<BatteryChangeManager>().OnMouseDragCover();
}

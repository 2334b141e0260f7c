namespace Warden;

/// <summary>Keeps the finger from everything but modal canvases, so that not even a scene that polls it sees a press.</summary>
public sealed class Takeover : Component
{
    protected override void OnEnable() => Pointer.IsWithheld = true;

    // An advertisement hands the finger back when it closes.
    protected override void OnLateUpdate() => Pointer.IsWithheld = true;

    protected override void OnDisable() => Pointer.IsWithheld = false;
}

namespace Warden;

/// <summary>Moves an x-ray as far as the finger has moved, wherever on the screen it was put down.</summary>
public sealed class XrayDrag
{
    private Vector2 mousePositionAtClick;
    private Vector3 xrayPositionAtClick;

    public required Node Xray { get; init; }

    /// <summary>The x-ray's travel for each screen unit of the finger's.</summary>
    public required Vector2 Gain { get; init; }

    /// <summary>In the space of the x-ray's parent.</summary>
    public required Rect Limits { get; init; }
    public bool IsControlsActivated { get; set; }

    /// <summary>How far the finger has moved since the press.</summary>
    public Vector2 Stroke => Pointer.Position - mousePositionAtClick;

    /// <summary>How far the x-ray has moved since the press.</summary>
    public Vector2 Travel => (Xray.LocalPosition - xrayPositionAtClick).XY;

    /// <summary>Call it every frame. True if the finger is moving the x-ray.</summary>
    public bool Follow()
    {
        if (Pointer.Pressed)
            (mousePositionAtClick, xrayPositionAtClick) = (Pointer.Position, Xray.LocalPosition);
        if (!IsControlsActivated || !Pointer.Held)
            return false;

        Xray.LocalPosition = new(Limits.Clamp(xrayPositionAtClick.XY + Stroke * Gain), Xray.LocalPosition.Z);
        return true;
    }

    /// <summary>Takes the x-ray out of the way.</summary>
    public void Park(Vector3 place) => Glide(place, isControlled: false);

    /// <summary>Brings the x-ray back. It answers the finger at once.</summary>
    public void Return(Vector3 place) => Glide(place, isControlled: true);

    private void Glide(Vector3 place, bool isControlled)
    {
        IsControlsActivated = isControlled;
        Xray.MoveLocalTo(place, 0.5f);
        Sfx.Play(Sounds.Whoosh, 0.6f);
    }
}

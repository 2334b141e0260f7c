/*
 * Defines the cable colours and the plug that carries one. A press is passed to the manager above,
 * which gets the plug itself to work with.
 */
namespace Warden.Day8;

public enum CableColor
{
    Blue,
    Yellow,
    Red,
}

/// <summary>A plug, to be dragged to the socket of its colour.</summary>
public sealed class JackCable : Component
{
    public required CableColor CableColor { get; init; }
    public required Vector3 StartPos { get; init; }
    public bool IsPlaced { get; private set; }

    public void PickUp()
    {
        // Off while carried; PutBack turns it on again, but placing does not, so a seated plug
        // cannot be picked up.
        Node.Get<Collider>().IsEnabled = false;
        Sfx.Play(Sounds.Click);
    }

    public void PutBack()
    {
        // A local position, so it must run while the plug still hangs from "Cables".
        Node.LocalPosition = StartPos;
        Node.Get<Collider>().IsEnabled = true;
        Node.PunchRotation(new(0, 0, 14), 0.4f);
        Sfx.Play(Sounds.Thump, 0.5f);
    }

    public void PlaceJackToTheSlot(Node socketTransform)
    {
        Node.SnapTo(socketTransform);
        Node.SetParent(socketTransform);
        IsPlaced = true;
        Sfx.Play(Sounds.Right);
        Effects.Sparkle().FireAt(Node.Position, 0.25f);
    }

    protected override void OnStart() => Node.LocalPosition = StartPos;

    protected override void OnPointerDown() => Node.GetAbove<CameraControlManager>().OnMouseDownOnJackCable(this);
}

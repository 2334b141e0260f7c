namespace Warden.Art;

/// <summary>Swings a door or a lid. Its node stands on the axis and is unturned when shut.</summary>
public sealed class Hinge : Component
{
    public required Vector3 OpenAngles { get; set; }

    /// <summary>Setting it moves the door at once.</summary>
    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            Node.KillTweens();
            Node.LocalAngles = value ? OpenAngles : Vector3.Zero;
        }
    }

    public Tween Open(float seconds = 0.5f) => Swing(open: true, seconds);

    public Tween Close(float seconds = 0.4f) => Swing(open: false, seconds);

    private Tween Swing(bool open, float seconds)
    {
        var from = Node.LocalRotation;
        IsOpen = open;
        var to = Node.LocalRotation;
        Node.LocalRotation = from;
        return Node.TurnLocalTo(to, seconds);
    }
}

namespace Warden.Day12;

/// <summary>A new battery. It is always drawn toward where it belongs: its place in the box, and later a socket.</summary>
public sealed class BatteryFull : Component
{
    private const float Pull = 15;

    private Vector3 targetPos;
    private Quaternion targetRot;
    private bool autoMove;

    /// <summary>It can't be taken: it is in a socket, or its box has yet to arrive.</summary>
    public bool IsPlaced { get; private set; } = true;

    public void Offer() => (targetPos, targetRot, IsPlaced, autoMove) = (Node.Position, Node.Rotation, false, true);

    public void Place(Node socket)
    {
        (targetPos, targetRot, IsPlaced) = (socket.Position, socket.Rotation, true);
        Sfx.Play(Sounds.Coin);
        Effects.Sparkle().FireAt(Node.Position, 0.5f);
    }

    /// <summary>From now on it only rides along: with the radio if it is in it, and otherwise with the box.</summary>
    public void Retire(Node radio)
    {
        if (IsPlaced)
        {
            Node.SetParent(radio);
            Run(Settle());
        }
        else
            Remove();
    }

    protected override void OnUpdate()
    {
        if (!autoMove)
            return;
        Node.Position = Node.Position.Mix(targetPos, Pull * Clock.Delta);
        Node.Rotation = Node.Rotation.Mix(targetRot, Pull * Clock.Delta);
    }

    protected override void OnPointerDown()
    {
        if (!IsPlaced)
            Node.GetAbove<BatteryChangeManager>().OnMouseDownFullBattery(this);
    }

    private Routine Settle()
    {
        yield return PooledWaits.Wait(1);
        Remove();
    }
}

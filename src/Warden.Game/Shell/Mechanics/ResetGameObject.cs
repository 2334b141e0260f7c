namespace Warden;

/// <summary>Remembers where its node started, and can put it back.</summary>
public sealed class ResetGameObject : Component
{
    private Node startParent = null!;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) start;

    public void ResetGO()
    {
        Node.SetParent(startParent);
        (Node.Position, Node.Rotation, Node.Scale) = start;
    }

    protected override void OnStart() =>
        (startParent, start) = (Node.Parent!, (Node.Position, Node.Rotation, Node.Scale));
}

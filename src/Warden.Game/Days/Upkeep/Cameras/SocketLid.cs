namespace Warden.Day8;

/// <summary>The lid of the wheel's socket in the watch desk. It waits open, out of sight, for the wheel to be put away.</summary>
public sealed class SocketLid : Component
{
    private const float FallTime = 0.45f;

    public void Close()
    {
        Node.Show();
        Node.TurnLocalTo(Quaternion.Identity, FallTime).Eased(Ease.OutBounce);
        Sfx.Play(Sounds.Thump);
    }
}

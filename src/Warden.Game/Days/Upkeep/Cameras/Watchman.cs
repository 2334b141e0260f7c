namespace Warden.Day8;

/// <summary>The guard on watch, who sleeps until the picture goes.</summary>
public sealed class Watchman : Component
{
    public required Effect Snore { get; init; }

    public void WakeUp()
    {
        Snore.Hide();
        Node.Get<Animator>().Trigger("Startled");
    }
}

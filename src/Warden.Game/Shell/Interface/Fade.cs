namespace Warden;

/// <summary>Fades its sheet in to hide the screen, and out again.</summary>
public sealed class Fade : Component
{
    /// <summary>Takes over from any fade under way.</summary>
    public Tween To(float alpha, float seconds)
    {
        Node.KillTweens();
        return ((UiRect)Node).FadeTo(alpha, seconds);
    }
}

/*
 * Moves its node a fifth of the remaining way to the light each frame while following, dropping
 * the previous frame's tween first.
 */
namespace Warden.Day9;

/// <summary>A prop that chases a light.</summary>
public sealed class Day9FakeMouseController : Component
{
    private const float ShareEachFrame = 0.2f;

    public required Node Light { get; init; }
    public bool IsFollowing { get; init; }

    protected override void OnUpdate()
    {
        if (!IsFollowing)
            return;
        Node.KillTweens();
        Node.MoveTo(Node.Position.Mix(Light.Position, ShareEachFrame), Clock.Delta);
    }
}

namespace Warden;

/// <summary>Poses a decoration each frame, from the real seconds it has been showing.</summary>
internal sealed class EveryFrame(Action<Node, float> pose) : Component
{
    private float shownAt;

    protected override void OnEnable() => shownAt = Clock.RealTime;

    protected override void OnLateUpdate() => pose(Node, Clock.RealTime - shownAt);
}

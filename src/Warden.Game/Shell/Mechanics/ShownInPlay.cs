namespace Warden;

/// <summary>Keeps a mechanic's interface out from under the home panel and the day-complete overlay.</summary>
public sealed class ShownInPlay : Component
{
    private const float FadeTime = 0.25f;

    private UiRect Rect => (UiRect)Node;
    private static float Wanted => Mechanic.IsAlone || GameManager.IsGameStarted ? 1 : 0;

    protected override void OnStart() => Rect.Alpha = Wanted;

    protected override void OnLateUpdate() =>
        Rect.Alpha = Maths.Towards(Rect.Alpha, Wanted, Clock.RealDelta / FadeTime);
}

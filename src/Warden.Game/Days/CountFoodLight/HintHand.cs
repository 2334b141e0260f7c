namespace Warden;

/// <summary>A hint's words, and a pointing hand that pulses between two sizes until the player acts.</summary>
public sealed class HintHand(UiRect hand, float small, float large, float shrinkSeconds) : Component
{
    private const float GrowSeconds = 0.4f;

    private float time;

    /// <summary>Adds a hidden hint to an interface. At its larger scale the hand is its usual size.</summary>
    public static HintHand On(UiRect ui, UiRect words, float small, float large, float shrinkSeconds)
    {
        var hand = new UiRect().Scaled(large).Holding(Widgets.Hand().Scaled(1 / large));
        return ui.Put(new UiRect().Stretched().Holding(hand, words).Hidden())
            .Add(new HintHand(hand, small, large, shrinkSeconds));
    }

    public void Show(Gesture gesture)
    {
        Node.Show();
        hand.Gesture = gesture;
    }

    public void Hide() => Node.Hide();

    protected override void OnUpdate()
    {
        time = (time + Clock.Delta) % (shrinkSeconds + GrowSeconds);
        hand.Scale = new(
            time < shrinkSeconds
                ? Maths.Mix(large, small, Ease.OutQuad.Of(time / shrinkSeconds))
                : Maths.Mix(small, large, (time - shrinkSeconds) / GrowSeconds)
        );
    }
}

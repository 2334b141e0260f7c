namespace Warden;

/// <summary>A hint's words, and a pointing hand that pulses between two sizes until the player acts.</summary>
public sealed class HintHand : Component
{
    private RunningRoutine? pulse;

    public required UiRect Hand { get; init; }
    public required float SmallScale { get; init; }
    public required float LargeScale { get; init; }
    public required float ShrinkSeconds { get; init; }

    /// <summary>Puts a hidden hint at the foot of an interface.</summary>
    public static HintHand On(UiRect ui, UiRect words, float small, float large, float shrinkSeconds)
    {
        var hand = new UiRect().Scaled(large).Holding(Widgets.Hand().Scaled(1 / large));
        return ui.Put(new UiRect().Stretched().Holding(words, hand).Hidden())
            .Add(new HintHand { Hand = hand, SmallScale = small, LargeScale = large, ShrinkSeconds = shrinkSeconds });
    }

    public void Show(Gesture gesture)
    {
        Node.Show();
        Hand.Gesture = gesture;
        if (pulse is not { IsRunning: true })
            pulse = Run(Pulse());
    }

    public void Hide()
    {
        Hand.KillTweens();
        Node.Hide();
    }

    private Routine Pulse()
    {
        while (true)
        {
            yield return Hand.ScaleTo(new Vector3(SmallScale, SmallScale, 1), ShrinkSeconds);
            yield return Hand.ScaleTo(new Vector3(LargeScale, LargeScale, 1), 0.4f).Linear();
        }
    }
}

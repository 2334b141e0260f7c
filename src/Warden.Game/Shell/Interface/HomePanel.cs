namespace Warden;

/// <summary>What lies over a waiting mechanic, and the skip button that takes its place during play.</summary>
public sealed class HomePanel : Component
{
    public const string ButtonsCome = nameof(ButtonsCome);
    public const string ButtonsGo = nameof(ButtonsGo);
    public const float SettingsIn = 300;
    public const float SettingsOut = 600;

    private const float SkipIn = 0;
    private const float SkipOut = 350;

    public required UiRect Backdrop { get; init; }
    public required Label DayText { get; init; }

    /// <summary>Takes a tap anywhere but on the other buttons.</summary>
    public required UiRect TapToPlayButton { get; init; }
    public required UiRect TapToPlayImage { get; init; }
    public required UiRect SettingsButton { get; init; }
    public required UiRect ShopButton { get; init; }
    public required UiRect BaseButton { get; init; }
    public required UiRect PrisonSwipeButton { get; init; }
    public required UiRect SkipButton { get; init; }

    /// <summary>Moves the settings button and the side buttons, from the second day on.</summary>
    public required Animator GamePanelButtonsAnimator { get; init; }

    /// <summary>Seconds that every move of the panel takes.</summary>
    public required float MoveTime { get; init; }

    private UiRect[] SideButtons => [ShopButton, BaseButton, PrisonSwipeButton];

    public void Move(bool isOpening, int day)
    {
        DayText.Text = $"DAY {day}";
        Backdrop.FadeTo(isOpening ? 1 : 0, MoveTime);
        SettingsButton.Show();
        foreach (var button in SideButtons)
            button.IsShown = day > 1;
        GamePanelButtonsAnimator.IsEnabled = day > 1;
        if (day > 1)
            GamePanelButtonsAnimator.Play(isOpening ? ButtonsCome : ButtonsGo);
        else
            Slide(SettingsButton, isOpening ? SettingsIn : SettingsOut);

        Slide(SkipButton, isOpening ? SkipOut : SkipIn);
        if (isOpening)
            Run(OfferTapToPlay());
        else
            WithdrawTapToPlay();
    }

    public void ShowButtons(bool areShown)
    {
        SettingsButton.IsShown = areShown;
        foreach (var button in SideButtons)
            button.IsShown = areShown;
    }

    public void WithdrawSkip() => Slide(SkipButton, SkipOut);

    /// <summary>Makes way for a scene with an interface of its own.</summary>
    public void Clear()
    {
        ShowButtons(false);
        WithdrawTapToPlay();
        Backdrop.FadeTo(0, MoveTime);
    }

    private void WithdrawTapToPlay()
    {
        StopRoutines();
        TapToPlayButton.Hide();
        TapToPlayImage.ScaleTo(0, MoveTime);
    }

    private Routine OfferTapToPlay()
    {
        TapToPlayImage.ScaleTo(1, MoveTime);
        yield return Wait.Delay(MoveTime);
        TapToPlayButton.Show();
    }

    private void Slide(UiRect button, float x)
    {
        button.KillTweens();
        button.MoveLocalXTo(x, MoveTime);
    }
}

namespace Warden;

/// <summary>One chest of the room. Its animator has the trigger "ChestOpen".</summary>
public sealed class ChestButtonController : Component
{
    public const string ChestOpen = nameof(ChestOpen);

    private const float RiseTime = 0.6f;
    private const int FlyingCoins = 10;

    public bool IsButtonAvailable { get; set; }
    public bool IsPressedOnce { get; private set; }
    public int RewardMoney { get; private set; }

    /// <summary>The coin and its amount, hidden at rest.</summary>
    public required UiRect CoinImage { get; init; }
    public required Label RewardMoneyText { get; init; }

    /// <summary>The prize, hidden at rest. It is only for show.</summary>
    public required UiRect ChestRewardImage { get; init; }

    public UiRect Rect => (UiRect)Node;

    private ChestManager Room => Node.GetAbove<ChestManager>();

    public void ChestButtonPressedAction()
    {
        if (!IsButtonAvailable || IsPressedOnce || Room.ChestClaimCount <= 0)
            return;

        // Its coins must scatter over the other chests, not under them.
        Node.SetSiblingIndex(int.MaxValue);
        IsPressedOnce = true;
        Room.SpendKeyOn(this);
    }

    public void ChestOpenMoneyAction(int amount)
    {
        RewardMoney = amount;
        GameManager.Required.PromiseMoney(amount);
        RewardMoneyText.Text = $"{amount}";
        Reveal(CoinImage, Sounds.Pop)
            .Then(() => Room.ChestOpenMoneyAnimation(amount, FlyingCoins, Rect, UiManager.Required.MoneyImage));
    }

    public void ChestOpenRewardAction() => Reveal(ChestRewardImage, Sounds.Fanfare);

    /// <summary>Shows the chest open, as an earlier launch left it: with what it paid, or with the prize.</summary>
    public void ShowOpened(int? amount)
    {
        IsPressedOnce = true;
        RewardMoney = amount ?? 0;
        RewardMoneyText.Text = $"{RewardMoney}";
        Node.Get<Animator>().Play(ChestOpen, at: 1);
        (amount is null ? ChestRewardImage : CoinImage).Show();
    }

    protected override void OnCreate() => Rect.OnClick(ChestButtonPressedAction);

    private Tween Reveal(UiRect contents, SoundClip sound)
    {
        Node.Get<Animator>().Trigger(ChestOpen);
        Sfx.Play(sound);
        contents.Show();
        return contents.Scaled(0).ScaleTo(1, RiseTime).Eased(Ease.OutBack);
    }
}

namespace Warden;

/// <summary>
/// One chest of the room. Its animator opens it on the trigger "ChestOpen", and holds it open in the state of that name.
/// Whether it is open, and what it paid, the room's visit says.
/// </summary>
public sealed class ChestButtonController : Component
{
    public const string ChestOpen = nameof(ChestOpen);

    private const float RiseTime = 0.6f;
    private const int FlyingCoins = 10;

    private ChestManager room = null!;

    public bool IsButtonAvailable { get; set; }
    public bool IsPressedOnce => room.Visit?.IsOpen(Place) ?? false;
    public int RewardMoney => room.Visit?.PaidBy(Place) ?? 0;

    /// <summary>Its place among the room's chests.</summary>
    public int Place { get; private set; }

    /// <summary>The coin and its amount, hidden at rest.</summary>
    public required UiRect CoinImage { get; init; }
    public required Label RewardMoneyText { get; init; }

    /// <summary>The prize, hidden at rest. It is only for show.</summary>
    public required UiRect ChestRewardImage { get; init; }

    public UiRect Rect => (UiRect)Node;

    public void ChestButtonPressedAction()
    {
        if (!IsButtonAvailable || IsPressedOnce || room.ChestClaimCount <= 0)
            return;

        // Its coins must scatter over the other chests, not under them.
        Node.SetSiblingIndex(int.MaxValue);
        room.SpendKeyOn(this);
    }

    public void ChestOpenMoneyAction(int amount)
    {
        GameManager.Required.PromiseMoney(amount);
        RewardMoneyText.Text = $"{amount}";
        Reveal(CoinImage, Sounds.Pop)
            .Then(() => room.ChestOpenMoneyAnimation(amount, FlyingCoins, Rect, UiManager.Required.MoneyImage));
    }

    public void ChestOpenRewardAction() => Reveal(ChestRewardImage, Sounds.Fanfare);

    /// <summary>Shows the chest open, as an earlier launch left it: with what it paid, or with the prize.</summary>
    public void ShowOpened(int? amount)
    {
        RewardMoneyText.Text = $"{amount ?? 0}";
        Node.Get<Animator>().Play(ChestOpen, at: 1);
        (amount is null ? ChestRewardImage : CoinImage).Show();
    }

    protected override void OnCreate()
    {
        room = Node.GetAbove<ChestManager>();
        Place = Array.IndexOf(room.ChestButtonControllers, this);
        Rect.OnClick(ChestButtonPressedAction);
    }

    private Tween Reveal(UiRect contents, SoundClip sound)
    {
        Node.Get<Animator>().Trigger(ChestOpen);
        Sfx.Play(sound);
        contents.Show();
        return contents.Scaled(0).ScaleTo(1, RiseTime).Eased(Ease.OutBack);
    }
}

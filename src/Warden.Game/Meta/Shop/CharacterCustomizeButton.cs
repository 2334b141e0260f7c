/*
 * Runs one costume card: it buys the costume if need be, puts it on, and shows its state. Paying
 * with coins and finishing a rewarded video both end in Grant, which marks the costume bought and
 * goes on to CharacterTakenAction. That stores the id, tells listeners, moves the taken flag among
 * the buttons sharing BoughtSaveString, and calls on ShopManager to bring the shop up to date.
 */
namespace Warden;

/// <summary>A costume's button: a press buys it if need be, and puts it on.</summary>
public sealed class CharacterCustomizeButton : CustomizeButton
{
    private const float NoteTime = 0.3f;

    /// <summary>
    /// The pending shrink of the note, kept so that another failed purchase can cancel it.
    /// </summary>
    private Tween? noteDelay;

    public required Node BoughtOverlay { get; init; }
    public required Node BoughtTakenStrokeObject { get; init; }
    public required Image CharacterImage { get; init; }

    /// <summary>Photographs the costume. A photograph lasts only as long as its scene.</summary>
    public required Func<Texture> CharacterSprite { get; init; }
    public required Node NotBoughtOverlay { get; init; }
    public required UiRect NotEnoughMoneyText { get; init; }
    public required Node NotBoughtGameMoneyOverlay { get; init; }
    public required int NeededGameMoney { get; init; }
    public required Label NeededGameMoneyText { get; init; }
    public required Node NotBoughtRewardedVideoOverlay { get; init; }

    public UiRect Rect => (UiRect)Node;

    private static ShopManager Shop => ShopManager.Required;

    /// <summary>
    /// A costume that is not bought and is sold neither for coins nor for a video matches no
    /// branch, so the press does nothing.
    /// </summary>
    public void CharacterCustomizeButtonPressedAction()
    {
        if (IsBought && IsTaken)
            Shop.UpdateCurrentCharacter(CustomizeCharacterGender, CustomizeCharacterType);
        else if (IsBought)
            CharacterTakenAction();
        else if (CustomizeType == CustomizeType.RewardedVideo)
            Shop.CustomizeButtonRewardedPressedAction(this);
        else if (CustomizeType == CustomizeType.BuyWithGameMoney)
            BuyWithCoins();
    }

    public void AssignCustomizationOverlay()
    {
        // A taken costume counts as owned even if its bought flag is not set, so a price is never
        // shown on what is being worn.
        bool isOwned = IsTaken || IsBought;
        BoughtTakenStrokeObject.IsShown = IsTaken;
        BoughtOverlay.IsShown = isOwned;
        NotBoughtOverlay.IsShown = !isOwned;
        NotBoughtGameMoneyOverlay.IsShown = !isOwned && CustomizeType == CustomizeType.BuyWithGameMoney;
        NotBoughtRewardedVideoOverlay.IsShown = !isOwned && CustomizeType == CustomizeType.RewardedVideo;
        NeededGameMoneyText.Text = $"{NeededGameMoney}";
    }

    public void CharacterTakenAction()
    {
        // The id must be stored before the event is raised, because CharacterManager's listener
        // reads it back through Costumes.Taken.
        Stored.Set(BoughtSaveString, CharacterId);
        ShopManager.OnCharacterSelected.Raise();
        // Buttons of another gender or type are passed over, so choosing a guard's costume leaves
        // the prisoners' choice alone.
        foreach (var costume in Shop.CharacterCustomizeButtons)
            if (costume.BoughtSaveString == BoughtSaveString)
                costume.IsTaken = costume == this;

        // These calls follow the loop so that they meet flags that already agree, with one costume
        // of this kind taken.
        Shop.SetPlayerPrefsCharacters();
        Shop.UpdateCustomizeButtons();
        Shop.UpdateCurrentCharacter(CustomizeCharacterGender, CustomizeCharacterType);
    }

    public void CharacterBoughtRewardedCallbackAction() => Grant(price: "rewarded_video");

    protected override void OnCreate() => Rect.OnClick(CharacterCustomizeButtonPressedAction);

    protected override void OnEnable()
    {
        if (CharacterImage.Texture is null)
            Run(TakePicture());
        AssignCustomizationOverlay();
    }

    // One after another, and once the scene behind is no longer drawn, or the shop would stutter as it opens.
    private Routine TakePicture()
    {
        // The image stays at size zero until there is a photograph to show, then grows in.
        CharacterImage.Rect.Scaled(0);
        yield return Wait.Until(() => ScreenCover.IsUp);
        // Spreads the work over time: the last prisoner costume, id 6, waits 0.24 s, and guard
        // costume 3 waits 0.04 * 3 + 0.3 = 0.42 s.
        yield return Wait.Delay(0.04f * CharacterId + 0.3f * (int)CustomizeCharacterType);
        CharacterImage.Texture = CharacterSprite();
        CharacterImage.Rect.ScaleTo(1, 0.2f);
    }

    private void BuyWithCoins()
    {
        if (Till.TryPay(NeededGameMoney))
        {
            Grant(price: $"{NeededGameMoney}");
            return;
        }

        // Both the waiting shrink and the running tweens are stopped first; otherwise the timer of
        // an earlier press could shrink the note while this one is growing it.
        noteDelay?.Kill();
        NotEnoughMoneyText.KillTweens();
        NotEnoughMoneyText
            .ScaleTo(1, NoteTime)
            .Then(() => noteDelay = After(0.5f, () => NotEnoughMoneyText.ScaleTo(0, NoteTime)));
    }

    private void Grant(string price)
    {
        // Set before CharacterTakenAction, so that the manager calls made there find the costume
        // bought.
        IsBought = true;
        CharacterTakenAction();
        Sfx.Play(Sounds.Right);
        Rect.PunchScale(new(0.12f), 0.4f);
        Maker.AnalyticsManager.ItemBought(
            $"{CustomizeCharacterGender}",
            $"{CustomizeCharacterType}",
            $"{CharacterId}",
            $"{CustomizeType}",
            price
        );
    }
}

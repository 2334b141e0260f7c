/*
 * Loads and saves the state of the costumes through their buttons, and connects the shop to its
 * presses and to rewarded videos. OnCreate keeps the node across scenes, runs ShopInitAction and
 * then attaches the clicks. A costume paid for by video takes two steps: the pressed button is
 * remembered while the video is requested, and the reward signal then passes the result to that
 * button.
 */
namespace Warden;

/// <summary>The costume shop. This part keeps what is owned and worn.</summary>
public sealed partial class ShopManager : MonoSingleton<ShopManager>
{
    /// <summary>
    /// Only the presence of this key is tested, not the text stored under it.
    /// </summary>
    private const string OpenedBeforeKey = "IsShopOpenedBefore";

    /// <summary>
    /// Null until the first rewarded press, and a reward is then ignored. Each later press replaces
    /// it.
    /// </summary>
    private CharacterCustomizeButton? rewardedCharacterCustomizeButton;

    /// <summary>Raised once a costume has been taken and its id stored.</summary>
    public static Signal OnCharacterSelected { get; } = new();

    public required CharacterCustomizeButton[] CharacterCustomizeButtons { get; init; }

    public void ShopInitAction()
    {
        if (!Stored.Has(OpenedBeforeKey))
        {
            // On the first launch nothing is stored yet, so the buttons' starting state is written
            // for the load below to find.
            SetPlayerPrefsCharacters();
            foreach (
                var kind in (Costumes[])
                    [Costumes.MaleGuard, Costumes.FemaleGuard, Costumes.MalePrisoner, Costumes.FemalePrisoner]
            )
                Stored.Set(kind.Key, 0);
            Stored.Set(OpenedBeforeKey, "Yes");
        }

        // Loading has to precede saving here. The other way round, the buttons' starting state
        // would overwrite the player's stored costumes.
        GetPlayerPrefsCharacters();
        SetPlayerPrefsCharacters();
        InitCharacterCustomizeButtons();
    }

    public void InitCharacterCustomizeButtons() => UpdateCustomizeButtons();

    public void SetPlayerPrefsCharacters() => Array.ForEach(CharacterCustomizeButtons, costume => costume.Save());

    public void GetPlayerPrefsCharacters() => Array.ForEach(CharacterCustomizeButtons, costume => costume.Load());

    public void UpdateCustomizeButtons() =>
        Array.ForEach(CharacterCustomizeButtons, costume => costume.AssignCustomizationOverlay());

    public void CustomizeButtonRewardedPressedAction(CharacterCustomizeButton rewardedCustomizeButton)
    {
        // Remembered before the video is requested, because the reward signal does not say which
        // button asked.
        rewardedCharacterCustomizeButton = rewardedCustomizeButton;
        Maker.AdManager.Instance?.ShowRewardedVideo(RewardedType.Shop);
    }

    public void CustomizeButtonRewardedCallbackAction() =>
        rewardedCharacterCustomizeButton?.CharacterBoughtRewardedCallbackAction();

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Persist();
        ShopInitAction();
        ShopBackButtonObject.OnClick(ShopOverlayBackButtonAction);
        MaleTab.Button.OnClick(() => ShopButtonPressedAction(1));
        FemaleTab.Button.OnClick(() => ShopButtonPressedAction(2));
    }

    protected override void OnEnable()
    {
        Listen(Maker.AdManager.RewardOf(RewardedType.Shop), CustomizeButtonRewardedCallbackAction);
        Listen(Scenes.Unloaded, ForgetPictures);
    }

    private void ForgetPictures() =>
        Array.ForEach(CharacterCustomizeButtons, costume => costume.CharacterImage.Texture = null);
}

/*
 * Opens and closes the costume shop, switches between its two tabs and decides which preview
 * character can be seen. Opening the shop and pressing a tab both go through Choose, which sets
 * the colours and pages, slides the costume panel and presents that tab's prisoner. Closing slides
 * the panel out and shrinks all the previews. CurrentShopCharacter is the state that these paths
 * share: OnStart gives it a first value, and Present changes it whenever another preview is
 * enlarged.
 */
namespace Warden;

/// <summary>One gender's side of the shop.</summary>
/// <param name="Pages">Its costumes: the prisoner's, then the guard's.</param>
/// <param name="Prisoner">The preview that the tab opens with.</param>
public sealed record ShopTab(
    UiRect Button,
    UiRect Pages,
    ShopCharacterController Prisoner,
    ShopCharacterController Guard
)
{
    /// <summary>
    /// Searched for beneath Pages at each read, so Pages must hold a PageSwiper.
    /// </summary>
    public PageSwiper Swiper => Pages.GetBelow<PageSwiper>();
}

// Opening and closing, the tabs and the preview.
public sealed partial class ShopManager
{
    private const float SlideTime = 0.3f;
    /// <summary>
    /// The panel's local height when the shop opens. A tab press slides it to ShopOverlayDownY
    /// instead, over its own time.
    /// </summary>
    private const float OpenY = -460;

    public required ShopTab MaleTab { get; init; }
    public required ShopTab FemaleTab { get; init; }
    public required Color ShopOverlayColor { get; init; }
    public required Color ShopUnselectedButtonColor { get; init; }

    /// <summary>All of the interface. It takes every press, until it has slid away.</summary>
    public required Canvas ShopPanel { get; init; }

    /// <summary>Lies over the buttons while they slide away.</summary>
    public required UiRect ClosingShield { get; init; }
    public required ScreenCover Cover { get; init; }
    public required UiRect ShopBackButtonObject { get; init; }

    /// <summary>The sliding panel of costumes.</summary>
    public required UiRect ShopOverlay { get; init; }
    public required float ShopOverlayDownY { get; init; }
    public required float ShopOverlayOutY { get; init; }
    public required float ShopOverlayMoveYTime { get; init; }

    /// <summary>The previews, their effects and the camera that films them.</summary>
    public required Node ShopCharacterOverlay { get; init; }
    public required Node ShopPreviewParent { get; init; }
    public required UiRect ShopRawImageCharacter { get; init; }
    public required UiRect CharacterOverlayBack { get; init; }
    public required float CharacterOverlayBackOpenHeight { get; init; }
    public required float ShopCharacterScale { get; init; }
    public required Effect PoofParticle { get; init; }
    public required Effect SmokePuffParticle { get; init; }

    /// <summary>
    /// Null until OnStart or the first Present. Closing the shop leaves it set, though the preview
    /// itself is then scaled to nothing.
    /// </summary>
    public ShopCharacterController CurrentShopCharacter { get; private set; } = null!;

    /// <summary>
    /// The order matters, because ShopButtonPressedAction indexes by button id less one: id 2 gives
    /// Tabs[1], the female tab.
    /// </summary>
    private ShopTab[] Tabs => [MaleTab, FemaleTab];

    public void ShopPanelActivation(bool isActivated)
    {
        ShopCharacterOverlay.IsShown = ShopRawImageCharacter.IsShown = ShopBackButtonObject.IsShown = isActivated;
        ClosingShield.IsShown = !isActivated;
        // Off during either movement. Only a finished unrolling turns it on again, so it stays off
        // after closing.
        Cover.IsEnabled = false;
        Sfx.Play(Sounds.Whoosh);

        // Stops a resize that is still running, so that a quick open and close do not leave two
        // tweens setting the same size.
        CharacterOverlayBack.KillTweens();
        var unrolling = CharacterOverlayBack.ResizeTo(
            CharacterOverlayBack.Size with
            {
                Y = isActivated ? CharacterOverlayBackOpenHeight : 0,
            },
            SlideTime
        );
        if (isActivated)
        {
            Choose(MaleTab, OpenY, SlideTime);
            ShopPanel.Show();
            ShopPreviewParent.Turned(180);
            unrolling.Then(() => Cover.IsEnabled = true);
        }
        else
        {
            // The canvas is hidden only when the slide has ended, since hiding it at once would
            // cut the movement short.
            Slide(ShopOverlayOutY, SlideTime).Then(ShopPanel.Hide);
            CloseAllShopCharacters();
            UiManager.Required.ActivationOfGamePanelButtons(true);
        }
    }

    public void ShopOverlayBackButtonAction()
    {
        Haptics.Play(HapticType.Selection);
        UiManager.Required.MoneyObjectScaleActivation(false, 0.25f);
        ShopPanelActivation(false);
    }

    /// <param name="shopButtonId">1 is the male tab and 2 the female one.</param>
    public void ShopButtonPressedAction(int shopButtonId)
    {
        // Other ids are ignored, which keeps the index at 0 or 1.
        if (shopButtonId is 1 or 2)
            Choose(Tabs[shopButtonId - 1], ShopOverlayDownY, ShopOverlayMoveYTime);
    }

    /// <summary>
    /// Shows the costume change on the preview of the given gender and type. Any gender but Male
    /// counts as female, and any type but Prisoner as guard. The tabs and their pages are left as
    /// they are.
    /// </summary>
    public void UpdateCurrentCharacter(CustomizeCharacterGender wantedGender, CustomizeCharacterType wantedType)
    {
        var tab = wantedGender == CustomizeCharacterGender.Male ? MaleTab : FemaleTab;
        var wanted = wantedType == CustomizeCharacterType.Prisoner ? tab.Prisoner : tab.Guard;
        Sfx.Play(Sounds.Pop);
        if (wanted == CurrentShopCharacter)
        {
            // The right preview is already up, so only the effect plays. If it is still looking at
            // its clothes, the method ends here and CostumeTakenAction is not called a second
            // time.
            PoofParticle.Play();
            if (wanted.IsLookingAtClothes)
                return;
        }
        else
        {
            Present(wanted);
            SmokePuffParticle.Play();
        }
        wanted.CostumeTakenAction();
    }

    // They are scaled away rather than hidden, so that they still hear of a change of costume.
    public void CloseAllShopCharacters()
    {
        foreach (var tab in Tabs)
        {
            tab.Prisoner.Node.Scaled(0);
            tab.Guard.Node.Scaled(0);
        }
    }

    /// <summary>
    /// Fits the preview picture and the page arrows to the screen's proportions. The default case
    /// moves the picture alone and leaves the arrows where they were built.
    /// </summary>
    protected override void OnStart()
    {
        CurrentShopCharacter = MaleTab.Prisoner;
        switch (GameManager.PhoneRatio)
        {
            case PhoneRatio.Ipad:
                LayOut(previewY: 160, leftArrowX: 200, rightArrowX: -120);
                break;
            case PhoneRatio.Iphone7:
                LayOut(previewY: 115, leftArrowX: 140, rightArrowX: -60);
                break;
            default:
                ShopRawImageCharacter.At(0, 40);
                break;
        }
    }

    private void LayOut(float previewY, float leftArrowX, float rightArrowX)
    {
        ShopRawImageCharacter.At(0, previewY);
        foreach (var tab in Tabs)
        {
            tab.Swiper.PageSwipeLeftButton.Rect.At(leftArrowX, 0);
            tab.Swiper.PageSwipeRightButton.Rect.At(rightArrowX, 0);
        }
    }

    private void Choose(ShopTab chosen, float panelY, float seconds)
    {
        foreach (var tab in Tabs)
        {
            // ShopTab is a record, so this compares the tabs' parts and not their identity. The
            // two tabs must differ in at least one part, or both would be marked as chosen.
            tab.Button.Image.Color = tab == chosen ? ShopOverlayColor : ShopUnselectedButtonColor;
            tab.Pages.IsShown = tab == chosen;
        }
        Slide(panelY, seconds);
        // A tab starts with its prisoner each time, even if its guard was the last one shown.
        Present(chosen.Prisoner);
    }

    /// <summary>
    /// Ends any slide under way before starting the next, so a press in mid-slide redirects the
    /// panel from where it is. The tween is returned so that closing can wait for its end.
    /// </summary>
    private Tween Slide(float y, float seconds)
    {
        ShopOverlay.KillTweens();
        return ShopOverlay.MoveLocalYTo(y, seconds);
    }

    private void Present(ShopCharacterController preview)
    {
        // Must come before the scaling below, or the chosen preview would be shrunk along with the
        // rest.
        CloseAllShopCharacters();
        CurrentShopCharacter = preview;
        preview.Node.Scaled(ShopCharacterScale);
    }
}

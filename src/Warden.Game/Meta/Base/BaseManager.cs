/*
 * Runs the office: camera flights, the choice overlay, rewards and what is stored. OnStart loads
 * the spots, shows their state and then either places the plant or shows it. Pressing a spot hides
 * the buttons, flies to it and opens the overlay, whose slots do the selling; a purchase comes
 * back through Unveil, and closing comes back directly. Both return by FlyBack, which brings the
 * buttons back on arrival. The spots hold the state, and ForEachSpot saves, loads or refreshes
 * them together.
 */
namespace Warden;

/// <summary>The warden's office: six spots to furnish, a plant for the first visit and a gift of coins.</summary>
public sealed class BaseManager : MonoSingleton<BaseManager>
{
    private const string OpenedBeforeKey = "IsBaseOpenedBefore";
    private const string PlantPlacedKey = "IsBaseFirstTimeItemAction";
    private const float AdmiringTime = 1.5f;

    /// <summary>
    /// Taken from the camera in OnCreate, before any flight, and the place that FlyBack returns to.
    /// </summary>
    private CameraShot startShot;
    /// <summary>
    /// The pending return of the back button, kept so that HideButtons can cancel it.
    /// </summary>
    private Tween? backButtonDelay;
    /// <summary>
    /// The reward callback carries no slot, so the one that asked is remembered here.
    /// </summary>
    private BaseCustomizeUiController? rewardedBaseCustomizeUiController;

    /// <summary>Something new stands in the office.</summary>
    public event Action? Furnished;

    public required BaseCustomizeController[] BaseCustomizeControllers { get; init; }
    public required Ease ItemBoughtScaleEaseType { get; init; }
    public required float ItemBoughtScaleEaseTime { get; init; }
    public required UiRect BaseCustomizeOverlay { get; init; }
    public required BaseCustomizeUiController[] BaseCustomizeUiControllers { get; init; }
    public required UiRect CloseButton { get; init; }
    public required UiRect BaseRewardedMoneyButton { get; init; }
    public required int BaseRewardedMoney { get; init; }
    public required Label BaseRewardedMoneyText { get; init; }

    /// <summary>Leaves the base. It is hidden while the camera is away from its start.</summary>
    public required UiRect BaseBackButton { get; init; }
    public required Camera Camera { get; init; }
    public required float CameraTargetMoveTime { get; init; }
    public required Ease CameraEaseType { get; init; }
    public required Node BasePlant { get; init; }
    public required Node BasePlantParticleObject { get; init; }
    public required CameraShot BaseInitPlantCameraShot { get; init; }

    /// <summary>The spot whose overlay is open, or was last.</summary>
    public BaseCustomizeController? CurrentBaseCustomizeController { get; private set; }

    public void BaseCustomizePressedAction(BaseCustomizeController pressedBaseCustomizeController)
    {
        var spot = CurrentBaseCustomizeController = pressedBaseCustomizeController;
        // Read before the flag is set: it tells the slots whether to look for stored prices or to
        // make new ones.
        bool wasOpened = spot.IsOpenedBefore;
        spot.IsOpenedBefore = true;
        SetBaseCustomizeInformationPrefs();
        HideButtons();
        FlyTo(spot.CameraShot, CameraEaseType);
        // Counted from the start of the flight, whatever CameraTargetMoveTime is.
        After(0.5f, () => OfferChoices(spot, wasOpened));
    }

    public void CloseButtonBaseCustomizeUiOverlayAction()
    {
        BaseCustomizeOverlay.Hide();
        FlyBack(CameraEaseType);
    }

    public void HomeButtonAction()
    {
        // Without a game to return to, the press does nothing and the buttons stay.
        if (GameManager.Instance is not { } game)
            return;
        HideButtons();
        UiManager.Required.MoneyObjectScaleActivation(false, 0.25f);
        game.LoadLevel(isStart: false);
    }

    public void BaseRewardedMoneyButtonAction() =>
        Maker.AdManager.Instance?.ShowRewardedVideo(RewardedType.BaseRewardedMoney);

    public void BaseRewardedMoneyButtonCallbackAction()
    {
        UiManager.Instance?.SuccessClaimMoneyAnimation(BaseRewardedMoney, BaseRewardedMoneyButton, 10);
        // Only the locks are checked again, not the prices: a choice priced at 250 for a player
        // with 200 coins opens up once the money reaches 250. Slots that were never filled stay
        // unlocked.
        After(2.6f, () => Array.ForEach(BaseCustomizeUiControllers, slot => slot.CheckUiLockedImage()));
    }

    public void RewardedButtonClickAction(BaseCustomizeUiController pressedUiController)
    {
        rewardedBaseCustomizeUiController = pressedUiController;
        Maker.AdManager.Instance?.ShowRewardedVideo(RewardedType.Base);
    }

    public void RewardedButtonSuccessCallbackAction() =>
        rewardedBaseCustomizeUiController?.BaseItemRewardedSuccessAction();

    /// <summary>Grows a hidden thing into place, and flies back once it has been admired.</summary>
    public void Unveil(Node thing, Node effect)
    {
        // Read before the scale goes to zero, or the thing would have no size to grow back to. It
        // is shown only after that, so it doesn't flash up at full size.
        var size = thing.Scale;
        thing.Scaled(0).ScaleTo(size, ItemBoughtScaleEaseTime).Eased(ItemBoughtScaleEaseType);
        thing.Show();
        effect.Show();
        Sfx.Play(Sounds.Right);
        Furnished?.Invoke();
        // Counted from the start of the growth, so ItemBoughtScaleEaseTime takes its share of the
        // 1.5 seconds.
        After(AdmiringTime, ItemBoughtCameraReturnAction);
    }

    public void ItemBoughtCameraReturnAction() => FlyBack(Ease.OutQuad);

    public void SetBaseCustomizeInformationPrefs() => ForEachSpot(spot => spot.Save());

    public void GetBaseCustomizeInformationPrefs() => ForEachSpot(spot => spot.Load());

    /// <summary>
    /// Spots whose stored prices are still unread skip this, which keeps those prices from being
    /// overwritten.
    /// </summary>
    public void SetBaseCustomizePricePrefs() => ForEachSpot(spot => spot.SavePrices());

    public void GetBaseCustomizePricePrefs() => ForEachSpot(spot => spot.LoadPrices());

    public void InitBaseControllers() => ForEachSpot(spot => spot.AssignCustomizationOverlay());

    public void CloseBaseCustomizeActivationOverlays() => ForEachSpot(spot => spot.BaseActivateButton.Hide());

    public void BaseFirstTimeItemAction()
    {
        BaseBackButton.Hide();
        // Only the key's presence counts, not its value.
        if (Stored.Has(PlantPlacedKey))
        {
            BasePlant.Show();
            backButtonDelay = After(1.45f, BaseBackButton.Show);
            return;
        }

        // Stored before the plant is placed, so a visit broken off early is not repeated; the next
        // one simply shows the plant.
        Stored.Set(PlantPlacedKey, "Yes");
        // The spot buttons and the back button return with the FlyBack that ends the unveiling.
        CloseBaseCustomizeActivationOverlays();
        Run(PlacePlant());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startShot = new(Camera.Node.Position, Camera.Node.Rotation, Camera.FieldOfView);
        CloseButton.OnClick(CloseButtonBaseCustomizeUiOverlayAction);
        BaseBackButton.OnClick(HomeButtonAction);
        BaseRewardedMoneyButton.OnClick(BaseRewardedMoneyButtonAction);
    }

    protected override void OnEnable()
    {
        Listen(Maker.AdManager.RewardOf(RewardedType.Base), RewardedButtonSuccessCallbackAction);
        Listen(Maker.AdManager.RewardOf(RewardedType.BaseRewardedMoney), BaseRewardedMoneyButtonCallbackAction);
    }

    protected override void OnStart()
    {
        // On a first visit nothing is loaded, and the spots' starting values are stored below.
        if (Stored.Has(OpenedBeforeKey))
            GetBaseCustomizeInformationPrefs();
        else
            Stored.Set(OpenedBeforeKey, "Yes");
        // Also writes back what Load corrected: an item number outside BaseItems has become 0.
        SetBaseCustomizeInformationPrefs();

        // Needs the loaded values, and must come before the plant step, which hides the spot
        // buttons on a first visit.
        InitBaseControllers();
        BaseRewardedMoneyText.Text = $"+{BaseRewardedMoney}";
        BaseFirstTimeItemAction();
    }

    private void ForEachSpot(Action<BaseCustomizeController> act) => Array.ForEach(BaseCustomizeControllers, act);

    private Routine PlacePlant()
    {
        yield return Wait.Delay(1.16f);
        // Waits for the camera to arrive, so the plant grows in view.
        yield return FlyTo(BaseInitPlantCameraShot, CameraEaseType);
        Unveil(BasePlant, BasePlantParticleObject);
    }

    private void OfferChoices(BaseCustomizeController spot, bool wasOpened)
    {
        BaseCustomizeOverlay.Show();
        // Zip stops at the shorter list: choices beyond the slots are not offered, and slots
        // beyond the choices keep what they had.
        foreach (var (slot, choice) in BaseCustomizeUiControllers.Zip(spot.BaseCustomizeTypes))
            slot.GetAssignedBaseCustomizeTypes(spot, choice, wasOpened);
    }

    private void HideButtons()
    {
        // Otherwise a press soon after the start would let the back button appear in mid-flight.
        backButtonDelay?.Kill();
        BaseBackButton.Hide();
        CloseBaseCustomizeActivationOverlays();
    }

    private void FlyBack(Ease ease) =>
        FlyTo(startShot, ease)
            .Then(() =>
            {
                BaseBackButton.Show();
                // Only spots not yet bought get their button back.
                ForEachSpot(spot => spot.CheckActivationButton());
            });

    private Tween FlyTo(CameraShot shot, Ease ease)
    {
        // The zoom runs on the camera, the turn and move on its node, so both are cleared to keep
        // an earlier flight from pulling against this one.
        Camera.KillTweens();
        Camera.Node.KillTweens();
        Sfx.Play(Sounds.Whoosh, volume: 0.6f);
        Camera.ZoomTo(shot.FieldOfView, CameraTargetMoveTime);
        Camera.Node.TurnTo(shot.Rotation, CameraTargetMoveTime).Eased(ease);
        // Callers wait on the move alone; the zoom and turn are given the same time.
        return Camera.Node.MoveTo(shot.Position, CameraTargetMoveTime).Eased(ease);
    }
}

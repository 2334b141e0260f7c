/*
 * Passes news between ShowerManager, the interface and the advertisements. Begin slows physics and
 * starts ShowerManager, and OnLevelCompleted restores the physics step. ShowRewardedAd only asks
 * for the video; the reward comes back as a signal, which OnRewardedWatched hands to ShowerManager
 * and then to the interface.
 */
using Warden.Maker;

namespace Warden.Day2Shower;

/// <summary>Joins the shower to the shell, to the advertisements and to its own interface.</summary>
public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f)
{
    /// <summary>Nothing in the shower is a rigid body, so physics may dawdle.</summary>
    private const float ShowerPhysicsStep = 0.2f;

    public enum Gender
    {
        M,
        F,
    }

    public static Gender PrisonerGender => Prison.Pick(Gender.M, Gender.F);

    public required ShowerManager ShowerManager { get; init; }
    public required UIManager UiManager { get; init; }

    public override void OnLevelCompleted()
    {
        // The step belongs to the global clock, so without this line the slow one would outlast
        // the shower.
        Clock.PhysicsStep = Clock.DefaultPhysicsStep;
        base.OnLevelCompleted();
    }

    public void OnSoapingStarted()
    {
        Haptics.Play(HapticType.MediumImpact);
        UiManager.ShowOnly(UiManager.SoapPanel);
    }

    public void OnWateringStarted()
    {
        Sfx.Play(Sounds.Coin);
        UiManager.ShowOnly(UiManager.WaterPanel);
    }

    public void OnPrisonerCleaned()
    {
        Haptics.Play(HapticType.Success);
        UiManager.WaterPanel.Hide();
    }

    /// <summary>
    /// The fraction goes to the bar as it is, with no clamping here.
    /// </summary>
    public void UpdateSoapFiller(float fillAmount) => UiManager.SoapFiller.Fill = fillAmount;

    public void UpdateWaterFiller(float fillAmount) => UiManager.WaterFiller.Fill = fillAmount;

    public void OnRewardedCutSceneStarted() => UiManager.FadeOut();

    public void OnRewardedCutScenePerformed() => UiManager.OnRewardedCutScenePerformed();

    public void OnRewardedVideoCancelled() => ShowerManager.OnRewardedCancelled();

    /// <summary>
    /// Without an AdManager nothing happens, and no reward follows.
    /// </summary>
    public static void ShowRewardedAd() => AdManager.Instance?.ShowRewardedVideo(RewardedType.ShowerFemale);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Must name the same reward type as ShowRewardedAd, or a watched video would go unheard.
        Listen(AdManager.RewardOf(RewardedType.ShowerFemale), OnRewardedWatched);
    }

    protected override void Begin() => OnLevelStarted();

    private void OnLevelStarted()
    {
        // Set before the system starts, so the shower runs at five physics steps a second from the
        // outset.
        Clock.PhysicsStep = ShowerPhysicsStep;
        ShowerManager.StartSystem();
    }

    private void OnRewardedWatched()
    {
        ShowerManager.OnRewardedWatched();
        UiManager.OnRewardedWatched();
    }
}

/*
 * Begin starts the PrisonerIdentityManager through StartGame, and the static methods give the
 * typing its two kinds of buzz, for a wrong and a correct digit.
 */
namespace Warden.Day22;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f, endLine: null)
{
    public required PrisonerIdentityManager PrisonerIdentityManager { get; init; }

    public static void OnWrongButtonClicked() => Haptics.Play(HapticType.Warning);

    public static void OnCorrectButtonClicked() => Haptics.Play(HapticType.MediumImpact);

    public void StartGame() => PrisonerIdentityManager.StartManager();

    protected override void Begin() => StartGame();
}

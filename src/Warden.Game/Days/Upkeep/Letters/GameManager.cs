/*
 * Starts the letter day through LetterControlManager, whose Release reports back here when a
 * letter lands on a target, so that the matching haptics and praise or mistake feedback play.
 */
namespace Warden.Day13;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f)
{
    public required LetterControlManager LetterControlManager { get; init; }
    public required UiFeedback Praise { get; init; }
    public required UiFeedback Mistake { get; init; }

    public void Event_OnPaperPlacedCorrectly()
    {
        Log.Debug("Correct Placement");
        Haptics.Play(HapticType.Success);
        Praise.Play();
    }

    public void Event_OnPaperPlacedWrong()
    {
        Log.Debug("Wrong Placement");
        Haptics.Play(HapticType.Warning);
        Mistake.Play();
    }

    protected override void Begin() => LetterControlManager.StartManager();
}

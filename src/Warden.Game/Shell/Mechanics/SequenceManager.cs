/*
 * Control passes back and forth: a step's exit lands in OnSequenceExit, which either enters the
 * next step once the screen is covered or, after the last, finishes the mechanic. Only the
 * starting step gets OnSequenceInit.
 */
namespace Warden;

/// <summary>Runs a scene's steps from the mechanic's index to the last, with a fade between them.</summary>
public sealed class SequenceManager : Mechanic<SequenceManager>
{
    private int stateIndex;

    public required Sequence[] Sequences { get; init; }
    public required Fade FadeScreen { get; init; }
    public Sequence ActiveSequence { get; private set; } = null!;

    public void SequenceInitAction()
    {
        stateIndex = MechanicIndex;
        ActiveSequence = Sequences[stateIndex];
        ActiveSequence.OnSequenceInit();
    }

    public void SequenceEnterAction() => SetActiveSequence(stateIndex);

    public void SetActiveSequence(int index)
    {
        ActiveSequence = Sequences[index];
        ActiveSequence.OnSequenceEnter();
    }

    public void OnSequenceExit()
    {
        // Each step must exit once, since the index moves at once and a second call would pass
        // over a step. With three steps, 1 becomes 2 and fades on; 2 becomes 3 and finishes.
        if (++stateIndex < Sequences.Length)
        {
            Run(FadeToNext());
            return;
        }
        Log.Debug("ROLL FINISHED");
        OnSequencesFinished();
    }

    public void OnSequencesFinished() => Finish(1);

    protected override void Prepare() => SequenceInitAction();

    protected override void Begin() => SequenceEnterAction();

    private Routine FadeToNext()
    {
        yield return FadeScreen.To(1, 0.5f);
        SetActiveSequence(stateIndex);
        yield return Wait.Delay(0.1f);
        // Not waited for, so the new step already runs while the screen clears.
        FadeScreen.To(0, 0.5f);
    }
}

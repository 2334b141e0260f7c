/*
 * Passes a touch on to the shared CupChangeSystem, which judges it, and blinks a mark when told
 * that the pick was wrong.
 */
namespace Warden;

/// <summary>A cup that can be picked.</summary>
public sealed class Cup : Component
{
    private const int Blinks = 3;

    public required CupChangeSystem CupChangeSystem { get; init; }
    public required Node WrongSelectionObject { get; init; }

    public void PerformWrongSelectionAnimaton() => Run(IE_PerformWrongSelectionAnimaton());

    protected override void OnPointerDown() => CupChangeSystem.OnCupSelected(Node);

    private Routine IE_PerformWrongSelectionAnimaton()
    {
        // Even steps show the mark and odd ones hide it, so after six steps of 0.1 seconds it ends
        // hidden.
        for (int step = 0; step < 2 * Blinks; step++)
        {
            WrongSelectionObject.IsShown = step % 2 == 0;
            yield return PooledWaits.Wait(0.1f);
        }
    }
}

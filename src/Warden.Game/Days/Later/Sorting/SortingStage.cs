namespace Warden;

/// <summary>A sorting job: packs, somewhere below this node, and the objects to gather into them.</summary>
/// <param name="sparePacks">How many packs are left over when the job is complete.</param>
/// <param name="jumpInterval">Seconds between the passes of the final jump.</param>
public abstract class SortingStage(int sparePacks, float jumpInterval) : Component
{
    public required Node InputPlane { get; init; }
    public required UiFeedback Praise { get; init; }
    public required Animator Guard { get; init; }

    public bool IsPlayed => InputPlane.IsShown;

    public virtual void PrepareStage() => InputPlane.Hide();

    public virtual void StartStage() => InputPlane.Show();

    /// <summary>Hears that one more pack is done, and answers whether that completes the stage.</summary>
    public bool CheckStage()
    {
        Praise.Play();
        FourPack[] packs = [.. Node.AllBelow<FourPack>()];
        bool isComplete = packs.Count(pack => !pack.IsDone) == sparePacks;
        Guard.Perform(isComplete ? Clips.Cheer : Clips.Nod);
        if (!isComplete)
            return false;

        Run(StageCompletedJump([.. packs.Where(pack => pack.IsDone)]));
        Complete();
        return true;
    }

    protected abstract void Complete();

    private Routine StageCompletedJump(FourPack[] packs)
    {
        for (int slot = 0; slot < FourPack.Size; slot++)
        {
            foreach (var pack in packs)
                pack.Celebrate(slot);
            yield return PooledWaits.Wait(jumpInterval);
        }
    }
}

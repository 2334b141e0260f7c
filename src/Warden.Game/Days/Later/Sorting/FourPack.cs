namespace Warden;

/// <summary>A holder of four slots. Once done, it stays done.</summary>
public abstract class FourPack : Component
{
    public const int Size = 4;

    private const float Beat = 0.1f;

    /// <summary>Pops up when the pack is done.</summary>
    public required Node DoneMark { get; init; }

    public bool IsDone { get; private set; }

    public abstract bool HoldsItsFour { get; }

    public void CheckFour()
    {
        if (HoldsItsFour)
            Run(FourPackDone());
    }

    /// <summary>Makes the object in a slot show that its pack is done.</summary>
    public abstract void Celebrate(int slot);

    /// <summary>Called at the very moment the pack is done.</summary>
    protected virtual void Close() { }

    private Routine FourPackDone()
    {
        IsDone = true;
        Close();
        yield return PooledWaits.Wait(Beat);

        Haptics.Play(HapticType.Success);
        DoneMark.Show();
        DoneMark.PunchScale(DoneMark.Scale * 0.5f, 0.4f, vibrato: 4);
        if (Node.GetAbove<SortingStage>().CheckStage())
            yield break;

        for (int slot = 0; slot < Size; slot++)
        {
            Celebrate(slot);
            yield return PooledWaits.Wait(Beat);
        }
    }
}

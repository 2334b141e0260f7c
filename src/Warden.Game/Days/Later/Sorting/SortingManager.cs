namespace Warden;

/// <summary>The host of a sorting stage.</summary>
public abstract class SortingManager<TManager, TStage> : Mechanic<TManager>
    where TManager : SortingManager<TManager, TStage>
    where TStage : SortingStage
{
    public required TStage Stage { get; init; }

    /// <summary>The hint of how to drag.</summary>
    public required UiRect Tutorial { get; init; }

    public void StageCompleted() => Finish(1);

    protected override void Prepare()
    {
        Tutorial.Hide();
        Stage.PrepareStage();
    }
}

/*
 * Switches the heap's physics on when play starts, and passes hints and refusals on to the trays.
 * With no spare packs, the job is complete once every tray is done.
 */
namespace Warden;

/// <summary>A table with a tray for each kind of object that lies on it.</summary>
public sealed class Day21Stage() : SortingStage(sparePacks: 0, jumpInterval: 0.2f)
{
    public required Day21FourPack[] FourPacks { get; init; }
    public required Day21Object[] Objects { get; init; }
    public required UiFeedback WrongTray { get; init; }

    public override void PrepareStage()
    {
        base.PrepareStage();
        // The heap is held still until StartStage, so it doesn't tumble before the player may
        // touch it.
        Array.ForEach(Objects, loose => loose.IsUnderPhysics = false);
    }

    public override void StartStage()
    {
        base.StartStage();
        Array.ForEach(Objects, loose => loose.IsUnderPhysics = true);
    }

    public void ShowDottedLines() => Array.ForEach(FourPacks, pack => pack.ShowDottedLines());

    public void HideDottedLines() => Array.ForEach(FourPacks, pack => pack.HideDottedLines());

    public void Refuse(Day21FourPack pack)
    {
        WrongTray.Play();
        Guard.Perform(Clips.ShakeHead);
        pack.Node.PunchRotation(new(0, 4, 0), 0.35f);
    }

    /// <summary>
    /// The outlines are built visible, so they are hidden here until something is picked up.
    /// </summary>
    protected override void OnCreate() => HideDottedLines();

    protected override void Complete() => Day21Manager.Required.StageCompleted();
}

/*
 * Steers the x-ray onto hidden objects while the level is in its XRAY state, and otherwise carries
 * things from the table to the shredder. Act is called again and again, and each call looks up its
 * target afresh, so progress lives in the level and in the labels given to Once.
 */
namespace Warden.Playtest;

[Plays(10)]
public sealed class BodyScannerPlayer : Player<DaySevenManager>
{
    /// <summary>Whatever can still be picked up from the table.</summary>
    public static SortableObject? OnTheTable(SortableObjectType type) =>
        DaySevenManager
            .Required.SortManager.Node.AllBelow<SortableObject>()
            .FirstOrDefault(find => find.Type == type && find.Node.Get<Collider>().IsEnabled);

    protected override void Act()
    {
        if (Game.StateOfLevel == DaySevenManager.LevelState.XRAY)
            Scan(Game.XrayController);
        else
            Sort();
    }

    private void Scan(XrayController scanner)
    {
        var target = scanner.Node.AllBelow<XrayObject>().FirstOrDefault(hidden => !hidden.ObjectSeen);
        // CanSteer is asked first because it also lifts the finger when the x-ray cannot answer,
        // even when no target is left.
        if (!Hand.CanSteer(scanner.Drag) || target is null)
            return;

        if (Once("read the hint"))
        {
            Run.Wait(1);
            return;
        }

        Hand.Steer(scanner.Drag, target);
        if (scanner.XrayFillImage.Fill is > 0.6f and < 0.8f)
            Moment(scanner.State == XrayController.XrayState.FRONT ? "the front" : "the back");
        // The target was unseen when chosen, so a true flag here means this very move found it.
        if (target.ObjectSeen)
        {
            Moment("found", after: 0.5f);
            Run.Wait(0.4f);
        }
    }

    private void Sort()
    {
        if (Once("watch the box"))
        {
            Moment("tipped out", after: 1.5f);
            Run.Wait(3.3f);
        }
        if (OnTheTable(SortableObjectType.DANGEROUS) is not { } weapon)
            return;

        var shredder = Game.RedBucket.Node.Children[0];
        // The first call drops the weapon at the centre, the second shreds something safe, and
        // later ones shred weapons.
        if (Once("let go early"))
            Hand.Drag(weapon, Screen.Centre);
        else if (Once("shred a toy"))
        {
            // Needs a safe object with an enabled collider; the ! checks nothing at run time.
            Hand.Drag(OnTheTable(SortableObjectType.SAFE)!, shredder);
            Moment("harmless", after: 0.3f);
        }
        else
        {
            Hand.Drag(weapon, shredder);
            Moment("shredding", after: 1.2f);
        }
        Run.Wait(0.5f);
    }
}

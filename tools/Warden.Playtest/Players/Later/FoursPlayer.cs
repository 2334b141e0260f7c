/*
 * Carries out the move the stage itself proposes, one per call of Act, after a first try at a slot
 * that is already taken.
 */
namespace Warden.Playtest;

[Plays(17, 18, 19, 20)]
public sealed class FoursPlayer : Player<Day14Manager>
{
    protected override void Act()
    {
        var stage = Game.Stage;
        // A null move fails the pattern and returns; otherwise it is split into from and to.
        if (!stage.IsPlayed || stage.MainCamera.Node.IsTweening || stage.NextMove() is not var (from, to))
            return;

        if (Once("full slot"))
        {
            Run.Wait(0.3f);
            Moment("the deal");
            Hand.Drag(from, stage.Slots.Last(slot => slot.IsOccupied && slot != from));
            Run.Wait(0.2f);
            return;
        }

        Hand.Press(from);
        Hand.SlideTo(Aim.Of(to) + new Vector2(50, 70));
        Run.Wait(0.15f);
        Moment("carrying");
        Run.Step();
        Hand.Release();
        // Asked again after the drop: no further move means the stage is sorted.
        if (to.ParentFourPack.IsDone)
            Moment(stage.NextMove() is null ? "sorted" : "four of a kind", after: 0.4f);
        Run.Wait(0.15f);
    }
}

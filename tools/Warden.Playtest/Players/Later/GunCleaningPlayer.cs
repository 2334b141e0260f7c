/*
 * Takes the gun apart piece by piece, then holds each dirty part down until the level shows it
 * cleaned. Act chooses by the level's state, and the finger stays pressed between calls while
 * cleaning, so the state that follows has to release it.
 */
using Warden.Day18;
using static Warden.Day18.GunCleaningManager;

namespace Warden.Playtest;

[Plays(25)]
public sealed class GunCleaningPlayer : Player<GunCleaningManager>
{
    protected override void Act()
    {
        switch (Game.Current)
        {
            case State.DisassemblyingGun:
                TakeOffAPart();
                break;
            case State.CleaningDirtyPart:
                Dip();
                break;
            case State.ShowingCleanedPart:
                Hand.Release();
                Moment("spotless", after: 0.7f);
                break;
        }
    }

    private void TakeOffAPart()
    {
        // Does nothing until some part can be picked.
        if (Game.GunTransform.AllBelow<DragObject>().FirstOrDefault(part => part.IsPickable) is not { } part)
            return;

        if (Once("beside the mat"))
        {
            Run.Wait(0.6f);
            Moment("the hint");
            Hand.Drag(part, new Vector2(Screen.Centre.X, 250));
            return;
        }

        if (Game.TotalPlacedItemCount == 3)
            Moment("taking it apart", after: 0.75f);
        Hand.Drag(part, Game.ObjectPlaceTransform);
    }

    private void Dip()
    {
        if (Once("letting go too soon"))
        {
            Run.Wait(0.5f);
            Moment("rusty");
            // This short tap does not return: the press below follows in the same call.
            Hand.Tap(Screen.Centre);
        }
        // Pressing only when the finger is up keeps one unbroken hold across calls.
        if (!Hand.IsDown)
            Hand.Press(Screen.Centre);
        if (Game.PaintChangeCounter.Ratio > 0.45f)
            Moment("in the acid");
    }
}

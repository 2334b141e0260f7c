/*
 * Attaches a card to each document and then signs the page, following the level's state. The first
 * card is dropped short and the first signature is only a dot, so both are tried again on later
 * calls of Act.
 */
using Warden.Day23;
using static Warden.Day23.PlacePhotoManager;

namespace Warden.Playtest;

[Plays(30)]
public sealed class SignaturePlayer : Player<PlacePhotoManager>
{
    protected override void Act()
    {
        if (Game.CurrentState == State.PlacingCards)
            Attach(Game.Cards[Game.CurrentDocumentNo]);
        else if (Game.CurrentState == State.SignPaper)
            Sign(Game.CurrentPaper.Paintable);
        else if (Game.CurrentState == State.Transition && Game.CurrentDocumentNo == 1)
            Moment("approved", after: 0.55f);
    }

    private void Attach(Card card)
    {
        Run.Wait(0.7f);
        Moment("the hint");
        // Time has passed since Act looked at the state, so it is checked again before touching
        // the card.
        if (Game.CurrentState != State.PlacingCards)
            return;
        if (Once("dropped short"))
            Hand.Swipe(card, new(200, 0));
        else
        {
            if (Game.CurrentDocumentNo == 2)
                Moment("carrying", after: 0.9f);
            Hand.Drag(card, Game.CurrentPaper);
        }
    }

    private void Sign(Paintable page)
    {
        var box = page.CountedArea;
        // Takes fractions of the counted area: (0, 0) is its Min corner and (1, 1) the opposite
        // one.
        Vector3 InBox(float across, float down) => page.PointAt(box.Min + box.Size * new Vector2(across, down));

        if (Once("only a dot"))
        {
            Run.Wait(0.5f);
            Moment("clipped on");
            // The flourish stays left of 0.88 across, so this dot lies outside it.
            Hand.Tap(InBox(0.92f, 0.7f));
            return;
        }

        // Five loops, dwindling to the right.
        Vector3 Flourish(float t) =>
            InBox(0.2f + 0.62f * t + 0.06f * Maths.Sin(1800 * t), 0.5f + (0.36f - 0.2f * t) * Maths.Cos(1800 * t));

        // The flourish starts at (0.2, 0.86) and ends at (0.82, 0.66), its half height shrinking
        // from 0.36 to 0.16.
        Hand.Press(Flourish(0));
        // Gives 14 points to a loop, and stops early if the page is disabled.
        for (int step = 1; step <= 70 && page.IsEnabled; step++)
        {
            Hand.SlideTo(Flourish(step / 70f));
            if (step == 55)
                Moment("signing");
        }
        Hand.Release();
    }
}

/*
 * Judges the top card by the level's own answer, one attempt per call of Act. It starts with a
 * short drag, then gives one wrong answer for each kind of card, presses one button, and from then
 * on swipes correctly.
 */
namespace Warden.Playtest;

[Plays(22)]
public sealed class ProfileSwipePlayer : Player<TinderManager>
{
    protected override void Act()
    {
        Moment("the guard");
        if (!Game.IsInputAvailable)
            return;

        Run.Wait(0.8f);
        Moment("the hint");
        bool matches = Game.TopCardMatches;
        if (Once("a short drag"))
        {
            Hand.Press(Screen.Centre);
            Hand.SlideBy(new(matches ? 260 : -260, 0));
            Moment("dragging");
            Run.Wait(0.1f);
            Hand.Release();
        }
        else if (Once(matches ? "a miss" : "a wrong like"))
        {
            // The label follows the card, so a kind first met later still gets its wrong answer
            // then.
            Swipe(isRight: !matches);
            Moment(matches ? "a miss" : "a wrong like", after: 0.15f);
        }
        else if (Once("a button"))
        {
            Hand.Tap(Game.TopCard.Node.Find(matches ? TinderManager.Like : TinderManager.Not));
            Moment("right", after: 0.25f);
        }
        else
            Swipe(matches);
    }

    private void Swipe(bool isRight) => Hand.Swipe(Screen.Centre, new(isRight ? 400 : -400, 30));
}

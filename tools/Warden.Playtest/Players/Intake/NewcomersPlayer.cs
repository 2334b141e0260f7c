/*
 * Swipes each newcomer to the side the level names, whenever input is available. The first swipe
 * goes to the wrong side and returns, so a later call reads the side again and swipes correctly.
 */
namespace Warden.Playtest;

[Plays(0)]
public sealed class NewcomersPlayer : Player<Day1Manager>
{
    protected override void Act()
    {
        if (!Game.IsInputAvailable)
            return;

        Run.Wait(0.6f);
        Moment("the hint");
        if (Once("wrong side"))
        {
            Swipe(!Game.HeadBelongsRight);
            Moment("wrong side", after: 0.2f);
            return;
        }

        if (Game.ActivePrisoners.Count == 2)
            Moment("a later file");
        Swipe(Game.HeadBelongsRight);
        Moment("the guard leads", after: 0.35f);
        Moment("sent off", after: 0.75f);
    }

    private void Swipe(bool isRight) => Hand.Swipe(Screen.Centre, new(isRight ? 400 : -400, 30));
}

/*
 * Stops a moving needle with a tap while its angle lies in a chosen band. The first two tries aim
 * for the outer bands, and later ones for 0 to 20.
 */
namespace Warden.Playtest;

[Plays(23)]
public sealed class BarbellPlayer : Player<Day16Manager>
{
    protected override void Act()
    {
        if (!Game.TapActive)
            return;

        if (Once("red"))
        {
            Run.Wait(2.2f);
            Moment("the hint");
            StopNeedle(45, 60);
            Moment("too heavy", after: 0.6f);
        }
        else if (Once("yellow"))
        {
            StopNeedle(24, 39);
            Moment("wobbling", after: 2.1f);
            Moment("dropped", after: 3.9f);
        }
        else
        {
            StopNeedle(0, 20);
            Moment("overhead", after: 3.1f);
            Moment("showing off", after: 5.3f);
        }
    }

    private void StopNeedle(float from, float to)
    {
        // The angle loses its sign, so 10 and -10 both fall in 0 to 20. The var pattern only names
        // the value.
        bool IsThere() => MathF.Abs(Maths.Turn(0, Game.BarSlider.LocalAngles.Z)) is var z && z >= from && z <= to;

        Hand.Hover(Screen.Centre);
        Run.Until(() => Game.TapActive && IsThere(), "the needle comes round");
        Hand.Tap(Screen.Centre);
    }
}

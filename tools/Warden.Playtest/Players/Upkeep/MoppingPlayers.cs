/*
 * Mops cells with either of two controls, a joystick or a drag. Act in the base class picks the
 * lanes and MopTo follows them, while each subclass sees to the dip and turns a direction into
 * finger movement in Steer. Steer has to play a frame, because MopTo's loop waits for the mop and
 * the clock to move on.
 */
using Warden.Day9;

namespace Warden.Playtest;

/// <summary>Mops a cell in lanes, from the bars to the bunk and back, running into the furniture on the way.</summary>
public abstract class MoppingPlayer<T> : Player<T>
    where T : MoppingController<T>
{
    private const float LongestLane = 3;

    private static readonly float[] Lanes = [0, -0.65f, -1.3f, -0.3f, 0.65f, 1.3f, 0.3f];

    private int lane;

    /// <summary>Where a thumb comes down.</summary>
    protected static Vector2 Rest => new(Screen.Centre.X - 280, 480);

    private bool IsMopping => Game.Cell.CleanManager.ControlsActivated;
    private Vector2 Mop => MopRange.OnFloor(Game.Rig.Hands.Position);

    /// <summary>Moves the finger for one frame, so that the mop heads this way over the floor.</summary>
    protected abstract void Steer(Vector2 direction);

    protected override void Act()
    {
        if (!IsMopping)
        {
            Hand.Release();
            return;
        }

        if (Once("read the hint"))
        {
            // Running out of patience also ends the wait, so a hint that doesn't come within 3.5 s
            // fails nothing.
            float patience = Clock.Time + 3.5f;
            Run.Until(() => Game.Interface.FirstTutorial.IsShown || Clock.Time > patience, "the hint comes");
            Run.Wait(0.8f);
            Moment("the hint");
        }

        if (!Hand.IsDown)
            Hand.Press(Rest);
        float x = Game.Cell.BucketPosition.Position.X + Lanes[lane % Lanes.Length];
        MopTo(Mop with { X = x });
        // Lane 0 runs up to 3.2 and lane 1 back to 0.25. As there are seven offsets, lane 7
        // repeats the first one in the other direction. The counter goes up only after x has been
        // taken from it.
        MopTo(new(x, lane++ % 2 == 0 ? 3.2f : 0.25f));
    }

    private void MopTo(Vector2 spot)
    {
        // Furniture can keep the mop from its spot, so a lane is given up after three seconds.
        float deadline = Clock.Time + LongestLane;
        while (IsMopping && Mop.DistanceTo(spot) > 0.15f && Clock.Time < deadline)
        {
            Steer((spot - Mop).Direction);
            if (Game.Cell.ChangeCounter.Ratio > (Game.CurrentCellIndex == 0 ? 0.22f : 0.5f) && IsMopping)
                Moment($"cell {Game.CurrentCellIndex + 1}");
        }

        if (!IsMopping)
        {
            // Both calls in Act can get here for one cell, but a label is pictured only once.
            Moment("clean", after: 0.3f);
            Moment("locked up", after: 1.9f);
        }
    }
}

[Plays(13)]
public sealed class JoystickMoppingPlayer : MoppingPlayer<GameController_joystick>
{
    protected override void Act()
    {
        // Asked at each call, but only the first request counts, so the delay runs from the first
        // Act.
        Moment("the dip", after: 1.45f);
        base.Act();
    }

    protected override void Steer(Vector2 direction) => Hand.Nudge(Rest + direction * 160, 2 * Hand.DragSpeed);
}

[Plays(38)]
public sealed class DragMoppingPlayer : MoppingPlayer<GameController>
{
    private const float Speed = 600;

    private static Rect Reach => Rect.Around(Screen.Centre, Screen.Size - new Vector2(100, 500));

    protected override void Act()
    {
        if (Game.AwaitsDip)
        {
            Hand.Tap(Screen.Centre);
            Moment("the dip", after: 0.35f);
        }
        base.Act();
    }

    protected override void Steer(Vector2 direction)
    {
        // Nudge stops at the screen's edge, so a finger out of reach lifts and starts again from
        // the centre.
        if (!Reach.Contains(Hand.Position))
            Hand.Press(Screen.Centre);
        Hand.Nudge(Hand.Position + direction * 100, Speed);
    }
}

/*
 * Changes a radio's batteries and tunes it, with the game's state choosing the gesture at each
 * call of Act. A state that hasn't moved on gets its gesture again, which is how a deliberate
 * slip, such as the half-open cover, is followed by the proper move.
 */
using Warden.Day12;
using static Warden.Day12.BatteryChangeManager;

namespace Warden.Playtest;

[Plays(16)]
public sealed class RadioPlayer : Player<BatteryChangeManager>
{
    private const float WheelSpeed = 240;

    protected override void Act()
    {
        switch (Game.Current)
        {
            case State.RotateCorrectAngle:
                Run.Wait(0.6f);
                Hand.Drag(Screen.Centre - new Vector2(400, 0), Screen.Centre + new Vector2(400, 0));
                break;
            case State.RemoveCover:
                Pause("the cover");
                // The first pull covers 200 units and later ones 450.
                Hand.Drag(Game.Radio.Cover, Aim.Of(Game.Radio.Cover) - new Vector2(0, Once("half open") ? 200 : 450));
                break;
            case State.RemoveBatteries:
                Pause("the old batteries");
                var flat = Game.Node.AllBelow<BatteryEmpty>().First(battery => !battery.IsSelected);
                Hand.Drag(flat, Aim.Of(flat) + new Vector2(330, -100));
                break;
            case State.PlacingNewBatteries:
                Pause("the new batteries");
                // The second socket is the target as soon as the first one's glow is gone.
                var socket = Game.Glows.BatterySocket1.IsShown ? Game.Glows.BatterySocket1 : Game.Glows.BatterySocket2;
                var fresh = Game.FullBatteries.First(battery => !battery.IsPlaced);
                Hand.Drag(fresh, Once("missed") ? new Vector2(60, 800) : Aim.Of(socket));
                break;
            case State.AutoPlacingCover:
                Moment("perfect", after: 3.3f);
                break;
            case State.CatchingSignal:
                // The finger stays down between calls, so the pause comes only before the wheel is
                // gripped, not at each frame of turning.
                if (!Hand.IsDown)
                    Pause("tuning");
                // Negative turns anticlockwise: at 60 frames a second, 4 degrees a frame.
                Hand.Steer(Game.UIWheel, -WheelSpeed * Run.FrameTime);
                break;
        }
    }

    private void Pause(string moment)
    {
        Run.Wait(0.8f);
        Moment(moment);
    }
}

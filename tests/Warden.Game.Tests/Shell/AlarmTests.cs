/*
 * Runs the alarm in a sandbox and checks its lights by visibility and orientation at chosen times.
 * A first step lets the new controller begin before the alarm is raised. Stopping takes effect in
 * two parts: the light is hidden at once, while its turn runs on to the end of the cycle.
 */
namespace Warden.Tests;

public class AlarmTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void OnlyTheLightInUseShowsAndItFinishesItsCycleAfterAStop(bool isFake)
    {
        using var sandbox = new Sandbox();
        var (real, fake) = (Scenes.Spawn(new Node().Hidden()), Scenes.Spawn(new Node().Hidden()));
        var (used, spare) = isFake ? (fake, real) : (real, fake);
        var alarm = sandbox.Add(
            new AlarmController
            {
                AlarmLight = real,
                FakeAlarmLight = fake,
                IsFake = isFake,
            }
        );
        sandbox.Step();

        alarm.RaiseAlarm();
        sandbox.Run(0.9f);
        Assert.Equal((true, false), (used.IsShown, spare.IsShown));
        alarm.StopAlarm();
        Assert.False(used.IsShown);
        // The untouched spare serves as the resting pose: the hidden light is still partway round.
        Assert.NotEqual(spare.World, used.World);

        sandbox.Run(0.7f);
        Near.Equal(Vector3.One, used.ToWorld(Vector3.One));
    }

    [Fact]
    public void ASecondRaiseCompletesTheHalfTurnUnderWayAndOneStopEndsBothLoops()
    {
        using var sandbox = new Sandbox();
        var light = Scenes.Spawn(new Node());
        var alarm = sandbox.Add(new AlarmController { AlarmLight = light });
        sandbox.Step();

        alarm.RaiseAlarm();
        sandbox.Run(0.05f);
        alarm.RaiseAlarm();
        // After only 0.05 seconds the light already faces backwards, so the second raise itself
        // jumped it to the half turn.
        Near.Equal(-Vector3.Forward, light.Forward);

        alarm.StopAlarm();
        sandbox.Run(0.55f);
        Near.Equal(Vector3.Forward, light.Forward);
    }
}

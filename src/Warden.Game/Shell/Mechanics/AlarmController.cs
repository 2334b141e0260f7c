namespace Warden;

/// <summary>A scene's alarm: a real light that spins, or a fake one that bobs, for as long as it is raised.</summary>
public sealed class AlarmController : MonoSingleton<AlarmController>
{
    private const float HalfTurnSeconds = 0.2f;
    private const float BobSeconds = 0.3f;
    private const float BobHeight = 800;

    private Tween? halfTurn;

    public Node? AlarmLight { get; init; }
    public Node? FakeAlarmLight { get; init; }
    public bool IsFake { get; init; }
    public bool IsAlarmOn { get; private set; }

    private Node Light =>
        (IsFake ? FakeAlarmLight : AlarmLight) ?? throw new InvalidOperationException("The alarm has no light.");

    /// <summary>Makes a <see cref="Props.Beacon"/> the scene's alarm.</summary>
    public static Node On(Node beacon) => beacon.With(new AlarmController { AlarmLight = beacon.Find("Beams") });

    public void RaiseAlarm()
    {
        IsAlarmOn = true;
        Light.Show();
        Sfx.Loop(Sounds.Alarm);
        Run(IsFake ? ShakeFakeLight() : RotateLight());
    }

    public void StopAlarm()
    {
        IsAlarmOn = false;
        Light.Hide();
        Sfx.Stop(Sounds.Alarm);
    }

    protected override void OnStart() => StopAlarm();

    private Routine RotateLight()
    {
        do
        {
            // Another loop may be under way, if the alarm was raised twice.
            halfTurn?.Complete();
            yield return HalfTurn(from: 0);
            yield return HalfTurn(from: 180);
        } while (IsAlarmOn);
    }

    // A half turn has no shortest way, so the angle is counted up instead: the light never swings back.
    private Tween HalfTurn(float from) =>
        halfTurn = this.Animate(HalfTurnSeconds, t => Light.Angles = Node.Angles with { Y = from + 180 * t });

    private Routine ShakeFakeLight()
    {
        do
        {
            yield return Light.MoveLocalTo(Vector3.Up * BobHeight, BobSeconds);
            yield return Light.MoveLocalTo(Vector3.Zero, BobSeconds);
        } while (IsAlarmOn);
    }
}

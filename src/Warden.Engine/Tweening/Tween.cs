namespace Warden.Engine;

/// <summary>
/// A change over time. It counts game time, eases out unless told otherwise, reads its start value at its first step,
/// goes on while its target is hidden and dies with it. A routine can wait for it.
/// </summary>
public sealed class Tween : Wait
{
    public const int Forever = int.MaxValue;

    private readonly Node node;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? stepped;
    private Action? completed;
    private Ease ease;
    private Curve? curve;
    private int passes = 1;
    private bool turnsBack;
    private bool countsRealTime;
    private float elapsed;

    /// <param name="begin">Reads the start value, and returns what applies an eased progress.</param>
    internal Tween(Node node, object target, float duration, Func<Action<float>> begin)
    {
        this.node = node;
        this.duration = duration;
        this.begin = begin;
        Target = target;
        Tweens.All.Add(this);
    }

    public bool IsRunning { get; private set; } = true;
    public override bool KeepWaiting => IsRunning;

    internal object Target { get; }

    /// <summary>Undoes what must not outlast the tween, however it ends.</summary>
    internal Action? Cleanup { get; set; }

    public Tween Eased(Ease ease) => Set(ref this.ease, ease);

    public Tween Eased(Curve curve) => Set(ref this.curve, curve);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    /// <summary>Plays again from the start.</summary>
    public Tween Repeated(int passes = Forever) => Set(ref this.passes, passes);

    /// <summary>Plays there and back; each way is one pass.</summary>
    public Tween Yoyo(int passes = Forever) => Repeated(passes).Set(ref turnsBack, true);

    public Tween InRealTime() => Set(ref countsRealTime, true);

    public Tween EachStep(Action call) => Set(ref stepped, stepped + call);

    /// <summary>Calls back when the tween completes, but not when it is killed.</summary>
    public Tween Then(Action call) => Set(ref completed, completed + call);

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Tweens.All.Remove(this);
        Cleanup?.Invoke();
    }

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        Show(turnsBack && passes % 2 == 0 ? 0 : 1);
        Kill();
        completed?.Invoke();
    }

    internal void Advance()
    {
        if (node.IsDestroyed)
        {
            Kill();
            return;
        }

        float step = (countsRealTime ? Clock.RealDelta : Clock.Delta) * Tweens.Scale;
        elapsed += step;
        if (elapsed < 0 || step == 0 && duration > 0)
            return;

        if (elapsed >= duration * passes)
            Complete();
        else
            Show(turnsBack ? Maths.PingPong(elapsed / duration, 1) : Maths.Wrap(elapsed / duration, 1));
    }

    private void Show(float progress)
    {
        (apply ??= begin())(curve?.At(progress) ?? ease.Of(progress));
        stepped?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

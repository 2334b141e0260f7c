namespace Warden.Engine;

/// <summary>
/// A behaviour of a node. It is created when its node is first active, enabled and disabled with it, and started once,
/// before its first update.
/// </summary>
public abstract partial class Component
{
    private static readonly Roster<Component> Running = new();
    private static readonly Queue<Component> Newcomers = new();

    private List<IDisposable>? subscriptions;
    private bool isCreated;
    private bool hasStarted;
    private bool hasEnded;

    static Component() => Statics.ResetAtLaunch(Newcomers.Clear);

    public Node Node { get; private set; } = null!;

    /// <summary>This component's own switch. See <see cref="IsRunning"/> for whether it has any effect.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed => hasEnded;

    /// <summary>Takes this component off its node at once.</summary>
    public void Remove()
    {
        End();
        Node.Remove(this);
    }

    /// <summary>Starts a routine. It runs at once up to its first wait, and stops when the node is hidden.</summary>
    public RunningRoutine Run(Routine routine) => Routines.Start(routine, this, Node);

    /// <summary>Starts a routine that belongs to the scene, so that it goes on whatever happens to the node.</summary>
    public RunningRoutine RunAsync(Routine routine) => Routines.Start(routine, null, Node.Root);

    /// <summary>A delayed call. It counts real time and belongs to the scene.</summary>
    public Tween After(float seconds, Action call) => Tweens.Delay(Node.Root, seconds).Then(call);

    /// <summary>Stops the routines this component started with <see cref="Run"/>.</summary>
    public void StopRoutines() => Routines.StopAllOf(this);

    internal static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (component.hasStarted || !component.IsRunning)
                continue;
            component.hasStarted = true;
            Faults.Guard(component, static component => component.OnStart());
        }
    }

    internal static void StepPhysics() => ForEachStarted(static component => component.OnPhysicsStep());

    internal static void Update() => ForEachStarted(static component => component.OnUpdate());

    internal static void LateUpdate() => ForEachStarted(static component => component.OnLateUpdate());

    private static void ForEachStarted(Action<Component> step)
    {
        foreach (var component in Running)
            if (component.hasStarted)
                Faults.Guard(component, step);
    }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{Node.Name}\".");
        Node = node;
        Refresh();
    }

    internal Component Reborn(Node node)
    {
        (Node, subscriptions, isCreated, hasStarted, IsRunning) = (node, null, false, false, false);
        return this;
    }

    internal void Create()
    {
        if (isCreated || hasEnded || !Node.IsActive)
            return;
        isCreated = true;
        Faults.Guard(this, static component => component.OnCreate());
    }

    internal void Refresh()
    {
        if (Node is null)
            return;

        Create();
        if (!Node.IsActive || hasEnded)
            StopRoutines();

        bool shouldRun = IsEnabled && Node.IsActive && !hasEnded;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Running.Add(this);
            if (!hasStarted)
                Newcomers.Enqueue(this);
            Faults.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Running.Remove(this);
            subscriptions?.ForEach(static subscription => subscription.Dispose());
            subscriptions?.Clear();
            Faults.Guard(this, static component => component.OnDisable());
        }
    }

    /// <summary>Called when the node stops being active, whether or not this component is enabled.</summary>
    internal virtual void OnHidden() { }

    internal void End()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        Refresh();
        if (isCreated)
            Faults.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Hears a signal until this component is disabled. Call it in <see cref="OnEnable"/>.</summary>
    protected void Listen(Signal signal, Action listener) => (subscriptions ??= []).Add(signal.Subscribe(listener));

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> listener) =>
        (subscriptions ??= []).Add(signal.Subscribe(listener));

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}

namespace Warden.Engine;

/// <summary>A component that hears the clip events of the animator on its node.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}

/// <summary>
/// Plays a state machine on the nodes below it, after tweens and before late updates. Disabling it freezes the pose;
/// hiding its node resets states, weights and parameters. An unknown parameter, state or layer is an error.
/// </summary>
public sealed class Animator : Component
{
    private static readonly Roster<Animator> All = new();

    private readonly StateMachine machine;
    private readonly AnimatorLayer[] layers;
    private readonly List<string> dueEvents = [];
    private readonly List<string> spentTriggers = [];
    private Action<string>? listeners;
    private Puppet? puppet;

    public Animator(StateMachine machine)
    {
        this.machine = machine;
        layers = [.. machine.Layers.Select(plan => new AnimatorLayer(this, plan))];
        Reset();
    }

    /// <summary>An animator with a single state, "Idle".</summary>
    public Animator(Motion idle)
        : this(new StateMachine("Idle", idle)) { }

    public float Speed { get; set; } = 1;
    public bool CountsRealTime { get; set; }

    /// <summary>The normalised time at which loops start, so that a crowd doesn't move in unison.</summary>
    /// <remarks>Setting it starts the current states again.</remarks>
    public float Phase
    {
        get;
        set
        {
            field = value;
            foreach (var layer in layers)
                layer.Restart();
        }
    }

    /// <summary>The state of the base layer.</summary>
    public string State => layers[0].State;

    /// <inheritdoc cref="AnimatorLayer.NormalisedTime"/>
    public float NormalisedTime => layers[0].NormalisedTime;

    internal Dictionary<string, float> Parameters { get; } = [];

    public AnimatorLayer Layer(string name)
    {
        foreach (var layer in layers)
            if (layer.Plan.Name == name)
                return layer;
        throw Unknown("layer", name);
    }

    public float Get(string parameter) =>
        Parameters.TryGetValue(parameter, out float value) ? value : throw Unknown("parameter", parameter);

    public bool IsSet(string flag) => Get(flag) != 0;

    public void Set(string parameter, float value) =>
        Parameters[parameter] = Parameters.ContainsKey(parameter) ? value : throw Unknown("parameter", parameter);

    public void Set(string flag, bool value) => Set(flag, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string trigger) =>
        Parameters[trigger] = machine.Triggers.Contains(trigger) ? 1 : throw Unknown("trigger", trigger);

    /// <summary>Cuts to a state at a normalised time. To scrub a clip by hand, give its state a speed of 0.</summary>
    public void Play(string state, float at = 0, string? layer = null) => CrossFade(state, 0, at, layer);

    /// <summary>Fades into a state of the named layer, or of the first layer that has it.</summary>
    public void CrossFade(string state, float seconds = StateMachine.DefaultFade, float at = 0, string? layer = null)
    {
        var owner = layer is null ? LayerWith(state) : Layer(layer);
        owner.Enter(owner.Plan.Find(state), seconds, at);
    }

    /// <summary>
    /// Fades into a clip that the machine doesn't know. Unless it loops or is told to stay, the layer goes back to its
    /// first state afterwards. A routine can wait for it to have played through.
    /// </summary>
    public Wait Perform(
        Clip clip,
        float fade = StateMachine.DefaultFade,
        bool stay = false,
        string layer = StateMachine.BaseLayer
    )
    {
        var state = new AnimationState("", clip) { GoesHomeAtEnd = !clip.Loops && !stay };
        var owner = Layer(layer);
        owner.Enter(state, fade);
        return Wait.Until(() => !owner.IsPlaying(state) || owner.NormalisedTime >= 1);
    }

    /// <summary>Calls back whenever a clip raises the event.</summary>
    public Animator On(string clipEvent, Action call)
    {
        listeners += name =>
        {
            if (name == clipEvent)
                call();
        };
        return this;
    }

    /// <summary>Shows the current states at once, without waiting for the frame's animation step.</summary>
    public void PoseNow()
    {
        puppet ??= new(Node);
        foreach (var layer in layers)
            layer.BlendInto(puppet);
        puppet.Apply();
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in All)
            Faults.Guard(animator, static animator => animator.Advance());
    }

    internal void Spend(string[] triggers) => spentTriggers.AddRange(triggers);

    internal override void OnHidden() => Reset();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private void Reset()
    {
        foreach (var (name, value) in machine.Parameters)
            Parameters[name] = value;
        foreach (var layer in layers)
            layer.Reset();
    }

    private void Advance()
    {
        dueEvents.Clear();
        foreach (var layer in layers)
            layer.Advance(CountsRealTime ? Clock.RealDelta : Clock.Delta, dueEvents);

        // Only now, so that one trigger can move several layers.
        foreach (string trigger in spentTriggers)
            Parameters[trigger] = 0;
        spentTriggers.Clear();

        PoseNow();
        foreach (string name in dueEvents)
            Raise(name);
    }

    private void Raise(string clipEvent)
    {
        listeners?.Invoke(clipEvent);
        for (int i = 0; i < Node.Components.Length; i++)
            (Node.Components[i] as IClipListener)?.OnClipEvent(clipEvent);
    }

    private AnimatorLayer LayerWith(string state)
    {
        foreach (var layer in layers)
            if (layer.Plan.TryFind(state) is not null)
                return layer;
        throw Unknown("state", state);
    }

    private ArgumentException Unknown(string kind, string name) =>
        new($"The animator of \"{Node?.Name}\" has no {kind} \"{name}\".");
}

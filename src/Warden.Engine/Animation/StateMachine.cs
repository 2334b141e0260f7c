using System.Collections.Immutable;

namespace Warden.Engine;

/// <summary>
/// The plan an <see cref="Animator"/> follows, immutable and free to share:
/// <c>new StateMachine("Idle", idle).While("walk", walk).Once("pick", take).Layer("Run", run, weight: 0)</c>.
/// Naming a parameter declares it. States and transitions go into the layer declared last.
/// </summary>
public sealed record StateMachine
{
    /// <summary>As the origin of a transition: whatever state the layer is in.</summary>
    public const string Any = "*";
    public const string BaseLayer = "Base";
    public const float DefaultFade = 0.2f;

    /// <summary>Starts in this state, and comes back to it when nothing else is asked for.</summary>
    /// <param name="offsetFrom">A parameter, 0 at first, that sets the clip ahead by a share of its length.</param>
    public StateMachine(
        string state,
        Motion motion,
        float speed = 1,
        string? speedFrom = null,
        string? offsetFrom = null
    )
    {
        var home = new AnimationState(state, motion, speed, speedFrom, offsetFrom);
        Layers = [new(BaseLayer, Weight: 1, Mask: null, [home])];
        Parameters = Declaring(home);
    }

    internal ImmutableArray<LayerPlan> Layers { get; private init; }
    internal ImmutableDictionary<string, float> Parameters { get; private init; } = [];
    internal ImmutableHashSet<string> Triggers { get; private init; } = [];

    private LayerPlan Top => Layers[^1];

    /// <summary>A state that plays while the flag of its name is true. Of several, the one declared last wins.</summary>
    public StateMachine While(
        string flag,
        Motion motion,
        float fade = DefaultFade,
        string? speedFrom = null,
        string? offsetFrom = null
    )
    {
        var machine = State(flag, motion, speedFrom: speedFrom, offsetFrom: offsetFrom)
            .Go(flag, Top.Home.Name, When.False(flag), fade);
        foreach (string outranked in Top.Standing.Prepend(Top.Home.Name))
            machine = machine.Go(outranked, flag, When.True(flag), fade);
        return machine.WithTop(machine.Top with { Standing = Top.Standing.Add(flag) });
    }

    /// <summary>A state that the trigger of its name plays through once.</summary>
    public StateMachine Once(string trigger, Motion motion, float fade = DefaultFade) =>
        Hold(trigger, motion, fade).Go(trigger, Top.Home.Name, When.Ended, fade);

    /// <summary>A state that the trigger of its name enters for good: it loops, or holds its last pose.</summary>
    public StateMachine Hold(string trigger, Motion motion, float fade = DefaultFade) =>
        State(trigger, motion).Go(Any, trigger, When.Triggered(trigger), fade);

    /// <param name="speedFrom">A parameter, 1 at first, that multiplies the speed.</param>
    /// <param name="offsetFrom">A parameter, 0 at first, that sets the clip ahead by a share of its length.</param>
    public StateMachine State(
        string name,
        Motion motion,
        float speed = 1,
        string? speedFrom = null,
        string? offsetFrom = null
    )
    {
        if (Top.TryFind(name) is not null)
            throw new ArgumentException($"The layer \"{Top.Name}\" already has a state \"{name}\".");

        var state = new AnimationState(name, motion, speed, speedFrom, offsetFrom);
        return WithTop(Top with { States = Top.States.Add(state) }) with { Parameters = Declaring(state) };
    }

    /// <summary>A transition between two declared states. Of several that hold, the one declared last is taken.</summary>
    public StateMachine Go(string from, string to, When when, float fade = DefaultFade)
    {
        var transition = new Transition(from == Any ? null : Top.Find(from), Top.Find(to), when, fade);
        return WithTop(Top with { Transitions = Top.Transitions.Insert(0, transition) }) with
        {
            Parameters = when.Parameters.Aggregate(Parameters, (all, name) => Declare(all, name, 0)),
            Triggers = Triggers.Union(when.Triggers),
        };
    }

    /// <summary>A layer blended over those before it. It starts in a state of its own name.</summary>
    /// <param name="mask">Keeps the layer to the node of this name and what is below it.</param>
    public StateMachine Layer(
        string name,
        Motion motion,
        float weight = 1,
        string? mask = null,
        string? speedFrom = null,
        string? offsetFrom = null
    )
    {
        var home = new AnimationState(name, motion, Speed: 1, speedFrom, offsetFrom);
        return this with { Layers = Layers.Add(new(name, weight, mask, [home])), Parameters = Declaring(home) };
    }

    /// <summary>Gives a parameter its first value, or declares one that no state or transition names.</summary>
    public StateMachine Parameter(string name, float value = 0) =>
        this with
        {
            Parameters = Parameters.SetItem(name, value),
        };

    private static ImmutableDictionary<string, float> Declare(
        ImmutableDictionary<string, float> all,
        string? name,
        float value
    ) => name is null || all.ContainsKey(name) ? all : all.Add(name, value);

    private ImmutableDictionary<string, float> Declaring(AnimationState state) =>
        Declare(Declare(Declare(Parameters, state.Motion.Parameter, 0), state.SpeedFrom, 1), state.OffsetFrom, 0);

    private StateMachine WithTop(LayerPlan top) => this with { Layers = Layers.SetItem(Layers.Length - 1, top) };
}

using System.Collections.Immutable;

namespace Warden.Engine;

/// <summary>One layer of a state machine.</summary>
internal sealed record LayerPlan(string Name, float Weight, string? Mask, ImmutableArray<AnimationState> States)
{
    public ImmutableArray<Transition> Transitions { get; init; } = [];

    /// <summary>The states that last as long as their flags do.</summary>
    public ImmutableArray<string> Standing { get; init; } = [];
    public AnimationState Home => States[0];

    public AnimationState? TryFind(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }

    public AnimationState Find(string name) =>
        TryFind(name) ?? throw new ArgumentException($"The layer \"{Name}\" has no state \"{name}\".");
}

/// <param name="OffsetFrom">A parameter, 0 at first, that sets the clip ahead by a share of its length.</param>
internal sealed record AnimationState(
    string Name,
    Motion Motion,
    float Speed = 1,
    string? SpeedFrom = null,
    string? OffsetFrom = null
)
{
    /// <summary>Set on a state outside the plan, which no transition leads out of.</summary>
    public bool GoesHomeAtEnd { get; init; }
}

/// <param name="From">Null for any state.</param>
internal sealed record Transition(AnimationState? From, AnimationState To, When When, float Fade)
{
    // From any state, only a trigger starts the current state again: a flag would do so every frame.
    public bool Leaves(AnimationState state) =>
        From is null ? !ReferenceEquals(To, state) || When.Triggers.Length > 0 : ReferenceEquals(From, state);
}

namespace Warden.Engine;

/// <summary>A node whose particle systems, and those below it, are worked together. It waits to be played.</summary>
public sealed class Effect : Node
{
    public Effect(string name, params ReadOnlySpan<Particles> systems)
        : base(name)
    {
        foreach (var system in systems)
            Add(system);
    }

    /// <summary>Whether any system is emitting.</summary>
    public bool IsEmitting => Any(this, static system => system.IsEmitting);

    /// <summary>Whether anything is left to see, or still to come.</summary>
    public bool IsAlive => Any(this, static system => system.IsEmitting || system.Count > 0);

    /// <inheritdoc cref="Particles.Play"/>
    public void Play() => Each(this, 0, static (system, _) => system.Play());

    /// <inheritdoc cref="Particles.Stop"/>
    public void Stop() => Each(this, 0, static (system, _) => system.Stop());

    public void Clear() => Each(this, 0, static (system, _) => system.Clear());

    /// <summary>Thins or thickens the streams: 1 is as designed.</summary>
    public void SetFlow(float flow) => Each(this, flow, static (system, flow) => system.Flow = flow);

    /// <inheritdoc cref="Particles.Simulate"/>
    public void Simulate(float seconds) => Each(this, seconds, static (system, seconds) => system.Simulate(seconds));

    /// <summary>Changes every system: <c>Tuned(system => system.IsRealTime = true)</c>.</summary>
    public Effect Tuned(Action<Particles> change)
    {
        Each(this, change, static (system, change) => change(system));
        return this;
    }

    /// <summary>Makes it play whenever it is shown.</summary>
    public Effect Playing() => Tuned(system => system.PlaysWhenShown = true);

    /// <summary>Makes it go on until it is stopped.</summary>
    public Effect Looping() => Tuned(system => system.Loops = true);

    /// <summary>Puts this loose effect in the scene, plays it once and then removes it.</summary>
    public void FireAt(Vector3 point, float scale = 1)
    {
        (LocalPosition, Scale) = (point, Scale * scale);
        Scenes.Spawn(Tuned(system => system.Loops = false).Playing().With(new Sweeper()));
    }

    private static void Each<T>(Node node, T value, Action<Particles, T> act)
    {
        foreach (var component in node.Components)
            if (component is Particles system)
                act(system, value);
        foreach (var child in node.ChildSpan)
            Each(child, value, act);
    }

    private static bool Any(Node node, Predicate<Particles> holds)
    {
        foreach (var component in node.Components)
            if (component is Particles system && holds(system))
                return true;
        foreach (var child in node.ChildSpan)
            if (Any(child, holds))
                return true;
        return false;
    }

    private sealed class Sweeper : Component
    {
        protected override void OnUpdate()
        {
            if (Node is Effect { IsAlive: false })
                Node.Destroy();
        }
    }
}

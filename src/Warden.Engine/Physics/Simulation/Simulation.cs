/*
 * Runs the solver on actors that stand for the scene: one for each free body, and one for each
 * solid collider that isn't part of one. A step drops and admits actors, lets them all feed the
 * solver, advances it, reads the results back, and only then looks for bumps. Lengths and
 * velocities pass through In and Out, since the solver works in magnified units.
 */
using Jitter2;
using Jitter2.Collision;

namespace Warden.Engine;

/// <summary>The solver's copy of a scene. It exists only from the first step at which a body is free to move.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    /// <summary>The solver lets things sink in by a hundredth of its unit, which would show on a key or a bolt.</summary>
    public const float Magnification = 5;

    private static Simulation? current;

    private readonly World world;
    /// <summary>
    /// Keyed by the body of a free actor or the collider of a fixed one. Its order survives
    /// removals, which keeps the pairs given to Bumps in the same order.
    /// </summary>
    private readonly OrderedDictionary<Component, Actor> actors = [];
    private readonly Bumps bumps = new();

    static Simulation()
    {
        Statics.ResetAtLaunch(End);
        Scenes.Unloaded.Subscribe(End);
    }

    private Simulation() =>
        world = new()
        {
            Gravity = In(Physics.Gravity),
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 3,
            CcdRelaxationFactor = 0.99f,
            BroadPhaseFilter = this,
        };

    public static void Step()
    {
        // With no free body the solver rests, but actors that are no longer wanted still go.
        if (AnyBodyIsFree())
            (current ??= new()).Advance();
        else
            current?.DropUnwanted();
    }

    public static Vector3 In(Vector3 metres) => metres * Magnification;

    public static Vector3 Out(Vector3 units) => units / Magnification;

    /// <summary>
    /// Lets a pair through only if one of the two can move and their layers agree.
    /// </summary>
    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (first, second) is (Part a, Part b)
        && (a.RigidBody!.Tag is FreeActor || b.RigidBody!.Tag is FreeActor)
        && a.Collider.CanMeet(b.Collider);

    private static bool AnyBodyIsFree()
    {
        foreach (var body in Body.All)
            if (body.IsFree)
                return true;
        return false;
    }

    private static void End()
    {
        current?.world.Dispose();
        current = null;
    }

    private void Advance()
    {
        // Dropping comes first, so that a collider whose body has just become free or kinematic
        // changes actor within one step.
        DropUnwanted();
        AdmitNewcomers();
        foreach (var actor in actors.Values)
            actor.BeforeStep();

        world.Step(Clock.PhysicsStep, multiThread: false);

        // All nodes must be up to date before the search for bumps, which measures colliders where
        // their nodes stand.
        foreach (var actor in actors.Values)
            actor.AfterStep();
        for (int i = 0; i < actors.Count; i++)
        for (int j = 0; j < i; j++)
            bumps.Notice(actors.GetAt(i).Value, actors.GetAt(j).Value);
        // Waits until every pair has been looked at, since listeners may move or remove things.
        bumps.Tell();
    }

    private void DropUnwanted()
    {
        // Backwards, so that a removal doesn't shift the actors still to be checked.
        for (int i = actors.Count - 1; i >= 0; i--)
        {
            if (actors.GetAt(i).Value is not { IsWanted: false } actor)
                continue;
            world.Remove(actor.Rigid);
            actors.RemoveAt(i);
        }
    }

    private void AdmitNewcomers()
    {
        // Bodies go before colliders, because the loop below expects each free body to have its
        // actor already.
        foreach (var body in Body.All)
            if (body.IsFree && !actors.ContainsKey(body))
                actors[body] = new FreeActor(world.CreateRigidBody(), body);

        foreach (var collider in Collider.All)
        {
            if (!collider.IsSolid)
                continue;
            if (collider.Body is { IsFree: true } body)
                ((FreeActor)actors[body]).Gather(collider);
            else if (!actors.ContainsKey(collider))
                actors[collider] = new FixedActor(world.CreateRigidBody(), collider);
        }
    }
}

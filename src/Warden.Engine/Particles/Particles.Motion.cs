/*
 * Gives birth to particles, moves them and finds what they strike. FindTargets gathers the solids
 * before a step, Move asks FirstHit about each particle's path and queues what it meets in struck,
 * and TellHits reports the queue once the step is over, so listeners don't run while the particles
 * are being moved. Positions and velocities are kept in Space, the node's own or the world's,
 * while collisions are worked out in the world's.
 */
namespace Warden.Engine;

public sealed partial class Particles
{
    [NotCloned]
    private List<(Collider Collider, Solid Solid)>? targets;

    [NotCloned]
    private Queue<Hit>? struck;

    /// <summary>From the space that particles are kept in to the world's.</summary>
    private Matrix4x4 Space => FollowsNode ? Node.World : Matrix4x4.Identity;

    /// <summary>The length of one of the node's units in that space.</summary>
    private float Unit => FollowsNode ? 1 : Node.World.Y.Length();

    /// <summary>
    /// Moves the newborn by its age at once, so it may hit something or die before it is added. The
    /// dice are rolled even when the cap is reached, and their order is part of what a seed
    /// replays.
    /// </summary>
    private void Spawn(float age)
    {
        var birthplace = FollowsNode ? Matrix4x4.Identity : Node.World;
        var heading = Quaternion.Looking(Direction) * dice.InCone(Cone);
        var particle = new Particle
        {
            Position = birthplace.Point((IsSourceABox ? dice.InCube() : dice.InBall()) * Source / 2),
            Velocity = birthplace.Vector(heading).Direction * dice.Roll(Speed) * Unit,
            Life = dice.Roll(Life),
            Size = dice.Roll(Size) * Unit,
            Angle = dice.Roll(Tilt),
            Spin = dice.Roll(Spin),
            Axis = dice.Anywhere(),
            Color = Colors[(int)dice.Roll((0, Colors.Length)) % Colors.Length],
        };
        if (Count < Cap && Move(ref particle, age))
            Alive.Add(particle);
    }

    /// <summary>Returns whether the particle lives on.</summary>
    private bool Move(ref Particle particle, float seconds)
    {
        var before = particle.Velocity;
        particle.Velocity = (before + Vector3.Down * (Gravity * Unit * seconds)) * MathF.Exp(-Drag * seconds);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;

        // The mean of the old and new velocity makes a plain fall exact: from rest at gravity 10,
        // 0.1 seconds give a speed of 1 and a drop of 0.05.
        var step = (before + particle.Velocity) / 2 * seconds;
        // In a step that rebounds, the particle turns but stays where it is. Without a floor the
        // height is null, the comparison is false and the step is taken.
        if (FirstHit(particle, step) is { } hit)
        {
            (struck ??= []).Enqueue(hit);
            if (Bounce == 0)
                return false;
            Rebound(ref particle, Space.Inverse.Vector(hit.Normal).Direction);
        }
        else if (step.Y < 0 && particle.Position.Y + step.Y < FloorHeight + particle.Size / 4)
            Rebound(ref particle, Vector3.Up);
        else
            particle.Position += step;
        return particle.Age < particle.Life;
    }

    /// <summary>
    /// With Floor at 0.5 and a node of scale 2 at height 3, this is 4 in the world, or 0.5 when
    /// following the node.
    /// </summary>
    private float? FloorHeight => Floor * Unit + (FollowsNode ? 0 : Node.World.Translation.Y);

    private void Rebound(ref Particle particle, Vector3 normal) =>
        (particle.Velocity, particle.Spin) = (
            Vector3.Reflect(particle.Velocity, normal) * Bounce,
            particle.Spin * Bounce
        );

    private void FindTargets()
    {
        targets?.Clear();
        if (Hits is not { } layers)
            return;

        foreach (var collider in Collider.All)
            if (layers.Has(collider.Node.Layer) && collider.IsSolid)
                (targets ??= []).Add((collider, collider.Solid));
    }

    /// <summary>
    /// Grows each solid by the particle's radius, so that a ray from its centre can stand for the
    /// whole ball. Reach shrinks to each hit found, which leaves the nearest.
    /// </summary>
    private Hit? FirstHit(in Particle particle, Vector3 step)
    {
        if (targets is null)
            return null;

        var space = Space;
        var path = new Ray(space.Point(particle.Position), space.Vector(step).Direction);
        var (reach, radius) = (space.Vector(step).Length(), particle.Size / 2 * space.Y.Length());
        Hit? first = null;
        foreach (var (collider, solid) in targets)
            if (solid.Grown(radius).Meet(path) is var (distance, normal) && distance <= reach)
                (first, reach) = (new(collider, path.At(distance) - normal * radius, normal, distance), distance);
        return first;
    }

    private void TellHits()
    {
        // Taking hits one at a time lets a listener cause more without upsetting the loop.
        while (struck?.TryDequeue(out var hit) == true)
            TellOfParticle(this, hit);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}

/*
 * Carries one collider's pose into the solver before each step, and nothing back. A short move
 * becomes a velocity, so that the solver pushes what stands in the way; any other change of place
 * is a teleport.
 */
using Jitter2.Dynamics;

namespace Warden.Engine;

/// <summary>A solid collider that the solver never moves: scenery, or a part of a kinematic body.</summary>
internal sealed class FixedActor : Actor
{
    // Anything faster is a jump, which must not fling what it passes.
    private const float FastestShove = 3;

    private readonly Collider collider;
    private Solid? placed;
    private bool isSliding;

    public FixedActor(RigidBody rigid, Collider collider)
        : base(rigid)
    {
        this.collider = collider;
        (rigid.MotionType, rigid.Friction) = (MotionType.Static, 0);
    }

    public override bool IsWanted => collider.IsSolid && collider.Body?.IsFree != true;

    public override void BeforeStep()
    {
        var solid = collider.Solid;
        // After a slide one more pass is needed, even if the collider has stopped, to set the
        // velocity back to zero.
        if (solid == placed && !isSliding)
            return;

        Move(solid);
        var shape = solid with { Centre = default, Rotation = Quaternion.Identity };
        if (Parts is not [var part] || !part.Matches(collider, shape))
        {
            ClearParts();
            AddPart(collider, shape);
        }
        placed = solid;
    }

    private void Move(Solid to)
    {
        var velocity = (to.Centre - Simulation.Out(Rigid.Position)) / Clock.PhysicsStep;
        // At a step of 0.02 s, 0.04 m is 2 m/s and slides, while 0.1 m is 5 m/s and jumps. So does
        // any turn, and the first placing.
        isSliding = placed?.Rotation == to.Rotation && placed != to && velocity.Length() <= FastestShove;
        Approach = isSliding ? velocity : default;

        if (placed is not null)
            (Rigid.MotionType, Rigid.Velocity) = (MotionType.Kinematic, Simulation.In(Approach));
        if (!isSliding)
            Teleport(to.Centre, to.Rotation);
    }
}

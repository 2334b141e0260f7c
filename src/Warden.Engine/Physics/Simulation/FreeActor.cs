/*
 * Keeps a body's node and its rigid in step, the rigid sitting at the centre of mass rather than
 * at the node. Before each step the body's solid colliders are gathered, and BeforeStep rebuilds
 * the shape if they differ and passes on settings, pose and motion that have changed. AfterStep
 * writes the outcome to the node and body and remembers it, which is how the next BeforeStep tells
 * the game's changes from the solver's.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Warden.Engine;

/// <summary>A body that the solver moves. What the game changed goes in before a step, and the outcome comes out after.</summary>
internal sealed class FreeActor : Actor
{
    /// <summary>
    /// Inertia starts from this, so that a body without colliders still has moments to divide by.
    /// </summary>
    private const float LeastInertia = 1e-3f;
    private const float Braking = 0.9f;

    private readonly Body body;
    private readonly List<(Collider Collider, Solid Solid)> gathered = [];
    /// <summary>
    /// In metres from the node, along its axes but without its scale.
    /// </summary>
    private Vector3 centreOfMass;
    /// <summary>
    /// For a unit of mass and in the solver's units, so a new mass needs no reshaping.
    /// </summary>
    private Vector3 inertia;
    private float lastSpeed;
    /// <summary>
    /// Null makes the next step reshape and teleport.
    /// </summary>
    private (Vector3, Quaternion)? poseLeft;
    private (Vector3, Vector3)? motionLeft;
    private (float, float, float, float, Axes, bool, float)? settings;

    public FreeActor(RigidBody rigid, Body body)
        : base(rigid)
    {
        this.body = body;
        rigid.EnableCcd = true;
        rigid.DeactivationThreshold = (0.1f, 0.02f * Simulation.Magnification);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
    }

    public override bool IsWanted => body.IsFree;

    private Node Node => body.Node;
    private Vector3 Centre => Node.Position + Node.Rotation * centreOfMass;

    /// <summary>Counts a collider in for the coming step.</summary>
    public void Gather(Collider collider)
    {
        var (solid, toLocal) = (collider.Solid, Node.Rotation.Inverted);
        var centre = toLocal * (solid.Centre - Node.World.Translation);
        gathered.Add((collider, solid with { Centre = centre, Rotation = toLocal * solid.Rotation }));
    }

    public override void BeforeStep()
    {
        // Parts are matched by index, so a change in the order of gathering rebuilds them too.
        if (poseLeft is null || !HasGatheredShape())
            Reshape();
        gathered.Clear();

        // Comes after Reshape, which changes the inertia and clears the settings to force this
        // through.
        Configure();
        if (poseLeft != (Node.Position, Node.Rotation))
            Teleport(Centre, Node.Rotation);

        // Must precede the check of motion below, which then sees the changed spin and hands it
        // over.
        SpinUp();
        if (motionLeft != (body.Velocity, body.Spin))
            (Rigid.Velocity, Rigid.AngularVelocity) = (Simulation.In(body.Velocity), body.Spin * Maths.ToRadians);

        // The solver brakes a fast body over the last steps before it touches.
        if (body.Velocity.Length() >= lastSpeed * Braking)
            Approach = body.Velocity;
        // Updated even while Approach is held back: speeds of 10, 4 and 4 give approaches of 10,
        // 10 and 4.
        lastSpeed = body.Velocity.Length();
    }

    public override void AfterStep()
    {
        if (Rigid.IsActive)
        {
            Node.Rotation = Rigid.Orientation;
            // Uses the rotation set just above to get from the centre of mass back to the node.
            Node.Position = Simulation.Out(Rigid.Position) - Node.Rotation * centreOfMass;
            (body.Velocity, body.Spin) = (
                Simulation.Out(Rigid.Velocity),
                (Vector3)Rigid.AngularVelocity * Maths.ToDegrees
            );
        }
        else
            body.Stop();
        (poseLeft, motionLeft) = ((Node.Position, Node.Rotation), (body.Velocity, body.Spin));
    }

    /// <summary>
    /// The volume of its box. The floor keeps a flat shape from weighing nothing and dividing by
    /// zero.
    /// </summary>
    private static float Bulk(Solid solid) => MathF.Max(solid.Size.X * solid.Size.Y * solid.Size.Z, 1e-9f);

    /// <summary>
    /// Gives the same decay over a second whatever the step: a rate of 0.5 at 0.02 s loses about 1%
    /// a step.
    /// </summary>
    private static float LossPerStep(float rate) => 1 - MathF.Exp(-rate * Clock.PhysicsStep);

    private Solid Centred(Solid solid) => solid with { Centre = solid.Centre - centreOfMass };

    private bool HasGatheredShape()
    {
        bool matches = gathered.Count == Parts.Count;
        for (int i = 0; matches && i < Parts.Count; i++)
            matches = Parts[i].Matches(gathered[i].Collider, Centred(gathered[i].Solid));
        return matches;
    }

    private void Reshape()
    {
        // Mass is shared out by bulk: bulks of 1 and 3 at x = 0 and x = 4 balance at x = 3.
        float bulk = gathered.Sum(part => Bulk(part.Solid));
        (centreOfMass, inertia) = (default, new(LeastInertia));
        foreach (var (_, solid) in gathered)
            centreOfMass += solid.Centre * (Bulk(solid) / bulk);

        ClearParts();
        foreach (var (collider, solid) in gathered)
        {
            AddPart(collider, Centred(solid));
            inertia += Parts[^1].Inertia() * (Bulk(solid) / bulk);
        }
        (poseLeft, settings) = (null, null);
    }

    private void Configure()
    {
        var wanted = (
            body.Mass,
            body.Friction,
            body.Damping,
            body.SpinDamping,
            body.FrozenRotation,
            body.HasGravity,
            Clock.PhysicsStep
        );
        if (settings == wanted)
            return;

        settings = wanted;
        var moments = inertia * body.Mass;
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(moments), body.Mass);
        (Rigid.Friction, Rigid.AffectedByGravity) = (body.Friction, body.HasGravity);
        Rigid.Damping = (LossPerStep(body.Damping), LossPerStep(body.SpinDamping));
        // The flags for turning lie three bits above those for moving, so Axes.Y, 2, takes away
        // 16.
        Rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)((int)body.FrozenRotation << 3);
        // Wakes a resting body, which would otherwise not respond to the new settings.
        Rigid.SetActivationState(true);
    }

    private void SpinUp()
    {
        if (body.Twist == default)
            return;

        // Moves the moment from the world's origin to the centre of mass. An impulse (0, 2, 0) at
        // x = 4 with the centre at x = 3 leaves 8 - 6 = 2 about Z.
        var momentum = Node.Rotation.Inverted * (body.Twist.Moment - Vector3.Cross(Centre, body.Twist.Impulse));
        // Inertia grows with length squared, so this turns it back into metres.
        var moments = inertia * body.Mass / (Simulation.Magnification * Simulation.Magnification);
        body.Spin += Node.Rotation * (momentum / moments) * Maths.ToDegrees;
        body.Twist = default;
    }
}

namespace Warden.Engine;

/// <summary>A round nozzle that pours along its node's forward axis.</summary>
public sealed class FluidEmitter : Component
{
    /// <summary>Turning by it, successive particles cover the nozzle evenly.</summary>
    private const float GoldenAngle = 137.5f;

    private float due;
    private int poured;

    public required float Radius { get; init; }

    /// <summary>The faster the stream, the more it carries. At 0 nothing comes.</summary>
    public float Speed { get; set; }
    public float Lifespan { get; init; } = float.PositiveInfinity;

    internal void Emit(FluidSolver solver, float seconds)
    {
        float rate = Speed * MathF.PI * Radius * Radius / MathF.Pow(solver.Spacing, 3);
        for (due += rate * seconds; due >= 1 && rate > 0; due--)
        {
            float angle = poured++ * GoldenAngle % 360;
            var across = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0) * Radius * 0.55f;
            var place = solver.Node.ToLocal(Node.Position + Node.Rotation * across);
            var velocity = solver.Node.Rotation.Inverted * Node.Forward * Speed;

            // Those due in one step leave one after another, or the stream would come in lumps.
            solver.Add(this, place + velocity * (due - 1) / rate, velocity);
        }
    }
}

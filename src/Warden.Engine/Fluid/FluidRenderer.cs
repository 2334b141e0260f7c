namespace Warden.Engine;

/// <summary>Draws the fluids it lists. Wrapping a fluid in a surface is dear, so nothing else does.</summary>
public sealed class FluidRenderer : Visual
{
    public FluidSurface[] ParticleRenderers { get; set; } = [];

    public override void Submit(DrawList list)
    {
        foreach (var surface in ParticleRenderers)
            if (surface.Solver.IsRunning)
                list.Add(new(surface.Wrap(), surface.Material, surface.Solver.Node.World));
    }
}

namespace Warden;

public sealed class Day7Prisoner : Suspect
{
    private Node? hologram;

    public required Effect StarParticles { get; init; }
    public required Material HologramMaterial { get; init; }

    /// <summary>Gives the x-ray a body and bones to show. Those still waiting their turn have none, to save drawing them.</summary>
    public void ShowHologram()
    {
        if (hologram is not null)
            return;
        hologram = Figure.AddGhost(HologramMaterial).OnLayer(XrayLayers.ToolsForXray);
        Figure.AddXrayBones().OnLayer(XrayLayers.ToolsForXray);
    }

    public Routine StarEffect()
    {
        StarParticles.LocalPosition = Vector3.Zero;
        StarParticles.Play();
        StarParticles.MoveLocalTo(new(0, 2, 0), 0.5f);
        yield return PooledWaits.Wait(0.7f);
        StarParticles.Stop();
    }
}

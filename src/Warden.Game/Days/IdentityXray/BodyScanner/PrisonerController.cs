namespace Warden;

/// <summary>A prisoner for the scanner, with the bones and the hologram that its window shows.</summary>
public sealed class PrisonerController : Suspect
{
    private Node? skeleton;
    private XraySubject hologram = null!;

    public required Node[] SpawnPoints { get; init; }

    public Signal OnClickToPrisonController { get; } = new();

    /// <summary>Fixes the look, so that the shop can't change it in mid-scan, and adds what the window shows.</summary>
    public void PrepareForXray()
    {
        Figure.Node.Get<PrisonerLookController>().IsEnabled = false;
        Figure.Skin.Add(new XraySubject()).ApplyShellEffect();
        skeleton = Figure.AddXrayBones().OnLayer(XrayLayers.ToolsForXray);
        hologram = Figure.AddGhost(Material.Lit).OnLayer(XrayLayers.ToolsForXray).Add(new XraySubject());
        HideXray();
    }

    public void ShowSkeleton() => skeleton?.Show();

    public void HideSkeleton() => skeleton?.Hide();

    public void ShowXray()
    {
        ShowSkeleton();
        hologram.Node.Show();
        hologram.ApplyHologramEffect();
    }

    public void HideXray()
    {
        HideSkeleton();
        hologram.ApplyInvisibleEffect();
        hologram.Node.Hide();
    }

    public Routine OnTurnCompleted()
    {
        yield return PooledWaits.Wait(2.25f);
        Log.Debug("Turn");
        XrayController.Required.SpawnForRearState();
        XrayController.Required.ShowXRay();
    }

    public static void StartAnimation() => Log.Debug("Prisoner playing animaiton");

    protected override void OnPointerDown() => OnClickToPrisonController.Raise();
}

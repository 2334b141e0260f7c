namespace Warden.Art;

public static class XrayLayers
{
    /// <summary>Seen only through an x-ray, and the only layer its aim tests.</summary>
    public const int ToolsForXray = 13;

    /// <summary>Seen with the x-ray and without, so that a find stays in sight as it passes behind the screen.</summary>
    public const int Found = 14;

    public static LayerMask Aimed { get; } = LayerMask.Of(ToolsForXray);
    public static LayerMask ThroughTheScreen { get; } = LayerMask.Of(ToolsForXray, Found);
    public static LayerMask NakedEye { get; } = LayerMask.All.Without(LayerMask.Offstage, ToolsForXray);
}

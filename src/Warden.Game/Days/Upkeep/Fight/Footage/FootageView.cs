namespace Warden.Day6;

/// <summary>Once its node is shown, the kitchen camera fills the screen, so that a tap and the picture agree.</summary>
public sealed class FootageView : Component
{
    private const float LeadsFarBelow = 0.47f;

    public required Node ControlRoom { get; init; }
    public required Camera KitchenCamera { get; init; }
    public required float FieldOfView { get; init; }

    /// <summary>The only two who are zoomed in on, and so worth their fine meshes.</summary>
    public required FighterPrisoner[] Leads { get; init; }

    protected override void OnEnable()
    {
        ControlRoom.Hide();
        (KitchenCamera.Target, KitchenCamera.Lighting, KitchenCamera.FieldOfView) = (null, null, FieldOfView);
        foreach (var lead in Leads)
            lead.Node.PlainBelow(LeadsFarBelow);
        Sfx.Play(FightSounds.Rewind);
    }
}

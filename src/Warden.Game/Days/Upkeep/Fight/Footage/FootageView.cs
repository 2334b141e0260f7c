namespace Warden.Day6;

/// <summary>Once its node is shown, the kitchen camera fills the screen, so that a tap and the picture agree.</summary>
public sealed class FootageView : Component
{
    public required Node ControlRoom { get; init; }
    public required Camera KitchenCamera { get; init; }
    public required float FieldOfView { get; init; }

    protected override void OnEnable()
    {
        ControlRoom.Hide();
        (KitchenCamera.Target, KitchenCamera.FieldOfView) = (null, FieldOfView);
        Sfx.Play(FightSounds.Rewind);
    }
}

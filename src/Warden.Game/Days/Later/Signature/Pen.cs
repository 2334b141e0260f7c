namespace Warden.Day23;

/// <summary>The warden's pen, by its nib. It leaves its place on the desk to follow the finger that signs.</summary>
public sealed class Pen : Component
{
    private const float Briskness = 14;

    private static SoundClip Scratch => Sounds.Static;

    public required Node Rest { get; init; }

    /// <summary>Poised over the signing box, at the slant it writes with.</summary>
    public required Node Ready { get; init; }

    protected override void OnLateUpdate()
    {
        var desk = PlacePhotoManager.Required;
        bool isSigning = desk.CurrentState == PlacePhotoManager.State.SignPaper;
        var place = isSigning ? Ready : Rest;
        var nib =
            isSigning && Pointer.Held
                ? desk.Camera.RayThrough(Pointer.Position).Meet(desk.CurrentPaper.Paintable.Node.Position, Vector3.Up)
                : null;

        Node.Position = nib ?? Node.Position.Mix(place.Position, Clock.Delta * Briskness);
        Node.Rotation = Node.Rotation.Mix(place.Rotation, Clock.Delta * Briskness);
        if (nib is not null && Pointer.Delta != Vector2.Zero)
            Sfx.Loop(Scratch, volume: 0.6f);
        else
            Sfx.Stop(Scratch);
    }
}

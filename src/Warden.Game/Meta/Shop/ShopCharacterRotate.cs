namespace Warden;

/// <summary>Turns the preview as the finger drags across its picture.</summary>
public sealed class ShopCharacterRotate : TouchArea
{
    public required Node Turntable { get; init; }

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public required float RotateMultiplier { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Dragged += _ => Turntable.LocalAngles -= Vector3.Up * (Pointer.Raw.Delta.X / Screen.Width * RotateMultiplier);
    }
}

namespace Warden;

/// <summary>A wall phone. Its node is the cradle.</summary>
public sealed class BoothPhone : Component
{
    private const float LiftSeconds = 0.3f;

    public required Node Handset { get; init; }

    /// <summary>One unit long, along its z axis.</summary>
    public required Node Cord { get; init; }

    /// <summary>Where the handset is held, in the space of the caller's head.</summary>
    public required Vector3 Ear { get; init; }

    /// <summary>Brings the handset to someone's ear, or with null back to the cradle.</summary>
    public void HandTo(Figure? caller)
    {
        Handset.KillTweens();
        Handset.SetParent(caller?.Head ?? Node);
        Handset.MoveLocalTo(caller is null ? Vector3.Zero : Ear, LiftSeconds);
        Handset.TurnLocalTo(Quaternion.Identity, LiftSeconds);
    }

    protected override void OnLateUpdate()
    {
        var mouthpiece = Handset.ToWorld(Vector3.Down * 0.14f);
        Cord.LookAt(mouthpiece);
        Cord.Scale = new(1, 1, Cord.Position.DistanceTo(mouthpiece));
    }
}

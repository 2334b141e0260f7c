namespace Warden;

/// <summary>A thing on the table, which belongs in the tray of its type.</summary>
public sealed class Day21Object : LooseObject
{
    /// <summary>How hard it rolls back toward its first pose: degrees a second squared, for each degree off.</summary>
    private const float Righting = 70;
    private const float NearEnoughFaceUp = 12;
    private const float PackedScale = 0.88f;

    public required int ObjectType { get; init; }
    public required Effect DoneParticle { get; init; }

    protected override bool TakesTouches => ParentStage.IsPlayed;

    private static Day21Stage ParentStage => Day21Manager.Required.Stage;

    public void DoneMotion()
    {
        Node.PunchPosition(Vector3.Up * 0.5f, 0.4f, vibrato: 1, elasticity: 0.2f);
        DoneParticle.Play();
    }

    // Like a roly-poly toy it comes to rest face up, because a duck seen from below can't be sorted.
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsUnderPhysics)
            return;
        var (face, wanted) = (Node.Forward, InitialRotation * Vector3.Forward);
        float off = face.AngleTo(wanted);
        if (off > NearEnoughFaceUp)
            Rigidbody.Spin += Vector3.Cross(face, wanted).Direction * off * Righting * Clock.PhysicsStep;
    }

    protected override void PickUp()
    {
        base.PickUp();
        ParentStage.ShowDottedLines();
        Day21Manager.Required.Tutorial.Hide();
    }

    protected override void Carry()
    {
        if (HeldAt is { } point)
            Node.MoveTo(point, 2 * Clock.Delta);
    }

    protected override void LetGo()
    {
        ParentStage.HideDottedLines();
        Node.KillTweens();
        if (Target is not { } target)
            GlideBack();
        else if (target.TryGet<Day21FourPack>() is { } pack)
            OfferTo(pack);
        else
        {
            Log.Warning("slot null");
            IsUnderPhysics = true;
        }
    }

    private void OfferTo(Day21FourPack pack)
    {
        if (pack.PlaceObject(this))
        {
            Log.Debug("placed object");
            PutAway();
            Node.ScaleTo(Node.Scale * PackedScale, 0.2f);
            Sfx.Play(Sounds.Stamp, volume: 0.6f);
            Haptics.Play(HapticType.LightImpact);
        }
        else
        {
            ParentStage.Refuse(pack);
            GlideBack();
        }
    }
}

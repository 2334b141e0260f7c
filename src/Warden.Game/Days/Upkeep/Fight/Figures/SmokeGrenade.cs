namespace Warden.Day6;

/// <summary>It lies where it lands, and every fighter in its cloud gives up.</summary>
public sealed class SmokeGrenade : Component
{
    private const float WidestCloud = 15;
    private const float Damage = 50000;

    private float timer;

    /// <summary>Carries the cloud's trigger, which is off until the grenade has landed.</summary>
    public required Node PfxArea { get; init; }
    public required Node FakeParticle { get; init; }
    public required Vector3 ThrowSpeedLocal { get; init; }

    public void Throw()
    {
        var body = Node.Get<Body>();
        body.IsKinematic = false;
        body.Velocity = Node.Rotation * ThrowSpeedLocal;
        FakeParticle.Show();
        Sfx.Play(Sounds.Whoosh);
    }

    protected override void OnUpdate()
    {
        timer += 2 * Clock.Delta;
        PfxArea.Scale = new(MathF.Min(timer, WidestCloud));
    }

    protected override void OnBump(Bump bump)
    {
        Node.LocalRotation = Quaternion.Identity;
        Node.Get<Body>().IsKinematic = true;
        PfxArea.Get<Collider>().IsEnabled = true;
        Sfx.Play(FightSounds.Hiss);
    }

    protected override void OnTouchStay(Collider other)
    {
        if (other.Node.Tag == CharacterRecorder.RecordedTag)
            other.Node.TryGetAbove<FighterPrisoner>()?.GiveDamage(Damage);
    }
}

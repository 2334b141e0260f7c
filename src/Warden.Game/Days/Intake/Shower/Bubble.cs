/*
 * Runs one spot of foam. It hears of every hit that Hose reports, keeps those on its own node, and
 * lets the state of ShowerManager decide between growing and shrinking. IsApeared makes repeated
 * hits harmless, since drops keep landing on the same spot.
 */
namespace Warden.Day2Shower;

/// <summary>A spot on a prisoner where soap makes foam grow and water washes it away.</summary>
public sealed class Bubble : Component
{
    private static readonly SoundClip Plip = Synth.Clip(peak: 0.12f, Synth.Pure(620, 0.06f).GlidingTo(1150));

    /// <summary>
    /// The full size, drawn in OnStart; Appear grows to it, so OnStart must have run first.
    /// </summary>
    private Vector3 startLocalScale;

    public required Node Foam { get; init; }
    public required SphereCollider SphereCollider { get; init; }
    public bool IsApeared { get; private set; }

    public void Appear()
    {
        if (IsApeared)
            return;
        IsApeared = true;
        OpenColliders();
        Foam.Show();
        // Higher spots sound higher: a height of 0.2 gives a pitch of 0.7, and 1 gives 1.1.
        Sfx.Play(Plip, pitch: 0.6f + 0.5f * Node.Position.Y);
        Grow(from: Vector3.Zero, to: startLocalScale, seconds: 1);
    }

    public void Disapear()
    {
        if (!IsApeared)
            return;
        // With the collider off, the spray passes this spot until OpenColliders or Appear turns it
        // on again.
        IsApeared = SphereCollider.IsEnabled = false;
        Grow(from: startLocalScale, to: Vector3.Zero, seconds: 0.25f).Then(Foam.Hide);
    }

    public void OpenColliders() => SphereCollider.IsEnabled = true;

    protected override void OnEnable() => Listen(Hose.OnParticleHitSomething, OnHitParticleCollideWithSomething);

    protected override void OnStart()
    {
        static int AnyAngle() => Chance.Integer(-360, 360);

        Node.Scale = startLocalScale = new(Chance.Between(0.6f, 0.8f));
        Node.Turned(AnyAngle(), AnyAngle(), AnyAngle());
        // Only the foam is hidden, so the node can still be hit.
        Foam.Hide();
    }

    private void OnHitParticleCollideWithSomething(Node gObject)
    {
        if (gObject != Node)
            return;
        var state = ShowerManager.Required.CurrentState;
        if (state == ShowerManager.State.Soaping)
            Appear();
        else if (state == ShowerManager.State.Watering)
            Disapear();
    }

    private Tween Grow(Vector3 from, Vector3 to, float seconds)
    {
        // Stops a tween still running, so that two don't pull at the scale together.
        Node.KillTweens();
        Node.Scale = from;
        return Node.ScaleTo(to, seconds).Linear();
    }
}

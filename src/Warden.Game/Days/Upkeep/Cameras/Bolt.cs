/*
 * Turns a bolt once, in or out, as a routine. Tighten and UnTighten both go through TurnOnce,
 * which plays the ratchet and runs ScrewIn or Unscrew; each animates depth and angle with Turn,
 * marks the bolt completed and then reports to the manager it was given. An unscrewed bolt is cut
 * loose and thrown as a body. The Q and E keys start the same turns with no manager, so nobody is
 * told.
 */
namespace Warden.Day8;

/// <summary>A bolt that turns once, in or out. Its own +z leads into the wall.</summary>
public sealed class Bolt : Component
{
    /// <summary>
    /// Local z of a bolt that is fully in. At 0 it is out, so unscrewing runs from 0.027 to 0 and
    /// screwing in from 0 to 0.027.
    /// </summary>
    public const float Thread = 0.027f;

    private const float Twist = 500;

    private static readonly SoundClip Ratchet = Synth.Clip(
        peak: 0.25f,
        [.. Enumerable.Range(0, 9).Select(click => Synth.Noise(2600 + 150 * click, 0.04f).After(0.11f * click))]
    );

    private bool isActivated;

    public required Node GlowMesh { get; init; }
    public required Node Particle { get; init; }
    public bool Completed { get; private set; }

    public void UnTighten(CameraControlManager? manager) => TurnOnce(Unscrew(manager));

    public void Tighten(CameraControlManager? manager) => TurnOnce(ScrewIn(manager));

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(ConsoleKey.Q))
            Tighten(null);
        if (Keyboard.Pressed(ConsoleKey.E))
            UnTighten(null);
    }

    private void TurnOnce(Routine turn)
    {
        // The flag is set below and not cleared, so a second call does nothing, whichever way it
        // would turn.
        if (isActivated)
            return;
        isActivated = true;
        Sfx.Play(Ratchet);
        Run(turn);
    }

    private Routine Unscrew(CameraControlManager? manager)
    {
        yield return Turn(Thread, 0, Twist);
        Complete();

        // It falls by itself, not with the camera, which the last bolt lets go.
        Node.SetParent(null);
        Node.Get<Collider>().IsEnabled = false;
        // Reported before the two-second wait, so that the hand is free for the next bolt while
        // this one still falls.
        manager?.OnUnTighteningCompleted();
        Node.Add(new Body { Velocity = new(0, 0.8f, -0.6f), Spin = new(400, 200, 0) });
        Sfx.Play(Sounds.Pop);
        yield return PooledWaits.Wait(2);
        Node.Hide();
    }

    private Routine ScrewIn(CameraControlManager? manager)
    {
        yield return Turn(0, Thread, -Twist);
        Complete();
        Particle.Show();
        Sfx.Play(Sounds.Coin);
        manager?.OnTighteningCompleted();
    }

    private Tween Turn(float fromDepth, float toDepth, float degrees) =>
        this.Animate(
                1,
                t =>
                {
                    Node.LocalPosition = Node.LocalPosition with { Z = Maths.Mix(fromDepth, toDepth, t) };
                    Node.LocalAngles = new(0, 0, degrees * t);
                }
            )
            .Linear();

    private void Complete()
    {
        Completed = true;
        GlowMesh.Hide();
    }
}

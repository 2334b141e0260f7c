namespace Warden.Day8;

/// <summary>A prisoner up to no good, on the spot that a camera should watch.</summary>
public sealed class Suspect : Component
{
    public required Animator Animator { get; init; }
    public required Node Ring { get; init; }
    public required Node Warning { get; init; }
    public required Node Tick { get; init; }

    public void PointOut()
    {
        Ring.Show();
        Warning.Show();
    }

    public void Catch()
    {
        Ring.Hide();
        Warning.Hide();
        Tick.Show();
        Tick.PunchScale(Tick.Scale * 0.6f, 0.5f, vibrato: 5);
        Animator.Trigger("Caught");
        Sfx.Play(Sounds.Shutter);
        Sfx.Play(Sounds.Right);
        Effects.Stars().FireAt(Tick.Position, Node.WorldScale.X);
    }
}

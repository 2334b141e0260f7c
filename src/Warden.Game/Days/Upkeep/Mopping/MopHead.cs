/*
 * Turns the mop head's movement into cleaning, suds, sound and the pose of the strands. Each late
 * update measures the way covered on the floor, strokes or lifts the floors by the head's height,
 * and then calls PoseStrands, which reads the "Up", "x" and "y" that MopControl sets on the
 * animator.
 */
namespace Warden.Day9;

/// <summary>The wet end of the mop: it rubs out the dirt it touches, and its strands trail behind it.</summary>
public sealed class MopHead : Component
{
    private const float TouchHeight = 0.1f;
    private const float HangingPitch = 48;
    private const float Trail = 1.15f;
    private const float BriskSpeed = 1.5f;

    private static readonly SoundClip Swish = Synth.Clip(
        peak: 0.14f,
        Synth.Noise(900, 0.3f).GlidingTo(2200).Swelling()
    );

    private Vector3 before;
    private float sinceSwish;
    private float hang = 1;

    public required Animator Animator { get; init; }
    public required Paintable[] Floors { get; init; }

    /// <summary>Each lies along its z axis. They are spread evenly round the head.</summary>
    public required Node[] Strands { get; init; }
    public required Effect Suds { get; init; }

    protected override void OnLateUpdate()
    {
        bool isDown = Node.Position.Y < TouchHeight;
        float travel = isDown ? (Node.Position - before).Flat.Length() : 0;
        // Kept up while the mop is raised too, or its first frame down would count the whole way
        // through the air as travel.
        before = Node.Position;

        foreach (var floor in Floors)
            if (isDown)
                floor.StrokeTo(Node.Position.Flat);
            else
                floor.Lift();

        // The flow is full at 1.5 units a second, or 0.025 in a frame of 1/60. Testing for zero
        // first avoids 0 / 0 when the clock stands still.
        Suds.SetFlow(travel == 0 ? 0 : Maths.Clamp01(travel / (BriskSpeed * Clock.Delta)));
        if ((sinceSwish += travel) > 0.8f)
        {
            sinceSwish = 0;
            Sfx.Play(Swish);
        }
        PoseStrands();
    }

    private void PoseStrands()
    {
        hang = Maths.Towards(hang, Animator.IsSet("Up") ? 1 : 0, 7 * Clock.Delta);
        var pull = new Vector3(Animator.Get("x"), 0, Animator.Get("y")) * Trail * (1 - hang);
        for (int i = 0; i < Strands.Length; i++)
        {
            float heading = 360f * i / Strands.Length;
            // At full speed the pull is 1.15 against a spread of 1.2, so the foremost strand
            // shrinks to 0.05 but still points outward, while the rearmost reaches 2.35. The scale
            // below then runs from about 0.57 to 1.42.
            var lie = new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading)) * 1.2f - pull;
            float wriggle = Maths.Sin(Clock.Time * 800 + i * 97) * 9 * pull.Length();
            float swing = Maths.Sin(Clock.Time * 170 + i * 53) * 4;

            Strands[i].LocalRotation =
                Quaternion.Looking(lie) * Quaternion.Euler(hang * (HangingPitch + swing), wriggle, 0);
            Strands[i].Scale = new(1, 1, 0.55f + 0.37f * lie.Length());
        }
    }
}

namespace Warden.Day10;

/// <summary>The pay packet: it opens, swallows the notes, closes and slides across to the guard.</summary>
public sealed class Envelope : Component
{
    public const float FlapOpen = -20;
    public const float FlapClosed = 156;

    private const float StepSeconds = 0.5f;

    /// <summary>The rest of a thicker wad jumps in, or it would take too long.</summary>
    private const int MostSlidIn = 11;

    /// <summary>It turns about its x axis.</summary>
    public required Node Flap { get; init; }
    public required Node Inside { get; init; }

    /// <summary>Where the notes are gathered, before the envelope's mouth.</summary>
    public required Node MoneyCollect { get; init; }

    /// <summary>Where it waits and is filled.</summary>
    public required Node BagPlace { get; init; }

    /// <summary>Where the guard picks it up.</summary>
    public required Node DeskPlace { get; init; }

    /// <summary>Takes it back from the last guard, as a fresh one.</summary>
    public void ReplaceEnvelope(Node desk)
    {
        desk.Put(Node).Scaled(1).SnapTo(BagPlace);
        Flap.Turned(FlapOpen, 0, 0);
        Node.Show();
    }

    public Routine Pack(Node[] notes)
    {
        var starts = notes.Select(note => (note.Position, note.Rotation)).ToArray();
        yield return Over(
            StepSeconds,
            t =>
            {
                foreach (var (note, start) in notes.Zip(starts))
                    Slide(note, start, MoneyCollect, t);
            }
        );

        Sfx.Play(Sounds.Paper);
        yield return TurnFlap(FlapClosed, FlapOpen);
        yield return Run(Fill(notes));
        yield return TurnFlap(FlapOpen, FlapClosed);

        Haptics.Play(HapticType.MediumImpact);
        Sfx.Play(Sounds.Whoosh);
        yield return Over(StepSeconds, t => Slide(Node, (BagPlace.Position, BagPlace.Rotation), DeskPlace, t));
        Haptics.Play(HapticType.LightImpact);
    }

    private static void Slide(Node node, (Vector3 Position, Quaternion Rotation) from, Node to, float t) =>
        (node.Position, node.Rotation) = (from.Position.Mix(to.Position, t), from.Rotation.Mix(to.Rotation, t));

    private Routine Fill(Node[] notes)
    {
        float seconds = notes.Length == 1 ? 1 : 0.1f;
        foreach (var (i, note) in notes.Take(MostSlidIn).Index())
        {
            yield return Over(seconds, t => Slide(note, (MoneyCollect.Position, MoneyCollect.Rotation), Inside, t));

            Enclose(note);
            Haptics.Play(HapticType.LightImpact);
            float filled = (i + 1f) / notes.Length;
            Sfx.Play(Sounds.Tick, pitch: 1 + filled / 2);
            Node.Scale = new(1, 1 + 2 * filled, 1);
            Log.Debug($"{filled}");
        }

        if (notes.Length < MostSlidIn)
            yield break;
        foreach (var note in notes)
        {
            Enclose(note);
            yield return Wait.EndOfFrame;
        }
    }

    private void Enclose(Node note) => Inside.Put(note).At(Vector3.Zero).Turned(0);

    private Tween TurnFlap(float from, float to) => Over(StepSeconds, t => Flap.Turned(Maths.Mix(from, to, t), 0, 0));

    private Tween Over(float seconds, Action<float> step) => this.Animate(seconds, step).Linear();
}

namespace Warden.Day23;

/// <summary>The pile done: a record of the day's papers slides onto the blotter behind the last one, and is sealed.</summary>
public sealed class Finale : Component
{
    private const float SlideTime = 0.55f;

    /// <summary>The seal comes down while the record still settles, so that the two land as one.</summary>
    private const float SealAfter = 0.3f;

    /// <summary>Hidden, where it is to come to rest.</summary>
    public required Node Record { get; init; }

    /// <summary>Hidden, on the record.</summary>
    public required Node Seal { get; init; }

    /// <summary>Where the record slides in from, as the papers do.</summary>
    public required Vector3 From { get; init; }

    public void Play() => Run(Sealing());

    private Routine Sealing()
    {
        var rest = Record.Position;
        Record.Position = From;
        Record.Show();
        Sfx.Play(Sounds.Paper);
        Record.MoveTo(rest, SlideTime).Eased(Ease.OutBack);
        yield return PooledWaits.Wait(SealAfter);

        Seal.Scaled(2.5f).Show();
        yield return Seal.ScaleTo(1, 0.18f);
        Sfx.Play(Sounds.Stamp);
        Sfx.Play(Sounds.Right);
        Record.PunchScale(new(0.04f), 0.3f);
        Effects.Sparkle().FireAt(Seal.Position + 0.05f * Vector3.Up, 0.5f);
        Effects.ScreenConfetti().FireAt(default);
    }
}

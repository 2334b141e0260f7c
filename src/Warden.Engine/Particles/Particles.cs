using System.Runtime.InteropServices;

namespace Warden.Engine;

/// <summary>A stream or burst of small shapes, drawn as one mesh. Hiding its node stops and clears it.</summary>
public sealed partial class Particles : Visual
{
    private const float ReplayStep = 1 / 50f;

    private static readonly Roster<Particles> Running = new();
    private static int seedsDealt;

    [NotCloned]
    private float time;

    [NotCloned]
    private float owed;

    [NotCloned]
    private int? dealtSeed;
    private Dice dice;
    private bool isBurstDue;
    private bool isHeld;

    static Particles() => Statics.ResetAtLaunch(() => seedsDealt = 0);

    public bool IsEmitting { get; private set; }
    public int Count => Alive.Count;

    /// <summary>Scales <see cref="Rate"/>.</summary>
    public float Flow { get; set; } = 1;

    [field: NotCloned]
    private List<Particle> Alive => field ??= [];
    private Span<Particle> AliveSpan => CollectionsMarshal.AsSpan(Alive);

    /// <summary>Starts from the beginning, leaving the particles that are alive. A running loop just goes on.</summary>
    public void Play()
    {
        isHeld = false;
        if (Loops && IsEmitting)
            return;
        dealtSeed = null;
        Begin();
    }

    /// <summary>Emits no more. What is alive lives out its life.</summary>
    public void Stop() => (IsEmitting, isHeld) = (false, false);

    public void Clear() => Alive.Clear();

    public void Emit(int count)
    {
        if (dealtSeed is null)
            Reseed();
        for (int i = 0; i < count; i++)
            Spawn(age: 0);
    }

    /// <summary>Holds it as it is so long after its start, with the same particles every time, until it is played.</summary>
    public void Simulate(float seconds)
    {
        Clear();
        Begin();
        for (; seconds > 0; seconds -= ReplayStep)
            Advance(MathF.Min(seconds, ReplayStep));
        struck?.Clear();
        isHeld = true;
    }

    internal static void AdvanceAll()
    {
        foreach (var system in Running)
        {
            float seconds = (system.IsRealTime ? Clock.RealDelta : Clock.Delta) * system.Pace;
            if (system.isHeld || seconds <= 0 || !system.IsEmitting && system.Count == 0)
                continue;
            system.Advance(seconds);
            system.TellHits();
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (ScreenOrder is null)
            base.OnEnable();
        else
            IOverlay.All.Add(this);

        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        IOverlay.All.Remove(this);
        base.OnDisable();
        Stop();
        Clear();
    }

    private void Reseed()
    {
        dealtSeed ??= Seed ?? Launch.Options.Seed * 7919 + ++seedsDealt;
        dice = new(dealtSeed.Value);
    }

    private void Begin()
    {
        Reseed();
        (time, owed, IsEmitting, isBurstDue) = (0, 0, true, true);
    }

    private void Advance(float seconds)
    {
        FindTargets();
        int kept = 0;
        var particles = AliveSpan;
        foreach (ref var particle in particles)
            if (Move(ref particle, seconds))
                particles[kept++] = particle;
        CollectionsMarshal.SetCount(Alive, kept);

        if (IsEmitting)
            EmitFor(seconds);
    }

    private void EmitFor(float seconds)
    {
        for (int i = 0; isBurstDue && i < Burst; i++)
            Spawn(seconds);

        // Each is as old as its moment in the frame makes it, or a stream would come out in clumps.
        float rate = Rate * Flow;
        owed += rate * (Loops ? seconds : MathF.Min(seconds, Duration - time));
        while (owed >= 1)
            Spawn(--owed / rate);

        time += seconds;
        isBurstDue = time >= Duration;
        if (isBurstDue)
            (time, IsEmitting) = (time - Duration, Loops);
    }
}

using System.Collections.Immutable;

namespace Warden.Engine;

/// <summary>
/// A movement of named nodes, immutable and free to share:
/// <c>new Clip(0.6f).Turn("Door", (0, 0), (0.6f, 0, 90, 0)).Event(0.6f, "Open")</c>.
/// </summary>
public sealed class Clip : Motion
{
    public Clip(float seconds)
        : this(seconds, loops: false, [], []) => ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);

    private Clip(float seconds, bool loops, ImmutableArray<Track> tracks, ImmutableArray<(float, string)> events) =>
        (Seconds, Loops, Tracks, Events) = (seconds, loops, tracks, events);

    /// <summary>Moves nothing, so that the layers beneath, or the pose at rest, show through.</summary>
    public static Clip None { get; } = new(1);

    public float Seconds { get; }

    /// <summary>A clip that doesn't loop holds its last pose.</summary>
    public bool Loops { get; }

    internal ImmutableArray<Track> Tracks { get; }
    internal ImmutableArray<(float Time, string Name)> Events { get; }

    public Clip Looped() => new(Seconds, loops: true, Tracks, Events);

    public Clip With(params IEnumerable<Track> tracks) => new(Seconds, Loops, Tracks.AddRange(tracks), Events);

    /// <summary>Raises an event as the clip plays through a time in seconds.</summary>
    public Clip Event(float time, string name) =>
        time < 0 || time > Seconds
            ? throw new ArgumentOutOfRangeException(nameof(time), $"\"{name}\" falls outside a clip of {Seconds} s.")
            : new(Seconds, Loops, Tracks, Events.Add((time, name)).Sort());

    public Clip Move(string node, params ClipKey[] keys) => Keyed(node, Channel.Position, keys);

    public Clip Scale(string node, params ClipKey[] keys) => Keyed(node, Channel.Scale, keys);

    /// <summary>Turns through Euler degrees as written, so 0 to 720 is two whole turns.</summary>
    public Clip Turn(string node, params ClipKey[] keys) =>
        With(new Track(node, Channel.Rotation, time => Quaternion.Euler(ClipKey.Sample(keys, time)).AsVector4()));

    /// <summary>Shows a node between two times and hides it for the rest of the clip.</summary>
    public Clip Show(string node, float from, float until = float.PositiveInfinity) =>
        With(new Track(node, Channel.Shown, time => new(time >= from && time < until ? 1 : 0)));

    /// <summary>The same movement and events, stretched or squeezed to another length.</summary>
    public Clip Lasting(float seconds)
    {
        float pace = Seconds / seconds;
        return new(
            seconds,
            Loops,
            [.. Tracks.Select(track => track with { At = time => track.At(time * pace) })],
            [.. Events.Select(cue => (MathF.Min(cue.Time / pace, seconds), cue.Name))]
        );
    }

    /// <summary>Left for right. Nodes whose names begin with "Left" and "Right" swap parts.</summary>
    public Clip Mirrored() => new(Seconds, Loops, [.. Tracks.Select(track => track.Mirrored())], Events);

    /// <summary>Puts the nodes into one moment of this clip, with no animator: for statues and photographs.</summary>
    public Node Pose(Node root, float normalisedTime = 0)
    {
        var puppet = new Puppet(root);
        puppet.Add(this, normalisedTime * Seconds, weight: 1);
        puppet.EndLayer(weight: 1, mask: null);
        puppet.Apply();
        return root;
    }

    internal float TimeAfter(float elapsed) => Loops ? Maths.Wrap(elapsed, Seconds) : Math.Clamp(elapsed, 0, Seconds);

    internal override (Clip, Clip, float) Resolve(Dictionary<string, float> parameters) => (this, this, 0);

    private Clip Keyed(string node, Channel channel, ClipKey[] keys) =>
        With(new Track(node, channel, time => new(ClipKey.Sample(keys, time), 0)));
}

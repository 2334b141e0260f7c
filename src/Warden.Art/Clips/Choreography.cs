namespace Warden.Art;

/// <summary>
/// A figure's clip, written as the poses it passes through:
/// <c>Clip bow = new Choreography(Pose.Stand).To(0.4f, Pose.Stand.Lean(50)).Event("Low").Hold(0.3f).Return(0.5f);</c>
/// </summary>
public sealed class Choreography(Pose start)
{
    private const int FramesASecond = 40;

    private readonly List<(float Time, Dials Dials, Ease? Ease)> keys = [(0, Dials.Of(start), null)];
    private readonly List<(float Time, string Name)> events = [];
    private readonly Pose first = start;
    private Pose last = start;

    private float Seconds => keys[^1].Time;

    public static implicit operator Clip(Choreography choreography) => choreography.Finish(loops: false);

    /// <summary>A loop worked out for each phase, in degrees from 0 to 360.</summary>
    public static Clip Cycle(float seconds, Func<float, Pose> poseAt) =>
        Bake(seconds, time => Dials.Of(poseAt(360 * time / seconds))).Looped();

    /// <summary>Moves on to a pose. Without an ease it flows through, slowing only where it turns back.</summary>
    public Choreography To(float seconds, Pose pose, Ease? ease = null)
    {
        keys.Add((Seconds + seconds, Dials.Of(last = pose).Following(keys[^1].Dials), ease));
        return this;
    }

    public Choreography Hold(float seconds) => To(seconds, last);

    /// <summary>Goes to one pose and then the other, so many times.</summary>
    public Choreography Swing(int times, float secondsEach, Pose there, Pose back)
    {
        for (int i = 0; i < times; i++)
            To(secondsEach, there).To(secondsEach, back);
        return this;
    }

    /// <summary>Raises an event on arriving at the pose before it.</summary>
    public Choreography Event(string name)
    {
        events.Add((Seconds, name));
        return this;
    }

    /// <summary>Ends in the pose it began with.</summary>
    public Clip Return(float seconds) => To(seconds, first);

    /// <summary>Flows back into the pose it began with, and goes round for ever.</summary>
    public Clip Loop(float seconds) => To(seconds, first).Finish(loops: true).Looped();

    private static Clip Bake(float seconds, Func<float, Dials> dialsAt)
    {
        int steps = (int)MathF.Ceiling(seconds * FramesASecond);
        var dials = Enumerable.Range(0, steps + 1).Select(step => dialsAt(seconds * step / steps)).ToArray();
        var frames = Array.ConvertAll(dials, frame => frame.Solve());
        Track TrackOf(Bone bone, Channel channel, Vector4[] values) =>
            Track.Through($"{bone}", channel, values, seconds);

        var clip = new Clip(seconds)
            .With(TrackOf(Bone.Hips, Channel.Position, [.. frames.Select(frame => new Vector4(frame.Hips, 0))]))
            .With(
                Skeleton.Bones.Select(bone =>
                    TrackOf(bone, Channel.Rotation, [.. frames.Select(frame => frame.Turns[(int)bone].AsVector4())])
                )
            );
        return dials.All(frame => frame.Face == default)
            ? clip
            : clip.With(TrackOf(Bone.Head, Channel.Choice, [.. dials.Select(frame => new Vector4(frame.Face.Choice))]));
    }

    private Clip Finish(bool loops) =>
        events.Aggregate(Bake(Seconds, time => DialsAt(time, loops)), (clip, cue) => clip.Event(cue.Time, cue.Name));

    private Dials DialsAt(float time, bool loops)
    {
        // Whatever trails must have caught up by the end.
        float trailing = loops ? 1 : Maths.Clamp01((Seconds - time) / 0.2f);
        var values = new Vector4[keys[0].Dials.Values.Length];
        for (int dial = 0; dial < values.Length; dial++)
        {
            float late = time - Dials.LagOf(dial) * trailing;
            values[dial] = ValueAt(dial, loops ? Maths.Wrap(late, Seconds) : late, loops);
        }

        var (next, progress) = Locate(time);
        return new(values, keys[progress < 0.5f ? next - 1 : next].Dials.Face);
    }

    private (int Next, float Progress) Locate(float time)
    {
        int next = 1;
        while (next < keys.Count - 1 && keys[next].Time < time)
            next++;
        return (next, Maths.Progress(keys[next - 1].Time, keys[next].Time, time));
    }

    private Vector4 ValueAt(int dial, float time, bool loops)
    {
        var (next, t) = Locate(time);
        var (from, to) = (keys[next - 1].Dials.Values[dial], keys[next].Dials.Values[dial]);
        if (keys[next].Ease is { } ease)
            return Vector4.Lerp(from, to, ease.Of(t));

        float span = keys[next].Time - keys[next - 1].Time;
        var bow = (1 - t) * SlopeAt(dial, next - 1, loops) - t * SlopeAt(dial, next, loops);
        return from + (to - from) * Smooth(t) + span * t * (1 - t) * bow;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>The harmonic mean of the slopes on either side, which never overshoots a key.</summary>
    private Vector4 SlopeAt(int dial, int key, bool loops)
    {
        int end = keys.Count - 1;
        if (!loops && (key == 0 || key == end))
            return Vector4.Zero;

        var (before, after) = (SlopeInto(dial, key == 0 ? end : key), SlopeInto(dial, key % end + 1));
        return (before * Vector4.Abs(after) + Vector4.Abs(before) * after)
            / (Vector4.Abs(before) + Vector4.Abs(after) + new Vector4(1e-9f));
    }

    private Vector4 SlopeInto(int dial, int key) =>
        (keys[key].Dials.Values[dial] - keys[key - 1].Dials.Values[dial]) / (keys[key].Time - keys[key - 1].Time);
}

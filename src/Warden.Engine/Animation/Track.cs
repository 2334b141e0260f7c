namespace Warden.Engine;

/// <summary>What a track changes about its node, relative to the node's parent.</summary>
public enum Channel
{
    Position,
    Rotation,
    Scale,
    Shown,

    /// <summary>A whole number handed to the nearest <see cref="IChoosable"/>; 0 at rest.</summary>
    Choice,
}

/// <summary>A component with looks that a clip can choose from, such as the moods of a face.</summary>
public interface IChoosable
{
    void Choose(int choice);
}

/// <summary>One channel of one node over time.</summary>
/// <param name="NodeName">A node at or below the animator; empty for the animator's own.</param>
/// <param name="At">The value at a time in seconds.</param>
public sealed record Track(string NodeName, Channel Channel, Func<float, Vector4> At)
{
    /// <summary>A track through evenly spaced frames, the first at its start and the last at its end.</summary>
    public static Track Through(string nodeName, Channel channel, Vector4[] frames, float seconds)
    {
        if (frames.All(frame => frame == frames[0]))
            return new(nodeName, channel, _ => frames[0]);

        return new(
            nodeName,
            channel,
            time =>
            {
                float place = time / seconds * (frames.Length - 1);
                int index = Math.Min((int)place, frames.Length - 2);
                return Mix(channel, frames[index], frames[index + 1], place - index);
            }
        );
    }

    internal Track Mirrored()
    {
        string twin =
            NodeName.StartsWith("Left") ? "Right" + NodeName["Left".Length..]
            : NodeName.StartsWith("Right") ? "Left" + NodeName["Right".Length..]
            : NodeName;
        Vector4 flip = Channel switch
        {
            Channel.Position => new(-1, 1, 1, 1),
            Channel.Rotation => new(1, -1, -1, 1),
            _ => Vector4.One,
        };
        return new(twin, Channel, time => At(time) * flip);
    }

    internal static Vector4 Mix(Channel channel, Vector4 from, Vector4 to, float t) =>
        t >= 1
            ? to
            : channel switch
            {
                Channel.Rotation => Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, t)),
                Channel.Shown or Channel.Choice => t < 0.5f ? from : to,
                _ => Vector4.Lerp(from, to, t),
            };
}

namespace Warden.Day6;

/// <summary>Something that can remember how it looked in each frame, and look so again.</summary>
public interface IRecordable
{
    void Record();

    void Play(int frame);
}

/// <summary>The track of one node's pose in the world. Play parents before their children.</summary>
public class RecordableTransform(Node node) : IRecordable
{
    private readonly List<(Vector3 Position, Quaternion Rotation)> frames = [];

    public int TotalFrameCount => frames.Count;

    public void Record() => frames.Add((node.Position, node.Rotation));

    public void Play(int frame) => (node.Position, node.Rotation) = frames[frame];
}

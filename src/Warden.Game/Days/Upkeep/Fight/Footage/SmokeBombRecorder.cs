namespace Warden.Day6;

/// <summary>Records a grenade and its smoke, which is its second child and must be shown at first to be found.</summary>
public sealed class SmokeBombRecorder : Component
{
    private RecordableObject[] recordableObjects = [];

    public void Record()
    {
        foreach (var track in recordableObjects)
            track.Record();
    }

    /// <returns>Whether there is such a frame.</returns>
    public bool Play(int frame)
    {
        if (frame >= recordableObjects[0].Count)
        {
            Log.Error($"FRAME {frame}   record count {recordableObjects[0].Count}");
            return false;
        }
        foreach (var track in recordableObjects)
            track.Play(frame);
        return true;
    }

    public void DeactivateAnimators()
    {
        foreach (var animator in Node.AllBelow<Animator>().Where(animator => animator.Node.IsActive))
            animator.IsEnabled = false;
    }

    protected override void OnStart()
    {
        Node[] parts = [.. Node.Tree().Where(node => node.IsActive)];
        Node.Children[1].Hide();
        Log.Debug($"ZZ {parts.Length}");
        recordableObjects = [.. parts.Prepend(Node).Select(part => new RecordableObject(part))];
        Log.Debug($"FFFF {recordableObjects.Length}");
    }

    /// <summary>The track of a node that also grows, shrinks and vanishes.</summary>
    public sealed class RecordableObject(Node node) : IRecordable
    {
        private readonly List<(Vector3 Position, Quaternion Rotation, Vector3 Scale, bool IsShown)> frames = [];

        public int Count => frames.Count;

        public void Record() => frames.Add((node.LocalPosition, node.LocalRotation, node.Scale, node.IsShown));

        public void Play(int frame) =>
            (node.LocalPosition, node.LocalRotation, node.Scale, node.IsShown) = frames[frame];
    }
}

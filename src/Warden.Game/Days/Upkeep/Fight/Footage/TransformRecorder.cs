namespace Warden.Day6;

/// <summary>A rig for trying out recording on any hierarchy, without a fight.</summary>
public sealed class TransformRecorder : Component
{
    private TransformFrame[] transformFrames = [];

    public enum State
    {
        None,
        Record,
        Play,
    }

    public required Node RootParent { get; init; }
    public State RecorderState { get; set; }

    /// <summary>The frame shown while playing. Stepping off either end comes back in at the other.</summary>
    public int Frame { get; set; }

    protected override void OnStart() =>
        transformFrames = [.. RootParent.Tree().Where(node => node.IsActive).Select(node => new TransformFrame(node))];

    protected override void OnUpdate()
    {
        if (RecorderState == State.Record)
            foreach (var track in transformFrames)
                track.Record();
        else if (RecorderState == State.Play && transformFrames is [{ TotalFrameCount: > 0 and var frames }, ..])
            Play(frames);
    }

    private void Play(int frames)
    {
        Node.Get<Temp_Prisoner>().IsEnabled = Node.Get<Animator>().IsEnabled = false;
        if (Frame < 0)
            Frame = frames - 1;
        else if (Frame >= frames)
            Frame = 0;
        foreach (var track in transformFrames)
            track.Play(Frame);
    }
}

public sealed class TransformFrame(Node node) : RecordableTransform(node);

/// <summary>A runner for the <see cref="TransformRecorder"/> to record.</summary>
public sealed class Temp_Prisoner : Component
{
    private const float Speed = 3;

    public bool Runs { get; set; }

    protected override void OnUpdate()
    {
        if (!Runs)
            return;
        Node.Get<Animator>().Set("Run", true);
        Node.Position += Node.Forward * Speed * Clock.Delta;
    }
}

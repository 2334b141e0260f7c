/*
 * Gathers one figure's tracks in StartSystem and forwards each recorded or replayed frame to them;
 * until that call there are no tracks, and both do nothing.
 */
namespace Warden.Day6;

/// <summary>Records one prisoner or guard.</summary>
public sealed class CharacterRecorder : Component
{
    public const string RecordedTag = "RecordTransform";

    private IRecordable[] tracks = [];

    /// <summary>
    /// This node's own track goes first, so that a model below it is posed after its parent.
    /// </summary>
    public void StartSystem(Node model) =>
        tracks = [
            new RecordableTransform(Node),
            .. model
                .Tree()
                .Where(node => node.IsActive && node.Tag == RecordedTag)
                .Select(node => new RecordableTransform(node)),
            .. model.AllBelow<IRecordable>(),
        ];

    public void RecordFrame()
    {
        foreach (var track in tracks)
            track.Record();
    }

    public void PlayFrame(int frameNo)
    {
        foreach (var track in tracks)
            track.Play(frameNo);
    }
}

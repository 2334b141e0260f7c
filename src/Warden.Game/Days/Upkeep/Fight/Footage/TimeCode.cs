namespace Warden.Day6;

/// <summary>The clock in the corner of the picture. It stands at lunchtime when the recording begins.</summary>
public sealed class TimeCode(Label label) : Component
{
    private const int FramesASecond = 60;

    private int shown = -1;

    protected override void OnLateUpdate()
    {
        var fight = PrisonFightManager.Required;
        bool isReplay = fight.Recorder == PrisonFightManager.RecordState.Playing;
        int frame = isReplay ? fight.CurrentFrame : fight.CurrentRecordedFrame / FramesASecond * FramesASecond;
        if (frame == shown)
            return;

        shown = frame;
        var (seconds, frames) = int.DivRem(frame, FramesASecond);
        label.Text = isReplay ? $"12:30:{seconds:00}:{frames:00}" : $"12:30:{seconds:00}";
    }
}

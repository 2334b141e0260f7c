namespace Warden.Day17;

/// <summary>The shell game's hint, and its strip of turns won.</summary>
public sealed class UIManager : Component
{
    public const float StepScale = 1.789814f;

    public required Node InGamePanel { get; init; }
    public required Node Tutorial { get; init; }

    /// <summary>One for each turn. Its first child is what fills.</summary>
    public required Image[] ProcessFillerImages { get; init; }

    public void ShowHideTutorial(bool show) => Tutorial.IsShown = show;

    public void ShowInGamePanel() => InGamePanel.Show();

    public void ShowProgress(int progressNo) => Run(IE_ShowProgress(progressNo));

    private Routine IE_ShowProgress(int progressNo)
    {
        Log.Debug($"Fill Process {progressNo}");
        var step = ProcessFillerImages[progressNo].Node;
        step.Children[0].Get<Image>().Fill = 1;
        yield return step.ScaleTo(2, 0.3f).Linear();
        step.ScaleTo(StepScale, 0.3f).Linear();
    }
}

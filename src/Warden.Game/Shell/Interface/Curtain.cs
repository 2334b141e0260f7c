namespace Warden;

/// <summary>Two cell gates that slide together over the screen. While any of it shows, it takes every press.</summary>
public sealed class Curtain : Component
{
    /// <summary>The animator's state that covers the screen.</summary>
    public const string TransitionOpen = nameof(TransitionOpen);

    /// <summary>The animator's state that uncovers it.</summary>
    public const string TransitionClose = nameof(TransitionClose);

    /// <summary>How long each state takes.</summary>
    public const float Seconds = 1;

    public required Animator TransitionAnimator { get; init; }

    /// <summary>Fills the gaps between the bars once the gates have met.</summary>
    public required UiRect TransitionOverlay { get; init; }

    public void Cover()
    {
        StopRoutines();
        Node.Show();
        TransitionAnimator.Play(TransitionOpen);
        TransitionAnimator.PoseNow();
        TransitionOverlay.Alpha = 0;
        TransitionOverlay.FadeTo(1, 0.4f).Delayed(0.35f);
    }

    public void Uncover() => Run(Uncovering());

    private Routine Uncovering()
    {
        TransitionAnimator.Play(TransitionClose);
        TransitionOverlay.FadeTo(0, 0.3f);
        yield return Wait.Delay(Seconds);
        Node.Hide();
    }
}

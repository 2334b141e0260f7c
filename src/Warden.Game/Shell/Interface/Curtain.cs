namespace Warden;

/// <summary>Two cell gates that slide together over the screen. While any of it shows, it takes every press.</summary>
public sealed class Curtain : Component
{
    private const float Seconds = 1;
    private const float SlideTime = 0.55f;

    public required Node LeftGate { get; init; }
    public required Node RightGate { get; init; }

    /// <summary>Fills the gaps between the bars once the gates have met.</summary>
    public required UiRect Backdrop { get; init; }

    /// <summary>How far each gate slides to be out of sight.</summary>
    public required float Travel { get; init; }

    /// <summary>Covers the screen.</summary>
    public Wait TransitionOpen()
    {
        Node.Hide();
        Node.Show();
        return Run(Cover());
    }

    /// <summary>Uncovers the screen.</summary>
    public void TransitionClose() => Run(Uncover());

    private Routine Cover()
    {
        Backdrop.Alpha = 0;
        LeftGate.At(-Travel, 0);
        RightGate.At(Travel, 0);
        Slide(0, Ease.InQuad);
        Backdrop.FadeTo(1, 0.4f).Delayed(SlideTime - 0.2f);
        yield return Wait.Delay(SlideTime);

        Sfx.Play(Sounds.Door);
        LeftGate.PunchPosition(new(-22, 0, 0), 0.3f);
        RightGate.PunchPosition(new(22, 0, 0), 0.3f);
        yield return Wait.Delay(Seconds - SlideTime);
    }

    private Routine Uncover()
    {
        Backdrop.FadeTo(0, 0.3f);
        yield return Wait.Delay(0.25f);
        Slide(Travel, Ease.InOutQuad);
        yield return Wait.Delay(Seconds - 0.25f);
        Node.Hide();
    }

    private void Slide(float apart, Ease ease)
    {
        Sfx.Play(Sounds.Whoosh);
        LeftGate.MoveLocalXTo(-apart, SlideTime).Eased(ease);
        RightGate.MoveLocalXTo(apart, SlideTime).Eased(ease);
    }
}

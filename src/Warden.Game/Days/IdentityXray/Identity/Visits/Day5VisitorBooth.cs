namespace Warden;

/// <summary>A seat on either side of the glass, under a bubble that shows whom the visitor came to see.</summary>
public sealed class Day5VisitorBooth : Component
{
    public const int Layer = 9;

    public required Node VisitorPlace { get; init; }
    public required Node PrisonerPlace { get; init; }

    /// <summary>Where a prisoner stops before he sits down.</summary>
    public required Node PrisonerPlaceRight { get; init; }
    public required BoothPhone VisitorPhone { get; init; }
    public required BoothPhone PrisonerPhone { get; init; }
    public required Node Bubble { get; init; }
    public required Image BubbleRed { get; init; }
    public required Image PrisonerRenderImage { get; init; }

    /// <summary>Shown while the two are on the phone.</summary>
    public required Node Hearts { get; init; }

    public Day5Visitor? Visitor { get; private set; }
    public Day5Prisoner? VisitedPrisoner => Visitor?.VisitedPrisoner;

    /// <summary>From the moment a prisoner is sent here until the next visitor is.</summary>
    public bool IsOccupied { get; private set; }

    public void SetVisit(Day5Visitor visitor)
    {
        var photoBooth = Day5PhotoBooth.Required;
        Visitor = visitor;
        PrisonerRenderImage.Texture = photoBooth.Render(photoBooth.TakePhoto(visitor.VisitedPrisoner.Animator.Node));
        ShowBubble();
    }

    public void HideBubble()
    {
        IsOccupied = true;
        Bubble.PunchScale(new(0.3f), 0.2f).Then(Bubble.Hide);
    }

    public void WrongBubble()
    {
        BubbleRed.Alpha = 0.3f;
        After(0.15f, () => BubbleRed.Alpha = 0);
        After(0.25f, () => BubbleRed.Alpha = 0.3f);
        After(0.4f, () => BubbleRed.Alpha = 0);
    }

    public void SetTalking(bool isTalking)
    {
        Hearts.IsShown = isTalking;
        Talk(Visitor!, VisitorPhone);
        Talk(VisitedPrisoner!, PrisonerPhone);

        void Talk(Day5Figure caller, BoothPhone phone)
        {
            caller.Animator.Set("TalkingAtPhone", isTalking);
            phone.HandTo(isTalking ? caller.Figure : null);
        }
    }

    private void ShowBubble()
    {
        IsOccupied = false;
        Sfx.Play(Sounds.Pop, volume: 0.6f);
        Bubble.Show();
        Bubble.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}

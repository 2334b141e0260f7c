namespace Warden;

/// <summary>A praise or a notice that plays once each time its node is shown, and then hides it again.</summary>
public sealed class UiFeedback : Component
{
    public required string[] FeedbackTexts { get; set; }
    public required Label FeedbackText { get; init; }
    public SoundClip? Sound { get; set; }
    public float FadeInTime { get; set; } = 0.15f;
    public float WaitFadeTime { get; set; } = 0.7f;
    public float FadeOutTime { get; set; } = 0.3f;
    public float MovingYDifference { get; set; } = 140;
    public float MovingYTime { get; set; } = 1;

    /// <summary>Whether the words lean in from an edge that they would run off. The note itself stays where it was put.</summary>
    public bool KeepsOnScreen { get; set; }

    /// <summary>Shows the note, which plays once and hides itself. While it is still up, this starts nothing new.</summary>
    public void Play() => Node.Show();

    protected override void OnEnable() => Run(FeedbackAction());

    protected override void OnDisable()
    {
        FeedbackText.KillTweens();
        FeedbackText.Rect.KillTweens();
    }

    private Routine FeedbackAction()
    {
        if (Sound is not null)
            Sfx.Play(Sound);
        FeedbackText.Text = Chance.Pick(FeedbackTexts);
        FeedbackText.Alpha = 0;
        FeedbackText.Rect.At(KeepsOnScreen ? Lean() : 0, 0).MoveLocalYTo(MovingYDifference, MovingYTime);
        yield return FeedbackText.FadeTo(1, FadeInTime);
        yield return Wait.Delay(WaitFadeTime);
        yield return FeedbackText.FadeTo(0, FadeOutTime);
        Node.Hide();
    }

    /// <summary>How far the words must move across, in the note's own units, to lie whole on the screen.</summary>
    private float Lean()
    {
        const float Margin = 24;
        var note = (UiRect)Node;
        float x = note.ToScreen(Vector2.Zero).X;
        float scale = note.ToScreen(Vector2.UnitX).X - x;
        float half = FeedbackText.Style.Measure(FeedbackText.Text).X * scale / 2 + Margin;
        return (Math.Clamp(x, half, MathF.Max(half, Screen.Width - half)) - x) / scale;
    }
}

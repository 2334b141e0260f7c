/*
 * Leads the photo day from start to finish in one routine, InitGame, which waits for each phase
 * before it begins the next. The photos taken by Mugshots go to Placing, and the cards Placing
 * makes go to the printer, the typing and the printer again. Beside it, OnUpdate passes each frame
 * to the phase named by Day3State, but only while IsInputAvailable is true. Sets and camera are
 * changed inside Cut, while the fade covers the view.
 */
namespace Warden;

public enum Day3State
{
    Start,
    TakePhoto,
    PlacePhoto,
    PrintCard,
    End,
}

/// <summary>The photo day: mugshots, then a photo on each identity card, then the names typed and the cards printed.</summary>
public sealed class Day3Manager : Mechanic<Day3Manager>
{
    public required Day3LevelData[] Day3MaleLevelDatas { get; init; }
    public required Day3LevelData[] Day3FemaleLevelDatas { get; init; }

    public required Mugshots Mugshots { get; init; }
    public required PhotoPlacing Placing { get; init; }
    public required CardPrinter Printer { get; init; }
    public required NameTyping Typing { get; init; }

    /// <summary>The two sets stand in the same place, and are swapped behind the first fade.</summary>
    public required Node Booth { get; init; }

    /// <inheritdoc cref="Booth"/>
    public required Node Office { get; init; }
    public required Fade FadeImage { get; init; }
    public required UiRect Banner { get; init; }

    public required Camera Cam { get; init; }
    public required Node CameraPlacePhotoStartTransform { get; init; }
    public required Node CameraPrintCardStartTransform { get; init; }
    public required float ShakeDuration { get; init; }
    public required float ShakeStrength { get; init; }
    public required int ShakeVibrate { get; init; }
    public required float ShakeRandomness { get; init; }

    /// <summary>
    /// Starts as Start, the enum's zero value, in which OnUpdate reads nothing. This class sets
    /// PlacePhoto and PrintCard itself; TakePhoto has to be set through this property before
    /// Mugshots gets any input.
    /// </summary>
    public Day3State Day3State { get; set; }

    /// <summary>The gate of all input, in all three phases.</summary>
    public bool IsInputAvailable { get; set; }

    public Tween ShakeCamera() => Cam.Node.ShakePosition(ShakeDuration, ShakeStrength, ShakeVibrate, ShakeRandomness);

    /// <summary>Says what to do or, without a text, puts the banner away.</summary>
    public void Instruct(string? text)
    {
        // The old text stays when the banner is put away, so it doesn't go blank while it is still
        // shrinking.
        Banner.Label.Text = text ?? Banner.Label.Text;
        Banner.ScaleTo(text is null ? 0 : 1, 0.3f).Eased(text is null ? Ease.InQuad : Ease.OutBack);
    }

    protected override void Begin() => Run(InitGame());

    protected override void OnUpdate()
    {
        if (!IsInputAvailable)
            return;

        if (Day3State == Day3State.TakePhoto)
            Mugshots.ReadInput();
        else if (Day3State == Day3State.PlacePhoto)
            Placing.ReadInput();
        else if (Day3State == Day3State.PrintCard)
            Typing.KeyTextingFtueTimerAction();
    }

    private static void ReportStart(string phase)
    {
        // Without a GameManager nothing is reported, and the day still runs.
        if (GameManager.Instance is { } shell)
            Maker.AnalyticsManager.PhaseStart(shell.Level, phase, shell.TotalPhaseNumber);
    }

    private static void ReportComplete(string phase) => GameManager.Instance?.PhaseCompleteEventAction(phase);

    private Routine InitGame()
    {
        // Picks the men's or the women's days first, then one of them by chance. The same array
        // serves photographing and card making, so photos and prisoners stay in the same order.
        var prisoners = Chance.Pick(Prison.Pick(Day3MaleLevelDatas, Day3FemaleLevelDatas)).Day3PrisonerTypes;
        yield return Run(Mugshots.Photograph(prisoners));
        yield return MoveToPlacePhotoState(prisoners);
        yield return MoveToPrintCardState();
        EndDay3Game();
    }

    /// <summary>
    /// A plain method, not a routine, so the report and the new state take effect at the call,
    /// before the strip shrinks or the fade begins.
    /// </summary>
    private Wait MoveToPlacePhotoState(Day3PrisonerType[] prisoners)
    {
        ReportComplete("TakePhoto");
        Day3State = Day3State.PlacePhoto;
        return Run(MoveToPlacePhotoStateAction(prisoners));
    }

    private Routine MoveToPlacePhotoStateAction(Day3PrisonerType[] prisoners)
    {
        yield return Mugshots.Strip.Node.ScaleTo(0, 0.5f);
        yield return Run(Cut(EnterOffice));
        ReportStart("PlacePhoto");
        // Needs the photos that Mugshots.Photograph collected, so it can't run before that phase
        // has ended.
        yield return Run(Placing.MakeCards(prisoners, Mugshots.Day3TakenPhotoList));
        ReportComplete("PlacePhoto");
        yield return Wait.Delay(Placing.TakenPhotoParentOutMoveTime);
    }

    private Wait MoveToPrintCardState()
    {
        Day3State = Day3State.PrintCard;
        return Run(MoveToPrintCardStateAction());
    }

    private Routine MoveToPrintCardStateAction()
    {
        yield return Run(Cut(() => Cam.Node.SnapTo(CameraPrintCardStartTransform)));
        ReportStart("PrintPhoto");
        yield return Run(Printer.Feed(Placing.PrintedCardList));
        // Typing stands between the two printer steps because PrintOut is what writes the names on
        // the cards. All three take the same list, so the order of the cards holds throughout.
        yield return Run(Typing.Type(Placing.PrintedCardList));
        yield return Run(Printer.PrintOut(Placing.PrintedCardList));
        ReportComplete("PrintPhoto");
    }

    private void EndDay3Game()
    {
        Haptics.Play(HapticType.Success);
        Finish(1.5f);
    }

    private void EnterOffice()
    {
        // Booth and office stand in the same place, so one must go as the other appears. Cut calls
        // this when the view is covered, which also hides the camera's jump and its change to
        // perspective.
        Booth.Hide();
        Office.Show();
        Cam.Node.SnapTo(CameraPlacePhotoStartTransform);
        (Cam.IsOrthographic, Cam.FieldOfView) = (false, 60);
    }

    /// <summary>
    /// The action runs only once the fade is fully closed, and the 0.1 second wait keeps it closed
    /// a moment longer. The whole cut takes about 1.1 seconds.
    /// </summary>
    private Routine Cut(Action whileHidden)
    {
        yield return FadeImage.To(1, 0.5f);
        whileHidden();
        yield return Wait.Delay(0.1f);
        yield return FadeImage.To(0, 0.5f);
    }

    /// <summary>The photos of one prisoner, in the order they were taken.</summary>
    public sealed class Day3TakenPhotos(int size)
    {
        /// <summary>
        /// Has a fixed number of places, each null until a photo is put in it.
        /// </summary>
        public Node[] PrisonerTakenPhotos { get; } = new Node[size];

        /// <summary>Which of them shows him from the front.</summary>
        public int MiddlePhotoId { get; set; }
    }
}

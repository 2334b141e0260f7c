/*
 * Records the hall during the fight and replays it for the hunt. RecordFrame counts a frame and
 * passes it to the recorders that FindRecorders gathered; the first blow stores that count, and
 * MarkFirstBlow turns it into a mark on the slider. In the hunt the slider picks CurrentFrame,
 * PlayRecord shows it, and a tap on a fighter is compared with FightStarterPrisoner. OnUpdate
 * drives both halves, and the fight's end must be fixed before the hunt begins.
 */
namespace Warden.Day6;

// Recording the hall, and the hunt through the footage.
public sealed partial class PrisonFightManager
{
    /// <summary>The share of the footage, from the first blow on, that is marked and zoomed in on.</summary>
    public const float MarkedShare = 0.1f;

    private const float MarkedFieldOfView = 22;
    private const float CaughtFieldOfView = 11;
    private const float ZoomRate = 5;
    private const float NoteTime = 2;

    private CharacterRecorder[] characterRecorders = [];
    private SmokeBombRecorder[] smokeBombRecorders = [];
    private (Quaternion Rotation, float FieldOfView) startView;
    private RunningRoutine? shownNote;
    private float tutorialTimer;
    private bool isTutorialShown;
    private int pastFrameNo;

    public enum RecordState
    {
        Stop,
        Recording,
        Playing,
    }

    public required Camera KitchenCameraUI { get; init; }
    public required Node FootageUIPanel { get; init; }
    public required Slider FootageFrameSlider { get; init; }
    public required UiRect SliderCorrectTimeImage { get; init; }
    public required Node HandTutorialObj { get; init; }
    public required Node InfoPanelFindCriminal { get; init; }
    public required Node InfoPanelCorrectPrisoner { get; init; }
    public required Node InfoPanelWrongPrisoner { get; init; }

    public RecordState Recorder { get; private set; }
    public int CurrentFrame { get; private set; }
    public int CurrentRecordedFrame { get; private set; }
    public int FightStartedFrame { get; private set; } = -1;
    public int FightEndFrame { get; private set; }

    /// <summary>
    /// The cast keeps the division from losing its fraction. A first blow at frame 120 of 600 gives
    /// 0.2, so the mark and the zoom cover 0.2 to 0.3.
    /// </summary>
    private float FirstBlowShare => (float)FightStartedFrame / FightEndFrame;

    private Quaternion TowardStarter =>
        Quaternion.Looking(FightStarterPrisoner.GetHeadTransform().Position - KitchenCameraUI.Node.Position);

    public void OnFighterPrisonerAttacked()
    {
        // -1 stands for no blow yet, so only the first blow is stored and later ones change
        // nothing.
        if (FightStartedFrame == -1)
            FightStartedFrame = CurrentRecordedFrame;
    }

    /// <summary>Whom the footage shows at a point of the screen.</summary>
    public FighterPrisoner? FighterAt(Vector2 screenPoint) =>
        Physics
            .Cast(KitchenCameraUI.RayThrough(screenPoint), layers: KitchenCameraUI.Sees)
            ?.Node.TryGetAbove<FighterPrisoner>();

    private void FindRecorders()
    {
        characterRecorders =
        [
            .. PrisonersTransform.AllBelow<CharacterRecorder>(),
            .. GuardsTransform.AllBelow<CharacterRecorder>(),
        ];
        smokeBombRecorders = [.. SmokeBombs.AllBelow<SmokeBombRecorder>()];
    }

    private void RecordFrame()
    {
        CurrentRecordedFrame++;
        foreach (var recorder in characterRecorders)
            recorder.RecordFrame();
        foreach (var recorder in smokeBombRecorders)
            recorder.Record();
    }

    private bool PlayRecord(int frame)
    {
        // A frame at or past the recorded count wraps round to frame 2, and CurrentFrame follows
        // it.
        if (frame >= CurrentRecordedFrame)
            CurrentFrame = frame = 2;
        foreach (var recorder in characterRecorders)
            recorder.PlayFrame(frame);
        foreach (var recorder in smokeBombRecorders)
            if (!recorder.Play(frame))
                return false;
        return true;
    }

    private void MarkFirstBlow()
    {
        // Must be set first, because FirstBlowShare divides by it.
        FightEndFrame = CurrentRecordedFrame;
        Log.Debug($"START FRAME {FightStartedFrame}   END FRAME  {FightEndFrame}");
        SliderCorrectTimeImage
            .Spanning(new(FirstBlowShare, 0.5f), new(FirstBlowShare + MarkedShare, 0.5f))
            .At(0, 0)
            .Sized(0, 100);
    }

    private void StartState_SpotingCriminal()
    {
        foreach (var recorder in smokeBombRecorders)
            recorder.DeactivateAnimators();
        FootageUIPanel.Show();
        (Recorder, State) = (RecordState.Playing, PrisonState.SpotingCriminal);

        int frames = CurrentRecordedFrame;
        (FootageFrameSlider.Min, FootageFrameSlider.Max) = (1, frames - 3);
        // Opens the footage at a random place in its later half: with 600 frames the draw starts
        // at 300.
        FootageFrameSlider.Value = Chance.Integer(frames / 2, frames);
        CurrentFrame = (int)FootageFrameSlider.Value;
        // Kept so that the camera can ease back whenever the slider leaves the marked stretch.
        startView = (KitchenCameraUI.Node.Rotation, KitchenCameraUI.FieldOfView);
    }

    private void UpdateState_SpotingCriminal()
    {
        CurrentFrame = (int)FootageFrameSlider.Value;
        UpdateTutorial();
        TryToDetectPrisoner();

        float share = (float)CurrentFrame / FightEndFrame;
        bool isZoomed = share > FirstBlowShare && share < FirstBlowShare + MarkedShare;
        Log.Debug(isZoomed ? "Zoom True" : "Zoom False");
        // Mixing from the present view covers a share of the way that is left, so the camera slows
        // as it nears its goal. At 60 updates a second that share is 5/60, about 0.08.
        MixView(
            (KitchenCameraUI.Node.Rotation, KitchenCameraUI.FieldOfView),
            isZoomed ? (TowardStarter, MarkedFieldOfView) : startView,
            ZoomRate * Clock.Delta
        );
    }

    /// <summary>
    /// The timer runs only until the hint is shown or dismissed. A slider move after 2 seconds
    /// hides the hint or, before HintTime is up, keeps it from coming; a move at 1 second does
    /// neither, so the hint can still appear at 3.
    /// </summary>
    private void UpdateTutorial()
    {
        if (!isTutorialShown && (tutorialTimer += Clock.Delta) > HintTime)
        {
            HandTutorialObj.Show();
            isTutorialShown = true;
        }
        if (tutorialTimer > 2 && CurrentFrame != pastFrameNo)
            HideTutorial();
        pastFrameNo = CurrentFrame;
    }

    public void HideTutorial()
    {
        if (tutorialTimer <= 0.2f)
            return;
        HandTutorialObj.Hide();
        isTutorialShown = true;
    }

    public void TryToDetectPrisoner()
    {
        if (!Pointer.Pressed || Pointer.IsOnInterface || FighterAt(Pointer.Position) is not { } fighter)
            return;

        // A note still waiting from an earlier wrong guess would otherwise hide the next one too
        // soon, or bring the search prompt back during the ending.
        shownNote?.Stop();
        if (fighter == FightStarterPrisoner)
        {
            Haptics.Play(HapticType.Success);
            Sfx.Play(Sounds.Right);
            // Outside SpotingCriminal the search no longer updates, so further taps aren't judged
            // and the closing zoom has the camera to itself.
            State = PrisonState.Completed;
            Run(CompleteTheGame());
            fighter.CorrectSelectionEffect();
            Log.Debug("FOUND THE GUILTY!");
            return;
        }
        Haptics.Play(HapticType.Warning);
        Sfx.Play(Sounds.Wrong);
        shownNote = Run(ShowInfoPanel(InfoPanelWrongPrisoner));
        fighter.WrongSelectionEffect();
        Log.Debug("WRONG PRISONER");
    }

    private Routine ShowInfoPanel(Node panel)
    {
        InfoPanelFindCriminal.Hide();
        panel.Show();
        yield return PooledWaits.Wait(NoteTime);
        panel.Hide();
        InfoPanelFindCriminal.Show();
    }

    private Routine CompleteTheGame()
    {
        InfoPanelFindCriminal.Hide();
        InfoPanelWrongPrisoner.Hide();
        InfoPanelCorrectPrisoner.Show();
        FootageFrameSlider.Node.Hide();

        // Captured once, so that t runs evenly from a fixed start. OnUpdate goes on replaying
        // CurrentFrame, which no longer changes, so the picture holds still meanwhile.
        var from = (KitchenCameraUI.Node.Rotation, KitchenCameraUI.FieldOfView);
        yield return this.Animate(0.65f, t => MixView(from, (TowardStarter, CaughtFieldOfView), t)).Linear();
        Sfx.Play(Sounds.Shutter);
        yield return PooledWaits.Wait(NoteTime);

        InfoPanelCorrectPrisoner.Hide();
        GameManager.Instantiate.OnLevelCompleted();
    }

    private void MixView((Quaternion Rotation, float Field) from, (Quaternion Rotation, float Field) to, float t)
    {
        KitchenCameraUI.Node.Rotation = from.Rotation.Mix(to.Rotation, t);
        KitchenCameraUI.FieldOfView = Maths.Mix(from.Field, to.Field, t);
    }
}

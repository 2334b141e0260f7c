/*
 * Runs the card-making phase. For each prisoner in turn, MakeCards brings in three prints and a
 * card, opens input and waits until the placed print has settled, then sends the card off.
 * Meanwhile ReadInput, meant to be called once a frame while input is open, picks up, drags or
 * returns a print according to SelectedPlacePhotoTransform. Dropping on the card is reported
 * through PlaceSelectedPhotoToCard, which starts the settling tween that MakeCards waits for. The
 * hint hand shows the drag on the first card, and again when its timer is due.
 */
namespace Warden;

/// <summary>The second phase: of each prisoner's three prints, the player drags the frontal one onto his card.</summary>
public sealed class PhotoPlacing : Component
{
    /// <summary>
    /// Marks the one print that may be picked up; a press on anything else in DefaultLayer counts
    /// as a mistake.
    /// </summary>
    public const string FrontalTag = "TakenPhoto";

    private const float Reach = 100;
    /// <summary>
    /// Leaves a narrow gap between prints: Frame is 1.13 wide, which the x scale of 0.042 brings to
    /// about 0.047.
    /// </summary>
    private const float FrameSpacing = 0.05f;

    private static readonly Vector3 FrameScale = new(0.042f, 0.0025f, 0.051f);

    /// <summary>
    /// The current prisoner's prints that are not yet on the card, in shuffled order. It must be
    /// empty before BringThePhotos runs, since the photos are matched to it by index.
    /// </summary>
    private readonly List<Node> currentTakenPhotos = [];
    private readonly List<Day3Card> printedCardList = [];
    private readonly HintTimer placingPhotoFtueTimer = new();
    /// <summary>
    /// The world pose the held print had when it was picked up, to which it returns if let go.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) selectedTakenPhotoStart;
    /// <summary>
    /// The placed print's last move. Null means that the current card has no print yet.
    /// </summary>
    private Tween? settling;

    public required LayerMask DefaultLayer { get; init; }

    /// <summary>The surface that a dragged print glides over.</summary>
    public required LayerMask InputLayer { get; init; }
    /// <summary>
    /// The share of the remaining distance covered per second of frame time; at 6, a frame of 1/60
    /// s closes a tenth of the gap.
    /// </summary>
    public required float TakenPhotoMoveMultiplier { get; init; }
    public required float SelectedPhotoPlaceMoveTime { get; init; }
    public required Node CameraFocusPolaroidTransform { get; init; }
    public required float CameraPlacePhotoMoveTime { get; init; }

    /// <summary>The instant camera.</summary>
    public required Node PolaroidParentTransform { get; init; }
    public required Vector3 PolaroidParentFinalEuler { get; init; }

    /// <summary>Carries the three prints out of the instant camera.</summary>
    public required Node TakenPhotoTransform { get; init; }
    /// <summary>
    /// Has to make a new node at each call, as it is called three times per prisoner and each
    /// result is placed, tagged and hidden on its own.
    /// </summary>
    public required Func<Node> TakenPhotoPrefab { get; init; }
    public required Vector3 TakenPhotoParentInPolaroidPos { get; init; }
    public required Vector3 TakenPhotoParentInPolaroidEuler { get; init; }
    public required Vector3 TakenPhotoParentOutPolaroidPos { get; init; }
    public required Vector3 TakenPhotoParentOutPolaroidEuler { get; init; }
    public required Vector3 TakenPhotoStageFinishedLocalPos { get; init; }
    public required float TakenPhotoParentOutMoveTime { get; init; }

    public required Func<Node> CardPrefab { get; init; }
    public required Node CardSpawnTransform { get; init; }
    public required Node CardTableTransform { get; init; }
    public required Node CardFinishTransform { get; init; }

    public required UiRect FtueHandRectTransform { get; init; }
    public required Node WrongPhotoFeedback { get; init; }

    public IReadOnlyList<Node> CurrentTakenPhotos => currentTakenPhotos;
    public IReadOnlyList<Day3Card> PrintedCardList => printedCardList;
    /// <summary>
    /// Null until the first card has been spawned.
    /// </summary>
    public Day3Card CurrentCard { get; private set; } = null!;

    /// <summary>The print under the finger. One that has been let go or placed is no longer it.</summary>
    public Node? SelectedPlacePhotoTransform { get; private set; }

    private static Day3Manager Day => Day3Manager.Required;

    /// <summary>
    /// Prints belong to prisoners by index, so photos needs at least as many entries as prisoners,
    /// in the same order.
    /// </summary>
    public Routine MakeCards(Day3PrisonerType[] prisoners, IReadOnlyList<Day3Manager.Day3TakenPhotos> photos)
    {
        // Not waited for; it takes as long as the camera's glide and so ends with it.
        PolaroidParentTransform.TurnLocalTo(PolaroidParentFinalEuler, CameraPlacePhotoMoveTime);
        yield return Day.Cam.Node.GlideTo(CameraFocusPolaroidTransform, CameraPlacePhotoMoveTime);

        Day.Instruct("DRAG THE FRONT PHOTO ONTO THE CARD");
        foreach (var (i, prisoner) in prisoners.Index())
        {
            // Waits for the card to arrive. Resetting settling is needed, or the finished tween of
            // the previous card would end the wait below at once.
            yield return BringTheCardAndPhotos(prisoner, photos[i]);
            (Day.IsInputAvailable, settling) = (true, null);
            // Later cards get the hint only through the timer.
            if (i == 0)
                ActivatePlacePhotoFtue();
            // The pattern fails on null, so this waits both for a print to be placed and for its
            // tween to end.
            yield return Wait.Until(() => settling is { IsRunning: false });

            FinishCard();
            yield return Wait.Delay(0.5f);
            // Not waited for, so the next card comes in while this one leaves. The last card is
            // not hidden and stays at the finish.
            var leaving = CurrentCard.Node.MoveTo(CardFinishTransform.Position, TakenPhotoParentOutMoveTime);
            if (i < prisoners.Length - 1)
                leaving.Then(CurrentCard.Node.Hide);
        }
        Day.Instruct(null);
    }

    public void ReadInput()
    {
        if (SelectedPlacePhotoTransform is not { } print)
        {
            if (Pointer.Pressed)
                PlacePhotoInputDownAction();
            // Checked after the press, so the frame that picks up a print restarts the timer,
            // while an idle frame asks whether the hint is due.
            PlacePhotoFtueTimerAction(isActivated: SelectedPlacePhotoTransform is null);
        }
        else if (Pointer.Held)
            PlacePhotoInputHoldAction(print);
        else
            PlacePhotoInputUpAction(print);
    }

    /// <summary>
    /// Needs a held print. Clearing the selection first keeps ReadInput from taking the finger's
    /// release for a failed drop and sending the print back.
    /// </summary>
    public void PlaceSelectedPhotoToCard()
    {
        var print = SelectedPlacePhotoTransform!;
        (Day.IsInputAvailable, SelectedPlacePhotoTransform) = (false, null);
        Haptics.Play(HapticType.LightImpact);
        // What remains in the list are the prints that FinishCard clears away.
        currentTakenPhotos.Remove(print);

        // The turn begun at pick-up may still be running and would work against the new one. The
        // parent is changed before the tweens start, as their targets are local to the spot on the
        // card.
        print.KillTweens();
        print.SetParent(CurrentCard.CardPhotoTransform);
        print.TurnLocalTo(Vector3.Zero, SelectedPhotoPlaceMoveTime);
        print.ScaleTo(new Vector3(1, 1, 1.15f), SelectedPhotoPlaceMoveTime);
        // Sinks the thick print into the card. A face at y = 1.3, as in PhotoGear.Frame, ends at
        // -0.2 and the photo at 1.38 ends at -0.12, both just under the spot's origin and still
        // above the card's face.
        settling = print.MoveLocalTo(new(0, -1.5f, 0), SelectedPhotoPlaceMoveTime);
    }

    /// <summary>
    /// Puts three blank prints side by side, then shuffles the list and only then hands out the
    /// photos. Photo i goes to entry i, wherever that print lies, so MiddlePhotoId still finds the
    /// frontal one. If the list is shuffled to right, left, middle and the id is 1, the left print
    /// gets the tag.
    /// </summary>
    private void BringThePhotos(Day3Manager.Day3TakenPhotos photos)
    {
        var holder = TakenPhotoTransform;
        (holder.LocalPosition, holder.LocalAngles) = (TakenPhotoParentInPolaroidPos, TakenPhotoParentInPolaroidEuler);
        for (int place = -1; place <= 1; place++)
            currentTakenPhotos.Add(holder.Put(TakenPhotoPrefab().At(place * FrameSpacing, 0)));

        Sfx.Play(Sounds.Paper);
        holder
            .MoveLocalTo(TakenPhotoParentOutPolaroidPos, TakenPhotoParentOutMoveTime)
            .Then(() =>
            {
                Haptics.Play(HapticType.LightImpact);
                holder.TurnLocalTo(TakenPhotoParentOutPolaroidEuler, 0.1f);
            });

        Chance.Shuffle(currentTakenPhotos);
        // Zip stops at the shorter list, so with fewer than three photos the remaining prints
        // would stay blank and unscaled.
        foreach (var (frame, photo) in currentTakenPhotos.Zip(photos.PrisonerTakenPhotos))
        {
            frame.Scale = FrameScale;
            // Lies flat, 0.08 above the white face at 1.3, before the print's own squashing.
            frame.Put(photo.At(0, 1.38f).Turned(90, 0, 0));
        }
        currentTakenPhotos[photos.MiddlePhotoId].Tag = FrontalTag;
    }

    /// <summary>
    /// Returns the card's tween for the caller to wait on; the prints slide out over the same time.
    /// </summary>
    private Tween BringTheCardAndPhotos(Day3PrisonerType prisoner, Day3Manager.Day3TakenPhotos photos)
    {
        BringThePhotos(photos);
        CurrentCard = Scenes.Spawn(CardPrefab().At(CardSpawnTransform.Position)).Get<Day3Card>();
        CurrentCard.AssignPrintCardInformation(
            prisoner.PrisonerNumber,
            prisoner.PrisonerName,
            prisoner.PrisonerSurname
        );
        return CurrentCard.Node.MoveTo(CardTableTransform.Position, TakenPhotoParentOutMoveTime);
    }

    private void FinishCard()
    {
        Sfx.Play(Sounds.Stamp);
        Sfx.Play(Sounds.Right);
        Effects.Sparkle().FireAt(CurrentCard.CardPhotoTransform.Position + Vector3.Up * 0.05f, scale: 0.25f);
        // Each callback keeps its own print, so the list can be cleared while the prints are still
        // moving.
        foreach (var frame in currentTakenPhotos)
            frame.MoveLocalTo(TakenPhotoStageFinishedLocalPos, 0.3f).Then(frame.Hide);
        currentTakenPhotos.Clear();
        printedCardList.Add(CurrentCard);
    }

    private void PlacePhotoInputDownAction()
    {
        if (Physics.UnderPointer(Reach, DefaultLayer)?.Node is not { } touched)
            return;

        if (touched.Tag != FrontalTag)
        {
            Haptics.Play(HapticType.Warning);
            WrongPhotoFeedback.Show();
            CloseInputDuring(Day.ShakeCamera());
            return;
        }

        // From the next frame on, ReadInput treats this print as held. Its pose is stored before
        // the turn below changes it.
        SelectedPlacePhotoTransform = touched;
        selectedTakenPhotoStart = (touched.Position, touched.Rotation);
        Haptics.Play(HapticType.Selection);
        Sfx.Play(Sounds.Pop);
        FtueHandRectTransform.Hide();
        touched.KillTweens();
        touched.TurnTo(Vector3.Zero, 0.25f);
    }

    /// <summary>
    /// Moves part of the way to the point under the finger, so the print trails behind it. Where
    /// the ray misses the surface, the print stays put.
    /// </summary>
    private void PlacePhotoInputHoldAction(Node print)
    {
        if (Physics.UnderPointer(Reach, InputLayer) is { } hit)
            print.Position = print.Position.Mix(hit.Point, TakenPhotoMoveMultiplier * Clock.Delta);
    }

    /// <summary>
    /// Input stays closed until the print is back. Picked up in mid-flight, it would store that
    /// pose as the one to return to.
    /// </summary>
    private void PlacePhotoInputUpAction(Node print)
    {
        SelectedPlacePhotoTransform = null;
        print.KillTweens();
        print.TurnTo(selectedTakenPhotoStart.Rotation, 0.3f);
        CloseInputDuring(print.MoveTo(selectedTakenPhotoStart.Position, 0.3f));
    }

    private static void CloseInputDuring(Tween tween)
    {
        Day.IsInputAvailable = false;
        tween.Then(() => Day.IsInputAvailable = true);
    }

    private void PlacePhotoFtueTimerAction(bool isActivated)
    {
        if (!isActivated)
            placingPhotoFtueTimer.Restart();
        else if (placingPhotoFtueTimer.IsDue(FtueHandRectTransform))
            ActivatePlacePhotoFtue();
    }

    /// <summary>
    /// Needs the frontal print to be still in the list, since First throws when none matches.
    /// </summary>
    private void ActivatePlacePhotoFtue()
    {
        var frontal = currentTakenPhotos.First(frame => frame.Tag == FrontalTag);
        FtueHandRectTransform.Show();
        Run(FtueHandPhotoMovement(frontal.Position, CurrentCard.CardPhotoTransform.Position, moveTime: 1));
    }

    /// <summary>
    /// Repeats the drag until the hand is hidden. Both ends are turned into screen points once, at
    /// the start, so the camera should be at rest.
    /// </summary>
    private Routine FtueHandPhotoMovement(Vector3 handStartPos, Vector3 handEndPos, float moveTime)
    {
        var (hand, from, to) = (FtueHandRectTransform, Day.Cam.ToScreen(handStartPos), Day.Cam.ToScreen(handEndPos));
        // Checked once a round, so with a moveTime of 1 the loop may outlast the hiding by up to
        // 1.75 s.
        while (hand.IsShown)
        {
            hand.Position = from.XY0;
            yield return PooledWaits.Wait(0.5f);
            hand.MoveTo(to.XY0, moveTime);
            yield return PooledWaits.Wait(moveTime + 0.25f);
        }
        hand.KillTweens();
    }
}

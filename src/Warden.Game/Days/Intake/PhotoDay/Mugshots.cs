/*
 * Runs the photo phase as one routine, Photograph, which takes the prisoners in turn: deal three
 * poses in random order, walk in, take three photos, walk off. Drags come in separately through
 * ReadInput, which turns the current prisoner's pose. The two sides meet in Day.IsInputAvailable:
 * TakePhoto sets it and waits, and CheckTakePhotoAnimation clears it once the pose is near enough
 * to Target. The count of photos taken picks the pose wanted, the slot for the photo and the
 * picture to tick off, so it may advance only after the photo is stored.
 */
namespace Warden;

/// <summary>The first phase: the player drags each prisoner round into three poses, and each is photographed.</summary>
public sealed class Mugshots : Component
{
    private const int PhotosEach = 3;
    private const float GlideRate = 0.2f;
    private const float TurnBackRate = 1;

    /// <summary>
    /// One entry per prisoner, in order of arrival. The last entry is the one being filled.
    /// </summary>
    private readonly List<Day3Manager.Day3TakenPhotos> day3TakenPhotoList = [];
    private float[] targetNormalizedTimes = [];
    private int takenPhotoCount;
    /// <summary>
    /// Null means that no drag is under way, so the next held frame starts one from where the
    /// finger is.
    /// </summary>
    private Vector2? lastTouchPos;

    /// <summary>How far a drag across the whole screen turns the pose.</summary>
    public required float PhotoSwipeMultiplier { get; init; }
    /// <summary>
    /// Largest distance from Target that still counts as a match. At 0.07, with 60 frames to the
    /// whole range, that is 4.2 frames either way.
    /// </summary>
    public required float TakePhotoSenseValue { get; init; }
    public required float CameraPlacePhotoOrthoSize { get; init; }

    public required TargetStrip Strip { get; init; }

    /// <summary>Pictures a prisoner looking left, ahead and right.</summary>
    public required Func<Node, Texture>[] CorrectTargetPhotoSprites { get; init; }
    public required UiRect TakePhotoFlashEffect { get; init; }
    public required Node TakePhotoFtueOverlay { get; init; }
    public required UiRect FtueHandRectTransform { get; init; }

    /// <summary>The part of the screen that becomes the photo.</summary>
    public required UiRect PhotoTargetRectTransform { get; init; }
    public required float PhotoTargetLookingLeftPosX { get; init; }
    public required float PhotoTargetLookingMiddlePosX { get; init; }
    public required float PhotoTargetLookingRightPosX { get; init; }
    public required Func<Texture, Node> QuadPhotoPrefab { get; init; }

    public required Vector3 PrisonerSpawnPos { get; init; }
    public required Vector3 PrisonerPhotoPos { get; init; }
    public required Vector3 PrisonerPhotoRot { get; init; }
    public required Vector3 PrisonerOutPos { get; init; }
    public required Vector3 PrisonerMoveRot { get; init; }
    public required float PrisonerPhotoMoveTime { get; init; }

    public required float PrisonerMaxFrame { get; init; }
    public required float PrisonerTotalFrame { get; init; }
    public required float PrisonerMiddleFrame { get; init; }
    public required float PrisonerStartPose1Frame { get; init; }
    public required float PrisonerStartPose2Frame { get; init; }

    public IReadOnlyList<Day3Manager.Day3TakenPhotos> Day3TakenPhotoList => day3TakenPhotoList;
    public Day3Prisoner Prisoner { get; private set; } = null!;

    /// <summary>The pose wanted next.</summary>
    public float Target => targetNormalizedTimes[takenPhotoCount];

    private static Day3Manager Day => Day3Manager.Required;
    private float Frontal => PrisonerMiddleFrame / PrisonerMaxFrame;
    /// <summary>
    /// The entry is added before the prisoner walks in, so the count is 1 for the whole of the
    /// first turn.
    /// </summary>
    private bool IsFirstPrisoner => day3TakenPhotoList.Count == 1;

    public Routine Photograph(Day3PrisonerType[] prisoners)
    {
        foreach (var (i, type) in prisoners.Index())
        {
            // Has to come first: the steps below read the prisoner, the poses and the count that
            // it sets.
            GetTakePhotoLevelDataAction(type);
            yield return Run(MoveToTakePhotoState());
            ActivateTakePrisonerPhoto();
            while (takenPhotoCount < PhotosEach)
                yield return Run(TakePhoto());

            // Not waited for, so the strip closes while the prisoner turns to the front. After the
            // last prisoner it is left open here.
            if (i < prisoners.Length - 1)
                Strip.Close(PrisonerPhotoMoveTime * 0.25f);
            yield return PrisonerGoAwayAnimationState();
            yield return Wait.Delay(PrisonerPhotoMoveTime * 0.125f);
            PrisonerGoAwayAction(Prisoner);
        }
        // The last prisoner is still walking off when the routine ends: with a move time of 1.8
        // these waits make 0.75 s, of which the turn takes 0.3 s.
        yield return PooledWaits.Wait(PrisonerPhotoMoveTime / 6);
        yield return Wait.Delay(PrisonerPhotoMoveTime * 0.25f);
    }

    /// <summary>
    /// Call this only while a photo is being waited for. It doesn't check that itself, and Target
    /// has no entry once all three photos are taken.
    /// </summary>
    public void ReadInput()
    {
        if (Pointer.Pressed)
            TakePhotoInputDownAction();
        else if (Pointer.Held)
            TakePhotoInputHoldAction();
        else
            TakePhotoInputUpAction();
    }

    private void GetTakePhotoLevelDataAction(Day3PrisonerType type)
    {
        day3TakenPhotoList.Add(new(PhotosEach));
        takenPhotoCount = 0;
        Prisoner = Day.Booth.Put(type.Prisoner().At(PrisonerSpawnPos).Turned(90)).Get<Day3Prisoner>();
        Prisoner.PrisonerPaper.Texture = type.PaperTexture;

        // Left, ahead and right, in the order of CorrectTargetPhotoSprites. With 60 frames and the
        // middle at 30 they are about 0.017, 0.5 and 0.983.
        float[] poses = [1 / PrisonerMaxFrame, Frontal, (PrisonerTotalFrame - 1) / PrisonerMaxFrame];
        // Pairing before the shuffle keeps each pose with its picture. Zip stops at the shorter
        // list, so there must be a picture for each of the three poses.
        var targets = poses.Zip(CorrectTargetPhotoSprites, (pose, picture) => (pose, picture)).ToArray();
        Chance.Shuffle(targets);
        targetNormalizedTimes = [.. targets.Select(target => target.pose)];
        Strip.Deal(targets.Select(target => target.picture(Prisoner.Node)));
    }

    private Routine MoveToTakePhotoState()
    {
        Prisoner.Pose = Frontal;
        yield return Prisoner.Node.MoveTo(PrisonerPhotoPos, PrisonerPhotoMoveTime);

        Haptics.Play(HapticType.MediumImpact);
        Prisoner.PrisonerWalkingToPhotoAnimation();
        // Not waited for: the zoom runs alongside the turn below, and both take a second.
        Day.Cam.ResizeTo(CameraPlacePhotoOrthoSize, 1);
        yield return Prisoner.Node.TurnTo(PrisonerPhotoRot, 1);

        Haptics.Play(HapticType.HeavyImpact);
        yield return PrisonerSelectStartPoseAnimation();
    }

    /// <summary>
    /// Starts the prisoner between two poses, so that no photo is due at once. Frames 20 and 40 of
    /// 60 give 0.33 and 0.67, at least 0.16 from any target, against a tolerance of 0.07.
    /// </summary>
    private Tween PrisonerSelectStartPoseAnimation()
    {
        float startFrame = Chance.Coin ? PrisonerStartPose1Frame : PrisonerStartPose2Frame;
        return Prisoner.GlideTo(startFrame / PrisonerMaxFrame, GlideRate);
    }

    private void ActivateTakePrisonerPhoto()
    {
        Day.Day3State = Day3State.TakePhoto;
        Sfx.Play(Sounds.Pop);
        Strip.Open();
        PhotoTargetRectTransform.FadeTo(1, 0.3f);
        if (!IsFirstPrisoner)
            return;

        TakePhotoFtueOverlay.Show();
        After(
            5,
            () =>
            {
                // Checked again because five seconds have passed. The count alone won't do, as it
                // is back at 0 when the second prisoner arrives.
                if (IsFirstPrisoner && takenPhotoCount == 0)
                    Strip.HighlightFirst();
            }
        );
    }

    private void TakePhotoInputDownAction()
    {
        FtueHandRectTransform.Hidden().KillTweens();
        lastTouchPos ??= Pointer.Position;
    }

    private void TakePhotoInputHoldAction()
    {
        // The finger may have stayed down since the last photo.
        if (lastTouchPos is null)
        {
            TakePhotoInputDownAction();
            TakePhotoFtueOverlay.Hide();
        }

        // Dividing by the width makes the turn independent of resolution: at a multiplier of 1.1,
        // a drag over a tenth of the screen adds 0.11. A drag that has just begun adds 0.
        float turn = PhotoSwipeMultiplier * (Pointer.Position - lastTouchPos!.Value).X / Screen.Width;
        Prisoner.Pose = Math.Clamp(Prisoner.Pose + turn, 0, PrisonerTotalFrame / PrisonerMaxFrame);
        lastTouchPos = Pointer.Position;
        CheckTakePhotoAnimation();
    }

    private void TakePhotoInputUpAction() => lastTouchPos = null;

    /// <summary>
    /// Ends the wait in TakePhoto on a match. The touch position is dropped too, so a finger that
    /// stays down starts a new drag for the next pose instead of making the pose jump.
    /// </summary>
    private void CheckTakePhotoAnimation()
    {
        if (MathF.Abs(Prisoner.Pose - Target) > TakePhotoSenseValue)
            return;
        (Day.IsInputAvailable, lastTouchPos) = (false, null);
        Haptics.Play(HapticType.MediumImpact);
        Sfx.Play(Sounds.Beep);
    }

    private Routine TakePhoto()
    {
        Day.IsInputAvailable = true;
        yield return Wait.Until(() => !Day.IsInputAvailable);
        yield return LerpToTargetNormalizedTime();
        yield return Run(PhotoTakenAction());
    }

    /// <summary>
    /// Covers the small distance that the tolerance left, so the photo shows the exact pose.
    /// </summary>
    private Tween LerpToTargetNormalizedTime() => Prisoner.GlideTo(Target, GlideRate);

    private Routine PhotoTakenAction()
    {
        // Must precede the capture, which reads the screen area of this frame.
        PhotoTargetRectTransform.LocalPosition = PhotoTargetRectTransform.LocalPosition with { X = FrameXFor(Target) };
        Haptics.Play(HapticType.Success);
        Prisoner.MayBlink = false;
        yield return Run(PhotoTakenGetPhoto());
        Prisoner.MayBlink = true;

        TakePhotoFtueOverlay.Hide();
        // Shutter and flash come after the capture, or the white would be in the photo.
        Sfx.Play(Sounds.Shutter);
        TakePhotoFlashEffect.Alpha = 1;
        TakePhotoFlashEffect.FadeTo(0, 0.3f);
        // TickOff gets the index of the pose just done. From here on Target means the next pose.
        Strip.Run(Strip.TickOff(takenPhotoCount++));
        yield return Wait.Delay(1);

        if (IsFirstPrisoner && takenPhotoCount == 1)
        {
            FtueHandRectTransform.At(0, -700).Show();
            // Target is already the second pose. Dragging left lowers the pose, so the hand moves
            // left when the pose is above Target.
            FtueHandRectTransform.MoveLocalXTo(Prisoner.Pose > Target ? -325 : 325, 0.75f).Repeated();
        }
    }

    private float FrameXFor(float pose) =>
        pose switch
        {
            < 0.1f => PhotoTargetLookingLeftPosX,
            < 0.7f => PhotoTargetLookingMiddlePosX,
            _ => PhotoTargetLookingRightPosX,
        };

    private Routine PhotoTakenGetPhoto()
    {
        // The capture needs a frame that is fully drawn, with the photo frame in its new place.
        yield return Wait.EndOfFrame;
        var photo = Scenes.Spawn(QuadPhotoPrefab(Screen.Capture(PhotoTargetRectTransform.ScreenArea)).At(-100, 0));
        yield return PooledWaits.Wait(0.25f);

        var photos = day3TakenPhotoList[^1];
        // Photos are stored in the order taken, which is shuffled, so MiddlePhotoId keeps which of
        // them is the front view.
        photos.PrisonerTakenPhotos[takenPhotoCount] = photo;
        if (Target is > 0.3f and < 0.7f)
            photos.MiddlePhotoId = takenPhotoCount;
    }

    private Tween PrisonerGoAwayAnimationState() => Prisoner.GlideTo(Frontal, TurnBackRate);

    /// <summary>
    /// Takes the leaver as a parameter because Prisoner already refers to the next one when the
    /// callbacks run.
    /// </summary>
    private void PrisonerGoAwayAction(Day3Prisoner leaver)
    {
        PhotoTargetRectTransform.FadeTo(0, 0.3f);
        leaver
            .Node.TurnTo(PrisonerMoveRot, PrisonerPhotoMoveTime / 6)
            .Then(() =>
            {
                leaver.PrisonerGoAwayWalkAnimation();
                leaver.Node.MoveTo(PrisonerOutPos, PrisonerPhotoMoveTime).Then(leaver.Node.Hide);
            });
    }
}

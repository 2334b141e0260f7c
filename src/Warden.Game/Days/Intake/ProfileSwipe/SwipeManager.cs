/*
 * Runs the swiping game. Prepare picks the guard, the level and the deck and stacks the cards,
 * then InitGame moves the camera in and opens input. A drag or a button ends in
 * TinderPhoneButtonAction, which judges the top card, lets it fly off and calls CheckTinderCount
 * to uncover the next one or finish. IsInputAvailable is the lock between these steps: it is
 * closed while a card flies or springs back, so a card is decided only once.
 */
namespace Warden;

public enum TinderGameState
{
    Start,
    Playing,
    End,
}

/// <summary>Profiles with any of the wanted looks are swiped to the right, all others to the left.</summary>
public sealed class TinderManager : Mechanic<TinderManager>
{
    /// <summary>
    /// Also the strings that a card's buttons send, see TinderPhoneCharacter.
    /// </summary>
    public const string Like = "Like";
    public const string Not = "Not";

    private const float DraggedStampAlpha = 0.6f;
    private const float SpringBackTime = 0.2f;
    private const float HintTime = 0.5f;

    /// <summary>The cards still in the stack, the top one last.</summary>
    private readonly List<TinderPhoneCharacter> currentTinderPhoneCharacters = [];
    /// <summary>
    /// Set by Prepare, which therefore has to run before InitGame.
    /// </summary>
    private PhoneGuard currentGuard = null!;
    private bool cameraLookAtAvailable;

    /// <summary>Where the drag being followed began.</summary>
    private Vector2? firstTouchPos;

    /// <summary>The guard is of the prison's gender rather than of <see cref="WantedTinderGender"/>.</summary>
    public required bool IsGenderComeFromLead { get; init; }
    /// <summary>
    /// Used only when IsGenderComeFromLead is false.
    /// </summary>
    public Gender WantedTinderGender { get; init; }
    /// <summary>
    /// Level data goes by the guard's gender, but the characters below go by their own: a male
    /// guard gets MaleTinderLevelData and FemaleTinderCharacter.
    /// </summary>
    public required TinderLevelData[] MaleTinderLevelData { get; init; }
    public required TinderLevelData[] FemaleTinderLevelData { get; init; }
    public required TinderCharacters[] MaleTinderCharacter { get; init; }
    public required TinderCharacters[] FemaleTinderCharacter { get; init; }
    public required PhoneGuard MaleGuard { get; init; }
    public required PhoneGuard FemaleGuard { get; init; }

    public required Node PhoneTransform { get; init; }
    public required UiRect PhoneCanvasPanelRectTransform { get; init; }
    /// <summary>
    /// The node it returns must carry a TinderPhoneCharacter, which Prepare reads from it.
    /// </summary>
    public required Func<TinderCharacters, UiRect> TinderPhoneCharacterUiPrefab { get; init; }
    public required Action<TinderCriterions[]> ShowWantedLooks { get; init; }
    public required Node[] PhoneEmojiObjects { get; init; }
    public required UiRect TutorialRectTransform { get; init; }
    public required Node FirstMoveHand { get; init; }
    public required Node MissedTextObject { get; init; }
    public required Node UppsTextObject { get; init; }

    public required Node CameraTransform { get; init; }
    public required Node CameraTransition { get; init; }
    public required float MoveCameraTransitionTime { get; init; }
    public required float MoveCameraPhoneTime { get; init; }
    public required float ShakeDuration { get; init; }
    public required float ShakeStrength { get; init; }
    public required int ShakeVibrate { get; init; }
    public required float ShakeRandomness { get; init; }

    public required Side RightSwipe { get; init; }
    public required Side LeftSwipe { get; init; }
    public required float SwipedMoveTime { get; init; }

    /// <summary>The share of the screen's width by which a drag decides a card.</summary>
    public required float InputSwipeThreshold { get; init; }

    public TinderGameState TinderGameState { get; private set; }
    public TinderLevelData CurrentTinderLevelData { get; private set; } = null!;
    public int SwipedCharacterCount { get; private set; }
    public bool IsInputAvailable { get; private set; }

    /// <summary>
    /// Throws on an empty stack. The last card is never removed, so this stays valid after the game
    /// has ended.
    /// </summary>
    public TinderPhoneCharacter TopCard => currentTinderPhoneCharacters[^1];
    /// <summary>
    /// One look in common is enough.
    /// </summary>
    public bool TopCardMatches => TopCard.CharacterCriterions.Intersect(CurrentTinderLevelData.TinderCriterions).Any();

    /// <summary>Decides the top card. A wrong decision counts like a right one.</summary>
    public void TinderPhoneButtonAction(string swipeType)
    {
        // Drags and buttons both come through here, so a second decision during a card's flight is
        // dropped.
        if (!IsInputAvailable)
            return;
        (firstTouchPos, IsInputAvailable) = (null, false);
        FirstMoveHand.Hide();

        // Any string other than Like counts as Not.
        bool isLiked = swipeType == Like;
        Judge(isLiked);

        var side = isLiked ? RightSwipe : LeftSwipe;
        Sfx.Play(Sounds.Whoosh);
        TopCard.Node.MoveLocalTo(side.AnchoredPos.XY0, SwipedMoveTime);
        TopCard.Node.TurnLocalTo(side.Rotation, SwipedMoveTime);
        // The card stays on top of the stack until its flight is over, so the tweens and the
        // judging above still refer to it.
        After(SwipedMoveTime, CheckTinderCount);
    }

    protected override void Prepare()
    {
        bool isMale = (IsGenderComeFromLead ? Prison.Gender : WantedTinderGender) == Gender.Male;
        currentGuard = isMale ? MaleGuard : FemaleGuard;
        (isMale ? FemaleGuard : MaleGuard).Guard.Hide();
        PhoneHandPositioning(currentGuard);

        CurrentTinderLevelData = Chance.Pick(isMale ? MaleTinderLevelData : FemaleTinderLevelData);
        ShowWantedLooks(CurrentTinderLevelData.TinderCriterions);

        var deck = isMale ? FemaleTinderCharacter : MaleTinderCharacter;
        // Reorders the given array itself.
        Chance.Shuffle(deck);
        // Reversed so that the first profile drawn is added last and lies on top. Cards are made
        // hidden, and ShowTopOfStack uncovers them as needed.
        foreach (var profile in deck.Take(CurrentTinderLevelData.TinderCharacterCount).Reverse())
        {
            var card = PhoneCanvasPanelRectTransform.Put(TinderPhoneCharacterUiPrefab(profile).Hidden());
            currentTinderPhoneCharacters.Add(card.Get<TinderPhoneCharacter>());
        }
        ShowTopOfStack();
    }

    protected override void Begin() => Run(InitGame());

    protected override void OnUpdate()
    {
        // Comes before the input check, because the camera follows the phone during the opening,
        // when input is closed.
        if (cameraLookAtAvailable)
            CameraTransform.LookAt(PhoneTransform.Position);
        if (!IsInputAvailable)
            return;

        if (Pointer.Pressed)
            InputDownAction();
        else if (Pointer.Held)
            InputHoldAction();
        else if (Pointer.Released)
            InputUpAction();
    }

    private void PhoneHandPositioning(PhoneGuard guard) => guard.Hold(PhoneTransform);

    private Routine InitGame()
    {
        cameraLookAtAvailable = true;
        yield return CameraTransform.MoveTo(CameraTransition.Position, MoveCameraTransitionTime).Linear();

        var guardAnimator = currentGuard.Guard.Get<Animator>();
        guardAnimator.Play("PhoneSwipeRNormal", at: 0);
        guardAnimator.Set("AnimVelocity", 0f);
        // From here the glide sets the camera's angle, and looking at the phone each frame would
        // work against it.
        cameraLookAtAvailable = false;
        Sfx.Play(Sounds.Whoosh);
        yield return CameraTransform.GlideTo(currentGuard.CameraPhone, MoveCameraPhoneTime);

        // Input opens only now. Opened earlier, it would be reopened here over a card in flight, which then counts twice.
        TutorialRectTransform.ScaleTo(1, HintTime);
        (IsInputAvailable, TinderGameState) = (true, TinderGameState.Playing);
    }

    private void InputDownAction() => firstTouchPos ??= Pointer.Position;

    private void InputHoldAction()
    {
        // A finger that stayed down through the last card starts afresh from where it is.
        firstTouchPos ??= Pointer.Position;
        float drag = Pointer.Position.X - firstTouchPos.Value.X;
        // Reaches 1 at the deciding distance. With a threshold of 300 / Screen.Width, a drag of
        // 150 gives 0.5, which puts a card with a side pose of (250, 10) and -9 degrees at (125,
        // 5) and -4.5.
        float share = MathF.Abs(drag) / Screen.Width / InputSwipeThreshold;
        bool isRight = drag > 0;

        var side = isRight ? RightSwipe : LeftSwipe;
        TopCard.Node.LocalPosition = side.LerpedAnchoredPos.XY0 * Maths.Clamp01(share);
        TopCard.Node.LocalAngles = side.LerpedRotation * Maths.Clamp01(share);
        // Grows to 0.6 at the deciding distance; Judge then brings the right stamp to full. Both
        // stamps are set, so that a drag back across the middle clears the other one.
        float alpha = Maths.Clamp01(DraggedStampAlpha * share);
        (TopCard.LikeEffectImage.Alpha, TopCard.NotEffectImage.Alpha) = isRight ? (alpha, 0f) : (0f, alpha);

        // Decides while the finger is still down, without waiting for its release.
        if (share >= 1)
            TinderPhoneButtonAction(isRight ? Like : Not);
    }

    /// <summary>
    /// Let go too early, the card returns to the middle. Input opens again only when it is there,
    /// so a new drag does not compete with the tweens.
    /// </summary>
    private void InputUpAction()
    {
        (firstTouchPos, IsInputAvailable) = (null, false);
        TopCard.LikeEffectImage.FadeTo(0, SpringBackTime);
        TopCard.NotEffectImage.FadeTo(0, SpringBackTime);
        TopCard.Node.TurnLocalTo(Vector3.Zero, SpringBackTime);
        TopCard.Node.MoveLocalTo(Vector3.Zero, SpringBackTime).Then(() => IsInputAvailable = true);
    }

    private void Judge(bool isLiked)
    {
        // The stamp gives the right answer, whichever way the card goes.
        bool matches = TopCardMatches;
        (matches ? TopCard.LikeEffectImage : TopCard.NotEffectImage).FadeTo(1, 0.12f);
        // A decision is right when liking and matching agree, so turning down an unwanted look is
        // also a success. Liking an unwanted one shows UppsTextObject, and passing over a wanted
        // one shows MissedTextObject with a shake.
        Haptics.Play(isLiked == matches ? HapticType.Success : HapticType.Warning);

        if (isLiked == matches)
            OpenRandomEmoji();
        else if (isLiked)
            UppsTextObject.Show();
        else
        {
            CameraTransform.ShakePosition(ShakeDuration, ShakeStrength, ShakeVibrate, ShakeRandomness);
            MissedTextObject.Show();
        }
    }

    private void OpenRandomEmoji()
    {
        var emoji = Chance.Pick(PhoneEmojiObjects);
        emoji.Show();
        Sfx.Play(Sounds.Right);
        // Should stay shorter than SwipedMoveTime, so that the emoji is gone before the next card
        // can be decided and perhaps picks the same one.
        After(0.5f, emoji.Hide);
    }

    private void CheckTinderCount()
    {
        // Counts the card that has just flown off. With five cards, the fifth makes 5 < 5 false
        // and ends the game with input still closed.
        if (++SwipedCharacterCount < CurrentTinderLevelData.TinderCharacterCount)
        {
            // Has to come before ShowTopOfStack, which would otherwise still count the decided
            // card as one of the two.
            currentTinderPhoneCharacters.Remove(TopCard);
            ShowTopOfStack();
            IsInputAvailable = true;
            return;
        }

        TutorialRectTransform.ScaleTo(0, HintTime);
        EndTinderGame();
        Log.Debug("Game Ended");
    }

    private void EndTinderGame() => Finish(0.5f);

    /// <summary>Only two cards can ever be seen, and each is dear to draw.</summary>
    private void ShowTopOfStack()
    {
        // The upper card is already showing after a swipe, so this adds just the one beneath it,
        // or none when a single card is left.
        foreach (var card in currentTinderPhoneCharacters.TakeLast(2))
            card.Node.Show();
    }

    /// <summary>A card's pose when dragged all the way to one side, and when it has flown off there.</summary>
    public sealed record Side(Vector2 LerpedAnchoredPos, Vector3 LerpedRotation, Vector2 AnchoredPos, Vector3 Rotation);
}

/*
 * Sets up the profile-swiping game: the staff room camera, the phone with its page, a guard of
 * each gender, and the measures of the swipe. Build makes all the nodes and hands them to one
 * TinderManager, which then runs the game, hides the guard it does not need and fills the empty
 * stack and the strip of wanted looks.
 */
namespace Warden;

/// <summary>A guard on a break, looking for a date.</summary>
public sealed class ProfileSwipeScene : PhoneScene
{
    /// <summary>
    /// Four of the eight profiles match a level, so at least five cards are needed to get both
    /// kinds, and no more than eight can be dealt.
    /// </summary>
    private const int Cards = 5;

    /// <summary>
    /// TinderManager plays the second state and sets its speed by these very names.
    /// </summary>
    private static readonly StateMachine GuardMoves = new StateMachine(
        "Idle",
        Clips.Breathing(Browsing, sway: 0.4f)
    ).State("PhoneSwipeRNormal", Browsing.Still(), speedFrom: "AnimVelocity");

    /// <summary>Every pair of hair colours. Half the deck has one of a pair, so five cards always go both ways.</summary>
    private static readonly TinderLevelData[] Levels =
    [
        .. from first in Profiles.Dyes
        from second in Profiles.Dyes
        where first.Look < second.Look
        select new TinderLevelData(Cards, [first.Look, second.Look]),
    ];

    protected override void Build()
    {
        var camera = StaffRoomCamera();
        var wanted = new UiRect(Smartphone.ScreenWidth, 170)
            .With(new Image(Palette.Pink))
            .Inside(Anchor.Top, 0, Heartcuffs.HeaderHeight);
        var stack = new UiRect().At(0, -180).Holding(SwipePage.AllSeen());
        UiRect[] emojis = [.. SwipePage.Emojis.Select(Emoji)];
        // Sits in the tutorial panel and is also passed on by itself, so that it can be hidden at
        // the first swipe while the banner stays.
        var hand = Widgets.Hand(Gesture.Rub(220, 0)).At(0, -190).Scaled(0.8f);

        // The swipe threshold is divided by the screen's width because TinderManager measures
        // drags as a share of that width; a drag of 300 therefore decides a card.
        Add(
            new TinderManager
            {
                IsGenderComeFromLead = true,
                MaleTinderLevelData = Levels,
                FemaleTinderLevelData = Levels,
                MaleTinderCharacter = Profiles.Men(),
                FemaleTinderCharacter = Profiles.Women(),
                MaleGuard = AnimatedGuard(Gender.Male),
                FemaleGuard = AnimatedGuard(Gender.Female),
                PhoneTransform = Smartphone.Showing([Heartcuffs.Header(), wanted, stack, .. emojis]),
                PhoneCanvasPanelRectTransform = stack,
                TinderPhoneCharacterUiPrefab = SwipePage.Card,
                ShowWantedLooks = looks => SwipePage.ListWanted(wanted, looks),
                PhoneEmojiObjects = emojis,
                TutorialRectTransform = Ui.Put(
                    new UiRect().Stretched().Holding(Widgets.Banner("SWIPE RIGHT ON\nYOUR TYPE"), hand).Scaled(0)
                ),
                FirstMoveHand = hand,
                MissedTextObject = Mistake("MISSED ONE!").Node.At(0, -640),
                UppsTextObject = Mistake("OOPS!").Node.At(0, -640),
                CameraTransform = camera.Node,
                CameraTransition = Mark(1.7f, 1.75f, 0.3f),
                MoveCameraTransitionTime = 1.3f,
                MoveCameraPhoneTime = 0.8f,
                ShakeDuration = 0.4f,
                ShakeStrength = 0.007f,
                ShakeVibrate = 20,
                ShakeRandomness = 40,
                RightSwipe = Side(1),
                LeftSwipe = Side(-1),
                SwipedMoveTime = 0.65f,
                InputSwipeThreshold = 300f / Screen.Width,
            }
        );
    }

    /// <summary>
    /// Takes 1 for right and -1 for left, which mirrors x and the tilt but not the height. Right
    /// gives (250, 10) at -9 degrees when dragged and (1120, -60) at -26 when flown off.
    /// </summary>
    private static TinderManager.Side Side(int side) =>
        new(new(side * 250, 10), new(0, 0, side * -9), new(side * 1120, -60), new(0, 0, side * -26));

    /// <summary>
    /// Made hidden; TinderManager shows one after a right decision.
    /// </summary>
    private static UiRect Emoji(Picture face) =>
        new UiRect()
            .At(0, -400)
            .Holding(UiRect.Of(Widgets.Sunburst, 760).With(new Spinning()), UiRect.Of(face, 380))
            .With(new PoppingIn(0.2f))
            .Hidden();

    /// <summary>
    /// TinderManager looks for the animator on the guard itself, so it has to be added here.
    /// </summary>
    private PhoneGuard AnimatedGuard(Gender gender)
    {
        var guard = Guard(gender);
        guard.Guard.Add(new Animator(GuardMoves));
        return guard;
    }
}

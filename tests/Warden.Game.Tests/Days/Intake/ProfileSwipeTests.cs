/*
 * Plays the card-swiping level, row 22, with a simulated finger and checks what each decision
 * shows, vibrates and counts. Each test opens its own GameRun, and Game looks up the manager
 * afresh at each read, so it belongs inside a run. Swipe makes a sideways stroke from the screen
 * centre, while WaitForTurn steps the run until a card can be decided.
 */
namespace Warden.Tests;

public sealed class ProfileSwipeTests
{
    private static TinderManager Game => TinderManager.Required;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ADecisionIsAnsweredAndCountsRightOrWrong(bool matches, bool isLiked)
    {
        using var run = GameRun.Alone(22);
        // Cards of the other sort are answered correctly, right for a match and left otherwise,
        // until one of the wanted sort is on top. The count is therefore read afterwards instead
        // of being assumed zero.
        for (WaitForTurn(run); Game.TopCardMatches != matches; WaitForTurn(run))
            Swipe(run, Game.TopCardMatches ? 320 : -320);
        var (card, decided) = (Game.TopCard, Game.SwipedCharacterCount);

        Swipe(run, isLiked ? 320 : -320);
        run.Wait(0.2f);

        // A left swipe on a card that does not match is also right, so (false, false) expects
        // Success just as (true, true) does.
        Assert.Equal(matches == isLiked ? HapticType.Success : HapticType.Warning, run.Vibrations[^1]);
        Assert.Equal(matches == isLiked, Game.PhoneEmojiObjects.Any(emoji => emoji.IsShown));
        Assert.Equal(matches && !isLiked, Game.MissedTextObject.IsShown);
        Assert.Equal(!matches && isLiked, Game.UppsTextObject.IsShown);
        // The image follows what the card is, not what was chosen: a match swiped left still shows
        // its like image.
        Assert.Equal(1, (matches ? card.LikeEffectImage : card.NotEffectImage).Alpha);
        Assert.Equal(isLiked, card.Node.LocalPosition.X > 0);
        run.Wait(0.5f);
        Assert.Equal(decided + 1, Game.SwipedCharacterCount);
    }

    [Fact]
    public void AShortDragSpringsBackAndAButtonDecides()
    {
        using var run = GameRun.Alone(22);
        WaitForTurn(run);
        var card = Game.TopCard;
        // 290 must spring back where 320 decides, so the limit lies between them.
        Swipe(run, 290);
        WaitForTurn(run);
        Assert.Same(card, Game.TopCard);
        Assert.Equal((Vector3.Zero, 0), (card.Node.LocalPosition, card.LikeEffectImage.Alpha));

        run.Hand.Tap(card.Node.Find(TinderManager.Like));
        WaitForTurn(run);
        Assert.Equal(1, Game.SwipedCharacterCount);
    }

    [Fact]
    public void AFingerLeftDownDragsTheNextCardFromWhereItIs()
    {
        using var run = GameRun.Alone(22);
        WaitForTurn(run);
        run.Hand.Press(Screen.Centre);
        run.Hand.SlideBy(new(320, 0));
        run.Wait(2);
        Assert.Equal((1, Vector3.Zero), (Game.SwipedCharacterCount, Game.TopCard.Node.LocalPosition));

        // The second card must count this as -320 from its own place. Measured from the original
        // press, the two slides would cancel out to 0 and decide nothing.
        run.Hand.SlideBy(new(-320, 0));
        WaitForTurn(run);
        Assert.Equal(2, Game.SwipedCharacterCount);
    }

    [Fact]
    public void NothingIsDecidedWhileTheCameraFlies()
    {
        using var run = GameRun.Alone(22);
        for (; Game.TinderGameState == TinderGameState.Start; run.Step())
            TinderPhoneCharacter.TinderPhoneButtonAction(TinderManager.Like);
        Assert.Empty(run.Vibrations);
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void AGuardIsDealtFiveOfTheOtherGender(Gender prison)
    {
        using var run = GameRun.Alone(22, new() { Prison = prison });
        var others = prison == Gender.Male ? Game.FemaleTinderCharacter : Game.MaleTinderCharacter;
        var dealt = Game.PhoneCanvasPanelRectTransform.AllBelow<TinderPhoneCharacter>().Select(card => card.Node.Name);
        // The first profile is the last card below the panel, hence the Reverse.
        Assert.Equal(others.Take(5).Select(profile => profile.Name).Reverse(), dealt);
    }

    private static void Swipe(GameRun run, float x) => run.Hand.Swipe(Screen.Centre, new(x, 0));

    private static void WaitForTurn(GameRun run) => run.Until(() => Game.IsInputAvailable, "a card can be swiped");
}

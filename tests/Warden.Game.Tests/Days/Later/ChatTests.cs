/*
 * Checks the chat level, row 31, in two ways: by walking the message tree without playing it, and
 * by clicking answers through to an ending. The first shows that texts fit their labels and that
 * the shortest conversation is long enough to scroll; the others check the endings, the visible
 * bubbles and when answers are accepted.
 */
namespace Warden.Tests;

public sealed class ChatTests
{
    private static Day22Manager Chat => Day22Manager.Required;

    [Fact]
    public void EveryPathScrollsAndEveryTextFitsUnshrunk()
    {
        using var run = GameRun.Alone(31);
        var (bubble, button) = (Chat.ReceivedMessageBubble().MessageText, Chat.AnswerButtons[0].Label);

        static void AssertFits(string text, Label label, float wrapAt)
        {
            var (size, room) = (label.Style.Measure(text, wrapAt), label.Rect.Area.Size);
            Assert.True(size.X <= room.X && size.Y <= room.Y, text);
        }

        // Counts the bubbles on the shortest way to an end, checking texts as it goes. A closing
        // message counts 1 and any other counts 2, itself and the answer, plus the shorter branch:
        // one exchange followed by a closing message gives 2 + 1 = 3.
        int FewestBubbles(Message message)
        {
            if (message.MessageText == Message.End)
                return 0;
            AssertFits(message.MessageText, bubble, bubble.Rect.Size.X);
            if (message.PossibleAnswers[0] == Message.End)
                return 1;
            // Answers are measured without wrapping, so each must fit its button on one line.
            Assert.All(message.PossibleAnswers, answer => AssertFits(answer, button, float.MaxValue));
            return 2 + Math.Min(FewestBubbles(message.OutcomeOf(0)), FewestBubbles(message.OutcomeOf(1)));
        }

        Assert.All(
            Chat.Contacts,
            who => Assert.True(FewestBubbles(who.FirstMessage) - (who.PlayerStartsChat ? 1 : 0) >= 8)
        );
    }

    [Theory]
    [InlineData(Gender.Male, 0, "Hi! Nice hat. What do you do all day?", "For the trifle, silly. See you at noon!")]
    [InlineData(Gender.Male, 1, "Hi! Nice hat. What do you do all day?", "You light up my life already!")]
    [InlineData(Gender.Female, 0, "Freeze! You look nice", "I saw nothing")]
    public void TheAnswersChooseTheEndingAndTheLastSixBubblesShow(Gender prison, int answer, string first, string last)
    {
        using var run = GameRun.Alone(31, new() { Prison = prison });
        // The time limit ends the loop if the chat gets stuck; the assertions below then fail
        // instead of the test hanging.
        for (; run.EndReports == 0 && Clock.RealTime < 60; run.Step())
            if (Chat.TakesAnswer)
                run.Hand.Click(Chat.AnswerButtons[answer]);

        var bubbles = Chat.AllMessages;
        Assert.Equal((first, last), (bubbles[0].MessageText.Text, bubbles[^1].MessageText.Text));
        // Bubbles whose centre lies on the phone screen must be exactly the last six, in order.
        Assert.Equal(
            bubbles.TakeLast(6),
            bubbles.Where(b => Chat.PhoneScreen.Covers(b.RectTransform.ScreenArea.Centre))
        );
        Assert.True(Chat.Confetti.IsShown);
    }

    [Fact]
    public void OnlyOneAnswerIsTakenAndNoneWhileTheButtonsAreDown()
    {
        using var run = GameRun.Alone(31, new() { Prison = Gender.Female });
        Assert.False(Chat.TakesAnswer);

        run.Hand.Click(Chat.AnswerButtons[0]);
        run.Hand.Tap(Chat.AnswerButtons[0]);
        run.Wait(0.7f);
        Assert.Single(Chat.AllMessages);
        // With the buttons down, a finger at their centres must reach no target at all.
        Assert.All(Chat.AnswerButtons, button => Assert.Null(UiPointer.TargetAt(button.ScreenArea.Centre)));
    }
}

/*
 * Plays a scripted chat whose state is the current message of a tree. InitGame shows the match
 * page, then opens with either the player's answers or the contact's first message. From there
 * Answer and NextMessage hand over to each other: an answer posts a bubble and moves ActiveMessage
 * to its outcome, and NextMessage posts that text and raises the answers again. Message.End, as a
 * text or as the first answer, breaks the loop and leads to EndGame.
 */
namespace Warden;

/// <summary>A chat along a dialogue tree: the player picks one of two answers, and the contact replies.</summary>
public sealed class Day22Manager : Mechanic<Day22Manager>
{
    /// <summary>How far the answers slide, in the units of their panel's parent.</summary>
    public const float ButtonsTravel = 0.05f;

    private const int Rows = 6;
    private const float SlideTime = 0.2f;

    /// <summary>
    /// Sent and received bubbles together, oldest first. Nothing is taken out, so the count also
    /// tells the row of the next bubble.
    /// </summary>
    private readonly List<Day22MessageBubble> allMessages = [];
    /// <summary>
    /// How far the chat has moved up so far. New bubbles are made at unscrolled places, so Post has
    /// to allow for it.
    /// </summary>
    private float scrollAmount;

    public required ChatContact[] Contacts { get; init; }
    public required int CurrentContactIndex { get; init; }
    public required Node Confetti { get; init; }
    public required Node Tutorial { get; init; }

    public required Node ItsaMatchScreen { get; init; }

    /// <summary>Wherever the contact's picture shows.</summary>
    public required Image[] MatchPP { get; init; }

    /// <summary>Wherever the contact's name shows.</summary>
    public required Label[] MatchName { get; init; }

    public required UiRect PhoneScreen { get; init; }

    /// <summary>Makes a bubble on the first row.</summary>
    public required Func<Day22MessageBubble> ReceivedMessageBubble { get; init; }

    /// <summary>Makes a bubble on the second row.</summary>
    public required Func<Day22MessageBubble> SentMessageBubble { get; init; }
    public required float MessageHeight { get; init; }
    public required Node WritingBubble { get; init; }
    public required UiRect[] WritingDots { get; init; }

    /// <summary>The panel of answers, in its raised place.</summary>
    public required UiRect Buttons { get; init; }
    public required UiRect[] AnswerButtons { get; init; }

    public Message ActiveMessage { get; private set; } = null!;
    public IReadOnlyList<Day22MessageBubble> AllMessages => allMessages;

    public bool TakesAnswer
    {
        get => AnswerButtons[0].Button.AcceptsPresses;
        private set => Array.ForEach(AnswerButtons, button => button.Button.AcceptsPresses = value);
    }

    protected override float DelayAlone => 5;

    private ChatContact Contact => Contacts[CurrentContactIndex];

    protected override void Prepare() => LoadChatBeginning();

    protected override void Begin() => Run(InitGame());

    private void LoadChatBeginning()
    {
        TakesAnswer = false;
        // The panel starts raised and slides are relative, so it is lowered once here to pair with
        // the first ShowButtons.
        HideButtons();
        Tutorial.Hide();
        ItsaMatchScreen.Show();
        ActiveMessage = Contact.FirstMessage;

        var picture = Contact.PP();
        Array.ForEach(MatchPP, image => image.Texture = picture);
        Array.ForEach(MatchName, label => label.Text = Contact.Name);
        Button1AddListener();
        Button2AddListener();
    }

    // Each is bound once; TakesAnswer decides when a press counts.
    private void Button1AddListener() => AnswerButtons[0].OnClick(OnButton1Click);

    private void Button2AddListener() => AnswerButtons[1].OnClick(OnButton2Click);

    private void OnButton1Click() => RunAsync(Answer(0));

    private void OnButton2Click() => RunAsync(Answer(1));

    private Routine InitGame()
    {
        // Shown afresh, the page plays its entrance again.
        ItsaMatchScreen.Hide();
        ItsaMatchScreen.Show();
        Sfx.Play(Sounds.Right);
        yield return Wait.Delay(2);

        ItsaMatchScreen.Hide();
        Tutorial.Show();
        // When the player starts, the first message's own text is not posted; only its answers are
        // used.
        if (Contact.PlayerStartsChat)
            ShowButtons();
        else
            Run(NextMessage());
    }

    private Routine Answer(int answer)
    {
        Tutorial.Hide();
        Haptics.Play(HapticType.LightImpact);
        AnswerButtons[answer].PunchScale(new(0.25f), 0.3f, vibrato: 1);
        // Presses are shut off before the wait, or a second tap within the 0.3 seconds would send
        // another answer.
        TakesAnswer = false;
        yield return PooledWaits.WaitRealtime(0.3f);

        HideButtons();
        SendMessageText(ActiveMessage.PossibleAnswers[answer]);
        ActiveMessage = ActiveMessage.OutcomeOf(answer);
        Run(NextMessage());
    }

    private Routine NextMessage()
    {
        if (ActiveMessage.MessageText == Message.End)
        {
            EndGame();
            yield break;
        }

        Run(ReceiveMessageText(ActiveMessage.MessageText));
        // With three dots, say, the writing takes 6 * 0.15 = 0.9 seconds, so the reply lands just
        // before the answers rise.
        yield return PooledWaits.Wait(1);
        if (ActiveMessage.PossibleAnswers[0] == Message.End)
            EndGame();
        else
            ShowButtons();
    }

    private void SendMessageText(string text)
    {
        Sfx.Play(Sounds.Whoosh);
        // A sent bubble is made on the second row, hence one less: after one message it goes 0
        // rows down, and as the very first it goes -1, which lifts it to the first row.
        Post(SentMessageBubble(), text, rowsDown: allMessages.Count - 1);
    }

    private Routine ReceiveMessageText(string text)
    {
        WritingBubble.Show();
        foreach (var dot in WritingDots.Concat(WritingDots))
        {
            dot.PunchScale(new(1 / 3f), 0.2f, vibrato: 1);
            Sfx.Play(Sounds.Tick, volume: 0.4f);
            yield return PooledWaits.Wait(0.15f);
        }
        WritingBubble.Hide();

        Sfx.Play(Sounds.Pop);
        Post(ReceivedMessageBubble(), text, rowsDown: allMessages.Count);
    }

    private void Post(Day22MessageBubble bubble, string text, int rowsDown)
    {
        var rect = PhoneScreen.Put(bubble.RectTransform);
        bubble.MessageText.Text = text;
        // With six bubbles up and no scroll yet, a received one lands 6 rows down, and the scroll
        // below lifts it to the sixth row. The next, a sent one, goes 6 rows below the second row
        // less one row of scroll, and so starts from the same place.
        rect.LocalPosition += Vector3.Down * (MessageHeight * rowsDown - scrollAmount);
        var size = rect.Size;
        rect.Sized(0, 0).ResizeTo(size, 0.1f);
        Haptics.Play(HapticType.LightImpact);

        // Added before the scroll, so that the new bubble moves up with the others.
        allMessages.Add(bubble);
        if (allMessages.Count > Rows)
            ScrollMessages();
    }

    private void ScrollMessages()
    {
        scrollAmount += MessageHeight;
        foreach (var bubble in allMessages)
            Slide(bubble.RectTransform, MessageHeight);
    }

    private void ShowButtons()
    {
        foreach (var (button, answer) in AnswerButtons.Zip(ActiveMessage.PossibleAnswers))
            button.Label.Text = answer;
        TakesAnswer = true;
        Slide(Buttons, ButtonsTravel);
    }

    private void HideButtons() => Slide(Buttons, -ButtonsTravel);

    private void EndGame()
    {
        After(0.5f, Celebrate);
        Finish(2.5f);
    }

    private void Celebrate()
    {
        Confetti.Show();
        Sfx.Play(Sounds.Right);
    }

    /// <summary>
    /// The target is counted from where the rect is now, so a slide must have ended before the next
    /// one on the same rect begins.
    /// </summary>
    private static void Slide(UiRect rect, float up) => rect.MoveLocalYTo(rect.LocalPosition.Y + up, SlideTime);
}

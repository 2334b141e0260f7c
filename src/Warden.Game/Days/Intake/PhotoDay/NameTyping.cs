/*
 * Runs the typing phase: Type loads a card, brings in the keyboard, then opens the input for each
 * card and waits until it closes. Key clicks arrive through KeyboardKeyPressed, which compares
 * them with the letter at the index typed. Accept moves that index on and closes the input after
 * the last letter, which lets Type approve the card and load the next. KeyTextingFtueTimerAction
 * is called from outside, once per frame, to show the hint when the player is idle.
 */
namespace Warden;

/// <summary>The last phase: the player types each card's name and surname. The blank between them types itself.</summary>
public sealed class NameTyping : Component
{
    private const float PromptBarHeight = 135;

    private static readonly Color Red = new(1, 0, 0);

    private readonly HintTimer keyTextingFtueTimer = new();
    private string printCardNameSurname = "";
    /// <summary>
    /// Length of the first name, which is also the index of the blank in the prompt.
    /// </summary>
    private int nameTextLength;

    /// <summary>How much of the prompt is done, the blank included.</summary>
    private int typed;
    private Tween? guardArmTypingTween;

    public required Leg CameraFocusComputer { get; init; }
    public required CardScreen Screen { get; init; }

    /// <summary>Its keys are named for their letters.</summary>
    public required UiRect KeyPanelRectTransform { get; init; }
    public required float KeyPanelEnterAnchorY { get; init; }
    public required float KeyPanelExitAnchorY { get; init; }
    public required float KeyPanelEnterMoveTime { get; init; }
    public required UiRect PromptBar { get; init; }
    public required Label TargetPrisonerNameText { get; init; }

    /// <summary>A hand that taps the key wanted.</summary>
    public required UiRect PrintCardFtueOverlay { get; init; }

    public required Animator GuardArmTypeAnimator { get; init; }
    public required Node GuardArmTypingTransform { get; init; }
    public required Node GuardArmScreenOffTransform { get; init; }
    public required float GuardArmTypingTweenDelay { get; init; }

    /// <summary>
    /// Valid only while letters are left, since the index runs one past the end after the last. The
    /// comparison is exact, so names must consist of the capitals that the keyboard has.
    /// </summary>
    public string ExpectedLetter => printCardNameSurname[typed].ToString();

    private static Day3Manager Day => Day3Manager.Required;
    private Node Prompt => TargetPrisonerNameText.Node;
    private Node Hands => GuardArmTypeAnimator.Node;

    /// <summary>
    /// Needs at least one card, as the first is loaded before the keyboard comes in.
    /// </summary>
    public Routine Type(IReadOnlyList<Day3Card> cards)
    {
        Load(cards[0]);
        yield return Run(CardsInsidePrinterAction());
        for (int next = 1; ; next++)
        {
            Day.IsInputAvailable = true;
            yield return Wait.Until(() => !Day.IsInputAvailable);

            Sfx.Play(Sounds.Right);
            yield return Screen.Approve();
            // Leaves before the screen shrinks, so the last card stays in view.
            if (next == cards.Count)
                break;

            yield return Screen.Node.ScaleTo(0, 0.5f);
            // Swapped while the screen is at scale 0, where the change can't be seen.
            Load(cards[next]);
            yield return Screen.Node.ScaleTo(1, 0.5f);
        }
        yield return PrintCardEndAction();
    }

    public void KeyboardKeyPressed(string pressedKey)
    {
        if (!Day.IsInputAvailable || Day.Day3State != Day3State.PrintCard)
            return;
        if (pressedKey == ExpectedLetter)
            Accept(pressedKey);
        else
            Refuse();
    }

    public void KeyTextingFtueTimerAction()
    {
        if (!keyTextingFtueTimer.IsDue(PrintCardFtueOverlay))
            return;
        PrintCardFtueOverlay.Gesture = Gesture.Tap(KeyPanelRectTransform.Find(ExpectedLetter));
        PrintCardFtueOverlay.Show();
    }

    private void Load(Day3Card card)
    {
        Screen.Load(card);
        // For "ANN LEE" the first name has length 3, the blank is at index 3 and the whole prompt
        // has length 7.
        TargetPrisonerNameText.Text = printCardNameSurname = $"{card.PrisonerName} {card.PrisonerSurname}";
        (nameTextLength, typed) = (card.PrisonerName.Length, 0);
    }

    private Routine CardsInsidePrinterAction()
    {
        Prompt.Scale = Vector3.Zero;
        yield return CameraFocusComputer.Carry(Day.Cam.Node);

        Day.Instruct("TYPE THE NAME");
        Hands.Show();
        // Hands, bar and keys move for the same time, so waiting for the keys alone covers all
        // three.
        Hands.MoveTo(GuardArmTypingTransform.Position, KeyPanelEnterMoveTime).Eased(Ease.OutBack);
        PromptBar.ResizeTo(new(0, PromptBarHeight), KeyPanelEnterMoveTime);
        KeyPanelRectTransform.Show();
        yield return KeyPanelRectTransform
            .MoveLocalYTo(KeyPanelEnterAnchorY, KeyPanelEnterMoveTime)
            .Eased(Ease.OutBack);

        yield return Prompt.ScaleTo(1, 0.5f);
        // A pulse that isn't waited for. The first right letter kills it.
        Prompt.ScaleTo(1.1f, 0.75f).Yoyo();
    }

    /// <summary>
    /// In "ANN LEE" the letters at 0 to 2 go to the name field. The index is then 3, the blank, and
    /// is moved on to 4. The letters at 4 to 6 go to the surname, and at 7, the full length, the
    /// input closes.
    /// </summary>
    private void Accept(string letter)
    {
        PrintCardFtueOverlay.Hide();
        keyTextingFtueTimer.Restart();
        Prompt.KillTweens();
        GuardArmTypingAction();
        Haptics.Play(HapticType.LightImpact);

        (typed++ < nameTextLength ? Screen.ComputerPrisonerNameText : Screen.ComputerPrisonerSurnameText).Text +=
            letter;
        // Drawn after the index has moved, so the letter just typed turns green. After the last
        // letter the rest is an empty string.
        CheckTargetPrisonerNameSurnameColor(printCardNameSurname[typed..], Color.Black, 0.01f);

        if (typed == nameTextLength)
            typed++;
        else if (typed == printCardNameSurname.Length)
            Day.IsInputAvailable = false;
    }

    /// <summary>
    /// Leaves the index alone, so the same letter is still wanted.
    /// </summary>
    private void Refuse()
    {
        Haptics.Play(HapticType.Warning);
        Sfx.Play(Sounds.Wrong);
        Screen.FlashWrong();
        Day.ShakeCamera();

        // Only the letter wanted has no colour of its own, so it alone flashes.
        CheckTargetPrisonerNameSurnameColor(
                $"{ExpectedLetter}<color=#000000>{printCardNameSurname[(typed + 1)..]}</color>",
                Red,
                0.1f
            )
            .Then(() => TargetPrisonerNameText.ColorTo(Color.Black, 0.5f));
    }

    /// <summary>
    /// Rebuilds the prompt with the typed part in green. Text without a colour tag takes the
    /// label's own colour, which is what the tween changes. The tween is returned so that Refuse
    /// can fade back to black after it.
    /// </summary>
    private Tween CheckTargetPrisonerNameSurnameColor(string stillToType, Color color, float seconds)
    {
        TargetPrisonerNameText.Text = $"<color=#1fB00D>{printCardNameSurname[..typed]}</color>{stillToType}";
        // Stops an earlier fade, such as that of a red flash, from working on the same colour.
        TargetPrisonerNameText.KillTweens();
        return TargetPrisonerNameText.ColorTo(color, seconds);
    }

    private void GuardArmTypingAction()
    {
        // Each letter starts the delay afresh, so the hands keep moving through quick typing. With
        // a delay of 0.4 s, letters at 0 and 0.3 s stop them at 0.7 s.
        guardArmTypingTween?.Kill();
        GuardArmTypeAnimator.Set("Typing", true);
        guardArmTypingTween = After(GuardArmTypingTweenDelay, () => GuardArmTypeAnimator.Set("Typing", false));
    }

    private Tween PrintCardEndAction()
    {
        Day.Instruct(null);
        Hands.MoveTo(GuardArmScreenOffTransform.Position, KeyPanelEnterMoveTime).Then(Hands.Hide);
        PromptBar.ResizeTo(Vector2.Zero, KeyPanelEnterMoveTime);
        // The hands and the bar take as long as the keys, so the caller needs to wait for this
        // tween only.
        return KeyPanelRectTransform
            .MoveLocalYTo(KeyPanelExitAnchorY, KeyPanelEnterMoveTime)
            .Then(KeyPanelRectTransform.Hide);
    }
}

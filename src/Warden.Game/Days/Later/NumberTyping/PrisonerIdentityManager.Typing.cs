/*
 * Holds the typing stage of the manager, from the keypad sliding in to the filed card and printed
 * sheet. A key press reaches OnButtonClicked through the Computer and is compared with
 * ExpectedChar, then goes to Accept or Refuse. Accept extends typedText, and once that equals the
 * prisoner's number it starts the TypingCompleted state. The other half of the class owns the
 * states, the timer and the current prisoner that this one relies on.
 */
namespace Warden.Day22;

public sealed partial class PrisonerIdentityManager
{
    private const float Patience = 7;
    /// <summary>
    /// Must match the number of clips in the "Reaction Type" mix.
    /// </summary>
    private const int Reactions = 5;
    private const float SheetThickness = 0.002f;

    private static readonly Vector3 KeyboardAway = new(-1.5f, 0, 0.25f);
    private static readonly Vector3 KeyboardAtHand = new(-0.035f, 0, 0.25f);
    private static readonly Vector3 StackStep = new(0, 0.01f, 0.05f);

    /// <summary>It starts long overdue, so that the very first digit is hinted at once.</summary>
    private float hintTimer = 10000;
    private bool isHintShown;
    private string typedText = "";

    public required Computer Computer { get; init; }
    public required Label ScreenText { get; init; }
    public required Node IdCardParent { get; init; }

    /// <summary>Hidden; each sheet is a copy of it.</summary>
    public required Node PrintPaper { get; init; }
    public required Effect Pfx_CorrectInput { get; init; }
    public required UiFeedback Praise { get; init; }
    public required Node TutorialPanel { get; init; }
    public required Node CameraTransform { get; init; }

    /// <summary>
    /// The digit after those already typed: with the number 47182 and "47" typed, it is "1". It
    /// stays in range because Accept empties typedText as soon as the number is complete.
    /// </summary>
    public string ExpectedChar => CurrentPrisoner.PrisonerID.Substring(typedText.Length, 1);

    private Node Keyboard => Computer.Node;

    public void OnButtonClicked(string typedChar)
    {
        // The keypad stays in view while the prisoner reacts, so presses can come outside the
        // typing state, and these must not count.
        if (CurrentState != State.TypingNumbers)
            return;
        if (typedChar == ExpectedChar)
            Accept(typedChar);
        else
            Refuse();
    }

    private static Routine StopParticle(Effect particle, float time)
    {
        yield return PooledWaits.Wait(time);
        particle.Stop();
    }

    private void StartState_TypingNumbers()
    {
        Enter(State.TypingNumbers);
        // Restoring the scale brings the keypad back into sight, since it is shrunk to zero
        // between prisoners.
        Keyboard.At(KeyboardAway).Scaled(1).MoveLocalTo(KeyboardAtHand, 1).Eased(Ease.OutBack);
        Computer.ArrangeKeyboardButtons(CurrentPrisoner.PrisonerID);
        Sfx.Play(Sounds.Whoosh);
    }

    private void UpdateState_TypingNumbers()
    {
        // Only Accept resets this, so wrong keys do not put the hint off.
        hintTimer += Clock.Delta;
        if (hintTimer <= Patience || isHintShown)
            return;

        Log.Debug($"Show Hint 1 {ExpectedChar}");
        Computer.ShowHint(ExpectedChar);
        TutorialPanel.IsShown = isHintShown = true;
    }

    private void Refuse()
    {
        GameManager.OnWrongButtonClicked();
        Sfx.Play(Sounds.Wrong);
        Computer.PlayWrongButtonEffect();
        CurrentPrisoner.Animator.Trigger("Wince");
        CameraTransform.ShakePosition(1, strength: 0.02f);
        Log.Debug("False Type");
    }

    private void Accept(string digit)
    {
        Computer.HideHint();
        TutorialPanel.IsShown = isHintShown = false;
        hintTimer = 0;
        GameManager.OnCorrectButtonClicked();
        // Uses the length before the new digit is added, so five digits sound at 1, 1.12, 1.24,
        // 1.36 and 1.48.
        Sfx.Play(Sounds.Beep, pitch: 1 + 0.12f * typedText.Length);
        Log.Debug("Correct Type");

        ScreenText.Text = typedText += digit;
        ScreenText.Node.PunchScale(new(0.12f), 0.2f);
        if (typedText != CurrentPrisoner.PrisonerID)
            return;
        // Emptied for the next prisoner; the screen keeps the number until the next walk starts.
        typedText = "";
        StartState_TypingCompleted();
    }

    private void StartState_TypingCompleted()
    {
        Enter(State.TypingCompleted);
        Pfx_CorrectInput.Play();
        Run(StopParticle(Pfx_CorrectInput, 1));
        Praise.Play();
        CurrentPrisoner.Animator.Set("Reaction Type", (float)Chance.Index(Reactions));
        CurrentPrisoner.Animator.Trigger("Reaction");
        IdTextField.SnapTo(TransformPoints.TPosCardIDTextStartPos);
        FileCard();
        PrintSheet();
    }

    private void FileCard()
    {
        // Order matters: the copy is taken from the card where it now lies and while it is shown,
        // then the finish point moves on for the next card, and only then is the original hidden.
        IdCardParent.Put(IdCard.Node.Clone()).SnapTo(IdCard.Node);
        TransformPoints.TPosCardFinishDesk.LocalPosition += StackStep;
        IdCard.Node.Hide();
    }

    private void PrintSheet()
    {
        // Raises each sheet above the one before, by 0, 2 and 4 mm for three prisoners, so that
        // they do not lie in the same plane.
        var lift = Vector3.Up * SheetThickness * CurrentPrisonerNo;
        var sheet = PrintPaper.Parent!.Put(PrintPaper.Clone());
        sheet.SnapTo(TransformPoints.TPosPrintPaperStart);
        sheet.Position += lift;
        sheet.Show();
        sheet.MoveTo(TransformPoints.TPosPrintPaperFinish.Position + lift, 1).Eased(Ease.OutBack);
        Sfx.Play(Sounds.Paper);
    }
}

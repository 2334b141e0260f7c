/*
 * Deals the day's letters one at a time through a chain of routines. StartManager shuffles the
 * mail and runs Slide, which brings in a letter and leaves it in CheckingLetter. File and Destroy
 * each carry that letter off and end in MoveOn, which runs Slide again or completes the level
 * after the last letter. Current tells OnUpdate which step is under way, and LetterSystem holds
 * the letter's number and verdict.
 */
namespace Warden.Day13;

/// <summary>The prisoners' letters cross the desk one by one, and each must be filed or shredded.</summary>
public sealed partial class LetterControlManager : Component
{
    public const string Shred = "Shred";
    public const float CarriedSize = 0.6f;

    public static readonly Vector3 LetterPlace = new(0, 0, -2.5f);
    public static readonly Vector3 PlatePlace = new(1.67f, 0, -1.2f);
    public static readonly Vector3 PlateAngles = new(0, 0, -45);

    private const float HintPatience = 5;
    /// <summary>
    /// Each filed copy lies this much higher per letter number, so that sheets in the pile don't
    /// share a plane: letter 3 lies 0.06 above the stack's node.
    /// </summary>
    private const float StackStep = 0.02f;
    private const float FilingTime = 0.25f;
    private const float ShreddingTime = 0.625f;
    private const float PauseAfterLetter = 0.5f;

    private static readonly Vector3 SlideStart = LetterPlace with { X = -6 };
    private static readonly Color Yellow = new(1, 0.92f, 0.016f);

    private float tutorialTimer;

    public enum State
    {
        /// <summary>
        /// As the first value it is the default, so OnUpdate does nothing until Slide sets another
        /// state.
        /// </summary>
        WaitForStart,
        SlidingPaper,
        CheckingLetter,
        SavingPaper,
        DestroyingPaper,
        Completed,
    }

    public required LetterSystem LetterSystem { get; init; }
    public required TransformPoints TransformPoints { get; init; }
    public required Effect PaperParticleSystem { get; init; }
    public required Animator ShredderAnimator { get; init; }
    public required Model GlowFolder { get; init; }
    public required Model GlowShredder { get; init; }
    public required Node TutorialSaveTheLetter { get; init; }
    public required Node TutorialShredTheLetter { get; init; }
    public required Node TutorialPanel { get; init; }
    public required StepStrip Progress { get; init; }
    public required LetterWriters Writers { get; init; }

    public State Current { get; private set; }

    /// <summary>
    /// One node serves for each letter in turn, so whatever a routine does to it must be undone
    /// before the next slide.
    /// </summary>
    private Node Letter => LetterSystem.DraggingObjectLetter.Node;

    public void StartManager()
    {
        LetterSystem.DraggingObjectXRay.AppointBasePositionAndRotation(PlatePlace, Quaternion.Euler(PlateAngles));
        // Shuffling has to come before the first Slide, because CreateNextLetter reads the
        // templates by index.
        LetterSystem.ShuffleArrays();
        TutorialPanel.Show();
        Run(Slide());
    }

    protected override void OnUpdate()
    {
        if (Current == State.WaitForStart)
            return;

        float pulse = Maths.PingPong(2 * Clock.Time, 1);
        GlowFolder.Color = GlowShredder.Color = Yellow.WithAlpha(Maths.Mix(120 / 255f, 1, pulse));
        if (Current == State.CheckingLetter)
            Check();

        // The verdict picks the hint, so the two are not shown together, and both go out as soon
        // as the state leaves CheckingLetter.
        bool isStuck = Current == State.CheckingLetter && tutorialTimer > HintPatience;
        TutorialSaveTheLetter.IsShown = isStuck && !LetterSystem.ShouldBeDestroyed;
        TutorialShredTheLetter.IsShown = isStuck && LetterSystem.ShouldBeDestroyed;
    }

    private Routine Slide()
    {
        Current = State.SlidingPaper;
        // This raises CurrentLetterNo, so it must run before the writer of that number is called
        // up.
        LetterSystem.CreateNextLetter();
        Writers.CallUp(LetterSystem.CurrentLetterNo);
        Sfx.Play(Sounds.Paper);

        // Easing home would fight the slide.
        Letter.At(SlideStart).Turned(0).Show();
        LetterSystem.DraggingObjectLetter.SnapToTheBasePosition = false;
        LetterSystem.DraggingObjectLetter.AppointBasePositionAndRotation(LetterPlace, Quaternion.Identity);
        // File and Destroy leave the sheet at CarriedSize; the next letter has to start at full
        // size.
        LetterSystem.Sheet.Scale = Vector3.One;
        yield return Letter.MoveLocalTo(LetterPlace, 1).Linear();

        Current = State.CheckingLetter;
        // The first letter gets its hint at once: 10 is already past the 5 that OnUpdate asks for.
        if (LetterSystem.CurrentLetterNo == 0)
            tutorialTimer = 2 * HintPatience;
    }

    private Routine File()
    {
        Current = State.SavingPaper;
        var stack = TransformPoints.LetterPlaceTPoint;
        var height = Vector3.Up * (StackStep * LetterSystem.CurrentLetterNo);
        // The turn and the shrinking run alongside the move. Only the move is waited for, which
        // suffices because all three take FilingTime.
        Letter.TurnTo(stack.Rotation, FilingTime).Linear();
        LetterSystem.Sheet.ScaleTo(CarriedSize, FilingTime);
        yield return Letter.MoveTo(stack.Position + height, FilingTime).Linear();

        Sfx.Play(Sounds.Stamp);
        Effects.Sparkle().FireAt(Letter.Position + Vector3.Up * 0.4f, 2.5f);
        yield return PooledWaits.Wait(PauseAfterLetter);

        // A copy stays on the pile, since the real node is needed for the next letter. It becomes
        // a child of the stack, so it takes only the height and no turn of its own. Without the
        // two parts removed below, it could still be dragged.
        var copy = stack.Put(Letter.Clone().At(height).Turned(0));
        copy.Get<DraggingObject>().Remove();
        copy.Get<BoxCollider>().Remove();
        Letter.Hide();
        MoveOn();
    }

    private Routine Destroy()
    {
        Current = State.DestroyingPaper;
        var finish = TransformPoints.LetterDestroyFinishTpoint;
        Letter.SnapTo(TransformPoints.LetterDestroyStartTpoint);
        LetterSystem.Sheet.Scale = new(CarriedSize);
        PaperParticleSystem.Play();
        ShredderAnimator.Set(Shred, true);
        Sfx.Loop(Sounds.Motor);
        Letter.TurnTo(finish.Rotation, ShreddingTime).Linear();
        yield return Letter.MoveTo(finish.Position, ShreddingTime).Linear();

        Letter.Hide();
        ShredderAnimator.Set(Shred, false);
        PaperParticleSystem.Stop();
        Sfx.Stop(Sounds.Motor);
        yield return PooledWaits.Wait(PauseAfterLetter);
        MoveOn();
    }

    private void MoveOn()
    {
        // With four letters, this holds at number 3.
        if (LetterSystem.IsLast)
        {
            Current = State.Completed;
            GameManager.Required.OnLevelCompleted();
        }
        else
            Run(Slide());
    }
}

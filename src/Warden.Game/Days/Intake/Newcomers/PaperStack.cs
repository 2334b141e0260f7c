namespace Warden;

/// <summary>
/// The papers in the warden's hand: his orders on top, then a file for each prisoner in the queue. Only the top one is
/// shown, and the next as it is uncovered, since no other can be seen and each file's photograph is dear to draw.
/// </summary>
public sealed class PaperStack : Component
{
    private int currentPaperNo;

    /// <summary>Begins with the start paper.</summary>
    public required List<Node> PaperTransforms { get; init; }
    public required Node PaperParentTransform { get; init; }
    public required Animator HandPaperAnimator { get; init; }
    public required float PaperFlipTime { get; init; }
    public required float HandPaperDownTime { get; init; }

    /// <summary>The depth of the paper on top.</summary>
    public required float PaperLocalFrontPosZ { get; init; }

    /// <summary>How far each file lies behind the one before it.</summary>
    public required float PaperGap { get; init; }

    public void Append(Node file)
    {
        file.IsShown = PaperTransforms.Count == currentPaperNo;
        PaperTransforms.Add(
            PaperParentTransform.Put(file.At(0, 0, PaperLocalFrontPosZ + PaperGap * PaperTransforms.Count))
        );
    }

    public Routine FlipPaperAnimationAction(bool isRight)
    {
        var paper = PaperTransforms[currentPaperNo++];
        var next = PaperTransforms.ElementAtOrDefault(currentPaperNo);
        next?.Show();
        paper.Get<Animator>().Trigger(isRight ? "FlipRight" : "FlipLeft");
        Sfx.Play(Sounds.Paper);

        yield return Wait.Delay(PaperFlipTime * 0.2f);
        next?.MoveLocalZTo(PaperLocalFrontPosZ, PaperFlipTime * 0.5f);
        yield return Wait.Delay(PaperFlipTime * 0.8f);
        paper.Hide();
    }

    public Wait Lower()
    {
        HandPaperAnimator.Trigger("PaperDown");
        return Wait.Delay(HandPaperDownTime);
    }
}

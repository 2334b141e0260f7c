namespace Warden;

/// <summary>Brings the prisoners' cards before the warden's eyes one by one, and puts them away.</summary>
public sealed class CardDeck : Component
{
    /// <summary>How much nearer the eye each spent card lands than the one before, so that the pile shows as a pile.</summary>
    public const float PileStep = 0.03f;

    /// <summary>Two photo slots take turns, so that a leaving card keeps its face while the next is taken.</summary>
    private int bootIndex;

    public required Day5Card[] IdCards { get; init; }
    public required Vector3 CardVisiblePosition { get; init; }
    public required Vector3[] ChangeCardPath { get; init; }

    public required float DuckDepth { get; init; }

    public int CurrentCardIndex { get; private set; }
    public Day5Card Current => IdCards[CurrentCardIndex];

    /// <summary>The current card has come to rest and has not been sent away yet.</summary>
    public bool IsPresented { get; private set; }

    public Routine CurrentCardUp()
    {
        var prisoners = Day5Controller.Required.Level.Prisoners;
        if (CurrentCardIndex >= prisoners.Length)
            yield break;

        var (card, prisoner, booth) = (Current, prisoners[CurrentCardIndex], Day5PhotoBooth.Required);
        booth.TakePhotoInBooth(prisoner.IsFakePrisoner ? prisoner.GetFakeModel() : prisoner.Animator.Node, bootIndex);
        card.Image.Texture = booth.Render(bootIndex);
        bootIndex = 1 - bootIndex;
        yield return PooledWaits.WaitRealtime(0.5f);

        Sfx.Play(Sounds.Paper);
        card.Node.Show();
        card.Node.MoveLocalTo(CardVisiblePosition, 0.5f).Then(() => IsPresented = true);
    }

    /// <summary>Lowers the card out of the way of something worth seeing, until the next one comes.</summary>
    public void Duck() => Node.MoveLocalYTo(-DuckDepth, 0.4f).Eased(Ease.InBack);

    public Routine ChangeCard()
    {
        var card = Current;
        card.DeactivateButtons();
        card.FoldButtons();
        card.Node.CompleteTweens();
        IsPresented = false;
        ChangeCardPath[^1].Z -= PileStep;

        // It starts slowly, so that its stamp can be read.
        var path = new Route([card.Node.LocalPosition, .. ChangeCardPath]);
        yield return this.Animate(1, share => card.Node.LocalPosition = path.At(share)).Eased(Ease.InCubic);

        // The pile comes back up with the deck, if a catch had lowered it.
        Node.MoveLocalTo(Vector3.Zero, 0.4f);
        Haptics.Play(HapticType.MediumImpact);
        CurrentCardIndex++;
        RunAsync(CurrentCardUp());
    }
}

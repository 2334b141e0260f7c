namespace Warden.Day13;

public enum LetterType
{
    IncludesSecretMessage,
    IncludesInappropriateMessage,
}

/// <param name="Secret">The hidden layer when the letter belongs in the shredder.</param>
/// <param name="SecretEmpty">The hidden layer when it belongs in the folder.</param>
public sealed record LetterTemplate(Texture Text, Texture Secret, Texture SecretEmpty, bool IsInappropriate = false);

/// <summary>The day's mail, and the one sheet on which each of its letters is shown in turn.</summary>
public sealed class LetterSystem
{
    public required LetterType LetterType { get; init; }
    public required LetterTemplate[] LetterTemplates { get; init; }
    public required DraggingObject DraggingObjectLetter { get; init; }
    public required DraggingObject DraggingObjectXRay { get; init; }

    /// <summary>The paper itself, which shrinks in the hand so as not to hide where it is going.</summary>
    public required Node Sheet { get; init; }
    public required Model LetterSpriteRenderer { get; init; }
    public required Model SecretLetterSpriteRenderer { get; init; }

    public int CurrentLetterNo { get; private set; } = -1;
    public bool ShouldBeDestroyed { get; private set; }
    public bool IsLast => CurrentLetterNo + 1 == LetterTemplates.Length;

    public void ShuffleArrays() => Chance.Shuffle(LetterTemplates);

    public void CreateNextLetter()
    {
        var letter = LetterTemplates[++CurrentLetterNo];

        // The first letter always has a secret, so that the plate is seen to find something.
        ShouldBeDestroyed =
            LetterType == LetterType.IncludesSecretMessage
                ? Chance.Coin || CurrentLetterNo == 0
                : letter.IsInappropriate;
        LetterSpriteRenderer.Texture = letter.Text;
        SecretLetterSpriteRenderer.Texture = ShouldBeDestroyed ? letter.Secret : letter.SecretEmpty;
    }
}

public sealed record TransformPoints(
    Node LetterPlaceTPoint,
    Node LetterDestroyStartTpoint,
    Node LetterDestroyFinishTpoint
);

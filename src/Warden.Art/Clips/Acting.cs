namespace Warden.Art;

/// <summary>What a clip asks of a face, over the figure's own mood. A track carries it as one number.</summary>
internal readonly record struct Acting(Mood? Mood, bool IsTalking)
{
    public int Choice => 2 * (Mood is { } mood ? (int)mood + 1 : 0) + (IsTalking ? 1 : 0);

    public static Acting Of(int choice) => new(choice < 2 ? null : (Mood)(choice / 2 - 1), choice % 2 == 1);
}

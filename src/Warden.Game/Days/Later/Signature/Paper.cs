namespace Warden.Day23;

/// <summary>A document. Its node carries the area that a card is dropped on.</summary>
public sealed class Paper : Component
{
    public required Node CardPlacePos { get; init; }

    /// <summary>Disabled until the paper is to be signed. It counts the ink in the signing box.</summary>
    public required Paintable Paintable { get; init; }

    /// <summary>Hidden until the paper is signed.</summary>
    public required Node Stamp { get; init; }
}

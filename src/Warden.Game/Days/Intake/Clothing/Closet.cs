namespace Warden;

/// <summary>One of the three closets. Its arrays run side by side, an entry for each size.</summary>
public sealed record Closet
{
    public required string[] Sizes { get; init; }
    public required TriggerInput[] Inputs { get; init; }
    public required Node[] Garments { get; init; }
    public required Node CamPos { get; init; }

    public bool IsOpen
    {
        get => Inputs[0].IsEnabled;
        set => Array.ForEach(Inputs, input => input.IsEnabled = value);
    }
}

/// <summary>A queue for the clothing desk, head first.</summary>
public sealed record ClothRequestLevelData(Func<Node>[] Prisoners);

namespace Warden.Art;

/// <summary>A finger or the thumb of the warden's right hand, measured from the wrist.</summary>
/// <param name="Lengths">Of its three bones, from the root out.</param>
/// <param name="Fan">The degrees it swings toward the little finger when the hand is spread.</param>
internal sealed record Digit(string Name, Vector3 Root, Vector3 Lengths, float Radius, float Fan)
{
    public const int Joints = 3;

    public static Digit[] All { get; } =
    [
        new("Thumb", new(-0.026f, -0.006f, 0.034f), new(0.04f, 0.03f, 0.032f), 0.018f, 0),
        new("Index", new(-0.039f, 0.001f, 0.1f), new(0.037f, 0.026f, 0.027f), 0.0148f, -12),
        new("Middle", new(-0.012f, 0.003f, 0.104f), new(0.04f, 0.028f, 0.027f), 0.015f, -2),
        new("Ring", new(0.015f, 0.001f, 0.1f), new(0.037f, 0.026f, 0.026f), 0.0145f, 8),
        new("Little", new(0.04f, -0.002f, 0.092f), new(0.03f, 0.021f, 0.024f), 0.0132f, 20),
    ];

    public bool IsThumb => Name == "Thumb";

    /// <summary>How it lies, quite straight, when the skin is put on.</summary>
    public Quaternion Rest => IsThumb ? ThumbTurn(default) : Quaternion.Euler(0, Fan / 2, 0);

    public string NameOf(string side, int joint) => $"{side}{Name}{joint + 1}";

    public Node[] Raise(Node wrist, string side, bool isLeft)
    {
        var root = wrist.Put(new Node(NameOf(side, 0)).At(Root.MirroredIf(isLeft)));
        root.LocalRotation = Rest.MirroredIf(isLeft);
        var middle = root.Put(new Node(NameOf(side, 1)).At(0, 0, Lengths.X));
        return [root, middle, middle.Put(new Node(NameOf(side, 2)).At(0, 0, Lengths.Y))];
    }

    public Quaternion Turn(int joint, HandShape shape)
    {
        if (IsThumb)
            return joint == 0
                ? ThumbTurn(shape)
                : Quaternion.Euler(shape.Thumb * shape.Hook * (shape.Thumb < 0 ? 16 : 44), 0, 0);

        // A half-closed hand curls a little more with each finger toward the little one.
        float curl =
            Name == "Index" ? shape.Index : shape.Others + Fan / 60 * shape.Hook * shape.Others * (1 - shape.Others);
        return joint switch
        {
            0 => Quaternion.Euler(82 * curl, Fan * (0.12f + 0.88f * shape.Spread), 0),
            1 => Quaternion.Euler(95 * curl * shape.Hook, 0, 0),
            _ => Quaternion.Euler(58 * curl * shape.Hook, 0, 0),
        };
    }

    private static Quaternion ThumbTurn(HandShape shape)
    {
        float closed = shape.Thumb;
        var (stuckOut, easy, opposed) = (
            new Vector3(0, -68, 60),
            new Vector3(14, -42, 60),
            new Vector3(38 + 14 * shape.Hook, -16, 100)
        );
        return Quaternion.Euler(closed < 0 ? easy.Mix(stuckOut, -closed) : easy.Mix(opposed, closed));
    }
}

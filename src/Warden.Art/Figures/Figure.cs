namespace Warden.Art;

/// <summary>A person: the bones, the grips and the face of the node it is on.</summary>
public sealed class Figure : Component
{
    private readonly Node[] bones;

    /// <param name="body">The node this figure will be added to.</param>
    public Figure(Node body)
    {
        bones = Skeleton.Raise(body);
        LeftGrip = body.Find(nameof(LeftGrip));
        RightGrip = body.Find(nameof(RightGrip));
    }

    public Node Head => this[Bone.Head];

    /// <summary>The middle of the palm. A handle put here lies along its z axis.</summary>
    public Node LeftGrip { get; }

    /// <inheritdoc cref="LeftGrip"/>
    public Node RightGrip { get; }
    public Mood Mood { get; set; }
    public bool IsTalking { get; set; }

    public Node this[Bone bone] => bones[(int)bone];
}

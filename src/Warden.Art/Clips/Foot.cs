namespace Warden.Art;

/// <summary>Where a foot is, measured from where it stands at rest. The knee bends to suit.</summary>
/// <param name="Tiptoe">Degrees it rolls onto its toe; negative rocks it back on its heel.</param>
/// <param name="Splay">Degrees the toe and the knee turn outward.</param>
public readonly record struct Foot(
    float Forward = 0,
    float Up = 0,
    float Outward = 0,
    float Tiptoe = 0,
    float Splay = 0
)
{
    private const float Toe = 0.165f;
    private const float Heel = -0.06f;

    public static Foot Planted => new(Outward: 0.015f, Splay: 8);

    internal Quaternion Rotation => Quaternion.Euler(Tiptoe, Splay, 0);

    /// <summary>A right foot's ankle, raised by rolling so that the sole stays on the floor.</summary>
    internal Vector3 Ankle
    {
        get
        {
            var rest = Bone.RightFoot.Rest;
            var toPivot = new Vector3(0, -rest.Y, Tiptoe > 0 ? Toe : Heel);
            return rest
                + new Vector3(Outward, Up, Forward)
                + Quaternion.Euler(0, Splay, 0) * toPivot
                - Rotation * toPivot;
        }
    }
}

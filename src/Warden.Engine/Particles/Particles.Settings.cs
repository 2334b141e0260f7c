namespace Warden.Engine;

public enum ParticlePose
{
    /// <summary>The shape's -z side is toward the camera, and it spins in the picture's plane.</summary>
    FacingCamera,

    /// <summary>It tumbles about an axis of its own.</summary>
    Tumbling,

    /// <summary>It keeps the axes of the system's node.</summary>
    Level,
}

// Lengths are in the node's units, so scaling the node scales the whole effect.
public sealed partial class Particles
{
    /// <summary>What one particle looks like at size 1.</summary>
    public required Mesh Shape { get; set; }
    public Material Material { get; set; } = Material.Lit;
    public ParticlePose Pose { get; set; }

    /// <summary>Particles a second, while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, each time it is played or loops.</summary>
    public int Burst { get; set; }

    /// <summary>How long it emits for, or how long one loop lasts.</summary>
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; set; }

    /// <summary>No particle is born while this many are alive.</summary>
    public int Cap { get; set; } = 200;

    /// <summary>The size of the ellipsoid they are born in.</summary>
    public Vector3 Source { get; set; }
    public bool IsSourceABox { get; set; }
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How many degrees they stray from <see cref="Direction"/>; at 180 they go all ways.</summary>
    public float Cone { get; set; }
    public Spread Speed { get; set; }
    public Spread Life { get; set; } = 1;
    public Spread Size { get; set; } = 0.1f;

    /// <summary>The angle they are born at.</summary>
    public Spread Tilt { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour they have turned to by the end of their life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Over a life from 0 to 1. It needs a see-through material.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Downward acceleration; below zero they rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>How far they are drawn swinging from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Points the shape's y axis along the motion, and lengthens it by this share for each unit of speed.</summary>
    public float Stretch { get; set; }

    /// <summary>They move with the node, instead of being left behind in the world.</summary>
    public bool FollowsNode { get; set; }

    /// <summary>A height, measured from the node, that they bounce on without a collider.</summary>
    public float? Floor { get; set; }

    /// <summary>The layers whose solid colliders they hit, with their full size. Hits are told to both sides.</summary>
    public LayerMask? Hits { get; set; }

    /// <summary>The share of speed kept in a bounce. At 0 a particle ends on the collider it hits.</summary>
    public float Bounce { get; set; }

    /// <summary>It goes on while the game is frozen.</summary>
    public bool IsRealTime { get; set; }

    /// <summary>Seconds of the effect for each second that passes.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>With a seed, every play looks the same.</summary>
    public int? Seed { get; set; }

    /// <summary>Draws them among the overlays instead of in the world; the node's position is then in screen units.</summary>
    public int? ScreenOrder { get; init; }
}

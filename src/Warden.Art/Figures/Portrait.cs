namespace Warden.Art;

public enum Framing
{
    HeadAndShoulders,
    FullLength,
}

/// <summary>Photographs a person, posed and lit offstage. The picture is drawn once, and ends with the scene.</summary>
public sealed class Portrait : Component
{
    private const float AtEase = -13;

    private static readonly Lighting Studio = new()
    {
        Sky = new(0.7f, 0.73f, 0.82f),
        Ground = new(0.62f, 0.57f, 0.66f),
        Sun = new(0.36f, 0.33f, 0.27f),
        SunDirection = new(0.45f, -0.45f, -0.8f),
        ShadowArea = null,
    };

    private readonly Figure source;
    private readonly Figure sitter;
    private readonly Camera camera;

    private Portrait(Figure source, Figure sitter, Camera camera) =>
        (this.source, this.sitter, this.camera) = (source, sitter, camera);

    /// <summary>A picture that keeps up with the figure's hair and clothes, so it may be taken before they are settled.</summary>
    /// <param name="background">Transparent unless given.</param>
    /// <param name="size">Its height in pixels. Head and shoulders are square; full length is two thirds as wide.</param>
    /// <param name="turn">Degrees from facing the lens, toward the sitter's own right.</param>
    public static Texture Of(
        Node person,
        Color? background = null,
        Framing framing = Framing.HeadAndShoulders,
        Mood mood = Mood.Neutral,
        int size = 384,
        float turn = AtEase
    )
    {
        var source = person.GetBelow<Figure>();
        var camera = Shoot(source.Look, background, framing, mood, size, turn);
        camera.Node.Add(new Portrait(source, camera.Subject!.Get<Figure>(), camera));
        return camera.Target!;
    }

    /// <summary>A picture of a look, which never changes.</summary>
    /// <inheritdoc cref="Of(Node, Color?, Framing, Mood, int, float)"/>
    public static Texture Of(
        Look look,
        Color? background = null,
        Framing framing = Framing.HeadAndShoulders,
        Mood mood = Mood.Neutral,
        int size = 384
    ) => Shoot(look, background, framing, mood, size, AtEase).Target!;

    protected override void OnLateUpdate()
    {
        if (ReferenceEquals(sitter.Look, source.Look))
            return;
        sitter.Look = source.Look;
        camera.IsStale = true;
    }

    private static Camera Shoot(Look look, Color? background, Framing framing, Mood mood, int size, float turn)
    {
        var sitter = Posed(Figure.Of(look, mood).Get<Figure>()).Turned(turn);
        var camera = Lens(sitter, background, framing, size);
        Scenes.Spawn(new Node(nameof(Portrait)).Holding(sitter, camera.Node).OnLayer(LayerMask.Offstage));
        return camera;
    }

    /// <summary>A loose studio camera that frames someone standing at its parent's origin and facing +z.</summary>
    public static Camera Lens(Node sitter, Color? background, Framing framing, int size)
    {
        bool isClose = framing == Framing.HeadAndShoulders;
        var aim = new Vector3(0, isClose ? 1.515f : 0.95f, 0);
        var camera = new Camera
        {
            Subject = sitter,
            Target = new(isClose ? size : size * 2 / 3, size),
            RedrawInterval = 0,
            Background = background ?? Color.Clear,
            Lighting = Studio,
            FieldOfView = isClose ? 12.6f : 29,
        };
        return new Node("Lens").At(aim + new Vector3(0, 0.25f, 4)).Facing(aim).Add(camera);
    }

    /// <summary>At ease, and keeping still.</summary>
    private static Node Posed(Figure figure)
    {
        figure.IsEnabled = false;
        figure.Head.Turned(-2, 7, 3);
        foreach (
            var (bone, x, z) in new[]
            {
                (Bone.RightUpperArm, 6, -3),
                (Bone.RightForearm, -20, -4),
                (Bone.RightFingers, 0, -30),
                (Bone.RightIndex, 0, -18),
            }
        )
        {
            figure[bone].Turned(x, 0, z);
            figure[bone.Mirrored].Turned(x, 0, -z);
        }
        return figure.Node;
    }
}

namespace Warden.Engine;

/// <summary>Looks along its node's forward axis, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public static Roster<Camera> All { get; } = new();

    /// <summary>The running camera that draws to the screen first.</summary>
    public static Camera Main => TryGetMain() ?? throw new InvalidOperationException("No camera draws to the screen.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100;
    public LayerMask Sees { get; set; } = LayerMask.All.Without(LayerMask.Offstage);

    /// <summary>When set, the camera sees only this node and what is below it, on whatever layer.</summary>
    public Node? Subject { get; set; }

    /// <summary>Null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Hex(0x9fd4f5);

    /// <summary>Cameras draw in rising order, those with a target before all others.</summary>
    public int Order { get; set; }

    /// <summary>The camera's own light, in place of the scene's light and lamps.</summary>
    public Lighting? Lighting { get; set; }
    public RenderTexture? Target { get; set; }

    /// <summary>A camera with a target draws every so many frames; at 0, only when <see cref="IsStale"/>.</summary>
    public int RedrawInterval { get; set; } = 1;

    /// <summary>Set it to have the target drawn once more. The renderer clears it.</summary>
    public bool IsStale { get; set; } = true;

    /// <summary>
    /// A target drawn only when stale is drawn at its best, since its picture is kept. A live one, such as a feed that is
    /// stale nearly every frame, is drawn at the quality and the share of pixels that the screen can afford.
    /// </summary>
    public bool IsLive { get; set; }

    /// <summary>The size of the picture, in which screen points are measured.</summary>
    public Vector2 Size => Target?.Size ?? Screen.Size;

    /// <summary>From the camera's space to the world's, without any scale its node has.</summary>
    public Matrix4x4 Pose
    {
        get
        {
            var pose = Node.World;
            (pose.X, pose.Y, pose.Z) = (
                Vector4.Normalize(pose.X),
                Vector4.Normalize(pose.Y),
                Vector4.Normalize(pose.Z)
            );
            return pose;
        }
    }

    /// <summary>Half the width and height of the view at a distance.</summary>
    public Vector2 HalfViewAt(float depth)
    {
        float height = IsOrthographic ? OrthographicSize : depth * Maths.Tan(FieldOfView / 2);
        return new(height * Size.X / Size.Y, height);
    }

    public static Camera? TryGetMain()
    {
        Camera? main = null;
        foreach (var camera in All)
            if (camera.Target is null && (main is null || camera.Order < main.Order))
                main = camera;
        return main;
    }

    public Vector2 ToScreen(Vector3 point)
    {
        var seen = Pose.Inverse.Point(point);
        return (seen.XY / HalfViewAt(seen.Z) + Vector2.One) * Size / 2;
    }

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Pose.Inverse.Point(point).Z;

    public Vector3 ToWorld(Vector2 screenPoint, float depth) =>
        Pose.Point(new((screenPoint / Size * 2 - Vector2.One) * HalfViewAt(depth), depth));

    public Ray RayThrough(Vector2 screenPoint) =>
        Ray.Through(ToWorld(screenPoint, Near), ToWorld(screenPoint, Near + 10));

    public Tween ZoomTo(float fieldOfView, float seconds) =>
        this.TweenValue(() => FieldOfView, value => FieldOfView = value, fieldOfView, seconds);

    public Tween ResizeTo(float orthographicSize, float seconds) =>
        this.TweenValue(() => OrthographicSize, value => OrthographicSize = value, orthographicSize, seconds);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

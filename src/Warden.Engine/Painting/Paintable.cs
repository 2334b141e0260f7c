namespace Warden.Engine;

/// <summary>
/// Shows a picture on its node's model and lets it be painted over or rubbed out, a texel for each of the picture's
/// units. No two parts of the mesh may share a part of the picture. While it is disabled, it takes no paint.
/// </summary>
public sealed class Paintable(Picture picture) : Component
{
    [NotCloned]
    private Vector3? strokeEnd;

    /// <summary>What painting turns the picture into. A clear ink rubs it out.</summary>
    public required Color Ink { get; init; }

    /// <summary>In the world's units.</summary>
    public float BrushRadius { get; set; } = 0.1f;

    /// <summary>The share of the radius over which the brush fades out.</summary>
    public float Softness { get; set; } = 0.3f;

    /// <summary>The part of the picture that is counted, from (0, 0) at its top left to (1, 1).</summary>
    public Rect CountedArea { get; init; } = new(0, 0, 1, 1);

    /// <summary>The texels of the counted area that are at least half painted.</summary>
    public int Changed => Coat.Changed;

    /// <summary>The texels of the counted area.</summary>
    public int Total => Coat.Total;
    public float Ratio => Total == 0 ? 0 : (float)Changed / Total;

    private Model Model => Node.Get<Model>();

    [field: NotCloned]
    private Coat Coat => field ??= new(Model.Mesh, picture, CountedArea);

    /// <summary>The point of the world at which a point of the picture lies.</summary>
    public Vector3 PointAt(Vector2 uv) => Node.ToWorld(Coat.PointAt(uv));

    /// <summary>Paints everything within the brush's radius of a line through the world.</summary>
    public void Stroke(Vector3 from, Vector3 to) => Apply(new Brushstroke(from, to, BrushRadius, Softness));

    /// <summary>Carries the stroke on from its last point, so that it is unbroken at any speed.</summary>
    public void StrokeTo(Vector3 point)
    {
        Stroke(strokeEnd ?? point, point);
        strokeEnd = IsRunning ? point : null;
    }

    /// <summary>Ends the stroke: the next one starts afresh.</summary>
    public void Lift() => strokeEnd = null;

    /// <summary>Adds so much paint, 1 being a full coat, to whatever is inside a liquid.</summary>
    public void Dip(Solid liquid, float amount = 1) => Apply(new Bath(liquid, amount));

    /// <summary>Fades out the whole surface, paint and all.</summary>
    public Tween FadeAway(float seconds)
    {
        MakeSeeThrough();
        return Model.FadeTo(0, seconds);
    }

    protected override void OnCreate()
    {
        Model.Texture = Coat.Texture;
        if (Ink.A < 1)
            MakeSeeThrough();
    }

    protected override void OnDisable() => Lift();

    private void MakeSeeThrough() => Model.Material = Model.Material with { Blend = Blend.Transparent };

    private void Apply<T>(T tool)
        where T : struct, ITool
    {
        if (IsRunning)
            Coat.Apply(tool, Node.World, Ink);
    }

    // Cover is the most that any stroke gave, not their sum, so a track looks the same at any frame rate.
    private readonly struct Brushstroke(Vector3 from, Vector3 to, float radius, float softness) : ITool
    {
        public bool Reaches(Bounds patch) => DistanceTo(patch.Centre) <= radius + patch.Size.Length() / 2;

        public float Cover(Vector3 point, float soFar) =>
            (radius - DistanceTo(point)) / MathF.Max(radius * softness, 1e-6f);

        private float DistanceTo(Vector3 point)
        {
            float along = from == to ? 0 : Vector3.Dot(point - from, to - from) / (to - from).LengthSquared();
            return point.DistanceTo(from.Mix(to, along));
        }
    }

    private readonly struct Bath(Solid liquid, float amount) : ITool
    {
        public bool Reaches(Bounds patch) => patch.Overlaps(liquid.Bounds);

        public float Cover(Vector3 point, float soFar) => liquid.Contains(point) ? soFar + amount : soFar;
    }
}

namespace Warden.Art;

/// <summary>
/// Plays a layer of the animator on its node at the pace the node really moves, so that feet don't slide under an eased
/// tween.
/// </summary>
public sealed class Footwork(string layer) : Component
{
    private const float Quickness = 14;

    // Beyond this, legs would blur; a teleport is no step at all.
    private const float MostHurry = 2.6f;
    private const float Teleport = 12;

    private AnimatorLayer legs = null!;
    private Vector3 before;
    private float hurry;

    /// <summary>The pace the layer's clip was made for.</summary>
    public float Pace { get; init; } = Clips.WalkPace;

    /// <summary>Also blends the layer in as the node starts to move, and out as it stops.</summary>
    public bool SetsWeight { get; init; } = true;

    protected override void OnEnable() => (before, hurry) = (Node.Position, 0);

    protected override void OnStart() => legs = Node.GetBelow<Animator>().Layer(layer);

    protected override void OnLateUpdate()
    {
        if (Clock.Delta == 0)
            return;

        float paces = (Node.Position - before).Flat.Length() / (Clock.Delta * Pace * Node.WorldScale.Y);
        before = Node.Position;
        if (paces < Teleport)
            hurry = Maths.Mix(hurry, paces, Quickness * Clock.Delta);

        legs.Speed = Math.Clamp(hurry, 0.4f, MostHurry);
        if (SetsWeight)
            legs.Weight = Maths.Progress(0.02f, 0.4f, hurry);
    }
}

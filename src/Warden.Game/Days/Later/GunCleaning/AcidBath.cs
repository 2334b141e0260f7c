namespace Warden.Day18;

/// <summary>Eats the rust off whatever part of the barrel is under the surface, one small bite after another.</summary>
public sealed class AcidBath : Component
{
    /// <summary>Steps of this size never return to a spot and leave no large gaps, so the rust goes at an even pace.</summary>
    private static readonly Vector2 Stride = new(0.7548777f, 0.5698403f);

    private Vector2 spot;
    private float bitesDue;

    public required Collider Liquid { get; init; }
    public required Paintable Rust { get; init; }
    public required Effect Fizz { get; init; }
    public required float BitesPerSecond { get; init; }

    protected override void OnUpdate()
    {
        float soaked = (IsUnder(new(0.5f, 0.1f)) ? 0.5f : 0) + (IsUnder(new(0.5f, 0.9f)) ? 0.5f : 0);
        Fizz.SetFlow(soaked);
        if (soaked == 0)
        {
            Sfx.Stop(Sounds.Water);
            return;
        }

        Sfx.Loop(Sounds.Water, soaked, pitch: 1.7f);
        for (bitesDue += BitesPerSecond * Clock.Delta; bitesDue >= 1; bitesDue--)
            Bite();
    }

    private bool IsUnder(Vector2 uv) => Liquid.Solid.Contains(Rust.PointAt(uv));

    private void Bite()
    {
        spot = new((spot.X + Stride.X) % 1, (spot.Y + Stride.Y) % 1);
        if (IsUnder(spot))
            Rust.Stroke(Rust.PointAt(spot), Rust.PointAt(spot));
    }
}

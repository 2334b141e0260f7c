namespace Warden.Day8;

/// <summary>Makes a tiling picture of snow flicker and hiss.</summary>
public sealed class ScreenNoise : Component
{
    private Model snow = null!;

    protected override void OnCreate() => snow = Node.Get<Model>();

    protected override void OnEnable() => Sfx.Loop(Sounds.Static, 0.5f);

    protected override void OnUpdate() => snow.TextureOffset = new(Chance.Value, Chance.Value);

    protected override void OnDisable() => Sfx.Stop(Sounds.Static);
}

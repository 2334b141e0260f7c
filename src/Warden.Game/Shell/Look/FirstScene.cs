namespace Warden;

public sealed class FirstScene : Scene
{
    protected override void Build() => Add(new Camera { Background = Palette.Navy });
}

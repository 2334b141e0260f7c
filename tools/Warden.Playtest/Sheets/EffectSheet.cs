/*
 * Lays out the effects in three columns, each with its name beneath, before a backdrop that is
 * pale on the left and dark on the right. Every effect is simulated forward as it is placed, so
 * the sheet shows it in mid-course and not at its start.
 */
namespace Warden.Playtest;

/// <summary>Every shared effect, held at one moment, half against a pale wall and half against the night.</summary>
public sealed class EffectSheet(float moment = 0.25f) : Scene
{
    private const int Columns = 3;
    private const float Width = 1.5f;
    private const float Height = 2.2f;

    // Long enough for a loop to fill out.
    private const float WarmUp = 2.7f;

    protected override void Build()
    {
        Lighting = new() { ShadowArea = null };
        Add(new Camera { IsOrthographic = true, OrthographicSize = 4.9f }).Node.At(0, 1.4f, -8).Turned(10, 0, 0);
        // Two quads 9 wide, centred at -4.5 and 4.5, meet at x = 0, so the middle column is seen
        // against both.
        Put(Shape.Quad(9, 20, Palette.Wall).At(-4.5f, 0, 3).ToNode());
        Put(Shape.Quad(9, 20, Palette.Night).At(4.5f, 0, 3).ToNode());

        Shape vase = [Shape.Ball(0.25f, Palette.Teal), Shape.Cylinder(0.1f, 0.3f, Palette.Gold).At(0, 0.3f)];
        Effect[] effects =
        [
            Effects.Sparkle(),
            Effects.Stars(),
            Effects.Shine(Vector3.One),
            Effects.Puff(),
            Effects.Smoke(),
            Effects.Snore(),
            Effects.Splash(),
            Effects.Sweat(),
            Effects.Spray().Turned(-10, -20, 0),
            Effects.Pieces(vase.ToNode()),
            Effects.Confetti(),
        ];
        foreach (var (index, effect) in effects.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var place = new Vector3((column - 1) * Width, (1.35f - row) * Height, 0);
            // With the default moment, a loop is run to 2.95 s and a single burst to 0.25 s.
            Put(effect.At(place)).Simulate(moment + (effect.Get<Particles>().Loops ? WarmUp : 0));

            // The size grows with the name's length, to 0.77 for seven letters, which keeps the
            // lettering about even.
            var name = UiRect.Of(effect.Name, new TextStyle(64, Color.White).Outlined(Palette.Ink));
            Put(name.InWorld(0.11f * effect.Name.Length).At(place + new Vector3(0, -0.7f, 0)));
        }
    }
}

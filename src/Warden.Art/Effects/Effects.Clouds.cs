/*
 * Builds two cloud effects from one shape and one matte material: a single puff made of two
 * bursts, and a looping column of smoke. Each call makes new particles, so a colour or width given
 * to one effect doesn't reach another.
 */
namespace Warden.Art;

public static partial class Effects
{
    private static readonly Material Fluffy = Material.Lit with { Gloss = 0, Rim = new(0.22f, 0.22f, 0.26f) };

    /// <summary>A cloud that hides something appearing, vanishing or landing.</summary>
    public static Effect Puff(Color? color = null)
    {
        // Both bursts share this recipe and differ only in count, speed and size. Negative gravity
        // makes the balls float up once drag has slowed them.
        Particles Balls(int count, Spread speed, Spread size) =>
            new()
            {
                Shape = Specks.Cloud,
                Material = Fluffy,
                Burst = count,
                Duration = 0.6f,
                Source = new(0.15f),
                Cone = 180,
                Speed = speed,
                Drag = 7,
                Gravity = -1.6f,
                Life = (0.55f, 0.9f),
                Size = size,
                SizeOverLife = Pop,
                Colors = [color ?? Color.White],
            };

        // Ten big, slow balls form the body, while six small ones at over twice the speed break up
        // its outline.
        return new("Puff", Balls(10, (1.8f, 2.9f), (0.34f, 0.54f)), Balls(6, (4.6f, 5.6f), (0.08f, 0.16f)));
    }

    /// <summary>A rising column: smoke, steam or a stink, by its colour. It loops.</summary>
    public static Effect Smoke(Color? color = null, float width = 0.15f)
    {
        var smoke = color ?? Color.Hex(0x7d84a0);
        return new(
            "Smoke",
            new Particles
            {
                Shape = Specks.Cloud,
                Material = Fluffy,
                Rate = 9,
                Loops = true,
                Source = new(width, 0, width),
                Cone = 18,
                Speed = (0.6f, 0.85f),
                Sway = 0.07f,
                Life = (1.3f, 1.8f),
                Size = (0.26f, 0.42f),
                SizeOverLife = new((0, 0.15f), (0.55f, 1), (1, 0)),
                Colors = [smoke, smoke.Darker(0.12f)],
                EndColor = smoke.Lighter(0.55f),
            }
        );
    }
}

/*
 * Builds one page of a contact sheet for the shared animation clips, found by reflection so that a
 * new Clip property on Clips appears by itself. Build takes the page's five clips, works out how
 * many moments fit across the screen, and stacks a Strip for each from the top down. Strip poses a
 * separate figure for each moment.
 */
using System.Reflection;

namespace Warden.Playtest;

/// <summary>A page of the shared clips, a strip of moments each, on builds from thin to stout.</summary>
/// <param name="heading">The way the figures face: 180 is toward the viewer, 90 to the right.</param>
public sealed class ClipSheet(int page, float heading = 145) : Scene
{
    private const int Strips = 5;
    private const float StripHeight = 2.15f;
    private const float MomentWidth = 1.12f;

    private static readonly PropertyInfo[] Shared =
    [
        .. typeof(Clips).GetProperties().Where(clip => clip.PropertyType == typeof(Clip)),
    ];

    private static readonly Look[] Models =
    [
        new(Physiques.Man, Outfits.Jumpsuit),
        new(Physiques.Stocky, Outfits.Jumpsuit),
        new(Physiques.Woman, Outfits.Uniform),
        new(Physiques.Brawny, Outfits.Jumpsuit),
    ];

    /// <summary>
    /// Rounds up, so that a part-filled page counts: 11 clips give (11 + 4) / 5 = 3 pages, the last
    /// with one strip.
    /// </summary>
    public static int Pages => (Shared.Length + Strips - 1) / Strips;

    protected override void Build()
    {
        const float Height = Strips * StripHeight;
        Lighting = new() { ShadowArea = null };
        Add(new Camera { IsOrthographic = true, OrthographicSize = Height / 2 }).Node.At(0, Height / 2 - 0.08f, -10);

        // Whole figures that fit the view's width: on a 9:16 screen, 10.75 * 9 / 16 = 6.05 units,
        // which hold 5 of 1.12.
        int moments = (int)(Height * Screen.Size.X / Screen.Size.Y / MomentWidth);
        foreach (var (row, clip) in Shared.Skip(page * Strips).Take(Strips).Index())
            Put(Strip(clip, Models[(page + row) % Models.Length], moments).At(0, Height - (row + 1) * StripHeight));
    }

    private Node Strip(PropertyInfo property, Look model, int moments)
    {
        var clip = (Clip)property.GetValue(null)!;
        var name = new UiRect(600, 60).With(new Label(property.Name, new(48, Palette.Ink))).InWorld(1.6f);
        var strip = new Node(property.Name).Holding(
            Shape.Quad(20, 0.03f, Palette.Steel).At(0, -0.015f).ToNode(),
            name.At(0, 1.98f, -2)
        );
        for (int i = 0; i < moments; i++)
        {
            var figure = Figure.Of(model).At((i - (moments - 1) / 2f) * MomentWidth, 0).Turned(heading);
            foreach (var skin in figure.AllBelow<SkinnedModel>())
                skin.FarBelow = 0;
            // Five moments of a loop fall at 0.14 to 0.94, evenly spaced even across the seam; a
            // clip that ends is sampled a little closer, from 0.13 to 0.87.
            strip.Put(clip.Pose(figure, (i + 0.7f) / (moments + (clip.Loops ? 0 : 0.4f))));
        }
        return strip;
    }
}

/*
 * Shows props in a grid, all at about the same size whatever their real one. A subclass gives the
 * columns, the tilt of the view and the exhibits; Build measures each exhibit, then centres and
 * scales it in its own cell. The grid is laid out in the camera's space, so it squarely faces the
 * viewer while the props themselves are seen at a slant.
 */
namespace Warden.Playtest;

/// <summary>Props side by side in rows, each scaled to fill its place.</summary>
public abstract class PropSheet(int columns, float tilt) : Scene
{
    /// <summary>
    /// The order is the order on the sheet, left to right and then down.
    /// </summary>
    protected abstract Node[] Exhibits();

    protected override void Build()
    {
        Lighting = new() { ShadowArea = null };
        var exhibits = Exhibits();
        int rows = (exhibits.Length + columns - 1) / columns;
        // A cell is one unit square, and the view is half the larger need: 24 props in 4 columns
        // make 6 rows, but on a 9:16 screen the width needs 4 * 16 / 9 = 7.1, so the size is 3.56.
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = MathF.Max(rows, columns * Screen.Size.Y / Screen.Size.X) / 2,
            Background = Palette.Floor.Darker(0.08f),
        };
        // The camera must be placed and turned first, since the cells are found through its
        // transform.
        var view = Put(new Node("Camera").With(camera).Turned(tilt, -tilt, 0));
        foreach (var (i, exhibit) in exhibits.Index())
        {
            // Measured before the exhibit is moved, over all its models together. An exhibit needs
            // at least one Model, as Aggregate throws on an empty sequence.
            var bounds = exhibit
                .AllBelow<Model>()
                .Select(model => model.Mesh.Bounds.Transformed(model.Node.World))
                .Aggregate((all, one) => all.Including(one));
            // In 4 columns and 6 rows, exhibit 5 lands at x = 1 - 1.5 = -0.5 and y = 2.5 - 1 =
            // 1.5, five units before the camera.
            var place = new Vector3(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns, 5);
            // The outer node scales and the exhibit is shifted inside it, so it shrinks or grows
            // about its own centre. A diagonal of 2.2 gives a scale of 0.5.
            Put(new Node().At(view.ToWorld(place)).Scaled(1.1f / bounds.Size.Length()))
                .Put(exhibit.At(exhibit.LocalPosition - bounds.Centre));
        }
    }
}

public sealed class FurnitureSheet() : PropSheet(columns: 4, tilt: 22)
{
    protected override Node[] Exhibits() =>
        [
            Props.Desk(),
            Props.Table(),
            Props.RoundTable(),
            Props.Counter(),
            Props.Chair(),
            Props.OfficeChair(),
            Props.Stool(),
            Props.Bench(),
            Props.Sofa(),
            Props.Bed(),
            Props.Bunk(),
            Props.Toilet(),
            Props.Sink(),
            Props.Shelves(),
            Props.Locker(),
            Props.FilingCabinet(),
            Props.Plant(),
            Props.WaterCooler(),
            Props.Bin(),
            Props.Bucket(),
            Props.Crate(),
            Props.ClosedBox(),
            Props.OpenBox(),
            Props.Shredder(),
        ];
}

public sealed class FittingsSheet() : PropSheet(columns: 4, tilt: 12)
{
    protected override Node[] Exhibits() =>
        [
            Props.Window(),
            Props.Window(night: true),
            Props.SteelDoor(),
            Props.Pipe(1),
            Props.Vent(),
            Props.WallLamp(),
            Props.CeilingLamp(),
            Props.WallClock(),
            Props.Extinguisher(),
            Props.SecurityCamera(),
            Props.WallShelf(),
            Props.Monitor(),
            Props.Sign("NO RUNNING (AWAY)", Palette.Hazard),
            Props.NoticeBoard(),
            Props.Poster(Prints.NoDigging),
            Props.Poster(Prints.Wanted),
            Props.Poster(Prints.Smile),
            Props.Poster(Prints.Soup),
            Props.Poster(Prints.Holiday),
            Sets.Pillar(3, Palette.Teal),
        ];
}

public sealed class DeskThingsSheet() : PropSheet(columns: 4, tilt: 28)
{
    protected override Node[] Exhibits() =>
        [
            Props.DeskLamp(),
            Props.Mug(),
            Props.Stamp(),
            Props.Phone(),
            Props.PencilPot(),
            Props.Cactus(),
            Props.Computer(),
            Props.Keys(),
            Props.Page(),
            Props.Clipboard(),
            Props.Folder(),
            Props.PaperStack(),
            Props.Books(),
            Props.Binders(),
            Props.Blotter(),
        ];
}

public sealed class ThingsSheet() : PropSheet(columns: 4, tilt: 12)
{
    /// <summary>
    /// Makes every thing in both lists, contraband first, so additions to either show up without a
    /// change here.
    /// </summary>
    protected override Node[] Exhibits() => [.. Contraband.All.Concat(Harmless.All).Select(thing => thing.Make())];
}

/*
 * Pictures the art sheets one after another, each loaded as a scene of its own by the inherited
 * Show. Tour.All finds these classes by reflection and creates them without arguments, so a new
 * tour needs no registration but must keep a parameterless constructor.
 */
namespace Warden.Playtest;

public sealed class PeopleTour : Tour
{
    public override void Walk(GameRun run)
    {
        Show(run, new CastSheet());
        // The same sheet class is shown once per gender, so the label tells the pictures apart.
        foreach (var gender in Enum.GetValues<Gender>())
            Show(run, new CostumeSheet(gender), $"{gender} costumes");
        Show(run, new HairSheet());
        Show(run, new MoodSheet());
        Show(run, new ExtrasSheet());
        Show(run, new ArmSheet());
    }
}

public sealed class ClipsTour : Tour
{
    public override void Walk(GameRun run)
    {
        // Pages are counted from zero but labelled from one: page 0 is pictured as "page 1".
        for (int page = 0; page < ClipSheet.Pages; page++)
            Show(run, new ClipSheet(page), $"page {page + 1}");
    }
}

public sealed class PropsTour : Tour
{
    public override void Walk(GameRun run)
    {
        Scene[] props = [new FurnitureSheet(), new FittingsSheet(), new DeskThingsSheet(), new ThingsSheet()];
        foreach (var sheet in (Scene[])[.. props, new CellBlockSheet(), new OfficeSheet(), new YardSheet()])
            Show(run, sheet);
    }
}

public sealed class WidgetsTour : Tour
{
    public override void Walk(GameRun run)
    {
        Show(run, new WidgetSheet());
        Show(run, new WidgetSheet(showsOffer: true), "offer");
        Show(run, new EffectSheet());
    }
}

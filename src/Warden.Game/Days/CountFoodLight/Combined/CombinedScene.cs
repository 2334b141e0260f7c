/*
 * Builds the wake-up, the canteen and the chase on sets of their own and hands them to
 * Day4Controller, which picks a game by its place in the array and plays on in that order.
 */
namespace Warden;

/// <summary>Day four's three sets in one scene, of which one is shown at a time.</summary>
public sealed class CombinedScene : DayFourScene
{
    protected override void Build()
    {
        DayFourGame[] games =
        [
            Add(new CombinedWakeUp(new CellHall(this).Stage())),
            Add(new CombinedCanteen(new DiningHall(this).Stage())),
            Add(Chase()),
        ];
        // A set brings its light and interface when shown, so all stay hidden until the controller
        // opens one.
        foreach (var game in games)
            game.Environment.Hide();
        Add(new Day4Controller { Games = games });
    }

    private CombinedSearchlight Chase()
    {
        var yard = new NightYard(this);
        var stage = yard.Stage();
        return new(stage)
        {
            Dragger = Add(new Day4LightDragger(stage)),
            LightAngle = NightYard.SpotAngle + 2,
            ThirdUI = yard.Ui.Put(Widgets.Chip(YardProps.Runner, "", 300, 124).Anchored(Anchor.Top, 0, -130).Hidden()),
        };
    }
}

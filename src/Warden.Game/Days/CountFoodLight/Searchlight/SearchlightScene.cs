/*
 * Sets up the chase as a scene of its own: the stage is built first, because the extra pool and
 * halo, the dragger, the counter's icons and the game are all made from it.
 */
namespace Warden;

public sealed class SearchlightScene : DayFourScene
{
    protected override void Build()
    {
        var yard = new NightYard(this);
        var stage = yard.Stage();
        var pool = stage.SpotMiddlePoint.Put(YardProps.Pool(NightYard.SpotRadius).At(0, 0.02f)).Get<Model>();
        var halo = stage.SpotMiddlePoint.Put(YardProps.Halo(NightYard.SpotRadius).At(0, 0.02f)).Get<Model>();
        (pool.Alpha, halo.Alpha) = (0.14f, 0.5f);

        // Centres three icons: the escapees' indices 0, 1 and 2 give x = -200, 0 and 200.
        Image Icon(int i) =>
            Ui.Put(UiRect.Of(YardProps.Runner, 170).Anchored(Anchor.Top, (i - 1) * 200, -130).Hidden()).Image;

        var game = new SingleSearchlight(stage)
        {
            Dragger = Add(new Day4_3LightDragger(stage) { TheFakeLight = pool, TheFakeHalo = halo }),
            TheFakeLight = pool.Node,
            RunnerCountImages = [.. stage.EscapingPrisoners.Select((_, i) => Icon(i))],
            SuccessFeedback = Praise("GOTCHA!", "BUSTED!", "CAUGHT!"),
        };
        Add(new Day4_3Controller { Game = Add(game) });
    }
}

/*
 * Pours dishes in the canteen game, rows 5 and 35, and checks the verdict on the amount and where
 * the simulated particles end up. Pour holds a press until the wanted ratio is reached, and
 * HeightsIn finds the particles inside a vessel. Game looks the canteen up in the current scene,
 * so a GameRun has to exist first.
 */
namespace Warden.Tests;

public class CanteenTests
{
    private static Canteen Game => Scenes.Root.GetBelow<Canteen>();

    /// <summary>
    /// The same ratio can be judged differently by row: 0.45 keeps the soup to be topped up in row
    /// 5 but moves on to the drink in row 35.
    /// </summary>
    [Theory]
    [InlineData(5, 0.2f, HapticType.MediumImpact, true)]
    [InlineData(5, 0.45f, HapticType.MediumImpact, true)]
    [InlineData(5, 0.65f, HapticType.Success, false)]
    [InlineData(5, 0.85f, HapticType.Warning, false)]
    [InlineData(35, 0.2f, HapticType.Warning, true)]
    [InlineData(35, 0.45f, HapticType.MediumImpact, false)]
    [InlineData(35, 2, HapticType.Warning, false)]
    public void APourIsJudgedOnceByItsZone(int row, float ratio, HapticType verdict, bool isToppedUp)
    {
        using var run = GameRun.Alone(row);
        Pour(run, ratio);
        run.Wait(2);

        // Light impacts are left out; exactly one other vibration may come, even after two more
        // seconds.
        Assert.Equal([verdict], run.Vibrations.Where(kind => kind != HapticType.LightImpact));
        Assert.Same(isToppedUp ? Game.Stage.Soup : Game.Stage.Drink, Game.Serving);
        Assert.Equal(isToppedUp ? ratio : 0, Game.Ratio, tolerance: 0.02f);
    }

    [Theory, InlineData(5), InlineData(35)]
    public void ARightServingLooksFullAndAllStaysIn(int row)
    {
        using var run = GameRun.Alone(row);
        foreach (var vessel in new[] { Kitchenware.Bowl, Kitchenware.Glass })
        {
            Pour(run, 0.68f);
            run.Wait(0.6f);
            Assert.InRange(HeightsIn(vessel).Max() / vessel.Height, 0.75f, 1.1f);
        }
        // Each particle must lie in one of the two vessels, so a single spilt one breaks the sum.
        Assert.Equal(
            Game.Prisoner.FoodPlate.Solver.Particles.Length,
            HeightsIn(Kitchenware.Bowl).Length + HeightsIn(Kitchenware.Glass).Length
        );
    }

    [Fact]
    public void TooMuchRunsOverAndWhatLeavesTheTrayVanishes()
    {
        using var run = GameRun.Alone(5);
        Pour(run, 2);
        var solver = Game.Prisoner.FoodPlate.Solver;
        // Counted right after the pour, before the overflow has had three seconds to run off and
        // vanish.
        int poured = solver.Particles.Length;
        run.Wait(3);

        Assert.True(
            HeightsIn(Kitchenware.Bowl).Length < 0.9f * poured,
            $"{HeightsIn(Kitchenware.Bowl).Length} of {poured}"
        );
        Assert.True(solver.Particles.Length < poured);
    }

    /// <summary>
    /// Heights above the vessel's foot. The allowed radius changes with height from foot to mouth:
    /// halfway up it is the mean of the two.
    /// </summary>
    private static float[] HeightsIn(Vessel vessel) =>
        [
            .. Game
                .Prisoner.FoodPlate.Solver.Particles.ToArray()
                .Select(particle => particle.Position - vessel.Foot)
                .Where(place =>
                    place.Flat.Length() < Maths.Mix(vessel.FootRadius, vessel.MouthRadius, place.Y / vessel.Height)
                )
                .Select(place => place.Y),
        ];

    private static void Pour(GameRun run, float ratio)
    {
        run.Until(() => Game.Serving is not null, "a dish is ready");
        run.Hand.Press(Screen.Centre);
        // A pour that ends by itself also stops the wait, so a ratio of 2 means pouring for as
        // long as the game allows.
        run.Until(() => !Game.IsPouring || Game.Ratio >= ratio, "the pour is done");
        run.Hand.Release();
    }
}

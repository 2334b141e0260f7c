/*
 * Plays the searchlight chase, rows 6 and 36, and checks the light, the escapees and the guards
 * against the yard's bounds. Most tests begin with Chasing, which returns once the chase is on,
 * and then place the light with Dragger.PutOnHold or real finger input. CatchWhereTheLightIs
 * forces a catch by moving the man instead of the light. Game reads the current scene, so a run
 * must be alive.
 */
namespace Warden.Tests;

public class SearchlightTests
{
    private static Searchlight Game => Scenes.Root.GetBelow<Searchlight>();

    /// <summary>
    /// At 10 frames a second one step covers 0.1 seconds, so people move further between two
    /// checks.
    /// </summary>
    [Theory, InlineData(6, 10), InlineData(36, 10), InlineData(36, 60)]
    public void NobodyIsDrivenThroughAWall(int row, int fps)
    {
        using var run = Chasing(row, fps);
        var stage = Game.Stage;
        // The 0.01 is added to the whole size, which leaves about 0.005 on each side for rounding.
        var reach = Bounds.Around(stage.Yard.Centre, stage.Yard.Size + new Vector3(0.01f));
        // Hooked up before Finish, so the check runs on each step of the played game.
        run.Stepped += () =>
            Assert.All(stage.EscapingPrisoners, escapee => Assert.True(reach.Contains(escapee.Node.Position)));

        Player.Finish(row, run);
    }

    [Theory, InlineData(6, false), InlineData(36, true)]
    public void AFingerRestingLowPushesOnlyTheCombinedLight(int row, bool pushes)
    {
        using var run = Chasing(row);
        run.Hand.Press(Screen.Size * new Vector2(0.5f, 0.15f));
        run.Hand.SlideBy(new(50, 0));
        run.Wait(1.5f);

        // Row 36 keeps pushing the light while the finger rests, up to the yard's edge; in row 6
        // it moves by the slide alone, 50 times the multiplier.
        float x = pushes ? Game.Stage.Yard.Max.X : 50 * Game.Dragger.MoveSpeedMultiplier;
        Assert.Equal(x, Game.Stage.TheLight.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void TheCircleFillsInAGreenLightAndDrainsOutOfIt()
    {
        using var run = Chasing(36);
        var (escapee, lamp) = (Game.Stage.EscapingPrisoners[0], Game.Stage.SpotLight);
        Game.Dragger.PutOnHold(escapee.Node.Position);
        run.Wait(0.8f);
        Assert.Equal(0.8f, escapee.SpotDuration, tolerance: 0.05f);
        Assert.Equal(new(0, 1, 0), lamp.Color);

        Game.Dragger.PutOnHold(Game.Stage.Yard.Min);
        run.Wait(0.5f);
        // The circle drains as fast as it fills: 0.8 seconds in the light less 0.5 outside leaves
        // 0.3.
        Assert.Equal(0.3f, escapee.SpotDuration, tolerance: 0.06f);
        Assert.Equal(Color.White, lamp.Color);
    }

    [Theory, InlineData(6), InlineData(36)]
    public void TheLightCannotBeDraggedBeforeItIsOn(int row)
    {
        // Does not use Chasing, because the swipe has to come before the chase begins.
        using var run = GameRun.Alone(row);
        var start = Game.Stage.TheLight.Position;
        run.Hand.Swipe(Screen.Centre, new(400, 0));
        Near.Equal(start, Game.Stage.TheLight.Position);
    }

    [Fact]
    public void ACatchInACornerKeepsTheLightAndTheGuardsInTheYard()
    {
        using var run = Chasing(6);
        var stage = Game.Stage;
        var (escapee, corner) = (stage.EscapingPrisoners[0], stage.Yard.Max);
        // Aims 9 units outside the corner on both axes; the light must stop at the corner itself.
        Game.Dragger.PutOnHold(corner + new Vector3(9, 0, 9));
        run.Wait(0.6f);
        Near.Equal(corner, stage.TheLight.Position);

        CatchWhereTheLightIs(run, escapee);
        // Guards may stand outside the yard by half of 2.1, about 1.05 on each side.
        var walls = Bounds.Around(stage.Yard.Centre, stage.Yard.Size + new Vector3(2.1f));
        Assert.All(
            stage.CatchingGuardians.Where(guard => guard.IsRunning),
            guard => Assert.True(walls.Contains(guard.Node.Position))
        );
    }

    [Theory, InlineData(6), InlineData(36)]
    public void TheGuardsTakeHoldOfTheFallenManWithoutStandingOnHim(int row)
    {
        using var run = Chasing(row);
        var escapee = Game.Stage.EscapingPrisoners[0];
        CatchWhereTheLightIs(run, escapee);
        run.Wait(1.2f);

        var figure = escapee.Animator.Node.Get<Figure>();
        // Distances scale with the man: at a world scale of 2, the nearest of head, chest and hips
        // must be 0.7 to 2.4 away from a guard.
        float metre = escapee.Node.WorldScale.Y;
        var guards = Game.Stage.CatchingGuardians.Where(guard => guard.IsRunning).ToArray();
        Assert.NotEmpty(guards);
        foreach (var guard in guards)
        {
            float nearest = new[] { Bone.Head, Bone.Chest, Bone.Hips }.Min(bone =>
                figure[bone].Position.Flat.DistanceTo(guard.Node.Position.Flat)
            );
            Assert.InRange(nearest, 0.35f * metre, 1.2f * metre);
        }
    }

    [Fact]
    public void ACaughtManNeitherColoursTheLightNorDrawsIt()
    {
        using var run = Chasing(36);
        var escapee = Game.Stage.EscapingPrisoners[0];
        // With the others hidden, only the caught man could still colour the light.
        foreach (var other in Game.Stage.EscapingPrisoners[1..])
            other.Node.Hide();
        CatchWhereTheLightIs(run, escapee);

        foreach (var place in new[] { Game.Stage.Yard.Min, escapee.Node.Position })
        {
            Game.Dragger.PutOnHold(place);
            run.Wait(0.05f);
        }
        Assert.Equal(Color.White, Game.Stage.SpotLight.Color);
        Assert.Empty(Game.Running);
    }

    /// <summary>
    /// With the middle at 0, a man at 14 stops the light at 4, ten short of him; a man at the
    /// middle leaves it there.
    /// </summary>
    [Theory, InlineData(14, 4), InlineData(0, 0)]
    public void TheLightStopsShortOfTheNextManOrStaysPutUnderHim(float escapeeX, float lightX) =>
        Near.Equal(new(lightX, 0, 3), SingleSearchlight.ShortOf(new(escapeeX, 0, 3), middle: new(0, 0, 3)));

    private static void CatchWhereTheLightIs(GameRun run, Day4_3Prisoner escapee) =>
        run.Until(
            () =>
            {
                // Set again on each poll, so he cannot run out of the light before he is spotted.
                escapee.Node.Position = Game.Stage.TheLight.Position;
                return escapee.IsSpotted;
            },
            "he is caught"
        );

    private static GameRun Chasing(int row, int fps = 60)
    {
        var run = GameRun.Alone(row, new() { Fps = fps });
        run.Until(() => Game.IsChasing, "the chase begins");
        return run;
    }
}

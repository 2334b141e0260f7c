/*
 * Checks the clothing desk of row 1: the sizes asked for, which taps take a garment, when the hint
 * shows, and where garments end up. Desk searches the scene at each read, so it follows whichever
 * run is current. Objectives, Closets and their Inputs are indexed alike: closet 0 and objective 0
 * belong to the dress, and 1 to the shirt.
 */
namespace Warden.Tests;

public class ClothingTests
{
    private static ClothRequestSequence Desk => Scenes.Root.GetBelow<ClothRequestSequence>();

    [Fact]
    public void TheShirtIsNeverMoreThanASizeFromTheDress()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            using var run = GameRun.Alone(1, new() { Seed = seed });
            Assert.InRange(Desk.Objectives[1] - Desk.Objectives[0], -1, 1);
        }
    }

    [Fact]
    public void AWrongSizeOrAClosedClosetTakesNothing()
    {
        using var run = AtTheFirstCloset(after: 1);
        Assert.True(Desk.Tutorial.IsShown);
        Assert.Equal(3, run.Vibrations.Count(kind => kind == HapticType.MediumImpact));
        run.Vibrations.Clear();

        // Adding one and wrapping at 3 gives another size, so 2 becomes 0. The second tap names a
        // right size, but in a closet that is not open yet, and must give no vibration.
        run.Hand.Tap(Desk.Closets[0].Inputs[(Desk.Objectives[0] + 1) % 3]);
        run.Hand.Tap(Aim.Of(Desk.Closets[1].Inputs[Desk.Objectives[0]]) with { X = Screen.Width - 20 });

        Assert.Equal(0, Desk.State);
        Assert.Equal([HapticType.Warning], run.Vibrations);
        Assert.False(Desk.Tutorial.IsShown);
    }

    [Fact]
    public void TheHintDoesNotAppearOverADressAlreadyTaken()
    {
        using var run = AtTheFirstCloset(after: 0);
        // The hand waits where the wanted dress will come: 500 above the centre for size 0, 10 for
        // size 1, and 480 below for size 2.
        run.Hand.Hover(Screen.Centre + new Vector2(0, 500 - 490 * Desk.Objectives[0]));
        while (Desk.State == 0 && Desk.Cam.Node.IsTweening)
        {
            // The press is made in the first frame that the dress lies under the hand, while the
            // camera is still moving and before the hint is due.
            if (Physics.PressAt(run.Hand.Position)?.Node == Desk.Closets[0].Inputs[Desk.Objectives[0]].Node)
                run.Hand.Press(run.Hand.Position);
            else
                run.Step();
        }
        run.Wait(1);

        Assert.Equal((1, false), (Desk.State, Desk.Tutorial.IsShown));
    }

    [Fact]
    public void GarmentsHandedOverReturnToTheirClosets()
    {
        using var run = GameRun.Alone(1);
        Node[] garments = [.. Desk.Closets.SelectMany(closet => closet.Garments)];
        // A point away from the garment's own origin is compared, so a wrong turn or scale shows
        // up as well as a wrong position.
        var places = garments.Select(garment => garment.ToWorld(Vector3.One)).ToArray();

        Player.Finish(1, run);
        run.Wait(3);

        Assert.All(garments, (garment, i) => Near.Equal(places[i], garment.ToWorld(Vector3.One)));
        Assert.DoesNotContain(garments, garment => garment.IsDestroyed);
    }

    private static GameRun AtTheFirstCloset(float after)
    {
        var run = GameRun.Alone(1, new() { Shape = ScreenShape.Tablet });
        run.Until(() => Desk.Closets[0].IsOpen, "the first closet opens");
        run.Wait(after);
        return run;
    }
}

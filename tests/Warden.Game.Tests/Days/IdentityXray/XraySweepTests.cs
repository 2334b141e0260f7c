/*
 * Checks two days that share an x-ray device swept over hidden objects: row 37, run by
 * Day7Controller, and row 32, run by Day24Controller. Tests steer the rig's drag towards an object
 * until it leaves hiding, then look at counters, lights or the places used. InHiding searches the
 * scene again at each read, so its length and order can change between two reads.
 */
namespace Warden.Tests;

public class XraySweepTests
{
    private const int Hunt = 37;
    private const int Beds = 32;

    private static SweptObject[] InHiding => [.. Scenes.Root.AllBelow<SweptObject>().Where(thing => thing.IsInHiding)];

    [Fact]
    public void AnObjectFollowedToTheBoxIsFoundOnce()
    {
        using var run = GameRun.Alone(Hunt);
        var hunt = Day7Controller.Required;
        run.Until(() => InHiding.Length == 2, "the front is hidden");
        var found = InHiding[0];
        while (found.IsInHiding)
            run.Hand.Steer(hunt.Rig.Drag, found);

        while (found.Node.IsShown)
        {
            // While the found object is still shown on its way, a ray from the camera through it
            // must not hit it on the aimed layers. Otherwise the device could find it a second
            // time.
            Assert.DoesNotContain(
                Physics.CastAll(Ray.Through(hunt.MainCamera.Node.Position, found.Node.Position), 10, XrayLayers.Aimed),
                hit => hit.Node == found.Node
            );
            run.Step();
        }
        Assert.Equal(("1", "/8"), (hunt.CompletedText.Text, hunt.RemainingTotalText.Text));
    }

    [Fact]
    public void TheBarRunsBackDownOffAnObjectAndAFindBlinksThreeTimes()
    {
        using var run = GameRun.Alone(Beds);
        var search = Day24Controller.Required;
        var (device, drag) = (search.Rig.XrayDevice, search.Rig.Drag);
        bool IsLit() => device.Lights[0].Material == device.Lit;
        run.Wait(2);
        var (hidden, others) = (InHiding[0], InHiding[1..]);
        // The other objects are taken out of hiding so that the slide away cannot pass over one
        // and start filling the bar again.
        Array.ForEach(others, other => other.IsInHiding = false);

        while (search.ObjectSpottedTime < 0.6f)
            run.Hand.Steer(drag, hidden);
        Assert.Equal((BeepingMode.SPOTTING, true), (device.CurrentMode, IsLit()));
        run.Hand.SlideBy(new(0, 500), speed: 9000);
        // The slide of 500 at speed 9000 takes about 0.06 seconds, so this looks while the bar is
        // still running down. The longer wait after it lets the bar reach exactly 0.
        run.Wait(0.15f);
        Assert.Equal((BeepingMode.LOSING, false), (device.CurrentMode, IsLit()));
        run.Wait(0.6f);
        Assert.Equal((BeepingMode.SEARCHING, 0), (device.CurrentMode, search.ObjectSpottedTime));

        while (hidden.IsInHiding)
            run.Hand.Steer(drag, hidden);
        List<bool> phases = [IsLit()];
        // A state is added when it differs from the last one, so the list holds changes and not
        // frames. Three blinks read as on and off three times, ending dark.
        run.Stepped += () => phases.AddRange(phases[^1] == IsLit() ? [] : [IsLit()]);
        run.Wait(2);
        Assert.Equal([true, false, true, false, true, false], phases);
    }

    [Theory]
    [InlineData(Hunt, 2, 8)]
    [InlineData(Beds, 3, 6)]
    public void ObjectsNeverShareAPlaceAndAllAreFoundBeforeTheEnd(int row, int atOnce, int total)
    {
        for (int seed = 0; seed < 6; seed++)
        {
            using var run = GameRun.Alone(row, new() { Seed = seed, Fps = 30 });
            HashSet<SweptObject> seen = [];
            run.Stepped += () =>
            {
                // Places are counted in the frame where an unseen object turns up, when a whole
                // new group should be hidden. Later frames are passed over, because finds make the
                // group smaller.
                if (!InHiding.All(seen.Contains))
                    Assert.Equal(atOnce, InHiding.DistinctBy(thing => thing.SpawnedIndex).Count());
                seen.UnionWith(InHiding);
            };

            Player.Finish(row, run);
            Assert.Equal((total, 0), (seen.Count, InHiding.Length));
        }
    }

    [Fact]
    public void TheDeviceKeepsItsDistanceWhenGrabbedDuringTheChangeOfBeds()
    {
        using var run = GameRun.Alone(Beds);
        var rig = Day24Controller.Required.Rig;
        Player.PlayUntil(Beds, run, () => !rig.Drag.IsControlsActivated);
        run.Until(() => rig.Drag.IsControlsActivated, "the controls return");
        // Pressing at the first moment the controls are back catches the device while it may still
        // be moving. Three seconds later its depth must match the idle point.
        run.Hand.Press(Screen.Centre);
        run.Wait(3);

        Assert.Equal(rig.DeviceIdlePoint.Z, rig.XrayDevice.Node.LocalPosition.Z, tolerance: 0.001);
    }

    [Fact]
    public void TooFewObjectsForTheHuntAreNamed()
    {
        using var run = GameRun.Alone(Hunt);
        var hunt = Day7Controller.Required;
        string Complaint() => Assert.Throws<InvalidOperationException>(hunt.CheckLimits).Message;

        hunt.DangerousObjects.Clear();
        Assert.Contains("dangerous objects", Complaint());
        // The dangerous objects are still missing here, so the complaint must name the safe ones
        // even when both lists are empty.
        hunt.SafeObjects.Clear();
        Assert.Contains("safe objects", Complaint());
    }

    [Fact]
    public void TooFewObjectsForTheBedsAreNamed()
    {
        using var run = GameRun.Alone(Beds);
        Day24Controller.Required.SearchableObjects.Clear();

        var error = Assert.Throws<InvalidOperationException>(Day24Controller.Required.CheckLimits);
        Assert.Contains("searchable objects", error.Message);
    }
}

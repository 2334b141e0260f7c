/*
 * Plays the body scanner day with a simulated hand and checks its scanning, its sorting of finds
 * and its refusal of bad data. GameRun starts the day and moves its time on, while the static Day
 * property looks up the manager that the checks read. The sorting tests begin with AtTheTable,
 * which plays up to the SORT state, lets things settle and empties the vibration list, so what
 * they then read there comes from their own moves.
 */
namespace Warden.Tests;

public class BodyScannerTests
{
    private const int Row = 10;

    private static DaySevenManager Day => DaySevenManager.Required;
    private static Node Shredder => Day.RedBucket.Node.Children[0];

    [Fact]
    public void TheGaugeFillsOnAnObjectAndDrainsOffIt()
    {
        using var run = GameRun.Alone(Row);
        var scanner = Day.XrayController;
        var hidden = scanner.Node.GetBelow<XrayObject>();
        run.Wait(2);
        Assert.Equal(0, scanner.XrayFillImage.Fill);

        // Stopping at half keeps the object from counting as seen. The slide of 400 at speed 6000
        // then leaves it in about 0.07 seconds, and the wait gives the gauge time to empty.
        while (scanner.XrayFillImage.Fill < 0.5f)
            run.Hand.Steer(scanner.Drag, hidden);
        run.Hand.SlideBy(new(400, 0), speed: 6000);
        run.Wait(0.6f);

        Assert.Equal(0, scanner.XrayFillImage.Fill);
        Assert.False(hidden.ObjectSeen);
        Assert.False(Day.XrayRotateUI.IsShown);
        // Distinct folds repeated pulses into one, so their number is free but a second kind of
        // vibration fails.
        Assert.Equal([HapticType.LightImpact], run.Vibrations.Distinct());
    }

    [Theory]
    [InlineData(1, ScreenShape.Tall)]
    [InlineData(2, ScreenShape.Classic)]
    [InlineData(3, ScreenShape.Tablet)]
    public void EachPrisonerHidesTwoWeaponsAmongFourThingsAndTheShredderFillsTheDropZone(int seed, ScreenShape shape)
    {
        using var run = AtTheTable(new() { Seed = seed, Shape = shape });

        Assert.Equal(8, Day.InsideObjectList.DistinctBy(find => find.Node.Name).Count());
        // Chunk relies on the list order: finds 0 to 3 belong to one prisoner and 4 to 7 to the
        // other, and each four must hold two weapons.
        Assert.All(
            Day.InsideObjectList.Chunk(4),
            finds => Assert.Equal(2, finds.Count(find => find.Type == SortableObjectType.DANGEROUS))
        );
        Assert.Equal(8, Day.SortManager.Node.AllBelow<SortableObject>().DistinctBy(find => find.InitialPos).Count());
        foreach (var teeth in Day.SortManager.Node.AllBelow<Rotor>())
            Assert.True(SortableObject.DropZone.Contains(Aim.Of(teeth)));
    }

    [Theory]
    [InlineData(SortableObjectType.SAFE, true, HapticType.Failure)]
    [InlineData(SortableObjectType.DANGEROUS, false, HapticType.Warning)]
    public void AWrongDropGoesBackUncounted(SortableObjectType type, bool isOverShredder, HapticType vibration)
    {
        using var run = AtTheTable();
        var find = BodyScannerPlayer.OnTheTable(type)!;

        // Both wrong ways are tried: a safe thing dropped over the shredder gives Failure, and a
        // weapon dropped at the screen centre gives Warning.
        run.Hand.Drag(find, isOverShredder ? Aim.Of(Shredder) : Screen.Centre);
        run.Wait(0.5f);

        Near.Equal(find.InitialPos, find.Node.Position);
        Assert.Equal([HapticType.Selection, vibration], run.Vibrations);
        Assert.Equal((0, false), (Day.SortManager.NumberOfSorted, Day.SortTutorialUI.IsShown));
    }

    [Fact]
    public void AWeaponInTheShredderTakesNoTouchAndIsCutUp()
    {
        using var run = AtTheTable();
        var weapon = BodyScannerPlayer.OnTheTable(SortableObjectType.DANGEROUS)!.Node;

        run.Hand.Drag(weapon, Shredder);
        run.Wait(0.7f);
        // The tap lands on a weapon already given to the shredder. The count must stay at 1 and
        // the particles must go on.
        run.Hand.Tap(weapon.Position);
        Assert.Equal(1, Day.SortManager.NumberOfSorted);
        Assert.True(Day.ShredderParticleSystem.IsEmitting);

        run.Wait(4.5f);
        // Emptying the list after the cutting has had its time makes the next second prove that
        // the shredder has fallen silent.
        run.Vibrations.Clear();
        run.Wait(1);
        Assert.Empty(run.Vibrations);
        Assert.False(Day.ShredderParticleSystem.IsEmitting);
        Node[] strips = [.. weapon.Tree().Where(node => node.Name == "Strip")];
        Assert.NotEmpty(strips);
        Assert.All(strips, strip => Assert.True(strip.Position.Y < Shredder.Position.Y - 1));
    }

    [Fact]
    public void TheLastWeaponEndsTheStageOnceHoweverItIsPoked()
    {
        using var run = AtTheTable();
        int endings = 0;
        using var heard = Day.SortManager.SortDone.Subscribe(() => endings++);

        // OnTheTable is asked again each round and gives null when no weapon is left, which ends
        // the loop. Each weapon, the last included, is tapped after its drop to try to count it
        // twice.
        while (BodyScannerPlayer.OnTheTable(SortableObjectType.DANGEROUS) is { } weapon)
        {
            run.Hand.Drag(weapon, Shredder);
            run.Wait(0.7f);
            run.Hand.Tap(weapon.Node.Position);
        }
        run.Wait(3);

        Assert.Equal((Day.Goal, 1, 1), (Day.SortManager.NumberOfSorted, endings, run.EndReports));
    }

    [Fact]
    public void TheSliderSnapsItsWindowToWhicheverEndItLastReached()
    {
        using var run = GameRun.Alone(Row);
        var (rider, window) = (Scenes.Spawn(new Node().At(0, 2)), Scenes.Spawn(new Node()));
        rider.Add(
            new XraySlider
            {
                LookThroughObject = window,
                UpPosY = 2,
                DownPosY = 0,
                SliderSpeed = 0.5f,
            }
        );

        run.Until(() => rider.Position.Y < 0.1f, "it is down");
        run.Until(() => rider.Position.Y > 1.5f, "it is nearly up again");
        // At 1.5 of 2 the rider has not reached the upper end, so the window still holds the lower
        // end's -0.16. During the next second it gets there and the window changes to 0.27.
        Assert.Equal(-0.16, window.Position.Y, tolerance: 1e-3);
        run.Wait(1);
        Assert.Equal(0.27, window.Position.Y, tolerance: 1e-3);
    }

    [Theory]
    [InlineData(0, "objects to shred")]
    [InlineData(3, "places in the bucket")]
    [InlineData(2, "dangerous templates")]
    public void DataThatCannotBeWonIsNamed(int dangerousEach, string shortage)
    {
        using var run = GameRun.Alone(Row);
        // The weapon templates are gone in all three cases, so the number asked for decides the
        // complaint: 0 leaves nothing to shred, 3 overfills the bucket, and 2 gets as far as the
        // missing templates.
        Day.SpawnableObjectsForXray.RemoveAll(template => template.Type == SortableObjectType.DANGEROUS);
        Day.NumberOfDangerousObjectToSpawn = dangerousEach;

        Assert.Contains(shortage, Assert.Throws<InvalidOperationException>(Day.CheckLimits).Message);
    }

    /// <summary>
    /// The caller owns the returned run and must dispose of it.
    /// </summary>
    private static GameRun AtTheTable(Trial? trial = null)
    {
        var run = GameRun.Alone(Row, trial);
        Player.PlayUntil(Row, run, () => Day.StateOfLevel == DaySevenManager.LevelState.SORT);
        run.Wait(3.5f);
        run.Vibrations.Clear();
        return run;
    }
}

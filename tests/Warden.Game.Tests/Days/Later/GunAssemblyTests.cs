/*
 * Tests the gun assembly level, row 26, where parts are dragged from buttons to their slots and
 * the finished gun fires. Some tests drag by hand to reach awkward moments, such as a press on a
 * shrinking button or a drop on the wrong slot; the firing test lets Player build the gun and then
 * times what follows.
 */
using Warden.Day19;
using static Warden.Day19.GunAssemblyManager;

namespace Warden.Tests;

public class GunAssemblyTests
{
    private const int Row = 26;

    /// <summary>
    /// Searches the current scene at each read, so after Scenes.Reload it finds the new bench and
    /// not the old one.
    /// </summary>
    private static GunAssemblyManager Bench => Scenes.Root.GetBelow<GunAssemblyManager>();

    [Fact]
    public void APlacedPartCannotBeChosenAgainWhileItsButtonShrinks()
    {
        using var run = GameRun.Alone(Row);
        var slide = Bench.WeaponParts[0];
        var (button, slot) = (Aim.Of(slide.Button), Aim.Of(slide.Slot));

        // The extreme speed and the missing linger finish the drop while the button is still
        // shrinking. The next assertion confirms that it can still be clicked, so the press that
        // follows really tests the guard.
        run.Hand.Drag(button, slot - new Vector2(0, 100), speed: 100_000, linger: 0);
        Assert.True(Hand.CanClick(slide.Button));
        Pointer.Report(button, down: true);
        run.Step();

        Assert.Equal((State.SelectingUI, 1), (Bench.Current, Bench.TotalPlacedPartNo));
    }

    [Fact]
    public void APartDroppedOnAnothersPlaceGoesBackToItsButton()
    {
        using var run = GameRun.Alone(Row);
        var (spring, magazine) = (Bench.WeaponParts[1], Bench.WeaponParts[4]);

        run.Hand.Drag(spring.Button, magazine.Slot.Position + Vector3.Back * 0.1f);
        Assert.True(Bench.WrongSelectionSprite.IsShown);
        run.Wait(1);

        // A second later the part has shrunk to nothing and its button is back at full size, ready
        // for another try.
        Assert.Equal((Vector3.Zero, Vector3.One), (spring.Transform.Scale, spring.Button.Scale));
        Assert.False(Bench.WrongSelectionSprite.IsShown || spring.Slot.IsShown);
        Assert.Equal([HapticType.Warning], run.Vibrations);
    }

    [Fact]
    public void TheFinishedGunFiresTwiceAndThenReports()
    {
        using var run = GameRun.Alone(Row);
        Player.PlayUntil(Row, run, () => Bench.TotalPlacedPartNo == 5);
        float start = Clock.Time;
        int Shots() => run.Vibrations.Count(kind => kind == HapticType.HeavyImpact);

        // Times are measured from the moment the fifth part is placed, not from the previous
        // event, so the shots are 0.65 seconds apart.
        void Expect(float seconds, string what, Func<bool> condition)
        {
            run.Until(condition, what);
            Assert.Equal(seconds, Clock.Time - start, 0.12f);
        }

        Expect(2.3f, "the first shot", () => Shots() == 1);
        Expect(2.95f, "the second shot", () => Shots() == 2);
        Expect(4.1f, "the end is reported", () => run.EndReports == 1);
        // Counted again after the end is reported, to rule out a third shot.
        Assert.Equal(2, Shots());
        Assert.All(Bench.WeaponParts, part => Near.Equal(part.Slot.Position, part.Transform.Position));
    }

    [Fact]
    public void TheHintIsShownOnlyTheFirstTimeEvenIfNothingWasBuilt()
    {
        using var run = GameRun.Alone(Row);
        Assert.True(Bench.TutorialPanel.IsShown);

        Scenes.Reload();
        // The first beginning is already counted, so the reloaded level is the second. No part was
        // placed before the reload.
        run.Until(() => run.Beginnings == 2, "it begins again");
        Assert.False(Bench.TutorialPanel.IsShown);
    }
}

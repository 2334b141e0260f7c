/*
 * Checks the visiting room of row 8, where each prisoner has to be sent to the booth of his own
 * visitor. The constructor waits until a prisoner can be sent, so each test starts with input open
 * and a right booth present. RightBooth and WrongBooth are worked out afresh at each read and
 * change as prisoners move on, so a test that needs the same booth later keeps it in a variable.
 */
namespace Warden.Tests;

public sealed class VisitingRoomTests : IDisposable
{
    private readonly GameRun run = GameRun.Alone(8);
    private readonly Day5Controller day = Day5Controller.Required;

    public VisitingRoomTests() => WaitForPrisoner();

    private VisitingRoom Room => day.Room;
    private Day5VisitorBooth? RightBooth =>
        Room.VisitorBooths.FirstOrDefault(booth => booth.VisitedPrisoner == Room.CurrentPrisoner);
    private Day5VisitorBooth WrongBooth => Room.VisitorBooths.First(booth => booth != RightBooth && !booth.IsOccupied);

    public void Dispose() => run.Dispose();

    [Fact]
    public void AWrongBoothWarnsABusyOneIsIgnoredAndThePressDecidesWhich()
    {
        var (right, wrong) = (RightBooth!, WrongBooth);
        // The press is on the wrong booth and the release on the right one, which must warn. The
        // next drag is the reverse and must be accepted.
        run.Hand.Drag(wrong, right);
        Assert.Equal(0.3f, wrong.BubbleRed.Alpha);
        run.Hand.Drag(right, wrong);
        WaitForPrisoner();
        // The variable still holds the first prisoner's booth, which is now taken. The tap must
        // add no vibration and send nobody.
        run.Hand.Tap(right);

        Assert.Equal([HapticType.Warning, HapticType.LightImpact], run.Vibrations);
        Assert.Equal(1, Room.CurrentPrisonerIndex);
    }

    [Fact]
    public void APressMadeWhileInputIsShutDoesNotRepeatTheLastAnswer()
    {
        var booth = RightBooth!;
        run.Hand.Tap(booth);
        // The finger goes down while the first answer is still playing out and comes up after the
        // booth is free again. A remembered booth would then be answered a second time.
        run.Hand.Press(new Vector2(100, 100));
        run.Until(() => !booth.IsOccupied, "the next visitor takes the booth");
        run.Hand.Release();
        run.Step();

        Assert.Equal([HapticType.LightImpact], run.Vibrations);
    }

    [Fact]
    public void EveryBubbleShowsItsOwnPrisonerAndNoTwoOfThemLookAlike()
    {
        var prisoners = day.Level.SecondPrisoners;
        Assert.Distinct(prisoners.Select(prisoner => prisoner.Figure.Look.Physique));
        foreach (var _ in prisoners)
        {
            WaitForPrisoner();
            foreach (var booth in Room.VisitorBooths)
            {
                // The booth's picture is matched to the camera that draws it, which gives the slot
                // of the model to compare. With no match the index is -1 and the next line throws.
                int slot = Array.FindIndex(
                    day.PhotoBooth.Cameras,
                    lens => lens.Target == booth.PrisonerRenderImage.Texture
                );
                Assert.Equal(booth.VisitedPrisoner!.Figure.Look, day.PhotoBooth.PhotoModels[slot]!.Get<Figure>().Look);
                Assert.NotEqual(Prison.Gender, booth.Visitor!.Figure.Look.Physique.Gender);
            }
            run.Hand.Tap(RightBooth!);
        }
        run.Until(() => run.EndReports == 1, "the end is reported", within: 1.5f);
    }

    [Fact]
    public void TheHintComesAfterAPauseAndGoesAtATouchOfAnyBooth()
    {
        Assert.False(Room.Tutorialback2.IsShown);
        run.Wait(2);
        // This tap must not put off the hint, which is due soon after. The later touch of a booth
        // must remove it, though the booth is wrong.
        run.Hand.Tap(new Vector2(100, 100));
        run.Wait(0.2f);
        Assert.True(Room.Tutorialback2.IsShown);

        run.Hand.Tap(WrongBooth);
        run.Wait(0.2f);
        Assert.False(Room.Tutorialback2.IsShown);
    }

    private void WaitForPrisoner() =>
        run.Until(() => Room.SecondGameHasStarted && RightBooth is not null, "a prisoner can be sent");
}

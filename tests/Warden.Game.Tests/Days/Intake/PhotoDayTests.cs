/*
 * Checks the three phases of row 3: taking photographs, placing them on cards and typing names. In
 * plays up to a phase with input open and empties the vibration list. The tests then act through
 * the hand, the typing methods or, to reach awkward moments, by setting a pose or position
 * directly. Day and Frontal are looked up at each read, so Frontal must be kept in a variable if
 * the print may leave the table.
 */
namespace Warden.Tests;

public class PhotoDayTests
{
    private const int Row = 3;

    private static Day3Manager Day => Day3Manager.Required;
    private static Node Frontal => Day.Placing.CurrentTakenPhotos.Single(print => print.Tag == PhotoPlacing.FrontalTag);

    [Fact]
    public void EachOfTheThreePhasesIsReportedOnce() =>
        Assert.Equal(
            "start takephoto, complete takephoto, start placephoto, complete placephoto, start printphoto, complete printphoto",
            PhaseReports.Of(Row)
        );

    [Fact]
    public void OnlyTheNextPoseIsPhotographedAndThePoseStopsAtItsEnd()
    {
        using var run = GameRun.Alone(Row);
        var booth = Day.Mugshots;
        // The next pose wanted is near 1 while the prisoner is past 0.3, so the long drag to the
        // left goes away from the target and runs into the end at 0.
        Player.PlayUntil(Row, run, () => Day.IsInputAvailable && booth.Target > 0.9f && booth.Prisoner.Pose > 0.3f);
        run.Vibrations.Clear();

        run.Hand.Drag(new Vector2(1100, 500), new Vector2(20, 500));

        Assert.Equal((0, true), (booth.Prisoner.Pose, Day.IsInputAvailable));
        Assert.Empty(run.Vibrations);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void EveryCardEndsUpWithItsPrisonersFrontalPhotoAndName(int seed)
    {
        using var run = GameRun.Alone(Row, new() { Seed = seed });
        var poses = new Dictionary<Texture, (Day3Prisoner Sitter, float Pose)>();
        run.Stepped += () =>
        {
            // A new photo is looked for on the last child of the root. Its sitter and pose are
            // noted in the frame it first appears, since both change soon after.
            if (Scenes.Root.Children[^1].TryGet<Display>()?.Texture is not { } photo)
                return;
            var sitter = Day.Mugshots.Prisoner;
            if (poses.TryAdd(photo, (sitter, sitter.Pose)))
                Assert.False(sitter.Node.Get<Figure>().IsEnabled, "He could blink.");
        };

        Player.Finish(Row, run);

        var cards = Day.Placing.PrintedCardList;
        Assert.Equal(9, poses.Count);
        // The cards must name the sitters in the booth's own order, which also rules out one
        // prisoner appearing on two cards.
        Assert.Equal(Day.Booth.AllBelow<Day3Prisoner>(), cards.Select(card => poses[card.Photo!].Sitter));
        Assert.All(cards, card => Assert.Equal(0.5f, poses[card.Photo!].Pose, 0.001f));
        Assert.All(cards, card => Assert.Equal(card.PrisonerSurname, card.PrisonerSurnameText.Text));
        Assert.Equal(cards, cards.OrderBy(card => card.Node.Position.X));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void OnlyAnIdlePlayerHasTheFirstPoseHighlighted(bool isIdle)
    {
        using var run = In(Day3State.TakePhoto);
        var (booth, first) = (Day.Mugshots, Day.Mugshots.Prisoner);
        run.Hand.Press(Screen.Centre);

        // The quickest of players is done with the first prisoner before the highlight is due.
        run.Stepped += () =>
        {
            // Setting the pose to the target whenever input is open gets the first prisoner
            // photographed as fast as the game allows.
            if (!isIdle && Day.IsInputAvailable && booth.Prisoner == first)
                first.Pose = booth.Target;
        };
        run.Wait(4.9f);
        Assert.Equal(isIdle, booth.Prisoner == first);
        // The two waits add up to 5.2 seconds, just enough for the highlight to begin if the
        // player has stayed idle.
        run.Wait(0.3f);

        Assert.Equal(isIdle, booth.Strip.Targets[0].Picture.Node.IsTweening);
    }

    [Fact]
    public void AProfileCannotBePickedUpAndTheHintComesBack()
    {
        using var run = In(Day3State.PlacePhoto);
        var profile = Day.Placing.CurrentTakenPhotos.First(print => print != Frontal);
        run.Hand.Drag(profile, Day.Placing.CurrentCard);
        Assert.Equal([HapticType.Warning], run.Vibrations);

        // The touch starts the wait for the hint again: it must be hidden 4.5 seconds later and
        // shown by 6.
        run.Hand.Tap(Frontal);
        run.Wait(4.5f);
        Assert.False(Day.Placing.FtueHandRectTransform.IsShown);
        run.Wait(1.5f);
        Assert.True(Day.Placing.FtueHandRectTransform.IsShown);
        Assert.Empty(Day.Placing.PrintedCardList);
    }

    [Fact]
    public void APrintFlyingBackAcrossTheCardIsNotPlaced()
    {
        using var run = In(Day3State.PlacePhoto);
        var (print, card) = (Frontal, Day.Placing.CurrentCard.Node);
        var home = print.Position;
        run.Hand.Press(print);
        // The print is put as far beyond the card as its home is before it, so its straight way
        // back crosses the card. Passing over must not count as a drop.
        print.Position = card.Position + (card.Position - home);
        run.Hand.Release();
        run.Wait(2);

        Assert.Empty(Day.Placing.PrintedCardList);
        Near.Equal(home, print.Position);
        Assert.True(Day.IsInputAvailable);
    }

    [Fact]
    public void TheBlankTypesItselfAndAWrongLetterChangesNothing()
    {
        using var run = In(Day3State.PrintCard);
        var (typing, card) = (Day.Typing, Day.Placing.PrintedCardList[0]);
        var (name, surname) = (card.PrisonerName, card.PrisonerSurname);
        // The name is typed without the blank after it. The surname's first letter is then sent in
        // lower case, which must count as wrong.
        foreach (char letter in name + char.ToLowerInvariant(surname[0]))
            typing.KeyboardKeyPressed($"{letter}");

        Assert.Equal(
            $"<color=#1fB00D>{name} </color>{surname[0]}<color=#000000>{surname[1..]}</color>",
            typing.TargetPrisonerNameText.Text
        );
        Assert.Equal(HapticType.Warning, run.Vibrations[^1]);

        // The letter too many comes while the screen changes.
        foreach (char letter in surname + "A")
            typing.KeyboardKeyPressed($"{letter}");
        // The screen must show the surname without the extra A.
        var screen = typing.Screen;
        Assert.Equal(
            ($"{card.PrisonerId}", name, surname),
            (
                screen.ComputerPrisonerIdText.Text,
                screen.ComputerPrisonerNameText.Text,
                screen.ComputerPrisonerSurnameText.Text
            )
        );
    }

    private static GameRun In(Day3State phase)
    {
        var run = GameRun.Alone(Row);
        Player.PlayUntil(Row, run, () => Day.Day3State == phase && Day.IsInputAvailable);
        run.Vibrations.Clear();
        return run;
    }
}

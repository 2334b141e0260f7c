/*
 * Tests the identity card level, row 29: the keypad and its number, the hint, the filed cards and
 * the walk to the desk. ReadyToType brings a run to the moment when keys can be pressed. Wanted
 * and Unwanted are worked out from the expected character at each read, so they change as soon as
 * a right key is typed.
 */
using Warden.Day22;
using static Warden.Day22.PrisonerIdentityManager;
using Key = Warden.Day22.Button;

namespace Warden.Tests;

public class NumberTypingTests
{
    private static PrisonerIdentityManager Desk => PrisonerIdentityManager.Required;
    private static Key Wanted => Desk.Computer.Buttons.Single(key => key.TypeChar == Desk.ExpectedChar);
    private static Key Unwanted => Desk.Computer.Buttons.First(key => key != Wanted);

    [Fact]
    public void TheKeysAreTheNumbersDigitsAndOneMoreInOrder()
    {
        using var run = ReadyToType();
        for (int draw = 0; draw < 200; draw++)
        {
            string number = GenerateID(5);
            Desk.Computer.ArrangeKeyboardButtons(number);
            string keys = string.Concat(Desk.Computer.Buttons.Select(key => key.TypeChar));

            Assert.Matches("^[1-9]{5}$", number);
            // Equal to its own distinct, sorted digits means that the keys ascend without repeats.
            Assert.Equal(string.Concat(keys.Distinct().Order()), keys);
            // Five shared digits also prove that the number repeats none. For example, 52938 with
            // an extra 6 gives the keys 235689.
            Assert.Equal((6, 5), (keys.Length, keys.Intersect(number).Count()));
        }
    }

    [Fact]
    public void AWrongKeyBlinksAndAFakeKeyOnlyMoves()
    {
        using var run = ReadyToType();
        run.Hand.Press(Unwanted);
        Assert.True(Unwanted.ButtonWrongSelectionMesh.IsShown);

        var fake = Desk.Computer.Buttons.Single(key => key.IsFakeButton);
        run.Hand.Press(fake);
        // A held key sits at 0.003 and a resting one at 0.025.
        Assert.Equal(0.003f, fake.Node.LocalPosition.Y);
        run.Hand.Release();
        run.Wait(0.5f);

        Assert.Equal(0.025f, fake.Node.LocalPosition.Y);
        Assert.Equal([HapticType.Warning], run.Vibrations);
        // Nothing was typed, so the expected character is unchanged and Unwanted is still the key
        // pressed at the start.
        Assert.Equal(("", false), (Desk.ScreenText.Text, Unwanted.ButtonWrongSelectionMesh.IsShown));
    }

    [Fact]
    public void TheHintComesAtOnceAndThenSevenSecondsAfterARightKeyWhateverWrongOnesFollow()
    {
        using var run = ReadyToType();
        Assert.True(Wanted.Hint.IsShown);

        run.Hand.Press(Wanted);
        float typedAt = Clock.Time;
        Assert.DoesNotContain(Desk.Computer.Buttons, key => key.Hint.IsShown);
        run.Wait(3);
        // A wrong key three seconds in must not restart the wait: the hint is due 7 seconds after
        // the right key, not 10.
        run.Hand.Tap(Unwanted);
        run.Until(() => Desk.TutorialPanel.IsShown, "the hint returns");

        Assert.InRange(Clock.Time - typedAt, 6.9f, 7.1f);
        // Wanted now means the key after the one typed, and it alone may carry the hint.
        Assert.Equal([Wanted], Desk.Computer.Buttons.Where(key => key.Hint.IsShown));
    }

    [Fact]
    public void EachFiledCardKeepsItsOwnPhotoAndNumberOnTopOfTheLast()
    {
        using var run = GameRun.Alone(29, new() { Prison = Gender.Female });
        Player.Finish(29, run);

        IdentityCard[] filed = [.. Desk.IdCardParent.AllBelow<IdentityCard>()];
        Assert.Equal(Desk.Prisoners.Select(prisoner => prisoner.PrisonerID), filed.Select(card => card.Number.Text));
        Assert.Distinct(filed.Select(card => card.ProfilePic.Texture));
        Assert.All(filed, card => Assert.Contains(card.Name.Text, IdentityCard.FemaleNames));
        // The offset spans two cards, so each lies on average 0.01 higher and 0.05 further along
        // than the one before.
        Near.Equal(new Vector3(0, 0.02f, 0.1f), filed[2].Node.LocalPosition - filed[0].Node.LocalPosition);
    }

    [Fact]
    public void APrisonerWalksUpToTheDeskInASecondWithoutRunningWhileInSight()
    {
        var desk = new Vector3(0.4f, 0, -1);
        using var run = GameRun.Alone(29);
        run.Until(() => Desk.CurrentState == State.PrisonerWalking, "the first prisoner sets off");
        var walker = Desk.CurrentPrisoner.Node;
        var (setOff, last, lastTime, fastestInSight) = (Clock.Time, walker.Position, Clock.Time, 0f);
        run.Stepped += () =>
        {
            // Only steps within 1.7 of the desk count as in sight, so the walker may be faster
            // further away. The speed is taken before last and lastTime move on to the current
            // step.
            if (walker.Position.DistanceTo(desk) < 1.7f)
                fastestInSight = MathF.Max(fastestInSight, walker.Position.DistanceTo(last) / (Clock.Time - lastTime));
            (last, lastTime) = (walker.Position, Clock.Time);
        };
        run.Until(() => Desk.CurrentState != State.PrisonerWalking, "the prisoner arrives");

        Assert.InRange(Clock.Time - setOff, 0.95f, 1.1f);
        Near.Equal(desk, last);
        // The maximum starts at 0, so the lower bound also proves that steps in sight were
        // measured.
        Assert.InRange(fastestInSight, 1, 2);
    }

    private static GameRun ReadyToType()
    {
        var run = GameRun.Alone(29);
        run.Until(() => Desk.CurrentState == State.TypingNumbers, "the keypad comes");
        // The state changes before the keypad is ready for use, hence the extra wait.
        run.Wait(1.1f);
        return run;
    }
}

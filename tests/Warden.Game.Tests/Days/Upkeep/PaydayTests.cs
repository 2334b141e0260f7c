/*
 * Tests of the payday desk, which play a whole scene through simulated input. Notes reach the mat
 * either through the desk's own press and mouse handlers or through the run's hand, and the
 * results are read from the change still owed, the queue of guards and the envelope. Desk is
 * looked up afresh at each use, so it still finds the current desk after a scene reload. Tests
 * that don't concern the tutorial begin with Untutored, and the tutorial test starts its run
 * directly.
 */
using Warden.Day10;

namespace Warden.Tests;

public class PaydayTests
{
    private const int Row = 14;

    private static CashPaymentSystem Desk => Scenes.Root.GetBelow<CashPaymentSystem>();
    private static PayManager Queue => Desk.PayManager;
    private static Vector2 Nowhere => Screen.Centre + new Vector2(0, 600);

    [Fact]
    public void TheMatLeftBetweenPaymentsDoesNotCatchTheNextNote()
    {
        using var run = Untutored();
        void TakeAndDrop()
        {
            // Only a note no larger than the change owed is picked, so the mat has no cause to
            // refuse it.
            Desk.OnMoneyPressed(Desk.MoneyPoolTransform.AllBelow<Banknote>().First(note => note.Amount <= Desk.Change));
            run.Wait(0.1f);
        }
        Desk.OnMouseEnteredOnMoneySlot(Desk.MoneyPlaceSlot);
        for (int notes = 0; notes < 20 && !Desk.IsCompleted; notes++)
            TakeAndDrop();
        Assert.True(Desk.IsCompleted);
        // The pointer leaves the mat between two payments. If the desk kept the earlier entry, the
        // note pressed below would be counted and the change would fall under what is owed.
        Desk.OnMouseExitOnMoneySlot(Desk.MoneyPlaceSlot);
        run.Until(() => !Desk.IsCompleted, "the next payment opens");
        int owed = Desk.Change;

        TakeAndDrop();

        Assert.Equal(owed, Desk.Change);
    }

    [Fact]
    public void AGuardWhoHasLeftDoesNotTurnAgain()
    {
        using var run = Untutored();
        Player.PlayUntil(Row, run, () => Queue.CurrentGuardNo == 1 && !Desk.IsCompleted);
        var gone = Queue.GuardsParentObj.Children[0];
        // The check is attached only once the second guard is being served, so it covers the first
        // guard's time after leaving, up to the third guard's turn.
        run.Stepped += () => Assert.Equal(90, gone.LocalAngles.Y, 0.1f);

        Player.PlayUntil(Row, run, () => Queue.CurrentGuardNo == 2 && !Desk.IsCompleted);
    }

    [Fact]
    public void TheFirstPaymentEverTakesOnlyTheLargestNoteThatFits()
    {
        using var run = GameRun.Alone(Row);
        run.Until(() => !Desk.IsCompleted, "the desk opens", within: 1.1f);
        Assert.True(Queue.Tutorial.IsShown);

        for (int left = Desk.Change; left > 0; run.Wait(0.1f))
        {
            // The first slot whose note fits is the expected one, which relies on the slots
            // running from the largest note to the smallest.
            int tray = Array.FindIndex(Desk.MoneySlots, slot => slot.SlotsBankNoteNo <= left);
            Assert.Same(
                Desk.Guide.BanknoteHandIndicators[tray],
                Desk.Guide.BanknoteHandIndicators.Single(hand => hand.IsShown)
            );

            // The neighbouring tray is tried first and must change nothing. The remainder makes
            // slot 5 wrap round to slot 0. The assertion then subtracts only the right note, and
            // that same subtraction moves the loop on.
            run.Hand.Drag(Desk.MoneySlots[(tray + 1) % 6], Desk.MoneyPlaceSlot);
            run.Hand.Drag(Desk.MoneySlots[tray], Desk.MoneyPlaceSlot);
            Assert.Equal(left -= Desk.MoneySlots[tray].SlotsBankNoteNo, Desk.CalculateChange());
        }

        Scenes.Reload();
        run.Wait(2);
        Assert.Equal((false, false, false), (Desk.IsCompleted, Desk.Guide.IsTutorial, Queue.Tutorial.IsShown));
    }

    [Fact]
    public void ANoteTooLargeGoesBackAndOneOnTheMatCanBeTakenBackOrLetGo()
    {
        using var run = Untutored();
        var (hundreds, ones, mat) = (Desk.MoneySlots[0], Desk.MoneySlots[5], Desk.MoneyPlaceSlot);
        // Once less than a hundred is owed, one more hundred is certain to be too large.
        while (Desk.CalculateChange() >= 100)
            run.Hand.Drag(hundreds, mat);
        int left = Desk.Change;

        run.Vibrations.Clear();
        run.Hand.Drag(hundreds, mat);
        Assert.Equal(left, Desk.CalculateChange());
        Assert.Equal([HapticType.Selection], run.Vibrations);

        run.Hand.Drag(ones, mat);
        run.Wait(1);
        // The resting place is read before the note is lifted, so that a note let go over nothing
        // can be compared with it.
        var onThePile = Physics.PressAt(Aim.Of(mat))!.Value.Node.Position;
        run.Hand.Press(mat);
        var note = Desk.DraggingMoney!;
        run.Hand.SlideTo(Nowhere);
        run.Hand.Release();
        run.Wait(1);
        Assert.Equal((1, left - 1), (note.Amount, Desk.Change));
        Near.Equal(onThePile, note.Node.Position);

        // The note is dropped on the hundreds but must end at the ones, because it returns to its
        // own slot and not to the one under the finger.
        run.Hand.Drag(mat, hundreds);
        run.Wait(1);
        Assert.Equal(left, Desk.Change);
        Near.Equal(ones.Node.Position, note.Node.Position);
    }

    [Fact]
    public void AThickWadAllLeavesWithTheGuardAndTheNextFindsAFreshEnvelope()
    {
        using var run = Untutored();
        var envelope = Desk.Envelope;
        var guard = Queue.GuardsParentObj.Children[0].Get<Guard>();
        int notes = 0;
        for (; Desk.CalculateChange() > 0; notes++)
            run.Hand.Drag(Desk.MoneySlots[Desk.Change >= 10 ? 3 : 5], Desk.MoneyPlaceSlot);
        // Guards the test itself: a payment of few notes would not make a thick wad.
        Assert.True(notes > 11);

        // Out of turn, the guard's grab must count for nothing.
        guard.AnimEvent_OnTakeMoney();
        run.Until(() => guard.IsMoneyGiven, "the guard is paid");
        run.Wait(0.5f);
        Assert.Equal(notes, envelope.Inside.Children.Count);
        Assert.True(envelope.Node.IsUnder(guard.Node));
        Assert.True(guard.Animator.Get(Guard.IdleWalk) > 0.9f);

        run.Until(() => !Desk.IsCompleted, "the next payment opens", within: 0.6f);
        Assert.Equal((1, Vector3.One), (Queue.CurrentGuardNo, envelope.Node.Scale));
        Assert.Empty(envelope.Inside.Children);
        Near.Equal(envelope.BagPlace.Position, envelope.Node.Position);
        Near.Equal(new(2, 0.1f, 0), guard.Node.Position);
    }

    /// <summary>
    /// The tutorial is marked as seen before the wait for the desk to open, so the payment starts
    /// without its guidance.
    /// </summary>
    private static GameRun Untutored()
    {
        var run = GameRun.Alone(Row);
        Stored.Set(CashPaymentSystem.Tutorial.Key, 1);
        run.Until(() => !Desk.IsCompleted, "the desk opens");
        return run;
    }
}

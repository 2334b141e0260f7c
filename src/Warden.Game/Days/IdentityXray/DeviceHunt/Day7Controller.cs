/*
 * Runs the hand-held search prisoner by prisoner. InitGame starts PrisonerWalkIn, which ends by
 * hiding objects through SpawnObjects. OnSideCleared then picks PrisonerTurnAround, which hides
 * the second lot, or PrisonerWalkOut, which brings in the next prisoner or finishes. The two sides
 * are told apart by isTurnedBack, which DrawObject also reads when it chooses between a weapon and
 * a safe object. Each spotted Day7Object calls IncrementCounter on its way into the box.
 */
namespace Warden;

/// <summary>The hunt with the hand-held x-ray: each prisoner is searched front and back.</summary>
public sealed class Day7Controller : XraySweep<Day7Controller>
{
    private bool isTurnedBack;
    /// <summary>
    /// Counts for the current prisoner only; PrisonerWalkIn sets it back to 0.
    /// </summary>
    private int totalDangerousSpawned;
    private int currentPrisoner;

    public required Day7Prisoner[] Prisoners { get; init; }
    public required List<Day7Object> SafeObjects { get; init; }
    public required List<Day7Object> DangerousObjects { get; init; }
    public required Label RemainingTotalText { get; init; }
    public required Label CompletedText { get; init; }
    public required Effect BoxParticle { get; init; }
    public required Node PrisonerWaitingPoint { get; init; }
    public required Node PrisonerLeavingPoint { get; init; }
    public required int PrisonerCount { get; init; }
    public required int NumberOfObjectsOnEachSide { get; init; }
    /// <summary>
    /// A ceiling for each prisoner, not for the whole hunt.
    /// </summary>
    public required int NumberOfTotalDangerousObjects { get; init; }

    public int TotalObjectsSpotted { get; private set; }

    /// <summary>
    /// After the last prisoner currentPrisoner equals PrisonerCount; the Min then keeps Owner on
    /// that last one.
    /// </summary>
    protected override Day7Prisoner Owner => Prisoners[Math.Min(currentPrisoner, PrisonerCount - 1)];

    /// <summary>
    /// Two prisoners with 2 objects on each of their two sides make 8.
    /// </summary>
    private int Total => PrisonerCount * NumberOfObjectsOnEachSide * 2;

    /// <summary>
    /// Weapons are reckoned at the full quota for every prisoner and safe objects at one for every
    /// place, so the lists suffice however the coins fall.
    /// </summary>
    public void CheckLimits()
    {
        SceneLimit.AtLeast(1, NumberOfObjectsOnEachSide, "objects on each side");
        SceneLimit.AtLeast(PrisonerCount, Prisoners.Length, "prisoners");
        SceneLimit.AtLeast(Total, SafeObjects.Count, "safe objects");
        SceneLimit.AtLeast(PrisonerCount * NumberOfTotalDangerousObjects, DangerousObjects.Count, "dangerous objects");
        foreach (var hideable in SafeObjects.Concat(DangerousObjects))
            SceneLimit.AtLeast(NumberOfObjectsOnEachSide, hideable.SpawnPoints.Length, "hiding places");
    }

    public void IncrementCounter()
    {
        CompletedText.Text = $"{++TotalObjectsSpotted}";
        RemainingTotalText.Node.PunchScale(new(1 / 3f), 0.2f);
    }

    protected override void Prepare()
    {
        (CompletedText.Text, RemainingTotalText.Text) = ("0", $"/{Total}");
        foreach (var prisoner in Prisoners)
            prisoner.Make(Prison.Gender);
        // The rest wait until PrisonerWalkIn, where the second call for this one does nothing.
        Owner.ShowHologram();
    }

    protected override void InitGame() => Run(PrisonerWalkIn(Owner));

    protected override void OnSpotted()
    {
        base.OnSpotted();
        Run(Owner.StarEffect());
    }

    protected override void OnSideCleared() => Run(isTurnedBack ? PrisonerWalkOut(Owner) : PrisonerTurnAround(Owner));

    private Routine PrisonerWalkIn(Day7Prisoner prisoner)
    {
        (isTurnedBack, totalDangerousSpawned) = (false, 0);
        prisoner.ShowHologram();
        prisoner.Animator.Trigger("Walk");
        prisoner.Node.MoveTo(PrisonerWaitingPoint.Position, 1);
        yield return PooledWaits.Wait(0.6f);
        prisoner.Node.TurnTo(PrisonerWaitingPoint.Rotation, 0.4f);
        yield return PooledWaits.Wait(0.2f);
        prisoner.Animator.Trigger("APose");
        SpawnObjects();
    }

    private Routine PrisonerTurnAround(Day7Prisoner prisoner)
    {
        HoldDeviceForSeconds(1);
        yield return PooledWaits.Wait(0.5f);
        // Must come before SpawnObjects, because DrawObject then reckons with one side instead of
        // two.
        isTurnedBack = true;
        prisoner.Animator.Trigger("aPoseTurn");
        yield return PooledWaits.Wait(0.8f);
        SpawnObjects();
    }

    private Routine PrisonerWalkOut(Day7Prisoner prisoner)
    {
        HoldDeviceForSeconds(1);
        yield return PooledWaits.Wait(0.6f);
        prisoner.Animator.Trigger("aPoseTurn");
        yield return PooledWaits.Wait(1);
        prisoner.Animator.Trigger("Walk");
        prisoner.Node.TurnToFace(PrisonerLeavingPoint.Position, 0.5f);
        prisoner.Node.MoveTo(PrisonerLeavingPoint.Position, 1.6f);
        yield return PooledWaits.Wait(0.6f);

        // Owner changes here, so from now on the leaving prisoner is reached through the
        // parameter.
        if (++currentPrisoner == PrisonerCount)
        {
            Finish(1);
            yield break;
        }
        Run(PrisonerWalkIn(Owner));
        // With the 0.6 s before, this makes up the 1.6 s walk, so the prisoner is hidden on
        // arrival while the next is already coming.
        yield return PooledWaits.Wait(1);
        prisoner.Node.Hide();
    }

    private void SpawnObjects() => Hide(NumberOfObjectsOnEachSide, DrawObject);

    private Day7Object DrawObject()
    {
        int owed = NumberOfTotalDangerousObjects - totalDangerousSpawned;
        int placesAhead = NumberOfObjectsOnEachSide * (isTurnedBack ? 1 : 2);
        // Nothing owed gives a safe object; otherwise the coin decides, unless owed has reached
        // placesAhead. With 2 a side and 3 weapons, placesAhead is 4 in front, so the coin rules
        // there; at the back it is 2, so two or more still owed force a weapon.
        if (owed <= 0 || !(Chance.Coin || owed >= placesAhead))
            return Chance.Take(SafeObjects);

        totalDangerousSpawned++;
        return Chance.Take(DangerousObjects);
    }
}

/*
 * Plays the shooting range: answers the offer of a gun, misses once on purpose, then shoots at
 * whichever target stands. Aim leaves the finger down, and the Release after it fires.
 */
namespace Warden.Playtest;

/// <summary>Takes the revolver on even seeds.</summary>
[Plays(15)]
public sealed class RangePlayer : Player<ShootingGameController>
{
    private static readonly Vector2 Sky = new(0.85f, 0.78f);

    protected override void Act()
    {
        if (Game.RewardedGunPanel.IsActive && !Game.HasStarted)
            AnswerOffer();
        else if (!Game.HasStarted)
            Moment("reloading", after: 0.75f);
        else if (Once("a miss"))
        {
            Run.Wait(2.9f);
            Moment("the hint");
            Aim(Sky * Screen.Size);
            Hand.Release();
            Moment("a miss", after: 0.2f);
        }
        else if (!Game.IsShooting && Standing() is { } target)
        {
            // Turns on the bullets left, so with 6 it goes for the head and with 5 for the body.
            bool atHead = Game.RemainingBullets % 2 == 0;
            Aim(atHead ? target.Find("Head") : target);
            // Aiming takes frames, in which the target may have dropped; the shot is still fired,
            // but not pictured as aimed.
            if (target == Standing())
                Moment("aiming");
            Run.Wait(0.1f);
            Hand.Release();
            if (Game.IsShooting)
                Moment(atHead ? "a headshot" : "a hit", after: atHead ? 0.25f : 0.05f);
        }
    }

    /// <summary>
    /// Up.Y is the cosine of the tilt, so a target leaning more than about 2.5 degrees is still on
    /// the move and is passed over.
    /// </summary>
    private static Node? Standing() =>
        ShootingTargetController.Required.InnerTargets.FirstOrDefault(target =>
            target.IsActive && target.Up.Y > 0.999f
        );

    private void AnswerOffer()
    {
        Run.Wait(1);
        bool accepts = Run.Trial.Seed % 2 == 0;
        Hand.Click((UiRect)Game.RewardedGunPanel.Find(accepts ? "Accept" : "Decline"));
        if (HouseAdvertisement.Exists)
            Run.WatchAdvertisement();
        Run.Wait(0.5f);
    }

    private void Aim(Aim spot)
    {
        // The crosshair moves by the finger's travel times the multiplier: 300 units at 1.5 need a
        // drag of 200. Half of it lies on each side of the centre, which leaves the most room
        // before the screen's edge.
        var drag = (spot.Point - Game.NormalizedCrosshairPosition * Screen.Size) / Game.MoveSpeedMultiplier;
        Hand.Press(Screen.Centre - drag / 2);
        Hand.SlideBy(drag);
        Run.Step();
    }
}

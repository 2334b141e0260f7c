/*
 * Runs the range from the offer to the last bullet. Prepare loads the counts and raises a target,
 * Begin opens the offer, and either answer leads to StartGame, which sets up the gun and lets the
 * finger aim. Each shot then comes through SpendBullet, which starts a Reload while magazines
 * remain and otherwise finishes. RemainingBullets is also read by ShootingTargetController, which
 * raises a new group only while it is above zero.
 */
namespace Warden;

/// <summary>A gun's model, and how the arms handle it.</summary>
public sealed record RangeGun(Node Model, StateMachine Handling);

/// <summary>The shooting range: an offer of a better gun, then magazine after magazine until all are empty.</summary>
public sealed partial class ShootingGameController : Mechanic<ShootingGameController>
{
    public const int StandardGun = 0;
    public const int RewardedGun = 2;

    private const float ReloadTime = 3;
    private const float SpentAlpha = 0.3f;

    private Animator handling = null!;
    /// <summary>
    /// Lets the offer be answered once. It stays open while a video is requested, so the player can
    /// still decline, and a reward that comes after the start is ignored.
    /// </summary>
    private bool isOfferOpen;

    /// <summary>For each level, the bullets that count until the shooting begins. Targets rise only while there are any.</summary>
    public required int[] BulletCounts { get; init; }
    public required int CurrentLevel { get; init; }
    public required int MagazineCount { get; init; }
    public required Dictionary<int, RangeGun> Guns { get; init; }
    public required Node GuardianArms { get; init; }

    public required UiRect Magazine { get; init; }
    public required Image[] MagazineBullets { get; init; }
    public required UiRect Status { get; init; }
    public required Node TutorialText { get; init; }
    public required Node RewardedGunPanel { get; init; }
    public required Node RewardedGunBox { get; init; }
    public required Animator RewardedBoxAnimator { get; init; }

    public int ActiveGunIndex { get; private set; }
    public int RemainingBullets { get; private set; }

    /// <summary>The one in the gun counts too.</summary>
    public int RemainingMagazines { get; private set; }

    /// <summary>The finger aims: not before the offer is answered, during a reload or after the last shot.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>
    /// MagazineBullets needs an icon for each of the 8 standard bullets, as SpendBullet indexes it
    /// by bullet.
    /// </summary>
    private int MagazineSize => ActiveGunIndex == StandardGun ? 8 : 6;

    public void AcceptRewardedOffer()
    {
        if (!isOfferOpen)
            return;
        // With no ad manager the gun is given at once.
        if (Maker.AdManager.Instance is { } ads)
            ads.ShowRewardedVideo(RewardedType.Gun);
        else
            RewardedCallbackAction();
    }

    public void RejectRewardedOffer()
    {
        if (isOfferOpen)
            StartGame();
    }

    public void RewardedCallbackAction()
    {
        // A second run would shift the arms again and add another magazine.
        if (!isOfferOpen)
            return;
        (ActiveGunIndex, gunZRotation) = (RewardedGun, -7);
        GuardianArms.Position += Vector3.Right * 0.15f;
        // Puts the new roll of -7 on the arms now, not at the first drag.
        TurnArms(Vector2.Zero);
        StartGame();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Maker.AdManager.RewardOf(RewardedType.Gun), RewardedCallbackAction);
    }

    protected override void Prepare()
    {
        (RemainingBullets, RemainingMagazines) = (BulletCounts[CurrentLevel], MagazineCount);
        // Targets already come and go during the offer, kept coming by the level's own bullet
        // count until StartGame replaces it.
        ShootingTargetController.Required.ShowRandomTargets(1);
    }

    protected override void Begin() => InitGame();

    /// <summary>Everything starts with the offer.</summary>
    private void InitGame()
    {
        isOfferOpen = true;
        RewardedGunBox.Show();
        RewardedGunBox.ScaleTo(0.75f, 0.1f);
        RewardedGunPanel.Show();
        RewardedBoxAnimator.Trigger("ShowRewarded");
        RewardedGunPanel.ScaleTo(1, 0.2f);
        Sfx.Play(Sounds.Pop);
    }

    private void StartGame()
    {
        (isOfferOpen, HasStarted) = (false, true);
        foreach (var offer in (Node[])[RewardedGunPanel, RewardedGunBox])
        {
            // A quick answer can arrive while the panels are still growing, and that tween would
            // work against the shrinking one.
            offer.KillTweens();
            offer.ScaleTo(0, 0.1f).Then(offer.Hide);
        }

        RemainingBullets = MagazineSize;
        if (ActiveGunIndex != StandardGun)
        {
            // The extra magazine offsets the smaller size: three magazines of 8 become four of 6,
            // 24 shots either way.
            RemainingMagazines++;
            // Hides the icons from index 6 on, which this gun can't fill.
            foreach (var icon in MagazineBullets[MagazineSize..])
                icon.Node.Hide();
            Magazine.LocalPosition += Vector3.Right * 80;
        }
        Magazine.ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
        Status.Show();

        foreach (var (index, gun) in Guns)
            gun.Model.IsShown = index == ActiveGunIndex;
        // The arms get their animator only here, once the gun is known, so handling must not be
        // used before StartGame.
        handling = GuardianArms.Add(new Animator(Guns[ActiveGunIndex].Handling));
        handling.Set("Draw", true);
        Sfx.Play(RangeSounds.Rack);
        Run(HintUnlessAiming());
    }

    private Routine HintUnlessAiming()
    {
        // Looks for a drag at 0, 1 and 2 seconds, and shows the hint at 3 if none was seen.
        for (int second = 0; second < 3; second++)
        {
            if (hasDragged)
                yield break;
            yield return PooledWaits.Wait(1);
        }
        TutorialText.Show();
    }

    private void SpendBullet()
    {
        // Decrements first, so a full magazine of 8 dims icon 7 with its first shot and icon 0
        // with its last.
        MagazineBullets[--RemainingBullets].Alpha = SpentAlpha;
        if (RemainingBullets > 0)
            return;

        (IsShooting, HasStarted) = (true, false);
        // The magazine just emptied is counted out here; at zero HasStarted stays false and the
        // range is over.
        if (--RemainingMagazines > 0)
        {
            Run(Reload());
            return;
        }
        Status.Label.Text = "PRACTICE OVER!";
        Finish(1);
    }

    private Routine Reload()
    {
        string orders = Status.Label.Text;
        Status.Label.Text = "RELOADING...";
        // Refilled before the wait, not after. If the last target folded while the count was zero,
        // no new group would be raised, and with nothing left to fold none would follow.
        RemainingBullets = MagazineSize;
        handling.Trigger("Reload");
        Sfx.Play(RangeSounds.Reload);
        yield return PooledWaits.Wait(ReloadTime);

        foreach (var icon in MagazineBullets)
            icon.Alpha = 1;
        // With three magazines, the first reload leaves two and restores the earlier text; the
        // second leaves one and announces it.
        Status.Label.Text = RemainingMagazines == 1 ? "LAST MAGAZINE!" : orders;
        (IsShooting, HasStarted) = (false, true);
    }
}

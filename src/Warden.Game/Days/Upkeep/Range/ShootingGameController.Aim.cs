/*
 * Turns a drag into aim and its release into a shot. While HasStarted is set, OnUpdate notes where
 * a press began, FollowFinger moves aim, arms and crosshair from there, and the release calls
 * Shoot, which casts a ray, strikes or misses, and then calls SpendBullet. HasStarted and
 * IsShooting are shared with the magazine code, which sets both around a reload, while a hit sets
 * IsShooting alone for a short pause.
 */
namespace Warden;

// Dragging moves the aim from where it was, and letting go fires.
public sealed partial class ShootingGameController
{
    private const float LowestAim = 0.2f;
    private const float RestingPitch = -5;
    /// <summary>
    /// Measured in screen fractions on the aim itself, so after MoveSpeedMultiplier has been
    /// applied.
    /// </summary>
    private const float RealDrag = 0.15f;
    private const float HitPause = 0.4f;
    private const float StrayRange = 15;

    private static readonly Color OnTarget = new(0, 1, 0);
    private static readonly Color OffTarget = new(1, 0, 0);

    private Vector2 clickPosition;
    private Vector2 crosshairPositionAtClick;
    private bool isMouseDragging;
    /// <summary>
    /// Stays true once set. It cancels the tutorial hint, and lets a shot hide one already shown.
    /// </summary>
    private bool hasDragged;
    private float gunZRotation;

    /// <summary>Degrees of pitch and yaw at the screen's edges.</summary>
    public required Vector2 GuardianRotationLimits { get; init; }
    public required Vector2 GuardianRotationLimitsMagnum { get; init; }
    public required float MoveSpeedMultiplier { get; init; }
    public required Camera MainCamera { get; init; }
    public required LayerMask TargetLayer { get; init; }
    public required LayerMask BackWallLayer { get; init; }

    public required Image Crosshair { get; init; }
    public required Node MuzzlePoint { get; init; }
    public required Effect ShootingParticles { get; init; }
    public required Effect BulletEffect { get; init; }
    public required Node MissedFeedback { get; init; }
    public required Node ShotFeedback { get; init; }
    public required Node HeadshotFeedback { get; init; }

    /// <summary>The aim, from 0 to 1 across and up the screen.</summary>
    public Vector2 NormalizedCrosshairPosition { get; private set; } = new(0.5f);

    /// <summary>Letting go fires nothing.</summary>
    public bool IsShooting { get; private set; }

    private Ray Sightline => MainCamera.RayThrough(NormalizedCrosshairPosition * Screen.Size);

    protected override void OnUpdate()
    {
        // A press made during a reload is not noted, so a finger still down when the reload ends
        // does nothing until it presses again.
        if (!HasStarted)
            return;

        if (Pointer.Pressed)
        {
            Haptics.Play(HapticType.LightImpact);
            Crosshair.Node.Show();
            (clickPosition, crosshairPositionAtClick) = (Pointer.Position / Screen.Size, NormalizedCrosshairPosition);
            isMouseDragging = true;
        }
        if (!isMouseDragging)
            return;

        // The frame of the release does not move the aim, so the shot goes where the crosshair
        // last stood.
        if (!Pointer.Released)
        {
            FollowFinger();
            return;
        }
        isMouseDragging = false;
        Crosshair.Node.Hide();
        // A release within the pause after a hit hides the crosshair but costs no bullet.
        if (!IsShooting)
            Shoot();
    }

    private void FollowFinger()
    {
        // Worked out from the press, not from the last frame: with a multiplier of 2, a finger 0.1
        // to the right takes an aim of 0.5 to 0.7. A finger that overshoots the clamp must come
        // back over the excess before the aim moves again.
        var aim = crosshairPositionAtClick + (Pointer.Position / Screen.Size - clickPosition) * MoveSpeedMultiplier;
        NormalizedCrosshairPosition = aim = Vector2.Clamp(aim, new(0, LowestAim), Vector2.One);
        // Maps 0 to 1 onto -1 to 1, so the lowest aim of 0.2 becomes -0.6.
        TurnArms(2 * aim - Vector2.One);
        Crosshair.Node.LocalPosition = (aim * Screen.Size).XY0;
        Crosshair.Color = Physics.Cast(Sightline, layers: TargetLayer) is null ? OffTarget : OnTarget;
        hasDragged |= aim.DistanceTo(crosshairPositionAtClick) > RealDrag;
    }

    /// <param name="offCentre">From -1 to 1, across and up.</param>
    private void TurnArms(Vector2 offCentre)
    {
        var limits = ActiveGunIndex == StandardGun ? GuardianRotationLimits : GuardianRotationLimitsMagnum;
        // The axes cross over: height on the screen gives pitch, limited by X, and the sideways
        // offset gives yaw, limited by Y. Dead centre leaves the resting pitch of -5 and no yaw.
        GuardianArms.LocalAngles = new(offCentre.Y * limits.X + RestingPitch, offCentre.X * limits.Y, gunZRotation);
    }

    private void Shoot()
    {
        if (hasDragged)
            TutorialText.Hide();
        handling.Trigger("Shoot");
        ShootingParticles.Play();
        Sfx.Play(Sounds.Shot, pitch: ActiveGunIndex == StandardGun ? 1 : 0.7f);

        if (Physics.Cast(Sightline, layers: TargetLayer) is { } hit)
            Strike(hit);
        else
            Miss();
        SpendBullet();
    }

    private void Strike(Hit hit)
    {
        // A head leads to its body through Target; any other node hit is asked for the
        // ShootingTarget itself.
        var head = hit.Node.TryGet<ShootingTargetHead>();
        (head?.Target ?? hit.Node.Get<ShootingTarget>()).Hide();
        Note(head is null ? ShotFeedback : HeadshotFeedback);
        Run(PauseAfterHit());
        Haptics.Play(HapticType.Success);
        Sfx.Play(RangeSounds.Splinter);
        ShootBullet(hit.Point, head is null ? Effects.Sparkle() : Effects.Stars());
    }

    private void Miss()
    {
        Note(MissedFeedback);
        // The wall only decides where the bullet effect lands. With no wall on the sightline it
        // flies 15 units straight out of the muzzle and ends without an impact.
        if (Physics.Cast(Sightline, layers: BackWallLayer) is { } wall)
            ShootBullet(wall.Point, Effects.Puff());
        else
            ShootBullet(MuzzlePoint.Position + MuzzlePoint.Forward * StrayRange, impact: null);
        Haptics.Play(HapticType.Warning);
    }

    /// <summary>
    /// A hit with the last bullet lets this end in mid-reload; HasStarted still holds back shots
    /// then.
    /// </summary>
    private Routine PauseAfterHit()
    {
        IsShooting = true;
        yield return PooledWaits.Wait(HitPause);
        IsShooting = false;
    }

    private void Note(Node feedback) => feedback.At(Crosshair.Node.LocalPosition).Show();

    private void ShootBullet(Vector3 destination, Effect? impact)
    {
        // One effect serves all shots, so it is stopped and put back at the muzzle before it flies
        // again. The hit is already settled; this is only for show.
        BulletEffect.Stop();
        BulletEffect.Position = MuzzlePoint.Position;
        BulletEffect.Play();
        BulletEffect.MoveTo(destination, 0.1f).Then(() => impact?.FireAt(destination, 0.6f));
    }
}

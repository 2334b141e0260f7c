/*
 * Replaces the broken camera, with State deciding which input counts. ZoomToScreen ends at the
 * noisy monitor, where a click runs GoToBrokenCamera. PickBolt then turns the bolts under the
 * screwdriver, and each reports back when done: the fourth one out runs ChangeCamera, which brings
 * the spare and lets PickBolt work again, and the fourth one in runs GoToCables. IsBoltTurning and
 * isHandActive, set by PickBolt and FreeHand, keep it to one bolt at a time.
 */
namespace Warden.Day8;

public sealed partial class CameraControlManager
{
    private const int BoltCount = 4;
    private const float TipDelay = 2;
    private const float RayLength = 10;

    private static readonly Vector3 SpareOffset = new(2, 0, 0);

    private float watchingCameraTipTimer;
    private int untightenedBoltCount;
    private int tightenedBoltCount;
    /// <summary>
    /// While true, the hand follows the pointer. While a bolt turns it is false, and the hand stays
    /// on that bolt.
    /// </summary>
    private bool isHandActive;

    /// <summary>The screwdriver's tip rides above the finger, which would otherwise hide it.</summary>
    public static Vector2 MouseAdditionalPosition { get; } = new(0, Screen.Height / 6);

    public bool IsBoltTurning { get; private set; }

    public void Button3D_OnUserClickedOnScreen()
    {
        // GoToBrokenCamera leaves this state in its first step, so further clicks are dropped.
        if (State != GameState.WatchingCCTV)
            return;
        Haptics.Play(HapticType.MediumImpact);
        Run(GoToBrokenCamera());
    }

    public void OnUnTighteningCompleted()
    {
        Haptics.Play(HapticType.LightImpact);
        FreeHand();
        if (++untightenedBoltCount == BoltCount)
            Run(ChangeCamera());
    }

    public void OnTighteningCompleted()
    {
        Haptics.Play(HapticType.MediumImpact);
        FreeHand();
        if (++tightenedBoltCount == BoltCount)
            Run(GoToCables());
    }

    private Routine ZoomToScreen()
    {
        State = GameState.ZoomingToScreen;
        ShowSystem(aiming: false);
        yield return Fly(Repair.MonitorCameraStartTransform, Repair.MonitorCameraFinishTransform, 1.5f);
        yield return PooledWaits.Wait(1);

        // Noise, room, noise, room, for 0.1 seconds each; the noise then comes back to stay.
        for (int flicker = 0; flicker < 4; flicker++)
        {
            ShowNoise(flicker % 2 == 0);
            yield return PooledWaits.Wait(0.1f);
        }
        ShowNoise(true);
        Repair.RenderPrisonersCamera.Hide();
        Repair.Watchman.WakeUp();
        State = GameState.WatchingCCTV;
    }

    private void ShowNoise(bool isNoisy) =>
        (Repair.MonitorScreenNoise.IsShown, Repair.MonitorScreenRoom.IsShown) = (isNoisy, !isNoisy);

    private void UpdateTip()
    {
        watchingCameraTipTimer += Clock.Delta;
        Repair.TipObject.IsShown = watchingCameraTipTimer > TipDelay;
    }

    private Routine GoToBrokenCamera()
    {
        // Set before the flight, so PickBolt already works during it and a bolt can be turning by
        // the time the eye arrives.
        State = GameState.RemovingCCTV;
        Repair.TipObject.Hide();
        Repair.MonitorScreenNoise.Hide();
        Repair.Prisoners.Hide();
        Repair.CctvBroken.Show();
        Repair.CctvNew.Hide();
        ShowTutorialPage(Page.Unscrew);

        Repair.PointLight.Show();
        Repair.CCTVBrokenTouchArea.Show();
        Sfx.Play(Sounds.Whoosh);
        yield return Fly(Repair.RemoveCameraStartTransform, Repair.RemoveCameraFinishTransform, 1);

        // A bolt caught on the way in keeps the hand until it is out.
        isHandActive = Repair.DragHint.IsShown = !IsBoltTurning;
    }

    private void PickBolt()
    {
        // The ray goes through the screwdriver's tip, not the finger: on a screen 1200 high it
        // passes 200 from the pointer.
        var ray = Repair.Camera.RayThrough(Pointer.Position + MouseAdditionalPosition);
        if (Physics.Cast(ray, RayLength, Repair.TouchLayers) is not { } hit)
            return;
        if (isHandActive)
            Repair.HandTransform.Position = hit.Point;
        // Refused while another bolt turns, and for a bolt that has had its turn.
        if (
            IsBoltTurning
            || hit.Node.Tag != InteractableTag
            || hit.Node.TryGet<Bolt>() is not { Completed: false } bolt
        )
            return;

        // The state alone gives the direction: out while removing, in while placing.
        bool isRemoving = State == GameState.RemovingCCTV;
        (IsBoltTurning, isHandActive) = (true, false);
        Repair.DragHint.Hide();
        Repair.HandTransform.Position = bolt.Node.Position;
        Repair.HandAnimator.Set("Rotate Direction", isRemoving ? 1f : 0f);
        Repair.HandAnimator.Set("Rotate Speed", 1f);
        if (isRemoving)
            bolt.UnTighten(this);
        else
            bolt.Tighten(this);
    }

    private void FreeHand()
    {
        (IsBoltTurning, isHandActive) = (false, true);
        Repair.HandAnimator.Set("Rotate Speed", 0f);
    }

    private Routine ChangeCamera()
    {
        // OnUpdate ignores this state, so no bolt can be picked while the cameras change over.
        State = GameState.ChangingCCTV;
        ShowTutorialPage(Page.None);
        Repair.CCTVBrokenTouchArea.Hide();
        var (broken, spare) = (Repair.CctvBroken, Repair.CctvNew);
        // Read before the body is added, because the broken camera moves from then on and the
        // spare must end up exactly where it hung.
        var (place, rotation) = (broken.Position, broken.Rotation);
        broken.Add(new Body { Velocity = new(0, 0.9f, -0.7f), Spin = new(-70, 0, 50) });
        Sfx.Play(Sounds.Whoosh, pitch: 0.7f);
        yield return PooledWaits.Wait(1);

        broken.Hide();
        (spare.Position, spare.Rotation) = (place + SpareOffset, rotation);
        spare.Show();
        yield return spare.MoveTo(place, 1).Linear();

        Sfx.Play(Sounds.Thump);
        State = GameState.PlacingCCTV;
        ShowTutorialPage(Page.ScrewIn);
        Repair.CCTVNewTouchArea.Show();
    }

    /// <summary>
    /// Jumps to the start first, so the flight is the same wherever the eye was, and returns the
    /// tween for the caller to wait on.
    /// </summary>
    private Tween Fly(Node from, Node to, float seconds)
    {
        var eye = Repair.Camera.Node;
        eye.SnapTo(from);
        return eye.GlideTo(to, seconds).Linear();
    }
}

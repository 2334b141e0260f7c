/*
 * Runs the assembly as a small state machine. A button press picks a part and starts the drag,
 * OnUpdate moves it with the pointer, and letting go sends it to Fit or Reject. Then selection
 * opens again or, once TotalPlacedPartNo reaches the number of parts, GunShotAnim fires the gun
 * and reports the day complete. Parts can be picked only in SelectingUI, so StartManager has to be
 * called first. During a drag only the chosen part's slot is showing, which is how a hit on
 * SlotLayer comes to mean the right place.
 */
namespace Warden.Day19;

/// <summary>Each part is dragged from its button to its place on the gun, and the finished gun fires twice.</summary>
public sealed class GunAssemblyManager : Component
{
    public const string TutorialKey = "GunAssemblyTutorial";

    private const float Reach = 10;
    private const float FillRate = 10;
    private const float SwapTime = 0.8f;
    private const float RaiseTime = 1.2f;
    private const int Shots = 2;

    public static readonly Vector3 FiringPlace = new(0, 0.6394207f, 0);

    private static readonly Vector3 FiringAngles = new(-75, -45, -90);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below FiringAngles.
    /// The kick is 20 degrees about x.
    /// </summary>
    private static readonly Vector3 RecoilAngles = FiringAngles with { X = -55 };

    /// <summary>A dragged part rides ahead of the finger, so that it stays in sight.</summary>
    private static readonly Vector3 AheadOfFinger = new(0, 0, 0.1f);

    /// <summary>
    /// An index into WeaponParts, with a meaning only from a selection to the release that follows
    /// it.
    /// </summary>
    private int currentSelectedPartNo;

    public enum State
    {
        /// <summary>
        /// As the first value it is the default, so a new manager ignores the buttons until
        /// StartManager.
        /// </summary>
        WaitForStart,
        SelectingUI,
        DraggingWeaponPart,
        Completed,
        /// <summary>
        /// Set on release. After the last part it lasts through the firing, so the buttons stay
        /// dead until Completed takes over.
        /// </summary>
        Transition,
    }

    public required Node WeaponPartParent { get; init; }
    public required WeaponPart[] WeaponParts { get; init; }
    public required Effect Pfx_Muzzle { get; init; }
    public required Camera Camera { get; init; }
    public required LayerMask DragLayer { get; init; }
    public required LayerMask SlotLayer { get; init; }
    public required UiRect UiIngamePanel { get; init; }
    public required Image ProcessFiller { get; init; }
    public required UiRect TutorialPanel { get; init; }
    public required Node WrongSelectionSprite { get; init; }
    public required TestFiring TestFiring { get; init; }

    public State Current { get; private set; }
    public int TotalPlacedPartNo { get; private set; }

    public void StartManager()
    {
        UiIngamePanel.Show();
        StartState_SelectingUI();
        // Zero means that the hint has not been shown yet. It is marked as seen when it appears,
        // not when a part is placed.
        if (Stored.Integer(TutorialKey, 0) != 0)
            return;

        TutorialPanel.Show();
        Stored.Set(TutorialKey, 1);
    }

    public void UIButton_SelectWeaponPart(int partNo)
    {
        // A placed part's button can still be hit while it shrinks.
        var part = WeaponParts[partNo];
        if (Current != State.SelectingUI || part.IsPlaced)
            return;

        TutorialPanel.Hide();
        currentSelectedPartNo = partNo;
        Resize(part.Button, 0, Ease.OutBounce);
        Resize(part.Transform, 1, Ease.OutBounce);
        Sfx.Play(Sounds.Pop);
        part.Current = WeaponPart.State.Drag;
        StartState_DraggingWeaponPart();
    }

    public void StartState_WaitForStart() => Current = State.WaitForStart;

    protected override void OnUpdate() => UpdateState();

    private void UpdateState()
    {
        float progress = (float)TotalPlacedPartNo / WeaponParts.Length;
        // Closes a share of the gap that is left: at 60 frames a second a sixth per frame, so from
        // 0.2 toward 0.4 the first step is about 0.033.
        ProcessFiller.Fill = Maths.Mix(ProcessFiller.Fill, progress, Clock.Delta * FillRate);
        if (Current == State.DraggingWeaponPart)
            UpdateState_DraggingWeaponPart();
    }

    private void UpdateState_DraggingWeaponPart()
    {
        var part = WeaponParts[currentSelectedPartNo];
        // While the pointer is held but misses the drag layer, the part stays where it was.
        if (!Pointer.Held)
            Release(part);
        else if (Physics.UnderPointer(Reach, DragLayer) is { } hit)
            part.Transform.Position = hit.Point + AheadOfFinger;
    }

    /// <summary>
    /// A part or button may still be in its last 0.8 second resize when it is picked or rejected,
    /// and two tweens would fight over the scale.
    /// </summary>
    private static void Resize(Node node, float scale, Ease ease)
    {
        node.KillTweens();
        node.ScaleTo(scale, SwapTime).Eased(ease);
    }

    private void StartState_SelectingUI()
    {
        Current = State.SelectingUI;
        HideSlots();
    }

    private void StartState_DraggingWeaponPart()
    {
        Current = State.DraggingWeaponPart;
        WeaponParts[currentSelectedPartNo].Slot.Show();
    }

    private void StartState_Completed()
    {
        HideSlots();
        Run(GunShotAnim());
    }

    private void HideSlots()
    {
        foreach (var part in WeaponParts)
            part.Slot.Hide();
    }

    private void Release(WeaponPart part)
    {
        Current = State.Transition;
        // The ray goes from the camera through the part, not the finger, so what counts is where
        // the part appears to lie, whatever its height above the slot. The test must come before
        // the slots are hidden again.
        if (Physics.Cast(Ray.Through(Camera.Node.Position, part.Transform.Position), Reach, SlotLayer) is null)
            Reject(part);
        else
            Fit(part);

        if (TotalPlacedPartNo < WeaponParts.Length)
            StartState_SelectingUI();
        else
            StartState_Completed();
    }

    private void Fit(WeaponPart part)
    {
        var (piece, slot) = (part.Transform, part.Slot);
        GameManager.Haptic_CorrectPlacement();
        Log.Debug($"{slot.Position}");
        part.Current = WeaponPart.State.Placed;
        // Counted before the sounds, whose pitch climbs from 0.92 with the first part to 1.2 with
        // a fifth.
        TotalPlacedPartNo++;

        // Stops the growth begun at selection, which would clash with the pop below. The pop ends
        // at scale 1, so a part let go half grown still gets its full size.
        piece.KillTweens();
        piece.MoveTo(slot.Position, 0.1f).Then(() => piece.Scaled(0.5f).ScaleTo(1, 0.2f).Eased(Ease.OutBounce));
        piece.TurnTo(slot.Rotation, 0.2f).Eased(Ease.InBounce);
        Sfx.Play(Sounds.Stamp, 0.6f, pitch: 1.6f);
        Sfx.Play(Sounds.Right, 0.7f, pitch: 0.85f + 0.07f * TotalPlacedPartNo);
        Effects.Sparkle().FireAt(slot.Position + Vector3.Up * 0.1f, 0.3f);
    }

    private void Reject(WeaponPart part)
    {
        part.Current = WeaponPart.State.Hide;
        Resize(part.Transform, 0, Ease.InBounce);
        Resize(part.Button, 1, Ease.OutBounce);
        WrongSelectionSprite.Position = part.Transform.Position;
        WrongSelectionSprite.Show();
        Run(IE_DisableInTime(WrongSelectionSprite, 0.75f));
        GameManager.Haptic_WrongPlacement();
        Sfx.Play(Sounds.Wrong);
    }

    private static Routine IE_DisableInTime(Node node, float seconds)
    {
        yield return PooledWaits.Wait(seconds);
        node.Hide();
    }

    private Routine GunShotAnim()
    {
        TestFiring.Announce();
        yield return PooledWaits.Wait(1);

        TestFiring.TakeAim(RaiseTime);
        WeaponPartParent.MoveTo(FiringPlace, RaiseTime).Eased(Ease.InSine);
        WeaponPartParent.TurnTo(FiringAngles, RaiseTime).Eased(Ease.InSine);
        // A little longer than RaiseTime, so that the gun is at rest before the first shot.
        yield return PooledWaits.Wait(1.3f);

        for (int shot = 0; shot < Shots; shot++)
        {
            // The last shot's settling is still under way, and would swallow this one's kick.
            WeaponPartParent.KillTweens();
            Pfx_Muzzle.Play();
            WeaponPartParent.TurnTo(RecoilAngles, 0.075f).Eased(Ease.InSine);
            Haptics.Play(HapticType.HeavyImpact);
            TestFiring.Bang();
            yield return PooledWaits.Wait(0.15f);

            WeaponPartParent.MoveTo(FiringPlace, 1);
            WeaponPartParent.TurnTo(FiringAngles, 1);
            yield return PooledWaits.Wait(0.5f);
        }

        // Reached about 3.6 seconds after the last part fits: 1 + 1.3 + 2 * 0.65.
        Current = State.Completed;
        TestFiring.Applaud();
        GameManager.Required.OnLevelCompleted();
    }

    /// <summary>A part, the marker of its place on the gun, and the button that gives it.</summary>
    public sealed record WeaponPart(Node Transform, Node Slot, UiRect Button)
    {
        public enum State
        {
            Drag,
            Placed,
            Hide,
        }

        public State Current { get; set; } = State.Hide;
        public bool IsPlaced => Current == State.Placed;
    }
}

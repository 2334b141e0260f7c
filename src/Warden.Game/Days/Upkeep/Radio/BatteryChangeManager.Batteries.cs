/*
 * Handles the radio's change of batteries. UpdateOldBatteries lets the two empty ones be dragged
 * out, BringNewBatteries brings the box with the full ones, UpdateNewBatteries lets them be
 * dragged into the sockets, and CloseRadio shuts everything and starts the tuning. Two counters
 * decide when each half is done, and the routines change the state around their movements. A
 * carried battery is held in a field, which is null when the hand is empty.
 */
namespace Warden.Day12;

public sealed partial class BatteryChangeManager
{
    public const string FirstSocket = "Battery Position";
    public const string SecondSocket = "Battery (1) Position";

    public static readonly Vector3 BoxAway = new(-2, -0.4f, -0.5f);
    public static readonly Vector3 LidShut = new(-0.566f, 0.1277f, -0.232f);
    /// <summary>
    /// With FacingPlayer, the pose in which the radio is left for tuning, after it has been shown
    /// off.
    /// </summary>
    public static readonly Vector3 RadioPlace = new(0, 0.45f, 0);
    public static readonly Vector3 FacingPlayer = new(-20, -190, 0);

    private const int BatteryCount = 2;
    private const float RayLength = 1000;
    private const float LidLifted = 3;

    private static readonly Vector3 ShownOffPlace = new(0, 0.63f, -0.53f);
    private static readonly Vector3 ShownOffAngles = new(-18, -172, -16);

    private BatteryEmpty? draggingBattery;
    private BatteryFull? draggingBatteryFull;
    private int totalRemovedBatteryCount;
    private int totalPlacedBatteryCount;

    public required BatteryFull[] FullBatteries { get; init; }
    public required Label BatteryLowText { get; init; }

    /// <summary>The battery sign on the display, which fills up once the radio is closed.</summary>
    public required Image ChargeGauge { get; init; }

    /// <summary>The surface on which a carried battery slides.</summary>
    public required Node RayObj { get; init; }
    public required LayerMask LayerMaskBatteryPositioning { get; init; }
    public required LayerMask LayerMaskBatterySocket { get; init; }

    public void OnMouseDownEmptyBattery(BatteryEmpty batteryEmpty) => PickUp(ref draggingBattery, batteryEmpty);

    public void OnMouseDownFullBattery(BatteryFull batteryFull) => PickUp(ref draggingBatteryFull, batteryFull);

    private static void PickUp<T>(ref T? carried, T battery)
        where T : Component
    {
        // The first battery picked up stays in hand until it is let go or placed; other presses
        // are ignored meanwhile. Passing the field by reference lets one method serve both kinds.
        if (carried is not null)
            return;
        carried = battery;
        GameManager.HapticObjectSnapped();
        Sfx.Play(Sounds.Pop);
    }

    private void Carry(Node battery)
    {
        // If the ray misses the surface, the battery stays at its last place.
        if (Physics.UnderPointer(RayLength, LayerMaskBatteryPositioning) is { } hit)
            battery.Position = hit.Point;
    }

    private void UpdateOldBatteries()
    {
        RayObj.IsShown = draggingBattery is not null;
        if (draggingBattery is not { } battery)
            return;
        if (Pointer.Held)
        {
            Carry(battery.Node);
            return;
        }

        (battery.BatteryNo == 0 ? Glows.EmptyBattery : Glows.EmptyBattery2).Hide();
        // Reached only on release. Wherever the battery is let go, it counts as removed.
        battery.Drop();
        draggingBattery = null;
        GameManager.HapticSuccess();
        if (++totalRemovedBatteryCount == BatteryCount)
            Run(BringNewBatteries());
    }

    private Routine BringNewBatteries()
    {
        TickOff(Ticks.RemoveTheBatteries);
        Enter(State.NewBatteriesComing);
        // UpdateOldBatteries showed the surface at the start of this frame, before the last
        // battery was let go, so it has to be hidden here.
        RayObj.Hide();
        yield return Radio.BatteryBox.MoveXTo(0, 1).Linear();

        Array.ForEach(FullBatteries, battery => battery.Offer());
        Sfx.Play(Sounds.Paper);
        yield return Radio.BatteryBoxCover.MoveLocalYTo(LidLifted, 1).Linear();

        // Entered only after the lid is up, so the hints for the sockets appear when the new
        // batteries lie open.
        Enter(State.PlacingNewBatteries, Glows.BatterySocket1, Glows.BatterySocket2, Hints.PlaceTheNewBatteries);
    }

    private void UpdateNewBatteries()
    {
        RayObj.IsShown = draggingBatteryFull is not null;
        // A full battery that is let go outside a socket isn't counted; it stays where it is.
        if (!Pointer.Held)
            draggingBatteryFull = null;
        if (draggingBatteryFull is not { } battery)
            return;

        Carry(battery.Node);
        // Checked while the pointer is still held, so the battery snaps in as soon as it passes
        // over a socket, without a release.
        if (Physics.UnderPointer(RayLength, LayerMaskBatterySocket) is { } socket)
            Insert(battery, socket.Node);
    }

    private void Insert(BatteryFull battery, Node socket)
    {
        battery.Place(socket);
        // Ends the carrying though the finger is still down, or the next frame would pull the
        // battery out again.
        draggingBatteryFull = null;
        GameManager.HapticObjectSnapped();
        (socket.Name == FirstSocket ? Glows.BatterySocket1 : Glows.BatterySocket2).Hide();
        // The hint was chosen by the socket's name and not by the battery, so either battery fits
        // either socket. Any name but FirstSocket counts as the second.
        Log.Debug($"{socket.Name} hiyttttttttttttt ");
        socket.Hide();
        if (++totalPlacedBatteryCount < BatteryCount)
            return;

        Array.ForEach(FullBatteries, each => each.Retire(Radio.Transform));
        // The last battery leaves the surface visible in this frame, as it was shown before the
        // insertion.
        RayObj.Hide();
        TickOff(Ticks.PlaceTheNewBatteries);
        Run(CloseRadio());
    }

    private Routine CloseRadio()
    {
        Enter(State.AutoPlacingCover);
        // Written while the low battery text still has the display, so the right frequency is
        // there when the label is shown at the end.
        FrequencyText.Text = GetFrequencyStringWithAngle(UIWheel.WheelAngle);
        yield return Radio.BatteryBoxCover.MoveLocalTo(LidShut, 0.8f).Linear();
        Sfx.Play(Sounds.Paper);
        yield return Radio.BatteryBox.MoveTo(BoxAway, 0.8f).Linear();

        Radio.Cover.Show();
        yield return Radio.Cover.MoveLocalTo(Vector3.Zero, 0.8f).Linear();
        Sfx.Play(Sounds.Click);
        yield return Radio.Transform.TurnLocalTo(FacingPlayer, 0.25f).Linear();
        // Neither the filling nor the colouring is waited for; both run while the radio is moved
        // up.
        ChargeGauge.FillTo(1, 0.5f);
        ChargeGauge.ColorTo(Palette.Good, 0.5f);
        yield return MoveRadio(ShownOffPlace, ShownOffAngles);

        BatteryLowText.Text = "PERFECT!";
        Sfx.Play(Sounds.Right);
        Effects.Sparkle().FireAt(BatteryLowText.Node.Position, 0.8f);
        Owner.Trigger("Hopeful");
        yield return PooledWaits.Wait(0.5f);
        yield return MoveRadio(RadioPlace, FacingPlayer);
        yield return PooledWaits.Wait(0.2f);

        BatteryLowText.Node.Hide();
        FrequencyText.Node.Show();
        // Comes last, so tuning can't begin while the radio is still moving.
        StartTuning();
    }

    private Tween MoveRadio(Vector3 place, Vector3 angles)
    {
        // The turn runs beside the move and only the move is returned. Waiting for it covers both
        // because they take the same time, so the two durations must be changed together.
        Radio.Transform.TurnLocalTo(angles, 0.5f).Linear();
        return Radio.Transform.MoveLocalTo(place, 0.5f).Linear();
    }
}

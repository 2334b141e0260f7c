/*
 * Has the player drag three plugs into the sockets of their colours. OnMouseDownOnJackCable begins
 * a drag, and UpdateCables then carries the plug each frame or puts it back on release. Carry
 * probes for a free socket and passes it to OnMouseEnterOnCableSocket, which seats the plug if the
 * colours match. The third plug runs SwitchOn, which hands over to EndRepair.
 */
namespace Warden.Day8;

public sealed partial class CameraControlManager
{
    private const int CableCount = 3;
    private const float ProbeLength = 0.1f;

    private static readonly Vector3 PlugLift = new(0, 0.04f, 0);
    private static readonly Vector3 WatchingAngles = new(0, -65, 0);

    public JackCable? DraggingCable { get; private set; }
    public int TotalConnectedCableCount { get; private set; }

    public void OnMouseDownOnJackCable(JackCable cable)
    {
        // One cable at a time: a press on another is ignored until this one is seated or put back.
        if (DraggingCable is not null)
            return;
        DraggingCable = cable;
        cable.PickUp();
        Repair.PlugHint.Hide();
    }

    public void OnMouseEnterOnCableSocket(JackSocket socket)
    {
        if (DraggingCable is not { } cable || cable.CableColor != socket.CableColor)
            return;

        // Carry looks only for unused sockets, so this one is passed over from now on.
        socket.IsUsed = true;
        cable.PlaceJackToTheSlot(socket.PlaceTransform);
        DraggingCable = null;
        Haptics.Play(HapticType.LightImpact);
        if (++TotalConnectedCableCount >= CableCount)
            Run(SwitchOn());
    }

    private Routine GoToCables()
    {
        // OnUpdate has no case for this state, so no bolt or cable responds until the flight is
        // over.
        State = GameState.ZoomingCables;
        ShowTutorialPage(Page.None);
        Repair.CCTVNewTouchArea.Hide();
        yield return PooledWaits.Wait(1);

        Repair.HandTransform.Hide();
        yield return Fly(Repair.RemoveCameraFinishTransform, Repair.ConnectCableCameraPosition, 1);

        State = GameState.ConnectingCables;
        ShowTutorialPage(Page.Plug);
        Repair.Cables.Show();
        Sfx.Play(Sounds.Pop);
    }

    private void UpdateCables()
    {
        Repair.CablesTouchArea.IsShown = DraggingCable is not null;
        if (DraggingCable is not { } cable)
            return;

        if (Pointer.Held)
            Carry(cable.Node);
        else
        {
            cable.PutBack();
            DraggingCable = null;
        }
    }

    private void Carry(Node plug)
    {
        // If the ray misses the board, the plug stays where it was and the probe below still runs
        // from there.
        if (Physics.UnderPointer(RayLength, Repair.TouchLayers) is { Node.Tag: InteractableTag } board)
            plug.Position = board.Point + PlugLift;

        // The probe leaves the plug straight away from the eye, so it finds a socket that the
        // player sees behind the plug, at most 0.1 away.
        var probe = new Ray(plug.Position, (plug.Position - Repair.Camera.Node.Position).Direction);
        if (
            Physics.Cast(probe, ProbeLength, Repair.SocketLayers) is { Node.Tag: SocketTag } hit
            && hit.Node.TryGet<JackSocket>() is { IsUsed: false } socket
        )
            OnMouseEnterOnCableSocket(socket);
    }

    private Routine SwitchOn()
    {
        ShowTutorialPage(Page.None);
        yield return PooledWaits.Wait(1);

        Sfx.Loop(Sounds.Motor, 0.4f, 1.6f);
        yield return Repair.NewCCTVTransform.TurnLocalTo(WatchingAngles, 1).Linear();

        Sfx.Stop(Sounds.Motor);
        Repair.CameraLightMesh.Material = Repair.CameraLightMat;
        Effects.Sparkle(Palette.Good).FireAt(Repair.CameraLightMesh.Node.Position, 0.35f);
        Repair.NiceJobText.Show();
        yield return PooledWaits.Wait(1);

        Haptics.Play(HapticType.Success);
        EndRepair();
    }
}

/*
 * Aims the scanner's window and turns a steady aim into a find. OnUpdate calls CheckForObject on
 * each frame of the scan; it fills the gauge over an unseen object and drains it when the ray hits
 * nothing. A full gauge starts ObjectSeen, which takes one off leftInPass, the count by which
 * OnUpdate ends a pass, and carries the object into the box. Meanwhile isChangingColor bars
 * another find until WaitAndChangeColor has emptied the gauge.
 */
namespace Warden;

// The window: its aim, its gauge and its finds.
public sealed partial class XrayController
{
    private const float Reach = 100;

    private bool isChangingColor;
    /// <summary>
    /// Keeps TickingHaptic going; clearing it ends the loop after the tick in progress.
    /// </summary>
    private bool isHapticAvailable;

    public required XrayDrag Drag { get; init; }
    public required Node XrayRayPoint { get; init; }
    public required Vector3 XrayActivatedPoint { get; init; }
    public required Vector3 XrayDeactivatedPoint { get; init; }
    public required Image XrayFillImage { get; init; }
    public required float XrayFillSpeed { get; init; }
    public required Node ItemBox { get; init; }
    public required Effect BoxParticle { get; init; }
    public required UiFeedback Praise { get; init; }

    /// <summary>
    /// Moves the window only; ShowXray on the prisoner is a separate call.
    /// </summary>
    public void ShowXRay() => Drag.Return(XrayActivatedPoint);

    public void HideXRay() => Drag.Park(XrayDeactivatedPoint);

    /// <summary>Gives an object the look of something inside a body.</summary>
    public static void ChangeMaterial(Node thing)
    {
        Log.Debug($"{GetRenderer(thing).Material}");
        thing.Add(new XraySubject()).ApplyBloomEffect();
    }

    /// <summary>
    /// Looks on the node itself first, then on its first child, which must carry a Model if the
    /// node does not.
    /// </summary>
    public static Model GetRenderer(Node thing) => thing.TryGet<Model>() ?? thing.Children[0].Get<Model>();

    private void CheckForObject()
    {
        // At a speed of 0.5 the gauge takes two seconds to fill, and as long to drain.
        float step = XrayFillSpeed * Clock.Delta;
        var sight = Ray.Through(Camera.Main.Node.Position, XrayRayPoint.Position);
        if (Physics.Cast(sight, Reach, XrayLayers.Aimed) is not { } hit)
        {
            isHapticAvailable = false;
            (XrayFillImage.Color, XrayFillImage.Fill) = (Color.White, Maths.Clamp01(XrayFillImage.Fill - step));
            return;
        }
        // A hit without an unseen XrayObject holds the gauge where it is, neither filling nor
        // draining it.
        if (hit.Node.TryGetBelow<XrayObject>() is not { ObjectSeen: false } aimedAt)
            return;

        // TickingHaptic raises the flag itself, so that one loop is started rather than one a
        // frame.
        if (!isHapticAvailable)
            Run(TickingHaptic(0.15f));
        XrayFillImage.Fill = Maths.Clamp01(XrayFillImage.Fill + step);
        if (XrayFillImage.Fill < 1 || isChangingColor)
            return;

        isHapticAvailable = false;
        XrayFillImage.Color = Palette.Good;
        RunAsync(ObjectSeen(aimedAt));
    }

    private Routine ObjectSeen(XrayObject found)
    {
        (isChangingColor, found.ObjectSeen) = (true, true);
        leftInPass--;
        Run(WaitAndChangeColor(0.3f));
        Praise.Play();
        Current.Flinch();

        found.Model.OnLayer(XrayLayers.Found);
        found.Node.MoveTo(ItemBox.Position + Vector3.Up, 0.6f).Then(() => Haptics.Play(HapticType.MediumImpact));
        yield return PooledWaits.WaitRealtime(0.6f);

        // It ends up under the floor, where the window must not show it.
        found.Node.MoveTo(ItemBox.Position + Vector3.Down, 0.4f).Then(() => found.Model.OnLayer(0));
        // After this wait the object is halfway through its 0.4 s drop, so sound and particles
        // meet it at about the height of the box.
        yield return PooledWaits.WaitRealtime(0.2f);
        Haptics.Play(HapticType.Success);
        Sfx.Play(Sounds.Pop);
        BoxParticle.Play();
    }

    private Routine WaitAndChangeColor(float timeToWait)
    {
        yield return PooledWaits.Wait(timeToWait);
        (XrayFillImage.Color, XrayFillImage.Fill, isChangingColor) = (Color.White, 0, false);
    }

    private Routine TickingHaptic(float waitTime)
    {
        isHapticAvailable = true;
        do
        {
            // The pitch climbs from 1 on an empty gauge to 1.6 on a full one.
            Sfx.Play(Sounds.Beep, 0.4f, pitch: 1 + 0.6f * XrayFillImage.Fill);
            yield return PooledWaits.Wait(waitTime);
            Haptics.Play(HapticType.LightImpact);
        } while (isHapticAvailable);
    }
}

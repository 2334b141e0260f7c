namespace Warden;

/// <summary>The hand-held x-ray of a scene, with what shows its progress and where it may go.</summary>
public sealed record SweepRig
{
    public required Day7XrayDevice XrayDevice { get; init; }
    public required XrayDrag Drag { get; init; }
    public required Image ProgressBar { get; init; }
    public required Node Tutorial { get; init; }
    public required float DragThreshold { get; init; }
    public required float MaxObjectSpottedTime { get; init; }

    /// <summary>Both points are in the space of the device's parent.</summary>
    public required Vector3 DeviceWaitingPoint { get; init; }
    public required Vector3 DeviceIdlePoint { get; init; }
}

/// <summary>A search with the hand-held x-ray: drag it about, and hold it on an object until its bar is full.</summary>
public abstract class XraySweep<T> : Mechanic<T>
    where T : XraySweep<T>
{
    private const float Reach = 10;
    private const float HintDelay = 1.5f;

    private readonly List<int> usedPlaces = [];
    private bool isSpottedHapticAvailable;
    private int leftOnThisSide;

    public required SweepRig Rig { get; init; }
    public required Camera MainCamera { get; init; }
    public required LayerMask ObjectsVisibleMask { get; init; }
    public required LayerMask ObjectsInvisibleMask { get; init; }
    public required Node Box { get; init; }
    public required UiFeedback Praise { get; init; }

    public float ObjectSpottedTime { get; private set; }

    /// <summary>The length of the drag under way, as it counts toward hiding the hint.</summary>
    protected virtual float DragLength => Rig.Drag.Travel.Length();

    /// <summary>Whoever hid what is being looked for.</summary>
    protected abstract Suspect Owner { get; }

    public void MakeObjectsVisible() => MainCamera.Sees = ObjectsVisibleMask;

    public void MakeObjectsInvisible() => MainCamera.Sees = ObjectsInvisibleMask;

    public void HoldDeviceForSeconds(float seconds)
    {
        Rig.Drag.Park(Rig.DeviceWaitingPoint);
        After(seconds, () => Rig.Drag.Return(Rig.DeviceIdlePoint));
    }

    protected sealed override void Begin()
    {
        Rig.Drag.IsControlsActivated = true;
        InitGame();
        After(HintDelay, Rig.Tutorial.Show);
    }

    protected abstract void InitGame();

    protected virtual void OnSpotted() => Owner.Flinch();

    /// <summary>The last object of those hidden together has been found.</summary>
    protected abstract void OnSideCleared();

    /// <summary>Hides so many objects, each in a place of its own.</summary>
    protected void Hide(int count, Func<SweptObject> draw)
    {
        usedPlaces.Clear();
        for (leftOnThisSide = 0; leftOnThisSide < count; leftOnThisSide++)
        {
            var hidden = draw();
            hidden.SpawnRandomlyButNotOn(usedPlaces);
            usedPlaces.Add(hidden.SpawnedIndex);
        }
    }

    protected override void OnUpdate()
    {
        if (!HasBegun)
            return;

        Rig.ProgressBar.Fill = ObjectSpottedTime / Rig.MaxObjectSpottedTime;
        if (Rig.Drag.Follow() && DragLength > Rig.DragThreshold)
            Rig.Tutorial.Hide();

        var sight = Ray.Through(MainCamera.Node.Position, Rig.XrayDevice.Node.Position);
        if (Physics.Cast(sight, Reach, XrayLayers.Aimed) is { } hit)
        {
            CheckForObject(hit.Node.Get<SweptObject>());
            if (!isSpottedHapticAvailable)
                Run(ObjectSpottedCoroutine());
        }
        else
        {
            isSpottedHapticAvailable = false;
            Rig.XrayDevice.CurrentMode = ObjectSpottedTime > 0 ? BeepingMode.LOSING : BeepingMode.SEARCHING;
            ObjectSpottedTime = MathF.Max(ObjectSpottedTime - Clock.Delta, 0);
        }
    }

    private void CheckForObject(SweptObject aimedAt)
    {
        // The blinks for the find before may have ended every light routine in the middle of this aim.
        if (ObjectSpottedTime == 0 || !Rig.XrayDevice.IsLightsBeeping)
            Run(Rig.XrayDevice.LightsBeep());
        Rig.XrayDevice.CurrentMode = BeepingMode.SPOTTING;
        ObjectSpottedTime += Clock.Delta;
        if (ObjectSpottedTime < Rig.MaxObjectSpottedTime)
            return;

        (isSpottedHapticAvailable, ObjectSpottedTime) = (false, 0);
        Haptics.Play(HapticType.Success);
        Praise.Play();
        aimedAt.IsInHiding = false;
        Run(aimedAt.GetSpotted());
        OnSpotted();

        // The mode lasts one frame, which a light routine asleep for a tenth of a second would nearly always miss.
        Rig.XrayDevice.CurrentMode = BeepingMode.SPOTTED;
        Run(Rig.XrayDevice.LightsBeep());
        if (--leftOnThisSide == 0)
            OnSideCleared();
    }

    private Routine ObjectSpottedCoroutine()
    {
        isSpottedHapticAvailable = true;
        while (isSpottedHapticAvailable)
        {
            Haptics.Play(HapticType.Success);
            Sfx.Play(Sounds.Beep, 0.5f, pitch: 1 + 0.6f * Rig.ProgressBar.Fill);
            yield return PooledWaits.WaitRealtime(0.2f);
        }
    }
}

/*
 * Runs the search of one bed and then the other. InitGame hides the first finds and sends the
 * camera to the first bed; OnSideCleared then either starts SearchSecondBed or finishes the day.
 * Both beds share SpawnQuad and the list of finds, and isFirstBed decides whose prisoner is the
 * Owner.
 */
namespace Warden;

/// <summary>The search of two beds with the hand-held x-ray.</summary>
public sealed class Day24Controller : XraySweep<Day24Controller>
{
    private const float CameraTravelTime = 1.5f;

    private bool isFirstBed = true;

    /// <summary>One for each bed.</summary>
    public required Day24Prisoner[] Prisoners { get; init; }
    public required List<Day24Object> SearchableObjects { get; init; }

    /// <summary>What the hiding places are measured from. It is moved onto the bed being searched.</summary>
    public required Node SpawnQuad { get; init; }
    public required Node SpawnBed1 { get; init; }
    public required Node SpawnBed2 { get; init; }
    public required Node CameraStart { get; init; }
    public required Node CameraBed1 { get; init; }
    public required Node CameraBed2 { get; init; }
    public required int NumberOfObjectsOnEachBed { get; init; }

    protected override Suspect Owner => Prisoners[isFirstBed ? 0 : 1];

    // A sideways drag counts at the upright gain, and even beyond the limits.
    protected override float DragLength =>
        new Vector2(Rig.Drag.Stroke.X / Screen.Width * Rig.Drag.Gain.Y * Screen.Height, Rig.Drag.Travel.Y).Length();

    public void CheckLimits()
    {
        SceneLimit.AtLeast(1, NumberOfObjectsOnEachBed, "objects on each bed");
        SceneLimit.AtLeast(2, Prisoners.Length, "prisoners");
        // Both beds draw from this one list, hence twice the number for a bed: 3 on each needs 6.
        SceneLimit.AtLeast(2 * NumberOfObjectsOnEachBed, SearchableObjects.Count, "searchable objects");
        foreach (var searchable in SearchableObjects)
            SceneLimit.AtLeast(NumberOfObjectsOnEachBed, searchable.SpawnPoints.Length, "hiding places");
    }

    protected override void Prepare()
    {
        MainCamera.Node.SnapTo(CameraStart);
        foreach (var prisoner in Prisoners)
            prisoner.Make(Prison.Gender);
    }

    protected override void InitGame() => SearchFirstBed();

    protected override void OnSideCleared()
    {
        if (isFirstBed)
            After(1, () => Run(SearchSecondBed()));
        else
            Finish(1);
    }

    private void SearchFirstBed()
    {
        SpawnObjects(SpawnBed1);
        MainCamera.Node.GlideTo(CameraBed1, 0.5f);
    }

    private Routine SearchSecondBed()
    {
        // The two glides below take 1.5 + 1.5 = 3 seconds, and the device is held for slightly
        // longer.
        HoldDeviceForSeconds(3.1f);
        SpawnObjects(SpawnBed2);
        MainCamera.Node.GlideTo(CameraStart, CameraTravelTime);
        yield return PooledWaits.Wait(CameraTravelTime);
        MainCamera.Node.GlideTo(CameraBed2, CameraTravelTime);
        // The owner changes only here, after the camera is back at its start, so until then Owner
        // is still the first prisoner.
        yield return Wait.NextFrame;
        (Rig.Drag.IsControlsActivated, isFirstBed) = (true, false);
    }

    private void SpawnObjects(Node bed)
    {
        // Must come before Hide, because Day24Object.PositionOf measures from SpawnQuad.
        SpawnQuad.Position = bed.Position;
        Hide(NumberOfObjectsOnEachBed, () => Chance.Take(SearchableObjects));
    }
}

public sealed class Day24Prisoner : Suspect;

/*
 * Leads the day through its two states, the scan and the sorting. Prepare sets up the prisoners,
 * the bucket and the first view; Begin starts the scan with the templates and their numbers.
 * Setting StateOfLevel, directly or after a delay through WaitChangeState, runs PrepareState,
 * which swaps the sets and passes InsideObjectList to the SortManager. The day finishes when that
 * raises SortDone.
 */
namespace Warden;

/// <summary>The scan of the prisoners, and then the shredding of the weapons it turned up.</summary>
public sealed class DaySevenManager : Mechanic<DaySevenManager>
{
    public enum LevelState
    {
        XRAY,
        SORT,
    }

    public required PrisonerController[] Prisoners { get; init; }
    public required XrayController XrayController { get; init; }
    public required SortManager SortManager { get; init; }
    public required Bucket RedBucket { get; init; }
    public required Effect ShredderParticleSystem { get; init; }
    public required Camera MainCamera { get; init; }
    public required Node FirstMechanicCameraStartPoint { get; init; }
    public required Node SecondMechanicCameraStartPoint { get; init; }
    public required float CameraShakeDuration { get; init; }
    public required int CameraShakeAmount { get; init; }
    public required float CameraElasticity { get; init; }
    public required Node XrayRotateUI { get; init; }
    public required Node SortTutorialUI { get; init; }
    public required Node ScanUI { get; init; }
    public required Material InsideObjectMaterial { get; init; }
    public required Material HologramMaterial { get; init; }
    public required Material InvisibleMaterial { get; init; }

    /// <summary>Each template is used up by the copy made of it.</summary>
    public required List<SortableObject> SpawnableObjectsForXray { get; init; }
    public required int NumberOfDangerousObjectToSpawn { get; set; }
    public required int NumberOfObjectsToSpawnFront { get; init; }
    public required int NumberOfObjectsToSpawnRear { get; init; }

    /// <summary>
    /// Read when the SORT state begins, so the finds have to be in it before the state changes.
    /// </summary>
    public List<SortableObject> InsideObjectList { get; set; } = [];

    /// <summary>The dangerous objects of all the prisoners.</summary>
    public int Goal => Prisoners.Length * NumberOfDangerousObjectToSpawn;

    /// <summary>
    /// The setter prepares the state even when the value is unchanged. Setting XRAY again would
    /// therefore make the prisoners anew and snap the camera back.
    /// </summary>
    public LevelState StateOfLevel
    {
        get;
        set
        {
            field = value;
            PrepareState();
        }
    }

    private int ObjectsPerPrisoner => NumberOfObjectsToSpawnFront + NumberOfObjectsToSpawnRear;

    public void CheckLimits()
    {
        // With 2 prisoners, 2 dangerous finds on each and 2 + 2 places filled, total is 8 and Goal
        // is 4, so 4 dangerous and 4 safe templates are needed.
        int total = Prisoners.Length * ObjectsPerPrisoner;
        int dangerous = SpawnableObjectsForXray.Count(template => template.Type == SortableObjectType.DANGEROUS);
        SceneLimit.AtLeast(1, Goal, "objects to shred");
        // InitGame gives the bucket room for ObjectsPerPrisoner, not for Goal, so the weapons of
        // all the prisoners have to fit into that number.
        SceneLimit.AtLeast(Goal, ObjectsPerPrisoner, "places in the bucket");
        SceneLimit.AtLeast(Goal, dangerous, "dangerous templates");
        SceneLimit.AtLeast(total - Goal, SpawnableObjectsForXray.Count - dangerous, "safe templates");
        SceneLimit.AtLeast(total, SortManager.SpawnPoints.Length, "places on the table");
        // Front and rear are checked apart, so the places need to cover only the larger of the two
        // and not their sum.
        foreach (var prisoner in Prisoners)
            SceneLimit.AtLeast(
                Math.Max(NumberOfObjectsToSpawnFront, NumberOfObjectsToSpawnRear),
                prisoner.SpawnPoints.Length,
                "hiding places"
            );
    }

    /// <summary>
    /// Returns at once; the change happens later, in a routine of its own.
    /// </summary>
    public void WaitChangeState(float timeToWait, LevelState levelState) =>
        Run(WaitAndChangeState(timeToWait, levelState));

    public void TutorialText(bool state) => SortTutorialUI.IsShown = state;

    protected override void OnCreate()
    {
        // A second manager is only logged and skips the base call, so the first stays in charge.
        if (Exists)
            Log.Error("DaySevenManager instance already exists");
        else
            base.OnCreate();
    }

    protected override void Prepare() => InitGame();

    protected override void Begin() => OnLevelStartedAction();

    private void InitGame()
    {
        // StateOfLevel is still XRAY, its default, so this makes the prisoners' figures. ShowXray
        // below needs them, as the skeleton and the hologram are built on a figure.
        PrepareState();
        RedBucket.AcceptingType = SortableObjectType.DANGEROUS;
        RedBucket.Init(ObjectsPerPrisoner);
        SortManager.ParticleSystem = ShredderParticleSystem;

        // The window is already on the first prisoner while the home panel is up.
        XrayController.Admit(Prisoners[0]);
        Prisoners[0].ShowXray();
    }

    private void OnLevelStartedAction()
    {
        XrayRotateUI.Show();
        XrayController.Init(
            Prisoners,
            SpawnableObjectsForXray,
            NumberOfObjectsToSpawnFront,
            NumberOfObjectsToSpawnRear,
            NumberOfDangerousObjectToSpawn
        );
    }

    private void PrepareState()
    {
        if (StateOfLevel == LevelState.XRAY)
        {
            MainCamera.Node.SnapTo(FirstMechanicCameraStartPoint);
            foreach (var prisoner in Prisoners)
                prisoner.Make(Prison.Gender);
            return;
        }

        // From here on the state is SORT. The finds are handed over before the table is shown.
        SortManager.Init(InsideObjectList);
        MainCamera.Node.SnapTo(SecondMechanicCameraStartPoint);
        XrayRotateUI.Hide();
        ScanUI.Hide();
        SortManager.Node.Show();
        Listen(SortManager.SortDone, OnDayFinished);
        XrayController.Node.Hide();
    }

    private Routine WaitAndChangeState(float timeToWait, LevelState levelState)
    {
        yield return PooledWaits.Wait(timeToWait);
        StateOfLevel = levelState;
    }

    private void OnDayFinished() => Finish(1.5f);
}

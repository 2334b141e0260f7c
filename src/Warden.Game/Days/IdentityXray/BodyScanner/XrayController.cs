/*
 * Leads a row of prisoners through the scan. Init places the first and StartFront begins the front
 * pass; OnUpdate then follows the drag, runs CheckForObject and waits for leftInPass to reach 0. A
 * cleared front sets State to REAR, whose setter turns the prisoner through ChangeState, and the
 * rear pass begins with SpawnForRearState. A cleared rear runs NextPrisoner, which either brings
 * in the next one or hands insideObjectList to DaySevenManager and moves on to SORT.
 * SpawnInsideObjects fills each pass within the quotas that StartFront sets.
 */
namespace Warden;

/// <summary>The scanner: it takes the prisoners in turn and hides a pass of objects in the front and back of each.</summary>
public sealed partial class XrayController : MonoSingleton<XrayController>
{
    public enum XrayState
    {
        FRONT,
        REAR,
    }

    /// <summary>
    /// Gathers the copies hidden in every prisoner, front and rear, for the sorting that follows.
    /// </summary>
    private readonly List<SortableObject> insideObjectList = [];
    private PrisonerController[] outerObjects = [];
    /// <summary>
    /// After Init this is the very list it was given, not a copy: GetSpawnObject removes from it,
    /// so the caller's list shrinks too. It must hold enough of both kinds for all the prisoners
    /// together.
    /// </summary>
    private List<SortableObject> spawnableObjectList = [];
    private (int Front, int Rear, int Dangerous) perPrisoner;
    private int dangerousLeft;
    private int safeLeft;
    private int currentXrayPrisonerIndex;
    private bool isScanning;

    /// <summary>The objects of this pass still to be found, or null between passes.</summary>
    private int? leftInPass;

    public required Node StandPoint { get; init; }
    public required Node PrisonerHolder { get; init; }
    public required Node WalkOutPoint { get; init; }

    public XrayState State
    {
        get;
        private set => ChangeState(field = value);
    }

    private PrisonerController Current => outerObjects[currentXrayPrisonerIndex];

    public void Init(
        PrisonerController[] prisoners,
        List<SortableObject> templates,
        int numberOfSpawnFront,
        int numberOfSpawnRear,
        int numberOfDangerousObjectToSpawn
    )
    {
        // A filled outerObjects means that Init has already run, so a second call changes nothing.
        // The array given must not be empty, because Current is read at once.
        if (outerObjects is not [])
            return;
        (outerObjects, spawnableObjectList, isScanning) = (prisoners, templates, true);
        perPrisoner = (numberOfSpawnFront, numberOfSpawnRear, numberOfDangerousObjectToSpawn);
        Drag.IsControlsActivated = true;
        Current.Node.Position = StandPoint.Position;
        Current.Animator.Trigger("APose");
        StartFront();
    }

    /// <summary>Takes a prisoner into the scanner's keeping, where it stands.</summary>
    public void Admit(PrisonerController prisoner)
    {
        prisoner.Node.SetParent(PrisonerHolder);
        (prisoner.Node.LocalRotation, prisoner.Node.Scale) = (Quaternion.Identity, Vector3.One);
        prisoner.PrepareForXray();
    }

    /// <summary>
    /// Sets leftInPass, which has been null since the front was cleared; until this call OnUpdate
    /// can't end the rear pass.
    /// </summary>
    public void SpawnForRearState()
    {
        SpawnInsideObjects(perPrisoner.Rear);
        Current.ShowXray();
    }

    protected override void OnUpdate()
    {
        if (!isScanning)
            return;

        if (Drag.Follow())
            DaySevenManager.Required.XrayRotateUI.Hide();
        CheckForObject();
        // Null also differs from 0, so the time between passes returns here.
        if (leftInPass != 0)
            return;

        // Cleared first, so that the pass ends once and not again on each frame of the turn or the
        // walk.
        leftInPass = null;
        if (State == XrayState.FRONT)
            State = XrayState.REAR;
        else
            Run(NextPrisoner());
    }

    /// <summary>
    /// The quotas cover both sides together. With 3 in front, 2 in the rear and 1 dangerous they
    /// start at 1 dangerous and 4 safe, and the five draws use them up; the weapon may fall on
    /// either side.
    /// </summary>
    private void StartFront()
    {
        (dangerousLeft, safeLeft) = (
            perPrisoner.Dangerous,
            perPrisoner.Front + perPrisoner.Rear - perPrisoner.Dangerous
        );
        State = XrayState.FRONT;
        SpawnInsideObjects(perPrisoner.Front);
    }

    private void ChangeState(XrayState state)
    {
        // StartFront does the work for the front, so only the turn to the rear acts here.
        if (state == XrayState.FRONT)
            return;
        HideXRay();
        Run(Current.OnTurnCompleted());
        Current.HideXray();
        Current.Animator.Trigger("aPoseTurn");
    }

    private Routine NextPrisoner()
    {
        Log.Debug("called next");
        HideXRay();
        Current.HideXray();
        Current.Animator.Trigger("aPoseTurn");
        yield return PooledWaits.Wait(2);

        Walk(Current, to: WalkOutPoint, seconds: 2);
        // This moves Current on, so the leaving prisoner has to be sent off before it.
        if (++currentXrayPrisonerIndex == outerObjects.Length)
        {
            isScanning = false;
            DaySevenManager.Required.InsideObjectList = insideObjectList;
            DaySevenManager.Required.WaitChangeState(1.5f, DaySevenManager.LevelState.SORT);
            yield break;
        }

        Admit(Current);
        yield return PooledWaits.Wait(0.1f);
        Walk(Current, to: StandPoint, seconds: 1.5f);
        // The final turn begins 0.1 s before the 1.5 s walk ends.
        yield return PooledWaits.Wait(1.4f);
        Current.Node.TurnTo(StandPoint.Rotation, 0.5f);
        Current.Animator.Trigger("APose");
        yield return PooledWaits.Wait(1);

        Current.ShowXray();
        StartFront();
        ShowXRay();
    }

    private static void Walk(PrisonerController prisoner, Node to, float seconds)
    {
        prisoner.Animator.Trigger("Walk");
        prisoner.Node.TurnToFace(to.Position, 0.5f);
        prisoner.Node.MoveTo(to.Position, seconds);
    }

    private void SpawnInsideObjects(int numberOfObjectsToSpawn)
    {
        // A count of 0 ends the pass on the next OnUpdate.
        leftInPass = numberOfObjectsToSpawn;
        // Copied afresh for each pass, so front and rear may use the same places.
        var places = Current.SpawnPoints.ToList();
        for (int i = 0; i < numberOfObjectsToSpawn; i++)
        {
            var place = Chance.Take(places).Position;
            var copy = Current.Node.Put(GetSpawnObject().Node.Clone().OnLayer(XrayLayers.ToolsForXray));
            copy.Position = place;
            insideObjectList.Add(copy.Get<SortableObject>());
        }
    }

    /// <summary>Uses up a template of a kind that the prisoner still has room for.</summary>
    private SortableObject GetSpawnObject()
    {
        // Gives back the counter itself, not its value, so the filter reads and the decrement
        // changes the same field.
        ref int QuotaOf(SortableObject template) =>
            ref template.Type == SortableObjectType.DANGEROUS ? ref dangerousLeft : ref safeLeft;

        var drawn = Chance.Pick(spawnableObjectList.FindAll(template => QuotaOf(template) > 0));
        spawnableObjectList.Remove(drawn);
        QuotaOf(drawn)--;
        return drawn;
    }
}

/*
 * Picks the job to start with and joins the two together. OnCreate hides what comes later and
 * shows the set of the first job, and StartSystem begins it. The jobs' routines then move State
 * along, while OnUpdate gives each frame to the one step that the state calls for. EndRepair and
 * EndAiming go on to the other job or complete the level.
 */
namespace Warden.Day8;

/// <summary>Runs the two jobs of the surveillance desk: replacing a broken camera, and aiming those in the yard.</summary>
public sealed partial class CameraControlManager : Component
{
    public const string InteractableTag = Tags.Interactable;
    public const string SocketTag = Tags.SecondInteractable;

    private const int RepairIndex = 0;
    private const int AimingIndex = 1;

    /// <summary>What is played when the scene runs alone.</summary>
    public enum PlayStyle
    {
        CameraRepairOnly,
        CameraPlacementOnly,
        CameraRepairFirst,
        CameraPlacementFirst,
    }

    /// <summary>
    /// The first value is also the default, and OnUpdate has no case for it, so input does nothing
    /// before StartSystem.
    /// </summary>
    public enum GameState
    {
        ZoomingToScreen,
        WatchingCCTV,
        RemovingCCTV,
        ChangingCCTV,
        PlacingCCTV,
        ZoomingCables,
        ConnectingCables,

        /// <summary>Never rested in: the aiming begins at once.</summary>
        ShowingRightCameraAngles,
        ArrangingCameraAngles,
    }

    private enum Page
    {
        /// <summary>
        /// Matches no index, so ShowTutorialPage hides every hint. The other pages are indexes into
        /// TutorialTexts and must keep its order.
        /// </summary>
        None = -1,
        Unscrew,
        ScrewIn,
        Plug,
        Aim,
        Aimed,
    }

    public required PlayStyle Style { get; init; }
    public required Repair Repair { get; init; }
    public required Aiming Aiming { get; init; }

    /// <summary>The hints: unscrew, screw in, plug in, aim, all aimed.</summary>
    public required Node[] TutorialTexts { get; init; }

    public GameState State { get; private set; }

    /// <summary>
    /// In the full game the mechanic's index decides; Style counts only when the scene runs alone.
    /// StartSystem starts nothing for an index other than 0 or 1.
    /// </summary>
    private int FirstJob =>
        !Mechanic.IsAlone ? Mechanic.Index
        : Style is PlayStyle.CameraRepairOnly or PlayStyle.CameraRepairFirst ? RepairIndex
        : AimingIndex;

    public void StartSystem()
    {
        ShowTutorialPage(Page.None);
        Aiming.UiSteeringWheelPanel.Hide();
        if (FirstJob == RepairIndex)
            Run(ZoomToScreen());
        else if (FirstJob == AimingIndex)
            StartAiming();
    }

    protected override void OnCreate()
    {
        Node[] later =
        [
            Repair.CCTVBrokenTouchArea,
            Repair.CCTVNewTouchArea,
            Repair.CablesTouchArea,
            Repair.Cables,
            Repair.TipObject,
        ];
        Array.ForEach(later, node => node.Hide());
        ShowSystem(aiming: FirstJob == AimingIndex);
    }

    protected override void OnUpdate()
    {
        // The states left out are those in which a routine moves things by itself.
        switch (State)
        {
            case GameState.WatchingCCTV:
                UpdateTip();
                break;
            case GameState.RemovingCCTV or GameState.PlacingCCTV:
                PickBolt();
                break;
            case GameState.ConnectingCables:
                UpdateCables();
                break;
            case GameState.ArrangingCameraAngles:
                FollowWheel();
                break;
        }
    }

    private void EndRepair()
    {
        if (Mechanic.IsAlone && Style == PlayStyle.CameraRepairFirst)
            StartAiming();
        else
            GameManager.Required.OnLevelCompleted();
    }

    private void EndAiming()
    {
        // The repair that follows ends in EndRepair, which goes on only for CameraRepairFirst. The
        // level is therefore completed after two jobs, and they can't call each other in a circle.
        if (Mechanic.IsAlone && Style == PlayStyle.CameraPlacementFirst)
            Run(ZoomToScreen());
        else
            GameManager.Required.OnLevelCompleted();
    }

    private void ShowSystem(bool aiming) =>
        (Repair.RepairSystem.IsShown, Aiming.AngleSystem.IsShown) = (!aiming, aiming);

    private void ShowTutorialPage(Page page)
    {
        for (int i = 0; i < TutorialTexts.Length; i++)
            TutorialTexts[i].IsShown = i == (int)page;
    }
}

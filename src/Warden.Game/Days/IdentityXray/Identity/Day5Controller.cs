/*
 * Chooses which of the two rounds to play, prepares its cast and passes control between them.
 * Prepare dresses the guards and prisoners and loads the chosen round, and Begin starts it after a
 * delay that depends on how the day was entered. When the identity check ends it calls
 * EndIdentityCheck, which either finishes this mechanic or, when it runs alone, loads and starts
 * the visiting room.
 */
namespace Warden;

/// <summary>Hosts the identity check and the visiting room. Alone, it plays one after the other.</summary>
public sealed partial class Day5Controller : Mechanic<Day5Controller>
{
    private const int IdentificationIndex = 0;
    private const int VisitationIndex = 1;

    public required Day5LevelData[] Levels { get; init; }
    public required int CurrentLevelIndex { get; init; }

    /// <summary>Alone, goes straight to the visiting room.</summary>
    public required bool SkipFirst { get; init; }

    public required IdentityCheck Check { get; init; }
    public required VisitingRoom Room { get; init; }
    public required Day5PhotoBooth PhotoBooth { get; init; }
    public required Day5Prisoner[] Figurants { get; init; }
    public required float PrisonerMoveSpeed { get; init; }

    public required Node MainCamera { get; init; }
    public required Vector3 CameraPunch { get; init; }
    public required float CameraPunchDuration { get; init; }
    public required int CameraPunchVibrato { get; init; }
    public required float CameraPunchElasticity { get; init; }

    /// <summary>
    /// An index past the end wraps round: with 3 levels, index 4 gives level 1. Validate rules out
    /// an empty array, which would make this divide by zero.
    /// </summary>
    public Day5LevelData Level => Levels[CurrentLevelIndex % Levels.Length];

    protected override float DelayAlone => 0.1f;

    /// <summary>
    /// Within a longer day the mechanic's own index decides, and SkipFirst has no say.
    /// </summary>
    private int Played =>
        !Mechanic.IsAlone ? MechanicIndex
        : SkipFirst ? VisitationIndex
        : IdentificationIndex;

    /// <summary>Throws unless every level can be won in this scene.</summary>
    public void Validate()
    {
        SceneLimit.AtLeast(1, Levels.Length, "levels");
        foreach (var level in Levels)
        {
            level.Validate();
            Check.Validate(level.Prisoners.Length);
            SceneLimit.AtLeast(VisitingRoom.Booths, Room.VisitorBooths.Length, "visitor booths");
            SceneLimit.AtLeast(level.Visitors.Length, PhotoBooth.Cameras.Length, "photo booth slots");
        }
    }

    public void WrongChoiceRoutine()
    {
        Haptics.Play(HapticType.Warning);
        // Ends any glide or earlier punch first, so that repeated mistakes shake the camera from
        // its resting place and do not push it off.
        MainCamera.CompleteTweens();
        MainCamera.PunchPosition(CameraPunch, CameraPunchDuration, CameraPunchVibrato, CameraPunchElasticity);
    }

    public void EndIdentityCheck()
    {
        // In a longer day the visiting room is a mechanic of its own, so this one just finishes.
        if (!Mechanic.IsAlone)
            Finish();
        else
            After(
                1.5f,
                () =>
                {
                    // Loading comes first, because it hides the cell block and sets up the room
                    // that is then started.
                    SecondMechanicLoad();
                    Room.SecondMechanicStart();
                }
            );
    }

    public void DayFinished()
    {
        Log.Debug("finished");
        Finish(1);
    }

    protected override void Prepare()
    {
        // Prison.Pick chooses one of the two methods, and the trailing brackets call it. Guards
        // and prisoners are settled before either round is loaded below.
        foreach (var guard in (Day5Guardian[])[Check.Guardian, Room.Guardian])
            Prison.Pick<Action>(guard.MakeMale, guard.MakeFemale)();
        foreach (var prisoner in Level.Prisoners.Concat(Figurants).Concat(Level.SecondPrisoners))
            prisoner.IsMale = !Prison.IsFemale;

        if (Played == IdentificationIndex)
            Check.LoadFirstMechanic();
        else if (Played == VisitationIndex)
            SecondMechanicLoad();
    }

    protected override void Begin()
    {
        // The start waits 0.2 seconds when begun mid-day and 0.1 otherwise, or not at all when
        // alone.
        if (BeganMidDay)
            InitGameOnMechanicStart();
        else
            InitGame();
    }

    private void InitGame()
    {
        if (Mechanic.IsAlone)
            StartPlayed();
        else
            After(0.1f, StartPlayed);
    }

    private void InitGameOnMechanicStart() => After(0.2f, StartPlayed);

    private void StartPlayed()
    {
        if (Played == IdentificationIndex)
            Check.FirstMechanicStart();
        else if (Played == VisitationIndex)
            Room.SecondMechanicStart();
    }

    /// <summary>
    /// Closes the identity check even if it was never played, so its block and prisoners are hidden
    /// when the room is loaded directly from Prepare.
    /// </summary>
    private void SecondMechanicLoad()
    {
        Check.Close();
        Room.SecondMechanicLoad();
    }
}

/*
 * Runs the tidying round from the first hint to the closing wave. StartSystem collects the
 * FixableObject of each child of FixableObjectsParent and counts the askew ones, so the children
 * must be in place before it is called. Each OnObjectFixed call lowers that count, and the one
 * that brings it to zero starts the wave, at whose end the day's GameManager hears that the level
 * is completed. Meanwhile OnUpdate times the pointing hand.
 */
namespace Warden;

/// <summary>The messy cell: it points out what is still askew, and makes everything hop once all is in place.</summary>
public sealed class FixableObjectSystem : Component
{
    private const float HintInterval = 7;
    private const float HopTime = 0.2f;

    private static readonly Vector3 HandOffset = new(0, 1, -0.3f);

    private readonly List<FixableObject> fixableObjects = [];
    private int totalNotFixedObjectCount;
    private bool isSystemStarted;
    private bool levelCompleted;
    private bool hasWaved;

    /// <summary>Starts overdue, so that the first hint comes at once.</summary>
    private float handAnimTimer = 10;

    public required Node FixableObjectsParent { get; init; }
    public required Node HandTutorialObj { get; init; }
    public required Node UiTutorialObj { get; init; }
    public required Node Confi { get; init; }
    public required Curve AnimateObjectCurve { get; init; }
    public required Counter Tally { get; init; }
    public required Animator Inmate { get; init; }
    public required UiFeedback WrongFeedback { get; init; }

    public IReadOnlyList<FixableObject> FixableObjects => fixableObjects;
    public bool TakesTaps => isSystemStarted && !levelCompleted;

    public void StartSystem()
    {
        fixableObjects.AddRange(FixableObjectsParent.Children.Select(child => child.Get<FixableObject>()));
        totalNotFixedObjectCount = fixableObjects.Count(IsAskew);
        UiTutorialObj.Show();
        isSystemStarted = true;
    }

    public void OnObjectSelected()
    {
        Sfx.Play(Sounds.Whoosh);
        HandTutorialObj.Hide();
        UiTutorialObj.Hide();
        // A selection puts the next hint off by a full HintInterval.
        handAnimTimer = 0;
    }

    public void OnObjectFixed()
    {
        // Each chime is a little higher than the last.
        Sfx.Play(Sounds.Right, pitch: 1 + 0.06f * Tally.Count++);
        // The count drops before it is tested, so the call that takes it from 1 to 0 gets the wave
        // in place of the "Pleased" move.
        levelCompleted = --totalNotFixedObjectCount == 0;
        if (levelCompleted)
            StartEndWave();
        else
            Inmate.Trigger("Pleased");
    }

    public void OnWrongObjectSelected()
    {
        WrongFeedback.Play();
        Inmate.Trigger("Protest");
        Day20.GameManager.Required.OnWrongObjectSelected();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(ConsoleKey.Z))
            StartEndWave();
        if (!isSystemStarted)
            return;

        handAnimTimer += Clock.Delta;
        if (handAnimTimer > HintInterval || Keyboard.Pressed(ConsoleKey.S))
            ShowHand();
    }

    private static bool IsAskew(FixableObject thing) => thing.Status == FixableObject.FixStatus.NotFixed;

    private void ShowHand()
    {
        handAnimTimer = 0;
        // Find takes the first askew object in child order; with none left, the hand stays as it
        // was.
        if (fixableObjects.Find(IsAskew) is not { } next)
            return;
        HandTutorialObj.Position = next.Node.Position + HandOffset;
        HandTutorialObj.Show();
    }

    private void StartEndWave()
    {
        // Both the last fix and the Z key can ask for the wave, but it must run once, since it
        // reports the level as completed.
        if (hasWaved)
            return;
        hasWaved = true;
        Run(IE_OnObjectFixed());
    }

    private Routine IE_OnObjectFixed()
    {
        Inmate.Trigger("Cheer");
        // The hops overlap: each lasts 0.4 s, but the next begins 0.1 s later, and the first two
        // begin together because there is no wait at i = 0. With ten objects the last starts after
        // about 0.8 s, and the level is reported at about 0.9 s, before it has landed.
        for (int i = 0; i < fixableObjects.Count; i++)
        {
            Run(AnimateObject(fixableObjects[i].Node));
            Sfx.Play(Sounds.Pop, 0.6f, 1 + 0.08f * i);
            if (i > 0)
                yield return PooledWaits.Wait(0.1f);
        }
        Day20.GameManager.Required.OnLevelCompleted();
        Confi.Show();
        Haptics.Play(HapticType.Success);
    }

    private Routine AnimateObject(Node thing)
    {
        // Noted before the first move, so that the way down ends exactly where the hop began.
        var rest = thing.Position;
        yield return thing.MoveTo(rest + Vector3.Up, HopTime).Eased(AnimateObjectCurve);
        yield return thing.MoveTo(rest, HopTime).Eased(AnimateObjectCurve);
    }
}

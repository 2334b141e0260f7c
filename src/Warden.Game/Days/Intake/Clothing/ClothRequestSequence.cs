/*
 * Serves a queue of prisoners at the clothing desk. OnSequenceInit spawns the queue and has to
 * come before OnSequenceEnter, which starts a round: the prisoners walk up, a request is drawn and
 * the dress closet opens. OnInput checks each tap, and Fetch takes the item and advances State to
 * the next closet. After the shoes, OnPlayerFinishedTask hands the clothes over, removes the
 * prisoner and starts the next round, or ends the sequence when the queue is empty.
 */
namespace Warden;

/// <summary>The clothing desk: for each prisoner, the right dress, shirt and shoes from three closets in turn.</summary>
public sealed class ClothRequestSequence : Sequence
{
    private const int Dress = 0;
    private const int Shirt = 1;
    private const int Shoes = 2;

    /// <summary>
    /// Index 0 is the prisoner being served; removing him moves the others up a place in the next
    /// round.
    /// </summary>
    private readonly List<Node> spawnedChars = [];
    private readonly int[] objectives = new int[3];
    private Tween? shakeTween;
    /// <summary>
    /// The last glide started by SetCameraPosition. It is killed before another movement, so that
    /// two tweens do not pull at the camera.
    /// </summary>
    private Tween? cameraTween;
    private bool hasHinted;

    public required ClothRequestLevelData[] MaleLevelDatas { get; init; }
    public required ClothRequestLevelData[] FemaleLevelDatas { get; init; }

    /// <summary>Dresses, shirts and shoes, in that order.</summary>
    public required Closet[] Closets { get; init; }
    public required WardenHands Hands { get; init; }
    public required RequestCard Card { get; init; }
    public required UiRect PickTheRightSizeTutorial { get; init; }
    public required UiRect Tutorial { get; init; }
    public required Node ThanksFeedback { get; init; }

    /// <summary>The head of the queue. It faces the desk.</summary>
    public required Node JailStartPos { get; init; }
    public required Node JailExitPos { get; init; }
    public required float CharacterSpacing { get; init; }

    public required Camera Cam { get; init; }
    public required Node DeskCameraPos { get; init; }
    public required float CameraMoveTime { get; init; }
    public required float CameraTapMoveTime { get; init; }
    public required float CameraTapRotateTime { get; init; }
    public required float CameraTapWaitTime { get; init; }

    /// <summary>Which closet's turn it is.</summary>
    public int State { get; private set; }

    /// <summary>The size asked for from each closet.</summary>
    public IReadOnlyList<int> Objectives => objectives;

    public override void OnSequenceInit()
    {
        var level = Chance.Pick(Prison.Pick(MaleLevelDatas, FemaleLevelDatas));
        foreach (var (i, template) in level.Prisoners.Index())
        {
            var prisoner = Scenes.Spawn(template());
            // Everyone starts one place back, so that the first round has a step forward to walk.
            // The sideways scatter goes in steps of 0.25 times i: none for the head, 0.5 for the
            // third.
            prisoner.Position = QueuePlace(i + 1) + prisoner.Right * Chance.Integer(-1, 1) * 0.25f * i;
            prisoner.Rotation = JailStartPos.Rotation;
            spawnedChars.Add(prisoner);
        }
    }

    public override void OnSequenceEnter() => StartRequestLoop();

    /// <summary>A tap on an item of the open closet.</summary>
    public void OnInput(int i)
    {
        Tutorial.Hide();
        if (i == objectives[State])
        {
            Run(Fetch(Closets[State], i));
            return;
        }

        Haptics.Play(HapticType.Warning);
        Sfx.Play(Sounds.Wrong);
        Card.Blink(State);
        ShakeCamera();
    }

    private void ShakeCamera()
    {
        // Covers both no shake yet and one that has ended; wrong taps during a shake do not stack
        // another on it.
        if (shakeTween is not { IsRunning: true })
            shakeTween = Cam.Node.PunchPosition(Chance.InsideSphere / 3, 0.3f);
    }

    private void StartRequestLoop()
    {
        foreach (var (i, prisoner) in spawnedChars.Index())
            WalkUp(prisoner, QueuePlace(i) + prisoner.Right * Chance.Integer(-2, 2) * 0.25f * i)
                .Then(() => OnArrival(isHead: i == 0));
        // Drawn before the one-second walks end, as OnArrival reads the sizes for the card.
        DrawRequest();
        Card.ResetTickImages();
        SetCameraPosition(DeskCameraPos);
    }

    private void OnArrival(bool isHead)
    {
        if (isHead)
            PickTheRightSizeTutorial.ScaleTo(0.7f, 0.5f).Eased(Ease.OutBounce);
        Haptics.Play(HapticType.MediumImpact);
        Card.Open(Closets.Zip(objectives, (closet, size) => closet.Sizes[size]));
        After(0.5f, TurnPlayerBack);
    }

    private static Tween WalkUp(Node prisoner, Vector3 place)
    {
        var animator = prisoner.GetBelow<Animator>();
        animator.Set("walk", true);
        animator.Set("random_Idle", Chance.Integer(1, 3));
        return prisoner.MoveTo(place, 1).Then(() => animator.Set("walk", false));
    }

    /// <summary>Nobody's shirt is more than a size from his dress.</summary>
    private void DrawRequest()
    {
        for (int closet = Dress; closet <= Shoes; closet++)
            objectives[closet] = Chance.Index(Closets[closet].Sizes.Length);
        // With dress 0 a drawn shirt 3 becomes 1; with dress 3 a drawn shirt 0 becomes 2. The
        // result is a valid index as long as the shirt closet has at most one size fewer than the
        // dress closet.
        objectives[Shirt] = Math.Clamp(objectives[Shirt], objectives[Dress] - 1, objectives[Dress] + 1);
    }

    private void TurnPlayerBack()
    {
        Haptics.Play(HapticType.Selection);
        SetCameraPosition(Closets[Dress].CamPos);
        Closets[Dress].IsOpen = true;
        // The hint is placed through the camera's view, so it waits until the glide has ended.
        After(CameraMoveTime, ShowFirstHint);
    }

    private void ShowFirstHint()
    {
        if (hasHinted)
            return;
        hasHinted = true;

        // A quick player has the dress already, and nothing would take the hint away again.
        var dress = Closets[Dress].Inputs[objectives[Dress]].Node;
        Tutorial.Position = Cam.ToScreen(dress.Position - Vector3.Up - Vector3.Right).XY0;
        Tutorial.IsShown = State == Dress;
    }

    private Routine Fetch(Closet closet, int i)
    {
        var item = closet.Inputs[i].Node;
        // Shut first, so that no other tap counts until the next closet opens.
        closet.IsOpen = false;
        Haptics.Play(HapticType.MediumImpact);
        Sfx.Play(Sounds.Right);
        Card.Fulfil(State);
        Hands.Take(closet.Garments[i], isLast: State == Shoes);
        if (State == Dress)
            PickTheRightSizeTutorial.ScaleTo(0, 0.5f);

        cameraTween?.Kill();
        Cam.Node.TurnTo(new Vector3(0, 180, 0), CameraTapMoveTime);
        Cam.Node.MoveTo(item.Position + item.Forward * 4, CameraTapRotateTime);
        // Goes 0, 1, 2, 0. The steps above need the old value; from here on Dress means that all
        // three items are taken.
        State = (State + 1) % Closets.Length;
        yield return Wait.Delay(1);

        Run(State == Dress ? OnPlayerFinishedTask() : OpenNextCloset());
    }

    private Routine OpenNextCloset()
    {
        SetCameraPosition(Closets[State].CamPos);
        yield return Wait.Delay(CameraTapWaitTime);
        Closets[State].IsOpen = true;
    }

    private Routine OnPlayerFinishedTask()
    {
        Card.Close();
        SetCameraPosition(DeskCameraPos);
        yield return Wait.Delay(CameraTapWaitTime);

        var prisoner = spawnedChars[0];
        Hands.Offer();
        prisoner.GetBelow<Animator>().Trigger("pick");
        yield return Wait.Delay(0.53f);

        ThanksFeedback.Show();
        Hands.LetGo(prisoner.Find("clothesHolder"));
        yield return Wait.Delay(0.47f);

        // Out of the list first, so the next round neither moves him nor waits for his four-second
        // walk, and the new head is at index 0.
        spawnedChars.Remove(prisoner);
        prisoner.MoveTo(JailExitPos.Position, 4).Then(prisoner.Destroy);
        prisoner.TurnToFace(JailExitPos.Position, 2);
        if (spawnedChars.Count > 0)
            StartRequestLoop();
        else
            OnWin();
    }

    private void OnWin()
    {
        Card.Close();
        After(1, OnSequenceExit);
    }

    private void SetCameraPosition(Node pose)
    {
        cameraTween?.Kill();
        cameraTween = Cam.Node.GlideTo(pose, CameraMoveTime);
    }

    /// <summary>
    /// Counts back from the head, against the way it faces: with a spacing of 2, index 3 stands 6
    /// behind.
    /// </summary>
    private Vector3 QueuePlace(int index) => JailStartPos.Position - JailStartPos.Forward * CharacterSpacing * index;
}

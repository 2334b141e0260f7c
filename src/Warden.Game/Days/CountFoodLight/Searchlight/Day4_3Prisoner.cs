namespace Warden;

/// <summary>An escapee. He runs straight on, bounces off the walls, and is caught by enough time in the light.</summary>
public sealed class Day4_3Prisoner(Func<Gender, Node> model) : Day4Prisoner(model)
{
    public const string SpotLightTag = "SpotLight";
    public const string HorizontalWallTag = "HorizontalWall";
    public const string VerticalWallTag = "VerticalWall";

    private const float PanicSeconds = 1;
    private const float LongestAtAWall = 1;

    /// <summary>The share of the turn away from the light that he makes in a second.</summary>
    private const float TurnAwayRate = 2;

    private static readonly Quaternion LyingFlat = Quaternion.Euler(90, 0, 0);

    private Searchlight game = null!;
    private float moveSpeedModifier;
    private float wallTime;
    private bool isPanicking;
    private bool isGettingInSpot;

    public required Agent Agent { get; init; }
    public required Node SpottingCircle { get; init; }
    public required Image SpottingFill { get; init; }

    /// <summary>The seconds he has spent in the light, less those he has spent out of it since.</summary>
    public float SpotDuration { get; private set; }
    public bool IsSpotted { get; private set; }

    /// <summary>The catch has gone far enough for him to be taken away when the light leaves.</summary>
    public bool IsSpottedCompletely { get; set; }

    /// <summary>He is out of the light.</summary>
    public bool IsEscaping { get; private set; } = true;

    private SearchlightStage Stage => game.Stage;

    public Vector3 AwayFromTheLight => (Node.Position - Stage.SpotMiddlePoint.Position).Flat;

    public void ThirdMechanicStarted(Searchlight chase)
    {
        (game, moveSpeedModifier) = (chase, chase.Stage.MoveSpeedModifier);
        Node.Show();
        Animator.Set("RunMultiplier", moveSpeedModifier * Stage.MoveAnimationSync);
    }

    public Routine GetInTheSpot()
    {
        for (isGettingInSpot = true; isGettingInSpot; )
        {
            Agent.Destination = Stage.SpotMiddlePoint.Position;
            yield return PooledWaits.Wait(0.2f);
        }
    }

    public Routine Wander()
    {
        while (!isPanicking)
        {
            Agent.Destination = Node.Position + Node.Forward * 100;
            yield return PooledWaits.Wait(1);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsSpotted)
            RunOn();
        SpottingCircle.Rotation = LyingFlat;
        SpottingFill.Fill = Maths.Clamp01(SpotDuration / Stage.SpotDuration);
    }

    protected override void OnTouchBegin(Collider other)
    {
        // Once he is down, the light passing over him mustn't set him running.
        if (IsSpotted)
            return;

        if (other.Node.Tag == SpotLightTag)
            EnterTheLight();
        else if (other.Node.Tag == HorizontalWallTag)
            Face(Node.Forward * new Vector3(1, 0, -1));
        else if (other.Node.Tag == VerticalWallTag)
            Face(Node.Forward * new Vector3(-1, 0, 1));
    }

    protected override void OnTouchStay(Collider other)
    {
        if (IsSpotted)
            return;

        if (other.Node.Tag == SpotLightTag)
        {
            SpotDuration += Clock.PhysicsStep;
            if (SpotDuration >= Stage.SpotDuration)
                GetSpotted();
        }
        else if ((wallTime += Clock.PhysicsStep) > LongestAtAWall)
        {
            Face(-Node.Forward.Flat);
            wallTime = 0;
        }
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.Node.Tag == SpotLightTag)
            Run(LeaveTheLight());
        else
            wallTime = 0;
    }

    private void Face(Vector3 heading) => Node.Rotation = Quaternion.Looking(heading);

    private void RunOn()
    {
        if (!IsEscaping && AwayFromTheLight.Direction != default)
            Node.Rotation = Node.Rotation.Mix(Quaternion.Looking(AwayFromTheLight), TurnAwayRate * Clock.Delta);
        else if (IsEscaping && SpotDuration > 0)
            SpotDuration -= Clock.Delta;

        // The walls only turn him as he meets them, and the light can turn him back into one.
        Node.Position = Stage.Yard.Clamp(Node.Position + Node.Forward * moveSpeedModifier * Clock.Delta);
    }

    private void EnterTheLight()
    {
        game.Dragger.MakeGreen();
        if (!isPanicking)
        {
            StopRoutines();
            Run(PanicRun());
        }
        (IsEscaping, isGettingInSpot, Agent.Destination) = (false, false, null);
        Run(game.Day4Haptic(0.15f));
    }

    private Routine PanicRun()
    {
        (isPanicking, moveSpeedModifier) = (true, 0);
        Animator.Trigger("Panic");
        Sfx.Play(Sounds.Beep);
        yield return PooledWaits.Wait(PanicSeconds);
        (isPanicking, moveSpeedModifier) = (false, Stage.MoveSpeedModifier + 1);
    }

    private Routine LeaveTheLight()
    {
        game.Dragger.MakeWhite();
        game.IsHapticAvailable = false;
        Node.KillTweens();
        IsEscaping = true;
        while (isPanicking)
            yield return Wait.NextFrame;

        Run(NormalMovingSpeedWithDelay());
        if (IsSpottedCompletely)
            RunAsync(game.HideCatchingGuardiansWithDelay(this));
    }

    private Routine NormalMovingSpeedWithDelay()
    {
        yield return Wait.NextFrame;
        if (!isPanicking)
            moveSpeedModifier = Stage.MoveSpeedModifier;
    }

    private void GetSpotted()
    {
        (IsSpotted, Agent.IsEnabled) = (true, false);
        RunAsync(game.GetSpotted(this));
    }
}

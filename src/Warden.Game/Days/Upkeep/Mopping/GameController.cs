namespace Warden.Day9;

/// <summary>Mopping by drag. The player dips the mop too.</summary>
public sealed class GameController : MoppingController<GameController>
{
    public const float CleanEnough = 0.6f;

    private const int Dips = 2;
    private const float HintDelay = 3;

    public required Day9CameraFollow CameraFollow { get; init; }
    public required Node WetMopTutorial { get; init; }

    /// <summary>The mop hangs over the bucket, and a press will dip it.</summary>
    public bool AwaitsDip { get; private set; }

    protected override void Prepare()
    {
        base.Prepare();
        CameraFollow.IsFollowing = false;
        WetMopTutorial.Hide();
    }

    protected override Routine StartFirstMechanic()
    {
        Rig.Camera.GlideTo(Cell.BucketView, 1);
        yield return PooledWaits.Wait(1);

        Rig.Hands.MoveLocalTo(-CameraFollow.Offset, 0.5f);
        yield return PooledWaits.Wait(0.5f);
        yield return Run(MopWetting());
        yield return GoToStartingPoint(0.8f, turnSeconds: 0.5f);

        StartMopping();
        Run(HintWithDelay(Interface.FirstTutorial));
    }

    protected override void Supervise()
    {
        if (!HasClicked && Pointer.Pressed)
        {
            HasClicked = true;
            (WetMopTutorial.IsShown ? WetMopTutorial : Interface.FirstTutorial).Hide();
        }

        if (HasCalledNextCell)
            return;
        if (Cell.ChangeCounter.Ratio > CleanEnough)
            CallNextCell();
        else
            Interface.CompletedProgress.Fill = Cell.ChangeCounter.Ratio / CleanEnough;
    }

    // A press during a dip is not seen, so the hint starts again for each dip: a double tap leaves the mop half wet,
    // and the game would otherwise seem stuck.
    private Routine MopWetting()
    {
        Rig.Animator.Set("Up", true);
        for (int dip = 0; dip < Dips; dip++)
        {
            HasClicked = false;
            var hinting = Run(HintWithDelay(WetMopTutorial));
            AwaitsDip = true;
            while (!Pointer.Pressed)
                yield return Wait.NextFrame;

            AwaitsDip = false;
            hinting.Stop();
            MoveHands(-MopRig.Lift, 0.3f);
            yield return PooledWaits.Wait(0.4f);

            MoveHands(MopRig.Lift, 0.3f);
            yield return PooledWaits.Wait(0.3f);
            yield return Wait.NextFrame;
        }
    }

    // Only the first press dismisses a hint, so one that came up after it would never leave.
    private Routine HintWithDelay(Node hint)
    {
        yield return PooledWaits.Wait(HintDelay);
        hint.IsShown = !HasClicked;
    }
}

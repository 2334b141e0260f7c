namespace Warden.Day9;

/// <param name="FirstTutorial">The hint to mop the floor.</param>
public sealed record MoppingInterface(Node FirstTutorial, UiRect ProgressBar, UiFeedback Praise)
{
    public Image CompletedProgress { get; } = ProgressBar.Filling;
}

/// <summary>The round of the cells. At each the mop is dipped, the floor is mopped, and the bars close.</summary>
public abstract class MoppingController<T> : Mechanic<T>
    where T : MoppingController<T>
{
    /// <summary>How many cells each level has.</summary>
    public required int[] CellCounts { get; init; }
    public int CurrentLevel { get; init; }

    /// <summary>Floors are judged, and hints dismissed, only while this is 0.</summary>
    public int CurrentMechanic { get; init; }
    public required Day9CleanableCell[] Cells { get; init; }
    public required MopRig Rig { get; init; }
    public required Bucket Bucket { get; init; }
    public required MoppingInterface Interface { get; init; }

    public int CurrentCellIndex { get; private set; }

    /// <summary>The cell the camera is at.</summary>
    public Day9CleanableCell Cell { get; private set; } = null!;

    /// <summary>The cell is clean enough, and the next has not been reached.</summary>
    protected bool HasCalledNextCell { get; private set; }
    protected bool HasClicked { get; set; }

    /// <summary>The way from the overview, by the bucket, to <see cref="StartMopping"/>.</summary>
    protected abstract Routine StartFirstMechanic();

    /// <summary>Watches the finger and the floor for one frame.</summary>
    protected abstract void Supervise();

    protected override void Prepare()
    {
        Cell = Cells[0];
        Rig.Camera.SnapTo(Cell.Overview);
        Bucket.Node.Position = Cell.BucketPosition.Position;
        Interface.FirstTutorial.Hide();
        Interface.ProgressBar.Hide();
    }

    protected sealed override void Begin() => Run(StartFirstMechanic());

    protected sealed override void OnUpdate()
    {
        if (CurrentMechanic == 0)
            Supervise();
    }

    protected Tween MoveHands(float up, float seconds) =>
        Rig.Hands.MoveTo(Rig.Hands.Position + Vector3.Up * up, seconds);

    protected Wait GoToStartingPoint(float seconds, float turnSeconds)
    {
        Rig.Camera.MoveLocalTo(Cell.StartingPoint.Position, seconds);
        Rig.Camera.TurnLocalTo(Cell.StartingPoint.Rotation, turnSeconds);
        return PooledWaits.Wait(seconds);
    }

    protected void StartMopping()
    {
        Cell.HideBars();
        Sfx.Play(Sounds.Whoosh);
        Cell.CleanManager.ActivateControls();
        Interface.ProgressBar.Show();

        // A finger still down from the bucket is already mopping, and needs no hint.
        HasClicked = Pointer.Held;
    }

    protected void CallNextCell()
    {
        HasCalledNextCell = true;
        Interface.CompletedProgress.FillTo(1, 0.1f);
        RunAsync(NextCell());
    }

    protected virtual Routine NextCell()
    {
        CurrentCellIndex++;
        Cell.CleanManager.DeactivateControls();
        Cell.CleanManager.GotClean();
        Cell.Inmate.Cheer();
        Interface.Praise.Play();
        Rig.Hands.KillTweens();
        Rig.Hands.MoveTo(Rig.Camera.Position + MopRig.Stowed, 0.5f);
        yield return PooledWaits.WaitRealtime(0.5f);

        Cell.ShowBars();
        LookBack();
        yield return PooledWaits.WaitRealtime(2);

        if (CurrentCellIndex >= CellCounts[CurrentLevel])
        {
            EndRound();
            yield break;
        }

        Cell = Cells[CurrentCellIndex];
        Rig.Camera.GlideTo(Cell.Overview, 1);
        Bucket.Node.MoveTo(Cell.BucketPosition.Position, 1);
        Interface.CompletedProgress.FillTo(0, 0.5f);
        yield return PooledWaits.WaitRealtime(1);

        HasCalledNextCell = false;
        Run(StartFirstMechanic());
    }

    /// <summary>Steps back to admire the finished cell.</summary>
    protected virtual Tween LookBack() => Rig.Camera.GlideTo(Cell.Overview, 1).Then(() => Sfx.Play(Sounds.Door));

    protected virtual void EndRound() => Finish(1);
}

namespace Warden;

/// <summary>Keeps the targets coming, in groups of one to three, for as long as there are bullets.</summary>
public sealed class ShootingTargetController : MonoSingleton<ShootingTargetController>
{
    private const int LargestGroup = 3;
    private const float FoldTime = 0.2f;
    private const float ShatterTime = 1;

    private static readonly Vector3 Folded = new(-90, 0, 0);

    private readonly List<int> activeTargets = new(LargestGroup);

    /// <summary>The one routine that is taking each target away, if any is.</summary>
    private readonly Dictionary<int, RunningRoutine> retirements = [];

    /// <summary>The hinges.</summary>
    public required Node[] Targets { get; init; }

    /// <summary>What stands on each hinge, and is hidden while it shatters.</summary>
    public required Node[] InnerTargets { get; init; }

    /// <summary>The shattering effects, which the targets take in turn.</summary>
    public required Func<Node>[] TargetParts { get; init; }

    public IReadOnlyList<int> ActiveTargets => activeTargets;

    public void ShowRandomTargets(int count)
    {
        for (int raised = 0; raised < count; raised++)
        {
            int index;
            do index = Chance.Index(Targets.Length);
            while (activeTargets.Contains(index));

            activeTargets.Add(index);
            Targets[index].Show();
            Swing(index, Vector3.Zero, 0.5f);
        }
    }

    /// <summary>A target that is folding already can still be shot: the shattering takes over.</summary>
    public void DestroyMe(int index)
    {
        retirements.GetValueOrDefault(index)?.Stop();
        retirements[index] = RunAsync(Shatter(index));
    }

    public void HideMe(int index)
    {
        if (!retirements.ContainsKey(index))
            retirements[index] = RunAsync(Fold(index, FoldTime, raisesMore: true));
    }

    /// <summary>Folds whatever is up, and raises no more.</summary>
    public void HideActiveTargets()
    {
        foreach (int index in activeTargets)
        {
            retirements.GetValueOrDefault(index)?.Stop();
            retirements[index] = RunAsync(Fold(index, FoldTime, raisesMore: false));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var target in Targets)
            target.Hidden().Angles = Folded;
    }

    private Routine Shatter(int index)
    {
        Targets[index].KillTweens();
        var pieces = Targets[index]
            .Put(TargetParts[index % TargetParts.Length]().At(InnerTargets[index].LocalPosition));
        After(ShatterTime, pieces.Destroy);
        InnerTargets[index].Hide();
        yield return PooledWaits.WaitRealtime(ShatterTime);
        retirements[index] = RunAsync(Fold(index, 0.1f, raisesMore: true));
    }

    private Routine Fold(int index, float seconds, bool raisesMore)
    {
        Swing(index, Folded, seconds);
        yield return PooledWaits.WaitRealtime(seconds);

        Targets[index].Hide();
        InnerTargets[index].Show();
        activeTargets.Remove(index);
        retirements.Remove(index);

        int bullets = ShootingGameController.Required.RemainingBullets;
        if (raisesMore && activeTargets.Count == 0 && bullets > 0)
            ShowRandomTargets(Chance.Integer(1, Math.Min(bullets, LargestGroup) + 1));
    }

    private void Swing(int index, Vector3 angles, float seconds)
    {
        Targets[index].KillTweens();
        Targets[index].TurnTo(angles, seconds);
    }
}

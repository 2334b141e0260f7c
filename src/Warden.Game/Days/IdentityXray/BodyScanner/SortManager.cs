/*
 * Runs the sorting table: Init starts Unload, which brings the box over and has TipOut throw an
 * enlarged copy of each find onto a randomly drawn spawn point. From then on the copies drive it:
 * SortableObject calls OnSort when a find is rightly placed, and EmitParticles and StopParticles
 * around the shredding. OnSort keeps the count and raises SortDone at the day's goal.
 * ParticleSystem must be set before OnCreate runs, because OnCreate stops it.
 */
namespace Warden;

/// <summary>Tips the finds out on the table, and counts the weapons that go into the shredder.</summary>
public sealed class SortManager : MonoSingleton<SortManager>
{
    private const float Enlargement = 3;

    public required Node[] SpawnPoints { get; init; }
    public required Node Box { get; init; }
    public required Node BoxUnloadPoint { get; init; }
    public required Node CameraPoint { get; init; }

    /// <summary>Where the hint's hand starts. It is moved to a weapon.</summary>
    public required Node HintStart { get; init; }
    public required UiRect SortUI { get; init; }
    public required UiFeedback Praise { get; init; }
    public required UiFeedback Refusal { get; init; }

    public Effect ParticleSystem { get; set; } = null!;
    public Signal SortDone { get; } = new();
    public int NumberOfSorted { get; private set; }

    public bool ShowTutorial
    {
        get;
        set => Day.TutorialText(field = value);
    }

    private static DaySevenManager Day => DaySevenManager.Required;

    public void Init(List<SortableObject> finds) => RunAsync(Unload(finds));

    public void OnSort()
    {
        SortUI.Tally.Count = ++NumberOfSorted;
        Praise.Play();
        // Tests for equality, so that the signal goes out once, on the find that reaches the goal.
        if (NumberOfSorted == Day.Goal)
            SortDone.Raise();
    }

    public void EmitParticles()
    {
        // SortableObject calls this on every frame once it is close to its target, so a running
        // effect must not be started afresh.
        if (!ParticleSystem.IsEmitting)
            ParticleSystem.Play();
        Sfx.Loop(Sounds.Motor, 0.7f);
    }

    public void StopParticles()
    {
        ParticleSystem.Stop();
        Sfx.Stop(Sounds.Motor);
    }

    protected override void OnCreate()
    {
        // A duplicate leaves before StopParticles, which would otherwise silence the motor sound
        // of the first one.
        if (Exists)
        {
            Log.Error("SortManager already exists in this scene!. Deleting this one!");
            Node.Destroy();
            return;
        }
        base.OnCreate();
        StopParticles();
    }

    private Routine Unload(List<SortableObject> finds)
    {
        ShowTutorial = true;
        SortUI.Tally.Total = Day.Goal;
        SortUI.Show();
        Box.MoveTo(BoxUnloadPoint.Position, 0.8f);
        Sfx.Play(Sounds.Whoosh);
        yield return PooledWaits.WaitRealtime(0.8f);

        Box.ShakePosition(1, 0.5f);
        // A copy to draw from, so that SpawnPoints keeps its nodes.
        var places = SpawnPoints.ToList();
        foreach (var find in finds)
        {
            TipOut(find, Chance.Take(places));
            yield return PooledWaits.WaitRealtime(0.1f);
        }
        yield return PooledWaits.WaitRealtime(0.6f);

        Box.MoveTo(BoxUnloadPoint.Position + Vector3.Left, 0.5f);
        Day.MainCamera.Node.GlideTo(CameraPoint, 0.8f);
    }

    private void TipOut(SortableObject find, Node place)
    {
        var copy = Node.Put(find.Node.Clone().OnLayer(0));
        copy.SnapTo(Box);
        copy.Scale *= Enlargement;
        copy.MoveTo(place.Position, 0.7f);
        copy.TurnTo(place.Rotation, 0.6f);
        // Taken from the place, not from the copy, which is still in flight from the box.
        copy.Get<SortableObject>().InitialPos = place.Position;
        copy.Get<Collider>().IgnoresPointer = false;
        Sfx.Play(Sounds.Pop, 0.6f, pitch: Chance.Between(0.9f, 1.3f));
        // With several weapons the hint ends up on the last one tipped out.
        if (find.Type == SortableObjectType.DANGEROUS)
            HintStart.Position = place.Position;
    }
}

namespace Warden;

/// <summary>Something for the hand-held x-ray to find. It can be aimed at from when it is hidden until it is found.</summary>
public abstract class SweptObject : Component
{
    public required Node[] SpawnPoints { get; init; }
    public required Node Model { get; init; }
    public required Effect SpottedParticle { get; init; }

    public int SpawnedIndex { get; private set; }

    public bool IsInHiding
    {
        get => Node.Get<Collider>().IsEnabled;
        set => Node.Get<Collider>().IsEnabled = value;
    }

    public void SpawnRandomly() => SpawnRandomlyButNotOn([]);

    public void SpawnRandomlyButNotOn(IEnumerable<int> used)
    {
        SpawnedIndex = Chance.Pick([.. Enumerable.Range(0, SpawnPoints.Length).Except(used)]);
        var place = SpawnPoints[SpawnedIndex];
        (Node.Position, Node.Rotation) = (PositionOf(place), place.Rotation);
        IsInHiding = true;
        Node.Show();
    }

    public abstract Routine GetSpotted();

    protected virtual Vector3 PositionOf(Node place) => place.Position;

    /// <summary>Drops the model into the box, shrinking it to nothing on the way.</summary>
    protected void DropInto(Vector3 box)
    {
        SpottedParticle.Play();
        Model.ScaleTo(0, 0.4f);
        Model.MoveTo(box + Vector3.Down, 0.5f).Then(() => Haptics.Play(HapticType.MediumImpact));
        Sfx.Play(Sounds.Pop);
    }
}

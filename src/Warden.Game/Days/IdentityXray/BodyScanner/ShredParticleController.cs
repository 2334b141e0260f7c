namespace Warden;

/// <summary>Once enabled, breaks its object into strips that rattle about and sink into the shredder.</summary>
public sealed class ShredParticleController : Component
{
    /// <summary>Swaps the whole object for its pieces. They are cut only when needed.</summary>
    public required Func<Node, Node[]> Cut { get; init; }

    protected override void OnEnable()
    {
        Node.ShakePosition(0.1f, 0.1f, vibrato: 30).Repeated();
        Sfx.Play(Sounds.Thump);
        Run(FallApartAndSink());
    }

    private Routine FallApartAndSink()
    {
        foreach (var piece in Cut(Node.Get<XrayObject>().Model))
        {
            float aside = Chance.Index(50) / 100f * (Chance.Coin ? 1 : -1);
            piece.MoveXTo(piece.Position.X + aside, 1);
            piece.ShakeRotation(1, new Vector3(0, 0, 0.5f), vibrato: 5);
            yield return PooledWaits.Wait(Chance.Index(10) / 50f);
            Run(SinkSlowly(piece));
        }
    }

    private static Routine SinkSlowly(Node piece)
    {
        // Punches and shakes are in the space of the parent, which is enlarged and lies on its back.
        var up = piece.Parent!.World.Inverse.Vector(Vector3.Up);

        yield return PooledWaits.Wait(0.4f);
        yield return piece.PunchPosition(up * 0.2f, 0.2f, vibrato: 2, elasticity: 0.1f);
        yield return piece.MoveYTo(piece.Position.Y - 0.25f, 0.2f).Eased(Ease.InExpo);
        yield return PooledWaits.Wait(0.1f);
        piece.ShakePosition(0.2f, up.Length() * 0.05f, vibrato: 3);
        yield return PooledWaits.Wait(0.1f);
        piece.MoveYTo(piece.Position.Y - 1, 2).Linear();
    }
}

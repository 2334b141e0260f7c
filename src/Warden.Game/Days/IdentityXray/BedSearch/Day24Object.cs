/*
 * Hides a find at a place measured from SpawnQuad and, once spotted, lifts it, turns it to the
 * camera and drops it into the box.
 */
namespace Warden;

/// <summary>Something hidden under a blanket.</summary>
public sealed class Day24Object : SweptObject
{
    public required Node Bumps { get; init; }

    private static Day24Controller Search => Day24Controller.Required;

    public override Routine GetSpotted()
    {
        Model.OnLayer(XrayLayers.Found);
        Bumps.Hide();
        Node.MoveTo(Search.SpawnQuad.Position + new Vector3(0, 0.5f, 0), 0.5f);
        Model.TurnTo(Search.MainCamera.Node.Rotation, 0.5f);
        yield return Model.ScaleTo(Model.WorldScale * 1.5f, 0.5f);
        yield return PooledWaits.Wait(0.3f);

        DropInto(Search.Box.Position);
        yield return PooledWaits.Wait(0.4f);
        Node.Hide();
    }

    /// <summary>
    /// Adds the offset unrotated and unscaled, so SpawnQuad has to stay unturned and at scale 1.
    /// </summary>
    protected override Vector3 PositionOf(Node place) => Search.SpawnQuad.Position + place.LocalPosition;
}

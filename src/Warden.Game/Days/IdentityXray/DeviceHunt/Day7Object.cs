/*
 * Plays a find's way into the box: it grows while it glides above the box, is counted after 0.8 s,
 * drops, and is hidden at 1.2 s.
 */
namespace Warden;

/// <summary>Something hidden on a prisoner.</summary>
public sealed class Day7Object : SweptObject
{
    public override Routine GetSpotted()
    {
        var hunt = Day7Controller.Required;
        Model.OnLayer(XrayLayers.Found);
        hunt.MakeObjectsVisible();
        Node.MoveTo(hunt.Box.Position + Vector3.Up, 0.5f);
        yield return Model.ScaleTo(1.6f, 0.5f);
        yield return PooledWaits.Wait(0.3f);

        // Counted just before the drop, so the number changes as the object falls.
        hunt.IncrementCounter();
        DropInto(hunt.Box.Position);
        yield return PooledWaits.Wait(0.1f);
        hunt.BoxParticle.Play();
        yield return PooledWaits.Wait(0.3f);

        hunt.MakeObjectsInvisible();
        Node.Hide();
    }
}

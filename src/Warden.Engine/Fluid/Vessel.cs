namespace Warden.Engine;

/// <summary>An upright bowl or cup with a flat floor and a straight wall, which holds fluid until it runs over.</summary>
/// <param name="Foot">The middle of its floor, in the solver's space.</param>
public readonly record struct Vessel(Vector3 Foot, float FootRadius, float MouthRadius, float Height)
{
    /// <summary>The nearest place to a point that keeps a clearance from floor and wall, inside or out.</summary>
    internal Vector3 Expel(Vector3 point, float clearance)
    {
        var offset = point - Foot;
        float radius = offset.Flat.Length();
        if (radius > MouthRadius + clearance || offset.Y > Height + clearance)
            return point;

        var corner = new Vector2(FootRadius, 0);

        // The wall stops short, so that fluid runs over as its skin reaches the brim rather than heaping above it.
        var brim = new Vector2(MouthRadius, Height).Towards(corner, 1.5f * clearance);
        var section = Expel(new(radius, offset.Y), corner, brim, clearance);
        section = Expel(section, Vector2.Zero, corner, clearance);
        return Foot + offset.Flat.Direction * section.X + Vector3.Up * section.Y;
    }

    private static Vector2 Expel(Vector2 point, Vector2 from, Vector2 to, float clearance)
    {
        var nearest = from.Mix(to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return point.DistanceTo(nearest) < clearance ? nearest + (point - nearest).Direction * clearance : point;
    }
}

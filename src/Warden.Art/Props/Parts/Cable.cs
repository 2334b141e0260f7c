namespace Warden.Art;

/// <summary>A lead that rises from its node and bends to meet another node from below, wherever that goes.</summary>
public sealed class Cable(Node end, float radius, Color color)
    : Model(Shape.Sheet(Rings, Sides + 1, (ring, side) => new(new(side, ring, 0), Vector3.Back, color)))
{
    private const int Rings = 16;
    private const int Sides = 8;

    /// <summary>The share of its span over which it tries to keep each end's direction.</summary>
    private const float Stiffness = 0.45f;

    private (Vector3 Point, Vector3 Heading) laid;

    protected override void OnLateUpdate()
    {
        var wanted = (Node.ToLocal(end.Position), Node.Rotation.Inverted * end.Up);
        if (wanted == laid)
            return;

        laid = wanted;
        float straight = Stiffness * laid.Point.Length();
        var (rise, approach) = (Vector3.Up * straight, laid.Point - laid.Heading * straight);
        var vertices = Mesh.Edit();
        for (int ring = 0; ring < Rings; ring++)
        {
            float t = ring / (Rings - 1f);
            var middle = rise.Mix(approach, t);
            var (behind, ahead) = ((rise * t).Mix(middle, t), middle.Mix(approach.Mix(laid.Point, t), t));
            var along = (ahead - behind).Direction;
            var right = Vector3.Cross(along, Vector3.Forward).Direction;
            for (int side = 0; side <= Sides; side++)
            {
                ref var vertex = ref vertices[ring * (Sides + 1) + side];
                vertex.Normal = Quaternion.Around(along, 360f * side / Sides) * right;
                vertex.Position = behind.Mix(ahead, t) + vertex.Normal * radius;
            }
        }
    }
}

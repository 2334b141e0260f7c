/*
 * Checks the geometry of shapes by calculation. Each solid in a table is measured from its
 * triangles and compared with its known volume, which shows holes and faces turned inward at once.
 * The other tests cover the way a quad faces and how merging treats fixed and changeable nodes.
 */
namespace Warden.Art.Tests;

public class ShapeTests
{
    private static readonly Color Grey = Palette.Steel;

    /// <summary>
    /// The volumes come from the usual formulas: the torus is 2 x pi squared x 2 x 0.25 = 9.87, the
    /// capsule a cylinder of 6.28 plus a ball of 4.19, the L-shaped outline an area of 3 at depth
    /// 1.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3, Grey), 6),
        ["mirrored box"] = (Shape.Box(1, 2, 3, Grey, detail: 3).At(2, 0).Mirrored(), 6),
        ["ball"] = (Shape.Ball(1, Grey, sides: 32), 4.19f),
        ["cylinder"] = (Shape.Cylinder(1, 2, Grey, sides: 32), 6.28f),
        ["torus"] = (Shape.Torus(2, 0.5f, Grey, 32, 24), 9.87f),
        ["capsule"] = (Shape.Capsule(Vector3.Zero, new(0, 0, 2), 1, Grey, sides: 32), 10.47f),
        ["downward tube"] = (Shape.Tube(0.1f, Grey, [Vector3.Zero, new(0, -1, 0), new(0, -2, 0)], sides: 32), 0.0628f),
        ["concave extrusion"] = (Shape.Extrude(1, Grey, Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0))), 3),
        ["warped ball"] = (Shape.Ball(1, Grey, sides: 32).Warped(point => point with { Y = point.Y * 2 }), 8.38f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (shape, expected) = Solids[name];
        // Moved away from the origin, because a closed surface gives the same volume from anywhere
        // while one with a hole does not. The indices below come from the unmoved shape, so moving
        // must keep the vertex order.
        var vertices = shape.At(5, 5, 5).Mesh.Vertices.ToArray();
        float volume = 0;
        foreach (var triangle in shape.Mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(
                triangle[1].Position - triangle[0].Position,
                triangle[2].Position - triangle[0].Position
            );
            // The signed volume of the tetrahedron between the triangle and the origin; faces on
            // the near side subtract what those on the far side count too much.
            volume += Vector3.Dot(triangle[0].Position, face) / 6;
            Assert.True(Vector3.Dot(face, triangle[0].Normal + triangle[1].Normal + triangle[2].Normal) > 0);
        }
        // There is more room below 1 because flat facets lie inside a round surface: a 32-sided
        // polygon fills about 0.994 of its circle.
        Assert.InRange(volume / expected, 0.95f, 1.02f);
    }

    [Fact]
    public void AQuadShowsItsTextureUprightToACameraLookingForward()
    {
        var mesh = Shape.Quad(2, 2).Mesh;
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).ToArray();

        // The winding faces negative Z, towards a camera that looks along positive Z.
        Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0);
        // Texture coordinate (0, 0) belongs to the top left corner.
        Near.Equal(new Vector3(-1, 1, 0), mesh.Vertices.ToArray().Single(vertex => vertex.Uv == default).Position);
    }

    [Fact]
    public void MergingBakesSceneryInPlaceAndSparesWhatCanChange()
    {
        var box = Shape.Box(1, 1, 1, Grey);
        // The lamp marks the door as something that can change, so merging must leave its model
        // alone.
        var door = box.ToNode("Door").With(new Lamp());
        var room = new Node().At(10, 0).Holding(box.ToNode().At(-2, 0), box.ToNode().At(2, 0), door).Merged();

        Assert.Equal(2, room.AllBelow<Model>().Count());
        // The right-hand box is centred at 2 and reaches 2.5. The room's own offset of 10 must not
        // be baked in.
        Near.Equal(new Vector3(2.5f, 0.5f, 0.5f), room.Find("Merged").Get<Model>().Mesh.Bounds.Max);
        Assert.NotNull(door.TryGet<Model>());
    }
}

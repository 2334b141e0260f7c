/*
 * Checks the prop builders, contraband and harmless things, and the merged cell block. The
 * builders are found by reflection and called through Build, which makes up arguments with Sample;
 * LookOf and MeshesOf then read the models below the resulting node. Only the cell block needs a
 * sandbox, since its doors move over time.
 */
using System.Reflection;

namespace Warden.Art.Tests;

public sealed class PropTests
{
    /// <summary>
    /// Filtering by a return type of exactly Node drops property getters of other types and
    /// inherited methods such as ToString.
    /// </summary>
    private static readonly MethodInfo[] Builders =
    [
        .. typeof(Props)
            .GetMethods()
            .Concat(typeof(Sets).GetMethods())
            .Where(method => method.ReturnType == typeof(Node)),
    ];

    [Fact]
    public void EveryArgumentOfAPropShowsAlthoughItsMeshIsCached()
    {
        // Each parameter is changed alone and the two looks compared. For a float and an int, (2,
        // 2) is set against (2.5, 2) and then (2, 3). An equal look means the argument was
        // ignored, for example left out of a cache key.
        var ignored =
            from builder in Builders
            from changed in builder.GetParameters()
            where LookOf(Build(builder)).SequenceEqual(LookOf(Build(builder, changed)))
            select $"{builder.Name}({changed.Name})";

        Assert.Empty(ignored);
    }

    [Fact]
    public void PropsShareSoundMeshes()
    {
        Assert.All(
            Builders,
            builder =>
            {
                var meshes = MeshesOf(Build(builder));
                // A second build with equal arguments must give the same meshes as the first.
                Assert.Equal(meshes, MeshesOf(Build(builder)));
                // A NaN or infinity in any coordinate of position or normal makes the length of
                // their sum non-finite, so one check covers all six numbers.
                Assert.DoesNotContain(
                    meshes.SelectMany(mesh => mesh.Vertices.ToArray()),
                    vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())
                );
            }
        );
    }

    [Fact]
    public void ThingsAreCentredAndOfOneSize()
    {
        Assert.All(
            Contraband.All.Concat(Harmless.All),
            thing =>
            {
                Assert.Equal(Contraband.All.Contains(thing), thing.IsDangerous);
                Assert.Equal(0, thing.Shape.Mesh.Bounds.Centre.Length(), 1e-4);
                Assert.Equal(Thing.Size, new[] { thing.Extent.X, thing.Extent.Y, thing.Extent.Z }.Max(), 1e-4);
            }
        );
    }

    [Fact]
    public void AMergedCellBlockIsCheapAndItsDoorsStillSwingOutward()
    {
        using var game = new Sandbox();
        var block = new CellBlock(columns: 3, tiers: 2);
        game.Load(root => root.Put(block.Merged()));
        Assert.InRange(MeshesOf(block).Sum(mesh => mesh.TriangleCount), 1, 13_000);
        Assert.InRange(MeshesOf(block).Length, 1, 16);

        var door = block.Cells[4].Door;
        // The lowest world Z the door's mesh touches. The door swings towards negative Z, so a
        // smaller number is further out.
        float Reach() => door.Node.Get<Model>().Mesh.Bounds.Transformed(door.Node.World).Min.Z;

        door.Open(0.5f);
        game.Run(0.1f);
        // At 0.1 s of a 0.5 s swing the door must be partway; 0.5 s later it is fully open and
        // reaches beyond -1.
        Assert.InRange(Reach(), -0.9f, -0.2f);
        game.Run(0.5f);
        Assert.True(Reach() < -1);

        door.Open(2);
        // Closing starts while an opening of 2 s is under way and must replace it, or the door
        // would be moving outward after 1 s.
        door.Close(0.2f);
        game.Run(1);
        Assert.True(Reach() > -0.1f);
    }

    private static Mesh[] MeshesOf(Node prop) => [.. prop.AllBelow<Model>().Select(model => model.Mesh)];

    private static IEnumerable<(Mesh, Texture?)> LookOf(Node prop) =>
        prop.AllBelow<Model>().Select(model => (model.Mesh, model.Texture));

    /// <summary>
    /// With no changed parameter, each argument gets its first sample value.
    /// </summary>
    private static Node Build(MethodInfo builder, ParameterInfo? changed = null) =>
        (Node)
            builder.Invoke(
                null,
                [.. builder.GetParameters().Select(one => Sample(one.ParameterType, one == changed))]
            )!;

    /// <summary>
    /// Matched by type name, with a colour for the rest. A builder taking another kind of parameter
    /// needs a case here, or Invoke throws on the mismatched type.
    /// </summary>
    private static object Sample(Type type, bool other) =>
        type.Name switch
        {
            nameof(Single) => other ? 2.5f : 2f,
            nameof(Int32) => other ? 3 : 2,
            nameof(Boolean) => other,
            nameof(String) => other ? "IN" : "OUT",
            nameof(Texture) => other ? Prints.Soup : Prints.Smile,
            _ => other ? Palette.Pink : Palette.Good,
        };
}

using Warden.Desktop;

namespace Warden.Tests;

public class PatchTests
{
    [Fact]
    public void EveryTriangleLiesWithinExactlyOnePatch()
    {
        var mesh = new Cell().Merged().AllBelow<Model>().MaxBy(model => model.Mesh.TriangleCount)!.Mesh;

        var (indices, patches) = Patches.Of(mesh);

        int[] Of(Patch patch) => indices[patch.First..][..patch.Count];
        static IEnumerable<string> Triangles(IEnumerable<int> all) =>
            all.Chunk(3).Select(corners => string.Join(' ', corners)).Order();
        Assert.Equal(Triangles(mesh.Indices.ToArray()), Triangles(patches.SelectMany(Of)));
        Assert.All(
            patches,
            patch => Assert.All(Of(patch), i => Assert.True(patch.Bounds.Contains(mesh.Vertices[i].Position)))
        );
        Assert.Contains(patches, patch => patch.IsFine);
        Assert.All(
            patches.Where(patch => patch.IsFine),
            patch => Assert.True(patch.Bounds.Size.X < mesh.Bounds.Size.X)
        );
    }

    [Fact]
    public void TheSieveKeepsOnlyWhatFacesTheEye()
    {
        var mesh = Shape.Disc(0.5f, Color.White, 12).Mesh;
        var (sieve, room) = (new Sieve(mesh), new int[mesh.Indices.Length]);
        var everywhere = new Frustum(Matrix4x4.Identity);

        Assert.Equal(room.Length, sieve.Sift(room, fine: null, eye: new(0, 3, 0, 1), everywhere));
        Assert.Equal(0, sieve.Sift(room, fine: null, eye: new(0, -3, 0, 1), everywhere));
        Assert.Equal(0, sieve.Sift(room, fine: null, eye: new(0, 3, 0, 1), new(Matrix4x4.CreateTranslation(9, 0, 0))));
    }
}

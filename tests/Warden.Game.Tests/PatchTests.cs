/*
 * Checks how a mesh is split into patches and how triangles are then sifted by eye, view and lamp.
 * Patches.Of gives reordered indices with ranges into them; a Sieve writes the indices it keeps
 * into a caller's buffer and returns their count. The spotlight test covers the lamp's reach by
 * itself, and the last test combines it with the sieve.
 */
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
        // Sorting the triangles as text ignores the order of patches but keeps the order of
        // corners, so a lost, doubled or flipped triangle shows up.
        static IEnumerable<string> Triangles(IEnumerable<int> all) =>
            all.Chunk(3).Select(corners => string.Join(' ', corners)).Order();
        Assert.Equal(Triangles(mesh.Indices.ToArray()), Triangles(patches.SelectMany(Of)));
        Assert.All(
            patches,
            patch => Assert.All(Of(patch), i => Assert.True(patch.Bounds.Contains(mesh.Vertices[i].Position)))
        );
        // Without this the next assertion would pass on an empty selection.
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
        // The buffer has room for the whole mesh, so a result equal to its length means nothing
        // was dropped.
        var (sieve, room) = (new Sieve(mesh), new int[mesh.Indices.Length]);
        var everywhere = new Frustum(Matrix4x4.Identity);

        Assert.Equal(room.Length, sieve.Sift(room, fine: null, eye: new(0, 3, 0, 1), everywhere));
        Assert.Equal(0, sieve.Sift(room, fine: null, eye: new(0, -3, 0, 1), everywhere));
        // The eye is back on the visible side here, so only the shifted view can be what empties
        // the result.
        Assert.Equal(0, sieve.Sift(room, fine: null, eye: new(0, 3, 0, 1), new(Matrix4x4.CreateTranslation(9, 0, 0))));
    }

    /// <summary>
    /// At ground level the cone's radius is 10 × tan 10°, about 1.76 metres. The box at 2.3 is
    /// centred outside it but overlaps its edge, the one at 6 is clear of it, and the one at height
    /// 14 is behind the lamp, which points down from 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2.3f, 0, true)]
    [InlineData(6, 0, false)]
    [InlineData(0, 14, false)]
    public void ASpotlightReachesOnlyWhatLiesInItsCone(float aside, float up, bool reaches)
    {
        // Twenty degrees across, from ten metres up: its light on the ground is 3.5 metres wide.
        var lamp = new Node().At(0, 10, 0).Turned(90, 0, 0).Add(new Lamp { ConeAngle = 20, Range = 30 });
        var view = new ViewBlock();
        view.SetLamp(0, lamp);

        Assert.Equal(reaches, view.LampReaches(0, Bounds.Around(new(aside, up, 0), new(1.4f, 0.2f, 1.4f))));
    }

    [Fact]
    public void ASieveCanKeepOnlyWhatALampReaches()
    {
        var mesh = Shape.Tile(1, 1, Color.White).Row(9, 1).Mesh;
        var lamp = new Node().At(0, 10, 0).Turned(90, 0, 0).Add(new Lamp { ConeAngle = 10, Range = 30 });
        var (view, sieve, room) = (new ViewBlock(), new Sieve(mesh), new int[mesh.Indices.Length]);
        view.SetLamp(0, lamp);
        // Shrinking the scene to a tenth brings the whole row into view, so only the lamp can
        // divide it.
        var everywhere = new Frustum(Matrix4x4.CreateScale(0.1f));
        int Sifted(bool? lit) =>
            sieve.Sift(room, null, new(0, 3, 0, 1), everywhere, default, new(view, 1, Matrix4x4.Identity, lit));

        // At least two triangles, of three indices each, must be lit, but no more than half the
        // row.
        Assert.InRange(Sifted(lit: true), 6, room.Length / 2);
        // The lit and unlit counts must add up to the whole: a triangle in both, or in neither,
        // would be drawn twice or not at all.
        Assert.Equal(room.Length, Sifted(lit: true) + Sifted(lit: false));
        Assert.Equal(room.Length, Sifted(lit: null));
    }
}

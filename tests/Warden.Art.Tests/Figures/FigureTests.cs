/*
 * Draws whole figures into a draw list and inspects the resulting meshes for triangle counts,
 * sound vertices, closed seams, separate faces and allocation. Drawn begins the list with the
 * camera, submits the components of the figure's skin and hands back the list's draws; Face copies
 * the vertex positions of the last of them. The list is shared by all calls within a test, so a
 * result has to be used or copied before the next call.
 */
namespace Warden.Art.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly DrawList list = new();
    private readonly Camera camera;

    public FigureTests() => camera = Scenes.Spawn(new Node().At(0, 1, -3)).Add(new Camera());

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// The triangle limit falls with distance, so a figure 30 units away has to be drawn with a
    /// coarser mesh than one at 3.
    /// </summary>
    [Theory]
    [InlineData(3, 6400)]
    [InlineData(30, 1900)]
    public void EveryLookIsSoundAndWithinItsTriangles(float distance, int mostTriangles)
    {
        camera.Node.At(0, 1, -distance);
        Outfit[] outfits =
        [
            .. typeof(Outfits).GetProperties().Select(property => property.GetValue(null)).OfType<Outfit>(),
        ];
        foreach (var hair in Enum.GetValues<Hairstyle>())
        {
            // The hairstyle's number also picks the civilian, outfit, beard and mood, so one loop
            // varies them together. Number 9 takes mood 2, as 9 % 7 is 2; past the last outfit the
            // look keeps its own.
            int i = (int)hair;
            var look = Civilians.Of(hair < Hairstyle.Long ? Gender.Male : Gender.Female, i) with { Hair = hair };
            look = look with
            {
                Outfit = outfits.ElementAtOrDefault(i) ?? look.Outfit,
                Beard = hair < Hairstyle.FlatTop ? (Beard)i : Beard.None,
            };

            var draws = Drawn(Scenes.Spawn(Figure.Of(look, (Mood)(i % 7)))).ToArray();

            Assert.InRange(draws.Sum(draw => draw.Mesh.TriangleCount), 800, mostTriangles);
            // The condition is negated as a whole, so a NaN in the height or the normal counts as
            // a bad vertex too.
            Assert.DoesNotContain(
                draws.SelectMany(draw => draw.Mesh.Vertices.ToArray()),
                vertex => !(vertex.Position.Y is > -0.001f and < 2 && vertex.Normal.Length() is > 0.99f and < 1.01f)
            );
        }
    }

    [Fact]
    public void SkinThatMeetsAtRestMeetsInEveryPose()
    {
        var person = Scenes.Spawn(Figure.Of(new(Physiques.Brawny, Outfits.Trunks)));
        foreach (var bone in Skeleton.Bones)
            person.Get<Figure>()[bone].LocalAngles = Chance.InsideSphere * 80;
        sandbox.Step();

        var body = Drawn(person)[0];
        // Carries a vertex by its first bone and blends towards where the second would put it. A
        // weight of 0 leaves it with the first bone, 255 gives it wholly to the second.
        Vector3 Posed(Vertex vertex) =>
            body.Bones![vertex.Bone]
                .Point(vertex.Position)
                .Mix(body.Bones[vertex.SecondBone].Point(vertex.Position), vertex.SecondWeight / 255f);

        // Vertices whose rest positions agree when rounded to 0.0001 count as one meeting point,
        // and must stay within 0.002 of each other once the bones are bent.
        foreach (var meeting in body.Mesh.Vertices.ToArray().GroupBy(vertex => Vector3.Round(vertex.Position * 1e4f)))
            Assert.All(meeting, vertex => Assert.True(Posed(vertex).DistanceTo(Posed(meeting.First())) < 0.002f));
    }

    [Fact]
    public void ACloneHasAFaceOfItsOwn()
    {
        var source = Scenes.Spawn(Figure.Of(Civilians.Of(Gender.Male, 0), Mood.Happy));
        // A copy of the positions, so it outlasts the later draws into the same list.
        var happy = Face(source);
        var copy = Scenes.Spawn(source.Clone());

        copy.Get<Figure>().Mood = Mood.Angry;

        Assert.NotEqual(happy, Face(copy));
        Assert.Equal(happy, Face(source));
    }

    [Fact]
    public void FacesMoveWithoutAllocating()
    {
        var person = Scenes.Spawn(Figure.Of(Civilians.Of(Gender.Female, 0)));
        // This step, the first drawing and the step after the mood change come before the count,
        // so that setting up buffers is not charged to the 300 frames, 5 s, that follow.
        sandbox.Step();
        var first = Face(person);
        person.Get<Figure>().IsTalking = true;
        person.Get<Figure>().Mood = Mood.Nervous;
        sandbox.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            sandbox.Step();
            Drawn(person);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(first, Face(person));
    }

    private Vector3[] Face(Node person) =>
        [.. Drawn(person)[^1].Mesh.Vertices.ToArray().Select(vertex => vertex.Position)];

    /// <summary>
    /// The span can't be used by LINQ or kept across calls, which is why callers copy it or read it
    /// at once.
    /// </summary>
    private Span<Draw> Drawn(Node person)
    {
        list.Begin(camera);
        foreach (var part in person.Get<Figure>().Skin.Components)
            ((Visual)part).Submit(list);
        return list.Draws;
    }
}

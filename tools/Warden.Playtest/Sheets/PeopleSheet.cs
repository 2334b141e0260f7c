namespace Warden.Playtest;

/// <summary>People in rows, for the eye to judge.</summary>
public abstract class PeopleSheet : Scene
{
    private const string FarTag = "Far";

    /// <summary>How far everyone is turned from the camera.</summary>
    public float Yaw { get; init; } = 15;

    protected abstract int Columns { get; }

    /// <summary>The room each person gets, measured down from above the head.</summary>
    protected virtual Vector2 Cell => new(1, 2.05f);

    protected static IEnumerable<Look> Prisoners =>
        from gender in Enum.GetValues<Gender>()
        from model in Enumerable.Range(0, Cast.Models)
        select LookOf(Cast.Prisoner(gender, model, isRandom: false));

    protected static Look LookOf(Node person) => person.Get<Figure>().Look;

    protected abstract IEnumerable<Node> People();

    protected override void Build()
    {
        Node[] people = [.. People()];
        var size = new Vector2(Columns, (people.Length + Columns - 1) / Columns) * Cell;
        for (int i = 0; i < people.Length; i++)
        {
            // Each row stands in front of the last, which hides whatever of that one overhangs its cell.
            var (row, column) = Math.DivRem(i, Columns);
            var place = new Vector3((column + 0.5f) * Cell.X - size.X / 2, size.Y / 2 - row * Cell.Y - 2, -row * 1.2f);
            Put(people[i].At(place).Turned(180 + Yaw));
            if (column == 0)
                Put(Shape.Quad(40, 30, Palette.Sky).At(0, -13, 0.6f).ToNode("Card", Material.Unlit).At(place));
            foreach (var model in people[i].AllBelow<SkinnedModel>())
                model.FarBelow = people[i].Tag == FarTag ? float.MaxValue : 0;
        }

        Lighting = Lighting with { ShadowArea = null };
        float halfHeight = MathF.Max(size.Y, size.X * Screen.Size.Y / Screen.Size.X) / 2;
        Put(new Node("Camera").At(0, 0, -20).With(new Camera { IsOrthographic = true, OrthographicSize = halfHeight }));
    }

    /// <summary>Shows a person's far meshes, however large they are drawn.</summary>
    protected static Node Far(Node person) => person.Tagged(FarTag);
}

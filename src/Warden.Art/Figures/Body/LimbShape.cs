namespace Warden.Art;

/// <summary>
/// The right arm or leg. It grows out of an opening in the trunk and shares that opening's vertices, so no pose can part
/// the two.
/// </summary>
/// <param name="Opening">From the inner side round the back to the outer side and the front.</param>
internal sealed record LimbShape(
    Vertex[] Opening,
    ClothPanel Panel,
    LimbShape.Section[] Sections,
    Func<Vertex, float, Vertex> Rig
)
{
    private const float Slack = 0.011f;

    /// <param name="Tilt">How far the outer side is raised, in degrees.</param>
    /// <param name="Breadth">Its size from front to back, as a share of that from side to side.</param>
    public readonly record struct Section(
        float X,
        float Y,
        float Radius,
        float Tilt = 0,
        float Z = 0,
        float Breadth = 1
    );

    /// <summary>The bare limb, or with a <paramref name="hem"/> one in cloth down to that height.</summary>
    public Shape Build(float? hem, Detail detail)
    {
        Section[] sections = hem is { } height ? [.. Clothed(height, detail)] : Sections;
        return new(
            Shape.Sheet(
                sections.Length + 1,
                Opening.Length + 1,
                (row, column) =>
                {
                    float angle = 360f * column / Opening.Length - 180;
                    if (row == 0)
                        return Opening[column % Opening.Length] with
                        {
                            Uv = Panel.Uv(
                                angle,
                                PrintedHeight(Opening[column % Opening.Length].Position, Sections[0].Y + 0.05f)
                            ),
                        };

                    var (x, y, radius, tilt, z, breadth) = sections[row - 1];
                    var outward = new Vector3(Maths.Cos(tilt), Maths.Sin(tilt), 0);
                    var point =
                        new Vector3(x, y, z)
                        + (outward * Maths.Cos(angle) + Vector3.Forward * Maths.Sin(angle) * breadth) * radius;
                    return Rig(new(point, default, Color.White, Panel.Uv(angle, PrintedHeight(point, y))), y);
                }
            )
        );
    }

    /// <summary>Near the trunk the print follows the true height, so that stripes run on across the join.</summary>
    private float PrintedHeight(Vector3 point, float sectionY) =>
        Maths.Mix(sectionY, point.Y, Maths.Progress(Sections[0].Y - 0.12f, Sections[0].Y, sectionY));

    private IEnumerable<Section> Clothed(float hem, Detail detail)
    {
        var above = Sections.Where(section => section.Y > hem + 0.02f).ToArray();
        var below = Sections.Where(section => section.Y < hem - 0.01f).ToArray();
        var (from, to) = (above[^1], below[0]);
        float share = Maths.Progress(from.Y, to.Y, hem);
        var edge = to with
        {
            X = Maths.Mix(from.X, to.X, share),
            Y = hem,
            Radius = Maths.Mix(from.Radius, to.Radius, share),
        };

        // Cloth hangs from the widest part instead of following the limb in.
        float Hanging(Section section) => MathF.Max(section.Radius, Sections[0].Radius * 0.76f) + Slack;

        foreach (var section in above)
            yield return section with
            {
                Radius = Maths.Mix(section.Radius, Hanging(section), (above[0].Y - section.Y) * 5),
            };
        yield return edge with
        {
            Y = hem + 0.008f,
            Radius = Hanging(edge),
        };
        if (detail.IsNear)
            yield return edge with
            {
                Y = hem + 0.001f,
                Radius = Hanging(edge) - 0.004f,
            };
        yield return edge with
        {
            Y = hem - 0.001f,
        };
        foreach (var section in below)
            yield return section;
    }
}

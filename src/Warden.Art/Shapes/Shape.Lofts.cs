namespace Warden.Art;

/// <summary>A cross-section of a loft. On an upright path its radii lie along x and z.</summary>
public readonly record struct Ring(Vector3 Centre, float RadiusX, float RadiusZ, Color Color)
{
    public Ring(Vector3 centre, float radius, Color color)
        : this(centre, radius, radius, color) { }

    /// <summary>From 0, an ellipse, toward 1, a rectangle.</summary>
    public float Square { get; init; }
    public int Bone { get; init; }
    public int SecondBone { get; init; }

    /// <summary>The share of <see cref="SecondBone"/>, from 0 to 1.</summary>
    public float SecondWeight { get; init; }
}

public sealed partial class Shape
{
    /// <summary>
    /// A skin stretched over rings, each square to the path through their centres. A ring of radius 0 closes an end, and
    /// two rings at one place make a step or a sharp change of colour.
    /// </summary>
    public static Shape Loft(int sides, params Ring[] rings)
    {
        var frames = new Quaternion[rings.Length];
        var frame = Quaternion.Identity;
        for (int i = 0; i < rings.Length; i++)
        {
            // Carrying the frame along, turning it no more than it must, keeps the skin from twisting.
            var heading = HeadingAt(rings, i);
            bool startsDownward = i == 0 && heading.Y < 0;
            frame = startsDownward ? Quaternion.Euler(0, 0, 180) : frame;
            frames[i] = frame = Quaternion.Between(frame * Vector3.Up, heading) * frame;
        }

        return new Shape(
            Sheet(
                rings.Length,
                sides + 1,
                (row, column) =>
                {
                    var ring = rings[row];
                    var around = Raised(Spherical(360f * column / sides - 180, 0), 1 - ring.Square);
                    var uv = Vector2.One - new Vector2((float)column / sides, row / (rings.Length - 1f));
                    var offset = frames[row] * (around * new Vector3(ring.RadiusX, 0, ring.RadiusZ));
                    return new(ring.Centre + offset, default, ring.Color, uv)
                    {
                        Bone = (byte)ring.Bone,
                        SecondBone = (byte)ring.SecondBone,
                        SecondWeight = (byte)(ring.SecondWeight * 255),
                    };
                }
            )
        ).Smoothed();
    }

    /// <summary>A pipe or cable that curves smoothly through the points.</summary>
    public static Shape Tube(float radius, Color color, Vector3[] points, int sides = 6, int stepsPerPoint = 3)
    {
        var route = new Route(points, smooth: true);
        int steps = (points.Length - 1) * stepsPerPoint;
        return Loft(
            sides,
            [
                new(points[0], 0, color),
                .. Enumerable.Range(0, steps + 1).Select(i => new Ring(route.At((float)i / steps), radius, color)),
                new(points[^1], 0, color),
            ]
        );
    }

    /// <summary>Works the normals out afresh, smooth wherever triangles meet.</summary>
    public Shape Smoothed()
    {
        var smooth = Of(this);
        var vertices = smooth.source.Edit();
        var corners = smooth.source.Indices;

        // Vertices at one place share the normal of the first of them.
        var firsts = new Dictionary<long, int>(vertices.Length);
        int[] welds = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var cell = Vector3.Round(vertices[i].Position * 1e4f);
            long place = ((long)cell.X * 2_000_003 + (long)cell.Y) * 2_000_003 + (long)cell.Z;
            welds[i] = firsts.TryAdd(place, i) ? i : firsts[place];
        }

        var normals = new Vector3[vertices.Length];
        for (int i = 0; i < corners.Length; i += 3)
        {
            var face = FaceOf(vertices, corners[i], corners[i + 1], corners[i + 2]) * 1e4f;
            foreach (int corner in corners.Slice(i, 3))
                normals[welds[corner]] += face;
        }

        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Normal = normals[welds[i]] == default ? Vector3.Up : normals[welds[i]].Direction;
        return smooth;
    }

    private static Vector3 HeadingAt(Ring[] rings, int index)
    {
        var here = rings[index].Centre;
        var before = rings[..index].Select(ring => ring.Centre).LastOrDefault(centre => centre != here, here);
        var after = rings[index..].Select(ring => ring.Centre).FirstOrDefault(centre => centre != here, here);
        return ((here - before).Direction + (after - here).Direction).Direction;
    }
}

namespace Warden.Art;

/// <summary>Ties geometry to the skeleton.</summary>
internal static class Rigging
{
    extension(Vertex vertex)
    {
        public Vertex Between(Bone bone, Bone second, float share) =>
            vertex with
            {
                Bone = (byte)bone,
                SecondBone = (byte)second,
                SecondWeight = (byte)(Maths.Clamp01(share) * 255),
            };

        /// <summary>Bends at the joint where <paramref name="lower"/> hangs from its parent, over a height of twice <paramref name="blend"/>.</summary>
        public Vertex BentAt(Bone lower, float height, float blend) =>
            vertex.Between(
                lower.Parent!.Value,
                lower,
                Maths.Progress(lower.Rest.Y + blend, lower.Rest.Y - blend, height)
            );
    }

    extension(Shape shape)
    {
        public Shape On(Bone bone) => shape.OnBone((int)bone);

        /// <summary>A part of the right side, and its twin on the left side's bones.</summary>
        public Shape OnBothSides() =>
            [
                shape,
                shape
                    .Mirrored()
                    .Edited(vertex =>
                        vertex with
                        {
                            Bone = (byte)((Bone)vertex.Bone).Mirrored,
                            SecondBone = (byte)((Bone)vertex.SecondBone).Mirrored,
                        }
                    ),
            ];

        /// <summary>Keeps its own colours, whatever is painted on the rest of the body.</summary>
        public Shape Unprinted() => shape.Edited(vertex => vertex with { Uv = ClothPanel.Blank });
    }

    /// <summary>A smooth surface through a grid. Seen from its front, rows run upward and columns leftward.</summary>
    public static Shape Surface(int rows, int columns, Func<int, int, Vertex> vertexAt) =>
        new Shape(Shape.Sheet(rows, columns, vertexAt)).Smoothed();

    public static Curve Lines(params (float Time, float Value)[] keys) => new(keys) { Ease = Ease.Linear };
}

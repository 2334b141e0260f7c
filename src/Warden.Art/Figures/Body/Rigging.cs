namespace Warden.Art;

/// <summary>Ties geometry to the skeleton.</summary>
internal static class Rigging
{
    extension(Vertex vertex)
    {
        public Vertex Between(Bone bone, Bone second, float share) => vertex.Between((int)bone, (int)second, share);

        /// <summary>Follows a joint by a share from 0, staying with its parent, to 1.</summary>
        public Vertex Following(Bone joint, float share)
        {
            var parent = joint.Parent!.Value;
            return HalfJoints.Of(joint) is not { } half ? vertex.Between(parent, joint, share)
                : share < 0.5f ? vertex.Between((int)parent, half, share * 2)
                : vertex.Between(half, (int)joint, share * 2 - 1);
        }

        /// <summary>Bends with a joint, from <paramref name="blend"/> above it to as far below it.</summary>
        public Vertex BentAt(Bone joint, float height, float blend) =>
            vertex.Following(joint, Maths.Progress(joint.Rest.Y + blend, joint.Rest.Y - blend, height));

        private Vertex Between(int bone, int second, float share) =>
            vertex with
            {
                Bone = (byte)bone,
                SecondBone = (byte)second,
                SecondWeight = (byte)(Maths.Clamp01(share) * 255),
            };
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
                            Bone = HalfJoints.Mirrored(vertex.Bone),
                            SecondBone = HalfJoints.Mirrored(vertex.SecondBone),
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

namespace Warden.Art;

/// <summary>A dressed person as one mesh: all but the hair and the parts of the face that move.</summary>
internal sealed class BodyShape(Physique body, Outfit outfit, Detail detail)
{
    private readonly Trunk trunk = new(body);
    private readonly int sides = detail.Pick(16, 12);
    private readonly float[] heights = detail.Pick<float[]>(
        [
            Trunk.Bottom,
            0.75f,
            0.81f,
            0.88f,
            0.97f,
            Trunk.Armpit,
            1.11f,
            1.16f,
            Trunk.ShoulderTop,
            1.235f,
            1.255f,
            Trunk.Top,
        ],
        [Trunk.Bottom, 0.84f, Trunk.Armpit, Trunk.ShoulderTop, 1.255f, Trunk.Top]
    );

    private float Step => 360f / sides;

    public Mesh Build()
    {
        var skull = new Skull(body);
        Shape limbs = [Arm().Build(outfit.SleeveHem, detail), Leg().Build(outfit.LegHem, detail)];
        Shape extremities = [Hands.Right(body, detail), Shoes.Right(body, outfit, detail)];
        Shape headwear =
        [
            Hats.Of(outfit.Hat, skull, detail),
            outfit.Has(Extras.Glasses) ? Glasses.On(skull, detail) : [],
        ];
        return Shape
            .Of(
                Shape.Of(Torso(), limbs.OnBothSides()).Smoothed(),
                extremities.OnBothSides().Unprinted(),
                new Tailoring(trunk, outfit, detail, sides).Build(),
                HeadShape.Of(body, skull, detail),
                headwear.On(Bone.Head).Unprinted()
            )
            .Mesh;
    }

    /// <summary>The trunk, with an opening for each arm.</summary>
    private Shape Torso()
    {
        Shape Patch(float fromYaw, float toYaw, float bottom, float top)
        {
            float[] rows = Between(bottom, top);
            int columns = (int)MathF.Round((toYaw - fromYaw) / Step) + 1;
            return new(
                Shape.Sheet(rows.Length, columns, (row, column) => trunk.Skin(fromYaw + column * Step, rows[row]))
            );
        }

        return
        [
            Patch(-180, 180, Trunk.Bottom, Trunk.Armpit),
            Patch(-180, -90 - Step, Trunk.Armpit, Trunk.ShoulderTop),
            Patch(Step - 90, 90 - Step, Trunk.Armpit, Trunk.ShoulderTop),
            Patch(90 + Step, 180, Trunk.Armpit, Trunk.ShoulderTop),
            Patch(-180, 180, Trunk.ShoulderTop, Trunk.Top),
        ];
    }

    private Limb Arm()
    {
        float[] rows = Between(Trunk.Armpit, Trunk.ShoulderTop);
        Vertex[] opening =
        [
            trunk.Skin(90, Trunk.Armpit),
            .. rows.Select(y => trunk.Skin(90 + Step, y)),
            trunk.Skin(90, Trunk.ShoulderTop),
            .. Enumerable.Reverse(rows).Select(y => trunk.Skin(90 - Step, y)),
        ];

        float girth = body.Arms;
        float slim = (1 + girth) / 2;
        Limb.Section At(float x, float y, float radius, float tilt) => new(body.Shoulders + x, y, radius, tilt);
        Limb.Section[] sections =
        [
            At(0, 1.125f, 0.07f * slim, 62),
            At(0.018f, 1.09f, 0.066f * girth, 34),
            At(0.036f, 1.025f, 0.062f * girth, 18),
            At(0.058f, 0.95f, 0.055f * girth, 16),
            At(0.07f, 0.91f, 0.052f * girth, 15),
            At(0.082f, 0.86f, 0.054f * girth, 14),
            At(0.103f, 0.775f, 0.046f * girth, 13),
            At(0.121f, 0.69f, 0.036f * slim, 10),
        ];
        return new(
            opening,
            Panel.Arm,
            detail.Pick(sections, [sections[0], sections[2], sections[4], sections[7]]),
            Rig
        );

        static Vertex Rig(Vertex vertex, float y) =>
            y > 1 ? vertex.BentAt(Bone.RightUpperArm, y, 0.06f)
            : y > 0.8f ? vertex.BentAt(Bone.RightForearm, y, 0.06f)
            : vertex.BentAt(Bone.RightHand, y - 0.01f, 0.04f);
    }

    private Limb Leg()
    {
        Vertex Crotch(float y, float z) =>
            new Vertex(new(0, y, z), default, Color.White).Between(Bone.Hips, Bone.Hips, 0);

        var hip = Enumerable.Range(0, sides / 2 + 1).Select(i => trunk.Skin(180 - i * Step, Trunk.Bottom));
        Vertex[] opening = detail.IsNear
            ? [Crotch(0.605f, 0), Crotch(0.625f, -0.085f), .. hip, Crotch(0.625f, 0.075f)]
            : [Crotch(0.6f, 0), .. hip];

        float girth = body.Legs;
        float apart = MathF.Max(body.Hips * 0.52f, 0.094f * girth);
        Limb.Section[] sections =
        [
            new(apart, 0.595f, 0.094f * girth, 4),
            new(apart * 0.7f + 0.033f, 0.51f, 0.086f * girth),
            new(apart * 0.4f + 0.066f, 0.43f, 0.074f * girth),
            new(apart * 0.3f + 0.077f, 0.385f, 0.07f * girth, Z: 0.004f),
            new(0.11f, 0.33f, 0.068f * girth),
            new(0.11f, 0.25f, 0.066f * girth, Z: -0.005f),
            new(0.11f, 0.07f, 0.042f),
        ];
        return new(opening, Panel.Leg, detail.Pick(sections, [sections[0], sections[3], sections[6]]), Rig);

        static Vertex Rig(Vertex vertex, float y) =>
            y > 0.55f ? vertex.BentAt(Bone.RightThigh, y, 0.11f)
            : y > 0.2f ? vertex.BentAt(Bone.RightShin, y, 0.07f)
            : vertex.BentAt(Bone.RightFoot, y, 0.04f);
    }

    private float[] Between(float bottom, float top) => [.. heights.Where(y => y >= bottom && y <= top)];
}

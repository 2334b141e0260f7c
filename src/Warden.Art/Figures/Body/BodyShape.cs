/*
 * Builds a person by joining a trunk to limbs that start from the vertices around its openings.
 * Torso lays the trunk as grid patches with a hole for each arm, Arm and Leg describe the right
 * limbs as sections for LimbShape, and Build mirrors these and adds hands, shoes, clothes, head
 * and headwear. Torso and the limbs sample the same trunk at the same step and heights, which is
 * what makes their edges meet.
 */
namespace Warden.Art;

/// <summary>A dressed person as one mesh: all but the hair and the parts of the face that move.</summary>
internal sealed class BodyShape(Physique body, Outfit outfit, Detail detail)
{
    /// <summary>How far the skin turns with the upper arm, by the height of its section.</summary>
    private static readonly Curve ShoulderShare = Rigging.Lines(
        (1.005f, 1),
        (1.075f, 0.82f),
        (1.11f, 0.5f),
        (1.125f, 0.22f)
    );

    private readonly Trunk trunk = new(body);
    /// <summary>
    /// Both counts divide by 4, so that headings 0, 90 and 180 fall on a column; the armholes are
    /// centred on 90 and -90.
    /// </summary>
    private readonly int sides = detail.Pick(16, 12);
    /// <summary>
    /// Both lists must rise and must hold Bottom, Armpit, ShoulderTop and Top, because the patches
    /// of the torso end at those heights.
    /// </summary>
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
        Shape extremities = [Hands.Digits(body, detail), Shoes.Right(body, outfit, detail)];
        Shape headwear =
        [
            Hats.Of(outfit.Hat, skull, detail),
            outfit.Has(Extras.Glasses) ? Glasses.On(skull, detail) : [],
        ];
        // Trunk and limbs are smoothed together, after mirroring, so that the shading runs on
        // across the joins.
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
            // One more column than steps: the front patch spans 135 degrees at a step of 22.5, so
            // 6 steps and 7 columns. Rounding keeps a quotient just short of a whole number from
            // losing a column.
            int columns = (int)MathF.Round((toYaw - fromYaw) / Step) + 1;
            return new(
                Shape.Sheet(rows.Length, columns, (row, column) => trunk.Skin(fromYaw + column * Step, rows[row]))
            );
        }

        // Between Armpit and ShoulderTop the band leaves out one step on either side of 90 and
        // -90. The back is in two pieces there because headings break at 180.
        return
        [
            Patch(-180, 180, Trunk.Bottom, Trunk.Armpit),
            Patch(-180, -90 - Step, Trunk.Armpit, Trunk.ShoulderTop),
            Patch(Step - 90, 90 - Step, Trunk.Armpit, Trunk.ShoulderTop),
            Patch(90 + Step, 180, Trunk.Armpit, Trunk.ShoulderTop),
            Patch(-180, 180, Trunk.ShoulderTop, Trunk.Top),
        ];
    }

    private LimbShape Arm()
    {
        float[] rows = Between(Trunk.Armpit, Trunk.ShoulderTop);
        // Goes from the armpit up the back edge of the hole, over the top and down the front edge.
        // The points must be those that Torso samples, or the arm would part from the trunk.
        Vertex[] opening =
        [
            trunk.Skin(90, Trunk.Armpit),
            .. rows.Select(y => trunk.Skin(90 + Step, y)),
            trunk.Skin(90, Trunk.ShoulderTop),
            .. Enumerable.Reverse(rows).Select(y => trunk.Skin(90 - Step, y)),
        ];

        float girth = body.Arms;
        float deltoid = 0.03f + 0.044f * girth;
        float hand = Hands.SizeOf(body);
        LimbShape.Section At(float x, float y, float radius, float tilt = 0, float breadth = 1) =>
            new(body.Shoulders + x, y, radius, tilt, 0, breadth);
        // Heights must fall, since LimbShape takes the last section above a hem and the first
        // below it. A sleeve therefore needs a section on each side of its hem, in the far pick
        // too.
        LimbShape.Section[] sections =
        [
            At(-0.02f, 1.125f, deltoid * 0.98f, 78),
            At(0.004f, 1.11f, deltoid, 52),
            At(0.024f, 1.075f, deltoid * 0.98f, 28),
            At(0.044f, 1.005f, 0.012f + 0.055f * girth, 18),
            At(0.07f, 0.91f, 0.012f + 0.046f * girth, 15),
            At(0.086f, 0.845f, 0.012f + 0.048f * girth, 14),
            At(0.12f, 0.705f, 0.042f * hand, 10),
            At(0.126f, 0.665f, 0.039f * hand, 0, 1.5f),
            At(0.129f, 0.618f, 0.034f * hand, 0, 2),
            At(0.13f, 0.592f, 0.021f * hand, 0, 2.8f),
            At(0.13f, 0.588f, 0),
        ];
        // The far cut picks by index, so adding a section above shifts it. These five are the
        // heights 1.11, 1.005, 0.91, 0.705 and 0.618.
        return new(
            opening,
            ClothPanel.Arm,
            detail.Pick(sections, [sections[1], sections[3], sections[4], sections[6], sections[8]]),
            Rig
        );

        // Here y is the height of the section, not of the vertex, so a tilted ring keeps one share
        // all round. At 1.075 the share is 0.82, which gives 36% to the half bone and 64% to the
        // upper arm.
        static Vertex Rig(Vertex vertex, float y) =>
            y > 1 ? vertex.Following(Bone.RightUpperArm, ShoulderShare.At(y))
            : y > 0.8f ? vertex.BentAt(Bone.RightForearm, y, 0.08f)
            : vertex.BentAt(Bone.RightHand, y, 0.035f);
    }

    private LimbShape Leg()
    {
        // On the middle line and wholly on the hips, so that both legs keep these points in common
        // in any pose.
        Vertex Crotch(float y, float z) =>
            new Vertex(new(0, y, z), default, Color.White).Between(Bone.Hips, Bone.Hips, 0);

        // Half the trunk's bottom edge, from the middle of the back round the right side to the
        // middle of the front.
        var hip = Enumerable.Range(0, sides / 2 + 1).Select(i => trunk.Skin(180 - i * Step, Trunk.Bottom));
        Vertex[] opening = detail.IsNear
            ? [Crotch(0.61f, 0), Crotch(0.628f, -body.Hips * 0.5f), .. hip, Crotch(0.63f, 0.045f + body.Belly * 0.25f)]
            : [Crotch(0.6f, 0), .. hip];

        float girth = body.Legs;
        // Thick thighs are pushed apart: the top ring's radius is 0.096 of girth, so its inner
        // side stays close to the middle line.
        float apart = MathF.Max(body.Hips * 0.52f, 0.094f * girth);
        // The leg moves from apart to 0.11 at height 0.3, 40% of the way at the second section and
        // 70% at the third.
        LimbShape.Section[] sections =
        [
            new(apart, 0.58f, 0.096f * girth, 6, Breadth: 1.12f),
            new(apart * 0.6f + 0.044f, 0.475f, 0.086f * girth, Breadth: 1.06f),
            new(apart * 0.3f + 0.077f, 0.385f, 0.076f * girth, Z: 0.004f),
            new(0.11f, 0.3f, 0.075f * girth, Z: -0.004f),
            new(0.11f, 0.21f, 0.066f * girth, Z: -0.004f),
            new(0.11f, 0.07f, 0.046f),
        ];
        return new(opening, ClothPanel.Leg, detail.Pick(sections, [sections[0], sections[2], sections[5]]), Rig);

        static Vertex Rig(Vertex vertex, float y) =>
            y > 0.55f ? vertex.BentAt(Bone.RightThigh, y, 0.12f)
            : y > 0.2f ? vertex.BentAt(Bone.RightShin, y, 0.09f)
            : vertex.BentAt(Bone.RightFoot, y, 0.04f);
    }

    /// <summary>
    /// Both ends are included, so patches that meet each hold the shared row.
    /// </summary>
    private float[] Between(float bottom, float top) => [.. heights.Where(y => y >= bottom && y <= top)];
}

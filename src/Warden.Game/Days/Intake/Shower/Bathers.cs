/*
 * Makes the bodies that stand in the shower, and the stink around them. Of returns functions, so a
 * body is built only when its function is called. Body muddies a figure, gives it a trunk collider
 * and the animator from BathingMoves, and collects its foam spots in a PrisonerMesh. Spots works
 * out bone and offset from the physique, through Ring and Limbs, and Bubble turns each pair into a
 * node that the spray can hit.
 */
using static Warden.Art.Shape;

namespace Warden.Day2Shower;

/// <summary>The muddy bodies of the shower, and where the foam grows on them.</summary>
internal static class Bathers
{
    /// <summary>What the spray can hit.</summary>
    public const int Layer = 8;

    /// <summary>
    /// Sizes the collider as well as the main ball of foam, so that what is seen and what is hit
    /// stay close together.
    /// </summary>
    private const float BubbleRadius = 0.125f;

    private static readonly Material Suds = Material.Lit with { Gloss = 0.45f, Rim = new(0.2f, 0.22f, 0.3f) };
    private static readonly Cloth Sequins = new(Palette.Gold, Pattern.Sparkles, Color.White);

    /// <summary>Two ordinary bodies, then the star's.</summary>
    public static Func<PrisonerMesh>[] Of(Gender gender) =>
        [() => Body(Cast.Bather(gender, 0)), () => Body(Cast.Bather(gender, 2)), () => Body(Star(gender))];

    /// <summary>A green stink that rises all round a body, and the flies it draws.</summary>
    public static Effect Stink()
    {
        const float Rate = 15;
        // At 15 a second and a life of 1 to 1.6 seconds, some 15 to 24 flies would be out at once;
        // the cap holds them to 7. They grow in and shrink out over the first and last tenth of
        // their life, so none pops into view.
        var flies = new Particles
        {
            Shape = Kit.Once(Fly).Mesh,
            Rate = Rate,
            Cap = 7,
            Loops = true,
            Source = new(0.9f, 0.35f, 0.7f),
            Cone = 180,
            Speed = (0.2f, 0.45f),
            Sway = 0.16f,
            Tilt = (-30, 30),
            Life = (1, 1.6f),
            Size = 0.05f,
            SizeOverLife = new((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
        };
        // The mesh is white so that the two greens in Colors decide the tint.
        var wisps = new Particles
        {
            Shape = Kit.Once(Wisp).Mesh,
            Material = Material.Unlit,
            Rate = Rate,
            Loops = true,
            Source = new(1.05f, 1.3f, 0.5f),
            Speed = (0.3f, 0.5f),
            Sway = 0.04f,
            Life = (0.7f, 1),
            Size = (0.2f, 0.3f),
            SizeOverLife = new((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
            Colors = [Color.Hex(0x8fc93a), Color.Hex(0x6fae32)],
        };
        // The flies hang under the wisps' effect, so they move with it and one call starts the
        // whole. Their 0.65 is added to its 1.25, which puts them at a height of 1.9.
        return new Effect("Stink", wisps).At(0, 1.25f).Holding(new Effect("Flies", flies).At(0, 0.65f)).Playing();
    }

    /// <summary>
    /// Five points zigzag upwards: x runs 0, 0.16, 0, 0.16, 0 while y climbs from -0.5 to 0.5 in
    /// steps of 0.25.
    /// </summary>
    private static Shape Wisp() =>
        Tube(
            0.05f,
            Color.White,
            [.. Enumerable.Range(0, 5).Select(i => new Vector3(i % 2 * 0.16f, i * 0.25f - 0.5f, 0))],
            sides: 4
        );

    private static Shape Fly() =>
        [
            Blob(0.6f, 0.8f, 0.6f, Palette.Ink, sides: 6),
            Kit.Dot(0.3f, Color.White, 6).Scaled(1.3f, 0.8f, 1).At(0.5f, 0.3f, 0).Paired(),
        ];

    /// <summary>
    /// Uses bather 1, which Of leaves out of the ordinary pair, 0 and 2. The look is copied with a
    /// changed outfit, so physique and the rest survive. Extras is replaced and not added to:
    /// whatever the swimwear had there gives way to glasses and necklace.
    /// </summary>
    private static Node Star(Gender gender)
    {
        var star = Cast.Bather(gender, 1, isRandom: false);
        var figure = star.Get<Figure>();
        var swimwear = figure.Look.Outfit;
        figure.Look = figure.Look with
        {
            Outfit = swimwear with { Top = Sequins, Bottom = Sequins, Extras = Extras.Glasses | Extras.Necklace },
        };
        return star;
    }

    private static PrisonerMesh Body(Node person)
    {
        var figure = person.Get<Figure>();
        // Copies the look with only the grime changed, so the star's sequins, set before this
        // call, are kept.
        figure.Look = figure.Look with { Grime = Prisoner.LayersOfMud };
        figure.Mood = Mood.Sad;

        // The trunk stops the spray, so that the back stays dry until the platform brings it round.
        figure[Bone.Spine].Put(new Node().At(0, 0.12f).With(new CapsuleCollider(0.11f, 0.7f)).OnLayer(Layer));

        var animator = person.Add(new Animator(BathingMoves.Machine));
        // The "Kiss" handler answers the event of that name in the clip from BathingMoves; rename
        // both together. The head's place is read when the event comes, so the hearts start in
        // front of the face wherever the body has turned.
        return person.Add(
            new PrisonerMesh
            {
                SoapThresholdPercentage = 0.8f,
                Bubbles = [.. Spots(figure.Look.Physique).Select(spot => Bubble(figure[spot.Bone], spot.Offset))],
                Animator = animator.On("Kiss", () => Hearts().FireAt(figure.Head.ToWorld(new(0, 0.05f, 0.45f)))),
                Figure = figure,
            }
        );
    }

    /// <summary>Rings round trunk and crown, and strings down the limbs. The face stays clear.</summary>
    private static IEnumerable<(Bone Bone, Vector3 Offset)> Spots(Physique body) =>
        [
            .. Ring(Bone.Head, y: 0.46f, count: 1, 0, 0, 0),
            .. Ring(Bone.Head, y: 0.4f, count: 6, body.HeadWidth * 0.75f, 0.16f, 0.18f),
            .. Ring(Bone.Chest, y: 0.14f, count: 7, body.Shoulders - 0.05f, body.Chest * 0.85f, body.Shoulders * 0.58f),
            .. Ring(Bone.Chest, y: 0.01f, count: 8, body.Shoulders - 0.04f, body.Chest, body.Shoulders * 0.6f),
            .. Ring(Bone.Spine, y: 0.04f, count: 9, body.Waist, body.Belly, body.Waist * 0.75f),
            .. Ring(Bone.Hips, y: 0.01f, count: 8, body.Hips, 0.03f + body.Belly * 0.7f, body.Hips * 0.75f),
            .. Limbs(body)
                .SelectMany(spot => new[] { spot, (spot.Bone.Mirrored, spot.Offset with { X = -spot.Offset.X }) }),
        ];

    /// <summary>
    /// Lists the right side only. Spots adds the left by mirroring the bone and negating X, so
    /// these 10 become 20, and with 39 on head and trunk a body has 59 bubbles.
    /// </summary>
    private static IEnumerable<(Bone Bone, Vector3 Offset)> Limbs(Physique body) =>
        [
            (Bone.RightUpperArm, new(0.03f * body.Arms, 0.01f, 0)),
            (Bone.RightUpperArm, new(0.06f * body.Arms, -0.14f, 0)),
            (Bone.RightForearm, new(0.02f, -0.04f, 0)),
            (Bone.RightForearm, new(0.04f, -0.16f, 0)),
            .. Ring(Bone.RightThigh, y: -0.11f, count: 3, 0.07f, 0.08f, 0.08f),
            .. Ring(Bone.RightThigh, y: -0.25f, count: 2, 0.05f, 0.05f, 0.05f),
            (Bone.RightShin, new(0.01f, -0.1f, 0.02f)),
        ];

    /// <summary>
    /// Spreads spots evenly round a bone in degrees, with 0 at the front, on +Z. Front and back
    /// have their own depths, since a body isn't a true oval. A head ring of 6 with front 0.16 and
    /// back 0.18 has Z 0.16 at 0 degrees, 0.08 at 60, -0.09 at 120 and -0.18 at 180. A count of 1
    /// with zero radii gives a single spot on the axis, as on the crown.
    /// </summary>
    private static IEnumerable<(Bone, Vector3)> Ring(
        Bone bone,
        float y,
        int count,
        float side,
        float front,
        float back
    ) =>
        Enumerable
            .Range(0, count)
            .Select(i => 360f * i / count)
            .Select(angle =>
                (
                    bone,
                    new Vector3(side * Maths.Sin(angle), y, Maths.Cos(angle) * (Maths.Cos(angle) > 0 ? front : back))
                )
            );

    private static Bubble Bubble(Node bone, Vector3 offset)
    {
        // The foam is a child, so it can be hidden while this node stays to be hit. The collider
        // and the Bubble component must share this node, because Bubble compares the node that was
        // hit with its own.
        var node = bone.Put(new Node(nameof(Bubble)).Tagged("Bubble").At(offset).OnLayer(Layer));
        var foam = node.Put(Kit.Once(Foam).ToNode("Foam", Suds, castsShadow: false));
        foam.Get<Model>().Glow = new(0.12f, 0.1f, 0.1f);
        return node.Add(new Bubble { Foam = foam, SphereCollider = node.Add(new SphereCollider(BubbleRadius)) });
    }

    /// <summary>
    /// The main ball reaches 0.135, just past the collider's 0.125. The small ball makes a bump on
    /// one side, and Bubble turns the node at random so that the bumps don't line up.
    /// </summary>
    private static Shape Foam() =>
        [
            Ball(BubbleRadius * 1.08f, Color.White, sides: 11),
            Ball(0.072f, Palette.Purple.Lighter(0.84f), sides: 8).At(0.12f, 0.04f, 0),
        ];

    private static Effect Hearts() =>
        new(
            "Hearts",
            new Particles
            {
                Shape = Kit.Once(() => Quad(1, 1)).Mesh,
                Material = Material.Overlay with { Texture = Icons.Heart },
                Burst = 7,
                Direction = new(0, 0.6f, 1),
                Cone = 75,
                Speed = (1, 1.6f),
                Drag = 1.2f,
                Tilt = (-25, 25),
                Life = (1, 1.4f),
                Size = (0.12f, 0.22f),
                SizeOverLife = new((0, 0), (0.2f, 1), (0.8f, 1), (1, 0)),
            }
        );
}

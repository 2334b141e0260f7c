/*
 * Builds the mop, its bucket, a ring marker, a warning sign and some soap out of simple shapes.
 * Mop does the most: it hangs the arms on the stick and the stick on the mop's node, then hands
 * the animator, the floors, the strands and the suds to a MopHead. The two state machines pose the
 * stick and the arms through clips that name the nodes they move, so "Arms", "LeftHold" and
 * "RightHold" must read the same in the clips and where the nodes are made.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day9;

/// <summary>The mop, the hands that hold it, and the things that go with it.</summary>
internal static class MopLook
{
    /// <summary>
    /// Strands come in three kinds, so 24 gives eight of each.
    /// </summary>
    private const int StrandCount = 24;
    private const float HubHeight = 0.17f;
    private const float ArmScale = 1.15f;
    /// <summary>
    /// Both rolls go round the stick, mirrored for the two arms. Tucked to the left turns LeftHold
    /// to 82 and leaves RightHold at the -40 that Gripping gave it; tucked to the right gives 40
    /// and -82.
    /// </summary>
    private const float ArmRoll = 40;
    private const float TuckedRoll = 82;

    private static readonly Color Foam = Color.Hex(0xf2fbff);

    /// <summary>
    /// Each state is a single fixed lean, so the movement between them comes from the fade.
    /// </summary>
    private static readonly StateMachine MopMoves = new StateMachine("Down", Leaning(35))
        .While("Up", Leaning(27), fade: 0.1f)
        .Parameter("x")
        .Parameter("y");

    /// <summary>
    /// While "Up" is set, the arms shift 0.08 along the stick toward the head. The "Side" layer
    /// starts at weight 0, so neither tuck shows until its weight is raised.
    /// </summary>
    private static readonly StateMachine HandMoves = new StateMachine("Down", new Clip(1).Move("Arms", (0, 0, 0, 0)))
        .While("Up", new Clip(1).Move("Arms", (0, 0, 0, 0.08f)))
        .Layer("Side", Tucked(isLeft: true), weight: 0)
        .Hold("LeftIn", Tucked(isLeft: true))
        .Hold("RightIn", Tucked(isLeft: false));

    /// <summary>The head stands on the origin, and the stick leans back toward the camera.</summary>
    public static Node Mop(Paintable[] floors)
    {
        var mop = new Node("Mop").Tagged(MopRig.Tag).With(new SphereCollider(0.1f) { IsTrigger = true });
        var animator = mop.Add(new Animator(MopMoves));
        animator.Set("Up", true);

        var hands = new Node("Hands").With(new Animator(HandMoves));
        // Both grips fall on the stick's thicker sleeve, which runs from 2.42 to 3.1.
        hands.Put(new Node("Arms")).Holding(Gripping(isLeft: true, at: 2.62f), Gripping(isLeft: false, at: 2.92f));
        // The hands must be on the stick before the loop below, which finds their models through
        // it.
        var stick = Stick().At(0, HubHeight + 0.05f).Holding(hands);

        // Beside a wall, the elbows would be in the next cell.
        foreach (var model in stick.AllBelow<Model>())
            model.Material = model.Material with { IgnoresDepth = true };

        // The hub, strands and suds are not below the stick, so the loop has left their materials
        // alone. The strands all start at one place and heading, their kinds running 0, 1, 2, 0
        // and so on.
        return mop.Holding(Hub(), stick)
            .With(
                new MopHead
                {
                    Animator = animator,
                    Floors = floors,
                    Strands =
                    [
                        .. Enumerable.Range(0, StrandCount).Select(i => mop.Put(Strand(i % 3).At(0, HubHeight))),
                    ],
                    Suds = mop.Put(Suds().At(0, 0.05f).Playing()),
                }
            );
    }

    /// <summary>
    /// The trigger is 0.5 high and centred at 0.25, so it stands on the floor. The splash starts at
    /// 0.62, just over the froth at 0.51.
    /// </summary>
    public static Node Bucket()
    {
        var bucket = new Node("Bucket").Holding(Props.Bucket(Bad).Scaled(2, 1.75f, 2).Turned(20), Froth());
        return bucket
            .With(new BoxCollider(0.4f, 0.5f, 0.4f) { Centre = new(0, 0.25f, 0), IsTrigger = true })
            .With(new Bucket { WaterSplash = bucket.Put(Effects.Splash().At(0, 0.62f)) });
    }

    /// <summary>A ring lying on the floor, bright on dirt and on clean tiles alike.</summary>
    public static Node Marker() =>
        Tile(0.64f, 0.64f)
            .ToNode(nameof(Marker), Material.Overlay with { Texture = MarkerRing, Order = 1 }, castsShadow: false);

    /// <summary>
    /// Lowering the panel by half its height puts its top edge on the origin, so the 16 degrees
    /// swing it about that edge, and the second copy makes the other leg. The print repeats the
    /// same lift and tilt, and lies 0.004 in front of the panel's face; change them together.
    /// </summary>
    public static Node WetFloorSign() =>
        Solid(() => Box(0.5f, 0.82f, 0.04f, Hazard).At(0, -0.41f).Turned(16, 0, 0).At(0, 0.8f).Around(2))
            .Holding(
                new Node()
                    .At(0, 0.8f)
                    .Turned(16, 0, 0)
                    .Holding(Display.Print(0.42f, 0.63f, WetFloor).At(0, -0.4f, -0.024f))
            )
            .Grounded(0.5f, 0.5f);

    /// <summary>A bottle of soap and a sponge, in a puddle.</summary>
    public static Node Supplies() =>
        Solid(() =>
            [
                Disc(0.36f, Sky, 14).Scaled(1, 1, 0.7f).At(0, 0.004f, -0.08f),
                Lathe(Good, 10, (0.11f, 0), (0.125f, 0.05f), (0.125f, 0.3f), (0.045f, 0.42f), (0.045f, 0.46f)).Shaded(),
                Cylinder(0.128f, 0.14f, Paper, 10).At(0, 0.18f),
                Cylinder(0.055f, 0.07f, Bad, 8).At(0, 0.48f),
                Of(Box(0.28f, 0.09f, 0.18f, Hazard).At(0, 0.045f), Box(0.28f, 0.035f, 0.18f, Leaf).At(0, 0.1f))
                    .Turned(25)
                    .At(-0.1f, 0, -0.3f),
            ]
        );

    /// <summary>
    /// Its 2:3 shape matches the 0.42 by 0.63 print on the sign.
    /// </summary>
    private static Picture WetFloor { get; } =
        new(
            200,
            300,
            c =>
            {
                c.Fill(Hazard);
                c.Picture(Icons.Drop, 35, 10, 130, 130);
                c.Text("WET FLOOR", 8, 150, 184, 140, new TextStyle(54, Ink));
            }
        );

    /// <summary>
    /// The dark stroke goes first and is 14 wider, so 7 of it shows on either side of the yellow
    /// one.
    /// </summary>
    private static Picture MarkerRing { get; } =
        new(
            256,
            256,
            c =>
            {
                c.Circle(128, 128, 110, Hazard.WithAlpha(0.3f));
                c.Circle(128, 128, 104, Brush.Stroke(Ink.WithAlpha(0.55f), 34));
                c.Circle(128, 128, 104, Brush.Stroke(Hazard, 20));
            }
        );

    /// <summary>
    /// One key at time 0 makes a still pose. The numbers after the time are turns about x, y and z.
    /// </summary>
    private static Clip Leaning(float pitch) => new Clip(1).Turn(nameof(Stick), (0, pitch, -3, 0));

    /// <summary>Swings one arm in under the stick, clear of the wall on its side.</summary>
    private static Clip Tucked(bool isLeft) =>
        new Clip(1)
            .Turn("LeftHold", (0, 0, 0, isLeft ? TuckedRoll : ArmRoll))
            .Turn("RightHold", (0, 0, 0, isLeft ? -ArmRoll : -TuckedRoll));

    private static Node Hub() =>
        Solid(() => Lathe(Info, 12, (0.15f, 0.12f), (0.16f, 0.2f), (0.11f, 0.26f), (0, 0.29f)).Shaded());

    /// <summary>
    /// Built along -z from the head, so that a distance up the stick is simply a negative z, as
    /// Gripping expects.
    /// </summary>
    private static Node Stick() =>
        Backdrop(() =>
            [
                Rod(new(0, 0, -0.2f), new(0, 0, -3.6f), 0.024f, Hazard, 8),
                Capsule(new(0, 0, -0.1f), new(0, 0, -0.3f), 0.05f, Info),
                Rod(new(0, 0, -2.42f), new(0, 0, -3.1f), 0.029f, Info, 8),
            ]
        );

    /// <summary>
    /// Kind 0 is the blue one, and its tip ends at x 0.03 and z 0.36; kind 2 ends at -0.03 and
    /// 0.41. Hung at 0.17, a tip dropping 0.13 comes to 0.04, just above the floor.
    /// </summary>
    private static Node Strand(int kind) =>
        Backdrop(
            () =>
                Tube(
                    0.036f,
                    kind == 0 ? Color.Hex(0x57b4f7) : Paper,
                    [
                        new(0, 0, 0.04f),
                        new(0, -0.02f - 0.015f * kind, 0.18f),
                        new(0.02f * kind - 0.02f, -0.115f, 0.28f),
                        new(0.03f - 0.03f * kind, -0.13f, 0.36f + 0.025f * kind),
                    ],
                    5,
                    2
                ),
            kind
        );

    /// <summary>An arm that reaches the stick from its own side, so far up it.</summary>
    private static Node Gripping(bool isLeft, float at)
    {
        // Mirrors each turn below. The arm and wrist are turned before the grip's position is
        // read, because the shift that follows brings the grip onto the holder's origin, and so
        // onto the stick.
        float side = isLeft ? -1 : 1;
        var node = (isLeft ? WardenArm.Left(HandShape.Grip) : WardenArm.Right(HandShape.Grip)).Scaled(ArmScale);
        var arm = node.Turned(-55 * side).Get<WardenArm>();
        arm.Wrist.Turned(-28 * side);
        node.At(-arm.Grip.Position);
        return new Node(isLeft ? "LeftHold" : "RightHold").At(0, 0, -at).Turned(0, 0, -ArmRoll * side).Holding(node);
    }

    private static Node Froth() =>
        Backdrop(() => Many(9, i => Ball(0.05f + 0.04f * Scatter(i), Foam, 7).At(0.26f, 0.51f).Turned(i * 31)));

    private static Effect Suds() =>
        new(
            nameof(Suds),
            new Particles
            {
                Shape = Ball(0.5f, Color.White, 9).Mesh,
                Material = Material.Lit with { Rim = new(0.2f, 0.3f, 0.35f) },
                Rate = 36,
                Loops = true,
                Source = new(0.95f, 0.05f, 0.8f),
                Cone = 50,
                Speed = (0.05f, 0.3f),
                Life = (0.5f, 1),
                Size = (0.06f, 0.16f),
                SizeOverLife = new((0, 0.3f), (0.15f, 1), (0.8f, 1), (1, 0)),
                Colors = [Foam, Foam, Sky],
            }
        );
}

/*
 * Puts together prisoners, guards and grenades, along with the props they use. Prisoner and Guard
 * take a figure from Cast, give it what it holds and pass it to Ready, which tags the nodes to be
 * recorded, adds colliders for taps and attaches the animation components. Grenade joins a
 * canister, its smoke and a trigger cloud under the components that throw and record them. The
 * only state that changes is the count of people, which deals out the comic bursts.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;
using IdleType = Warden.Day6.Prisoner.IdleType;

namespace Warden.Day6;

/// <summary>The people of a hall, with what they hold, and the grenades thrown at them.</summary>
internal sealed class Brawlers(Node hall)
{
    /// <summary>
    /// Grenade makes this many puffs and Billow animates as many, matched by the names Puff0 to
    /// Puff8.
    /// </summary>
    private const int Puffs = 9;

    private static readonly Material[] Bursts = [Burst("POW!", Bad), Burst("BAM!", Info), Burst("BOP!", Purple)];
    private static readonly StateMachine Billowing = new("Idle", Billow());

    private int people;

    public Node Prisoner(Gender gender, int model, IdleType pastime)
    {
        // The cast goes by number, so both Gender enums must give the same numbers to the same
        // values.
        var person = Cast.Prisoner((Art.Gender)gender, model);
        return Ready(person, BrawlClips.Prisoner, Belongings(person, pastime));
    }

    public Node Guard(Gender gender)
    {
        var person = Cast.Guard((Art.Gender)gender);
        // The baton is not passed on as a belonging, so Ready gives it no tag; it simply follows
        // the hand that holds it.
        person.Get<Figure>().RightGrip.Put(Baton());
        return Ready(person, BrawlClips.Guard, []);
    }

    public static Node Grenade(Vector3 throwSpeed)
    {
        // The smoke must stay the second child and be shown at first, because SmokeBombRecorder
        // collects the active nodes and then hides Children[1].
        var smoke = new Node("Smoke")
            .Holding(Enumerable.Range(0, Puffs).Select(i => Puff().Named($"Puff{i}").Scaled(0.01f)))
            .With(new Animator(Billowing));
        // The trigger is off until SmokeGrenade is bumped. It grows with the node's scale, which
        // stops at 15, so 0.22 becomes 3.3 at most.
        var cloud = new Node("Cloud")
            .With(new SphereCollider(0.22f) { IsTrigger = true, IsEnabled = false })
            .OnLayer(LayerMask.Offstage);
        // The body is kinematic, so the grenade hangs where it is put until Throw lets it go.
        return new Node("Grenade")
            .Holding(Canister(), smoke, cloud)
            .With(new SphereCollider(0.16f))
            .With(new Body { IsKinematic = true })
            .With(new SmokeBombRecorder())
            .With(
                new SmokeGrenade
                {
                    PfxArea = cloud,
                    FakeParticle = smoke,
                    ThrowSpeedLocal = throwSpeed,
                }
            );
    }

    public static Node Burger() =>
        Solid(() =>
            [
                Blob(0.26f, 0.15f, 0.26f, Gold.Darker(0.1f), sides: 8).At(0, 0.045f),
                Cylinder(0.14f, 0.02f, Leaf, 7).At(0, 0.005f),
                Cylinder(0.13f, 0.04f, DarkWood, 8).At(0, -0.025f),
                Cylinder(0.12f, 0.04f, Gold.Darker(0.1f), 8).At(0, -0.06f),
            ]
        );

    public static Node Dumbbell() =>
        Solid(() =>
            Of(Post(0, 0, 0.3f, 0.022f, Chrome).At(0, -0.15f), Cylinder(0.1f, 0.09f, Info, 8).Row(2, 0, 0.26f))
                .Upright()
        );

    /// <summary>
    /// The seams are very flat cylinders of radius 0.163, which stand 0.003 out of the ball's 0.16.
    /// </summary>
    public static Node Basketball() =>
        Solid(() =>
            [
                Ball(0.16f, Color.Hex(0xd9531e), 10),
                Rod(new(0, -0.007f, 0), new(0, 0.007f, 0), 0.163f, Ink, 10),
                Rod(new(-0.007f, 0, 0), new(0.007f, 0, 0), 0.163f, Ink, 10).Around(3),
            ]
        );

    private Node Ready(Node person, StateMachine moves, List<(Node Thing, float Height)> belongings)
    {
        // CharacterRecorder finds its tracks by this tag, so an untagged bone or prop would not
        // move of its own accord in the replay. The belongings must therefore exist before this
        // runs.
        var figure = person.Get<Figure>();
        foreach (var node in Skeleton.Bones.Select(bone => figure[bone]).Concat(belongings.Select(held => held.Thing)))
            node.Tag = CharacterRecorder.RecordedTag;

        // Eleven people in their fine meshes would be far too many triangles.
        person.PlainBelow(float.PositiveInfinity);

        // On the bones, so that a tap finds someone who is lying down or lunging where the picture shows him.
        figure.Head.Add(new SphereCollider(0.29f) { Centre = new(0, 0.2f, 0), IsTrigger = true });
        figure[Bone.Hips].Add(new CapsuleCollider(0.31f, 1.35f) { Centre = new(0, -0.05f, 0), IsTrigger = true });

        // The bursts are dealt in turn: the first three people get POW!, BAM! and BOP!, and the
        // fourth gets POW! again. They hang in the hall and not on the person, so they don't move
        // or turn with him.
        var burst = Quad(0.8f, 0.64f).ToNode("Burst", Bursts[people++ % Bursts.Length], castsShadow: false);
        return person
            .With(new Animator(moves) { Phase = Chance.Value })
            .With(new Footwork(BrawlClips.Move) { Pace = Clips.RunPace, SetsWeight = false })
            .With(new Slapstick { Burst = hall.Put(burst.Turned(30, 0, 10).Hidden()), Belongings = belongings });
    }

    /// <summary>
    /// Each height is about how far the thing reaches below its middle: 0.2 is the radius of the
    /// barbell's larger plates and 0.16 that of the ball.
    /// </summary>
    private static List<(Node, float)> Belongings(Node person, IdleType pastime)
    {
        var figure = person.Get<Figure>();
        // Every prisoner gets this node, even if it stays empty. Clips made by Carrying move it by
        // name, so it takes the props that need both hands or leave the hand.
        var held = person.Put(new Node(BrawlClips.Held));
        return pastime switch
        {
            IdleType.BarBell => [(held.Put(Barbell()), 0.2f)],
            IdleType.Basketball => [(held.Put(Basketball()), 0.16f)],
            IdleType.Dumble => [(figure.LeftGrip.Put(Dumbbell()), 0.1f), (figure.RightGrip.Put(Dumbbell()), 0.1f)],
            IdleType.Eat => [(figure.RightGrip.Put(Burger().At(-0.08f, -0.02f).Turned(90, 0, 0)), 0.08f)],
            _ => [],
        };
    }

    private static Node Barbell() =>
        Solid(() =>
            Of(
                    Post(0, 0, 1.4f, 0.024f, Chrome).At(0, -0.7f),
                    Cylinder(0.2f, 0.08f, Bad, 10).Row(2, 0, 1.05f),
                    Cylinder(0.14f, 0.07f, Ink, 8).Row(2, 0, 1.21f)
                )
                .Sideways()
        );

    private static Node Baton() => Solid(() => Capsule(new(0, 0, -0.1f), new(0, 0, 0.5f), 0.04f, Ink, 6));

    private static Node Canister() =>
        Solid(() =>
            [
                Cylinder(0.11f, 0.3f, Leaf, 8),
                Cylinder(0.115f, 0.09f, Hazard, 8),
                Cylinder(0.055f, 0.1f, Chrome, 6).At(0, 0.19f),
            ]
        );

    private static Node Puff() =>
        Once(() => Ball(0.5f, Color.Hex(0xe4f7dc), 9))
            .ToNode("Puff", Material.Lit with { Gloss = 0, Rim = new(0.2f, 0.24f, 0.2f) }, castsShadow: false);

    /// <summary>Wisps while the grenade flies, then a ring of puffs that rolls outward and thins away.</summary>
    private static Clip Billow()
    {
        const float Landing = 0.7f;
        const float End = 4.6f;
        var clip = new Clip(End);
        for (int i = 0; i < Puffs; i++)
        {
            // Each puff heads 137 degrees on from the last and 0.11 farther, which spreads them
            // without a pattern: puff 1 goes 0.41 out at 137 degrees, and puff 8 goes 1.18 out at
            // 16.
            var way = Quaternion.Euler(0, 137 * i, 0) * Vector3.Forward * (0.3f + 0.11f * i);
            var (size, rise) = (0.75f + 0.4f * Scatter(i), 0.25f + 0.6f * Scatter(i, 1));
            // Later puffs open later, the first at 1.05 s and the last at 1.53 s. Both stay below
            // the next scale key at 2.4 s or more, so the keys keep their order.
            float full = Landing + 0.35f + 0.06f * i;
            clip = clip.Move(
                    $"Puff{i}",
                    (0, 0, 0.25f, 0),
                    (Landing, 0, 0.3f + 0.04f * i, -0.1f * i),
                    (full, way.X, rise, way.Z, Ease.OutQuad),
                    (End, way.X * 1.4f, rise + 0.8f, way.Z * 1.4f)
                )
                .Scale(
                    $"Puff{i}",
                    (0, 0.01f),
                    (Landing, 0.2f),
                    (full, size),
                    (2.4f + 0.1f * i, size * 1.1f),
                    (End, 0.15f)
                );
        }
        return clip;
    }

    /// <summary>
    /// The picture's 300 by 240 has the same 5 to 4 shape as the 0.8 by 0.64 quad in Ready, so the
    /// word isn't stretched.
    /// </summary>
    private static Material Burst(string word, Color color) =>
        Material.Overlay with
        {
            Texture = new Picture(
                300,
                240,
                c =>
                {
                    c.Path(
                        "M150 10l24 44l54-34l-4 54l66 2l-42 42l42 48l-64 2l4 52l-54-30l-28 40l-24-42l-56 32l6-54l-64-4l44-42l-42-46l62-2l-4-52l56 34z",
                        Hazard.Outlined(Ink, 7)
                    );
                    c.Text(word, 150, 120, Lettering.Title(66, color));
                }
            ),
        };
}

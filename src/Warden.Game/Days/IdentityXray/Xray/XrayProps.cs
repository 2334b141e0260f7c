/*
 * Builds the materials, lists and models for the x-ray searches. Device assembles the hand-held
 * x-ray from its screen, lights, bar and the warden's arm, and adds the Day7XrayDevice that
 * switches the lights. EvidenceBox builds a box behind whatever label it is given, and LabelledBox
 * is that box with a plain text label. Each call builds new nodes, while the two materials are
 * shared.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>What the three x-ray searches share.</summary>
public static class XrayProps
{
    /// <summary>
    /// Additive blending adds this colour to what lies behind, so the dark body stays see-through
    /// and the bright rim draws the outline.
    /// </summary>
    public static readonly Material Hologram = new()
    {
        Color = new(0.03f, 0.16f, 0.3f),
        Rim = new(0.15f, 0.75f, 1),
        Gloss = 0,
        Blend = Blend.Additive,
    };

    /// <summary>Its bright edge shows even a black bomb against the dark screen.</summary>
    public static readonly Material Haloed = new() { Rim = new(0.35f, 0.45f, 0.5f), Gloss = 0.25f };

    /// <summary>Those that are plainly one or the other at a glance.</summary>
    public static Thing[] Weapons =>
        [Contraband.Knife, Contraband.Pistol, Contraband.Dynamite, Contraband.Bomb, Contraband.Grenade, Contraband.Axe];

    /// <inheritdoc cref="Weapons"/>
    public static Thing[] Toys =>
        [
            Harmless.Teddy,
            Harmless.Apple,
            Harmless.Duck,
            Harmless.Doughnut,
            Harmless.Banana,
            Harmless.IceCream,
            Harmless.Cupcake,
            Harmless.Flower,
        ];

    /// <summary>The hand-held x-ray, centred on its screen, with the warden's hand round its handle.</summary>
    public static Day7XrayDevice Device()
    {
        // Built into an array at once, because the same nodes are used twice: as parts of the
        // device here and as the source of its Lights below. The three sit at x = -0.085, 0 and
        // 0.085.
        Node[] lights =
        [
            .. Enumerable
                .Range(-1, 3)
                .Select(i => Luminous(() => Ball(0.03f, Color.White, 10)).At(0.085f * i, 0.265f, -0.02f)),
        ];
        var device = Props
            .XrayScreen(0.46f, 0.4f, Hazard)
            .Holding(lights)
            .Holding(
                Backdrop(() =>
                    [
                        Box(0.3f, 0.09f, 0.05f, Ink, 0.025f, 2).At(0, 0.26f),
                        Box(0.42f, 0.11f, 0.06f, Hazard, 0.03f, 2).At(0, -0.255f),
                        Capsule(new(0, -0.3f, 0), new(0, -0.5f, 0), 0.032f, Ink),
                        Cylinder(0.042f, 0.03f, Bad, 10).At(0, -0.52f),
                    ]
                ),
                Widgets.ProgressBar(Good.Lighter(0.2f), 420, 84).InWorld(0.36f).At(0, -0.255f, -0.034f)
            );

        var arm = device.Put(WardenArm.Right(HandShape.Grip).Turned(-42, -24, -90).Scaled(1.4f));
        // Shifts the arm so that its grip, not its origin, lands on the handle, which runs from y
        // = -0.3 to -0.5. A grip at (0.1, -0.2, 0) would move the arm by (-0.1, -0.21, 0). It has
        // to follow the turn and the scaling, as both move the grip.
        arm.Position += new Vector3(0, -0.41f, 0) - arm.Get<WardenArm>().Grip.Position;
        foreach (var model in arm.AllBelow<Model>())
            model.CastsShadow = false;

        return device.Add(
            new Day7XrayDevice
            {
                Lights = [.. lights.Select(light => light.Get<Model>())],
                Lit = Material.Unlit with { Color = new(1, 0.25f, 0.2f) },
                Dark = Material.Lit with { Color = Steel.Lighter(0.2f), Gloss = 0.6f },
            }
        );
    }

    /// <summary>0.46 by 0.3 by 0.36, with a label that faces -z.</summary>
    public static Node EvidenceBox(UiRect label) =>
        new Node("EvidenceBox").Holding(
            label.InWorld(0.4f).At(0, 0.15f, -0.185f),
            Backdrop(() => Tile(0.42f, 0.32f, Ink).At(0, 0.04f)),
            Solid(() =>
                [
                    Box(0.46f, 0.29f, 0.03f, Info).At(0, 0.145f).Row(2, 0, 0, 0.33f).Shaded(0.3f),
                    Box(0.03f, 0.29f, 0.36f, Info).At(0, 0.145f).Row(2, 0.43f).Shaded(0.3f),
                    Box(0.5f, 0.04f, 0.05f, Paper).At(0, 0.29f).Row(2, 0, 0, 0.35f),
                    Box(0.05f, 0.04f, 0.4f, Paper).At(0, 0.29f).Row(2, 0.45f),
                ]
            )
        );

    public static Node LabelledBox() => EvidenceBox(UiRect.Of("EVIDENCE", Lettering.Title(80)));
}

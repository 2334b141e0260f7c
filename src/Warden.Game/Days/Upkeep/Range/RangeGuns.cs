/*
 * Builds the pistol, the revolver, the case that presents the revolver, the muzzle flash and the
 * bullet trail as node trees, together with the state machines that animate them. Clips find their
 * parts by node name, so names set in HandsHolding, Pistol, Revolver and Case must match those
 * used in Handling and CaseOpening. HandsHolding hangs the guns and both arms under one node.
 * Handling moves that node and the left hand alike for both guns, and takes the moves of a gun's
 * own parts from its caller. Case carries its own animator, while the two handling machines are
 * left for the caller to attach.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The guns, which point along +z with the middle of the grip at the origin, and the hands that work them.</summary>
internal static class RangeGuns
{
    private const string Hands = "Hands";
    private const string LeftHand = "LeftHand";
    private const string Slide = "Slide";
    /// <summary>
    /// The part that a reload refills: the box inside the pistol's grip, or the revolver's
    /// chambered cylinder.
    /// </summary>
    private const string Load = "Load";

    private static readonly Material Flame = Material.Unlit with { IsTwoSided = true };
    /// <summary>
    /// Resting angle of the hands in degrees. It must stay above the state machines: static
    /// initialisers run in text order and Handling reads this one while they are built, so placed
    /// below them it would still be zero.
    /// </summary>
    private static readonly Vector3 Level = new(-7, -13, 0);

    /// <summary>
    /// Times are seconds into the clips that Handling makes. In the reload the load drops out by
    /// 0.9, waits until 1.2 and is home at 1.8, the same moments at which Handling has the left
    /// hand away and back. The slide is then pulled and let go between 2.1 and 2.4, before the clip
    /// ends at 2.9.
    /// </summary>
    public static StateMachine PistolHandling { get; } =
        Handling(
            rest: new(0.055f, -0.48f, 1.05f),
            kick: 16,
            shot => shot.Move(Slide, (0, 0), (0.04f, 0, 0, -0.05f), (0.16f, 0)),
            reload =>
                reload
                    .Move(Load, (0, 0), (0.55f, 0), (0.9f, 0, -0.6f, -0.1f), (1.2f, 0, -0.6f, -0.1f), (1.8f, 0))
                    .Move(Slide, (0, 0), (2.1f, 0), (2.28f, 0, 0, -0.06f), (2.4f, 0))
        );

    // The arms stand further right with this gun, so it is held further left.
    public static StateMachine RevolverHandling { get; } =
        Handling(
            rest: new(-0.035f, -0.49f, 1.05f),
            kick: 26,
            shot => shot.Turn(Load, (0, 0), (0.2f, 0, 0, 60)),
            reload =>
                reload
                    .Move(
                        Load,
                        (0, 0, 0.085f, 0.06f),
                        (0.45f, 0, 0.085f, 0.06f),
                        (0.6f, -0.06f, 0.07f, 0.06f),
                        (2.2f, -0.06f, 0.07f, 0.06f),
                        (2.35f, 0, 0.085f, 0.06f)
                    )
                    .Turn(Load, (0, 0), (1.8f, 0), (2.6f, 0, 0, 1080, Ease.OutQuad))
        );

    /// <summary>
    /// The lid starts first and the prize follows at 0.25, once there is a gap to rise through.
    /// Sway turns a node of its own, so it can run on while the prize moves and grows. It swings 18
    /// degrees to either side of 90, which shows the gun from its side, and its first and last keys
    /// agree so that the loop has no jump.
    /// </summary>
    public static StateMachine CaseOpening { get; } =
        new StateMachine("Shut", new Clip(1))
            .Hold(
                "ShowRewarded",
                new Clip(0.7f)
                    .Turn("Lid", (0, 0), (0.15f, 0), (0.5f, 100, 0, 0, Ease.OutBack))
                    .Move("Prize", (0, 0), (0.25f, 0), (0.7f, 0, 0.42f, -0.2f, Ease.OutBack))
                    .Scale("Prize", (0, 0.1f), (0.25f, 0.1f), (0.7f, 1, 1, 1, Ease.OutBack))
            )
            .Layer("Sway", new Clip(3).Turn("Turntable", (0, 8, 72, 0), (1.5f, -14, 108, 0), (3, 8, 72, 0)).Looped());

    /// <summary>Both hands round a grip, lowered out of sight.</summary>
    public static Node HandsHolding(params Node[] held) =>
        new Node(Hands)
            .At(0, -1, 0.6f)
            .Holding(held)
            .Holding(
                Clasping(WardenArm.Right(HandShape.Grip).Turned(-22, -8, -90), new(-0.006f, -0.015f, -0.004f)),
                new Node(LeftHand).Holding(
                    Clasping(WardenArm.Left(HandShape.Grip).Turned(-30, 34, 90), new(0.006f, -0.052f, 0.008f))
                )
            );

    /// <summary>
    /// The slide and the load are separate nodes so that clips can move them against the frame.
    /// Both nodes stay at the origin, with the offsets inside their shapes, because the clips' keys
    /// for them start and end at 0.
    /// </summary>
    public static Node Pistol() =>
        Solid(() =>
                [
                    Box(0.042f, 0.16f, 0.066f, Ink, 0.012f).Turned(12, 0, 0),
                    Box(0.046f, 0.03f, 0.25f, Ink, 0.008f).At(0, 0.062f, 0.085f),
                    Cylinder(0.015f, 0.1f, Ink, 8).Upright().At(0, 0.097f, 0.2f),
                    TriggerGuard(Ink),
                ]
            )
            .Holding(
                Solid(() =>
                        [
                            Box(0.054f, 0.05f, 0.28f, Chrome, 0.012f).At(0, 0.098f, 0.085f),
                            Box(0.057f, 0.032f, 0.006f, Steel, 0.002f).Row(4, 0, 0, 0.015f).At(0, 0.096f, -0.012f),
                            Box(0.03f, 0.008f, 0.05f, Steel, 0.002f).At(0.008f, 0.122f, 0.08f),
                            Box(0.014f, 0.018f, 0.014f, Ink, 0.003f).Row(2, 0.028f).At(0, 0.129f, -0.04f),
                            Box(0.011f, 0.02f, 0.02f, Bad, 0.003f).At(0, 0.13f, 0.205f),
                            Box(0.016f, 0.03f, 0.016f, Ink, 0.004f).At(0, 0.088f, -0.058f),
                        ]
                    )
                    .Named(Slide),
                Solid(() => Box(0.032f, 0.15f, 0.05f, Steel, 0.006f).At(0, -0.03f).Turned(12, 0, 0)).Named(Load)
            );

    /// <summary>
    /// The cylinder's node stands at (0, 0.085, 0.06), where RevolverHandling's reload also starts
    /// and ends, so a change here needs the same change there. Its six chambers lie 60 degrees
    /// apart. A shot's turn of 60 and a reload's 1080, three whole turns, therefore both end on a
    /// cylinder that looks as it did at 0, and going back to 0 does not show.
    /// </summary>
    public static Node Revolver() =>
        Solid(() =>
                [
                    Box(0.044f, 0.16f, 0.066f, DarkWood, 0.016f).Turned(16, 0, 0).At(0, -0.01f, -0.008f),
                    Box(0.036f, 0.095f, 0.14f, Gold, 0.012f).At(0, 0.084f, 0.045f),
                    Cylinder(0.021f, 0.18f, Gold, 12).Upright().At(0, 0.103f, 0.195f),
                    Box(0.022f, 0.034f, 0.15f, Gold.Darker(0.15f), 0.008f).At(0, 0.08f, 0.18f),
                    Box(0.009f, 0.026f, 0.026f, Bad, 0.003f).At(0, 0.13f, 0.265f),
                    Box(0.014f, 0.05f, 0.016f, Steel, 0.004f).Turned(-35, 0, 0).At(0, 0.125f, -0.032f),
                    TriggerGuard(Gold),
                ]
            )
            .Holding(
                Solid(() =>
                        Of(
                                Cylinder(0.04f, 0.075f, Chrome, 12),
                                Cylinder(0.012f, 0.079f, Steel, 8).At(0.031f, 0).Around(6)
                            )
                            .Upright()
                    )
                    .Named(Load)
                    .At(0, 0.085f, 0.06f)
            );

    /// <summary>A velvet-lined case that the revolver jumps out of.</summary>
    public static Node Case() =>
        Solid(() =>
                [
                    Box(0.8f, 0.16f, 0.5f, Purple, 0.04f),
                    Tile(0.72f, 0.42f, Bad.Darker(0.15f)).At(0, 0.082f),
                    Box(0.08f, 0.08f, 0.03f, Gold, 0.01f).Row(2, 0.46f).At(0, 0.03f, -0.25f),
                    Box(0.05f, 0.03f, 0.12f, Gold, 0.012f).Row(6, 0.1f).At(0, 0.09f, -0.1f),
                ]
            )
            .Holding(
                Solid(() =>
                        [
                            Box(0.8f, 0.08f, 0.5f, Purple, 0.04f).At(0, 0.04f, -0.25f),
                            Box(0.72f, 0.02f, 0.42f, Night, 0.008f).At(0, 0, -0.25f),
                        ]
                    )
                    .Named("Lid")
                    .At(0, 0.085f, 0.25f),
                new Node("Prize")
                    .Scaled(0.1f)
                    .Holding(
                        new Node("Turntable").Holding(Revolver().At(0, -0.08f, -0.24f).Scaled(2.1f)),
                        Effects.Shine(new(1.5f, 0.9f, 0.3f)).Playing().Scaled(0.5f)
                    )
            )
            .With(new Animator(CaseOpening));

    /// <summary>The flash, at the muzzle. It points where the arms do, though the gun is turned to show its side.</summary>
    public static Effect Muzzle() => Flash().At(0, 0.095f, 0.27f).Turned(-Level.Y);

    /// <summary>
    /// One flash serves both guns: Muzzle puts it at z 0.27, between the pistol's barrel end at
    /// 0.25 and the revolver's at 0.285. The smaller shapes sit at lower z, nearer the shooter, so
    /// the larger star does not hide them. An eight-pointed star repeats every 45 degrees, so a
    /// tilt from 0 to 45 covers all its different looks.
    /// </summary>
    private static Effect Flash() =>
        new(
            "Flash",
            new Particles
            {
                Shape = Once(() =>
                    Of(
                        Extrude(0.01f, Jumpsuit, Outline.Star(0.5f, 0.24f, 8), 0.002f),
                        Extrude(0.01f, Hazard, Outline.Star(0.36f, 0.19f, 8), 0.002f).At(0, 0, -0.02f),
                        Dot(0.15f, Color.White).At(0, 0, -0.04f)
                    )
                ).Mesh,
                Material = Flame,
                FollowsNode = true,
                Burst = 1,
                Duration = 0,
                Life = 0.13f,
                Size = 0.3f,
                Tilt = (0, 45),
                SizeOverLife = new((0, 0.6f), (0.4f, 1), (1, 0.5f)),
            }
        );

    /// <summary>
    /// At 120 a second for 0.1 seconds this leaves about 12 dots, which shrink to nothing as they
    /// turn white.
    /// </summary>
    public static Effect Trail() =>
        new(
            "Trail",
            new Particles
            {
                Shape = Once(() => Dot(0.5f, Color.White, 8)).Mesh,
                Material = Flame,
                Rate = 120,
                Duration = 0.1f,
                Life = 0.22f,
                Size = 0.07f,
                Colors = [Hazard],
                EndColor = Color.White,
                SizeOverLife = new((0, 1), (1, 0)),
            }
        );

    /// <summary>
    /// Shared by both guns, so that it sits at the same place ahead of the grip in each.
    /// </summary>
    private static Shape TriggerGuard(Color color) =>
        Torus(0.028f, 0.006f, color, 12, 4).Sideways().At(0, 0.028f, 0.07f);

    /// <summary>
    /// Places the arm so that its grip point, not its origin, lands on the given spot. A child
    /// point ends up at position + rotation * local, so the position is the spot less the rotated
    /// local point. The arm must already be turned when it comes in, as a later turn would carry
    /// the hand off the grip.
    /// </summary>
    private static Node Clasping(Node arm, Vector3 grip) =>
        arm.At(grip - arm.LocalRotation * arm.Get<WardenArm>().Grip.LocalPosition);

    /// <summary>
    /// The two functions add the gun's own tracks to the shared clips. Their last keys have to fall
    /// within 0.36 seconds for a shot and 2.9 for a reload.
    /// </summary>
    private static StateMachine Handling(Vector3 rest, float kick, Func<Clip, Clip> cycle, Func<Clip, Clip> refill)
    {
        var lowered = rest with { Y = -1.1f };
        var shown = rest + new Vector3(0, 0.12f, -0.05f);
        var tipped = new Vector3(-30, -55, -20);
        var away = new Vector3(-0.05f, -0.45f, -0.1f);

        // A slow bob of 0.006, the state that shots and reloads return to.
        var aim = new Clip(3)
            .Move(Hands, (0, rest), (1.5f, rest + Vector3.Up * 0.006f), (3, rest))
            .Turn(Hands, (0, Level))
            .Looped();
        // Kick is taken off the pitch, which raises the muzzle: 16 takes the pistol from -7 to
        // -23. The last keys are the resting pose again, so that aiming resumes without a jump.
        var shot = new Clip(0.36f)
            .Move(Hands, (0, rest), (0.06f, rest + new Vector3(0, 0.02f, -0.06f)), (0.36f, rest))
            .Turn(Hands, (0, Level), (0.06f, Level - Vector3.UnitX * kick), (0.36f, Level));
        // The small lift at 1.85 comes just after the left hand is back at 1.8, as if it had
        // pushed the gun up.
        var reload = new Clip(2.9f)
            .Move(
                Hands,
                (0, rest),
                (0.45f, shown),
                (1.75f, shown),
                (1.85f, shown + Vector3.Up * 0.02f),
                (2.4f, shown),
                (2.9f, rest)
            )
            .Turn(Hands, (0, Level), (0.45f, tipped), (2.4f, tipped), (2.9f, Level))
            .Move(LeftHand, (0, 0), (0.4f, 0), (0.85f, away), (1.2f, away), (1.8f, 0));

        // Holster lies over the other states and holds the hands low, pitched 50 degrees down.
        // While Draw is on, that layer plays an empty clip, so the aiming pose shows through, and
        // the 0.45 second fade is what raises the gun.
        return new StateMachine("Aim", aim)
            .Once("Reload", refill(reload))
            .Once("Shoot", cycle(shot), fade: 0.02f)
            .Layer("Holster", new Clip(1).Move(Hands, (0, lowered)).Turn(Hands, (0, 50, 0, 0)))
            .While("Draw", Clip.None, fade: 0.45f);
    }
}

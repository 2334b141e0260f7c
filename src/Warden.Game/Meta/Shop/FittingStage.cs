/*
 * Sets up the offstage podium where costumes are modelled, and paints the theatre that goes behind
 * it. The constructor places the turntable, two effects and a camera, which films this node into
 * Film with a clear background. ShopLook shows that film over the separate Scenery picture, so the
 * painting appears around the figure. Model adds people to the turntable, which
 * ShopCharacterRotate turns as a finger drags.
 */
using SkiaSharp;

namespace Warden;

/// <summary>The podium on which costumes are modelled, filmed offstage for the shop.</summary>
internal sealed class FittingStage : Node
{
    private static readonly Lighting Footlights = new()
    {
        Sky = new(0.74f, 0.74f, 0.84f),
        Ground = new(0.62f, 0.55f, 0.68f),
        Sun = new(0.4f, 0.35f, 0.26f),
        SunDirection = new(0.45f, -0.55f, 0.75f),
        ShadowArea = null,
    };

    public FittingStage()
        : base(nameof(FittingStage))
    {
        // Property initialisers run before this body, so Film already exists when the camera below
        // takes it as its target.
        Turntable = Put(new Node("Turntable").Holding(Podium()));
        Poof = Put(new Effect("Poof").Holding(Effects.Puff().Scaled(0.75f), Effects.Sparkle()).At(0, 0.85f, -0.3f));
        Smoke = Put(Effects.Puff(Palette.Pink.Lighter(0.6f)).At(0, 0.9f, -0.2f));
        Put(new Node("Lens").At(0, 1.7f, -5).Facing(new(0, 0.83f, 0)))
            .Add(
                new Camera
                {
                    Subject = this,
                    Target = Film,
                    Background = Color.Clear,
                    Lighting = Footlights,
                    FieldOfView = 27.5f,
                }
            );
        // Set after the children are in place; people who join later are given the layer in Model.
        this.OnLayer(LayerMask.Offstage);
    }

    public RenderTexture Film { get; } = new(1000, 1240) { IsPersistent = true };
    public Node Turntable { get; }
    public Effect Poof { get; }
    public Effect Smoke { get; }

    /// <summary>The painted theatre behind the podium.</summary>
    public static Picture Scenery(float height) =>
        new(
            Screen.Width,
            (int)height,
            c =>
            {
                // The painting goes from back to front: wall and floor, twinkles, the beam with
                // its pool of light, then the curtains and the fringe over them.
                float middle = Screen.Width / 2f;
                float horizon = height - 400;
                c.Box(0, 0, Screen.Width, horizon, Color.Hex(0x3b2a8c).To(Palette.Purple));
                c.Box(0, horizon, Screen.Width, 400, Palette.DarkWood.To(Palette.Wood));
                // Nineteen lines stand 110 apart at the horizon and 190 apart at the bottom, so
                // the boards seem to run towards the viewer. Plank 2 goes from 220 right of the
                // middle to 380.
                for (int plank = -9; plank <= 9; plank++)
                    c.Line(middle + plank * 110, horizon, middle + plank * 190, height, Palette.Ink.WithAlpha(0.2f), 5);
                c.Box(0, horizon - 14, Screen.Width, 24, Palette.Ink.WithAlpha(0.55f));
                // Position follows from the index through Scatter, and the size cycles through 26,
                // 40 and 54.
                for (int i = 0; i < 26; i++)
                    c.Picture(
                        Twinkle,
                        Kit.Scatter(i) * Screen.Width,
                        140 + Kit.Scatter(i, 1) * (horizon - 260),
                        26 + 14 * (i % 3),
                        26 + 14 * (i % 3)
                    );

                var beam = Palette.Hazard.Lighter(0.6f);
                // The beam widens from 220 across at the top to 900 at the floor; the oval after
                // it repeats the 450 half-width, so the pool of light meets the beam's edges.
                c.Polygon(
                    beam.WithAlpha(0.55f).To(beam.WithAlpha(0.12f)),
                    (middle - 110, 0),
                    (middle + 110, 0),
                    (middle + 450, height - 230),
                    (middle - 450, height - 230)
                );
                c.Oval(middle, height - 230, 450, 120, beam.WithAlpha(0.35f));

                DrawCurtain(c, horizon + 90);
                // Moving the origin to the right edge and flipping x makes the same left-hand
                // curtain come out mirrored on the right.
                c.Translate(Screen.Width, 0);
                c.Scale(-1, 1);
                DrawCurtain(c, horizon + 90);
                // The flip is still in force here, but one oval falls on the middle, so the row is
                // symmetrical and looks the same. With a middle of 540, x runs -30, 160, 350, 540
                // and on; starting left of zero and ending past the width covers both edges.
                for (float x = middle % 190 - 190; x < Screen.Width + 190; x += 190)
                    c.Oval(x, 0, 112, 78, Palette.Bad.Darker(0.3f).To(Palette.Bad).Outlined(Palette.Gold, 10));
            }
        );

    /// <summary>Puts one of the four kinds of character on the turntable, scaled away.</summary>
    public ShopCharacterController Model(CustomizeCharacterGender gender, CustomizeCharacterType type)
    {
        var sex = gender == CustomizeCharacterGender.Male ? Gender.Male : Gender.Female;
        var person = type == CustomizeCharacterType.Guard ? Cast.Guard(sex) : Cast.Prisoner(sex, 0, isRandom: false);
        person.Get<Figure>().Mood = Mood.Happy;
        // The animator goes on before the controller, which looks it up on the same node. The
        // person starts at scale zero and so is unseen until scaled up.
        return Turntable
            .Put(person.Scaled(0).OnLayer(LayerMask.Offstage).With(new Animator(ShopCharacterController.Moves)))
            .Add(new ShopCharacterController());
    }

    /// <summary>
    /// Made once and shared by the 26 stamps in the scenery.
    /// </summary>
    private static Picture Twinkle { get; } =
        new(100, 100, c => c.Path(Sticker.Spokes(50, 50, 4, 50, 13), Color.White.WithAlpha(0.4f)));

    /// <summary>
    /// The top disc is 0.05 high and centred at -0.025, so its surface lies at height 0, where the
    /// models stand. The other discs stack downwards from it.
    /// </summary>
    private static Node Podium() =>
        Kit.Solid(() =>
                [
                    Shape.Cylinder(0.62f, 0.05f, Palette.Paper, 32).At(0, -0.025f),
                    Shape.Cylinder(0.65f, 0.14f, Palette.Pink, 32).At(0, -0.1f),
                    Shape.Cylinder(0.69f, 0.04f, Palette.Gold, 32).At(0, -0.18f),
                    Shape.Ball(0.035f, Palette.Hazard.Lighter(0.5f), 6).At(0, -0.095f, 0.65f).Around(14),
                ]
            )
            .Grounded(0.5f, 0.36f);

    /// <summary>
    /// Draws the left curtain from the top edge down to drop, gathered at the tie, about two thirds
    /// of the way down.
    /// </summary>
    private static void DrawCurtain(SKCanvas c, float drop)
    {
        float width = 0.3f * Screen.Width - 130;
        float tie = 0.66f * drop;
        // The widest fold is drawn first and narrower ones over it, in alternating shades. An edge
        // starts at x, is drawn in to 0.42 x at the tie and flares to 0.72 x at the hem. The
        // outermost fold, 4, has the full-strength outline.
        for (int fold = 4; fold > 0; fold--)
        {
            float x = width * fold / 4;
            var cloth = fold % 2 == 0 ? Palette.Bad : Palette.Bad.Darker(0.18f);
            // The path text needs a point as its decimal mark, so it is formatted invariantly; a
            // culture that writes commas would spoil the numbers.
            c.Path(
                FormattableString.Invariant(
                    $"M-20 -20H{x}Q{x} {0.7f * tie} {0.42f * x} {tie}Q{0.7f * x} {tie + 120} {0.72f * x} {drop}H-20z"
                ),
                cloth.Darker(0.15f).To(cloth).Outlined(Palette.Ink.WithAlpha(fold == 4 ? 1 : 0.25f), 8)
            );
        }
        // The band ends at 0.42 * width + 18, a little beyond the gathered edge of the widest
        // fold.
        c.Box(-30, tie - 20, 0.42f * width + 48, 44, Palette.Hazard.To(Palette.Gold).Outlined(Palette.Ink, 7), 22);
    }
}

/*
 * Builds the gym and hands Day16Manager what it needs: the prisoners, their marks, the meter and
 * the signs. Each prisoner gets a hidden lifter for every model of both genders, and each lifter
 * has his own barbell, animator and sweat. Clip events join these up: LetGo drops the held
 * barbell, while the success and ground events call Celebrate and Crash here and haptics in
 * AnimEvents. Build must set the camera and the resting barbell first, because the helpers it
 * calls later read those fields.
 */
namespace Warden;

/// <summary>A corner of the gym, with the lifting platform at the origin.</summary>
public sealed class BarbellScene : MechanicScene
{
    /// <summary>
    /// Shared by the room and the hook of the punching bag, so that the bag stays joined to the
    /// ceiling.
    /// </summary>
    private const float CeilingHeight = 4.6f;

    /// <summary>
    /// One place for each prisoner, and the length also sets the number of badges. The badges' x,
    /// (i - 1) * 190, gives -190, 0 and 190, which is centred only for three.
    /// </summary>
    private static readonly Vector3[] Queue = [new(-0.1f, 0, 1), new(-0.85f, 0, 2), new(0.9f, 0, 2.3f)];

    /// <summary>
    /// The one barbell on the floor. Every held barbell has it as its Rest, and Day16Manager gets
    /// it as FakeBarbell.
    /// </summary>
    private Node restingBarbell = null!;
    private Camera camera = null!;

    protected override void Build()
    {
        camera = AddCamera(from: new(0, 2.15f, -4.15f), at: new(0, 1.3f, 0), fieldOfView: 50);
        Lighting = Lights.Day(reach: 4);
        Put(Gym().Merged());
        // Raised by the plates' radius so that they touch the floor, and set a reach toward the
        // camera, in front of a lifter who stands at the origin.
        restingBarbell = Put(GymProps.Barbell().At(0, GymProps.PlateRadius, -Lifting.Reach));

        // The same needle goes into the dial and to the manager as BarSlider, so moving it there
        // moves it on the meter.
        var needle = UiRect.Of(GymProps.Needle).At(0, -GymProps.PivotBelow);
        Add(
            new Day16Manager
            {
                Prisoners = [.. Queue.Select(Prisoner)],
                PrisonerStartingPosition = Mark(-2.6f, 0, 0.7f),
                PrisonerPosition = Mark(0, 0, 0).Turned(180),
                LeavingPosition = Mark(2.9f, 0, 0.8f),
                Bar = Meter(needle),
                BarSlider = needle,
                FakeBarbell = restingBarbell,
                Tutorial = Ui.Put(
                    Sign("TAP TO LIFT", Palette.Info).Holding(Widgets.Hand(Gesture.Tap()).At(300, 30).Scaled(0.8f))
                ),
                RemainingBacks = [.. Queue.Select((_, i) => Badge(x: (i - 1) * 190))],
                RedFeedback = Ui.Put(Sign("TOO HEAVY!", Palette.Bad, Icons.CrossBadge)),
                YellowFeedback = Ui.Put(Sign("ALMOST...", Palette.Gold, Icons.Warning)),
                GreenFeedback = Ui.Put(Sign("GOOD LIFT!", Palette.Good, Icons.Star)),
            }
        );
    }

    private static Node Gym()
    {
        var floor = Sets.TiledFloor(8, 9, Palette.Sky);
        var room = new Room(8, 9, CeilingHeight, Palette.Purple, floor).At(0, 0, -0.7f);
        room.BackWall.Holding(
            Props.Sign("THE IRON BARS GYM", Palette.Purple, 2.5f, 0.5f).At(0, 3.1f),
            Props.Window().At(0, 2.05f),
            Props.Poster(GymProps.Poster).At(-1.2f, 2.15f),
            Props.WallClock().At(1.2f, 2.3f),
            Props.Pipe(8, Palette.Chrome).At(0, 3.98f),
            Props.WallLamp().At(-2.1f, 3),
            Props.WallLamp().At(2.1f, 3),
            Props.Locker().At(-2.3f, 0, -0.3f),
            GymProps.DumbbellRack().At(0, 0, -0.3f)
        );
        return new Node("Gym").Holding(
            room,
            GymProps.Platform().At(0, 0, -0.1f),
            GymProps.PunchingBag(drop: 2.6f).At(1.85f, CeilingHeight, 2.6f),
            Props.Bench(1.3f).At(-1.75f, 0, 1.9f).Turned(90),
            GymProps.Kettlebell(Palette.Pink).At(-1.25f, 0, -0.5f).Turned(20),
            GymProps.PlateStack().At(1.3f, 0, -0.45f)
        );
    }

    private Day16Prisoner Prisoner(Vector3 place)
    {
        // A turn of 180 faces the camera, and the rest angles each prisoner in toward the middle:
        // 171.5 degrees at x = -0.85 and 189 at x = 0.9.
        var prisoner = Put(new Node("Prisoner").At(place).Turned(180 + 10 * place.X));
        LifterModel[] Models(Gender gender) =>
            [.. Enumerable.Range(0, Cast.Models).Select(model => Lifter(prisoner.Put(Cast.Prisoner(gender, model))))];
        return prisoner.Add(
            new Day16Prisoner { MaleModels = Models(Gender.Male), FemaleModels = Models(Gender.Female) }
        );
    }

    private LifterModel Lifter(Node person)
    {
        // Hidden, since only one of a prisoner's many models is wanted at a time. AnimEvents sits
        // on the same node as the animator whose clips it hears.
        var figure = person.Hidden().With(new AnimEvents()).Get<Figure>();
        // Made before the animator, which needs its Drop as a handler.
        var barbell = person.Put(GymProps.Barbell()).Add(new HeldBarbell { Lifter = figure, Rest = restingBarbell });
        // A random phase keeps the lifters from moving in step.
        var animator = person
            .Add(new Animator(Lifting.Moves) { Phase = Chance.Value })
            .On(Lifting.LetGo, barbell.Drop)
            .On(AnimEvents.BarbellSuccess, Celebrate)
            .On(AnimEvents.BarbellHitGround, Crash);
        return new(animator, barbell.Node, figure.Head.Put(Effects.Sweat().Playing().At(0, 0.35f)));
    }

    private static void Celebrate()
    {
        Sfx.Play(Sounds.Fanfare);
        Effects.Confetti().FireAt(new(0, 1.6f, 0.3f), 0.7f);
    }

    /// <summary>
    /// Not static like Celebrate, because it shakes this scene's camera. The two puffs rise at the
    /// resting barbell's z, 0.6 to either side of its middle.
    /// </summary>
    private void Crash()
    {
        Sfx.Play(Sounds.Thump);
        camera.Node.ShakePosition(0.3f, 0.04f, vibrato: 25);
        Effects.Puff().FireAt(new(-0.6f, 0.05f, -Lifting.Reach), 0.5f);
        Effects.Puff().FireAt(new(0.6f, 0.05f, -Lifting.Reach), 0.5f);
    }

    /// <summary>It hangs so near the camera that its short drop brings it in from above the screen.</summary>
    private Node Meter(UiRect needle)
    {
        // This is where the meter ends up: a point on the screen carried out to 1.55 in front of
        // the camera. The node starts BarDrop above it, and takes the camera's rotation so that
        // the dial is seen flat on.
        var lowered = camera.ToWorld(new(Screen.Centre.X, 1940), depth: 1.55f);
        var face = UiRect.Of(GymProps.Dial).Holding(needle).InWorld(0.52f);
        var meter = Put(new Node("Meter").Holding(face).At(lowered + Vector3.Up * Day16Manager.BarDrop));
        meter.Rotation = camera.Node.Rotation;
        return meter;
    }

    private Image Badge(float x) =>
        Ui.Put(
            Widgets
                .Card(170, 140, Color.White)
                .Anchored(Anchor.Top, x, -125)
                .Holding(UiRect.Of(GymProps.Icon, 120).At(0, 6))
        ).Image;

    /// <summary>
    /// The hint and the three verdicts all come from here and share one spot at the foot of the
    /// screen, so they are meant to be shown one at a time. Each starts hidden.
    /// </summary>
    private static UiRect Sign(string text, Color color, Picture? icon = null) =>
        Widgets
            .Pill(text, color, icon, width: 800, height: 190)
            .Anchored(Anchor.Bottom, 0, 250)
            .With(new PoppingIn(0.3f))
            .Hidden();
}

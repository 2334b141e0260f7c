/*
 * Tests the pieces a mechanic is built from: sequences run in order, praise notes, pose resets and
 * touch triggers. The scene tests load a StepsScene, whose Build makes one praise note and three
 * Steps under a SequenceManager. A frame must pass after loading before the note can be used. The
 * Steps write to a list handed in by the test, so the order of calls can be compared as one
 * string.
 */
namespace Warden.Tests;

public sealed class MechanicTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so every case gets its own world and
    /// Dispose ends it.
    /// </summary>
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Only the sequence at the starting index is initialised; later ones are just entered.
    /// Starting at 2 therefore gives "init 2, enter 2, end".
    /// </summary>
    [Theory]
    [InlineData(0, "init 0, enter 0, enter 1, enter 2, end")]
    [InlineData(2, "init 2, enter 2, end")]
    public void ASequenceAloneRunsFromItsIndexAndEndsOnce(int index, string expected)
    {
        List<string> story = [];
        using var ends = Mechanic.Ended.Subscribe(() => story.Add("end"));
        Mechanic.LoadAlone(new(GameNames.ClothRequest, index, () => new StepsScene(story)));
        box.Run(5);
        // The sequences have long run out by now, as three of 0.3 seconds take about one second.
        // This surplus exit must not raise a second end.
        SequenceManager.Required.OnSequenceExit();
        box.Run(2);
        Assert.Equal(expected, string.Join(", ", story));
    }

    [Fact]
    public void PraisePlaysOnceEachTimeItIsShown()
    {
        var scene = new StepsScene([]);
        Scenes.Load(() => scene);
        box.Step();
        for (int play = 0; play < 2; play++)
        {
            scene.Nice.Node.Show();
            box.Run(0.5f);
            Assert.Equal(("NICE!", 1), (scene.Nice.FeedbackText.Text, scene.Nice.FeedbackText.Alpha));
            box.Run(1);
            Assert.False(scene.Nice.Node.IsShown);
        }
    }

    [Fact]
    public void PraiseAskedForAgainWhileItIsUpCarriesOn()
    {
        var scene = new StepsScene([]);
        Scenes.Load(() => scene);
        box.Step();
        var (note, words) = (scene.Nice, scene.Nice.FeedbackText);
        note.Play();
        box.Run(0.5f);
        float risen = words.Rect.LocalPosition.Y;

        // A restart would put the words back at their starting height, so standing above the
        // earlier height shows that the running animation went on.
        note.Play();
        box.Step();
        Assert.Equal(1, words.Alpha);
        Assert.True(words.Rect.LocalPosition.Y > risen);
        box.Run(0.75f);
        Assert.False(note.Node.IsShown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1125)]
    public void ANoteKeptOnScreenLeansInFromTheEdgeItIsPutAt(float x)
    {
        var scene = new StepsScene([]);
        Scenes.Load(() => scene);
        box.Step();
        scene.Nice.KeepsOnScreen = true;
        ((UiRect)scene.Nice.Node).Anchored(Anchor.BottomLeft).At(x, 1000).Show();
        box.Step();

        var words = scene.Nice.FeedbackText;
        // The words are centred on their rect, so they fit while the centre keeps half their width
        // from both edges. The note itself must stay at x; only its words move.
        float half = words.Style.Measure(words.Text).X / 2;
        Assert.InRange(words.Rect.ToScreen(Vector2.Zero).X, half, Screen.Width - half);
        Assert.Equal(x, ((UiRect)scene.Nice.Node).ToScreen(Vector2.Zero).X, 0.01f);
    }

    [Fact]
    public void AResetBringsBackTheParentAndThePose()
    {
        var shelf = Scenes.Spawn(new Node().At(1, 0).Scaled(2));
        var shirt = shelf.Put(new Node().At(0, 1).Turned(30).With(new ResetGameObject()));
        // The frame lets the component take note of the starting parent and pose before they are
        // changed.
        box.Step();
        shirt.SetParent(null);
        shirt.At(5, 5).Turned(90).Scaled(3).Get<ResetGameObject>().ResetGO();

        Assert.Equal((shelf, Vector3.One), (shirt.Parent, shirt.Scale));
        // The shelf stands at x 1 with scale 2, so the shirt's local height of 1 becomes 2 in the
        // world.
        Near.Equal(new(1, 2, 0), shirt.Position);
        Near.Equal(new(0, 30, 0), shirt.Angles);
    }

    [Fact]
    public void ADisabledTriggerIgnoresTouches()
    {
        int touches = 0;
        var trigger = new TriggerInput(() => touches++) { IsEnabled = false };
        box.Add(new Camera());
        Scenes.Spawn(new Node().At(0, 0, 5).With(new SphereCollider(1)).With(trigger));
        box.Tap(Screen.Centre);
        trigger.IsEnabled = true;
        box.Tap(Screen.Centre);
        Assert.Equal(1, touches);
    }

    private sealed class Step(int number, List<string> story) : Sequence
    {
        public override void OnSequenceInit() => story.Add($"init {number}");

        public override void OnSequenceEnter()
        {
            story.Add($"enter {number}");
            // Each step ends itself, which is what carries the manager on to the next one without
            // input.
            After(0.3f, OnSequenceExit);
        }
    }

    private sealed class StepsScene(List<string> story) : MechanicScene
    {
        public UiFeedback Nice { get; private set; } = null!;

        protected override void Build()
        {
            Nice = Praise("NICE!");
            Add(
                new SequenceManager
                {
                    Sequences = [.. Enumerable.Range(0, 3).Select(number => Add(new Step(number, story)))],
                    FadeScreen = FadeScreen(),
                }
            );
        }
    }
}

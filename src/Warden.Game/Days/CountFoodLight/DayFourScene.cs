namespace Warden;

/// <summary>A scene of day four. It lends its camera and interface to the sets, which its scenes share.</summary>
public abstract class DayFourScene : MechanicScene
{
    public Camera Camera => field ??= AddCamera(from: Vector3.Zero, at: Vector3.Forward);

    public static new T ByShape<T>(T tall, T classic, T tablet) => MechanicScene.ByShape(tall, classic, tablet);

    /// <summary>One of a crowd. Women keep their own hair, since a random head is too often a bald one.</summary>
    public static Node Inmate(Gender gender, int? model = null) =>
        Cast.Prisoner(gender, model ?? Chance.Index(Cast.Models), isRandom: gender == Gender.Male);

    public new UiFeedback Praise(params string[] texts) => base.Praise(texts);

    public new UiFeedback Mistake(params string[] texts) => base.Mistake(texts);

    /// <summary>An empty set, which brings its light and its share of the interface whenever it is shown.</summary>
    public (Node Set, UiRect Ui) NewEnvironment(Lighting lighting, Color background)
    {
        var ui = Ui.Put(new UiRect().Stretched().Hidden());
        return (Put(new Node("Environment").With(new Ambience(this, lighting, background, ui))), ui);
    }

    private sealed class Ambience(DayFourScene scene, Lighting lighting, Color background, UiRect ui) : Component
    {
        protected override void OnEnable()
        {
            (scene.Lighting, scene.Camera.Background) = (lighting, background);
            (scene.Camera.Near, scene.Camera.Far) = (0.2f, 120);
            ui.Show();
        }

        protected override void OnDisable() => ui.Hide();
    }
}

namespace Warden;

/// <summary>The base of a scene's builder. It brings the scene's sound, and short ways to what most scenes need.</summary>
public abstract class MechanicScene : Scene
{
    protected MechanicScene() => Audio = Add(new AudioManager());

    protected AudioManager Audio { get; }

    /// <summary>The scene's canvas, made when first used.</summary>
    protected Canvas Ui => field ??= Put(NewCanvas());

    /// <summary>A value for each shape of screen.</summary>
    protected static T ByShape<T>(T tall, T classic, T tablet) =>
        GameManager.PhoneRatio switch
        {
            PhoneRatio.IphoneX => tall,
            PhoneRatio.Iphone7 => classic,
            _ => tablet,
        };

    protected virtual Canvas NewCanvas() => new Canvas().With(new ShownInPlay());

    protected Camera AddCamera(Vector3 from, Vector3 at, float fieldOfView = 60) =>
        Put(new Node("Camera").At(from).Facing(at)).Add(new Camera { FieldOfView = fieldOfView });

    /// <summary>A cheer with a chime, of one of the texts. <see cref="UiFeedback.Play"/> it.</summary>
    protected UiFeedback Praise(params string[] texts) =>
        Feedback(texts is [] ? ["GREAT!", "NICE!", "PERFECT!", "AWESOME!"] : texts, Palette.Hazard, Sounds.Right);

    /// <summary>The notice of a wrong move, with a buzz.</summary>
    protected UiFeedback Mistake(params string[] texts) =>
        Feedback(texts is [] ? ["TRY AGAIN!"] : texts, Palette.Bad, Sounds.Wrong);

    /// <summary>A fade over what the canvas holds so far.</summary>
    protected Fade FadeScreen() => Ui.Put(Widgets.Fade()).Add(new Fade());

    private UiFeedback Feedback(string[] texts, Color color, SoundClip sound)
    {
        var holder = Ui.Put(new UiRect().Named("Feedback").At(0, 450).Hidden());
        var text = holder.Put(Widgets.Praise(texts[0], color)).Label;
        return holder.Add(
            new UiFeedback
            {
                FeedbackTexts = texts,
                FeedbackText = text,
                Sound = sound,
            }
        );
    }
}

/*
 * Gives a prisoner a body of the wanted gender and shows his alarm when something is found. The
 * Make methods lead to Become, which has to run before Flinch, because Animator is null until
 * then.
 */
namespace Warden;

/// <summary>A prisoner under search, who takes one of the models of a gender.</summary>
public abstract class Suspect : Component
{
    private const float ShockTime = 0.9f;

    public required Func<Node>[] MaleModels { get; init; }
    public required Func<Node>[] FemaleModels { get; init; }

    public Animator Animator { get; private set; } = null!;
    protected Figure Figure => Animator.Node.Get<Figure>();

    public void MakeMale() => Become(MaleModels);

    public void MakeFemale() => Become(FemaleModels);

    public void Make(Gender gender)
    {
        if (gender == Gender.Male)
            MakeMale();
        else
            MakeFemale();
    }

    /// <summary>Something has been found.</summary>
    public void Flinch()
    {
        Figure.Mood = Mood.Surprised;
        Animator.Node.PunchScale(new(-0.03f, 0.04f, 0), 0.4f, vibrato: 6);
        // Figure is looked up when the timer fires, so a body swapped in meanwhile gets the mood.
        After(ShockTime, () => Figure.Mood = Mood.Nervous);
    }

    private void Become(Func<Node>[] models)
    {
        Animator?.Node.Destroy();
        Animator = Node.Put(Chance.Pick(models)()).Get<Animator>();
        Figure.Mood = Mood.Nervous;
    }
}

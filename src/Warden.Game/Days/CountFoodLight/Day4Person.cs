namespace Warden;

/// <summary>A guard or prisoner of day four, who takes a model of the prison's gender when first shown.</summary>
/// <param name="model">Makes a figure with its animator.</param>
public abstract class Day4Person(Func<Gender, Node> model) : Component
{
    public Animator Animator { get; private set; } = null!;

    public void MakeMale() => Become(Gender.Male);

    public void MakeFemale() => Become(Gender.Female);

    protected override void OnCreate() => Become(Prison.Gender);

    private void Become(Gender gender)
    {
        Animator?.Node.Destroy();
        Animator = Node.Put(model(gender)).Get<Animator>();
    }
}

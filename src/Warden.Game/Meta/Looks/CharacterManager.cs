namespace Warden;

/// <summary>The base of the look controllers. It dresses the figure on its node in the costume taken in the shop.</summary>
public abstract class CharacterManager : MonoSingleton<CharacterManager>
{
    public Figure Figure => Node.Get<Figure>();
    public abstract Costumes Costumes { get; }

    /// <summary>How the model looks before this controller has run.</summary>
    public abstract Look BuiltLook { get; }

    protected Outfit Worn => Figure.Look.Outfit;
    protected virtual bool FollowsShop => true;

    public void AssignCharacterCustomization()
    {
        if (Costumes.Taken is { } costume)
            Wear(costume);
    }

    /// <summary>Changes clothes, until the shop next says otherwise.</summary>
    public void Wear(Outfit outfit) => Figure.Look = LookIn(outfit);

    public void AssignShirtMaterial(Cloth assignedMat) => Wear(Worn with { Top = assignedMat });

    /// <summary>How the model would look in other clothes.</summary>
    public virtual Look LookIn(Outfit outfit) => Figure.Look with { Outfit = outfit };

    protected override void OnEnable()
    {
        if (FollowsShop)
            Listen(ShopManager.OnCharacterSelected, AssignCharacterCustomization);
    }

    protected override void OnStart()
    {
        if (FollowsShop)
            AssignCharacterCustomization();
    }
}

namespace Warden;

public sealed class MaleGuardController : CharacterManager
{
    public override Costumes Costumes => Costumes.MaleGuard;
    public override Look BuiltLook =>
        new(Physiques.Officer, Costumes.ById[0]) { Hair = Hairstyle.Cropped, Beard = Beard.Moustache };
}

public sealed class FemaleGuardController : CharacterManager
{
    public override Costumes Costumes => Costumes.FemaleGuard;
    public override Look BuiltLook =>
        new(Physiques.Woman, Costumes.ById[0]) { Hair = Hairstyle.ShortTail, HairColor = HairColors.Chestnut };
}

/// <summary>Marks a guard's model.</summary>
public sealed class GuardController : Component
{
    /// <summary>The animator the scene has given the model, if any.</summary>
    public Animator? CharacterAnimator => Node.TryGet<Animator>();
}

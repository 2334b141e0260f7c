/*
 * Gives the male and female guard their costume list, starting look and hat colouring. The hat
 * methods build a changed outfit from the worn one and pass it to Wear, so the colour lasts until
 * another outfit is worn, such as when the shop's selection event fires.
 */
namespace Warden;

public sealed class MaleGuardController : CharacterManager
{
    public override Costumes Costumes => Costumes.MaleGuard;
    /// <summary>
    /// Hair and beard sit outside the outfit, so LookIn keeps them through a change of clothes.
    /// </summary>
    public override Look BuiltLook =>
        new(Physiques.Officer, Costumes.ById[0]) { Hair = Hairstyle.Cropped, Beard = Beard.Moustache };

    public void AssignHatMaterial(Color assignedHatMaterial)
    {
        // A bareheaded outfit is left as it is, since there is no hat to copy.
        if (Worn.Hat is { } hat)
            Wear(Worn with { Hat = hat with { Color = assignedHatMaterial } });
    }
}

public sealed class FemaleGuardController : CharacterManager
{
    public override Costumes Costumes => Costumes.FemaleGuard;
    public override Look BuiltLook =>
        new(Physiques.Woman, Costumes.ById[0]) { Hair = Hairstyle.ShortTail, HairColor = HairColors.Chestnut };

    /// <summary>Colours the hat's crown, and its band.</summary>
    public void AssignHatMaterial(Color assignedFirstMat, Color assignedSecondMat)
    {
        if (Worn.Hat is { } hat)
            Wear(Worn with { Hat = new(hat.Style, assignedFirstMat, assignedSecondMat) });
    }
}

/// <summary>Marks a guard's model.</summary>
public sealed class GuardController : Component
{
    /// <summary>The animator the scene has given the model, if any.</summary>
    public Animator? CharacterAnimator => Node.TryGet<Animator>();
}

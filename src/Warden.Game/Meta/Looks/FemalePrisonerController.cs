/*
 * Gives three female prisoner models their physique, own hair colour and hairstyles, and leaves
 * the dressing and styling to PrisonerLookController. The beard list is empty, so no beard is
 * drawn at random and the lookup yields the default. Each sealed class shows the inherited HairNo
 * as its own enum through a plain cast, so the enum's order must match the order of the hairstyle
 * array.
 */
namespace Warden;

public abstract class FemalePrisonerController(Physique physique, Color ownHairColor, Hairstyle[] hairs)
    : PrisonerLookController(physique, ownHairColor, hairs, beards: [])
{
    public override Costumes Costumes => Costumes.FemalePrisoner;

    protected override IReadOnlyList<Color> HairColorsOf(CustomizeManager manager) => manager.FemalePrisonHairColors;
}

public sealed class FemalePrisoner1Controller()
    : FemalePrisonerController(
        Physiques.Athletic,
        HairColors.Black,
        [Hairstyle.Cropped, Hairstyle.Long, Hairstyle.Ponytail, Hairstyle.Mohawk]
    )
{
    /// <summary>
    /// HorseTail is 2 and so picks Hairstyle.Ponytail; NoHair is 4, just past the array, and picks
    /// the default style.
    /// </summary>
    public FemalePrisoner1Hair FemalePrisoner1Hair
    {
        get => (FemalePrisoner1Hair)HairNo;
        // This stores the number alone; the figure changes when it is next styled, by
        // AssignCharacterAppearance or Wear.
        set => HairNo = (int)value;
    }
}

public sealed class FemalePrisoner2Controller()
    : FemalePrisonerController(
        Physiques.Plump,
        HairColors.Black,
        [Hairstyle.Wild, Hairstyle.Bunches, Hairstyle.Pixie, Hairstyle.Wavy]
    )
{
    public FemalePrisoner2Hair FemalePrisoner2Hair
    {
        get => (FemalePrisoner2Hair)HairNo;
        set => HairNo = (int)value;
    }
}

public sealed class FemalePrisoner3Controller()
    : FemalePrisonerController(
        Physiques.Petite,
        HairColors.Blond,
        [Hairstyle.Bun, Hairstyle.Bob, Hairstyle.Braids, Hairstyle.ShortTail]
    )
{
    public FemalePrisoner3Hair FemalePrisoner3Hair
    {
        get => (FemalePrisoner3Hair)HairNo;
        set => HairNo = (int)value;
    }
}

/*
 * Gives three male prisoner models their physique, hair colour, hairstyles and beards, for
 * PrisonerLookController to choose from and apply. The typed properties are casts over the
 * inherited HairNo and BeardNo, so enum order must follow array order. Setting one changes the
 * number alone; the figure follows when it is next styled.
 */
namespace Warden;

public abstract class MalePrisonerController(Physique physique, Color ownHairColor, Hairstyle[] hairs, Beard[] beards)
    : PrisonerLookController(physique, ownHairColor, hairs, beards)
{
    public override Costumes Costumes => Costumes.MalePrisoner;

    /// <summary>
    /// Shows no hair under a hat, or else the style HairNo selects, and keeps the rest of the look.
    /// The next Wear decides again from the outfit's own hat, so the argument here does not outlast
    /// it.
    /// </summary>
    public void CheckHairCondition(bool isHatActive) =>
        Figure.Look = Figure.Look with { Hair = ShownHair(isHatActive) };

    protected override IReadOnlyList<Color> HairColorsOf(CustomizeManager manager) => manager.MalePrisonHairColors;
}

public sealed class MalePrisoner1Controller()
    : MalePrisonerController(
        Physiques.Stocky,
        HairColors.Brown,
        [Hairstyle.Quiff, Hairstyle.Parted, Hairstyle.Balding],
        [Beard.Moustache, Beard.Goatee, Beard.Short]
    )
{
    public MalePrisoner1Hair MalePrisoner1Hair
    {
        get => (MalePrisoner1Hair)HairNo;
        set => HairNo = (int)value;
    }

    /// <summary>
    /// BeardMustache2 is 1 and picks Beard.Goatee; NoBeardMustache is 3, one past the last beard,
    /// and picks the default.
    /// </summary>
    public MalePrisoner1BeardMustache MalePrisoner1BeardMustache
    {
        get => (MalePrisoner1BeardMustache)BeardNo;
        set => BeardNo = (int)value;
    }
}

public sealed class MalePrisoner2Controller()
    : MalePrisonerController(
        Physiques.Lanky,
        HairColors.Ginger,
        [Hairstyle.Mohawk, Hairstyle.Spiky, Hairstyle.Mop, Hairstyle.Quiff],
        [Beard.Goatee]
    )
{
    public MalePrisoner2Hair MalePrisoner2Hair
    {
        get => (MalePrisoner2Hair)HairNo;
        set => HairNo = (int)value;
    }

    /// <summary>
    /// With one beard in the array, a random draw is between 0, the goatee, and 1, none.
    /// </summary>
    public MalePrisoner2BeardMustache MalePrisoner2BeardMustache
    {
        get => (MalePrisoner2BeardMustache)BeardNo;
        set => BeardNo = (int)value;
    }
}

public sealed class MalePrisoner3Controller()
    : MalePrisonerController(
        Physiques.Brawny,
        HairColors.Black,
        [Hairstyle.FlatTop, Hairstyle.Afro],
        [Beard.Full, Beard.Horseshoe, Beard.MuttonChops, Beard.Handlebar]
    )
{
    public MalePrisoner3Hair MalePrisoner3Hair
    {
        get => (MalePrisoner3Hair)HairNo;
        set => HairNo = (int)value;
    }

    public MalePrisoner3BeardMustache MalePrisoner3BeardMustache
    {
        get => (MalePrisoner3BeardMustache)BeardNo;
        set => BeardNo = (int)value;
    }
}

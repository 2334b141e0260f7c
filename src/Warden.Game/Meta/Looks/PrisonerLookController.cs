namespace Warden;

/// <summary>Decides a prisoner's hair, beard and hair colour. Any of the six models can be handled as one of these.</summary>
/// <param name="hairs">The model's styles. The number after the last means none.</param>
/// <param name="beards">Likewise; empty for a model that has no beard to choose.</param>
public abstract class PrisonerLookController(Physique physique, Color ownHairColor, Hairstyle[] hairs, Beard[] beards)
    : CharacterManager
{
    private bool isCopy;
    private bool isDressed;

    /// <summary>Whether hair and beard are drawn when the model is created, in place of the styles set here.</summary>
    public bool IsRandom { get; set; }
    public bool IsEffectedByShop { get; set; } = true;
    public int HairColorIndex { get; private set; }

    public override Look BuiltLook => Styled(new(physique, Costumes.ById[0]) { HairColor = ownHairColor });

    protected int HairNo { get; set; }
    protected int BeardNo { get; set; }
    protected override bool FollowsShop => IsEffectedByShop;

    public void AssignCharacterAppearance()
    {
        if (IsRandom)
        {
            if (beards.Length > 0)
                BeardNo = Chance.Index(beards.Length + 1);
            HairNo = Chance.Index(hairs.Length + 1);
        }
        Figure.Look = Styled(Figure.Look);
    }

    public void AssignHeadArmTattooSituation(bool isTattoo) =>
        Wear(Worn with { Extras = isTattoo ? Worn.Extras | Extras.Tattoos : Worn.Extras & ~Extras.Tattoos });

    public override Look LookIn(Outfit outfit) => Styled(base.LookIn(outfit));

    /// <summary>Takes the whole look of another prisoner of the same model, whether this one is in the scene yet or not.</summary>
    public void LookLike(PrisonerLookController other)
    {
        if (other.GetType() != GetType())
            throw new ArgumentException($"A {GetType().Name} can't look like a {other.GetType().Name}.", nameof(other));

        (IsRandom, isCopy, isDressed) = (false, true, other.isDressed);
        (HairNo, BeardNo, HairColorIndex) = (other.HairNo, other.BeardNo, other.HairColorIndex);
        Figure.Look = other.Figure.Look;
    }

    protected abstract IReadOnlyList<Color> HairColorsOf(CustomizeManager manager);

    protected Hairstyle ShownHair(bool isHatActive) => isHatActive ? Hairstyle.None : hairs.ElementAtOrDefault(HairNo);

    protected override void OnCreate()
    {
        base.OnCreate();
        AssignCharacterAppearance();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isCopy)
            TintHair();
    }

    protected override void OnStart()
    {
        // A copy keeps the clothes it was given, unless its source had yet to put on the shop's costume.
        if (!(isCopy && isDressed))
            base.OnStart();
        isDressed = true;
    }

    private void TintHair()
    {
        if (CustomizeManager.Instance is not { } manager || Figure.Look.Hair == Hairstyle.None)
            return;

        var colors = HairColorsOf(manager);
        HairColorIndex = Chance.Index(colors.Count);
        Figure.Look = Figure.Look with { HairColor = colors[HairColorIndex] };
    }

    private Look Styled(Look look) =>
        look with
        {
            Hair = ShownHair(isHatActive: look.Outfit.Hat is not null),
            Beard = beards.ElementAtOrDefault(BeardNo),
        };
}

/*
 * Defines the cast as two base bodies, one male and one female, and variants that copy a base and
 * override what sets them apart. Initialisers run in order of text, so the colours, the skins and
 * both bases have to come before the variants. Whatever a variant leaves out follows its base, and
 * through it the defaults of Physique. Civilians borrows most of these bodies too: a new build or
 * nose alters visitors, whereas skin, lipstick, lids, scowl and marks are overridden there.
 */
namespace Warden.Art;

/// <summary>The bodies and faces of the regular cast.</summary>
public static class Physiques
{
    /// <summary>
    /// Irises for some of the cast; the others keep the brown that Physique defaults to.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x3d8fe0);
    private static readonly Color Green = Color.Hex(0x3c9e5f);

    /// <summary>From fair to dark.</summary>
    public static IReadOnlyList<Color> Skins { get; } =
    [Color.Hex(0xffd6bb), Color.Hex(0xfac49c), Color.Hex(0xe5a572), Color.Hex(0xc07f4e), Color.Hex(0xa5683f)];

    /// <summary>
    /// Only the jaw differs from the defaults of Physique, so changing a default changes this man
    /// and his variants.
    /// </summary>
    public static Physique Man { get; } = new(Gender.Male, Skins[1]) { Jaw = 0.3f };

    /// <summary>
    /// Sets nearly all proportions, as the defaults describe a man. The negative jaw makes the
    /// lower head narrower and rounder.
    /// </summary>
    public static Physique Woman { get; } =
        new(Gender.Female, Skins[1])
        {
            Shoulders = 0.198f,
            Waist = 0.138f,
            Hips = 0.195f,
            Belly = 0.118f,
            Chest = 0.168f,
            Arms = 0.84f,
            Legs = 0.95f,
            HeadWidth = 0.22f,
            Jaw = -0.35f,
            Nose = new(0.68f, 0.68f, 0.75f),
            Ears = 0.85f,
            Eyes = 1.1f,
            Brows = 0.6f,
            Lipstick = Color.Hex(0xe8566c),
        };

    /// <summary>
    /// The nose multiplies a standard size: 1.25 makes it 0.0825 wide instead of 0.066.
    /// </summary>
    public static Physique Stocky { get; } =
        Man with
        {
            Shoulders = 0.245f,
            Waist = 0.238f,
            Hips = 0.225f,
            Belly = 0.235f,
            Chest = 0.18f,
            Arms = 1.1f,
            Legs = 1.1f,
            HeadWidth = 0.228f,
            Jaw = 0.6f,
            Nose = new(1.25f, 1.1f, 1.15f),
            Iris = Green,
            Scowl = 0.35f,
            Lids = 0.2f,
            Marks = Marks.Stubble,
        };

    /// <summary>
    /// A length of 1.6 makes the nose 0.112 deep instead of 0.07. With a jaw of -0.4 the skull's
    /// widening below the eyes, 0.015 + 0.055 × jaw, turns slightly negative, so the face tapers.
    /// </summary>
    public static Physique Lanky { get; } =
        Man with
        {
            Skin = Skins[0],
            Shoulders = 0.195f,
            Waist = 0.145f,
            Hips = 0.165f,
            Belly = 0.115f,
            Chest = 0.122f,
            Arms = 0.84f,
            Legs = 0.84f,
            HeadWidth = 0.203f,
            Jaw = -0.4f,
            Nose = new(0.8f, 1.1f, 1.6f),
            Ears = 1.3f,
            Eyes = 1.04f,
            Brows = 0.85f,
            Iris = Blue,
            Scowl = 0.2f,
            Smirk = 1,
            Marks = Marks.Freckles | Marks.Plaster,
        };

    /// <summary>
    /// The jaw is at its upper limit, which widens the lower head by up to 7 percent: 0.015 + 0.055
    /// × 1.
    /// </summary>
    public static Physique Brawny { get; } =
        Man with
        {
            Skin = Skins[4],
            Shoulders = 0.285f,
            Waist = 0.19f,
            Hips = 0.2f,
            Belly = 0.155f,
            Chest = 0.2f,
            Arms = 1.36f,
            Legs = 1.05f,
            HeadWidth = 0.218f,
            Jaw = 1,
            Nose = new(1.4f, 0.9f, 0.9f),
            Ears = 0.9f,
            Eyes = 0.97f,
            Lids = 0.25f,
            Brows = 1.35f,
            Scowl = 0.7f,
            Marks = Marks.Scar,
        };

    /// <summary>
    /// Marks are flags set as a whole, so mole and earrings must be named together. Hips, belly,
    /// chest and legs stay those of the base.
    /// </summary>
    public static Physique Athletic { get; } =
        Woman with
        {
            Skin = Skins[2],
            Shoulders = 0.218f,
            Waist = 0.145f,
            Arms = 0.98f,
            Jaw = 0,
            Lids = 0.35f,
            Brows = 0.8f,
            Iris = Green,
            Lipstick = Color.Hex(0xb83a56),
            Scowl = 0.35f,
            Smirk = 0.8f,
            Marks = Marks.Mole | Marks.Earrings,
        };

    public static Physique Plump { get; } =
        Woman with
        {
            Skin = Skins[4],
            Shoulders = 0.228f,
            Waist = 0.2f,
            Hips = 0.243f,
            Belly = 0.18f,
            Chest = 0.215f,
            Arms = 1.08f,
            Legs = 1.17f,
            HeadWidth = 0.23f,
            Jaw = 0.3f,
            Nose = new(1, 0.72f, 0.72f),
            Lipstick = Color.Hex(0x9c3446),
            Marks = Marks.Earrings,
        };

    /// <summary>
    /// The most pointed chin of the cast: at -0.65 the lower head gets up to 2 percent narrower.
    /// Lipstick and head width come from the base.
    /// </summary>
    public static Physique Petite { get; } =
        Woman with
        {
            Skin = Skins[0],
            Shoulders = 0.182f,
            Waist = 0.122f,
            Hips = 0.172f,
            Belly = 0.105f,
            Chest = 0.145f,
            Arms = 0.76f,
            Legs = 0.84f,
            Jaw = -0.65f,
            Eyes = 1.17f,
            Iris = Blue,
            Marks = Marks.Freckles,
        };

    /// <summary>
    /// The single number for the nose applies to width, height and length alike. Legs keep the
    /// average thickness of 1.
    /// </summary>
    public static Physique Officer { get; } =
        Man with
        {
            Skin = Skins[2],
            Shoulders = 0.245f,
            Waist = 0.2f,
            Hips = 0.205f,
            Belly = 0.175f,
            Chest = 0.175f,
            Arms = 1.12f,
            Jaw = 0.75f,
            Nose = new(1.1f),
            Brows = 1.15f,
        };
}

/*
 * Supplies the lists from which PrisonerLookController.TintHair draws a random index, and persists
 * its node so one instance can serve later scenes; while no instance exists, TintHair leaves the
 * hair colour alone.
 */
namespace Warden;

/// <summary>The hair colours that every scene's prisoners draw from.</summary>
public sealed class CustomizeManager : MonoSingleton<CustomizeManager>
{
    public IReadOnlyList<Color> MalePrisonHairColors { get; init; } =
    [HairColors.Black, HairColors.Brown, HairColors.Chestnut, HairColors.Ginger, HairColors.Blond, HairColors.Grey];

    public IReadOnlyList<Color> FemalePrisonHairColors { get; init; } =
    [HairColors.Black, HairColors.Brown, HairColors.Ginger, HairColors.Blond, HairColors.Pink, HairColors.Violet];

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Persist();
    }
}

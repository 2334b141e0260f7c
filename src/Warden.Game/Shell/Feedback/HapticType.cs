/*
 * Keys HapticManager's table of vibrations; a kind without an entry plays nothing.
 */
namespace Warden;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/*
 * Holds a profile card's looks and stamps, and passes a button's Like or Not to the current
 * TinderManager; other strings, or having no manager, do nothing.
 */
namespace Warden;

/// <summary>A profile's card on the phone.</summary>
public sealed class TinderPhoneCharacter : Component
{
    public required TinderCriterions[] CharacterCriterions { get; init; }
    public required Image LikeEffectImage { get; init; }
    public required Image NotEffectImage { get; init; }

    /// <summary>For the card's buttons.</summary>
    public static void TinderPhoneButtonAction(string swipe)
    {
        if (swipe is TinderManager.Like or TinderManager.Not)
            TinderManager.Instance?.TinderPhoneButtonAction(swipe);
    }
}

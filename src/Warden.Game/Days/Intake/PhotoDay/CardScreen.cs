/*
 * Shows one card at a time on the computer. Load fills in the photo and number and empties both
 * name labels, while the background's colour tells whether the typing is right. All colour changes
 * pass through Tint, so a new one replaces the one still running.
 */
namespace Warden;

/// <summary>What the computer shows of the card being typed. Its node is the root of the screen's content.</summary>
public sealed class CardScreen : Component
{
    public required Image Background { get; init; }
    public required Color ComputerScreenNormalColor { get; init; }
    public required Color ComputerScreenCorrectColor { get; init; }
    public required Color ComputerScreenWrongColor { get; init; }
    public required Image ComputerPrisonerPhoto { get; init; }
    public required Label ComputerPrisonerIdText { get; init; }
    public required Label ComputerPrisonerNameText { get; init; }
    public required Label ComputerPrisonerSurnameText { get; init; }

    public void Load(Day3Card card)
    {
        // Read from the print on the card, so the photo must have been stuck on before this call.
        ComputerPrisonerPhoto.Texture = card.Photo;
        ComputerPrisonerIdText.Text = $"{card.PrisonerId}";
        ComputerPrisonerNameText.Text = ComputerPrisonerSurnameText.Text = "";
        Tint(ComputerScreenNormalColor, 0.25f);
    }

    public void FlashWrong() => Tint(ComputerScreenWrongColor, 0.1f).Then(() => Tint(ComputerScreenNormalColor, 0.1f));

    public Tween Approve() => Tint(ComputerScreenCorrectColor, 0.5f);

    private Tween Tint(Color color, float seconds)
    {
        // Without this an older tween would go on pulling the background towards its own colour.
        Background.KillTweens();
        return Background.ColorTo(color, seconds);
    }
}

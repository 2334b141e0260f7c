/*
 * Flips the stored vibration and sound switches and shows each state as its button's image.
 * OnCreate wires the buttons and sets the first images; a press on either switch stores the
 * opposite value, then refreshes both images.
 */
namespace Warden;

/// <summary>The vibration and sound switches. While it is open it takes every press.</summary>
public sealed class SettingsPanel : Component
{
    public required UiRect Card { get; init; }
    public required UiRect HapticButton { get; init; }
    public required UiRect AudioButton { get; init; }
    public required UiRect CloseButton { get; init; }

    /// <summary>Everything round the card; a press there closes it too.</summary>
    public required UiRect Surround { get; init; }
    public required Texture OnSprite { get; init; }
    public required Texture OffSprite { get; init; }

    public void Open()
    {
        Node.Show();
        Card.Scaled(0).ScaleTo(1, 0.2f);
    }

    public void HapticButtonAction()
    {
        // A switch never stored reads as on, so its first press turns it off.
        Switches.IsHapticOn = !Switches.IsHapticOn;
        CheckSettingsImages();
    }

    public void AudioButtonAction()
    {
        // AudioManager reads this switch on each update, so a loop already running falls silent or
        // is heard again without a restart.
        Switches.IsAudioOn = !Switches.IsAudioOn;
        CheckSettingsImages();
    }

    protected override void OnCreate()
    {
        HapticButton.OnClick(HapticButtonAction);
        AudioButton.OnClick(AudioButtonAction);
        CloseButton.OnClick(Node.Hide);
        Surround.OnClick(Node.Hide);
        // Open does not refresh the images; they follow the switches only from here and after a
        // press.
        CheckSettingsImages();
    }

    private void CheckSettingsImages()
    {
        HapticButton.Image.Texture = Switches.IsHapticOn ? OnSprite : OffSprite;
        AudioButton.Image.Texture = Switches.IsAudioOn ? OnSprite : OffSprite;
    }
}

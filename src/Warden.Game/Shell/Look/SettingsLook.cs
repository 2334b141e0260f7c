/*
 * Builds the settings window as a hidden, dimmed sheet over the canvas, holding a card with two
 * switch rows and a closing button. The parts are handed to a `SettingsPanel` component on the
 * sheet, together with the two switch pictures. Nothing here reads the saved settings or reacts to
 * a press.
 */
namespace Warden;

internal static class SettingsLook
{
    /// <summary>
    /// Both states are 280 by 130, so one can replace the other without disturbing the row. The
    /// knob and the word trade sides.
    /// </summary>
    private static readonly Picture On = Switch("ON", Palette.Good, knobX: 215, wordX: 88);
    private static readonly Picture Off = Switch("OFF", Palette.Steel.Lighter(0.3f), knobX: 65, wordX: 190);

    public static SettingsPanel Build(UiRect canvas)
    {
        var surround = canvas.Put(
            Decor
                .Sheet(Palette.Night.WithAlpha(0.72f))
                .Named("SettingsPanel")
                .With(new Button { Dips = false })
                .Hidden()
        );
        var card = surround.Put(Widgets.Panel(960, 860, "SETTINGS").At(0, 60));

        // Returns the switch, not the row, since that is what the panel needs. It starts as ON
        // whatever the setting is. Rows are 190 high and their centres 215 apart, which leaves a
        // gap of 25.
        UiRect Row(string name, Picture icon, float y) =>
            card.Put(Widgets.Card(860, 190, Palette.Wall).At(0, y))
                .Holding(
                    UiRect.Of(icon, 130).Inside(Anchor.Left, 30, 6),
                    UiRect.Of(name, Lettering.Body(56)).Inside(Anchor.Left, 180, 6)
                )
                .Put(UiRect.Of(On).Named(name).Inside(Anchor.Right, 30, 6));

        return surround.Add(
            new SettingsPanel
            {
                Surround = surround,
                Card = card,
                HapticButton = Row("VIBRATION", Icons.VibrationOn, 190),
                AudioButton = Row("SOUND", Icons.SoundOn, -25),
                CloseButton = card.Put(
                    Widgets.PillButton("DONE", Palette.Good).Named("Close").Inside(Anchor.Bottom, 0, 80)
                ),
                OnSprite = On,
                OffSprite = Off,
            }
        );
    }

    private static Picture Switch(string word, Color color, float knobX, float wordX) =>
        new(
            280,
            130,
            c =>
            {
                c.Box(5, 5, 270, 120, color.Darker(0.15f).To(color.Lighter(0.15f)).Outlined(Palette.Ink, 8), 60);
                c.Text(word, wordX, 63, Lettering.Title(50));
                // With a radius of 48, the knob spans 167 to 263 when on and 17 to 113 when off,
                // within the body's 5 to 275.
                c.Circle(knobX, 65, 48, Color.White.To(Palette.Floor).Outlined(Palette.Ink, 8));
            }
        );
}

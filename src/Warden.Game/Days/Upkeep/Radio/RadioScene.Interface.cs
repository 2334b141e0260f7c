/*
 * Builds what the player reads: the screen on the radio, the tuning wheel's panel, the hints and
 * the checklist. Build in the other part calls Readout and Wheel first, because Hints hangs a hand
 * on the wheel's panel, and hands the results to BatteryChangeManager. Hints, ticks and the panel
 * start hidden, and the manager shows them as the stages come.
 */
using static Warden.Day12.BatteryChangeManager;

namespace Warden.Day12;

public sealed partial class RadioScene
{
    private static readonly Color Lcd = Color.Hex(0xcdf0b4);

    private static (Label Message, Label Frequency, Image Charge) Readout(Node radio)
    {
        var screen = new UiRect(460, 290).With(new Image(Lcd));
        // Both lines fill the same place, so one has to be hidden while the other shows.
        Label Line(string words, float size) =>
            screen.Put(new UiRect(430, 170).At(0, -48).With(new Label(words, Lettering.Body(size)))).Label;

        // The battery icon is stacked from back to front: dark case, terminal, pale inside and
        // charge. The sizes leave a border of 9 and then a gap of 6.
        screen.Put(new UiRect(180, 76).At(0, 86).With(new Image(Palette.Ink)));
        screen.Put(new UiRect(16, 34).At(96, 86).With(new Image(Palette.Ink)));
        screen.Put(new UiRect(162, 58).At(0, 86).With(new Image(Palette.Paper)));
        var charge = screen.Put(new UiRect(150, 46).At(0, 86)).Add(new Image(Palette.Bad) { Fill = 0.18f });

        var (message, frequency) = (Line("BATTERY LOW", 80), Line("", 150));
        frequency.Node.Hide();
        // Turned to face +z with the radio's front. The 0.024 puts it just clear of the dark
        // plate, which stands out by 0.02.
        radio.Put(screen.InWorld(0.59f).At(0, 0.32f, RadioProps.Front + 0.024f).Turned(180));
        return (message, frequency, charge);
    }

    private (UISteeringWheel Wheel, Label Target) Wheel()
    {
        var panel = Ui.Put(new UiRect().Anchored(Anchor.Bottom, 0, 370).Hidden());
        var wheel = panel.Put(Widgets.Wheel(Palette.Jumpsuit));
        panel.Put(UiRect.Of("FIND", Lettering.Title(48)).At(0, 66));
        var target = panel.Put(UiRect.Of("", Lettering.Title(96, Palette.Hazard)).At(0, -16)).Label;
        // The component sits on the panel and not on the wheel drawn in it, so showing or hiding
        // its node takes the captions along. The limit of 300 leaves room for the farthest target,
        // at -267.
        return (panel.Add(new UISteeringWheel { UIElement = wheel, MaximumSteeringAngle = 300 }), target);
    }

    private Tutorials Hints(Node radio, GlowObjects glows, Node newBattery, Node wheelPanel)
    {
        // Hidden until Enter or StartManager shows it. The hand is a child, so it comes and goes
        // with the banner.
        Node Hint(string words, Gesture? gesture = null)
        {
            var hint = Ui.Put(new UiRect().Stretched().Hidden());
            hint.Put(Widgets.Banner(words).Anchored(Anchor.Top, 0, -385));
            if (gesture is not null)
                hint.Put(Widgets.Hand(gesture).With(new HiddenWhileTouched()));
            return hint;
        }

        var clockwise = Gesture.Circle(250);
        // Targets are negative wheel angles, so the hand runs through the circle's spots
        // backwards.
        var anticlockwise = clockwise with { Spots = [.. Enumerable.Reverse(clockwise.Spots)] };
        // ChangeTheBatteries is the first hint, shown by StartManager, and asks for the radio to
        // be turned over. The tuning hand is kept apart from its banner because it belongs to the
        // wheel's panel, and it shows only while that does.
        return new(
            ChangeTheBatteries: Hint(
                "SWIPE TO TURN IT OVER",
                Gesture.Swipe(700, 0, ((Spot)radio).Shifted(new(-350, -250)))
            ),
            RemoveTheCover: Hint("SLIDE THE COVER DOWN", Gesture.Swipe(0, -440, glows.Cover)),
            RemoveTheBatteries: Hint("PULL THE OLD ONES OUT", Gesture.Swipe(240, -260, Bay(1) + RadioPlace)),
            PlaceTheNewBatteries: Hint("PUT TWO NEW ONES IN", Gesture.Drag(newBattery, glows.BatterySocket1)),
            RotateToAdjustTheFrequency: Hint("TUNE IT IN"),
            RotateToAdjustTheFrequencyHand: wheelPanel.Put(
                Widgets.Hand(anticlockwise).With(new HiddenWhileTouched()).Hidden()
            )
        );
    }

    private CheckList CheckList()
    {
        var card = Ui.Put(Widgets.Card(520, 280, Palette.Paper, 30).Inside(Anchor.TopLeft, 30, 20));
        Node Task(int line, string words)
        {
            // Lines run down from the top at 96, 38, -20 and -78, which fits four on a card 280
            // high.
            float y = 96 - 58 * line;
            card.Put(new UiRect(400, 56).At(45, y).With(new Label(words, Lettering.Body(42).Left)));
            var box = card.Put(Widgets.Card(44, 48, Palette.Floor, 12).At(-205, y));
            // Returns the tick and not its box, so the empty box stays visible until TickOff shows
            // the tick.
            return box.Put(Widgets.Tick(62).Hidden());
        }

        return new(
            Task(0, "Cover off"),
            Task(1, "Old batteries out"),
            Task(2, "New batteries in"),
            Task(3, "Find the frequency")
        );
    }

    /// <summary>Gets a hint's hand out of the way while the player's own is at work.</summary>
    private sealed class HiddenWhileTouched : Component
    {
        protected override void OnUpdate()
        {
            var hand = (UiRect)Node;
            // Goes at once on a touch, but takes a second to fade back in after it.
            hand.Alpha = Pointer.Held ? 0 : Maths.Towards(hand.Alpha, 1, Clock.Delta);
        }
    }
}

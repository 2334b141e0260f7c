/*
 * Lays out a fixed sample of the widget kit on one canvas, so that a picture can show how it
 * looks. Build adds the camera and canvas first, then each section method fills its own band of
 * that shared canvas at hand-set coordinates. Widgets either go through Place, which measures down
 * from the top edge, or are anchored where they are made.
 */
using System.Reflection;

namespace Warden.Playtest;

/// <summary>Every widget and icon on one screen, or the offer box over them.</summary>
public sealed class WidgetSheet(bool showsOffer = false) : Scene
{
    private readonly Canvas ui = new();

    protected override void Build()
    {
        Add(new Camera { Background = Palette.Floor });
        Put(ui);
        Heading();
        Buttons();
        Progress();
        Messages();
        IconGrid();
        // Put up last so that it lies over the sections. Its two callbacks do nothing, as only its
        // look matters here.
        if (showsOffer)
            ui.Put(Widgets.Offer("NEW OUTFIT", Icons.Dress, () => { }, () => { }));
    }

    private void Heading()
    {
        ui.Put(Widgets.Banner("SWIPE TO SORT THEM"));
        ui.Put(Widgets.IconButton(Icons.Skip, Palette.Jumpsuit, 150).Inside(Anchor.TopRight, 30, 30));
        ui.Put(Widgets.Chip(Icons.Coin, "12.500").Inside(Anchor.TopLeft, 50, 50));
        ui.Put(Widgets.Counter(Icons.Handcuffs, 5).Inside(Anchor.Top, 60, 50)).Tally.Count = 2;
    }

    private void Buttons()
    {
        Place(Widgets.PillButton("OTHERS", Palette.Bad, Icons.ArrowLeft), -300, 510);
        Place(Widgets.PillButton("CLAIM", Palette.Good, Icons.Coin).ForAdvertisement(), 250, 510);
        Place(Widgets.IconButton(Icons.Gear, Palette.Info), -440, 710);
        Place(Widgets.IconButton(Icons.Shop, Palette.Hazard, caption: "SHOP"), -240, 710);
        Place(Widgets.PillButton("UNLOCK", Palette.Purple, width: 380).Priced("1.500"), 70, 700);
        // Filled part way, like the bar, slider and steps below, so that both the full and the
        // empty portion show.
        Place(Widgets.RingGauge(Palette.Good, 220, Icons.Clock), 410, 730).Filling.Fill = 0.7f;
    }

    private void Progress()
    {
        Place(Widgets.ProgressBar(Palette.GuardShirt, 480, icon: Icons.Drop), -240, 910).Filling.Fill = 0.6f;
        Place(Widgets.Slider(Palette.Jumpsuit, 440), 280, 910).Get<Slider>().Value = 0.4f;
        Place(Widgets.StepStrip(4), -200, 1060).Steps.Done = 2;
        Place(Widgets.Tick(150), 260, 1060);
        Place(Widgets.Cross(150), 430, 1060);
    }

    private void Messages()
    {
        Place(Widgets.Bubble("I only borrowed that elephant!", 560), -260, 1400);
        Place(Widgets.Bubble(Icons.Meal, 190), 130, 1400);
        Place(Widgets.Praise("GREAT!"), -250, 1490);
        Place(Widgets.Arrow(new(1, 1), size: 170), 130, 1500);
        Place(Widgets.Hand(Gesture.Hold()), 320, 1270);
    }

    private void IconGrid()
    {
        // Column offsets run from -4 to 4, which centres the row only because the count is odd.
        // Icon 10 falls in column 1 of row 1: x = (1 - 4) * 116 = -348 and y = -90 - 116 = -206.
        const int Columns = 9;
        const float Pitch = 116;
        var panel = ui.Put(Widgets.Panel(1100, 790).Inside(Anchor.Bottom, 0, 20));
        // Reflection picks up a new public static property of Icons with no edit here, but its
        // value must be a Picture or the cast throws.
        foreach (var (i, icon) in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Index())
            panel.Put(
                UiRect
                    .Of((Picture)icon.GetValue(null)!, 110)
                    .Anchored(Anchor.Top, (i % Columns - Columns / 2) * Pitch, -90 - i / Columns * Pitch)
            );
    }

    /// <summary>
    /// Takes the distance from the top as a positive number and negates it, so 510 becomes y =
    /// -510. The widget is handed back for its fill or value to be set.
    /// </summary>
    private UiRect Place(UiRect widget, float x, float fromTop) => ui.Put(widget.Anchored(Anchor.Top, x, -fromTop));
}

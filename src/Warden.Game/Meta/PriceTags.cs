namespace Warden;

internal static class PriceTags
{
    /// <summary>Hangs where a price in coins would, on goods that are given for an advertisement.</summary>
    public static UiRect Advertisement() =>
        new UiRect().Holding(
            Widgets.Card(200, 84, Palette.Good, 40).At(18, -8),
            UiRect.Of("FREE", Lettering.Title(42)).At(40, -3),
            UiRect.Of(Icons.Advertisement, 104).At(-72, -4).Turned(0, 0, 8)
        );
}

namespace Warden;

/// <summary>A man and a woman, each before a cell, for the player to choose a prison by.</summary>
internal sealed class CharacterSelectScene : MechanicScene
{
    protected override void Build()
    {
        AddCamera(from: new(0, 1.7f, -5.2f), at: new(0, 1.15f, 0), fieldOfView: 48);
        Ui.Put(UiRect.Of("CHOOSE YOUR\nPRISON", Lettering.Title(124)).Anchored(Anchor.Top, 0, -330));
        Add(
            new CharacterSelectManager
            {
                MaleButton = Choice(Gender.Male, "MEN", Icons.Man, Palette.Info, side: -1),
                FemaleButton = Choice(Gender.Female, "WOMEN", Icons.Woman, Palette.Pink, side: 1),
            }
        );
    }

    private Button Choice(Gender gender, string word, Picture icon, Color color, float side)
    {
        Put(Cast.Prisoner(gender, 0, isRandom: false, followsShop: false).At(0.54f * side, 0).Turned(180 + 12 * side));

        // The figure is part of the button, since that is where most players press.
        var button = Ui.Put(
            new UiRect(550, 1500).Named(gender.ToString()).Pivoted(new(0.5f, 0.07f)).At(280 * side, -860)
        );
        button.Put(Widgets.Pill(word, color, icon, 510, 180).Anchored(button.Pivot));
        return button.Add(new Button());
    }
}

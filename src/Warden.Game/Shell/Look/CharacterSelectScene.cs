/*
 * Builds the scene in which the player picks a prison. Hall stacks four cells in two coloured
 * columns behind a room with two rugs, and Choice stands a prisoner on each rug and lays a tall
 * button over it. Both buttons go to the CharacterSelectManager, while the click added here only
 * makes the figure cheer.
 */
namespace Warden;

/// <summary>A man and a woman, each before a wing of their own colour, for the player to choose a prison by.</summary>
internal sealed class CharacterSelectScene : MechanicScene
{
    /// <summary>
    /// How far a figure stands from the middle. The rugs use it too: they lie at z 1 in a room
    /// placed at z -1, so they end up at 0, under the figures.
    /// </summary>
    private const float Apart = 0.52f;

    protected override Canvas NewCanvas() => new();

    protected override void Build()
    {
        AddCamera(from: new(0, 1.9f, -5.4f), at: new(0, 1.2f, 0), fieldOfView: 48);
        Lighting = Lights.Day(reach: 4);
        Hall();

        Ui.Put(
            Widgets.Pill("CHOOSE YOUR PRISON", Palette.Jumpsuit, width: 1040, height: 220).Anchored(Anchor.Top, 0, -330)
        );
        Add(
            new CharacterSelectManager
            {
                MaleButton = Choice(Gender.Male, "MEN", Icons.Man, Palette.Info, side: -1),
                FemaleButton = Choice(Gender.Female, "WOMEN", Icons.Woman, Palette.Pink, side: 1),
            }
        );
    }

    private void Hall()
    {
        var wings = new Node().Holding(Sets.Gallery(2 * Cell.Width).At(0, Cell.Height));
        // The remainder picks the column and the quotient the storey. Cell 3 stands half a width
        // to the right and one storey up. Even cells form the left column, in the colour of the
        // men's button.
        for (int cell = 0; cell < 4; cell++)
            wings
                .Put(new Cell(cell + 1, cell % 2 == 0 ? Palette.Info : Palette.Pink))
                .At((cell % 2 - 0.5f) * Cell.Width, cell / 2 * Cell.Height);

        var room = new Room(2 * Cell.Width, 6, 2 * Cell.Height, Palette.Teal, back: wings).At(0, 0, -1);
        room.Holding(
            Sets.Rug(0.94f, 1.3f, Palette.Info).At(-Apart, 0, 1),
            Sets.Rug(0.94f, 1.3f, Palette.Pink).At(Apart, 0, 1)
        );
        Put(room.Merged());
    }

    private Button Choice(Gender gender, string word, Picture icon, Color color, float side)
    {
        var prisoner = Put(
            Cast.Prisoner(gender, 0, isRandom: false, followsShop: false).At(Apart * side, 0).Turned(180 + 10 * side)
        );
        prisoner.Get<Figure>().Mood = Mood.Happy;
        var animator = prisoner.Add(new Animator(side < 0 ? Clips.ArmsCrossed : Clips.HandsOnHips));

        // The figure is part of the button, since that is where most players press.
        var button = Ui.Put(
            new UiRect(550, 1500).Named(gender.ToString()).Pivoted(new(0.5f, 0.07f)).At(275 * side, -900)
        );
        // The sign of side makes the two pills throb in opposition: one swells by 2 percent while
        // the other shrinks.
        button.Put(Decor.Throbbing(Widgets.Pill(word, color, icon, 500, 190), by: 0.02f * side).Anchored(button.Pivot));
        return button.OnClick(() => animator.Perform(Clips.Cheer)).Button;
    }
}

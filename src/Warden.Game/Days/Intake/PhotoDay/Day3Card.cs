/*
 * Keeps one prisoner's details and the labels that show them. AssignPrintCardInformation stores
 * everything but writes only the number; the names reach the labels when CardPrinter.PrintOut
 * calls WriteCardNames.
 */
namespace Warden;

/// <summary>An identity card. A print dragged against it sticks.</summary>
public sealed class Day3Card : Component
{
    public required Node CardPhotoTransform { get; init; }
    public required Label PrisonerNoText { get; init; }
    public required Label PrisonerNameText { get; init; }
    public required Label PrisonerSurnameText { get; init; }

    public int PrisonerId { get; private set; }
    public string PrisonerName { get; private set; } = "";
    public string PrisonerSurname { get; private set; } = "";

    /// <summary>The picture on the print that was stuck to it.</summary>
    public Texture? Photo => CardPhotoTransform.GetBelow<Display>().Texture;

    public void AssignPrintCardInformation(int number, string name, string surname)
    {
        (PrisonerId, PrisonerName, PrisonerSurname) = (number, name, surname);
        PrisonerNoText.Text = $"{number}";
    }

    public void WriteCardNames()
    {
        // Appends, so any text already in the label stays in front, and a second call would write
        // the name twice.
        PrisonerNameText.Text += PrisonerName;
        PrisonerSurnameText.Text += PrisonerSurname;
    }

    protected override void OnTouchBegin(Collider other)
    {
        // Both must match, the print now selected and the card now being filled, so touches by
        // other things or on other cards do nothing.
        var placing = Day3Manager.Required.Placing;
        if (other.Node == placing.SelectedPlacePhotoTransform && this == placing.CurrentCard)
            placing.PlaceSelectedPhotoToCard();
    }
}

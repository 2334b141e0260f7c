/*
 * Holds the fillable parts of one card and the stock of names to fill them from. Whoever builds
 * the card supplies the image and labels, and `Issue` then writes the text.
 */
namespace Warden;

/// <summary>What is filled in on a prisoner's card.</summary>
public sealed class IdentityCard : Component
{
    public static IReadOnlyList<string> MaleNames { get; } =
    ["Alex", "Jax", "Mike", "Ben", "Fredy", "Steven", "Steve", "Dan", "Daniel", "Tim", "Alfred", "Jason"];

    public static IReadOnlyList<string> FemaleNames { get; } =
    ["Lisa", "Karen", "Hana", "Kara", "Lara", "Laila", "Alicia", "Caroline"];

    public static IReadOnlyList<string> SurNames { get; } =
    ["Lee", "Sandoval", "Hoffman", "McLovin", "Steel", "White", "Gilmore", "Hardy"];

    public required Image ProfilePic { get; init; }
    public required Label Number { get; init; }
    public required Label Name { get; init; }
    public required Label Surname { get; init; }

    /// <summary>Writes the number, and any name that suits the prison.</summary>
    public void Issue(string number)
    {
        // The number is shown just as given, and the picture is left for the caller to set.
        Number.Text = number;
        // The prison chooses the list, then chance chooses a name from it. First name and surname
        // are drawn separately and nothing is remembered, so two cards can bear the same full
        // name.
        Name.Text = Chance.Pick(Prison.Pick(MaleNames, FemaleNames));
        Surname.Text = Chance.Pick(SurNames);
    }
}

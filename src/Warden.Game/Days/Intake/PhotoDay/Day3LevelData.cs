namespace Warden;

/// <summary>The prisoners of one photo day, in the order they arrive.</summary>
public sealed record Day3LevelData(Day3PrisonerType[] Day3PrisonerTypes);

/// <param name="Prisoner">Makes a model with a <see cref="Day3Prisoner"/> and an animator.</param>
/// <param name="PrisonerName">Like the surname, it may hold only what the keyboard has keys for.</param>
/// <param name="PaperTexture">What his board says.</param>
public sealed record Day3PrisonerType(
    Func<Node> Prisoner,
    int PrisonerNumber,
    string PrisonerName,
    string PrisonerSurname,
    Texture PaperTexture
);

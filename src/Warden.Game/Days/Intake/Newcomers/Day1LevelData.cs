namespace Warden;

public enum CrimeType
{
    Murder,
    Theft,
    Rape,
}

/// <summary>One newcomer: who he is, what he did, and the file that says so.</summary>
/// <param name="File">Makes the file of the figure that <paramref name="Prisoner"/> made.</param>
public sealed record Day1PrisonerType(Func<Node> Prisoner, CrimeType CrimeType, Func<Node, Node> File);

/// <summary>A queue from head to tail, and the crime that goes to the right.</summary>
public sealed record Day1LevelData(CrimeType SwipeCrimeType, Day1PrisonerType[] Day1PrisonersTypes);

namespace Warden;

/// <param name="Prisoners">Those of the identity check, two to a cell.</param>
/// <param name="SecondPrisoners">Those of the visiting room, in order of arrival.</param>
/// <param name="Visitors">In order of arrival.</param>
public readonly record struct Day5LevelData(
    Day5Prisoner[] Prisoners,
    Day5Prisoner[] SecondPrisoners,
    Day5Visitor[] Visitors
)
{
    public void Validate()
    {
        SceneLimit.AtLeast(2, Prisoners.Length, "prisoners in the cells");
        SceneLimit.Require(Prisoners.Length % 2 == 0, "every cell needs two prisoners");
        SceneLimit.AtLeast(1, SecondPrisoners.Length, "prisoners to visit");
        SceneLimit.AtLeast(VisitingRoom.Booths, Visitors.Length, "visitors");
        foreach (var prisoner in Prisoners.Concat(SecondPrisoners))
            SceneLimit.AtLeast(
                2,
                Math.Min(prisoner.MaleModels.Length, prisoner.FemaleModels.Length),
                "prisoner models"
            );

        // Each prisoner sent frees one booth, whichever visit ends first, and so lets one more visitor in.
        foreach (var (i, prisoner) in SecondPrisoners.Index())
            SceneLimit.Require(
                Visitors.Take(VisitingRoom.Booths + i).Any(visitor => visitor.VisitedPrisoner == prisoner),
                $"no visitor is waiting when prisoner {i} comes in"
            );
    }
}

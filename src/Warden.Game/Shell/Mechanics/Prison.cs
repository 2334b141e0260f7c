namespace Warden;

/// <summary>The prison in play. A day's own <c>GameManager</c> hides the shell's, so scenes ask here.</summary>
public static class Prison
{
    public static Gender Gender => GameManager.PrisonGender;
    public static bool IsFemale => Gender == Gender.Female;

    public static T Pick<T>(T male, T female) => IsFemale ? female : male;
}

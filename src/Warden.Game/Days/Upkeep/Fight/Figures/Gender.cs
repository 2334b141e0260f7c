namespace Warden.Day6;

/// <summary>Which family of models the people of the hall are drawn from.</summary>
public enum Gender
{
    Male,
    Female,
}

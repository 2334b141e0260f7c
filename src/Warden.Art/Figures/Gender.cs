/*
 * Tells two kinds of figure apart; an unset value is Male.
 */
namespace Warden.Art;

public enum Gender
{
    Male = 0,
    Female = 1,
}

/*
 * Expressions a figure can be given; Neutral is the zero value, hence the default.
 */
namespace Warden.Art;

public enum Mood
{
    Neutral,
    Happy,
    Sad,
    Angry,
    Nervous,
    Asleep,
    Surprised,
}

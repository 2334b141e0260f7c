/*
 * Holds a facial expression as a set of numbers that can be blended. Of gives the target for a
 * mood, and Towards takes one step from the present set to a target, so repeated calls move the
 * face gradually. FacePainter turns the numbers into shapes, and FaceModel compares whole values
 * to decide whether to repaint. A field left unset in a mood is 0, which means at rest.
 */
namespace Warden.Art;

/// <summary>The set of a face. Every number is 0 at rest, and 1 or -1 at its extreme.</summary>
internal record struct Expression
{
    /// <summary>1 shuts the eyes; below 0 they widen.</summary>
    public float Lids;

    /// <summary>The cheeks, pushing the lower lids up.</summary>
    public float Squint;

    /// <summary>Above 0 brows and lids slope down to the nose, in anger; below, up to it, in worry.</summary>
    public float Frown;
    /// <summary>
    /// Moves both brows by 0.02 per unit.
    /// </summary>
    public float BrowLift;
    /// <summary>
    /// Shifts both pupils toward +x when above 0.
    /// </summary>
    public float Gaze;
    /// <summary>
    /// Bends the mouth's line. Its effect on the upper lip is scaled by MouthOpen, so a closed
    /// smile is a plain curve.
    /// </summary>
    public float Smile;
    /// <summary>
    /// Slants the mouth and raises the brow on the +x side while lowering the other.
    /// </summary>
    public float Smirk;
    public float MouthOpen;
    /// <summary>
    /// At -0.9 the mouth is about half its resting width, at 0.9 about one and a half times.
    /// </summary>
    public float MouthWide;

    /// <summary>At 1 the mouth is all clenched teeth.</summary>
    public float Teeth;
    /// <summary>
    /// Scales the drop, which shrinks to a point at 0.
    /// </summary>
    public float Sweat;

    /// <summary>
    /// The body matters in the last case alone, the resting face: a Scowl of 1 turns a Smile of
    /// 0.55 into -0.35 and sets Frown to 0.7.
    /// </summary>
    public static Expression Of(Mood mood, Physique body) =>
        mood switch
        {
            Mood.Happy => new()
            {
                Squint = 0.5f,
                Frown = -0.15f,
                BrowLift = 0.55f,
                Smile = 1,
                MouthOpen = 0.9f,
                MouthWide = 0.9f,
            },
            Mood.Sad => new()
            {
                Lids = 0.25f,
                Frown = -1,
                BrowLift = 0.1f,
                Smile = -1,
                MouthOpen = 0.08f,
            },
            Mood.Angry => new()
            {
                Lids = 0.25f,
                Squint = 0.3f,
                Frown = 1,
                BrowLift = -0.8f,
                Smile = -0.65f,
                MouthOpen = 0.5f,
                MouthWide = 0.45f,
                Teeth = 1,
            },
            Mood.Nervous => new()
            {
                Lids = -0.4f,
                Frown = -0.8f,
                BrowLift = 0.6f,
                Gaze = 1,
                Smile = -0.25f,
                MouthOpen = 0.35f,
                MouthWide = 0.5f,
                Teeth = 1,
                Sweat = 1,
            },
            Mood.Asleep => new()
            {
                Lids = 1,
                Frown = -0.2f,
                BrowLift = -0.3f,
                MouthOpen = 0.3f,
                MouthWide = -0.9f,
            },
            Mood.Surprised => new()
            {
                Lids = -1,
                Frown = -0.25f,
                BrowLift = 1,
                MouthOpen = 1,
                MouthWide = -0.55f,
            },
            _ => new()
            {
                Frown = body.Scowl * 0.7f,
                BrowLift = -body.Scowl * 0.6f,
                Smile = 0.55f - body.Scowl * 0.9f,
                MouthWide = 0.2f,
                Smirk = body.Smirk,
            },
        };

    /// <summary>
    /// Lids and Gaze go twice as fast as the rest. A new field must be added here too, or it would
    /// drop to 0 at the first step.
    /// </summary>
    public readonly Expression Towards(in Expression to, float step) =>
        new()
        {
            Lids = Maths.Towards(Lids, to.Lids, step * 2),
            Squint = Maths.Towards(Squint, to.Squint, step),
            Frown = Maths.Towards(Frown, to.Frown, step),
            BrowLift = Maths.Towards(BrowLift, to.BrowLift, step),
            Gaze = Maths.Towards(Gaze, to.Gaze, step * 2),
            Smile = Maths.Towards(Smile, to.Smile, step),
            Smirk = Maths.Towards(Smirk, to.Smirk, step),
            MouthOpen = Maths.Towards(MouthOpen, to.MouthOpen, step),
            MouthWide = Maths.Towards(MouthWide, to.MouthWide, step),
            Teeth = Maths.Towards(Teeth, to.Teeth, step),
            Sweat = Maths.Towards(Sweat, to.Sweat, step),
        };
}

/*
 * Pairs the outfits of an advertisement's model with the remarks made in them, and adds a
 * headline, a colour and a review. Two private properties each build a whole campaign whenever
 * they are read, so their Prison.Pick choices are made again each time. Number reads one of them
 * by the parity of its argument: 4 gives the prisoners' campaign and 5 the guards'.
 */
namespace Warden;

/// <summary>What a house advertisement says and shows.</summary>
/// <param name="Fittings">The model's outfits in turn, the dreary one first.</param>
internal sealed record Campaign(
    string Headline,
    Color Color,
    Look Model,
    (Outfit Outfit, string Remark)[] Fittings,
    string Review,
    string Reviewer
)
{
    /// <summary>
    /// The picked look is complete, with body and hair together. The first fitting repeats the
    /// jumpsuit that the model already wears, so the outfits after it are the change.
    /// </summary>
    private static Campaign ForPrisoners =>
        new(
            "STILL WEARING\n<color=#ffa23f>ORANGE?</color>",
            Palette.Purple,
            Prison.Pick(
                new Look(Physiques.Stocky, Outfits.Jumpsuit) { Hair = Hairstyle.Cropped, Beard = Beard.Full },
                new Look(Physiques.Plump, Outfits.Jumpsuit) { Hair = Hairstyle.ShortTail }
            ),
            [
                (Outfits.Jumpsuit, "Nine years as a traffic cone."),
                (Outfits.Stripes, "It matches my window!"),
                (Outfits.Tropical, "Going nowhere, in style!"),
                (Prison.Pick(Outfits.DinnerJacket, Outfits.EveningDress), "Guilty of looking good."),
            ],
            "“So comfy, I filled my tunnel back in.”",
            "Inmate 1042, regular customer"
        );

    /// <summary>
    /// Two separate picks give four possible guards, from two bodies and two hairstyles.
    /// </summary>
    private static Campaign ForGuards =>
        new(
            "NOBODY\n<color=#ffd23f>LISTENING?</color>",
            Palette.Teal,
            new Look(Prison.Pick(Physiques.Man, Physiques.Officer), Outfits.Uniform)
            {
                Hair = Prison.Pick(Hairstyle.Cropped, Hairstyle.ShortTail),
            },
            [
                (Outfits.Uniform, "They think I bring the post."),
                (Outfits.Soldier, "Now I can hide in the salad!"),
                (Outfits.Showman, "Roll up, roll up for roll call!"),
                (Outfits.NightWatch, "Nobody sees me nap!"),
            ],
            "“Three escapees came back to ask where I shop.”",
            "Officer Plum, B Wing"
        );

    /// <summary>The campaigns take turns.</summary>
    public static Campaign Number(int showing) => showing % 2 == 0 ? ForPrisoners : ForGuards;
}

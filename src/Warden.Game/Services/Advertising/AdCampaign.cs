/*
 * Supplies the wording, colour, model and outfits of two house advertisements, one addressed to
 * prisoners and one to guards. Number chooses by whether the count is even: 0 gives the prisoners'
 * campaign, 1 the guards' and 2 the prisoners' again. Each choice builds a new record, so the
 * Prison.Pick calls are made afresh for each showing. Catwalk turns the entries of Turns into
 * models and speech bubbles, in the order given here.
 */
namespace Warden;

/// <summary>An outfit on the catwalk, what its wearer does in it, and what they have to say.</summary>
internal sealed record Turn(Outfit Outfit, Clip Move, string Remark, Mood Mood = Mood.Happy);

/// <summary>What a house advertisement says and shows.</summary>
internal sealed record AdCampaign(
    string Headline,
    Color Color,
    Look Model,
    Turn[] Turns,
    string Bargain,
    string Review,
    string Reviewer
)
{
    /// <summary>
    /// Each pick takes a whole look, so the beard stays with the stocky, cropped model. The outfit
    /// in Model is replaced for each turn by Catwalk.
    /// </summary>
    private static AdCampaign ForPrisoners =>
        new(
            "STILL WEARING\n<color=#ffa23f>ORANGE?</color>",
            Palette.Purple,
            Prison.Pick(
                new Look(Physiques.Stocky, Outfits.Jumpsuit) { Hair = Hairstyle.Cropped, Beard = Beard.Full },
                new Look(Physiques.Plump, Outfits.Jumpsuit) { Hair = Hairstyle.ShortTail }
            ),
            [
                new(Outfits.Jumpsuit, Clips.Sulk, "Nine years as a traffic cone.", Mood.Sad),
                new(Outfits.Stripes, Clips.LookAtClothes, "It matches my window!"),
                new(Outfits.Tropical, Clips.Cheer, "Going nowhere, in style!"),
                new(Prison.Pick(Outfits.DinnerJacket, Outfits.EveningDress), Clips.Wave, "Guilty of looking good."),
            ],
            "YOUR\nSENTENCE",
            "“So comfy, I filled my tunnel back in.”",
            "Inmate 1042, captive customer"
        );

    /// <summary>
    /// Body and hair are picked separately here, so either body may come with either hairstyle.
    /// </summary>
    private static AdCampaign ForGuards =>
        new(
            "NOBODY\n<color=#ffd23f>LISTENING?</color>",
            Palette.Teal,
            new Look(Prison.Pick(Physiques.Man, Physiques.Officer), Outfits.Uniform)
            {
                Hair = Prison.Pick(Hairstyle.Cropped, Hairstyle.ShortTail),
            },
            [
                new(Outfits.Uniform, Clips.Sulk, "They think I bring the post.", Mood.Sad),
                new(Outfits.Soldier, Clips.Salute, "Now I can hide in the salad!"),
                new(Outfits.Showman, Clips.Cheer, "Roll up, roll up for roll call!"),
                new(Outfits.NightWatch, Clips.Wave, "Nobody sees me nap!"),
            ],
            "YOUR\nOVERTIME",
            "“Three escapees came back for a look.”",
            "Officer Plum, B Wing"
        );

    /// <summary>The campaigns take turns.</summary>
    public static AdCampaign Number(int showing) => showing % 2 == 0 ? ForPrisoners : ForGuards;
}

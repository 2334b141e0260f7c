/*
 * Builds the pieces of a profile-swiping screen: the cards, the bar of wanted hair colours, the
 * closing panel and three emoji faces. Card joins a portrait, a hair chip and two buttons, then
 * hangs a TinderPhoneCharacter on the card and gives it the criteria and two hidden stamps to
 * show. Nothing here judges a swipe; a button only passes its swipe name to
 * TinderPhoneCharacter.TinderPhoneButtonAction. The hair chip serves both the card and the bar, so
 * a change to it shows in both.
 */
using static Warden.Art.Palette;
using static Warden.Art.Sticker;

namespace Warden;

/// <summary>The pieces of the app's page of profiles.</summary>
internal static class SwipePage
{
    private const float PhotoSize = 780;
    private const string Smile = "M28 60q22 6 44 0q-3 22-22 22t-22-22z";

    private static readonly Color[] Backdrops = [Sky, Leaf.Lighter(0.55f), Teal.Lighter(0.5f), Purple.Lighter(0.55f)];
    private static readonly Picture LikeStamp = Stamp("MY TYPE!", Good);
    private static readonly Picture NotStamp = Stamp("NO WAY!", Bad);

    /// <summary>
    /// Built once and then shared. Only the eyes differ: hearts, closed arcs and dark glasses.
    /// </summary>
    public static Picture[] Emojis { get; } =
    [
        Face(Patch(Bad, HeartEye(33)), Patch(Bad, HeartEye(67))),
        Face(Line("M24 44q9-14 18 0M58 44q9-14 18 0", Ink, 6)),
        Face(Patch(Ink, Block(17, 30, 29, 21, 8)), Patch(Ink, Block(54, 30, 29, 21, 8)), Line("M10 34h80", Ink, 5)),
    ];

    public static UiRect Card(TinderCharacters profile)
    {
        var picture = Portrait.Of(profile.Sitter, Chance.Pick(Backdrops), mood: Mood.Happy, size: 640);
        var card = Widgets.Card(840, 1290, Color.White, radius: 44).Named(profile.Name);
        var photo = card.Put(UiRect.Of(picture, PhotoSize).Inside(Anchor.Top, 0, 30));
        // Only the first criterion is shown, so a profile must have at least one or this line
        // fails.
        photo.Put(HairChip(profile.Criterions[0]).Inside(Anchor.BottomRight, 14, 14));
        card.Holding(
            UiRect.Of(profile.Name, Lettering.Body(84)).At(0, -235),
            UiRect.Of(profile.Motto, new TextStyle(52, Steel).Medium).At(0, -330),
            Button(TinderManager.Not, Icons.Close, Bad, side: -1),
            Button(TinderManager.Like, Icons.Heart, Good, side: 1)
        );
        // The stamps are already on the photo at zero alpha. The component gets their images, so
        // whoever raises the alpha needs no search through the card.
        return card.With(
            new TinderPhoneCharacter
            {
                CharacterCriterions = profile.Criterions,
                LikeEffectImage = Stamped(photo, LikeStamp, side: -1),
                NotEffectImage = Stamped(photo, NotStamp, side: 1),
            }
        );
    }

    /// <summary>Writes the wanted hair colours on the bar under the header.</summary>
    public static void ListWanted(UiRect bar, TinderCriterions[] looks) =>
        bar.Holding(looks.Select((look, i) => HairChip(look).Inside(Anchor.Right, 18 + 322 * i)))
            .Put(new UiRect(210, 140).With(new Label("MY TYPE:", Lettering.Title(58))).Inside(Anchor.Left, 20));

    /// <summary>What the last card uncovers.</summary>
    public static UiRect AllSeen() =>
        new UiRect().Holding(
            UiRect.Of(Heartcuffs.Logo, 400).At(0, 220),
            UiRect.Of("THAT'S EVERYONE!", Lettering.Title(78, Pink)).At(0, -90),
            UiRect.Of("Now back to work, officer.", Lettering.Body(52)).At(0, -200)
        );

    /// <summary>
    /// ListWanted sets its chips 322 apart from the right edge, at 18, 340 and so on, which leaves
    /// a gap of 10 beside this width of 312. Change the two numbers together.
    /// </summary>
    private static UiRect HairChip(TinderCriterions look)
    {
        var dye = Profiles.DyeOf(look);
        // The drawing depends on the dye, so the look goes along as the key that tells one
        // colour's wig from another's.
        var wig = Kit.Once(
            () =>
                Of(
                    Solid(dye.Color, "M8 88C2 40 14 6 50 6S98 40 92 88z"),
                    Solid(Wall, "M28 54q20-4 30-18q4 12 14 18v14a22 22 0 0 1-44 0z")
                ),
            look
        );
        return Widgets
            .Card(312, 124, Color.White)
            .Holding(
                UiRect.Of(wig, 92).At(-96, 5),
                new UiRect(190, 80).With(new Label(dye.Name, Lettering.Body(46).OneLine)).At(46, 5)
            );
    }

    private static UiRect Button(string swipe, Picture icon, Color color, int side) =>
        Widgets
            .IconButton(icon, color, size: 190)
            .Named(swipe)
            .At(side * 200, -500)
            .OnClick(() => TinderPhoneCharacter.TinderPhoneButtonAction(swipe))
            .Holding(UiRect.Of(Icons.Arrow(new(side, 0), color), 90).At(side * 150, 0));

    private static Image Stamped(UiRect photo, Picture stamp, int side)
    {
        // Side moves and tilts the stamp together: -1 gives (-50, 260) turned by 14, and 1 gives
        // (50, -120) turned by -14.
        var image = photo.Put(UiRect.Of(stamp).At(side * 50, 70 - side * 190).Turned(0, 0, side * -14)).Image;
        image.Alpha = 0;
        return image;
    }

    private static Picture Stamp(string text, Color color) =>
        new(
            440,
            160,
            c =>
            {
                // The margin of 10 round the box leaves room for the outline of 8 inside the 440
                // by 160 picture.
                c.Box(10, 10, 420, 140, color.Outlined(Color.White, 8), 30);
                c.Text(text, 24, 20, 392, 120, Lettering.Title(78).OneLine);
            }
        );

    /// <summary>
    /// The eyes come last so that they lie over the disc.
    /// </summary>
    private static Picture Face(params Part[] eyes) =>
        Of([Solid(Hazard, Disc(50, 50, 45)), Patch(Ink, Smile), Line("M38 66h24", Color.White, 5), .. eyes]);

    /// <summary>
    /// The tip is at (x, 53) and the lobes meet at (x, 31). With 33 and 67 the two hearts lie
    /// evenly about the middle of the face, 50.
    /// </summary>
    private static string HeartEye(int x) => $"M{x} 53l-13-14a7 7 0 0 1 13-8a7 7 0 0 1 13 8z";
}

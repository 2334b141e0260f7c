/*
 * Supplies the people for several sheets: the cast, costumes, hair and beards, moods, and some
 * extras. Each class yields its people in reading order, and the base class fills rows of Columns
 * from that sequence, so the order of the queries decides who stands beside whom. Where a row is
 * to hold one subject, Columns is taken from the number of its variants.
 */
namespace Warden.Playtest;

public sealed class CastSheet : PeopleSheet
{
    protected override int Columns => 4;

    protected override IEnumerable<Node> People() =>
        Enum.GetValues<Gender>()
            .SelectMany(gender =>
                Enumerable
                    .Range(0, Cast.Models)
                    .Select(model => Cast.Prisoner(gender, model, isRandom: false))
                    .Append(Cast.Guard(gender))
            );
}

/// <summary>Every costume on every model of one gender.</summary>
public sealed class CostumeSheet(Gender gender) : PeopleSheet
{
    /// <summary>
    /// A person's costumes fill exactly one row as long as their set is as large as the male
    /// prisoner's.
    /// </summary>
    protected override int Columns => Costumes.MalePrisoner.ById.Count;

    protected override IEnumerable<Node> People() =>
        Enumerable
            .Range(0, Cast.Models)
            .Select(model => Cast.Prisoner(gender, model, isRandom: false))
            .Append(Cast.Guard(gender))
            .Select(person => person.Get<CharacterManager>())
            .SelectMany(controller => controller.Costumes.ById.Select(costume => Wearing(controller, costume)));

    private static Node Wearing(CharacterManager controller, Outfit costume)
    {
        // One controller wears all its costumes in turn, so the look is taken straight after each
        // change and given to a new figure.
        controller.Wear(costume);
        return Figure.Of(controller.Figure.Look);
    }
}

public sealed class HairSheet : PeopleSheet
{
    protected override int Columns => 5;
    /// <summary>
    /// Less than half the usual height, so only the top of each person shows; the row below stands
    /// nearer the camera and hides the rest.
    /// </summary>
    protected override Vector2 Cell => new(0.8f, 0.9f);

    protected override IEnumerable<Node> People()
    {
        var dyes = new CustomizeManager().FemalePrisonHairColors;
        // The enum's order matters: styles before Long go on the man, the others on the woman.
        // Dyes repeat when they run out, so with four of them style 5 gets dye 1.
        var hairs = Enum.GetValues<Hairstyle>()
            .Select(hair => new Look(hair < Hairstyle.Long ? Physiques.Man : Physiques.Woman, Outfits.Jumpsuit)
            {
                Hair = hair,
                HairColor = dyes[(int)hair % dyes.Count],
            });
        // GetValues sorts by value, so this leaves out the beard with the lowest one.
        var beards = Enum.GetValues<Beard>()
            .Skip(1)
            .Select(beard => new Look(Physiques.Stocky, Outfits.Jumpsuit) { Beard = beard });
        return hairs.Concat(beards).Select(look => Figure.Of(look));
    }
}

public sealed class MoodSheet : PeopleSheet
{
    /// <summary>
    /// With moods as the inner loop below, each row is one prisoner in every mood.
    /// </summary>
    protected override int Columns => Enum.GetValues<Mood>().Length;
    protected override Vector2 Cell => new(0.62f, 0.85f);

    protected override IEnumerable<Node> People() =>
        from look in Prisoners
        from mood in Enum.GetValues<Mood>()
        select Figure.Of(look, mood);
}

/// <summary>Visitors, swimwear, the x-ray's bones and the far meshes.</summary>
public sealed class ExtrasSheet : PeopleSheet
{
    protected override int Columns => 7;

    /// <summary>
    /// Seeds 0 to 6 fill a whole row for each gender; from the third row on, the groups follow each
    /// other without a break.
    /// </summary>
    protected override IEnumerable<Node> People() =>
        [
            .. from gender in Enum.GetValues<Gender>()
            from seed in Enumerable.Range(0, Columns)
            select Cast.Visitor(gender, seed),
            .. Prisoners.Select(look => Figure.Of(look.InSwimwear())),
            Xrayed(Cast.Visitor(Gender.Male, 0).Get<Figure>()),
            .. Prisoners.Select(look => Far(Figure.Of(look))),
            Far(Cast.Guard(Gender.Male)),
        ];

    private static Node Xrayed(Figure figure)
    {
        figure.Skin.Hide();
        figure.AddXrayBones();
        return figure.Node;
    }
}

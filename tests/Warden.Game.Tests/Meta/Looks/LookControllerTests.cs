/*
 * Tests of how people are dressed: random styles, costumes chosen in the shop, copies and
 * portraits. A sandbox holds the scene, with the CustomizeManager added before each test because
 * the looks draw on its palettes. Started spawns a person and runs one step, Take stores a costume
 * and announces it, and LookOf reads the resulting look from the figure. Looks are compared as
 * whole values, so a change to any piece of one shows up.
 */
namespace Warden.Tests;

public sealed class LookControllerTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public LookControllerTests() => sandbox.Add(new CustomizeManager());

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(Gender.Male, 0, 4, 4)]
    [InlineData(Gender.Male, 1, 5, 2)]
    [InlineData(Gender.Male, 2, 3, 5)]
    [InlineData(Gender.Female, 0, 5, 1)]
    [InlineData(Gender.Female, 1, 5, 1)]
    [InlineData(Gender.Female, 2, 5, 1)]
    public void RandomPrisonersDrawEveryStyleAndOnlyHairIsDyed(Gender gender, int model, int hairs, int beards)
    {
        // Drawing 120 prisoners gives each style and colour ample chance to turn up, as the exact
        // counts below need.
        Look[] looks = [.. Enumerable.Range(0, 120).Select(_ => LookOf(Scenes.Spawn(Cast.Prisoner(gender, model))))];

        Assert.Equal(hairs, looks.DistinctBy(look => look.Hair).Count());
        Assert.Equal(beards, looks.DistinctBy(look => look.Beard).Count());
        var palettes = CustomizeManager.Required;
        var palette = gender == Gender.Male ? palettes.MalePrisonHairColors : palettes.FemalePrisonHairColors;
        // Split by whether there is hair. Those with hair must between them show the whole
        // palette, while the bald ones must all keep the model's own colour, which also requires
        // that at least one bald prisoner is drawn.
        var colors = looks.ToLookup(look => look.Hair == Hairstyle.None, look => look.HairColor);
        Assert.Equal(palette.ToHashSet(), colors[false].ToHashSet());
        Assert.Equal(LookOf(Cast.Prisoner(gender, model)).HairColor, Assert.Single(colors[true].Distinct()));
    }

    [Theory]
    [InlineData(MalePrisoner1Hair.Hair2, Hairstyle.Parted)]
    [InlineData(MalePrisoner1Hair.NoHair, Hairstyle.None)]
    public void TheHatHidesTheHairUntilItComesOff(MalePrisoner1Hair chosen, Hairstyle hair)
    {
        var prisoner = Started(Cast.Of(new MalePrisoner1Controller { MalePrisoner1Hair = chosen }));

        // Costume 3 has the hat. The chosen style must be remembered beneath it, as costume 0
        // brings it back.
        Take("MalePrisoner", 3);
        Assert.True(LookOf(prisoner) is { Hair: Hairstyle.None, Outfit.Hat: not null });
        Assert.True(LookOf(prisoner).Outfit.Extras.HasFlag(Extras.Tattoos));

        Take("MalePrisoner", 0);
        Assert.Equal((hair, Outfits.Jumpsuit), (LookOf(prisoner).Hair, LookOf(prisoner).Outfit));
    }

    [Fact]
    public void OnePieceOfALookChangesWithoutTheRest()
    {
        // Random styling is off, so the only changes are those made by the three calls.
        var prisoner = Started(Cast.Prisoner(Gender.Male, 0, isRandom: false));
        var (controller, before) = (prisoner.Get<MalePrisonerController>(), LookOf(prisoner));
        controller.AssignHeadArmTattooSituation(true);
        controller.AssignShirtMaterial(Palette.Pink);
        controller.CheckHairCondition(isHatActive: true);
        var changed = before.Outfit with { Top = Palette.Pink, Extras = before.Outfit.Extras | Extras.Tattoos };
        Assert.Equal(before with { Outfit = changed, Hair = Hairstyle.None }, LookOf(prisoner));

        // Undoing the three changes must restore the whole look, which shows that none of them
        // disturbed another piece.
        controller.AssignHeadArmTattooSituation(false);
        controller.AssignShirtMaterial(before.Outfit.Top);
        controller.CheckHairCondition(isHatActive: false);
        Assert.Equal(before, LookOf(prisoner));
    }

    [Theory]
    [InlineData("MalePrisoner", 7)]
    [InlineData("FemalePrisoner", 7)]
    [InlineData("MaleGuard", 4)]
    [InlineData("FemaleGuard", 5)]
    public void EachKindWearsItsOwnStoredCostumeAndIgnoresUnknownIds(string kind, int costumes)
    {
        var gender = kind.StartsWith("Male") ? Gender.Male : Gender.Female;
        // Stored before the person starts, so the first check covers the costume read at the
        // start, with no announcement made.
        Stored.Set(kind, 1);
        var person = Started(kind.EndsWith("Guard") ? Cast.Guard(gender) : Cast.Prisoner(gender, 1));
        Assert.Equal(person.Get<CharacterManager>().Costumes.ById[1], LookOf(person).Outfit);

        HashSet<Outfit> worn = [];
        for (int id = 0; id < costumes; id++)
        {
            Take(kind, id);
            // Adding to the set fails on a repeat, so every id must give a different outfit.
            Assert.True(worn.Add(LookOf(person).Outfit));
        }

        var last = LookOf(person);
        // Ids run from 0, so the count itself is the first one past the end.
        Take(kind, costumes);
        Take(kind, -1);
        Assert.Equal(last, LookOf(person));
    }

    [Fact]
    public void PrisonersWhoDontFollowTheShopKeepTheirClothes()
    {
        var bather = Started(Cast.Bather(Gender.Female, 0));
        var switchedOff = Started(Cast.Prisoner(Gender.Female, 0));
        // Switched off only after the start, so it is the later announcement that must be ignored.
        switchedOff.Get<PrisonerLookController>().IsEnabled = false;

        Take("FemalePrisoner", 5);

        Assert.Equal((Outfits.Swimsuit, Outfits.Jumpsuit), (LookOf(bather).Outfit, LookOf(switchedOff).Outfit));
    }

    [Theory]
    [InlineData(Gender.Male, 0)]
    [InlineData(Gender.Male, 3)]
    [InlineData(Gender.Female, 5)]
    public void ACopyLooksExactlyLikeItsSourceWheneverItIsTold(Gender gender, int costume)
    {
        Stored.Set($"{gender}Prisoner", costume);
        for (int i = 0; i < 30; i++)
        {
            var source = Started(Cast.Prisoner(gender, i % Cast.Models));
            if (i % 5 == 0)
                source.Get<CharacterManager>().Wear(Outfits.Soldier);
            var look = LookOf(source);

            var toldFirst = Scenes.Spawn(Cast.Copy(source));
            var placedFirst = Scenes.Spawn(source.Clone());
            // This copy is spawned before it is told whom to look like, then hidden and shown,
            // which must not dress it anew. The other copy is made with its source already known.
            placedFirst.Get<PrisonerLookController>().LookLike(source.Get<PrisonerLookController>());
            placedFirst.Hide();
            placedFirst.Show();
            sandbox.Step();

            Assert.All([source, toldFirst, placedFirst], person => Assert.Equal(look, LookOf(person)));
        }
    }

    [Fact]
    public void ACopyOfAModelThatNeverStartedWearsTheShopsCostume()
    {
        Stored.Set("MalePrisoner", 2);

        // The source was never spawned, so it has no costume of its own to pass on, and the copy
        // takes the stored one.
        Assert.Equal(Outfits.Stripes, LookOf(Started(Cast.Copy(Cast.Prisoner(Gender.Male, 0)))).Outfit);
    }

    [Fact]
    public void APortraitTakenEarlyShowsThePrisonerAsHeStarts()
    {
        Stored.Set("MalePrisoner", 4);
        Node prisoner = null!;
        // The portrait is taken while the scene is still being built, before the prisoner has
        // started.
        sandbox.Load(root => Portrait.Of(prisoner = root.Put(Cast.Prisoner(Gender.Male, 1))));

        var camera = Scenes.Root.GetBelow<Camera>();
        Assert.Equal(Outfits.Tropical, LookOf(prisoner).Outfit);
        Assert.Equal(LookOf(prisoner), LookOf(camera.Subject!));

        // Cleared by hand, so the next step shows that a portrait isn't marked stale without
        // cause, and the one after the costume change shows that it is.
        camera.IsStale = false;
        sandbox.Step();
        Assert.False(camera.IsStale);
        Take("MalePrisoner", 1);
        sandbox.Step();
        Assert.True(camera.IsStale);
    }

    private static Look LookOf(Node person) => person.Get<Figure>().Look;

    private static void Take(string kind, int id)
    {
        // The announcement carries no id, so the choice must be stored before it is raised.
        Stored.Set(kind, id);
        ShopManager.OnCharacterSelected.Raise();
    }

    private Node Started(Node person)
    {
        Scenes.Spawn(person);
        sandbox.Step();
        return person;
    }
}

namespace Warden;

/// <summary>The people of a scene. Each is a loose node with a <see cref="Figure"/>, to which the scene adds an animator.</summary>
public static class Cast
{
    /// <summary>The number of prisoner models of each gender.</summary>
    public const int Models = 3;

    /// <param name="model">From 0 to 2.</param>
    /// <param name="isRandom">False gives the model's signature hair and beard.</param>
    public static Node Prisoner(Gender gender, int model, bool isRandom = true, bool followsShop = true)
    {
        PrisonerLookController controller = (gender, model) switch
        {
            (Gender.Male, 0) => new MalePrisoner1Controller(),
            (Gender.Male, 1) => new MalePrisoner2Controller
            {
                MalePrisoner2BeardMustache = MalePrisoner2BeardMustache.NoBeardMustache,
            },
            (Gender.Male, 2) => new MalePrisoner3Controller { MalePrisoner3Hair = MalePrisoner3Hair.NoHair },
            (Gender.Female, 0) => new FemalePrisoner1Controller { FemalePrisoner1Hair = FemalePrisoner1Hair.Hair },
            (Gender.Female, 1) => new FemalePrisoner2Controller { FemalePrisoner2Hair = FemalePrisoner2Hair.Hair },
            (Gender.Female, 2) => new FemalePrisoner3Controller(),
            _ => throw new ArgumentOutOfRangeException(nameof(model)),
        };
        (controller.IsRandom, controller.IsEffectedByShop) = (isRandom, followsShop);
        return Of(controller).Named("Prisoner");
    }

    /// <summary>A prisoner dressed for the shower, whatever the shop has sold.</summary>
    public static Node Bather(Gender gender, int model, bool isRandom = true)
    {
        var prisoner = Prisoner(gender, model, isRandom, followsShop: false);
        var figure = prisoner.Get<Figure>();
        figure.Look = figure.Look.InSwimwear();
        return prisoner;
    }

    public static Node Guard(Gender gender) =>
        Of(gender == Gender.Male ? new MaleGuardController() : new FemaleGuardController())
            .With(new GuardController())
            .Named("Guard");

    /// <summary>Someone from outside. A seed always gives the same person.</summary>
    public static Node Visitor(Gender gender, int seed) => Figure.Of(Civilians.Of(gender, seed)).Named("Visitor");

    /// <summary>The model of a controller that the scene has set up itself.</summary>
    public static Node Of(CharacterManager controller) => Figure.Of(controller.BuiltLook).With(controller);

    /// <summary>A loose clone of a person that looks exactly like them.</summary>
    public static Node Copy(Node person)
    {
        var copy = person.Clone();
        copy.TryGetBelow<PrisonerLookController>()?.LookLike(person.GetBelow<PrisonerLookController>());
        return copy;
    }
}

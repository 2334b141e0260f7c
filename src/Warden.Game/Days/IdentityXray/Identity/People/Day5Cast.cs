/*
 * Builds prisoners, guards and visitors as a parent node that carries the Day5Figure component,
 * with one hidden child for each model it may play. Model prepares each child with an animator,
 * footwork and a gaze, which Day5Figure later looks up on the child being shown. Nobody is visible
 * until a model has been chosen, and the component's Animator is unset until then.
 */
namespace Warden;

/// <summary>Makes the people of the cells and the visiting room, each on a loose node.</summary>
internal static class Day5Cast
{
    /// <summary>
    /// Models per gender for one visitor. It is also the stride between visitors' seeds.
    /// </summary>
    private const int VisitorModels = 2;

    public static Day5Prisoner Cellmate(bool isFake = false) =>
        Prisoner(forcedModel: null, isFake, (gender, model) => Cast.Prisoner(gender, model));

    /// <summary>There are more prisoners to visit than models, so the later ones have features no costume shares.</summary>
    public static Day5Prisoner Visited(int number) =>
        Prisoner(
            forcedModel: number % Cast.Models,
            isFake: false,
            (gender, model) =>
                number < Cast.Models ? Cast.Prisoner(gender, model, isRandom: false) : Oddball(gender, model)
        );

    /// <summary>
    /// Lowers both models by pivotHeight, so the node turns about a point that high above the feet.
    /// The caller has to raise the node by the same amount.
    /// </summary>
    public static Day5Guardian Guard(float pivotHeight = 0)
    {
        var node = new Node("Guard");
        Animator Of(Gender gender) => Model(node, Cast.Guard(gender).At(0, -pivotHeight), Day5Moves.Guard);
        return node.Add(new Day5Guardian { MaleAnimator = Of(Gender.Male), FemaleAnimator = Of(Gender.Female) });
    }

    public static Day5Visitor Visitor(int number, Day5Prisoner visited)
    {
        var node = new Node("Visitor").Hidden();
        // Visitor 0 gets seeds 0 and 1, visitor 2 gets 4 and 5. The ranges don't overlap, so no
        // two visitors share a seed.
        Animator[] Of(Gender gender) =>
            [
                .. Enumerable
                    .Range(number * VisitorModels, VisitorModels)
                    .Select(seed => Model(node, Cast.Visitor(gender, seed), Day5Moves.Visitor)),
            ];
        return node.Add(
            new Day5Visitor
            {
                MaleAnimators = Of(Gender.Male),
                FemaleAnimators = Of(Gender.Female),
                VisitedPrisoner = visited,
            }
        );
    }

    /// <summary>
    /// Makes the full set of models for both genders, since gender and model are settled later.
    /// With no forced model, ModelIndex starts at 0 and is overwritten when the prisoner draws one
    /// a frame after creation.
    /// </summary>
    private static Day5Prisoner Prisoner(int? forcedModel, bool isFake, Func<Gender, int, Node> make)
    {
        var node = new Node("Prisoner");
        Node[] Of(Gender gender) =>
            [.. Enumerable.Range(0, Cast.Models).Select(i => Model(node, make(gender, i), Day5Moves.Prisoner).Node)];
        return node.Add(
            new Day5Prisoner
            {
                MaleModels = Of(Gender.Male),
                FemaleModels = Of(Gender.Female),
                IsFakePrisoner = isFake,
                ForceModelIndex = forcedModel is not null,
                ModelIndex = forcedModel ?? 0,
            }
        );
    }

    /// <summary>
    /// Reuses a model under a different look. Number Cast.Models wraps round to model 0, which here
    /// gets another skin and a beanie; other models get a fedora and glasses.
    /// </summary>
    private static Node Oddball(Gender gender, int model)
    {
        var prisoner = Cast.Prisoner(gender, model, isRandom: false, followsShop: false);
        var figure = prisoner.Get<Figure>();
        var (look, jumpsuit) = (figure.Look, Outfits.Jumpsuit);
        // The with expressions change copies, so the shared jumpsuit keeps its own hat and extras.
        // The new look takes effect by being assigned back to the figure.
        figure.Look = look with
        {
            Physique = look.Physique with { Skin = Physiques.Skins[model == 0 ? 3 : 1] },
            Outfit =
                model == 0
                    ? jumpsuit with
                    {
                        Hat = new(HatStyle.Beanie, Palette.Good, Palette.Paper),
                    }
                    : jumpsuit with
                    {
                        Hat = new(HatStyle.Fedora, Palette.Purple, Palette.Hazard),
                        Extras = jumpsuit.Extras | Extras.Glasses,
                    },
        };
        return prisoner;
    }

    private static Animator Model(Node owner, Node person, StateMachine moves)
    {
        // A random phase keeps people with the same moves from swaying in step.
        var animator = owner.Put(person.Hidden()).Add(new Animator(moves) { Phase = Chance.Value });
        // SetsWeight is off, so Footwork leaves the weight of the Walk layer to other code.
        // Day5Figure.Watch needs the Gaze on this same node.
        person.With(new Footwork("Walk") { SetsWeight = false }).With(new Gaze());
        return animator;
    }
}

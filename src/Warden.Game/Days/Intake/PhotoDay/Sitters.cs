/*
 * Supplies the prisoners for the photo session. Levels turns the name tables into two levels of
 * three prisoners, each with a deferred model, a number and a lettered picture for the board.
 * Model attaches that board to a figure and gives it the shared Moves state machine. Poses ties
 * everything together: its order sets both the order of PosePictures and the faces that Turning
 * goes through from one side to the other. The static fields build on one another and are
 * initialized from top to bottom, so Poses and Holding must stay above Moves.
 */
using static Warden.Art.Palette;

namespace Warden;

/// <summary>The prisoners who come to be photographed, their boards, and the pictures of the poses wanted.</summary>
internal static class Sitters
{
    /// <summary>Short of a true profile, so that the face and the board still show.</summary>
    private const float FarthestTurn = 65;

    /// <summary>Looking to the screen's left, ahead and to its right.</summary>
    private static readonly (float Turn, Mood Mood)[] Poses =
    [
        (FarthestTurn, Mood.Angry),
        (0, Mood.Happy),
        (-FarthestTurn, Mood.Sad),
    ];

    /// <summary>
    /// A row is a level. Each name needs exactly one space, because Sitter splits it there into
    /// name and surname.
    /// </summary>
    private static readonly string[][] Men =
    [
        ["MAX FOX", "LEO KING", "GUS BOLT"],
        ["SAM COX", "TED LOOT", "JOE NUT"],
    ];
    private static readonly string[][] Women =
    [
        ["MIA FOX", "ZOE KING", "AVA BOLT"],
        ["LIZ COX", "EVE LOOT", "KIM NUT"],
    ];

    /// <summary>
    /// The grip on the board, used for both arms in the turn and in the walk, so that the hands
    /// stay in place when the layers mix.
    /// </summary>
    private static readonly Arm Holding = Arm.Touching(0.275f, 1, 0.29f).Palm(Vector3.Left).With(HandShape.Grip);

    /// <summary>
    /// With a speed of 0 the turn does not play by itself; its position has to be set from outside.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine("PhotoTurning", Turning(), speed: 0)
        .Layer("Breath", Clips.Idle, weight: 0.5f, mask: nameof(Bone.Neck))
        .Layer("Walk", Choreography.Cycle(Clips.Walk.Seconds, phase => Clips.Walking(phase).Both(Holding)));

    /// <summary>
    /// Functions instead of finished pictures, as a portrait can be drawn only once the prisoner is
    /// there.
    /// </summary>
    public static Func<Node, Texture>[] PosePictures { get; } = [.. Poses.Select(PictureOf)];

    /// <summary>
    /// Numbers come out as 417, 548 and 679 in the first level and 475, 606 and 737 in the second,
    /// so none repeats. Models start one further on in the second level.
    /// </summary>
    public static Day3LevelData[] Levels(Gender gender) =>
        [
            .. (gender == Gender.Male ? Men : Women).Select(
                (names, level) =>
                    new Day3LevelData([
                        .. names.Select((name, i) => Sitter(gender, level + i, name, 417 + 131 * i + 58 * level)),
                    ])
            ),
        ];

    private static Func<Node, Texture> PictureOf((float Turn, Mood Mood) pose) =>
        prisoner => Portrait.Of(prisoner, Sky, mood: pose.Mood, size: 256, turn: pose.Turn);

    /// <summary>He shuffles round in small steps, and pulls the face of whichever pose is nearest.</summary>
    private static Clip Turning()
    {
        const int Steps = 24;
        static Pose At(int step)
        {
            float progress = (float)step / Steps;
            // Four waves over the clip, in degrees. The left foot rises in the positive half and
            // the right one in the negative half, so they take turns.
            float lift = 0.05f * Maths.Sin(progress * 4 * 360);
            // The angle runs from 65 to -65. The rounded index gives the first mood up to step 6,
            // the second from 7 to 17 and the third from 18, since 0.5 rounds to the even 0 and
            // 1.5 to 2.
            return Pose
                .Stand.Both(Holding)
                .Tumble(right: Maths.Mix(FarthestTurn, -FarthestTurn, progress))
                .Left(new Foot(Up: MathF.Max(0, lift)))
                .Right(new Foot(Up: MathF.Max(0, -lift)))
                .Feeling(Poses[(int)MathF.Round(progress * (Poses.Length - 1))].Mood);
        }

        // Begins in the first pose and adds 24 moves of 0.05 s, 1.2 s in all.
        return Enumerable.Range(1, Steps).Aggregate(new Choreography(At(0)), (turn, step) => turn.To(0.05f, At(step)));
    }

    private static Day3PrisonerType Sitter(Gender gender, int model, string fullName, int number)
    {
        string[] names = fullName.Split(' ');
        return new(() => Model(gender, model % Cast.Models), number, names[0], names[1], Lettered(fullName, number));
    }

    /// <summary>
    /// Builds a new figure at each call. The paper starts without a picture and is handed on as
    /// PrisonerPaper to be filled.
    /// </summary>
    private static Node Model(Gender gender, int model)
    {
        var prisoner = Cast.Prisoner(gender, model);
        // Twice as wide as high, like the 400 by 200 lettering, and 0.001 clear of the board's
        // surface.
        var paper = Display.Screen(0.47f, 0.235f, null).At(0, 0, -0.014f);
        prisoner
            .Get<Figure>()[Bone.Chest]
            .Put(Kit.Solid(() => Shape.Box(0.51f, 0.275f, 0.026f, Chrome)).At(0, 0.03f, 0.325f).Turned(180))
            .Put(paper);
        return prisoner
            .With(new Day3Prisoner { PrisonerPaper = paper.Get<Model>(), Animator = prisoner.Add(new Animator(Moves)) })
            .With(new Footwork("Walk") { SetsWeight = false });
    }

    private static Picture Lettered(string name, int number) =>
        new(
            400,
            200,
            c =>
            {
                c.Fill(Ink);
                c.Text(name, 20, 12, 360, 90, new TextStyle(72, Color.White).OneLine);
                c.Line(24, 104, 376, 104, Steel, 4);
                c.Text($"No. {number}", 20, 108, 360, 84, new TextStyle(64, Hazard).OneLine);
            }
        );
}

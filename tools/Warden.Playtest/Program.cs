/*
 * Reads the command line and plays the game with scripted players. Each command is built by
 * ForTrials, which opens one scoreboard, runs the command's action once for each trial and returns
 * what the board's Close gives as the exit code. ForRows adds the loop over rows for the commands
 * that need it. The actions hand the board a function that takes a launch, and the game starts
 * only when that function calls it.
 */
using System.CommandLine;
using Warden;
using Warden.Desktop;
using Warden.Playtest;
using Monitor = Warden.Playtest.Monitor;

// One argument object serves both play and monkey, through ForRows.
var rows = new Argument<int[]>("ROWS")
{
    Description = "all, or rows of the mechanic table such as 4,5,6",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = Choices.Rows,
};
var subjects = new Argument<BenchSubject[]>("ROWS")
{
    Description = "all, screens, or rows and screens such as 4,5,shop,base,chests,crowd",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = Choices.Subjects,
};
var prisons = Choices.Of<Gender>("--prison", every: "both", Gender.Male);
var shapes = Choices.Of<ScreenShape>("--shape", every: "all", ScreenShape.Tall);
var seed = Choices.Number("--seed", "The first seed", 1, least: 0);
var runs = Choices.Number("--runs", "How many seeds to play", 1);
// Sets the game time of a step, not the speed of play: at 60, each frame advances the game by 1/60
// s, and waits and finger speeds are reckoned from it.
var fps = Choices.Number("--fps", "Frames a second", 60, least: 10);
var height = Choices.Number("--height", "The window's height in pixels", 975, least: 200);
var shots = new Option<string>("--shots")
{
    Description = "Play in a real window, and write pictures to this folder",
    Recursive = true,
};
var days = Choices.Number("--days", "How many days to play; by default one more than the list has", 0, least: 0);
var twist = new Option<Twist>("--twist")
{
    Description =
        "Restart after every mechanic, skip each at a random moment, or kill and relaunch in rewards and chest rooms",
};
var only = new Option<string>("--only") { Description = "Only the screens whose name starts so" };

return new RootCommand("Plays Warden Days with scripted players.")
{
    prisons,
    shapes,
    seed,
    runs,
    fps,
    height,
    shots,
    ForRows(
        "play",
        "Each row through the shell, from its start signal to exactly one end report",
        (run, row) => RowTrial.ThroughShell(run, row)
    ),
    ForRows(
        "monkey",
        "30 s of random presses and drags first; then the player must still finish",
        (run, row) => RowTrial.ThroughShell(run, row, monkeyFirst: true)
    ),
    ForTrials(
        new("bench", "In a window: load time, frame times, triangles, allocation and memory") { subjects },
        (board, trial, args) =>
        {
            // Printed once for each trial, since the action runs anew for every shape, prison and
            // seed.
            Console.WriteLine(Bench.Heading);
            foreach (var subject in args.GetRequiredValue(subjects))
                board.Try(
                    $"bench {subject.Name}",
                    $"bench-{subject.Name}",
                    trial,
                    launch => Bench.Measure(launch(), subject)
                );
        }
    ),
    ForTrials(
        new("campaign", "From a first launch to the end of the list, by the real buttons") { days, twist },
        (board, trial, args) =>
            board.Try(
                $"campaign --days {args.GetValue(days)} --twist {args.GetValue(twist)}",
                "campaign",
                trial,
                launch => new Campaign(launch, args.GetValue(twist)).Play(args.GetValue(days))
            )
    ),
    ForTrials(
        new("screens", "The cast, the clips and every screen that is no mechanic") { only },
        (board, trial, args) =>
        {
            // Without the option the prefix is empty, which every name starts with, so all tours
            // are walked.
            foreach (var tour in Tour.All.Where(tour => tour.Name.StartsWith(args.GetValue(only) ?? "")))
                board.Try($"screens --only {tour.Name}", tour.Name, trial, launch => tour.Walk(launch()));
        }
    ),
}
    .Parse(args)
    .Invoke();

Command ForRows(string name, string description, Action<GameRun, int> play) =>
    ForTrials(
        new(name, description) { rows },
        (board, trial, args) =>
        {
            // The first text repeats the command as typed, such as "play 4"; the second pads the
            // row to two digits, "row04".
            foreach (int row in args.GetRequiredValue(rows))
                board.Try($"{name} {row}", $"row{row:00}", trial, launch => play(launch(), row));
        }
    );

Command ForTrials(Command command, Action<Scoreboard, Trial, ParseResult> play)
{
    command.SetAction(args =>
    {
        try
        {
            // Bench is recognised by its name, so renaming the command would leave it without a
            // window. The other commands get one only when pictures are asked for, and otherwise
            // play with no monitor.
            bool needsWindow = args.GetValue(shots) is not null || command.Name == "bench";
            using var board = new Scoreboard(
                needsWindow ? new Monitor(args.GetValue(height)) : null,
                args.GetValue(shots)
            );
            // All trials share the board, so the exit code speaks for the whole set.
            foreach (var trial in Trials(args))
                play(board, trial, args);
            return board.Close();
        }
        catch (StartupException e)
        {
            // Only a StartupException becomes a plain message and exit code 1; other exceptions
            // that get this far are passed on.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    });
    return command;
}

// The seed changes fastest, then the prison, then the shape. With --seed 5 --runs 3 and both
// prisons, one shape gives six trials: seeds 5, 6 and 7 for the one prison, then the same for the
// other.
IEnumerable<Trial> Trials(ParseResult args) =>
    from shape in args.GetRequiredValue(shapes)
    from prison in args.GetRequiredValue(prisons)
    from number in Enumerable.Range(args.GetValue(seed), args.GetValue(runs))
    select new Trial
    {
        Shape = shape,
        Prison = prison,
        Seed = number,
        Fps = args.GetValue(fps),
    };

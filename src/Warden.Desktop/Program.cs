/*
 * Plays the game unless Parse returns null, and turns two expected failures into exit code 1.
 */
using Warden.Desktop;

try
{
    if (Options.Parse(args) is { } options)
        Game.Play(options);
    return 0;
}
catch (Exception e) when (e is StartupException or DataFolderInUseException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

namespace Warden;

/// <summary>The game's way in, for any host.</summary>
public static class Boot
{
    public const string Title = "Warden Days";

    public static Picture Icon => Logo.Icon;

    /// <summary>
    /// Call it once after a launch. It loads the first scene or, given a row of the mechanic table that
    /// <see cref="MechanicTable.CanPlay"/>, that row's scene alone.
    /// </summary>
    public static void Start(int? mechanic = null)
    {
        BuildSettings.Current = BuildSettings.Read(Launch.Options.DataFolder);
        if (mechanic is not { } number)
            Scenes.Load(() => new FirstScene(MechanicTable.Rows, MechanicTable.Days));
        else if (MechanicTable.Rows.CanPlay(number))
        {
            // Vibration is the only feedback that some mechanics give.
            Scenes.PersistentRoot.Put(HapticLook.Build());
            Mechanic.LoadAlone(MechanicTable.Rows[number]);
        }
        else
            throw new ArgumentException($"There is no mechanic {number}.");
    }
}

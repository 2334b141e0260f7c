namespace Warden.Engine;

/// <summary>
/// The stored settings: integers and texts by key. A frame's changes are saved together when it ends. A value of the
/// wrong kind reads as absent.
/// </summary>
public static class Stored
{
    private static Dictionary<string, object> values = [];
    private static SaveFile? file;
    private static bool hasChanged;

    static Stored() =>
        Statics.ResetAtLaunch(() =>
        {
            file?.Dispose();
            (values, file, hasChanged) = ([], null, false);
        });

    public static bool Has(string key) => values.GetValueOrDefault(key) is int or string;

    public static int Integer(string key, int absent = 0) => values.GetValueOrDefault(key) as int? ?? absent;

    public static string Text(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    /// <summary>A flag kept as the text "True" or "False".</summary>
    public static bool Flag(string key, bool absent = false) =>
        Text(key) switch
        {
            "True" => true,
            "False" => false,
            _ => absent,
        };

    public static void Set(string key, int value) => Change(key, value);

    public static void Set(string key, string value) => Change(key, value);

    public static void Set(string key, bool flag) => Change(key, flag ? "True" : "False");

    public static void Remove(string key) => hasChanged |= values.Remove(key);

    internal static void Open(string? folder)
    {
        if (folder is null)
            return;
        file = new(folder);
        values = file.Read();
    }

    internal static void Save()
    {
        if (hasChanged)
            file?.WriteSoon(new(values));
        hasChanged = false;
    }

    internal static void Close()
    {
        Save();
        file?.Dispose();
        file = null;
    }

    private static void Change(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}

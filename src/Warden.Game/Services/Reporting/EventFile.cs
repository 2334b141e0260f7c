namespace Warden;

/// <summary>Keeps events in the data folder, a line of JSON each. A full file replaces the one older file kept.</summary>
public sealed class EventFile(string title) : IEventLog
{
    public const int MostBytes = 1_000_000;

    private readonly string? folder = Launch.Options.DataFolder;

    public void Record(string name, params IEnumerable<Parameter> parameters)
    {
        if (folder is null)
            return;

        byte[] line = [.. Serialise(name, parameters), (byte)'\n'];
        var file = new FileInfo(Path.Combine(folder, $"{title}.jsonl"));
        string path = file.FullName;
        try
        {
            if (file.Exists && file.Length + line.Length > MostBytes)
                File.Move(path, Path.Combine(folder, $"{title}.old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An event could not be recorded: {e.Message}");
        }
    }

    // JSON has one kind of number, so each value stands under the name of its type: "level":{"int":3}.
    private static byte[] Serialise(string name, IEnumerable<Parameter> parameters) =>
        JsonText.ObjectOf(json =>
        {
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                json.WriteStartObject(parameter.Name);
                parameter.Write(json, parameter.TypeName);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        });
}

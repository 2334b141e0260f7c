/*
 * Keeps settings as JSON in a folder that an open lock file claims until Dispose. Read tries the
 * file, then its backup, then settles for no values, and sets aside what it can't parse. WriteSoon
 * passes the newest values to a chain of background tasks, where Write replaces the file by way of
 * a draft and a backup.
 */
using System.Text.Json;

namespace Warden.Engine;

/// <summary>The file behind the stored settings. Whenever the game is killed, it or its backup is whole.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string path;
    private readonly FileStream? claim;
    /// <summary>
    /// Values no task has taken yet; null means no write is waiting. Both threads reach it only
    /// through Interlocked.
    /// </summary>
    private Dictionary<string, object>? unwritten;
    private Task writing = Task.CompletedTask;
    private bool mayWrite = true;
    private bool hasWarned;

    public SaveFile(string folder)
    {
        path = Path.Combine(folder, "save.json");
        try
        {
            Directory.CreateDirectory(folder);
            // Sharing nothing makes a second opening fail while this stream is open, and that
            // failure marks the folder as in use.
            claim = new(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            // The game goes on without saving; Read still works.
            GiveUpWriting(e);
        }
    }

    private string BackupPath => path + ".bak";

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(BackupPath) ?? [];

    /// <summary>Writes off the main thread. Values that newer ones overtake are never written.</summary>
    public void WriteSoon(Dictionary<string, object> values)
    {
        // Only a call that finds the slot empty queues a task. Of three calls before the task
        // starts, the first queues it and the third's values are written. Chaining keeps writes
        // from overlapping. The caller must not change the dictionary afterwards, as another
        // thread reads it.
        if (mayWrite && Interlocked.Exchange(ref unwritten, values) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!));
    }

    public void Dispose()
    {
        // The last write must end before the claim is let go, or another copy could open the
        // folder in the middle of it.
        writing.Wait();
        claim?.Dispose();
    }

    // A sharing violation, as Linux, macOS and Windows number it.
    private static bool IsHeldByAnother(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static bool IsFileTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    // A value of a kind the game doesn't use is carried along as it is.
    private static object ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.Number when element.TryGetInt32(out int integer) => integer,
            _ => element.Clone(),
        };

    private Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(source));
            Dictionary<string, object> values = [];
            // A root that is not an object throws InvalidOperationException here and counts as
            // damage. Of entries with the same name, the last wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsFileTrouble(e))
        {
            SetAside(source);
            return null;
        }
    }

    private void SetAside(string damaged)
    {
        string aside = damaged + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{damaged}.damaged-{number}";
        try
        {
            File.Move(damaged, aside);
            Log.Notice($"{damaged} could not be read and has been set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            // The unreadable file is still in place, so writing stops rather than replace it.
            GiveUpWriting(e);
        }
    }

    private void Write(Dictionary<string, object> values)
    {
        string draft = path + ".tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, values, Readable);
                // The draft must be on disk before it takes the real name, or a power cut could
                // leave that name on partial content.
                stream.Flush(flushToDisk: true);
            }
            // Between the two moves there is no save.json, but the backup is whole and Read falls
            // back to it.
            if (File.Exists(path))
                File.Move(path, BackupPath, overwrite: true);
            File.Move(draft, path);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            // mayWrite stays set, so the next change tries again.
            Warn(e);
        }
    }

    private void GiveUpWriting(Exception cause)
    {
        mayWrite = false;
        Warn(cause);
    }

    private void Warn(Exception cause)
    {
        if (!hasWarned)
            Log.Notice($"Progress can't be saved: {cause.Message}");
        hasWarned = true;
    }
}

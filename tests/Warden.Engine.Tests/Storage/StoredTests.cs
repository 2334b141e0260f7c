/*
 * Checks that saved values survive wrong types, kills, damage, unwritable folders and a second
 * running copy. Each call to Launched starts the game on the same temporary folder, and disposing
 * it is a normal exit, so a test prepares files, launches, and launches again to see what was
 * kept. A launch left undisposed plays the part of a killed process.
 */
namespace Warden.Engine.Tests;

public sealed class StoredTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOfTheWrongKindReadAsAbsentAndAreNotLost()
    {
        // The last number is beyond a 32-bit integer, so it has to fall back to the default like
        // the text and the array.
        File.WriteAllText(folder["save.json"], """{"Money": "lots", "Name": 7, "Odd": [1.5], "Huge": 99999999999}""");
        using (Launched())
        {
            Assert.Equal(
                (3, "none", 4),
                (Stored.Integer("Money", 3), Stored.Text("Name", "none"), Stored.Integer("Huge", 4))
            );
            Assert.False(Stored.Has("Odd"));
            // Changing one value makes the save be written again, which is when the unreadable
            // entries could be dropped.
            Stored.Set("Level", 2);
        }

        using (Launched())
            Assert.Equal((2, 7), (Stored.Integer("Level"), Stored.Integer("Name")));
        Assert.Contains("1.5", File.ReadAllText(folder["save.json"]));
    }

    [Fact]
    public void AKillKeepsWholeFramesOnly()
    {
        var killed = Launched();
        Stored.Set("Level", 2);
        Stored.Set("Count", 0);
        killed.Step();
        // Set after the last step, so it belongs to an unfinished frame and must be lost.
        Stored.Set("Level", 3);

        using (Launched())
            Assert.Equal((2, 0), (Stored.Integer("Level"), Stored.Integer("Count", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff garbage")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        // Leaves 20 in the save and 10 in the backup, so reading 10 shows which file was used.
        SaveMoney(10, 20);
        // Occupies the first name for damaged files. The new damage must take the next one, "-2",
        // and leave this alone.
        File.WriteAllText(folder["save.json.damaged"], "earlier damage");
        File.WriteAllText(folder["save.json"], damage);

        using (Launched())
        {
            Assert.Equal(10, Stored.Integer("Money"));
            Stored.Set("Money", 30);
        }
        Assert.Equal("earlier damage", File.ReadAllText(folder["save.json.damaged"]));
        Assert.Equal(damage, File.ReadAllText(folder["save.json.damaged-2"]));
    }

    [Fact]
    public void AKillBetweenTheRenamesLeavesThePreviousSave()
    {
        SaveMoney(10, 20);
        // Rebuilds the moment when the old save has become the backup and the new one is still a
        // partly written temporary file.
        File.Move(folder["save.json"], folder["save.json.bak"], overwrite: true);
        File.WriteAllText(folder["save.json.tmp"], "{\"Mon");

        using (Launched())
            Assert.Equal(20, Stored.Integer("Money"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarning()
    {
        // A directory under the temporary file's name makes each attempt to write that file fail.
        Directory.CreateDirectory(folder["save.json.tmp"]);
        var game = Launched();
        for (int money = 1; money <= 20; money++)
        {
            Stored.Set("Money", money);
            game.Step();
        }
        game.Dispose();

        // The last value is still readable from memory, and twenty failing frames have logged just
        // one warning.
        Assert.Equal(20, Stored.Integer("Money"));
        Assert.Single(game.Logged);
    }

    [Fact]
    public void ASecondCopyIsRefused()
    {
        using (File.Open(folder["save.lock"], FileMode.Create, FileAccess.Write, FileShare.None))
            Assert.Throws<DataFolderInUseException>(Launched);
        // The other way round: a running game holds the lock file open, so nobody else can open it
        // for writing.
        using (Launched())
            Assert.Throws<IOException>(() => File.OpenWrite(folder["save.lock"]));
    }

    private Sandbox Launched() => new(new() { Strict = true, DataFolder = folder.Path });

    /// <summary>
    /// Gives each amount a launch of its own, so that each is saved on exit and the one before it
    /// moves to the backup.
    /// </summary>
    private void SaveMoney(params int[] amounts)
    {
        foreach (int amount in amounts)
            using (Launched())
                Stored.Set("Money", amount);
    }
}

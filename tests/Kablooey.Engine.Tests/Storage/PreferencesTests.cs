/*
 * Verifies that preferences survive restarts, slow disks, failed writes and damaged files. Start
 * creates a game over a temporary folder and a watched disk that records writes and can block or
 * fail them. Changes gather in memory, are written by a step or a flush, and are finished when the
 * game is disposed, so a restart is played by disposing one game and calling Start again.
 * Preferences is static and serves the current game.
 */
namespace Kablooey.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kablooey-").FullName;
    private readonly WatchedDisk _disk = new();

    private string FilePath => Path.Combine(_folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        using (Start())
        {
            Preferences.SetInt("whole", -3);
            // A whole-valued float must stay a float in the file: after the restart GetInt finds
            // no int under "round" and returns its fallback of 9.
            Preferences.SetFloat("round", 2);
            Preferences.SetFloat("tiny", 1e-20f);
            Preferences.SetFloat("nonsense", float.NaN);
            Preferences.SetString("text", "7 \"金币\"");
        }

        using var game = Start();
        Assert.Equal(FileCondition.Sound, Preferences.Condition);
        Assert.Equal((-3, 2f, 1e-20f), (Preferences.GetInt("whole"), Preferences.GetFloat("round"), Preferences.GetFloat("tiny")));
        Assert.Equal("7 \"金币\"", Preferences.GetString("text"));
        // A value of the other type, or one saved as NaN, gives the caller's fallback.
        Assert.Equal((9, 9f, 9f), (Preferences.GetInt("round", 9), Preferences.GetFloat("whole", 9), Preferences.GetFloat("nonsense", 9)));
    }

    [Fact]
    public void AStepsChangesGoInOneWriteAndTheSameValueIsNoChange()
    {
        using var game = Start();
        Preferences.SetInt("a", 1);
        Preferences.SetString("b", "x");
        Assert.Empty(_disk.Written);
        game.Step();

        // Same values, and the removal of an absent key, leave nothing to write, so even Flush
        // adds no second write.
        Preferences.SetInt("a", 1);
        Preferences.SetString("b", "x");
        Preferences.Remove("absent");
        Preferences.Flush();
        game.Step();
        Assert.Contains("\"b\"", Assert.Single(_disk.Written).Text);

        // A step that changes nothing writes nothing, and costs nothing either.
        Assert.Equal(0, Allocations.Of(() => game.Step()));
        Assert.Single(_disk.Written);
    }

    [Fact]
    public void InAWindowASlowDiskHoldsUpNoStepAndQuittingWaitsForEveryWriteInOrder()
    {
        using (var game = Start(isLive: true))
        {
            // With the gate closed no write can finish, yet the five steps below must return.
            _disk.Gate.Reset();
            for (var i = 0; i < 5; i++)
            {
                Preferences.SetInt("n", i);
                game.Step();
            }

            // No step follows this change; disposing the game has to write it, after the five
            // writes still waiting.
            Preferences.SetInt("n", 5);
            Assert.Empty(_disk.Written);
            _disk.Gate.Set();
        }

        // The value of "n" is the only digit in each text, so the joined digits show six writes in
        // the order they were made.
        Assert.Equal("012345", string.Concat(_disk.Written.SelectMany(write => write.Text.Where(char.IsDigit))));
    }

    /// <summary>A full disk, and a value too large to be read back.</summary>
    [Theory]
    [InlineData("full")]
    [InlineData("long")]
    public void AFailedWriteLeavesTheOldFileIsReportedOnceAndIsMadeUpForAtQuit(string fault)
    {
        File.WriteAllText(FilePath, """{"n": 1}""");
        using (var game = Start())
        {
            List<Exception?> outcomes = [];
            Preferences.WriteEnded += outcomes.Add;
            // One case makes the disk refuse the write; the other makes the content as large as
            // the reading limit, so it could not be loaded again.
            if (fault == "full") _disk.Fault = WatchedDisk.Full;
            else Preferences.SetString("text", new string('x', FolderEntry.MaxBytes));
            Preferences.SetInt("n", 2);
            Preferences.Flush();
            for (var i = 0; i < 5; i++) game.Step();

            // For a full disk exactly one outcome is expected, in spite of the flush and five
            // steps. The long case skips this and is held only to one non-null outcome.
            Assert.True(fault != "full" || Disk.IsFull(Assert.Single(outcomes)!));
            Assert.NotNull(Assert.Single(outcomes, outcome => outcome != null));
            // Single also proves that the failed write left no extra file in the folder.
            Assert.Equal("""{"n": 1}""", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder))));
            // With the cause gone, disposing the game writes the pending n = 2 without another
            // change to "n".
            _disk.Fault = null;
            Preferences.Remove("text");
        }

        using var again = Start();
        Assert.Equal(2, Preferences.GetInt("n"));
    }

    /// <summary>"a" and "b" are expected to be whole numbers of at least 0.</summary>
    [Theory]
    [InlineData("", null, 0, 0)]
    [InlineData("""{"a": 1, "b": 23""", null, 1, 0)]
    [InlineData("""{"a": [1], "b": 2}""", null, 0, 2)]
    [InlineData("{\"a\": 1, \"c\": \"\u00ff\u00fe\", \"b\": 2}", null, 1, 2)]
    [InlineData("{\"a\": 1, \"\u00ff\": 3, \"b\": 2}", null, 1, 2)]
    [InlineData("""{"a": 1, "b": 2} and more""", """{"a": 5}""", 5, 0)]
    [InlineData("""{"a": 1, "b""", """{"a": 5, "b": 6, """, 1, 6)]
    [InlineData(PlantedEntry.Missing, """{"a": 5}""", 5, 0)]
    [InlineData(PlantedEntry.Missing, """{"a": 5, "b": 6, """, 5, 6)]
    [InlineData("<folder>", """{"a": 5}""", 5, 0)]
    [InlineData("<pipe>", null, 0, 0)]
    [InlineData("<link:/dev/zero>", """{"a": 5}""", 5, 0)]
    [InlineData("<link:/dev/urandom>", null, 0, 0)]
    [InlineData("<huge>", """{"a": 7}""", 7, 0)]
    [InlineData("""{"a": "5", "b": 2}""", null, 0, 2)]
    [InlineData("""{"a": 12.5, "b": 2}""", """{"a": 5}""", 5, 0)]
    [InlineData("""{"a": -1, "b": 2}""", """{"a": 5}""", 5, 0)]
    [InlineData("""{"a": 1, "b": "NaN"}""", null, 1, 0)]
    public void ADamagedFileIsKeptAndTheBestThatIsLeftIsLoaded(string damaged, string? backup, int a, int b)
    {
        PlantedEntry.Plant(FilePath, damaged);
        if (backup != null) File.WriteAllText(FilePath + ".bak", backup);
        // Takes the first name a kept file might use, so the newly damaged file must find another
        // and leave this text alone.
        File.WriteAllText(FilePath + ".damaged-1", "from an earlier mishap");

        Start().Step();
        Assert.NotEqual(FileCondition.Sound, Preferences.Condition);
        Assert.Equal((a, b), (Preferences.GetInt("a"), Preferences.GetInt("b")));
        Game.Current.Dispose();

        if (damaged != PlantedEntry.Missing)
            Assert.Contains(Directory.GetFileSystemEntries(_folder, "*.damaged-*"), path => PlantedEntry.IsKept(path, damaged));
        Assert.Equal("from an earlier mishap", File.ReadAllText(FilePath + ".damaged-1"));
        using var game = Start();
        // The second start finds a sound file with the same "a", so what was rescued has been
        // written back.
        Assert.Equal((FileCondition.Sound, a), (Preferences.Condition, Preferences.GetInt("a")));
    }

    private Game Start(bool isLive = false)
    {
        var game = new Game(new() { DataFolder = _folder, Disk = _disk, IsLive = isLive });
        // Declared before Condition is read, so that the file is judged against these limits; a
        // stored -1 for "a" then counts as damage.
        Preferences.ExpectInt("a", least: 0);
        Preferences.ExpectInt("b", least: 0);
        _ = Preferences.Condition;
        return game;
    }
}

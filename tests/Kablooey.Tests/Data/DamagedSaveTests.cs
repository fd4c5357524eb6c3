/*
 * Starts the whole game on damaged, missing or unwritable files and checks what the player keeps
 * and is told. Start runs a play on the WatchedDisk and waits for the first save. A test then
 * plants a file during a restart, or sets a Fault on the disk, and uses Earn and another restart
 * to see whether play goes on and is saved. A new player has 100 coins, so 100 in a row of Damage
 * means that no amount came from the file.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class DamagedSaveTests
{
    private readonly WatchedDisk _disk = new();

    /// <summary>The file, the coins that come of it alone, and the coins when a backup with 777 lies beside it.</summary>
    public static TheoryData<string, long, long> Damage => new()
    {
        { "", 100, 777 },
        { """{"Money": 12""", 100, 777 },
        { """{"Money": 1234, "FirstSession": false, "CurrentBean": {"parts": {"Ha""", 1234, 777 },
        { "\0\u00ff\u00d8{\u0089PNG\r\n\u001a\"", 100, 777 },
        { "[1, 2]", 100, 777 },
        { "{\"Seen\": {\"type\": \"Seen\", \"items\": [\"\u00ff\u00fe\"]}, \"Money\": 55}", 55, 777 },
        { """{"Money": "lots", "PurchasedGames": 3}""", 100, 777 },
        { """{"Money": 55, "ABTestingID": "x", "FirstSession": [], "Seen": null, "AvailableScenes": [{"a": 1, "a": 2}]}""", 55, 55 },
        { """{"Money": 55, "CurrentBean": {"parts": {"Tail": "Tail_0001"}, "colors": {}}}""", 55, 55 },
        { """{"Money": 55, "CurrentBean": {"parts": {"Body_Type": "Body_Type_9999"}, "colors": {}}}""", 55, 55 },
        { """{"Money": 55, "CurrentBean": 4}""", 55, 55 },
        { """{"Money": -5, "FirstSession": false}""", 100, 777 },
        { PlantedEntry.Missing, 100, 777 },
        { "<folder>", 100, 777 },
        { "<pipe>", 100, 777 },
        { "<link:/dev/zero>", 100, 777 },
        { "<link:/dev/urandom>", 100, 777 },
        { "<huge>", 100, 777 },
    };

    /// <summary>
    /// Each row runs first without a backup and then with one. The cut-off file with 1234 coins
    /// gives up that amount when alone, but the backup's 777 goes before it; a file whose one fault
    /// is a bad CurrentBean keeps its 55 either way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void TheGameStartsSaysSoAndKeepsTheDamagedBytes(string damaged, long coinsAlone, long coinsWithBackup)
    {
        using var play = Start();
        var isMissing = damaged == PlantedEntry.Missing;
        foreach (var hasBackup in new[] { false, true })
        {
            // The limit catches a start that blocks on the pipe or goes on reading an endless
            // device such as /dev/zero.
            var started = DateTime.UtcNow;
            play.Restart(() =>
            {
                PlantedEntry.Plant(SavePath(play), damaged);
                // The run before may have left a backup, and the first pass must have none.
                File.Delete(SavePath(play) + ".bak");
                if (hasBackup) File.WriteAllText(SavePath(play) + ".bak", """{"Money": 777}""");
            });
            play.WaitFor<GameSaveManager>();
            Assert.InRange(DateTime.UtcNow - started, TimeSpan.Zero, TimeSpan.FromSeconds(10));
            // No file and no backup looks like a new player and gives no message; no file beside a
            // backup does give one.
            Assert.Equal(!isMissing || hasBackup, play.Within(1, () => play.Shows("damaged")));

            var body = BeanPartData.Type.Body_Type;
            Assert.Equal(hasBackup ? coinsWithBackup : coinsAlone, GameSaveManager.Instance.Money);
            Assert.Equal(DataManager.Instance.DefaultBean.PartIn(body), GameSaveManager.Instance.CurrentBean.PartIn(body));
            // The second pass gets the next number, so the bytes kept by the first are not
            // overwritten.
            if (!isMissing) Assert.True(PlantedEntry.IsKept(SavePath(play) + (hasBackup ? ".damaged-2" : ".damaged-1"), damaged));
        }

        Earn(play);
        play.Restart();
        Assert.False(play.Within(1, () => play.Shows("damaged")));
        // The last pass had the backup, so a 777 row ends at 787 and a 55 row at 65.
        Assert.Equal(coinsWithBackup + 10, GameSaveManager.Instance.Money);
        Assert.Empty(play.Errors);
    }

    /// <summary>
    /// No row yields a total of its own, not even 5000 written as text, so the backup's 2000 comes
    /// back and Earn makes it 2010.
    /// </summary>
    [Theory]
    [InlineData("{\"Total")]
    [InlineData(PlantedEntry.Missing)]
    [InlineData("<folder>")]
    [InlineData("<pipe>")]
    [InlineData("<link:/dev/zero>")]
    [InlineData("<huge>")]
    [InlineData("""{"TotalScore": "5000"}""")]
    [InlineData("""{"TotalScore": "lots"}""")]
    [InlineData("""{"TotalScore": "NaN"}""")]
    [InlineData("""{"TotalScore": 12.5}""")]
    [InlineData("""{"TotalScore": -5000}""")]
    public void DamagedPreferencesFallBackOnTheirBackupAndThePlayerIsTold(string damaged)
    {
        using var play = Start();
        PlayerData.Instance.IncrementTotalScore(2000);
        PlayerData.Instance.SetPledged();
        play.Restart(() => PlantedEntry.Plant(Path.Combine(play.DataFolder, Preferences.FileName), damaged));

        play.Until(() => play.Shows("backup was loaded"), seconds: 10);
        Assert.Equal(2000, PlayerData.Instance.GetTotalScore());
        Earn(play);
        play.Restart();
        play.WaitFor<GameSaveManager>();
        Assert.Equal(2010, PlayerData.Instance.GetTotalScore());
    }

    /// <summary>A link planted under the name of a file that the game writes is replaced, never written through.</summary>
    [Theory]
    [InlineData("save.json.tmp")]
    [InlineData("preferences.json.tmp")]
    [InlineData("log.txt")]
    public void NoWriteLeavesTheDataFolder(string name)
    {
        var outside = Directory.CreateTempSubdirectory("kablooey-outside-").FullName;
        try
        {
            var kept = Path.Combine(outside, "kept.txt");
            File.WriteAllText(kept, "not the game's");
            using var play = Start();
            play.Restart(() => PlantedEntry.Plant(Path.Combine(play.DataFolder, name), $"<link:{kept}>"));
            Earn(play);
            play.Restart();

            // The link must have given way to a file in the data folder: its target keeps its text
            // and gains no neighbour.
            Assert.Equal("not the game's", File.ReadAllText(kept));
            Assert.Equal([kept], Directory.GetFileSystemEntries(outside));
            Assert.Equal(110, GameSaveManager.Instance.Money);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("full", GameSaveManager.DISK_FULL_ERROR_MESSAGE)]
    [InlineData("denied", "data folder is read-only")]
    [InlineData("broken", "An unknown error has occurred")]
    public void AFailedWriteLeavesTheOldFileWholeAndIsShownOnce(string fault, string message)
    {
        using var play = Start();
        var before = File.ReadAllBytes(SavePath(play));
        _disk.Fault = fault switch { "full" => WatchedDisk.Full, "denied" => new UnauthorizedAccessException(), _ => new IOException() };
        Earn(play);
        Assert.True(play.Shows(message));
        Assert.Equal(before, File.ReadAllBytes(SavePath(play)));

        play.Click("Okay");
        Earn(play);
        Assert.False(play.Shows(message));
        // SaveData swallows the full-disk exception, so null is recorded, and lets the other two
        // through to its caller.
        Assert.Equal(fault == "full" ? null : _disk.Fault, Record.Exception(GameSaveManager.Instance.SaveData));

        _disk.Fault = null;
        play.Restart();
        play.WaitFor<GameSaveManager>();
        // Both awards were made while writes failed, so 100 + 10 + 10 coins and 20 points show
        // that they stayed in memory and were written once the fault was gone.
        Assert.Equal((120, 20), (GameSaveManager.Instance.Money, PlayerData.Instance.GetTotalScore()));
    }

    /// <summary>
    /// The one-second wait gives the save time to reach the disk or to fail.
    /// </summary>
    private static void Earn(Playtest play)
    {
        GameSaveManager.Instance.AwardMoney(10, "Award", "Gameplay");
        PlayerData.Instance.IncrementTotalScore(10);
        play.Wait(1);
    }

    private static string SavePath(Playtest play) => Path.Combine(play.DataFolder, DataFiles.SaveFile);

    private Playtest Start()
    {
        var play = Playtest.Start(new() { Host = host => host with { Disk = _disk } });
        play.Until(() => File.Exists(SavePath(play)));
        return play;
    }
}

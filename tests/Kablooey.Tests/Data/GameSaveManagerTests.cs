/*
 * Checks what GameSaveManager writes, reads back and allows. Start and Restart both go through
 * WithServices, which stages a catalogue of the two Parts and a manager whose default game is
 * Starter. Tests change state through Save, which looks up the current instance each time and so
 * stays right across restarts, and then read the JSON file or the new instance. The place of Step
 * matters: it writes what has been asked for so far, while later changes depend on the save at
 * quitting.
 */
using System.Text.Json.Nodes;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class GameSaveManagerTests
{
    private static readonly BeanPartData[] Parts =
    [
        new() { ID = "Cap", PartType = BeanPartData.Type.Hair, RawPrice = 150 },
        new() { ID = "Crown", PartType = BeanPartData.Type.Hair, RawPrice = 900, UnlockLevel = 5 },
    ];

    private static GameSaveManager Save => GameSaveManager.Instance;

    [Fact]
    public void ANewPlayersFileAppearsAfterOneFrameWithItsKeysInOrder()
    {
        using var play = Start();
        play.Step();

        var file = JsonNode.Parse(File.ReadAllText(SavePath(play)))!.AsObject();
        Assert.Equal(
            "Money FirstSession HasEnteredVeduzUDezu ABTestingID FreeMoneyCount LastFreeMoneyTime CurrentBean Inventory Seen "
            + "UseBeanInGame PurchasedGames ShowWhatsNew",
            string.Join(' ', file.Select(member => member.Key)));
        Assert.Equal((100, "{}"), ((int)file["Money"]!, file["Inventory"]!.ToJsonString()));
        Assert.Equal(["Starter"], Save.PurchasedGames);
        Assert.True(Save.ShowWhatsNew);
    }

    [Fact]
    public void EverythingSurvivesARestartEvenWithoutASaveRequest()
    {
        using var play = Start();
        // This is more than an int can hold, so the balance has to be kept and parsed as a long.
        Save.AwardMoney(5_000_000_000, "Award", "Gameplay");
        Save.UnlockGame("Bought");
        Save.SetFirstSession();
        Save.Inventory.AddItem("Crown");
        play.Step();
        // These changes come after the last Step, so it is the quit that has to save them; the
        // scene added twice is kept once.
        Save.AddPlaylistScene("Bought");
        Save.AddPlaylistScene("Bought");
        Save.Seen.AddItem("Cap");
        Save.CurrentBean = new() { AttireIDs = { [BeanPartData.Type.Hair] = "Crown" } };

        Restart(play);
        Assert.Equal((5_000_000_100, false), (Save.Money, Save.IsFirstSession));
        Assert.Equal(["Starter", "Bought"], Save.PurchasedGames);
        Assert.Equal(["Bought"], Save.AvailableScenes);
        Assert.True(Save.Seen.ContainsItem("Cap") && Parts[1].Owned && Save.CurrentBean.HasAttire(Parts[1]));

        Restart(play);
        Assert.False(Save.ShowWhatsNew);
        Assert.Empty(Directory.GetFiles(play.DataFolder, "*damaged*"));
    }

    [Fact]
    public void AnOlderFileGivesUpItsTextValuesAndItsUnlockedParts()
    {
        using var play = Start();
        Restart(play, """
            {"Money": 7, "UseBeanInGame": "TRUE", "FreeMoneyCount": "4", "Inventory": {"type": "Inventory", "items": ["Cap", "Crown", "Gone"]}}
            """);

        Assert.Equal((7, true, 4), (Save.Money, Save.UseBeanInGame, Save.FreeMoneyCount));
        Assert.Equal(["Starter"], Save.PurchasedGames);
        // Crown is locked below level 5 and Gone is in no catalogue, so of the three old items Cap
        // alone is marked.
        Assert.Equal(["Cap"], new[] { "Cap", "Crown", "Gone" }.Where(id => Preferences.GetInt("Item_" + id) == 1));
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    [InlineData(ulong.MaxValue, false, 100)]
    public void CoinsAreOnlySpentWhenThereAreEnough(ulong price, bool paid, long left)
    {
        using var play = Start();
        // A price equal to the balance is paid. The largest ulong would turn into -1 as a long and
        // look affordable, so it must be refused too.
        Assert.Equal((paid, left), (Save.ConsumeMoney(price, "Cap", "VeduzUDezu"), Save.Money));
    }

    /// <summary>The last row's clock was set 74 years ahead for the first advert, and back for the rest.</summary>
    [Theory]
    [InlineData("2026-06-10 23:59:59", null, 1)]
    [InlineData("2026-06-10 00:00:00", null, 86400)]
    [InlineData("2040-01-01 23:00:00", null, 3600)]
    [InlineData("2100-06-10 12:00:00", "2026-06-10 12:00:00", 43200)]
    public void FreeCoinsAreCountedUntilTheNextUtcMidnight(string stamp, string? resumed, int secondsToReset)
    {
        using var play = Start();
        play.Date = UtcAt(stamp);
        Save.Wallet.FreeMoneyVideoWatched();
        Restart(play);

        // Counting goes by the clock after the restart: from 12:00 on, 43200 seconds lead to
        // midnight, whatever the stamp from 2100 says.
        var start = UtcAt(resumed ?? stamp);
        play.Date = start.AddSeconds(secondsToReset - 1);
        Save.Wallet.FreeMoneyVideoWatched();
        Assert.Equal(2, Save.FreeMoneyCount);

        play.Date = start.AddSeconds(secondsToReset);
        Save.Wallet.FreeMoneyVideoWatched();
        // The watch that crosses midnight sets the count back to 0 rather than adding to the 2.
        Assert.Equal(0, Save.FreeMoneyCount);
    }

    [Fact]
    public void QuittingPutsNothingUnchangedBackOverWhatAnotherCopySaved()
    {
        using var play = Start();
        Save.AwardMoney(5, "Award", "Gameplay");
        // The 105 coins are on disk after this step, so nothing is pending when the other copy's
        // 999 is written over them.
        play.Step();
        File.WriteAllText(SavePath(play), """{"Money": 999}""");

        Restart(play);
        Assert.Equal(999, Save.Money);
    }

    [Fact]
    public void APartsPriceCountsOnlyOnceItIsUnlocked()
    {
        using var play = Start();
        var free = new BeanPartData { ID = "Free", PartType = BeanPartData.Type.Eyes, RawPrice = -5 };
        var reward = new BeanPartData { ID = "Reward", PartType = BeanPartData.Type.Eyes, IsEventItem = true };
        // While locked, Crown shows a price of 0 yet is not owned; a part with a price below zero
        // is owned from the start.
        Assert.Equal((0, false, true, false), (Parts[1].PriceAmount, Parts[1].Owned, free.Owned, reward.IsUnlocked));

        PlayerData.Instance.IncrementTotalScore(PlayerData.GetScoreForLevel(6));
        Assert.Equal((900, false, 1), (Parts[1].PriceAmount, Parts[1].Owned, Parts[1].OrderId));
    }

    /// <summary>
    /// The stamps name no zone, so they are taken as written, without a shift by the machine's time
    /// zone.
    /// </summary>
    private static DateTime UtcAt(string stamp) => DateTime.Parse(stamp, null, System.Globalization.DateTimeStyles.AdjustToUniversal);

    private static string SavePath(Playtest play) => Path.Combine(play.DataFolder, DataFiles.SaveFile);

    private static Playtest Start() => WithServices(Playtest.Bare());

    private static void Restart(Playtest play, string? file = null)
    {
        play.Restart(file == null ? null : () => File.WriteAllText(SavePath(play), file));
        WithServices(play);
    }

    private static Playtest WithServices(Playtest play)
    {
        play.Stage.Add(new DataManager { SerialisedBeanParts = Parts });
        play.Stage.Add(new GameSaveManager { DefaultPlaylistGames = ["Starter"] });
        return play;
    }
}

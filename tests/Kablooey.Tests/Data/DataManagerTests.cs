/*
 * Checks the catalogue that DataManager builds from parts, games and characters, and the remote
 * variables it holds. The main catalogue test fills the source lists of a bare play, calls
 * LoadGameData and reads the tables by level. The remote ones start a play with or without an
 * address and compare fetched values, defaults and the values kept in Preferences from an earlier
 * run.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class DataManagerTests
{
    private static DataManager.RemoteVariablesHandler Remote => DataManager.Instance.RemoteVariables;

    [Fact]
    public void TheTablesListEveryPartGameAndCharacterAtItsLevel()
    {
        using var play = Playtest.Bare();
        BeanPartData cap = new() { ID = "Cap", PartType = BeanPartData.Type.Hair, UnlockLevel = 40 };
        BeanPartData unoffered = new() { ID = "None", PartType = BeanPartData.Type.Hair, UnlockLevel = 90, IsEventItem = true };
        play.Stage.Add(new PlayerData { Characters = [new("Rukko", 0), new("Tarv", 3)] });
        var catalogue = play.Stage.Add(new DataManager { SerialisedBeanParts = [cap, unoffered] });
        PlaylistSceneDefinition game = new() { SceneName = "Late", UnlockLevel = 7 };
        PlaylistController.Instance.GameScenes.Add(game);
        catalogue.LoadGameData();

        var tables = catalogue.AllUnlockablesData;
        // The highest offered level is the cap's 40, and one more is added, which makes 41 and,
        // counting from level 0, 42 entries. The part named None is not on offer, so its level 90
        // does not stretch the tables.
        Assert.Equal((41, 42), (catalogue.MaxLevel, tables.AllEventManagedUnlockables.Count));
        Assert.Equal([cap], tables.AllBeanCosmeticsIncludingEvents.SelectMany(parts => parts));
        Assert.Contains(game, tables.AllNonEventMinigames[7]);
        Assert.Equal("Tarv", Assert.Single(tables.AllNonEventCharacterBeans[3]).BeanName);
        Assert.Same(cap, catalogue.FindPart("Cap"));
        // The first lookup has the wrong type and the second an ID that is not on offer; the chain
        // is null when both are.
        Assert.Null(catalogue.FindPart(BeanPartData.Type.Eyes, "Cap") ?? catalogue.FindPart("None"));

        // The road leaves out the top level, so the last reward's level is served and the one above it is empty.
        tables.AllEventOnlyBeanCosmetics[40][ThemedEventTypes.Easter2021] = [cap];
        tables.AllEventOnlyBeanCosmetics[41][ThemedEventTypes.Easter2021] = [cap];
        Assert.Equal("Hair", Assert.Single(catalogue.GetAllEventManagedItemsAtLevel(ThemedEventTypes.Easter2021, 40)).DisplayName);
        Assert.Empty(catalogue.GetAllEventManagedItemsAtLevel(ThemedEventTypes.Easter2021, 41));
    }

    [Fact]
    public void TheDefaultBeanWearsColoursThatAreOnOffer()
    {
        using var play = Playtest.Bare();
        var catalogue = DataManager.Instance;
        // The lookup also fails the test if the collection lacks the bean's colour ID; an alpha of
        // 1 is a fully opaque colour.
        Assert.All([BeanState.SkinSlot, BeanState.HairSlot], slot =>
            Assert.Equal(1, catalogue.AttireColorCollection[slot][catalogue.DefaultBean.ColorIDs[slot]].AttireColor.A));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void WithNoAddressTheDefaultsAreThereAtOnce()
    {
        using var play = Playtest.Bare();
        Assert.True(Remote.HasBeenFetched);
        Assert.Equal((90, 30, 2),
            (Remote.InterstitialAdBuffer, Remote.RewardedAdDeclinedInterstitialBuffer, Remote.MiniGameInstructionBuffer));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(0, "no answer at all")]
    public void FetchedValuesAreUsedAgainWhenALaterFetchFails(int status, string body)
    {
        Reply reply = """{"MiniGameInstructionBuffer": 3.5, "Sale": true}""";
        // The lambda reads the variable at each request, so assigning reply later changes what the
        // restarted play receives.
        using var server = new LoopbackServer(_ => reply);
        using var play = Playtest.Bare(new()
        {
            Prepare = () => GameSettings.Current = GameSettings.Current with { RemoteConfigurationAddress = server.Address },
        });
        Assert.False(Remote.HasBeenFetched);
        play.UntilAnswered(() => Remote.HasBeenFetched);
        Assert.Equal((FetchStatus.Success, 3.5f, 90), (Remote.FetchStatus, Remote.MiniGameInstructionBuffer, Remote.InterstitialAdBuffer));
        Assert.True(Remote.GetBool("Sale", false));
        Assert.Equal(3.5f, Preferences.GetFloat("RemoteValue_MiniGameInstructionBuffer"));

        reply = status == 0 ? Reply.Never : new(status, body);
        play.Restart();
        play.UntilAnswered(() => Remote.HasBeenFetched);
        // HasBeenFetched means that the attempt is over, not that it worked: the status is Failed
        // and the 3.5 is the value kept from the run before.
        Assert.Equal((FetchStatus.Failed, 3.5f), (Remote.FetchStatus, Remote.MiniGameInstructionBuffer));
    }
}

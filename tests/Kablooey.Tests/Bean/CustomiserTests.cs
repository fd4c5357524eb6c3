/*
 * Plays the dressing room as a player would: opening tabs, choosing parts and colours, watching
 * deaths, making stickers and searching the page browser. Each test calls Enter, usually with a
 * score that sets the player's level, then clicks through the room and compares the tiles, the
 * editor's state and the save. The list has one cell for each part, but tiles are lent only to
 * cells near the screen, so a tile can be looked up only while its part is in view. Sound, files
 * and memory are checked at the edges, through Speakers, the data folder and a weak reference.
 */
using System.Runtime.CompilerServices;
using Kablooey.Testing;
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Tests;

public sealed class CustomiserTests : CustomiserPlay
{
    private const string DeathsTab = "Grand exits";

    /// <summary>
    /// A point over the list of tiles, where the wheel has to be turned for the list to scroll.
    /// </summary>
    private static readonly Vec2 OnList = (950, 290);

    [Fact]
    public void TheListPutsOwnedBeforePricedBeforeLockedAndKeepsTilesOnlyOnTheScreen()
    {
        Enter(first: () => Save.Inventory.AddItem("Hair_0007"));
        // Counted before any tab is opened and with inactive cells included, for comparison at the
        // end.
        var made = Scenes.FindAll<BeanPartDataContainer>(includeInactive: true).Count;
        Click(HairTab);
        var cells = Scenes.FindAll<BeanPartDataContainer>();
        // Hair_0007 is first because it was put in the inventory above. Hair_0004 comes before
        // Hair_0003, so the groups outrank the order of IDs.
        Assert.Equal(["Hair_0007", Quiff, "Hair_0002", "Hair_0004", "Hair_0003", "Hair_0005"], cells.Take(6).Select(cell => cell.Data.ID));
        Assert.InRange(Scenes.FindAll<BeanPartDataElement>().Count, 12, 20);

        Play.Wheel(OnList, -20);
        Play.Wait(1);
        // At the end of the list the first cell has given its tile up and the last cell has been
        // lent one.
        Assert.Null(Room.ElementSpawner.FindDataElement(cells[0]));
        Assert.NotNull(Room.ElementSpawner.FindDataElement(cells[^1]));
        Click("Eyes", HairTab, Quiff);
        // Choosing a part that is not owned swaps the price on its tile for the offer to buy.
        Assert.Equal((false, true), (Tile(Quiff).PriceBanner!.Active, Tile(Quiff).BuyBanner!.Active));

        // Every tab's cells were made as the room opened: opening a tab only switches them on.
        Assert.Equal(made, Scenes.FindAll<BeanPartDataContainer>(includeInactive: true).Count);
    }

    [Fact]
    public void TilesAreLentFromPartToPartAndShowOnlyTheirNewPart()
    {
        Enter(new() { Score = PlayerData.GetScoreForLevel(4) });
        var usualTiles = Room.ElementSpawner.SpawnedElements.AllElements.Count(record => record.LooksAny);
        Click(HairTab);
        var screenful = Scenes.FindAll<BeanPartDataElement>().Count;
        // Scrolling to the end, part of the way back and then through other tabs passes tiles on
        // several times, so that anything left over from an earlier part would show.
        Play.Wheel(OnList, -20);
        Play.Wait(1);
        Play.Wheel(OnList, 6);
        Play.Wait(1);
        Click("Eyes", "Neckwear", HairTab);

        var tiles = Room.ElementSpawner.SpawnedElements.AllElements;
        Assert.InRange(tiles.Count, screenful, 2 * screenful);

        // The room made its usual tiles as it opened; scrolling and tabs only lend them on.
        Assert.Equal(usualTiles, tiles.Count(record => record.LooksAny));
        // With more than two screenfuls of cells and at most two of tiles, there cannot be a tile
        // for each cell.
        Assert.True(Scenes.FindAll<BeanPartDataContainer>().Count > 2 * screenful);
        foreach (var tile in Scenes.FindAll<BeanPartDataElement>())
        {
            var part = tile.Data;
            Assert.Equal(part.ID, tile.Object.Name);
            // The link must hold both ways: the cell that a tile hangs under has to name that same
            // tile as its own.
            Assert.Same(tile, Room.ElementSpawner.FindDataElement(tile.Object.Parent!.Get<BeanPartDataContainer>())!.dataElement);
            Assert.Equal(tile.IsLocked, tile.lockedContent.Active);
            // A tile passed on from a locked part to an open one must lose the levels-to-go text.
            // Event parts are left out of this check.
            if (!part.IsEventItem) Assert.Equal(tile.IsLocked, tile.lockedText.Text.EndsWith(" 解锁剩余", StringComparison.Ordinal));
            // A price or an offer to buy appears exactly on parts that are open, not yet owned and
            // not from an event.
            Assert.Equal(!part.Owned && part.IsUnlocked && !part.IsEventItem, tile.PriceBanner!.Active || tile.BuyBanner!.Active);
            if (tile.PriceBanner!.Active) Assert.Equal($"{part.PriceAmount}", tile.PriceText!.Text);

            // Icons outlive the tiles that lent them, hidden, but a tile shows only its own part's.
            Assert.Equal([part.Icon!.Name], tile.IconContainer!.Children.Where(icon => icon.Active).Select(icon => icon.Name));

            // A tile lent on from a part of another event, or of none, wears the badge of this part's event.
            var badges = tile.Object.Children.Where(child => child.Active && EventThemes.All.Any(theme => theme.Icon.Name == child.Name));
            _ = ThemedEventManager.GetBeanPartContainer(part, out var owner);
            Assert.Equal(part.IsEventItem && EventThemes.Of(owner) is { } theme ? [theme.Icon.Name] : [], badges.Select(badge => badge.Name));
        }
        // Makes sure that at least one event part was among the tiles, as otherwise the event side
        // of the loop could pass without being tried.
        Assert.Contains(Scenes.FindAll<BeanPartDataElement>(), tile => tile.Data.IsEventItem);
    }

    // The icons of tiles that scrolled away are kept for the next tile that shows their part, but not once the room is left.
    [Fact]
    public void ARoomThatIsLeftIsLetGoWithTheIconsItPutAway()
    {
        Enter();
        Click(HairTab);
        Play.Wheel(OnList, -20);
        Play.Wait(1);
        var room = Leave();
        Play.Step(3);
        // Asking refreshes the player's own list of buttons, so that only the game could still hold the room.
        Assert.False(Play.CanClick(HairTab));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was held only until the finalizers had run.
        GC.Collect();
        Assert.False(room.IsAlive);
    }

    /// <summary>
    /// Must not be inlined. The strong reference to the room has to end with this method's frame,
    /// or it could keep the room alive through the collections in the caller.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Leave()
    {
        var room = new WeakReference(Room);
        Play.Click(Room.BackButton);
        Play.WaitForLoader();
        Play.Until(() => Scenes.Find<VeduzUDezuController>() == null);
        return room;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedTileIgnoresClicksAndCountsExactlyTheLevelsToGo(bool isEventItem)
    {
        Enter();
        Click("Neckwear");
        var tile = Scenes.FindAll<BeanPartDataElement>().First(tile => tile.IsLocked && tile.Data.IsEventItem == isEventItem);
        Click(tile.Data.ID);
        Assert.False(Wears(tile.Data.ID));

        // Adds the number on the tile to the current level. At level 1, a tile that says 3
        // promises level 4: one point short of level 4's score must leave it locked, and the exact
        // score must open it, without the tile being made again.
        var promised = ThemedEventManager.CurrentUserLevel + int.Parse(tile.lockedText.Text.Replace(" 解锁剩余", ""));
        Play.Score = PlayerData.GetScoreForLevel(promised) - 1;
        Assert.True(tile.IsLocked);
        Play.Score = PlayerData.GetScoreForLevel(promised);
        Assert.False(tile.IsLocked);
    }

    [Fact]
    public void ASecondClickTakesOffAHatButNotTheEyesAndOnlyTheFirstChangeTurnsTheBeanOn()
    {
        Enter(new() { Score = PlayerData.GetScoreForLevel(2) });
        Click(HairTab);
        Assert.True(Tile("Hair_0005").NewBanner!.Active);
        Click("Hair_0005");
        Assert.True(Room.UseInGameToggle.IsOn);
        // Switches the bean off by hand before making more changes, to show that later changes do
        // not switch it on again.
        Click("Use in game", "Hair_0005", "Eyes", "Eyes_0002", "Eyes_0002", HairTab);
        // The second click on the hat takes it off, but the second click on the eyes leaves them
        // on. The price of 100 is therefore for the eyes alone.
        Assert.Equal((false, true, 100), (Wears("Hair_0005"), Wears("Eyes_0002"), Editor.Price));
        Assert.False(Room.UseInGameToggle.IsOn || Tile("Hair_0005").NewBanner!.Active);
    }

    [Fact]
    public void AColourTintsTheShownBeanAtOnceAndOnlyItsOwnButtonIsMarked()
    {
        Enter(first: () =>
        {
            Save.CurrentBean.AttireIDs[PartType.Hair] = Quiff;
            // The hair is owned as well as worn, so nothing is left to pay for when Done is
            // clicked below.
            Save.Inventory.AddItem(Quiff);
        });
        Click(HairTab, "ginger");
        var colours = DataManager.Instance.AttireColorCollection[BeanState.HairSlot];
        Assert.Equal(colours["ginger"].AttireColor, Editor.CharacterAppearence.Animation.Slot(BeanSlots.Hair).Color);
        Assert.True(Room.UseInGameToggle.IsOn);

        var buttons = Scenes.FindAll<ColorButton>().Where(button => button.Data!.AttireColorType == BeanState.HairSlot).ToList();
        Assert.Equal(colours.Keys, buttons.Select(button => button.Data!.ColorID));
        // Exactly one hair colour is marked. Colour buttons for other slots were filtered out
        // above, as they have marks of their own.
        Assert.Equal(["ginger"], buttons.Where(button => button.OnImage.Active).Select(button => button.Data!.ColorID));

        Click("ice", "Done");
        Play.WaitFor<MainController>();
        Assert.Equal("ice", Save.CurrentBean.ColorIDs[BeanState.HairSlot]);
    }

    [Fact]
    public void EveryDeathIsPreviewedWithItsSoundAndAnInterruptedOneCanBeWatchedAgain()
    {
        Enter(new() { Score = PlayerData.GetScoreForLevel(30) });
        var heard = 0;
        // Counts only sounds started on the room's own source, so clicks and music from elsewhere
        // do not disturb the number.
        Speakers.Started += (_, source) => heard += source == Room.Audio ? 1 : 0;
        Click(DeathsTab);
        var deaths = DataManager.Instance.PartCollection[PartType.Death_Animation];
        // Goes backwards so that the last death previewed, and still worn, is the first in the
        // collection.
        foreach (var death in Enumerable.Reverse(deaths))
        {
            Click(death.ID);
            Assert.Equal(death.AssetID, Editor.CharacterAppearence.Animation.ClipName);
            // Watch can be clicked again only when the preview is over, so the next death does not
            // cut this one short.
            Play.Until(() => Play.CanClick("Watch"), seconds: 6);
        }
        Click(deaths[0].ID);
        // Clicking the worn death once more starts neither a sound nor an animation, so the count
        // is still one for each death.
        Assert.Equal((deaths.Count, false), (heard, Room.Animating));

        // The purchase window cuts off the preview of the second death. Watch then has to work
        // again, and opening another tab cuts that off too and returns the bean to idle.
        Click(deaths[1].ID, "Buy outfit", "Remove", "Watch", "Eyes");
        Assert.Equal((false, BeanClips.Idle), (Room.Animating, Editor.CharacterAppearence.Animation.ClipName));
        Assert.Empty(Play.Errors);
    }

    [Fact]
    public void AStickerIsOnePlayOfTheDeathAndNeedsEverythingOwned()
    {
        Enter();
        Click(Round, "Sticker");
        Assert.True(Play.Shows("Unowned Items"));
        // Closes the message and goes back to a body that is owned, after which the sticker can be
        // made.
        Click("好", "Body_Type_0001", "Sticker");
        var length = Editor.CharacterAppearence.Animation.Length;
        Click("Lovely!");

        var sticker = AnimatedPicture.Decode(File.ReadAllBytes(Path.Combine(Play.DataFolder, LocalGifMaker.StickerFile)))!;
        // A picture as long as the clip holds one play of the death: not part of it, and not two.
        Assert.Equal(length, sticker.Seconds, tolerance: 0.11);
        var thumbnail = Texture.Decode(File.ReadAllBytes(Path.Combine(Play.DataFolder, "Thumbnails/BeanSticker")))!;
        // An average alpha in this range means that the thumbnail is neither empty nor filled from
        // edge to edge.
        Assert.InRange(thumbnail.ReadAll().Average(pixel => pixel.A), 0.03f, 0.5f);
        Assert.True(Play.CanClick("Get coins"));
    }

    [Fact]
    public void ABeanWithNoDeathRecordsNothingAndIsNotLeftUnderTheOverlay()
    {
        Enter(first: () => Save.CurrentBean.AttireIDs.Remove(PartType.Death_Animation));
        Click(DeathsTab, "Watch", "Sticker");
        // If both buttons can be clicked, no recording overlay has been left lying over the room.
        Assert.Equal((false, true, true), (Room.IsRecording, Play.CanClick("Watch"), Play.CanClick("Done")));
    }

    [Fact]
    public void AStickerThatCannotBeWrittenIsNotCalledSaved()
    {
        var disk = new WatchedDisk();
        Enter(new() { Host = host => host with { Disk = disk } });
        Click("Sticker");
        // The disk fills up only after the sticker has been started, so it is the writing of the
        // result that fails.
        disk.Fault = WatchedDisk.Full;
        Play.Until(() => !Room.IsRecording);
        Assert.Equal((true, false), (Play.Shows("The sticker could not be saved."), Play.Shows("Sticker saved!")));
    }

    [Fact]
    public void ThePageBrowserFiltersWhateverTheCaseAndItsGlowFollowsWhatIsWorn()
    {
        Enter();
        PageBrowserTemplate.Open(Room);
        Click("Clothing", "Face", "Search");
        Play.Type("HAIR_002");
        Click("Hair_0022");
        // The list is kept and read again after the next click, so the same buttons must lose
        // their glow when the hair comes off.
        var shown = Scenes.FindAll<BeanPartButton>();
        Assert.All(shown, button => Assert.StartsWith("Hair_002", button.Data.ID));
        Assert.Equal("Hair_0022", shown.Single(button => button.Glow.Object.Active).Data.ID);
        Click("Hair_0022");
        Assert.DoesNotContain(shown, button => button.Glow.Object.Active);
    }
}

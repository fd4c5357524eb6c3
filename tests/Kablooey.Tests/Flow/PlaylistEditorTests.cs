/*
 * Drives the playlist editor over a small made-up catalogue: choosing games, buying a locked one,
 * and scrolling a list that lends a few cards to many rows. The constructor swaps the catalogue,
 * unlocks the owned games and only then opens the editor. Pick scrolls to a game and clicks it,
 * and ShowsItsOwnGame compares the cards with the rows they are lent to. The class is built anew
 * for each test, so each starts with an empty playlist.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PlaylistEditorTests : IDisposable
{
    private const string ForSale = "Game 0";

    /// <summary>
    /// One coin short of the price of 500, so a first attempt to buy must fail.
    /// </summary>
    private readonly Playtest _play = MenuTests.AtMenu(new() { Coins = 499 });
    private readonly List<PlaylistCard> _builtWithEditor;

    // The first game is for sale and the other nine are owned.
    public PlaylistEditorTests()
    {
        Editor.GameScenes.Clear();
        // Added in reverse, so the rows come out in order only if the editor sorts them.
        Editor.GameScenes.AddRange(Enumerable.Range(0, 10).Reverse().Select(i => new PlaylistSceneDefinition
        {
            Title = $"Game {i}", SceneName = $"Game {i}", Order = i, Price = 500,
        }));
        for (var i = 1; i < 10; i++) GameSaveManager.Instance.UnlockGame($"Game {i}");
        // Copied before the first opening, so that cards made while opening can be told from
        // these.
        _builtWithEditor = [.. Editor.Cards];
        _play.Click("PLAY");
        _play.Click("Practice");
    }

    private static PlaylistController Editor => PlaylistController.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void APlaylistHoldsFourToEightGamesAndIsKept()
    {
        // Owned games come first by their order and locked ones last, so Game 0 ends the list
        // despite having the lowest order.
        Assert.Equal(["Game 1", ForSale], new[] { Editor.Toggles[0], Editor.Toggles[^1] }.Select(row => row.Record.Title));
        Pick(1, 3);
        // Three chosen games are one short of the minimum of four, so the button states the
        // shortfall and cannot be pressed.
        Assert.Equal(("1 MORE", "3/8", false), (Editor.PlayButtonText.Text, Editor.ToggleCounter.Text, Editor.PlayButton.Interactable));

        Pick(4, 9);
        Assert.Equal(("PLAY", "8/8", true), (Editor.PlayButtonText.Text, Editor.ToggleCounter.Text, Editor.PlayButton.Interactable));
        _play.Click("back");
        _play.Click("Practice");
        // Row 8 is Game 9, the only owned game not chosen, because the rows start at Game 1.
        Assert.Equal("Playlist Full", Editor.Toggles[8].Hint);

        // A ninth game is refused out loud: the full count swells to say why.
        var counter = Editor.CounterChip!;
        Pick(9, 9);
        Assert.True(_play.Within(0.3, () => counter.LocalScale.X > 1.02f));
        Assert.Equal("8/8", Editor.ToggleCounter.Text);

        // Clicking a chosen game removes it. That leaves seven, which frees a place and is the
        // list expected after the restart.
        Pick(8, 8);
        Assert.False(_play.Shows("Playlist Full"));
        _play.Tap(Key.Escape);
        _play.Restart();
        _play.WaitForLoader();
        Assert.Equal(Enumerable.Range(1, 7).Select(i => $"Game {i}"), GameSaveManager.Instance.AvailableScenes);
    }

    [Fact]
    public void TheFirstOpeningShowsCardsBuiltWithTheEditor()
    {
        var lent = Editor.Toggles.Select(row => row.Card).OfType<PlaylistCard>().ToList();
        Assert.InRange(lent.Count, 8, 10);
        Assert.All(lent, card => Assert.Contains(card, _builtWithEditor));
        ShowsItsOwnGame();
    }

    [Fact]
    public void ALockedGameIsBoughtOnlyWithEnoughCoins()
    {
        Pick(0, 0);
        _play.Click("Buy");
        Assert.True(_play.Shows("金币不足"));
        Assert.False(GameSaveManager.Instance.IsGameUnlocked(ForSale));

        _play.Tap(Key.Escape);
        // The purchase panel is still open after the refusal, so Buy can be clicked again: 520
        // less 500 leaves 20, and the bought game joins the playlist by itself.
        _play.Coins = 520;
        _play.Click("Buy");
        Assert.Equal(20, _play.Coins);
        Assert.True(GameSaveManager.Instance.IsGameUnlocked(ForSale));
        Assert.Equal([ForSale], GameSaveManager.Instance.AvailableScenes);

        _play.Click("Select none");
        Assert.Empty(GameSaveManager.Instance.AvailableScenes);
    }

    [Fact]
    public void OnlyTheGamesInViewHaveCardsAndEachCardShowsItsOwnGame()
    {
        _play.Click("back");
        Editor.GameScenes.AddRange(Enumerable.Range(10, 30).Select(i => new PlaylistSceneDefinition
        {
            Title = $"Game {i}", SubTitle = $"Cast {i}", SceneName = $"Game {i}", Order = i, Price = 10 * i,
        }));
        // Unlocks 10, 13 and so on up to 37, so a game far down the list can be chosen.
        for (var i = 10; i < 40; i += 3) GameSaveManager.Instance.UnlockGame($"Game {i}");
        _play.Click("Practice");
        Pick(1, 2);
        ShowsItsOwnGame();
        var screenful = Editor.Cards.Count;

        Pick(37, 37);
        ShowsItsOwnGame();
        Assert.False(_play.CanClick("Game 1"));
        // Pick only scrolls down, so the way back to the top is made here.
        for (var turn = 0; turn < 20; turn++) _play.Wheel((640, 360), 1);
        _play.Wait(1);
        ShowsItsOwnGame();
        Assert.True(_play.CanClick("Game 1"));
        // Forty games must not mean forty cards: scrolling may add a few to the first screenful,
        // but the rest are reused.
        Assert.InRange(Editor.Cards.Count, screenful, 16);
        Assert.Equal(("Click To Remove", "3/8"), (Editor.Toggles[0].Card!.TapText.Text, Editor.ToggleCounter.Text));

        // Fewer games than before keep the cards that showed the dropped ones.
        _play.Click("back");
        Editor.GameScenes.RemoveAll(record => record.Order >= 10);
        _play.Click("Practice");
        Pick(0, 0);
        _play.Tap(Key.Escape);
        Assert.Equal(10, Editor.Toggles.Count);
        Assert.DoesNotContain(Editor.Cards, card => card.IsDestroyed);
        ShowsItsOwnGame();
    }

    // Whatever games a card showed before, it shows only the one it is lent to now; a card lent to none is hidden.
    private static void ShowsItsOwnGame()
    {
        // The link has to hold both ways: a card is visible exactly when the row it names also
        // names it.
        Assert.All(Editor.Cards, card => Assert.Equal(card.Object.Active, card.Row?.Card == card));
        Assert.InRange(Editor.Toggles.Count(row => row.Card != null), 8, 12);
        foreach (var row in Editor.Toggles.Where(row => row.Card != null))
        {
            var (card, record) = (row.Card!, row.Record);
            Assert.Equal((record.Title, record.SubTitle), (card.TitleText.Text, card.SubtitleText.Text));
            Assert.Equal((!row.IsUnlocked, !row.IsUnlocked, row.IsUnlocked), (card.Padlock.Active, card.CoinImage.Active, card.Toggle.Object.Active));
            if (row.IsUnlocked) Assert.Equal((row.IsOn, row.Hint), (card.Toggle.IsOn, card.TapText.Text));
            else Assert.Equal($"{record.Price}", card.CoinText.Text);
        }
    }

    private void Pick(int first, int last)
    {
        for (var game = first; game <= last; game++)
        {
            _play.Wait(0.1);
            // Turns the wheel downwards until the game can be clicked, at most ten times. Games
            // above the view are out of reach, so callers go down the list.
            for (var turn = 0; turn < 10 && !_play.CanClick($"Game {game}"); turn++)
            {
                _play.Wheel((640, 360), -1);
                _play.Wait(0.5);
            }
            _play.Click($"Game {game}");
        }
    }
}

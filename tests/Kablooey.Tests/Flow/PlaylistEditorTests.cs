using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PlaylistEditorTests : IDisposable
{
    private const string ForSale = "Game 0";

    private readonly Playtest _play = MenuTests.AtMenu(new() { Coins = 499 });

    // The first game is for sale and the other nine are owned.
    public PlaylistEditorTests()
    {
        Editor.GameScenes.Clear();
        Editor.GameScenes.AddRange(Enumerable.Range(0, 10).Reverse().Select(i => new PlaylistSceneDefinition
        {
            Title = $"Game {i}", SceneName = $"Game {i}", Order = i, Price = 500,
        }));
        for (var i = 1; i < 10; i++) GameSaveManager.Instance.UnlockGame($"Game {i}");
        _play.Click("PLAY");
        _play.Click("Practice");
    }

    private static PlaylistController Editor => PlaylistController.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void APlaylistHoldsFourToEightGamesAndIsKept()
    {
        Assert.Equal(["Game 1", ForSale], new[] { Editor.Toggles[0], Editor.Toggles[^1] }.Select(row => row.Record.Title));
        Pick(1, 3);
        Assert.Equal(("1 MORE", "3/8", false), (Editor.PlayButtonText.Text, Editor.ToggleCounter.Text, Editor.PlayButton.Interactable));

        Pick(4, 9);
        Assert.Equal(("PLAY", "8/8", true), (Editor.PlayButtonText.Text, Editor.ToggleCounter.Text, Editor.PlayButton.Interactable));
        _play.Click("back");
        _play.Click("Practice");
        Assert.Equal("Playlist Full", Editor.Toggles[8].TapText.Text);

        Pick(8, 8);
        Assert.False(_play.Shows("Playlist Full"));
        _play.Tap(Key.Escape);
        _play.Restart();
        _play.WaitForLoader();
        Assert.Equal(Enumerable.Range(1, 7).Select(i => $"Game {i}"), GameSaveManager.Instance.AvailableScenes);
    }

    [Fact]
    public void ALockedGameIsBoughtOnlyWithEnoughCoins()
    {
        Pick(0, 0);
        _play.Click("Buy");
        Assert.True(_play.Shows("金币不足"));
        Assert.False(GameSaveManager.Instance.IsGameUnlocked(ForSale));

        _play.Tap(Key.Escape);
        _play.Coins = 520;
        _play.Click("Buy");
        Assert.Equal(20, _play.Coins);
        Assert.True(GameSaveManager.Instance.IsGameUnlocked(ForSale));
        Assert.Equal([ForSale], GameSaveManager.Instance.AvailableScenes);

        _play.Click("Select none");
        Assert.Empty(GameSaveManager.Instance.AvailableScenes);
    }

    private void Pick(int first, int last)
    {
        for (var game = first; game <= last; game++)
        {
            _play.Wait(0.1);
            for (var turn = 0; turn < 10 && !_play.CanClick($"Game {game}"); turn++)
            {
                _play.Wheel((640, 360), -1);
                _play.Wait(0.5);
            }
            _play.Click($"Game {game}");
        }
    }
}

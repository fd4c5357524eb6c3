namespace Kablooey.Services;

/// <summary>The button that shows the leaderboard. It hides itself, since the game signs nobody in.</summary>
public sealed class GameCenterButton : Component
{
    public void OnPressed()
    {
        SFXController.Instance.PlayButtonSound();
        if (GameService.Current.IsAuthenticated) GameService.Current.ShowLeaderboard();
    }

    protected override void OnFirstFrame() => Object.Active = false;
}

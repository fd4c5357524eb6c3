namespace Kablooey.Minigames;

/// <summary>
/// An ending that a minigame plays in place of the base's. It stops and hides the timer bar and the title and sets
/// <see cref="MiniGame.GameOver"/> itself; its cut-scene is shown with its drawing off and switched on a moment later, once the
/// clip has posed it, so that no frame shows the cut-scene at rest. Only the first ending of a minigame begins.
/// </summary>
public sealed class ReplacedEnding(MiniGame game)
{
    /// <summary>Seconds between showing a cut-scene and drawing it.</summary>
    public const double RevealDelay = 0.03;

    public bool HasBegun { get; private set; }

    /// <summary>Ends play. False, doing nothing, once the game is over or an ending has begun.</summary>
    public bool Begin()
    {
        if (HasBegun || game.GameOver) return false;
        HasBegun = true;
        game.TitleAnim?.Active = false;
        TimerBarController.Instance.StopAndHide();
        game.GameOver = true;
        return true;
    }

    /// <summary>Shows a cut-scene playing one clip once, drawn after <paramref name="revealAfter"/> seconds of game time.</summary>
    /// <param name="then">Runs once, when the clip completes.</param>
    public void Show(Skeleton scene, string clip, Action? then = null, double revealAfter = RevealDelay)
    {
        scene.Object.Active = true;
        scene.Visible = false;
        scene.Play(clip, loop: false);
        TweenDelay.Wait(game, revealAfter, () => scene.Visible = true);
        if (then != null) scene.WhenCompleted(then);
    }

    /// <summary>Begins, shows the cut-scene, and hands <paramref name="didWin"/> back when its clip completes.</summary>
    /// <returns>False, doing nothing, when an ending had already begun.</returns>
    public bool Play(Skeleton scene, string clip, bool didWin, double revealAfter = RevealDelay)
    {
        if (!Begin()) return false;
        Show(scene, clip, () => game.GoToNextGame(didWin), revealAfter);
        return true;
    }
}

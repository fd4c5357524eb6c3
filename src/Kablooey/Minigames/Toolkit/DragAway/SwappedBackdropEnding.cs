namespace Kablooey.Minigames;

/// <summary>
/// The ending of the drag-away games: after an optional pause the play backdrop gives way to the ending's, the field goes, and a
/// replaced ending plays its cut-scene once and hands the result back as the clip completes. Only the first call counts.
/// </summary>
public sealed class SwappedBackdropEnding(MiniGame game, SceneObject? playBackdrop, SceneObject? endBackdrop)
{
    private readonly ReplacedEnding _ending = new(game);

    public bool HasBegun { get; private set; }

    /// <param name="after">Seconds of game time before play stops; the game is not over until then.</param>
    /// <param name="begun">Runs as play stops.</param>
    /// <param name="hideAtEnd">Whether the cut-scene goes as its clip completes.</param>
    public bool Play(Skeleton scene, string clip, bool didWin, double after = 0, Action? begun = null, bool hideAtEnd = false)
    {
        if (HasBegun || game.GameOver) return false;
        HasBegun = true;
        if (after <= 0) Stop();
        else TweenDelay.Wait(game, after, Stop);
        return true;

        void Stop()
        {
            if (!_ending.Begin()) return;
            playBackdrop?.Active = false;
            endBackdrop?.Active = true;
            begun?.Invoke();
            game.GameScene?.Active = false;
            _ending.Show(scene, clip, () =>
            {
                if (hideAtEnd) scene.Object.Active = false;
                game.GoToNextGame(didWin);
            });
        }
    }
}

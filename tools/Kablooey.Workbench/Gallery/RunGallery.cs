/*
 * Brings the game to the moments of a run that surround its minigames, each as an exhibit made of
 * a name and a script over a Playtest. The pause and faster scripts only open a minigame, while
 * the score scripts play whole rounds through MinigamePlay.PlayCurrent, by way of Results for a
 * playlist or GameOver for a normal run. Over builds on Results: it wins one round, stops the
 * score screen's tasks and then opens a panel on it.
 */
namespace Kablooey.Workbench;

/// <summary>What a run shows round its minigames, and the score screen's panels that nothing in the game opens.</summary>
public sealed class RunGallery : Gallery
{
    /// <summary>
    /// Results plays this game through PlayCurrent, which throws PlayFailedException for a game
    /// without a skilled player.
    /// </summary>
    private const string AnyGame = "Crocodile";

    public override IEnumerable<Exhibit> Exhibits =>
    [
        new("run-pause", play =>
        {
            MinigamePlay.Open(play, AnyGame, 0);
            play.Wait(3);
            play.Tap(Key.Escape);
            play.Wait(1.5);
        }),
        .. Enumerable.Range(1, 4).Select(difficulty => new Exhibit($"run-faster-{difficulty}", play =>
        {
            MinigamePlay.Open(play, AnyGame, difficulty);
            play.Wait(3);
            GameSequenceController.Instance.ShowFaster();
            play.Wait(0.8);
        })),
        new("score-win", play => Results(play, 0.25, true, true)),
        new("score-loss", play => Results(play, 1.3, true, false)),
        new("score-own-bean", play =>
        {
            play.WaitForLoader();
            GameSaveManager.Instance.UseBeanInGame = true;
            Results(play, 1, false);
        }),
        new("score-game-over", play => GameOver(play, 1.7)),
        new("score-extra-life", play => GameOver(play, 3)),
        Over("score-extra-life-bubble", _ => ExtraLifeController.Instance.Show()),
        Over("score-pledge", screen => screen.Pledging.ShowPledge()),
        Over("score-pledge-thanks", screen => screen.Pledging.ShowPledgeBubble()),
        Over("score-share", screen => screen.Sharing.ShowSharePopup()),
        Over("score-play-again", screen => screen.Run(screen.GameOver.PlayAgainCoroutine())),
    ];

    /// <summary>Plays a normal run to its third loss and some seconds into the game-over screen.</summary>
    public static void GameOver(Playtest play, double seconds)
    {
        play.StartRun();
        foreach (var win in (bool[])[true, true, false, false, false]) MinigamePlay.PlayCurrent(play, win);
        play.Wait(seconds);
    }

    private static void Results(Playtest play, double seconds, params bool[] wins)
    {
        play.StartPlaylist(0, AnyGame);
        // One round is played per entry, so true, false is a win and then a loss; the wait below
        // counts from the last result.
        foreach (var win in wins) MinigamePlay.PlayCurrent(play, win);
        play.Wait(seconds);
    }

    /// <summary>A panel over a score screen that stays up.</summary>
    private static Exhibit Over(string name, Action<ScoreScreenController> open) => new(name, play =>
    {
        Results(play, 1.5, true);
        // Comes before the panel opens, because score-play-again starts its own coroutine on this
        // same screen.
        ScoreScreenController.Instance.StopTasks();
        open(ScoreScreenController.Instance);
        play.Wait(0.45);
    });
}

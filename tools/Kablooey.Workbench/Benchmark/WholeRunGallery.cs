namespace Kablooey.Workbench;

/// <summary>A stretch of a run, timed whole: score screens, the loads behind them, the faster cue and the minigames between.</summary>
public sealed class WholeRunGallery : Gallery
{
    private const int Rounds = 6;

    public override IEnumerable<Exhibit> Exhibits => [new Run()];

    private static void Begin(Playtest play)
    {
        play.StartPlaylist(play.Setup.Difficulty, [.. MinigameScene.All.Select(minigame => minigame.Name)]);
        play.WaitFor<MiniGame>();
    }

    private sealed class Run() : Exhibit("run", Begin)
    {
        public override void Perform(Playtest play)
        {
            for (var round = 0; round < Rounds; round++) MinigamePlay.PlayCurrent(play, win: round != 1);
        }
    }
}

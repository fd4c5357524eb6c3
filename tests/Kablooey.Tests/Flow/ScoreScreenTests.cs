/*
 * Plays a minigame to a loss and follows the score screen until it closes, with a bean that lacks
 * a death animation, an extra life offer or a pledge in the way. LoseAGame brings the run to the
 * point where the screen shows. The tests then click an answer and wait on conditions, since the
 * screen advances by itself over many frames.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class ScoreScreenTests : IDisposable
{
    private readonly Playtest _play = Playtest.Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ABeanWithoutADeathAnimationDoesNotStrandTheRun()
    {
        _play.WaitForLoader();
        var save = GameSaveManager.Instance;
        (save.UseBeanInGame, save.CurrentBean) = (true, save.CurrentBean.Clone()!);
        // The lookup of this animation fails and logs the one expected error, yet the screen must
        // still close.
        save.CurrentBean.AttireIDs[BeanPartData.Type.Death_Animation] = BeanPartData.EMPTY_ATTIRE_NAME;
        LoseAGame();

        _play.Until(() => !ScoreScreenController.IsShowing);
        Assert.Contains("Unable to find a death animation", Assert.Single(_play.Errors));
    }

    [Theory, InlineData("Watch", 3), InlineData("No thanks", 2)]
    public void TheScreenWaitsForTheExtraLifeBubbleAndOnlyAnAdvertSavesTheLife(string answer, int lives)
    {
        LoseAGame();
        ExtraLifeController.Instance.Show();
        // An unanswered bubble holds the screen open for the full five seconds.
        Assert.False(_play.Within(5, () => !ScoreScreenController.IsShowing));

        _play.Click(answer);
        _play.Until(() => !ScoreScreenController.IsShowing, seconds: 20);
        // The loss costs a life: Watch ends with 3 and No thanks with 2.
        Assert.Equal(lives, GameSequenceController.Instance.LivesLeft);
        Assert.Empty(_play.Errors);
    }

    [Theory, InlineData("I promise", true), InlineData("Not now", false)]
    public void ThePledgeIsAskedForUntilItIsTaken(string answer, bool pledged)
    {
        LoseAGame();
        var screen = ScoreScreenController.Instance;
        screen.Pledging.ShowPledge();
        _play.Click(answer);
        _play.Until(() => !screen.Pledge.PledgeContainer.Object.Active);
        Assert.Equal((pledged, pledged), (PlayerData.Instance.HasPledged(), screen.Pledge.PledgeBubble.Object.Active));

        // After Not now the bubble never opened, so this returns at once.
        _play.Until(() => !screen.Pledge.PledgeBubble.Object.Active);
        screen.Pledging.ShowPledge();
        // A pledge already taken keeps the question closed; a refused one is asked again.
        Assert.Equal(!pledged, screen.Pledge.PledgeContainer.Object.Active);
    }

    private void LoseAGame()
    {
        var game = MinigamePlay.Open(_play, "Crocodile", 0);
        _play.Until(() => game.HasStarted);
        game.Fail();
        _play.Until(() => ScoreScreenController.IsShowing);
    }
}

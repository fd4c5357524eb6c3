/*
 * Tests games about choosing, ordering or turning things, mostly by sending input that comes too
 * early, too fast, too short or in the wrong order. Result waits for a game to hand back its
 * outcome, while the other tests read the state of single pieces. Tests that need the instructions
 * use Open and the rest use Begin, which returns with play under way.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class PuzzleGameTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void QuickPressesOnTheFireworksMachineAreJudgedInOrder(bool swapsTwo)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<Krimble2Controller>(play, "Krimble2", difficulty: 3);
        var code = Krimble2Player.Code(game);
        if (swapsTwo) (code[1], code[2]) = (code[2], code[1]);

        foreach (var button in code) play.Click(Playtest.OnScreen(button.Object.Position));
        // All the clicks are in before the first is judged, so the presses have to be queued and
        // their order kept.
        Assert.Equal(0, game.Progress);

        Assert.Equal(!swapsTwo, Result(play, game));
    }

    [Fact]
    public void OnlyTheFirstKnockOpensADoor()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<MarrockSceneController>(play, "Marrock");
        var (wrong, safe) = (game.Doors.First(door => !door.IsSafe), game.Doors.Single(door => door.IsSafe));

        // The wrong door is knocked on first, so the safe one must stay shut and the game is lost.
        foreach (var door in (MarrockDoor[])[wrong, safe]) play.Click(Playtest.OnScreen(door.Object.Position + Vec3.Up));

        Assert.False(safe.IsOpen);
        Assert.False(Result(play, game));
    }

    [Fact]
    public void AShortSwipeAndASwipeWhilePausedDoNothing()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<SwipeRightSceneController>(play, "SwipeRight");
        void Swipe(float pixels) => play.Drag((100, 200), (100 + pixels, 200));

        // This swipe is 5 pixels too short. The next one is long enough but comes while the game
        // is paused, so neither may end the game.
        Swipe(game.SwipeDistance - 5);
        play.Tap(Key.Escape);
        Swipe(game.SwipeDistance + 50);
        play.Tap(Key.Escape);
        play.Wait(1);
        Assert.True(game.IsPlaying);

        Swipe(game.SwipeDistance + 5);
        play.Wait(1);
        Assert.True(game.GameOver);
    }

    [Fact]
    public void ALetterOutOfTurnBlushesForAMomentAndStaysInTheRow()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<BoomgatesSceneController>(play, "Boomgates");
        play.Wait(0.3);
        var letters = game.LetterRow.Object.FindAllBelow<BoomgatesLetterButton>().OrderBy(letter => letter.Index).ToArray();

        play.Click(letters[1].Object.XY);
        Assert.True(letters[1].IsRefused);
        play.Wait(0.7);

        Assert.False(letters[1].IsRefused);
        Assert.Same(game.LetterRow.Object, letters[1].Object.Parent);
        // The first letter is still the one awaited, so the refused click has not moved the word
        // on.
        Assert.True(game.IsNextLetter(letters[0].Index));
    }

    [Fact]
    public void NoTileStartsConnectedAndScramblingEndsEvenForOneThatConnectsEveryWay()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<Tollop2Controller>(play, "Tollop2", difficulty: 5);
        Assert.All(game.Slots, slot => Assert.False(slot.Box!.IsConnected()));

        var hemmedIn = game.Slots[0];
        // A goal trigger of radius 1 surrounds the tile, so it is connected at every angle.
        // Scramble can find no loose angle and has to give up by itself.
        hemmedIn.Object.Child("Terminals all round").Tagged(Tollop2Box.GoalTag).Add(new CircleCollider(1) { IsTrigger = true });
        hemmedIn.Box!.Scramble();

        Assert.True(hemmedIn.Box.IsConnected());
    }

    [Fact]
    public void ATileClickedDuringTheInstructionsStaysAsItIs()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Tollop2Controller>(play, "Tollop2", difficulty: 0);
        play.Until(() => game.Slots.Count > 0);
        var tile = game.Slots[0].Box!.Object;
        var angle = tile.LocalAngle;

        play.Click(Playtest.OnScreen(tile.Position));
        play.Wait(0.3);
        Assert.False(game.HasStarted);
        Assert.Equal(angle, tile.LocalAngle);

        play.Until(() => game.IsPlaying);
        play.Click(Playtest.OnScreen(tile.Position));
        play.Wait(0.3);
        // A click turns the tile by -90 degrees. Measuring the angle between the two treats -90
        // and 270 as equal, which a plain comparison would not.
        Assert.Equal(0, Maths.AngleBetween(angle - 90, tile.LocalAngle), 0.01f);
    }

    private static bool Result(Playtest play, MiniGame game)
    {
        bool? won = null;
        // Listens only from here on, so it must be called before the game hands back its result.
        game.HandedBack += result => won = result;
        play.Until(() => won != null);
        return won!.Value;
    }
}

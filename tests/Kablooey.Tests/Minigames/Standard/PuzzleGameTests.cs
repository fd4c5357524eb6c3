using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests.Minigames.Standard;

public class PuzzleGameTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Quick_presses_on_the_fireworks_machine_are_judged_in_order(bool swapsTwo)
    {
        using var play = Playtest.Start();
        var game = Begin<Krimble2Controller>(play, "Krimble2", difficulty: 3);
        var code = Krimble2Player.Code(game);
        if (swapsTwo) (code[1], code[2]) = (code[2], code[1]);

        foreach (var button in code) play.Click(Playtest.OnScreen(button.Object.Position));
        Assert.Equal(0, game.Progress);

        Assert.Equal(!swapsTwo, Result(play, game));
    }

    [Fact]
    public void Only_the_first_knock_opens_a_door()
    {
        using var play = Playtest.Start();
        var game = Begin<MarrockSceneController>(play, "Marrock");
        var (wrong, safe) = (game.Doors.First(door => !door.IsSafe), game.Doors.Single(door => door.IsSafe));

        foreach (var door in (MarrockDoor[])[wrong, safe]) play.Click(Playtest.OnScreen(door.Object.Position + Vec3.Up));

        Assert.False(safe.IsOpen);
        Assert.False(Result(play, game));
    }

    [Fact]
    public void A_short_swipe_and_a_swipe_while_paused_do_nothing()
    {
        using var play = Playtest.Start();
        var game = Begin<SwipeRightSceneController>(play, "SwipeRight");
        void Swipe(float pixels) => play.Drag((100, 200), (100 + pixels, 200));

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
    public void A_letter_out_of_turn_blushes_for_a_moment_and_stays_in_the_row()
    {
        using var play = Playtest.Start();
        var game = Begin<BoomgatesSceneController>(play, "Boomgates");
        play.Wait(0.3);
        var letters = game.LetterRow.Object.FindAllBelow<BoomgatesLetterButton>().OrderBy(letter => letter.Index).ToArray();

        play.Click(letters[1].Object.XY);
        Assert.True(letters[1].IsRefused);
        play.Wait(0.7);

        Assert.False(letters[1].IsRefused);
        Assert.Same(game.LetterRow.Object, letters[1].Object.Parent);
        Assert.True(game.IsNextLetter(letters[0].Index));
    }

    [Fact]
    public void No_tile_starts_connected_and_scrambling_ends_even_for_one_that_connects_every_way()
    {
        using var play = Playtest.Start();
        var game = Begin<Tollop2Controller>(play, "Tollop2", difficulty: 5);
        Assert.All(game.Slots, slot => Assert.False(slot.Box!.IsConnected()));

        var hemmedIn = game.Slots[0];
        hemmedIn.Object.Child("Terminals all round").Tagged(Tollop2Box.GoalTag).Add(new CircleCollider(1) { IsTrigger = true });
        hemmedIn.Box!.Scramble();

        Assert.True(hemmedIn.Box.IsConnected());
    }

    private static T Begin<T>(Playtest play, string sceneName, int difficulty = 0) where T : MiniGame
    {
        var game = (T)MinigamePlay.Open(play, sceneName, difficulty);
        play.Until(() => game.IsPlaying);
        return game;
    }

    private static bool Result(Playtest play, MiniGame game)
    {
        bool? won = null;
        game.HandedBack += result => won = result;
        play.Until(() => won != null);
        return won!.Value;
    }
}

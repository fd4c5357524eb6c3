/*
 * Pulls the beans home one after another and checks that the last one wins at once, then checks
 * that the holes can be seen. The first test tries each bean with a useless drag before the proper
 * one. The second takes pictures with one hole missing at a time and counts the pixels that
 * change.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class WembleWinter2020Tests
{
    [Fact]
    public void OneBeanStaysOutAndTheThirdPulledHomeWinsAtOnce()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<WembleWinter2020SceneController>(play, "WembleWinter2020");
        var results = new List<bool>();
        game.HandedBack += results.Add;
        var out_ = game.Beans.Where(bean => bean.Object.Active).ToList();
        Assert.Equal(WembleWinter2020SceneController.NumberOfBeans, out_.Count);

        foreach (var bean in out_)
        {
            var start = bean.Object.Y;
            // This drag leads upwards, away from home, and the bean must end exactly where it
            // began.
            play.Drag(Playtest.OnScreen(bean.Object.Position + new Vec3(0, 1.3f, 0)), Playtest.OnScreen(bean.Object.Position + new Vec3(0, 2.5f, 0)));
            Assert.Equal(start, bean.Object.Y);
            // The pointer ends 0.4 lower than the bean's own way to the goal would need, yet the
            // bean must come to rest exactly at the goal's height.
            play.Drag(Playtest.OnScreen(bean.Object.Position + new Vec3(0, 1.3f, 0)), Playtest.OnScreen(bean.Goal.Position + new Vec3(0, 0.9f, 0)));
            Assert.True(bean.IsGoal);
            Assert.Equal(bean.Goal.Y, bean.Object.Y);
        }
        // No step follows the last drag, so the win has to be there already.
        Assert.True(game.GameOver);
        play.Until(() => results.Count > 0);
        play.Wait(1);
        Assert.Equal([true], results);
        Assert.Empty(play.Errors);
    }

    /// <summary>Each hole in the snow is drawn over the backdrop: taking it away changes the picture round its rim.</summary>
    [Fact]
    public void EveryHoleShowsInThePicture()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<WembleWinter2020SceneController>(play, "WembleWinter2020");
        var holes = game.Object.Scene.Root.FindAllBelow<SpriteView>().Where(view => view.Object.Name == "hole").Select(view => view.Object).ToList();
        using var whole = play.Picture();

        // There is one hole for each bean in the list, including beans that are switched off.
        Assert.Equal(game.Beans.Count, holes.Count);
        foreach (var hole in holes)
        {
            hole.Active = false;
            using var without = play.Picture();
            // The hole comes back before the next turn, since each picture is compared with the
            // same full one and may lack only one hole.
            hole.Active = true;
            var shown = PictureDifference.Count(whole, without);
            Assert.True(shown > MinimumRimPixels, $"The hole at {hole.X} shows {shown} pixels.");
        }
    }

    /// <summary>Pixels of a hole that show between its bean and the bank, at the least, at the window's usual size.</summary>
    private const int MinimumRimPixels = 1500;
}

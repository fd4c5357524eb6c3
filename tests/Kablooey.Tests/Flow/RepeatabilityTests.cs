/*
 * Checks that a game is fixed by its seed and input. Play runs one with a monkey at the controls
 * and notes the components' positions every 500 steps, ending with the scores, coins and next
 * random value.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameGameAfterTenThousandSteps()
    {
        // The monkey's own seed is the same throughout, so the third play differs from the others
        // by the game's seed alone.
        int[] seeds = [1, 1, 2];
        // Results keep the order of the seeds, which the indexes below rely on.
        var plays = seeds.AsParallel().AsOrdered().Select(Play).ToList();

        Assert.Equal(plays[0], plays[1]);
        Assert.NotEqual(plays[0], plays[2]);
    }

    /// <summary>Notes where everything stands every few seconds, while a monkey plays a run and whatever it finds after it.</summary>
    private static List<string> Play(int seed)
    {
        using var play = Playtest.Start(new() { Seed = seed });
        play.StartPlaylist(0, [.. MinigameScene.All.Select(minigame => minigame.Name)]);
        var monkey = new Monkey(play, seed: 7);
        var notes = new List<string>();
        for (var step = 1; step <= 10_000; step++)
        {
            monkey.TeaseMinigame();
            play.Step();
            if (step % 500 == 0) notes.AddRange(Scenes.FindAll<Component>().Select(one => $"{step} {one} {one.Object.ToWorldMatrix}"));
        }
        return [.. notes, $"{play.Score} {play.Coins} {GameSequenceController.Instance.Score} {Rng.Value}"];
    }
}

/*
 * Checks the gift-stacking minigame by placing gifts straight into the sleigh instead of dragging
 * them. One test lets a dropped stack settle under physics and measures how long it lies still,
 * another makes sure that gifts in place before the start do not win. The last one loses on
 * purpose and compares two pictures to prove that the hat can be seen.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class SantaHoliday2018Tests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AStackLetGoInTheSleighComesToRestAndHolds(int difficulty)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<SantaHoliday2018Controller>(play, "SantaHoliday2018", difficulty);
        play.Until(() => game.HasStarted);
        // Inactive gifts take no part, so the size of the stack follows the difficulty.
        var gifts = game.gifts.Where(gift => gift.Object.Active).ToList();

        // Two rows, dropped from a little above where they will come to rest.
        var (left, floor) = (game.stackingBoundingBox.LeftBoundary, SantaHoliday2018Scene.SleighPlace.Y);
        var x = left + 0.1f;
        foreach (var (i, gift) in gifts.Index())
        {
            var size = gift.Object.Get<BoxCollider>().Size;
            // The fourth gift starts the second row, back at the left edge and 1.2 higher, so that
            // gifts 0 to 2 lie below and the rest above.
            if (i == 3) x = left + 0.1f;
            // XY is the middle of a gift, so half its size is added to reach it from the edge.
            // With gifts 1 wide the first middle is at left + 0.6 and the next at left + 1.7,
            // which leaves a gap of 0.1.
            gift.Object.XY = (x + size.X / 2, floor + size.Y / 2 + 0.3f + (i >= 3 ? 1.2f : 0));
            gift.attachedRigidbody2D.Halt();
            x += size.X + 0.1f;
        }

        // A start of -1 means that something is moving. Any gift at or above the speed limit
        // resets it, so only an unbroken rest of all gifts counts: still at 2.0, 2.1 and 2.2 s
        // gives a rest of 0.2 s.
        var (restingSince, longestRest) = (-1.0, 0.0);
        // The stack gets three seconds of game time at most, and fewer if the game ends first.
        for (var step = 0; step < 3 * Clock.StepsPerSecond && !game.GameOver; step++)
        {
            play.Step();
            var still = gifts.All(gift => gift.CurrentVelocity.Length < game.notMovingVelocity);
            if (!still) restingSince = -1;
            else if (restingSince < 0) restingSince = Clock.Time;
            else longestRest = Math.Max(longestRest, Clock.Time - restingSince);
        }
        Assert.True(game.GameOver || longestRest >= game.stackAchievedDelay, $"The longest rest was {longestRest:0.00} s.");
        Assert.All(gifts, gift => Assert.True(game.PositionIsWithinStackingZone(gift.Object.XY), $"{gift.Object.Name} fell out."));
    }

    [Fact]
    public void GiftsAlreadyInTheSleighDuringTheInstructionsWinNothingBeforePlayStarts()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<SantaHoliday2018Controller>(play, "SantaHoliday2018", difficulty: 0);
        play.Step();
        var zone = game.stackingBoundingBox;
        foreach (var (i, gift) in game.gifts.Where(gift => gift.Object.Active).Index())
        {
            gift.Object.XY = (zone.LeftBoundary + 0.7f + 1.2f * i, SantaHoliday2018Scene.SleighPlace.Y + 0.6f);
        }

        // A win during the instructions would set GameOver first, so the wait has to end on
        // either.
        play.Until(() => game.HasStarted || game.GameOver);
        Assert.False(game.GameOver);
    }

    /// <summary>When the pile comes down on Santa his hat is what is left of him to see: hiding it changes the picture.</summary>
    [Fact]
    public void SantasHatShowsOnTheFallenPile()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<SantaHoliday2018Controller>(play, "SantaHoliday2018", difficulty: 0);
        var turn = MinigamePlay.Join(play, game, PlayerKind.Loser);
        while (!game.GameOver) turn.Step();

        SceneObject? hat = null;
        // The search runs again at each check until the hat under the "Failure" skeleton is no
        // longer hidden. Two matches at once would throw, so the hat taken away below is the only
        // one showing.
        play.Until(() => (hat = game.Object.Scene.Root.FindAllBelow<SpriteView>().Select(view => view.Object)
            .SingleOrDefault(it => it.Name == "santa-hat" && it.FindAbove<Skeleton>()?.Object.Name == "Failure" && !it.BranchHidden)) != null,
            seconds: 6);
        play.Wait(0.6);
        using var whole = play.Picture();
        hat!.Active = false;
        using var without = play.Picture();
        Assert.True(PictureDifference.Count(whole, without) > MinimumHatPixels);
    }

    /// <summary>
    /// The count must be above this number, so a few stray pixels are not enough to pass.
    /// </summary>
    private const int MinimumHatPixels = 2000;
}

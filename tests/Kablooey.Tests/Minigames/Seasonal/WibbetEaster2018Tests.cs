/*
 * Plays one whole race at difficulty 5 with the right key held from the first moment of play. Each
 * step records how far the spoon has strayed and whether it has turned back at the edge, and the
 * checks afterwards read those records together with where the egg came to rest.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;
using static Kablooey.Minigames.Seasonal.WibbetEaster2018Egg;

namespace Kablooey.Tests;

public class WibbetEaster2018Tests
{
    /// <summary>Pushed hard one way, the spoon bounces off its side and throws the egg, which ends the race once it has fallen clear.</summary>
    [Fact]
    public void TheSpoonBouncesOffItsSideAndTheEggThatItThrowsIsADrop()
    {
        using var play = Playtest.Start();
        var game = (WibbetEaster2018Controller)MinigamePlay.Open(play, "WibbetEaster2018", difficulty: 5);
        var spoon = game.Spoon.Get<WibbetEaster2018Egg>();
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => game.HasStarted);
        play.Game.Input.PressKey(Key.Right);
        var (widest, bounced) = (0f, false);
        while (!game.GameOver)
        {
            play.Step();
            widest = MathF.Max(widest, MathF.Abs(game.Spoon.X));
            // With the right key still down, a leftward velocity within 0.2 of Bound counts as the
            // bounce. It has to be latched, because later steps change the velocity again.
            bounced |= MathF.Abs(game.Spoon.X) >= Bound - 0.2f && MathF.Sign(spoon.Rigidbody.Velocity.X) < 0;
        }

        Assert.True(bounced);
        Assert.True(widest <= Bound + 0.05f, $"The spoon reached {widest}");
        Assert.True(game.Egg.Y < DropHeight);
        Assert.True(Vec2.Distance(game.Egg.XY, game.Spoon.XY) > DropDistance);
        play.Until(() => didWin != null);
        Assert.False(didWin);
    }
}

/*
 * Builds the bear minigame: its pictures, the farmer's clips, the swinging gauge and the
 * controller that judges clicks. The gauge's "swing" cycle is the clock, because the controller
 * reads its phase from this same rig, passed to it as HUDBar. A per-frame callback works the other
 * way, reading the controller's phase and duck count to light the gauge, show the ticks and pose
 * the bear. The farmer's clips also start the bear's, so the controller plays clips on the farmer
 * alone.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>There is a bear in the pumpkin patch, and the farmer has a stick.</summary>
public sealed class BearScene : MinigameScene<BearSceneController>
{
    /// <summary>At the slowest tempo, which leaves 0.44 s for each duck; the fastest leaves 0.27 s.</summary>
    private const double LoopSeconds = 3.6;

    /// <summary>The gauge's green stretch is drawn for this width and the usual safe window.</summary>
    private const float GaugeWidth = 6;

    private static readonly Vec2 FarmerPlace = (-1.9, -2.9), BearPlace = (2.7, -2.9), GaugePlace = (-1.6, 2.15);

    private static readonly Sheet Art = Sheets.Get("Bear");
    private static readonly Sound Dodge = Sfx.Swish.With(Sfx.Chomp, at: 0.14), Prod = Sfx.Squeak.Volume(0.3), Salt = Sfx.Rattle;
    private static readonly Sound Pumpkin = Sfx.Crunch.With(Sfx.Gulp, at: 0.3);
    private static readonly Sound Belch = Sfx.Burp.Pitched(0.75).With(BeanVoice.Low.Laugh, at: 0.7);
    private static readonly Sound Eaten = Sfx.Chomp.With(Sfx.Gulp, at: 0.4).With(BeanVoice.Low.Grumble.LowPass(600), at: 0.7);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Bearly There", SubTitle = "Grubbel", Order = 26, UnlockLevel = 4, Price = 400,
        InstructionsHeader = "Duck three times!", InstructionsSubtitle = "Click when the marker is on green",
    };

    protected override BearSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["sails"], (-4.9, 0.75)).Spin(-25);
        foreach (var place in (Vec2[])[(-3, 1), (2, 2.2), (6, -0.4)])
        {
            set.Scenery.Sprite(Art["leaf"], place).Drift(-0.9).Bob((0, 0.3), 2.6).Spin(70);
        }

        var audio = set.Stage.AddSound();
        var farmer = set.Field.Bean(Cast.Grubbel, FarmerPlace, scale: 1.25);
        var bear = new BearRig(set.Field, BearPlace, Art);
        var pumpkin = set.Field.Sprite(Art["pumpkin"], (-4.1, -2.5));
        Direct(farmer, bear.Skeleton, pumpkin, audio);

        var gauge = set.Field.Rig("Gauge", GaugePlace);
        gauge.Sprite(Art["gauge"]);
        var lit = gauge.Sprite(Art["gauge-lit"]);
        // One tick for each duck needed, at x = 3.65, 4.15 and 4.65, just beyond the gauge's right
        // end at 3.
        var ticks = Enumerable.Range(0, BearSceneController.DucksToWin).Select(i => gauge.Sprite(Art["tick"], (3.65 + i * 0.5, 0))).ToArray();
        var marker = gauge.Sprite(Art["marker"], (-GaugeWidth / 2, 0));
        // The marker is at x = -3 + 12 × phase on the way out and retraces that path on the way
        // back. The first window, phase 0.198 to 0.32, therefore covers x from about -0.62 to
        // 0.84, and the mirrored second window covers the same stretch. Both moves must stay
        // linear, or the marker would no longer match the drawn green.
        gauge.Cycle("swing", LoopSeconds, c =>
            c.Of(marker).MoveX(LoopSeconds / 2, GaugeWidth / 2, Ease.Linear).MoveX(LoopSeconds, -GaugeWidth / 2, Ease.Linear)).Play("swing");

        var game = new BearSceneController
        {
            difficultyTimeLimits = [7, 6, 6, 5.5f, 5, 5],
            HUDBar = gauge, Bean = farmer,
            Audio = audio, BearDodgeSFX = Dodge, BearSuccessSFX = Pumpkin, BearBurpSFX = Belch, BearBiteSFX = Eaten,
        };
        gauge.Object.EachFrame(() =>
        {
            var isSafe = game.IsSafe(game.Phase);
            lit.Active = isSafe;
            for (var i = 0; i < ticks.Length; i++) ticks[i].Active = i < game.Ducks;

            // Each sweep winds the bear up as far as the middle.
            var windUp = game.Phase % 0.5f * 4;
            // windUp goes from 0 to 2 in each half loop and reaches 1 at the gauge's middle. In
            // the first half the window opens at phase 0.198, where windUp is about 0.79, so the
            // pose jumps from there to 1. It holds until the window closes at 0.32, then drops to
            // 0.
            bear.Threaten(isSafe ? 1 : windUp < 1 ? windUp : 0);
            // Only the "poke" clip leaves the mood to this line; the others set moods of their
            // own, which it would overwrite. The shock starts at windUp 0.6, or phase 0.15, a
            // little before the first window opens.
            if (farmer.ClipName == "poke") farmer.Mood = isSafe || windUp is > 0.6f and < 1 ? Mood.Shocked : Mood.Smug;
        });
        return game;
    }

    private static Effect SaltGrains(SceneObject parent, Vec2 at) => Fx.Debris(parent, at).Towards(-110, 50);

    private static void Direct(Bean farmer, Skeleton bear, SceneObject pumpkin, SoundSource audio)
    {
        farmer.Hold(Art["stick"]).Cycle("poke", 0.6, c =>
        {
            c.SideOn().Body.Bend(0, -6).Bend(0.3, 12, Ease.InQuad);
            c.HandR.Move(0, (0.7, 0.95)).Move(0.3, (1.25, 1.1), Ease.InQuad);
            c.Sound(0.3, audio, Prod);
        }).Play("poke");

        // The controller ignores presses until this clip completes, so its 0.6 s must stay shorter
        // than the gap between windows, about 0.79 s at the fastest tempo.
        farmer.Clip("duck", 0.6, c =>
        {
            c.Mood(0, Mood.Hurt).Mood(0.45, Mood.Smug).Hands(0.08, (0.95, 0.9)).Feet(0.08, (0.5, 0.11));
            c.Body.Squash(0.08, 0.52, Ease.OutQuad).Shift(0.08, (0, -0.28)).Wait(0.4).Squash(0.6, 0, Ease.OutBack).Shift(0.55, (0, 0));
            // The bear's bite starts from the farmer's clip, so a duck and its snap begin
            // together.
            c.Cue(0, () => bear.Play(BearRig.Snap, then: BearRig.Glower)).Emit(0, Fx.Dust);
        });

        // The fourth bite gets the prize pumpkin instead, and the burp takes his hat off.
        var hat = farmer.Object.Sprite(BeanArt.Wardrobe["StrawHat.Hat"], (0, 2.3)).Off();
        // These times agree with the controller's delayed sounds: the pumpkin vanishes at 0.5,
        // when the crunch is due, and the hat goes just after the burp at 1.2.
        farmer.Clip(WinClip, 2.7, c =>
        {
            c.Of(bear).Play(0, BearRig.EatPumpkin);
            c.Of(pumpkin).Hop(0.45, (-0.9, 0), height: 2).Spin(0, 0.45, -1).Hide(0.5);
            c.Emit(0.5, Fx.Debris, (0.7, 2.3), color: Palette.Orange);
            // The worn hat is removed at the moment the separate hat sprite appears, so that the
            // loose one can fly off by itself.
            c.Self.Hold(0, null).WearHat(1.25, null);
            c.Mood(0, Mood.Determined).Mood(0.5, Mood.Worried).Mood(1.2, Mood.Hurt).Mood(1.8, Mood.Joyful);
            c.Hands(0.2, (0.7, 2.5)).Hands(0.45, (0.5, 2.1)).Hands(1, (0.88, 0.8)).Hands(1.7, (0.88, 0.8)).Hands(1.9, (1.05, 2.1));
            c.Body.Wait(0.2).Squash(0.4, 0.5).Wait(0.75).Squash(1, 0, Ease.OutBack).Wait(1.2).Bend(1.3, -38).Wait(1.6)
                .Bend(1.9, 0, Ease.OutBack);
            c.Root.Bounce(1.9, 2.7, 0.4, times: 2);
            c.Of(hat).Show(1.25).Wait(1.25).Hop(2, (-2.1, 0.25), height: 1.3).Spin(1.25, 2, 2).Jiggle(2, 2.5);
        });

        // A napkin, a pinch of salt: a bear has manners.
        farmer.Clip(FailClip, 2.8, c =>
        {
            c.Of(bear).Play(0, BearRig.Dine);
            // Hat and shadow go at 1.45, as the farmer reaches the end of his leap and the
            // controller's bite sound is due. He is then scaled to nothing by 1.47.
            c.Self.Hold(0, null).WearHat(1.45, null).Shadow(1.45, false);
            c.Mood(0, Mood.Worried).Mood(0.6, Mood.Confused).Mood(1.15, Mood.Shocked).Glance(0.5, (0.6, 1))
                .Hands(1.1, (0.88, 0.72)).Hands(1.25, (1.1, 2));
            c.Root.Shake(0, 1.3, 0.02).Wait(1.3).Move(1.45, (0.9, 1.7), Ease.InQuad).Turn(1.45, -50).Scale(1.45, 0.45).Scale(1.47, 0);
            c.Sound(0.5, audio, Salt);
            foreach (var time in (double[])[0.55, 0.7, 0.85]) c.Emit(time, SaltGrains, (0.2, 3.15), size: 0.45, color: Color.White);
        });
    }
}

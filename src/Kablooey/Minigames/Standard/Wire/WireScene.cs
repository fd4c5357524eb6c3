namespace Kablooey.Minigames.Standard;

/// <summary>The coldest night of the year, and the heater's fuse box is in pieces.</summary>
public sealed class WireScene : MinigameScene<WireSceneController>
{
    private const double PowerOn = WireSceneController.EndingSoundDelay;

    private static readonly Sheet Art = Sheets.Get("Wire");
    private static readonly Sound Humming = Sfx.HumLoop, Joined = Sfx.Latch.With(Sfx.Ding, 0.6);
    private static readonly Sound Shorted = Sfx.Zap.With(BeanVoice.Low.UhOh, at: 0.2);
    private static readonly Sound Warmed = Sfx.PowerUp.With(Sfx.Sizzle, 0.6, at: 0.5).With(Sfx.SlideDown, 0.7, at: 0.8).With(Sfx.Plop, at: 1.4)
        .With(BeanVoice.Low.UhOh, at: 1.6);
    private static readonly Sound Fried = Sfx.Electrocute.Cut(1).With(Sfx.Poof, at: 1).With(Sfx.Ding, at: 1.45)
        .With(BeanVoice.Low.Cough, at: 1.7);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Current Affairs", SubTitle = "Tollop", Order = 6, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Join the wires!", InstructionsSubtitle = "Drag each end to its match",
    };

    protected override WireSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Snow(set.Scenery).AtOrder(0);
        set.Scenery.Sprite(Art["box"], (1.5, -0.35));
        var tollop = set.Field.Bean(Cast.Tollop, (-4.55, -3), scale: 1.25);
        tollop.Play("shiver");

        var audio = set.Stage.AddSound();
        var box = new WireFuseBox(set.Field, Art, onJoined: () => tollop.Play("nod", then: "shiver"), onShorted: () =>
        {
            tollop.Play("startle");
            audio.PlayOneShot(Shorted);
        });
        var tops = box.Tops();
        var hint = set.Field.Group("Hint");
        hint.WhenShown(() =>
        {
            var first = tops.First(top => top.Object.Active);
            Hint.Drag(hint, first.Object.XY, first.Bottom.Object.XY).UntilPressed();
        });

        var yard = set.Stage.Sprite(Art["yard"]).Ordered(10).Off();
        var finale = set.Stage.Rig("Finale").Off();
        finale.Object.Ordered(11);
        WriteThaw(finale);
        WriteShock(finale, tollop);
        return new()
        {
            difficultyTimeLimits = [6, 4.5f, 6, 5, 6, 5.2f],
            MainCamera = set.Camera, WireTops = tops, WireBottoms = box.Bottoms(),
            WireSymbols = [Art["heart"], Art["star"], Art["triangle"], Art["square"]],
            Audio = audio, DragAudio = set.Stage.AddSound(Humming, 0.5f), ConnectSFX = Joined, WinSFX = Warmed, FailSFX = Fried,
            TitleAnim = hint, CutsceneBG = yard, CutsceneAnimation = finale, disableGameSceneOnFinish = false,
        };
    }

    // The heater works, which is bad news for one of the two friends.
    private static void WriteThaw(Skeleton finale)
    {
        var scene = finale.Group("Thaw");
        var glow = scene.Sprite(Art["glow"], (0, -1.2), scale: 2).Pulse(0.08);
        var heater = scene.Sprite(Art["heater"], (0, -2.7), scale: 1.15);
        var bars = heater.Sprite(Art["heater-bars"]);
        var puddle = scene.Sprite(Art["puddle"], (3.5, -2.7));
        var snowman = scene.Sprite(Art["snowman"], (3.5, -2.7), scale: 1.1);
        var face = scene.Sprite(Art["snowman-face"], (3.5, 0.1), scale: 1.1);
        var tollop = scene.Bean(Cast.Tollop, (-3.4, -2.7), scale: 1.4);
        finale.Clip(WinClip, 2.9, c =>
        {
            c.Of(scene).Show(0);
            c.Of(heater).Shake(0.1, PowerOn, 0.04).Jiggle(PowerOn, 1, 0.2);
            c.Of(bars).Show(PowerOn);
            c.Of(glow).Pop(PowerOn);
            c.Of(tollop).Play(0, "shiver").Stain(0, Palette.Sky).Stain(0.7, null).Play(0.7, "cheer").Play(2, "shrug").Watch(1.9, face);
            c.Of(snowman).Wait(1.1).Scale(1.9, (1.3, 0.08), Ease.InQuad).Hide(1.9);
            c.Of(face).Swap(0.8, Art["snowman-alarmed"]).Wait(1.1).MoveY(1.9, -2.55, Ease.InQuad).Jiggle(1.9, 2.4);
            c.Of(puddle).Scale(0, 0.3).Wait(1.1).Scale(2, 1.1, Ease.OutBack);
            c.Emit(0.8, Fx.Sweat, on: face, seconds: 0.8).Emit(1.2, Fx.Steam, (3.5, -1.8), size: 1.4).Emit(1.9, Fx.Splash, (3.5, -2.5));
        });
    }

    // He tries a screwdriver, and something does light up.
    private static void WriteShock(Skeleton finale, Bean tollop)
    {
        var bulb = tollop.Head.Sprite(Art["bulb"], (0, 0.55));
        var arc = finale.Sprite(Art["arc"], (-2.75, -1.2));
        finale.Clip(FailClip, 2.9, c =>
        {
            c.Of(tollop).Play(0, "point").Mood(0, Mood.Determined).Hold(0, Art["screwdriver"]).MoveX(0.3, -4.9)
                .MoveX(PowerOn, -4.3, Ease.InQuad)
                .Hold(PowerOn, null).Play(PowerOn, "zapped").Play(1.5, "singed").Sooty(1.5);
            c.Of(arc).Show(PowerOn).Shake(PowerOn, 1.5, 0.1).Hide(1.5);
            c.Of(bulb).Pop(1.95);
            c.Word(PowerOn, "BZZZT!", (-0.4, 0.3), size: 1.3).ShakeCamera(PowerOn)
                .Emit(PowerOn, Fx.Crackle, (-4.3, -1.4), size: 1.7, seconds: 1);
            c.Emit(1.5, Fx.Puff, (-4.3, -1.4), size: 1.5, color: Palette.Grey).Emit(1.95, Fx.Sparkles, (0, 0.4), on: bulb);
            c.Emit(1, Fx.Smoke, (0.6, 0.4), size: 1.6, color: Palette.Grey).Emit(1.2, Fx.Smoke, (3.4, -0.6), size: 1.6, color: Palette.Grey);
        });
    }
}

/*
 * Assembles the button-memory game and both of its endings. Build makes two sets of machine and
 * granny: a shuttered machine with a puzzled granny for the intro, and a working pair under a
 * group that stays off until the controller's StartGameState. Symbol numbers tie the parts
 * together: the controller draws them, the clipboard shows the sprite at each, and a button
 * reports its own. Finale animates the same granny, machine and rockets that are used in play, so
 * Build must create them first.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Granny Krimble is in charge of the town's fireworks, and had the launch code a moment ago.</summary>
public sealed class Krimble2Scene : MinigameScene<Krimble2Controller>
{
    private const double GrannyScale = 1.25;

    private static readonly Vec2 GrannyPlace = (-4.5, -3.1), MachinePlace = (0.1, -3.1);
    private static readonly Vec2[] RocketPlaces = [(4.2, -2.1), (5.6, -2.1), (4.9, -1.8)];

    private static readonly Sheet Art = Sheets.Get("Krimble2");
    private static readonly Sound Scratch = Sfx.PageTurn.With(Sfx.Scrape.Cut(0.12).Repeat(3, 0.14), 0.5).With(BeanVoice.High.Hmm, at: 0.3);
    private static readonly Sound Clunk = Sfx.Latch.With(Sfx.Beep, 0.6, at: 0.05);
    /// <summary>
    /// The five bangs come 0.28 apart from 0.7, at 0.7, 0.98, 1.26, 1.54 and 1.82: four for the
    /// bursts in the win clip and the last for the teapot at 1.8.
    /// </summary>
    private static readonly Sound Display = Sfx.Rocket.Cut(0.7).With(Sfx.Bang.Repeat(5, 0.28), 0.7, at: 0.7)
        .With(Sfx.CrowdCheer.Cut(1.7), 0.7, at: 0.9);
    /// <summary>
    /// The controller plays this 0.3 seconds after the failure, so the explosion falls on the blast
    /// at 0.3 in the fail clip, and the bonk at 1.6 on the knob's landing at 1.9.
    /// </summary>
    private static readonly Sound Backfire = Sfx.Explosion.With(BeanVoice.High.Cough, at: 1).With(Sfx.Fall.Cut(0.5), 0.5, at: 1.1)
        .With(Sfx.Bonk, at: 1.6);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Gran Finale", SubTitle = "Krimble", Order = 40, UnlockLevel = 11, Price = 750,
        InstructionsHeader = "Remember the code!", InstructionsSubtitle = "Memorise the shapes, then click them in order",
    };

    protected override Krimble2Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["wheel"], (-4.4, 1.2)).Spin(8);
        var rockets = RocketPlaces.Select((place, i) => set.Scenery.Sprite(Art[$"rocket-{i}"], place).Sway(1.5)).ToArray();
        set.Scenery.Sprite(Art["rack"], (4.9, -3.1));
        // A symbol's position here is its number, shared by the buttons and the clipboard, so both
        // must be given this same array.
        Sprite[] symbols = [.. Enumerable.Range(0, Krimble2Controller.SymbolCount).Select(i => Art[$"symbol-{i}"])];

        // Stands in view during the instructions; the controller hides it together with the
        // puzzled granny when the clipboard comes up.
        var shut = set.Field.Sprite(Art["machine"], MachinePlace);
        shut.Sprite(Art["shutter"]);
        var puzzled = set.Field.Bean(Cast.Krimble, GrannyPlace, GrannyScale);
        puzzled.Play("think");
        puzzled.Object.Sprite(Art["question"], (1, 2.7)).Sway(12, period: 0.7);

        var playing = set.Field.Group("Playing").Off();
        var machine = playing.Sprite(Art["machine"], MachinePlace);
        foreach (var (i, symbol) in symbols.Index()) Button(machine, i, symbol);
        var lamps = symbols.Select(_ => machine.Sprite(Art["lamp-off"]).Get<SpriteView>()).ToArray();
        var granny = playing.Bean(Cast.Krimble, GrannyPlace, GrannyScale);
        granny.Watches = machine.Group("Middle", (0, 2.4));

        var clipboard = set.Field.Group("Clipboard", (0, -0.3)).Off();
        clipboard.Sprite(Art["clipboard"]).Sway(0.5, period: 2.4);
        // Six slots run from -3.75 to 3.75. The first symbol merely fills them until
        // SetupStartState puts in the drawn ones and hides the slots beyond the sequence, so a
        // short code sits to the left.
        var slots = symbols.Select((_, i) => clipboard.Sprite(symbols[0], (-3.75 + 1.5 * i, -0.3), scale: 1.2).Get<SpriteView>()).ToArray();

        // The game scene has to stay on after the finish, since the finale moves the rockets, the
        // machine and the granny that live in it. Both arrays of seconds are indexed by difficulty
        // and need six entries.
        var game = new Krimble2Controller
        {
            difficultyTimeLimits = [4, 4.5f, 5, 5.5f, 6, 6.5f],
            memorisationPeriodDurations = [1.6f, 2, 2.4f, 3, 3.6f, 4.2f],
            KrimbleHeadScratch = puzzled.Object, ButtonMachine = shut, GameplayContainer = playing,
            KrimbleClipboard = clipboard, ClipSymbols = symbols, ClipSlots = slots,
            disableGameSceneOnFinish = false,
            CutsceneAnimation = Finale(set.Stage, granny, machine, rockets),
            Audio = set.Stage.AddSound(), HeadRub = Scratch, ButtonPressSFX = Clunk, Fireworks = Display, ExplosionSFX = Backfire,
        };
        // Progress is polled, so the controller needs no knowledge of the lamps. The mood is left
        // alone once the game is over, or it would overwrite the moods that the finale sets.
        playing.EachFrame(() =>
        {
            ShowProgress(lamps, game.Progress, Krimble2Controller.SequenceLength);
            if (!game.GameOver) granny.Mood = game.Progress > 0 ? Mood.Determined : Mood.Worried;
        });
        return game;
    }

    private static void ShowProgress(SpriteView[] lamps, int done, int length)
    {
        for (var i = 0; i < lamps.Length; i++)
        {
            lamps[i].Object.Active = i < length;
            // Centres the row for any length: three lamps stand at -0.6, 0 and 0.6, and six run
            // from -1.5 to 1.5.
            lamps[i].Object.LocalPosition = (0.6 * i - 0.3 * (length - 1), 4.72);
            // Done counts buttons that are fully down, so a lamp lights when the press has landed
            // and not at the click.
            lamps[i].Sprite = Art[i < done ? "lamp-on" : "lamp-off"];
        }
    }

    private static void Button(SceneObject machine, int index, Sprite symbol)
    {
        // Fills two rows of three from the top left. Index 4 gives column 1 and row 1, which is
        // (0, 1.5).
        var button = machine.Rig("Button", (-1.85 + 1.85 * (index % 3), 3.2 - 1.7 * (index / 3)));
        button.Sprite(Art["socket"]);
        var cap = button.Sprite(Art["cap"], (0, 0.12));
        cap.Sprite(symbol, scale: 0.9);
        var dim = Color.Rgb(0xb9b0d0);
        // Krimble2Button reports a press when this clip completes, so its 0.25 seconds delay every
        // answer, including the one that wins.
        button.Clip("press", 0.25,
            c => c.Emit(0, Fx.Ring).Of(cap).MoveY(0.05, -0.08).MoveY(0.25, -0.04).Scale(0.05, 0.88).Scale(0.25, 0.94).Tint(0.25, dim));
        // Holds the pose and tint in which the press ends, so the cap does not jump when the loop
        // takes over.
        button.Cycle("down", 1, c => c.Of(cap).MoveY(0, -0.04).Scale(0, 0.94).Tint(0, dim));
        // At 1.7 by 1.6 the box is smaller than the spacing of 1.85 by 1.7, so a click cannot fall
        // on two buttons.
        button.Object.With(new BoxCollider(1.7f, 1.6f) { IsTrigger = true })
            .Add(new Krimble2Button { Index = index, TransitionAnim = "press", DownAnim = "down" });
    }

    private static Skeleton Finale(SceneObject stage, Bean granny, SceneObject machine, SceneObject[] rockets)
    {
        var finale = stage.Rig("Finale").Off();
        (Vec2 Place, Color Colour)[] shells =
            [((4.4, 1.6), Palette.Pink), ((-4.2, 2), Palette.Yellow), ((2.2, 2.3), Palette.Sky), ((-2.2, 1.7), Palette.Green)];
        var bursts = shells.Select(shell => finale.Sprite(Art["burst"], shell.Place).Tinted(shell.Colour)).ToArray();
        var teapot = finale.Sprite(Art["teapot"], (0.3, 0.3), scale: 1.35);
        // Hangs from the machine so that it rises with it, and stays off until the win clip shows
        // it at 0.8.
        var exhaust = machine.Sprite(Art["exhaust"]).Pulse(0.06, 0.15).Off();
        var wreck = finale.Sprite(Art["wreck"], MachinePlace);
        var knob = finale.Sprite(Art["cap"], GrannyPlace + (0, 3.3), scale: 0.8);
        knob.Sprite(Art["symbol-0"], scale: 0.9);

        // The machine is itself the last rocket, and bursts into a nice pot of tea.
        finale.Clip(WinClip, 2.9, c =>
        {
            foreach (var (i, rocket) in rockets.Index())
            {
                // The rockets leave at 0, 0.12 and 0.24 and each flies for 0.6 seconds, so the
                // first is gone just before the first burst at 0.7.
                var launch = 0.12 * i;
                c.Of(rocket).Wait(launch).Move(launch + 0.6, (4 - i, 5.5), Ease.InCubic);
                c.Emit(launch, Fx.Fizz, on: rocket, size: 1.4, seconds: 0.6);
            }
            foreach (var (i, burst) in bursts.Index())
            {
                // Matches the spacing of the bangs in Display; change the two together.
                var bang = 0.7 + 0.28 * i;
                c.Of(burst).Show(bang).Scale(bang, 0.1, Ease.Step).Scale(bang + 0.8, 1.15, Ease.OutExpo).Wait(bang + 0.5).Fade(bang + 1, 0);
                c.Emit(bang, Fx.Sparkles, shells[i].Place, size: 1.5, color: shells[i].Colour);
            }
            // The machine must be out of sight at 1.55, before the teapot pops up at 1.8.
            c.Of(machine).Shake(0.2, 0.8, 0.06).Wait(0.5).Squash(0.8, 0.2).Squash(0.95, -0.15).Wait(0.8).MoveY(1.55, 6, Ease.InQuad).Hide(1.55);
            c.Of(exhaust).Show(0.8);
            c.Emit(0.8, Fx.Dust, MachinePlace, size: 3).Emit(0.9, Fx.Puff, MachinePlace + (0, 0.4), size: 2).ShakeCamera(0.8);
            c.Of(teapot).Pop(1.8).Rock(2, 2.9, 6, times: 1.5);
            c.Of(granny).Watch(0, rockets[0]).Mood(0, Mood.Surprised).Play(0.7, "cheer").Play(1.6, "boogie");
            c.Emit(1.8, Fx.Sparkles, (0.3, 0.3), size: 2).ShakeCamera(1.8);
        });

        finale.Clip(FailClip, 2.8, c =>
        {
            // The machine vanishes at the moment the wreck appears in its place, just after the
            // blast at 0.3 that covers the swap.
            c.Of(machine).Shake(0, 0.3, 0.1).Scale(0.3, 1.1, Ease.InQuad).Hide(0.32);
            c.Of(wreck).Show(0.32).Jiggle(0.32, 0.9, 0.15);
            // The rockets tip to 22, 3 and -16 degrees, so they fall apart from one another.
            foreach (var (i, rocket) in rockets.Index()) c.Of(rocket).Wait(0.9).Turn(1.4, 22 - 19 * i, Ease.OutBounce).Tint(0.35, Palette.Grey);
            // The knob is put high up at 0 but shown at 1.3. It drops to granny's head by 1.9,
            // when she turns dazed, and then bounces to the ground by 2.5.
            c.Of(knob).Show(1.3).MoveY(0, 4.6).Wait(1.3).MoveY(1.9, 0.4, Ease.InQuad).Hop(2.5, (-2.6, -2.7), height: 1.6).Spin(1.9, 2.5, -1);
            c.Of(granny).Play(0, "startle").Sooty(0.32).Play(0.32, "singed").Play(1.9, "dazed").Jiggle(1.9, 2.3);
            c.Emit(0.3, Fx.Kablooey, (0.1, -0.6), size: 1.2).Emit(1.35, Fx.Smoke, (0.6, -1.2), size: 1.4).Emit(1.35, Fx.Flames, (-0.9, -1.7));
            c.Emit(1.9, Fx.Stars, GrannyPlace + (0, 3));
        });
        return finale;
    }
}

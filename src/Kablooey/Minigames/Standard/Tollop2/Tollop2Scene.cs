/*
 * Assembles the yard with its panel, lamp, snowman and shivering bean, and hands the controller
 * what it runs on. One Tollop2Circuit supplies both the layouts and the tile templates, which the
 * controller brings together when it sets up. Two hooks run on each frame and read the game's
 * slots, one to place the hint and one to set Tollop's mood. Finale puts the win and the fail clip
 * in one rig, but the clips also move objects outside that rig, so Build creates those first.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A freezing night outside the cabin, and someone has been at the wiring of Tollop's sun lamp.</summary>
public sealed class Tollop2Scene : MinigameScene<Tollop2Controller>
{
    private static readonly Vec2 PanelPlace = (-1.5, -0.1), TollopPlace = (3.85, -3.1), LampPlace = (4.2, 1.75);
    private static readonly Color Frozen = Color.Rgb(0xe9a0b8);

    private static readonly Sheet Art = Sheets.Get("Tollop2");
    private static readonly Sound Turn = Sfx.Ratchet.Cut(0.14), Burst = Sfx.Glass.With(Sfx.PopBig), Shut = Sfx.DoorSlam, Fire = Sfx.Ignite;
    /// <summary>
    /// The controller starts this 0.5 s into the victory, so the power-up is heard at 0.5 + 0.45 =
    /// 0.95, the moment the win clip swaps in the lit bulb. Move one and the other has to follow.
    /// </summary>
    private static readonly Sound Pats = Sfx.Pat.Repeat(3, 0.14).With(Sfx.PowerUp, at: 0.45).With(Sfx.Glug, 0.6, at: 1.1);
    private static readonly Sound Zap = Sfx.Electrocute.Cut(0.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Ohm Sweet Ohm", SubTitle = "Tollop", Order = 47, UnlockLevel = 14, Price = 900,
        InstructionsHeader = "Light the lamp!", InstructionsSubtitle = "Click to turn the tiles until the wire joins up",
    };

    protected override Tollop2Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Snow(set.Scenery).AtOrder(0);
        var panel = set.Field.Sprite(Art["panel"], PanelPlace);
        var circuit = new Tollop2Circuit(Art);
        var layouts = circuit.Layouts(panel);

        var beam = set.Field.Sprite(Art["beam"], LampPlace);
        var bulb = set.Field.Sprite(Art["bulb"], LampPlace);
        set.Field.Sprite(Art["lamp"], LampPlace);
        var snowman = set.Field.Sprite(Art["snowman"], (5.55, -2.75));
        var tollop = set.Field.Bean(Cast.Tollop, TollopPlace, scale: 1.15);
        (tollop.FlipX, tollop.Stain, tollop.Watches) = (true, Frozen, panel);
        tollop.Play("shiver");

        var fire = set.Stage.Group("Fire", PanelPlace);
        // Places are relative to the panel, where the group sits: the first flame burns at (-1.5 -
        // 2.4, -0.1 + 1.2) = (-3.9, 1.1).
        foreach (var place in (Vec2[])[(-2.4, 1.2), (0, -1), (2.3, 0.3), (-2, -1.9)]) Fx.Flames(fire, place).Sized(1.5);

        var hint = set.Field.Group("Hint");
        Hint.Click(hint, (0.15, -0.15)).UntilPressed();
        var game = new Tollop2Controller
        {
            difficultyTimeLimits = [7, 7, 7.5f, 7.5f, 8, 9],
            StraightTemplate = circuit.StraightTile, CornerTemplate = circuit.CornerTile, DifficultyContainers = layouts,
            FailureFire = fire.Off(), TitleAnim = hint,
            disableGameSceneOnFinish = false,
            CutsceneAnimation = Finale(set.Stage, panel, tollop, (bulb, beam), snowman),
            Audio = set.Stage.AddSound(), RotateSFX = Turn, LightBulbBurstSFX = Burst, PanelShutSFX = Shut,
            HandPatsSFX = Pats, FireSFX = Fire, ZapSFX = Zap,
        };
        // Needs a filled slot list, which exists only after the controller's SetupStartState. The
        // index is read on each frame and not here, where the list is still empty.
        hint.EachFrame(() => hint.XY = game.Slots[0].Object.XY);
        tollop.Object.EachFrame(() =>
        {
            // The mood turns at two tiles left, so with 8 slots it takes 6 connected ones. Once
            // play stops the hook keeps its hands off, or it would overwrite the moods the finale
            // sets.
            if (game.IsPlaying) tollop.Mood = game.Slots.Count - game.CompleteSlots <= 2 ? Mood.Determined : Mood.Worried;
        });
        return game;
    }

    private static Skeleton Finale(SceneObject stage, SceneObject panel, Bean tollop, (SceneObject Bulb, SceneObject Beam) lamp,
        SceneObject snowman)
    {
        var finale = stage.Rig("Finale").Off();
        // Shutter and scorch are children of the panel, so they move along when a clip jiggles or
        // shakes it.
        var shutter = panel.Sprite(Art["shutter"], (0, 2.15));
        var scorch = panel.Sprite(Art["scorch"]);

        // Summer comes to one corner of the yard, which is hard on the snowman.
        finale.Clip(WinClip, 2.9, c =>
        {
            c.Of(shutter).Show(0).Scale(0, (1, 0.05)).Scale(0.25, 1, Ease.InQuad);
            c.Of(panel).Jiggle(0.25, 0.6, 0.03);
            c.Of(lamp.Bulb).Swap(0.95, Art["bulb-lit"]).Jiggle(0.95, 1.4, 0.2);
            c.Of(lamp.Beam).Show(0.95).Scale(0.95, (0.1, 1), Ease.Step).Scale(1.2, 1, Ease.OutBack);
            c.Of(tollop).Play(0, "idle").Play(0.45, "clap").Stain(1, null).Play(1, "cheer").Play(1.6, "proud")
                .Tell(1.6, bean => bean.Wear(BeanSlots.Face, Art["sunglasses"]));
            // The squash goes back to 0 in one step at 2.15, together with the puddle picture, or
            // the puddle would be drawn as flat as the melting snowman.
            c.Of(snowman).Swap(1.2, Art["snowman-aghast"]).Shake(1.2, 1.5, 0.03).Wait(1.4).Squash(2.1, 0.45).Squash(2.15, 0, Ease.Step)
                .Swap(2.15, Art["puddle"]);
            c.ShakeCamera(0.25).Emit(0.95, Fx.Sparkles, LampPlace - (0, 0.5)).Emit(1.3, Fx.Steam, (5.55, -2))
                .Emit(1.6, Fx.Sparkles, on: tollop.Face, size: 0.5);
        });

        // It would be a shame to waste a good fire.
        finale.Clip(FailClip, 2.8, c =>
        {
            // The hop ends where it began, so he is thrown up on the spot and lands singed at
            // 0.75. The later walk is short, from 3.85 to 3.4 between 1.5 and 1.9.
            c.Of(tollop).Stain(0, null).Play(0, "zapped").Hop(0.75, TollopPlace, height: 0.6).Sooty(0.75).Play(0.75, "singed")
                .Wait(1.5).MoveX(1.9, 3.4).Play(1.5, "walk").Play(1.9, "point").Mood(1.9, Mood.Hungry)
                .Hold(1.5, Art["marshmallow"], angle: -62);
            c.Of(panel).Shake(0, 0.75, 0.05);
            // Wait holds the scorch at zero opacity until 0.55; without it the fade to full at 0.8
            // would start at 0.
            c.Of(scorch).Show(0.55).Fade(0, 0).Wait(0.55).Fade(0.8, 1);
            // The bulb swells to 1.6 by 0.74 and drops back to its own size as it breaks, so the
            // broken picture is not drawn swollen.
            c.Of(lamp.Bulb).Swap(0.1, Art["bulb-lit"]).Scale(0.74, 1.6, Ease.InQuad).Scale(0.75, 1, Ease.Step).Swap(0.75, Art["bulb-broken"]);
            c.Of(snowman).Swap(0.1, Art["snowman-aghast"]);
            c.Emit(0, Fx.Crackle, on: tollop.Belly, size: 1.3, seconds: 0.7).Emit(0.1, Fx.Zap, (2.2, -0.1))
                .Emit(0.3, Fx.Zap, (-2.5, 0.6), size: 1.5);
            c.Emit(0.75, Fx.Debris, LampPlace - (0, 0.6), color: Palette.Sky).Word(0.75, "POP!", (2.3, 2), size: 0.8).ShakeCamera(0.75);
            c.Emit(0.8, Fx.Smoke, on: tollop.Head, size: 0.6);
        });
        return finale;
    }
}

/*
 * Builds the scene in which loose bulbs on a gutter string are clicked until they screw in, and
 * hands its pieces to the controller. Build hangs two bulbs at each of six sockets, a loose one
 * that takes clicks and a working one that shows whenever the loose one is inactive. The list of
 * lights runs in PlayOrder, while sockets and the endings' bulbs run from left to right, so any
 * code that pairs them must go through PlayOrder. Victory and Failure are built up front, before
 * the result is known, and therefore copy the state of the lights only when they are shown.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Christmas Eve at Tollop's, and half the lights along the gutter have worked themselves loose in the frost.</summary>
public sealed class TollopHoliday2018Scene : MinigameScene<TollopHoliday2018Controller>
{
    private const string ScrewClip = "screw", GlassSlot = "Glass";
    private const double SocketGap = 1.4, TollopScale = 1.3, BulbScale = 1.2;

    /// <summary>
    /// Sockets and the parts of the eave are placed relative to EavePlace; the other three are
    /// places in the field itself. The first socket, at (-3.9, -1.17) on the eave, thus hangs at
    /// (-4.8, 0.83) in the field.
    /// </summary>
    private static readonly Vec2 EavePlace = (-0.9, 2.0), RoofEnd = (4.5, 2.3), TollopPlace = (4.85, -3.15), BoxPlace = (3.05, -3.05);
    /// <summary>
    /// The offset of a bulb that has not been turned yet. The screw clip starts from it and Match
    /// uses it again, so a bulb left loose hangs the same way in the ending.
    /// </summary>
    private static readonly Vec2 Loose = (0.07, -0.34);

    /// <summary>Where each bulb hangs from the string, under the eave, a little below the dip of the wire.</summary>
    private static readonly Vec2[] Sockets = [.. Enumerable.Range(0, 6).Select(i => new Vec2((float)(-3.9 + SocketGap * i), -1.17f))];

    /// <summary>The sockets that come into play, difficulty by difficulty: the middle first, then spreading out.</summary>
    private static readonly int[] PlayOrder = [3, 1, 4, 2, 5, 0];

    private static readonly Color Dead = Color.Rgb(0xa7adc4);
    /// <summary>
    /// Serves both as the choice of colours given to the controller and as the source of the
    /// working bulbs' fixed colours.
    /// </summary>
    private static readonly Color[] Colours =
        [Palette.Red, Palette.Green, Palette.Yellow, Palette.Sky, Palette.Pink, Palette.Orange, Palette.Purple];

    private static readonly Sheet Art = Sheets.Get("TollopHoliday2018");
    private static readonly Sound Twist = Sfx.Ratchet.Cut(0.11).Pitched(1.35).With(Sfx.Squeak.Cut(0.08), 0.35);
    private static readonly Sound LightsUp = Sfx.Ding.With(Sfx.Sparkle, 0.45).With(Sfx.Click, 0.6);
    /// <summary>
    /// The delays follow the victory clip: the creak falls within the roof snow's shaking, the
    /// whoosh starts as the chunk appears at 1.2, and the thud comes as it lands at 1.5. Change the
    /// two together.
    /// </summary>
    private static readonly Sound Avalanche = Sfx.PowerUp.With(Sfx.TaDa, 0.7, at: 0.2).With(Sfx.Creak, 0.8, at: 0.9)
        .With(Sfx.WhooshBig, 0.8, at: 1.2).With(Sfx.ThudHeavy, at: 1.5).With(BeanVoice.Middle.Laugh, at: 1.85);
    /// <summary>
    /// The power-down at 0.7 meets the moment when the failure clip has faded the last glow to
    /// nothing.
    /// </summary>
    private static readonly Sound Blackout = Sfx.Spark.Repeat(3, 0.22).With(Sfx.PowerDown, at: 0.7).With(Sfx.Crickets, 0.6, at: 1.1)
        .With(BeanVoice.Middle.UhOh, at: 1.55);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Bright Spark", SubTitle = "Tollop", Event = ThemedEventTypes.Christmas2020, UnlockLevel = 6, Order = 58, Price = 500,
        InstructionsHeader = "Fix the lights!", InstructionsSubtitle = "Click each loose bulb three times",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override TollopHoliday2018Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Snow(set.Scenery).AtOrder(0);

        var audio = set.Stage.AddSound();
        var (eave, sockets) = String(set.Field);
        // An index into this list is a place in PlayOrder, not a socket: lights[0] hangs at socket
        // 3 and lights[1] at socket 1.
        var lights = PlayOrder.Select(i => Light(eave, sockets[i], audio)).ToList();
        foreach (var (i, socket) in sockets.Index()) eave.Sprite(Art["socket"], socket + (0, 0.33), scale: BulbScale);
        foreach (var (order, i) in PlayOrder.Index())
        {
            // Stepping by 3 through seven colours gives neighbours different ones and repeats none
            // over six sockets: sockets 0 to 5 take entries 1, 4, 0, 3, 6 and 2. FinaleString uses
            // the same sum, so the string keeps its colours in the ending.
            var working = WorkingBulb(eave, sockets[i], Colours[(i * 3 + 1) % Colours.Length]);
            var light = lights[order];
            // Shows exactly one bulb at a socket, by following whether the loose one is active, so
            // a socket that is not in play still looks lit.
            working.EachFrame(() => working.Active = !light.Object.Active);
        }

        var box = set.Field.Sprite(Art["bulb-box"], BoxPlace);
        var tollop = set.Field.Bean(Cast.Tollop, TollopPlace, TollopScale);
        (tollop.FlipX, tollop.Watches) = (true, lights[0].Object);
        tollop.Play("idle");

        var hint = set.Field.Group("Hint");
        Hint.Click(hint).UntilPressed();
        var game = new TollopHoliday2018Controller
        {
            difficultyTimeLimits = [5, 5, 5.5f, 5.5f, 6, 6],
            lights = lights, lightColors = [.. Colours], GUIBackground = box, TitleAnim = hint,
            victoryCutscene = Victory(set.Stage, lights, audio),
            failureCutscene = Failure(set.Stage, lights, audio),
        };

        hint.EachFrame(() =>
        {
            // Finds the first bulb in play that still needs turning, in PlayOrder. When that one
            // is in, the hint moves to the next, and with none left it hides.
            var next = lights.Find(light => light.Object.Active && !light.lightIsScrewedIn);
            hint.Active = next != null;
            if (next != null) hint.XY = next.Object.XY + (0.25, -0.95);
        });
        foreach (var light in lights)
        {
            light.Turned += () =>
            {
                Fx.Sparks(light.Object, (0, -0.1)).Sized(0.35);
                tollop.Watches = light.Object;
                // The clap depends on lightIsScrewedIn being up to date by the time Turned is
                // raised; turns before the last give only sparks and a glance.
                if (light.lightIsScrewedIn) tollop.Play("clap", then: "idle");
            };
        }
        tollop.Object.EachFrame(() =>
        {
            if (!game.IsPlaying) return;
            var left = game.LightsInPlay - game.lightsScrewedIn;
            // The first case that holds wins: a finished string is joyful even late on, and worry
            // outranks the pleasure of a partly mended one. With a limit of 5, worry sets in once
            // the timer has passed 3.
            tollop.Mood = left == 0 ? Mood.Joyful : TimerBarController.Instance.CurrentTime > game.TimeLimit * 0.6f ? Mood.Worried : game.lightsScrewedIn > 0 ? Mood.Happy : Mood.Normal;
        });
        return game;
    }

    // The gutter, its snow and the string of lights, with a socket every 1.4 units.
    private static (SceneObject Eave, Vec2[] Sockets) String(SceneObject field)
    {
        var eave = field.Group("Eave", EavePlace);
        eave.Sprite(Art["roof-snow"], (0, 0.05));
        eave.Sprite(Art["eave"]);
        // Cancels the eave's own offset, so the wire's art is placed from the field's origin.
        eave.Sprite(Art["wire"], -EavePlace);
        return (eave, Sockets);
    }

    private static TollopHoliday2018Light Light(SceneObject eave, Vec2 socket, SoundSource audio)
    {
        var rig = eave.Rig("Light", socket, BulbScale);
        var bulb = rig.Group("Bulb");
        // The glow and the glass share this group because its name is what the light receives as
        // its colour slot. The filament, rim and base stay outside it and keep their own colours.
        var glass = bulb.Group(GlassSlot);
        var glow = glass.Sprite(Art["glow"], scale: 1.2);
        glass.Sprite(Art["glass"]);
        var filament = bulb.Sprite(Art["filament"]);
        bulb.Sprite(Art["glass-rim"]);
        bulb.Sprite(Art["bulb-base"]);
        foreach (var part in glass.FindAllBelow<Drawable>()) part.Color = Dead;

        // Three clicks each play a third: the bulb rises into the socket, twisting, and wobbles at each stop.
        rig.Clip(ScrewClip, 0.45, c =>
        {
            // Starts at the loose offset, tilted by 16, and ends straight in the socket. Three
            // breaths over 0.45 make one for each click's share of 0.15.
            c.Of(bulb).Move(0, Loose).Turn(0, 16).Move(0.45, Vec2.Zero, Ease.OutQuad).Turn(0.45, 0, Ease.OutQuad)
                .Breathe(0, 0.45, 0.07, times: 3);
            c.Of(filament).Sway(0, 0.45, 0.05, times: 3);
            c.Of(glow).Fade(0, 0);
        });
        rig.Cycle(TollopHoliday2018Light.LIGHT_ON_ANIMATION_NAME, 1.6, c =>
        {
            c.Of(glow).Fade(0, 0).Fade(0.12, 1, Ease.OutQuad).Pulse(0.12, 1.6, 0.08, times: 2);
            c.Of(bulb).Rock(0, 1.6, 3);
        });
        // Playing the clip at a time scale of 0 holds the bulb in its first, loose pose. Without
        // the zero it would screw itself in as soon as the scene ran; moving it on is left to the
        // light, which is given the rig.
        rig.Play(ScrewClip, loop: false);
        rig.TimeScale = 0;

        var light = rig.Object.Add(new TollopHoliday2018Light
        {
            Animation = rig, lightColorSlot = GlassSlot, Audio = audio, screwInAudioSource = Twist, fullyScrewedInAudioSource = LightsUp,
        });
        // The box reaches below the socket to cover the hanging bulb. Even widened by the rig's
        // scale, 1.1 * 1.2 = 1.32 stays under the 1.4 between sockets, so neighbouring boxes do
        // not overlap.
        rig.Object.Add(new BoxCollider(1.1f, 1.5f) { Offset = (0, -0.6f) });
        return light;
    }

    private static SceneObject WorkingBulb(SceneObject parent, Vec2 socket, Color colour)
    {
        var bulb = parent.Group("Working", socket, BulbScale);
        // The glow must stay the first child and the glass the second: Match recolours the first
        // two children and switches off the first, and Failure fades the first.
        var glow = bulb.Sprite(Art["glow"], scale: 1.2).Tinted(colour);
        bulb.Sprite(Art["glass"]).Tinted(colour);
        bulb.Sprite(Art["filament"]);
        bulb.Sprite(Art["glass-rim"]);
        bulb.Sprite(Art["bulb-base"]);
        // The period depends on the socket's place, from 0.91 at the left end to 1.61 at the
        // right, so the bulbs drift out of step with one another.
        glow.Pulse(0.1, period: 1.3 + 0.1 * socket.X);
        return bulb;
    }

    // The ending's own string, lit as the field's was at the end.
    private static (SceneObject Eave, SceneObject RoofSnow, SceneObject[] Bulbs) FinaleString(Skeleton finale,
        List<TollopHoliday2018Light> lights)
    {
        var eave = finale.Group("Eave", EavePlace);
        var roofSnow = eave.Sprite(Art["roof-snow"], (0, 0.05));
        eave.Sprite(Art["eave"]);
        eave.Sprite(Art["wire"], -EavePlace);
        var sockets = Sockets;
        // Filled by socket rather than by PlayOrder, so that Victory's ripple can run along the
        // string from left to right.
        var bulbs = new SceneObject[sockets.Length];
        foreach (var (order, i) in PlayOrder.Index())
        {
            var bulb = bulbs[i] = WorkingBulb(eave, sockets[i], Colours[(i * 3 + 1) % Colours.Length]);
            var light = lights[order];
            // Waits until the ending appears, since no bulb has been turned yet while the scene is
            // being built.
            finale.Object.WhenShown(() => Match(bulb, light));
        }
        foreach (var socket in sockets) eave.Sprite(Art["socket"], socket + (0, 0.33), scale: BulbScale);
        return (eave, roofSnow, bulbs);
    }

    // A bulb of the ending takes the colour of the one it stands for, or hangs dead and loose if that was never screwed in.
    private static void Match(SceneObject bulb, TollopHoliday2018Light light)
    {
        // A light that is not active was not in play, so its bulb keeps the working colour it was
        // built with.
        if (!light.Object.Active) return;
        var colour = light.LitColor ?? Dead;
        foreach (var part in bulb.Children.Take(2)) part.Get<Drawable>().Color = colour;
        bulb.Children[0].Active = light.LitColor != null;
        if (light.LitColor == null)
        {
            // Adds to the place the bulb already has, so the pose counts on this running once for
            // each bulb.
            bulb.LocalPosition += (Vec3)Loose;
            bulb.LocalAngle = 16;
        }
    }

    private static Skeleton Victory(SceneObject stage, List<TollopHoliday2018Light> lights, SoundSource audio)
    {
        var finale = stage.Rig("Victory").Off();
        var (_, roofSnow, bulbs) = FinaleString(finale, lights);
        finale.Sprite(Art["bulb-box"], BoxPlace);
        var tollop = finale.Bean(Cast.Tollop, TollopPlace, TollopScale);
        tollop.FlipX = true;
        var heap = finale.Sprite(Art["snow-heap"], TollopPlace + (0, -0.05));
        var chunk = finale.Sprite(Art["snow-heap"], RoofEnd, scale: 0.55);
        var topBulb = finale.Group("Top bulb", RoofEnd + (0, 0.3));
        topBulb.Sprite(Art["glow"]).Tinted(Palette.Yellow);
        topBulb.Sprite(Art["glass"]).Tinted(Palette.Yellow);
        topBulb.Sprite(Art["glass-rim"]);
        topBulb.Sprite(Art["bulb-base"]);

        // So bright and so warm that the snow lets go of the roof, right over the one who earned it.
        finale.Clip(WinClip, 2.7, c =>
        {
            // Each bulb swells 0.1 after the one to its left. The last starts at 0.5 and settles
            // at 0.8, just as the roof snow begins to shake.
            foreach (var (i, bulb) in bulbs.Index()) c.Of(bulb).Wait(0.1 * i).Scale(0.1 * i + 0.1, 1.25, Ease.OutQuad).Scale(0.1 * i + 0.3, 1, Ease.OutBack);
            c.Of(tollop).Play(0, "cheer").Mood(0, Mood.Joyful).Wait(1.05).Play(1.05, "startle").Mood(1.05, Mood.Shocked)
                .Play(1.55, "idle").Mood(1.6, Mood.Surprised).Mood(2, Mood.Content);
            c.Of(roofSnow).Shake(0.8, 1.1, 0.04).Wait(1.1).MoveX(1.3, 0.5, Ease.OutQuad);
            // The chunk vanishes at 1.5, the moment the heap appears squashed over Tollop, so the
            // two pass for one lump of snow.
            c.Of(chunk).Show(1.2).Move(1.5, TollopPlace + (0, 1.2), Ease.InQuad).Hide(1.5);
            c.Of(heap).Show(1.5).Scale(1.5, (1.3, 0.4), Ease.Step).Scale(1.75, 1, Ease.OutBack).Jiggle(1.75, 2.3, 0.1);
            // Falls after the snow and lands at 1.95, once the heap has sprung back to full height
            // at 1.75, so it comes to rest on top.
            c.Of(topBulb).Show(1.25).Wait(1.25).Move(1.95, TollopPlace + (0.1, 3.85), Ease.InQuad).Turn(1.95, -14).Jiggle(1.95, 2.6, 0.2);
            c.Sound(0, audio, Avalanche).Emit(0.3, Fx.Sparkles, (-1, 1)).Word(1.5, "FLUMP!", (3.2, 1.2)).ShakeCamera(1.5)
                .Emit(1.5, Fx.Puff, TollopPlace + (0, 0.4), color: Color.White, size: 1.6).Emit(1.95, Fx.Sparkles, TollopPlace + (0.1, 3.5), size: 0.6);
        });
        return finale;
    }

    private static Skeleton Failure(SceneObject stage, List<TollopHoliday2018Light> lights, SoundSource audio)
    {
        var finale = stage.Rig("Failure").Off();
        var (eave, _, bulbs) = FinaleString(finale, lights);
        finale.Sprite(Art["bulb-box"], BoxPlace);
        var tollop = finale.Bean(Cast.Tollop, TollopPlace, TollopScale);
        tollop.FlipX = true;
        var dark = finale.Sprite(Art["dark"]);
        var eyes = finale.Sprite(Art["eyes-dark"], TollopPlace + (-0.05, 1.75));

        // One loose bulb and the whole string gives up, and the house and the street with it.
        finale.Clip(FailClip, 2.7, c =>
        {
            // The stepped fades jump instead of gliding: the glow dips to 0.3 at 0.2, is back to
            // full at 0.45, then dies away by 0.7.
            foreach (var bulb in bulbs) c.Of(bulb.Children[0]).Fade(0.2, 0.3, Ease.Step).Fade(0.45, 1, Ease.Step).Fade(0.7, 0, Ease.OutQuad);
            c.Of(eave).Shake(0.1, 0.6, 0.02);
            c.Of(tollop).Play(0, "startle").Mood(0, Mood.Worried).Play(0.6, "shrug").Mood(0.8, Mood.Sad);
            // Set to clear at the moment it is shown, so the darkness creeps in up to 1.3 instead
            // of snapping on.
            c.Of(dark).Show(0.9).Fade(0.9, 0).Fade(1.3, 0.9, Ease.OutQuad);
            // The eyes come up once the dark has settled. Flattening to a tenth of their height
            // between 1.9 and 2.05 makes a blink, and the two shifts are glances to either side.
            c.Of(eyes).Show(1.3).Fade(1.3, 0).Fade(1.5, 1).Scale(1.9, (1, 1)).Scale(1.97, (1, 0.1)).Scale(2.05, (1, 1))
                .Shift(2.3, (-0.12, 0)).Shift(2.6, (0.12, 0));
            c.Sound(0, audio, Blackout).Emit(0.2, Fx.Zap, (-0.6, 0.4), on: eave, size: 0.6).Emit(0.7, Fx.Smoke, (-0.6, -1.2), on: eave, seconds: 0.8)
                .Word(0.75, "FZZT!", (-2.6, -0.2), size: 0.8);
        });
        return finale;
    }
}

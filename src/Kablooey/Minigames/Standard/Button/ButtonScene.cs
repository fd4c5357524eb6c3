/*
 * Builds the saucer, the talking button and Ulbo, and hands them to a ButtonSceneController. Two
 * looping clips are timed by PleaSeconds: the button's pleas, and Ulbo's reach and recoil. Both
 * wait until the cue object handed over as TitleAnim runs its frame callback. A press plays the
 * short push clip, while the outcome plays in a separate rig from Finale, with its own copies of
 * the button and Ulbo at the same places, so that the change does not show.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The night shift on a flying saucer, alone with a button that badly wants to be pressed.</summary>
public sealed class ButtonScene : MinigameScene<ButtonSceneController>
{
    private const double PleaSeconds = 1.15, UlboSize = 1.5;

    private static readonly Vec2 UlboPlace = (-3.5, -2.9), ButtonPlace = (0.3, -3), PlanetPlace = (3.9, 1.25);

    /// <summary>What the button says, and the face it says it with. The longer the game, the further it stoops.</summary>
    private static readonly (string Words, string Face)[] Pleas =
    [
        ("Press me!", "sweet"), ("Go on...", "sly"), ("Free cake!", "sweet"), ("Pleeease?", "sad"), ("Click to win!", "sly"),
        ("DO IT!", "cross"),
    ];

    private static readonly Sheet Art = Sheets.Get("Button");
    private static readonly Sound Wheedle = BeanVoice.Tiny.Babble.Cut(0.5).Volume(0.5), Resist = BeanVoice.High.UhUh.Volume(0.5);
    private static readonly Sound Clunk = Sfx.Latch.With(Sfx.SqueakyToy).With(Sfx.Thud);
    /// <summary>
    /// The offsets follow the win clip: the cork at 0.5 as the legs pop out, the crying at 0.9 as
    /// the face turns sad, the fanfare at 1.3 with the confetti.
    /// </summary>
    private static readonly Sound GivesUp = Sfx.PowerDown.With(Sfx.Cork, at: 0.5).With(BeanVoice.Tiny.Cry, at: 0.9).With(Sfx.TaDa, at: 1.3);
    /// <summary>
    /// Keyed to the fail clip: laser at 0.45 when the beam shows, explosion at 0.85 when the planet
    /// goes, and the voice at 1.8 as Ulbo starts whistling.
    /// </summary>
    private static readonly Sound Doomsday = Sfx.BeepHigh.Repeat(2, 0.2).With(Sfx.Laser, at: 0.45).With(Sfx.Explosion, at: 0.85)
        .With(BeanVoice.High.UhOh, at: 1.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Pressing Matters", SubTitle = "Ulbo", Order = 2, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Don't press it!", InstructionsSubtitle = "Whatever it says, don't click",
    };

    protected override ButtonSceneController Build(Set set)
    {
        var backdrop = set.Scenery.Sprite(Art["backdrop"]);
        foreach (var place in (Vec2[])[(-4.6, 1.9), (-1.9, 2.2), (2.3, 0.4)]) set.Scenery.Sprite(Art["twinkle"], place).Pulse(0.35, 1.4);
        var planet = set.Scenery.Group("Home", PlanetPlace);
        planet.Sprite(Art["planet"]).Sway(5, 5);

        var audio = set.Stage.AddSound();
        var button = new ButtonRig(set.Field, ButtonPlace, Art);
        var ulbo = set.Field.Bean(Cast.Ulbo, UlboPlace, UlboSize);
        // Two pleas long, 2.3 seconds, so it stays in step with the button: he leans in until
        // 1.45, during the second plea, then snatches his hands back from 1.55, where the sound
        // comes.
        ulbo.Cycle("tempted", 2 * PleaSeconds, c =>
        {
            c.Mood(0, Mood.Worried).Mood(0.5, Mood.Love).Mood(1.55, Mood.Hurt).Mood(1.95, Mood.Worried).Glance(0, (1, 0));
            c.Body.Bend(0, 0).Bend(1.45, 20).Bend(1.65, -14, Ease.OutBack).Shake(0.6, 1.5, 0.012);
            c.HandR.Move(0, (0.9, 0.9)).Move(1.45, (1.55, 1.85)).Wait(1.55).Move(1.7, (0.6, 1.9), Ease.OutBack);
            c.HandL.Move(0, (-0.2, 1.05)).Shake(0, 0.5, 0.02).Wait(0.5).Move(1, (-1.05, 1.2)).Wait(1.5).Move(1.7, (-0.6, 1.9));
            c.Face.Sway(1.55, 2.15, 0.1, times: 3);
            c.Sound(1.55, audio, Resist);
        }).Play("tempted");
        // Holds him in the first pose of the clip until the cue below lets time run.
        ulbo.TimeScale = 0;

        var bubble = set.Field.Group("Plea", (0.5, 0.35)).Off();
        bubble.Sprite(Art["bubble"]);
        var words = bubble.Group("Words", (0, 1)).Add(new Label("", 50) { Color = Palette.Wine });
        button.Skeleton.Cycle("plead", Pleas.Length * PleaSeconds, c =>
        {
            foreach (var (i, plea) in Pleas.Index())
            {
                // The third plea, for instance, starts at 2 * 1.15 = 2.3 seconds. Face, bubble,
                // words and voice change at this same moment.
                var start = i * PleaSeconds;
                c.Of(button.Face).Swap(start, Art["face-" + plea.Face]);
                c.Of(button.Dome).Jiggle(start, start + 0.8, -0.18);
                c.Of(bubble).Show(start).Jiggle(start, start + 0.5, 0.2);
                c.Cue(start, () =>
                {
                    words.Text = plea.Words;
                    audio.PlayOneShot(Wheedle);
                });
            }
        }).Clip("push", 0.45, c =>
        {
            // The controller calls the loss when this clip completes, so its 0.45 seconds are also
            // the pause between press and doom.
            c.Of(button.Dome).Scale(0.06, (1.1, 0.4), Ease.OutQuad).Wait(0.3).Scale(0.45, (1.03, 0.8), Ease.OutBack);
            c.Of(button.Face).Swap(0, Art["face-bliss"]);
            c.Of(ulbo).Play(0, "startle");
            c.Emit(0, Fx.Impact, (0, 2.4), size: 1.6).ShakeCamera(0);
        });

        // It holds its tongue until play starts.
        var cue = set.Field.Group("Curtain up");
        cue.EachFrame(() =>
        {
            // This runs again each frame, so the test on the clip name is what keeps "plead" from
            // being restarted every time, and a "push" that is under way from being replaced.
            if (button.Skeleton.ClipName == "") button.Skeleton.Play("plead");
            ulbo.TimeScale = 1;
        });

        // The pleas take 6 * 1.15 = 6.9 seconds, so the longest limit of 6.8 ends just before they
        // would repeat. With 4 seconds the button gets as far as its fourth plea, which starts at
        // 3.45.
        return new()
        {
            difficultyTimeLimits = [4, 4.5f, 5, 5.5f, 6, 6.8f],
            Button = button.Skeleton, Background = backdrop.Get<SpriteView>(), TitleAnim = cue,
            CutsceneAnimation = Finale(set.Stage, planet),
            Audio = audio, PressSFX = Clunk, WinSFX = GivesUp, FailSFX = Doomsday,
        };
    }

    /// <summary>
    /// The planet passed in is the one from the scenery and not a copy, so the fail clip destroys
    /// the very one that hung there during play.
    /// </summary>
    private static Skeleton Finale(SceneObject stage, SceneObject planet)
    {
        var finale = stage.Rig("Finale").Off();
        var beam = finale.Sprite(Art["beam"], (0.6, -0.2), angle: 24);
        var house = finale.Sprite(Art["house"], PlanetPlace, scale: 1.5);
        var spotlight = finale.Sprite(Art["spotlight"], UlboPlace);
        var button = new ButtonRig(finale.Object, ButtonPlace, Art);
        var ulbo = finale.Bean(Cast.Ulbo, UlboPlace, UlboSize);
        var mirrorBall = finale.Sprite(Art["mirror-ball"], (UlboPlace.X, 4.4));

        // Unwanted, the button packs its things and leaves.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(button.Face).Swap(0, Art["face-cross"]).Swap(0.9, Art["face-sad"]);
            c.Of(button.Body).Shake(0, 0.45).Wait(0.45).Move(0.65, (0, 2.3), Ease.OutBack).Wait(0.9).Hop(1.35, (2.9, 0.65), height: 1)
                .Jiggle(1.35, 1.7, 0.2).MoveX(2.8, 5.2, Ease.Linear).Bounce(1.5, 2.8, 0.08, times: 6);
            foreach (var (i, leg) in button.Legs.Index()) c.Of(leg).Pop(0.5).Rock(1.4, 2.8, 28, times: 3, phase: i * 0.5);
            c.Of(button.Bundle).Pop(0.75).Rock(1.4, 2.8, 6, times: 3);
            c.Emit(0.9, Fx.Sweat, (0, 0.8), on: button.Body);
            c.Of(ulbo).Play(0, "phew").Play(1.2, "disco");
            c.Of(spotlight).Show(1.1);
            c.Of(mirrorBall).Show(0.7).Wait(0.7).MoveY(1.2, 2.4, Ease.OutBack).Rock(1.2, 2.8, 5, times: 2);
            c.Emit(1.2, Fx.Glitter, (UlboPlace.X, 1.6), size: 1.5).Emit(1.3, Fx.Confetti, (UlboPlace.X, 0.5));
        });

        // So that is what it does.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(button.Face).Swap(0, Art["face-sly"]).Swap(0.9, Art["face-bliss"]);
            c.Of(button.Dome).Pulse(0, 0.45, 0.08, times: 2).Breathe(1, 2.8, 0.08, times: 7);
            // The beam starts with no width and is full at 0.6, when the planet begins to swell
            // and shake. The planet is hidden at 0.85 under the explosion, and the house appears
            // in its place at 1.2.
            c.Of(beam).Show(0.45).Scale(0, (0, 1)).Wait(0.45).Scale(0.6, 1).Shake(0.6, 0.9, 0.04).Hide(0.9);
            c.Of(planet).Wait(0.6).Scale(0.85, 1.3).Shake(0.6, 0.85).Hide(0.85);
            c.Emit(0.85, Fx.Kablooey, PlanetPlace, size: 0.65);
            c.Of(house).Show(1.2).Wait(1.2).Move(2.8, (2.2, 1.5), Ease.Linear).Spin(1.2, 2.8, 0.9);
            c.Of(ulbo).Play(0, "idle").Mood(0, Mood.Worried).Watch(0, planet).Play(0.85, "startle").Play(1.8, "proud").Mood(1.8, Mood.Whistling);
            c.Emit(1.8, Fx.Music, (-2.7, -0.6));
        });
        return finale;
    }
}

/*
 * Builds the picture and sound around the petal game and ties them to its controller. Build lays
 * out the field, hands the controller a factory for petals and two hidden finale rigs, and hooks
 * up a callback that changes the flower's face and Fanzo's mood at a pluck. The petal factory
 * links a petal's trigger to its falling clip, and that clip's end back to the petal, which is how
 * the controller learns that the last one is gone. The finales have their own copies of the cast,
 * placed from the same constants as the field, and start their sound when shown.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The park on Valentine's Day. Fanzo has found a daisy, and the daisy knows whether Marrock loves him.</summary>
public sealed class FanzoValentines2019Scene : MinigameScene<FanzoValentines2019Controller>
{
    /// <summary>
    /// PluckSeconds is when a falling petal has faded out and reports that it is done, so it also
    /// sets the delay between the last pluck and the win.
    /// </summary>
    private const float Floor = -3f, FanzoSize = 1.25f, PluckSeconds = 0.55f;

    /// <summary>The middle of the flower.</summary>
    public static readonly Vec2 FlowerPlace = (1.7, 0.55);

    private static readonly Vec2 FanzoPlace = (-4.2, Floor), MarrockPlace = (5.0, Floor);

    private static readonly Sheet Art = Sheets.Get("FanzoValentines2019");
    private static readonly Sound Pluck = Sfx.Pluck.With(Sfx.PopSmall, 0.6).With(Sfx.Rip.Cut(0.12), 0.3);
    private static readonly Sound Tug = Sfx.Stretch.Cut(0.25).Volume(0.35);
    /// <summary>
    /// The offsets follow the victory clip: the slap at 0.8 is the kiss landing, and the heavy thud
    /// at 1.55 is Fanzo hitting the ground. Change them together.
    /// </summary>
    private static readonly Sound Adored = Sfx.Kiss.With(Sfx.Whoosh, 0.6, at: 0.35).With(Sfx.Slap, at: 0.8).With(BeanVoice.Middle.Wow, at: 0.9)
        .With(Sfx.Chime, 0.7, at: 1.0).With(Sfx.Fall, 0.6, at: 1.15).With(Sfx.ThudHeavy, at: 1.55).With(Sfx.Sparkle, at: 1.7)
        .With(BeanVoice.Middle.Giggle, at: 2.0);
    /// <summary>
    /// The buzz is cut at 1.1, the moment the bee reaches Fanzo in the failure clip, and the sting
    /// takes over there.
    /// </summary>
    private static readonly Sound Stung = Sfx.MosquitoLoop.Cut(1.1).Volume(0.7).With(Sfx.Sting, at: 1.1).With(BeanVoice.Middle.Ouch, at: 1.15)
        .With(Sfx.Inflate.Cut(0.4), 0.6, at: 1.3).With(BeanVoice.Middle.Cry, at: 1.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Loves Me Knot", SubTitle = "Fanzo", Order = 91, UnlockLevel = 18, Price = 1100,
        Event = ThemedEventTypes.Valentines2022,
        InstructionsHeader = "Loves me, loves me not!", InstructionsSubtitle = "Drag each petal off the flower",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override FanzoValentines2019Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Love(set.Scenery, (-0.6, -0.4)).Sized(0.4);
        set.Scenery.Sprite(Art["bush"], (5.2, -2.4)).Pulse(0.03, 3);
        // The second Sway value comes to 1.6, 2.05 and 2.56 for the three tufts, so they don't
        // move in step.
        foreach (var x in (double[])[-6, -1.5, 3.6]) set.Scenery.Sprite(Art["tuft"], (x, Floor + 0.1)).Sway(4, 2.2 + x * 0.1);

        var audio = set.Stage.AddSound();
        // The pluck has a source to itself because the controller stops it and raises its pitch,
        // which would spoil other sounds sharing it.
        var plucker = set.Stage.AddSound(Pluck);

        var fanzo = set.Field.Bean(Cast.Fanzo, FanzoPlace, FanzoSize);
        fanzo.Play("idle");
        fanzo.Mood = Mood.Love;

        set.Field.Sprite(Art["stalk"], (FlowerPlace.X, FlowerPlace.Y - 0.2)).Sway(2, 3);
        // Keep other children out of this group: the petal factory takes colour and rhythm from
        // its child count.
        var flower = set.Field.Group("Flower", FlowerPlace);
        var face = set.Field.Group("Face", FlowerPlace);
        var happy = face.Sprite(Art["centre"]);
        var sad = face.Sprite(Art["centre-sad"]).Off();
        face.Pulse(0.05, 1.6);
        var effects = set.Field.Group("Effects", FlowerPlace).Ordered(30);

        var game = new FanzoValentines2019Controller
        {
            difficultyTimeLimits = [5, 6, 6, 7, 7, 8],
            petalPrefab = Petal,
            petalParent = flower,
            particleParent = effects,
            lovesMeParticles = (parent, at) => Fx.Hearts(parent, at).Sized(0.9),
            lovesMeNotParticles = (parent, at) => Fx.Puff(parent, at).Tinted(Palette.Grey).Sized(0.7),
            pluckedAudioSource = plucker,
            TitleAnim = Hint.Drag(set.Field, FlowerPlace + (0, 1.3), FlowerPlace + (0, 2.3)).UntilPressed().Object,
            CutsceneAnimation = Victory(set.Stage, audio),
            negativeAnimation = Failure(set.Stage, audio),
        };
        // Set after construction because the callback reads the controller, which cannot be named
        // inside its own initialiser.
        game.Plucked = (petal, lovesMe) =>
        {
            var turn = petal.Object.LocalAngle * MathF.PI / 180;
            // Half a unit beyond the pluck's effect, in the same direction, so the words don't
            // cover it: 2.5 from the middle at the default distance of 2.
            var at = new Vec2(-MathF.Sin(turn), MathF.Cos(turn)) * (game.particleDistance + 0.5f);
            Fx.Word(effects, at + (0, 0.3), lovesMe ? "LOVES ME!" : "LOVES ME NOT!").Sized(0.42);
            (happy.Active, sad.Active) = (lovesMe, !lovesMe);
            face.PunchScale((0.2, -0.15, 0), 0.3, swings: 2);
            fanzo.Mood = lovesMe ? Mood.Love : Mood.Worried;
            fanzo.Play(lovesMe ? "cheer" : "startle", loop: false, then: "idle");
        };

        // Remembers the last frame's state, so the tug sounds once as a drag begins and not on
        // each frame of it.
        var tugging = false;
        fanzo.Object.EachFrame(() =>
        {
            // With no petal held, or none spawned yet, this finds null and Fanzo looks at the
            // flower instead.
            var held = game.petalInstances.Find(petal => petal.IsBeingDragged && !petal.IsPlucked);
            fanzo.Watches = held?.Object ?? flower;
            if (held != null && !tugging) audio.PlayOneShot(Tug);
            tugging = held != null;
        });
        return game;
    }

    /// <summary>A petal turned with the ring: pivoted at the middle of the flower, pointing out.</summary>
    private static FanzoValentines2019Petal Petal(SceneObject flower)
    {
        var petal = flower.Group("Petal");
        // The group just made is counted too, so the first petal sees 1 and is plain, the second
        // sees 2 and is pink.
        var pink = flower.Children.Count % 2 == 0;
        var look = petal.Rig("Look");
        var picture = look.Sprite(Art[pink ? "petal-pink" : "petal"], default, scale: 0.95);
        // The same count spreads the idle rocking over 2.0, 2.2 and 1.8, so neighbours differ.
        look.Cycle("Idle", 1.8 + 0.2 * (flower.Children.Count % 3), c => c.Of(picture).Rock(0, 1.8 + 0.2 * (flower.Children.Count % 3), 3));
        // Declared ahead to break a circle: the clip's cue needs the petal, and the petal needs
        // the machine made from the clip. It is filled in before the clip can play.
        FanzoValentines2019Petal? owner = null;
        look.Clip(FanzoValentines2019Petal.PULLED_ANIMATION_KEY, PluckSeconds + 0.05, c =>
        {
            // Only the picture inside the rig moves, so the petal object keeps the angle that
            // places the pluck's effect and words.
            c.Of(picture).Move(0, (0, 0)).Move(0.2, (0, 0.9), Ease.OutQuad).Move(PluckSeconds, (0.6, -1.2), Ease.InQuad)
                .Spin(0, PluckSeconds, 1.2).Scale(0, 0.95).Scale(0.1, (1.1, 0.8)).Scale(0.25, 0.9).Fade(0.3, 1).Fade(PluckSeconds, 0);
            // For the last petal this leads to the win; without the cue the game would stop with
            // its timer halted. The clip runs 0.05 longer, so the cue falls inside it.
            c.Cue(PluckSeconds, () => owner?.HandlePulledAnimationComplete());
        });
        // The petal triggers this same key when plucked, so the clip, the trigger and the state
        // must share the constant.
        var machine = look.Object.Add(new ClipMachine(look, "Idle").OnTrigger(ClipMachine.Any, FanzoValentines2019Petal.PULLED_ANIMATION_KEY,
            FanzoValentines2019Petal.PULLED_ANIMATION_KEY));
        // Shifted out along the petal because its origin is the middle of the flower, where the
        // boxes of the whole ring would otherwise overlap.
        petal.Add(new BoxCollider(0.62f, 1.15f) { Offset = (0, 1.05f), IsTrigger = true });
        owner = petal.Add(new FanzoValentines2019Petal { petalAnimation = machine });
        return owner;
    }

    // "Loves me!" Marrock blows him a kiss from behind the bush, and it knocks him flat.
    private static Skeleton Victory(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Victory").Off();
        var marrock = finale.Bean(Cast.Marrock, MarrockPlace + (0, -1.2), 1.05);
        finale.Sprite(Art["bush"], (5.2, -2.4));
        var kiss = finale.Sprite(Art["kiss"], MarrockPlace + (-0.6, 1.6), scale: 1).Off();
        // Fanzo is set back by the same 0.5, so he stands at FanzoPlace while the group turns
        // about a point beside his feet.
        var fall = finale.Group("Fall", FanzoPlace + (0.5, 0));
        var fanzo = fall.Bean(Cast.Fanzo, (-0.5, 0), FanzoSize);
        finale.Sprite(Art["stalk"], (FlowerPlace.X, FlowerPlace.Y - 0.2));
        finale.Sprite(Art["centre"], FlowerPlace);
        fanzo.Watches = marrock.Object;
        marrock.Watches = fanzo.Object;
        finale.Object.WhenShown(() => audio.PlayOneShot(Adored));
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(marrock).Move(0, MarrockPlace + (0, -1.2)).Move(0.3, MarrockPlace + (0, 1.1), Ease.OutBack).Play(0, "wave").Mood(0, Mood.Love)
                .Play(0.35, "wink").Play(1.2, "laugh").Mood(1.6, Mood.Joyful);
            // The kiss lands at 0.8, when Fanzo startles, and vanishes at 0.82 as "SMACK!"
            // appears.
            c.Of(kiss).Show(0.35).Move(0.35, MarrockPlace + (-0.7, 2.6)).Move(0.8, FanzoPlace + (0.4, 2.2), Ease.InOutSine)
                .Scale(0.35, 0.4).Scale(0.8, 1).Spin(0.35, 0.8, -1).Hide(0.82);
            c.Of(fanzo).Play(0, "idle").Mood(0, Mood.Love).Mood(0.8, Mood.Shocked).Play(0.8, "startle").Mood(1.15, Mood.Love).Play(1.15, "swoon");
            // The wait keeps him upright until the swoon at 1.15; without it the turn would begin
            // at once. He lands at 1.55, together with the dust, the camera shake and the thud.
            c.Of(fall).Turn(0, 0).Wait(1.15).Turn(1.55, -86, Ease.InQuad).Squash(1.55, 0.15).Squash(1.7, 0, Ease.OutBack);
            c.Word(0.82, "SMACK!", FanzoPlace + (1.5, 2.6), size: 0.8).Emit(0.82, Fx.Hearts, FanzoPlace + (0.5, 2.2), size: 1.2);
            c.ShakeCamera(1.55).Emit(1.55, Fx.Dust, FanzoPlace + (2.2, 0.2), size: 1.3).Word(1.6, "THUD!", FanzoPlace + (1.2, 1.6), size: 0.7);
            c.Emit(1.7, Fx.Love, FanzoPlace + (2.6, 0.8), seconds: 0.9);
        });
        return finale;
    }

    // Petals left on, the flower sulks, and a bee comes out of it to settle the matter.
    private static Skeleton Failure(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Failure").Off();
        var fanzo = finale.Bean(Cast.Fanzo, FanzoPlace, FanzoSize);
        // Pivoted on the ground below the flower, so turning it bends the whole plant from its
        // root. The children's heights subtract Floor for that reason: the centre sits at 0.55 + 3
        // = 3.55.
        var droop = finale.Group("Droop", (FlowerPlace.X, Floor));
        droop.Sprite(Art["stalk"], (0, FlowerPlace.Y - 0.2 - Floor));
        // Five petals at 20, 92, 164, 236 and 308 degrees, however many the player left on.
        var left = Enumerable.Range(0, 5).Select(i => droop.Sprite(Art[i % 2 == 0 ? "petal" : "petal-pink"], (0, FlowerPlace.Y - Floor),
            scale: 0.95, angle: 72 * i + 20)).ToArray();
        droop.Sprite(Art["centre-sad"], (0, FlowerPlace.Y - Floor));
        // Attached to the face so that it moves with him while he is hurt and cries.
        var nose = fanzo.Face.Sprite(Art["nose"], (0.05, -0.05), scale: 0.2).Off();
        var bee = finale.Sprite(Art["bee"], FlowerPlace, scale: 1);
        fanzo.Watches = bee;
        finale.Object.WhenShown(() => audio.PlayOneShot(Stung));
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(droop).Turn(0, 0).Turn(0.5, 28, Ease.OutBack);
            foreach (var (i, petal) in left.Index())
            {
                // Petals drop one after another: the first starts at 0.15, the fifth at 0.55 and
                // is gone by 1.15.
                var at = 0.15 + 0.1 * i;
                c.Of(petal).Wait(at).Move(at + 0.6, (1.2 - 0.6 * i, -FlowerPlace.Y + 0.3 - 0.15 * i), Ease.InQuad).Turn(at + 0.6, 72 * i + 160)
                    .Fade(at + 0.4, 1).Fade(at + 0.6, 0);
            }
            // The bee reaches Fanzo at 1.1 and flips there to leave; his hurt pose, the sting
            // sound and "OUCH!" are timed to that moment.
            c.Of(bee).Move(0, FlowerPlace).Move(0.35, FlowerPlace + (0.8, 1.2), Ease.OutQuad).Move(0.65, (-0.6, 1.9), Ease.InOutSine)
                .Move(0.9, (-2.4, 0.6), Ease.InOutSine).Move(1.1, FanzoPlace + (0.3, 2.3), Ease.InQuad).Move(1.6, FanzoPlace + (0.6, 2.6))
                .Move(2.7, (-7.5, 3.5), Ease.InQuad).Bob(0, 2.7, 0.1, times: 12).Flip(1.1);
            c.Of(fanzo).Play(0, "idle").Mood(0, Mood.Worried).Mood(0.5, Mood.Scared).Play(0.5, "cower").Mood(1.1, Mood.Hurt).Play(1.1, "hurt")
                .Mood(1.8, Mood.Crying).Play(1.8, "cry");
            c.Of(nose).Show(1.15).Scale(1.15, 0.2).Scale(1.45, 1.1, Ease.OutBack).Pulse(1.5, 2.7, 0.08, times: 3);
            c.Word(0.4, "BZZZ!", FlowerPlace + (1.3, 1.9), size: 0.6).Word(1.12, "OUCH!", FanzoPlace + (1.8, 2.9));
            c.Emit(1.12, Fx.Stars, FanzoPlace + (0.3, 2.2));
        });
        return finale;
    }
}

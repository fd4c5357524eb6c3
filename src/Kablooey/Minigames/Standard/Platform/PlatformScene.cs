/*
 * Builds the station, its four passengers and the finale for the controller. Each passenger is a
 * bean with its own goal mark, its own mishap clips and a PlatformBeanBehaviour whose callbacks
 * change its clip, mood and sound. The finale acts on those same beans: on a win it blows their
 * hats about, and on a fail it seats the fallen on the train. Passengers and the beans array share
 * one order, and the finale looks things up in one by an index from the other, so the two must
 * stay in step.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>An underground station whose passengers have eyes for everything but the edge.</summary>
public sealed class PlatformScene : MinigameScene<PlatformSceneController>
{
    /// <summary>
    /// The train's depth lies behind StandingDepth, so it passes at the back of those still
    /// standing.
    /// </summary>
    private const float EdgeY = -0.35f, GoalY = -2.75f, Spacing = 2.8f, TrainDepth = 2;
    private const string Gust = "gust";

    /// <summary>Who waits, doing what, holding what, and what they wear on their heads.</summary>
    private static readonly (CastMember Member, string Pastime, Mood Mood, string? Prop, string Hat)[] Passengers =
    [
        (Cast.Vemmet, "boogie", Mood.Content, null, "Headphones"), (Cast.Korrow, "wave", Mood.Wink, "phone", "Quiff"),
        (Cast.Pennick, "point", Mood.Smug, "newspaper", "Mortarboard"), (Cast.Jubbo, "balance", Mood.Joyful, "cornet", "Cap"),
    ];

    private static readonly Sheet Art = Sheets.Get("Platform");
    private static readonly Sound Grab = BeanVoice.Middle.Huh, Snap = Sfx.Boing, Safe = Sfx.Correct, Thump = Sfx.ThudHeavy;
    private static readonly Sound Express = Sfx.TrainWhistle.With(Sfx.TrainPass, at: 0.5), Teeter = BeanVoice.Middle.Whoa, Wind = Sfx.WhooshBig;
    private static readonly Sound Groans = BeanVoice.Middle.Ouch.With(BeanVoice.High.Scream, at: 0.5);
    /// <summary>
    /// Starts at 1.45 in the win clip, so the pops fall at 1.45, 1.54 and 1.62, around the moment
    /// the hats come down.
    /// </summary>
    private static readonly Sound Landings = Sfx.PopSmall.With(Sfx.PopSmall, at: 0.09).With(Sfx.PopSmall, at: 0.17).With(BeanVoice.Middle.Huh, at: 0.3);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Edge Cases", SubTitle = "Korrow", Order = 15, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Stand well back!", InstructionsSubtitle = "Drag all three down behind the line",
        RequiredAccessibilities = [],
    };

    protected override PlatformSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]).Ordered(-10);
        set.Scenery.Sprite(Art["board"], (0, 3.6)).Sway(0.8).Ordered(-5);
        set.Scenery.Sprite(Art["mouse"], (5, 0.22)).Drift(-1.6).Bob((0, 0.02), 0.2).Ordered(-5);
        set.Scenery.Sprite(Art["platform"]);

        var audio = set.Stage.AddSound();
        // Made in the order of Passengers, which SwapHats and Board rely on.
        PlatformBeanBehaviour[] beans = [.. Enumerable.Range(0, Passengers.Length).Select(i => Passenger(set.Field, i, audio))];
        var hint = set.Field.Group("Hint");
        Hint.Drag(hint, (0, 0.7), (0, -1.8)).UntilPressed();
        // Keeps the hint over the first passenger, or over the second when the first is inactive.
        hint.EachFrame(() => hint.X = beans[beans[0].Object.Active ? 0 : 1].Object.X);
        // The game scene stays on after the finish because the finale plays clips on the
        // passengers standing in it.
        return new()
        {
            difficultyTimeLimits = [7, 6, 5.2f, 4.5f, 3.9f, 3.4f], disableGameSceneOnFinish = false,
            MainCamera = set.Camera, Beans = beans, Audio = audio, HitSFX = Thump, DragSFX = Safe, TrainSFX = Express,
            TitleAnim = hint, CutsceneAnimation = Finale(set.Stage, beans, audio),
        };
    }

    private static PlatformBeanBehaviour Passenger(SceneObject field, int index, SoundSource audio)
    {
        var (member, pastime, mood, prop, _) = Passengers[index];
        // Centres four passengers on the screen: x is -4.2, -1.4, 1.4 and 4.2.
        var x = (index - 1.5) * Spacing;
        var goal = field.Group("Goal", (x, GoalY));
        goal.Sprite(Art["mark"]).Pulse(0.04);
        goal.Sprite(Art["arrow"], (0, 0.85)).Bob((0, 0.1), 0.7);

        var bean = field.Bean(member, (x, EdgeY, PlatformBeanBehaviour.StandingDepth), 1.05).Hold(prop == null ? null : Art[prop]);
        // Reaches one unit to each side, and from just below the feet to 2.7 above them, so that a
        // press anywhere on the figure counts.
        bean.Object.Add(new BoxCollider(Rect.Between((-1, -0.3), (1, 2.7))));
        WriteMishaps(bean, audio);
        Act(pastime, mood);
        // The notes are tied to the dancing clip, so they end when a grab, a fall or the goal
        // changes it.
        if (member == Cast.Vemmet) Fx.Music(bean.Object, (0.5, 2.2)).Sized(0.7).Until(() => bean.ClipName != pastime);

        return bean.Object.Add(new PlatformBeanBehaviour
        {
            Animator = bean, Goal = goal,
            Grabbed = () => Act("panic", Mood.Surprised, Grab),
            SprangBack = () => Act(pastime, mood, Snap),
            Arrived = () =>
            {
                Act("idle", Mood.Happy);
                Fx.Sparkles(field, (x, GoalY + 1.2));
                Fx.Dust(field, (x, GoalY));
            },
        });

        // Clip and face change together here, so a passenger can't keep the look of the state it
        // has left.
        void Act(string clip, Mood face, Sound? sound = null)
        {
            bean.Play(clip);
            bean.Mood = face;
            audio.PlayOneShot(sound);
        }
    }

    /// <summary>
    /// Gives a bean the two clips that others start by name: FailClip, which Fall plays and whose
    /// end destroys the passenger, and Gust, which the win finale plays on those who reached the
    /// line.
    /// </summary>
    private static void WriteMishaps(Bean bean, SoundSource audio)
    {
        const double Over = PlatformBeanBehaviour.OverTheEdgeSeconds;
        bean.Clip(FailClip, 1.7, c =>
        {
            c.Self.Mood(0, Mood.Scared).Mood(1, Mood.Shocked).Shadow(1, false);
            c.Hands(0.1, (1.1, 1.7)).Sound(0.05, audio, Teeter, 0.6f);
            c.HandL.Orbit(0, 1.7, (0.3, 0.5), 7);
            c.HandR.Orbit(0, 1.7, (0.3, 0.5), 7, 0.5);
            c.FootL.Move(0.3, (-0.7, 0.5));
            // Teeters for a second, hops up 0.75 by OverTheEdgeSeconds, then drops. The behaviour
            // pushes the passenger back in depth at the top of that hop, so it comes down behind
            // the platform; the two have to share the constant.
            c.Root.Rock(0, 1, 15, 2.5).Wait(1).Shift(Over, (0, 0.75), Ease.OutQuad).Shift(1.7, (0, -2.9), Ease.InQuad);
        });
        // The hat goes with the train, and a hat comes back down: whose is another matter.
        bean.Clip(Gust, 2, c =>
        {
            c.Self.Mood(0, Mood.Straining).Mood(0.8, Mood.Surprised).Mood(1.55, Mood.Confused).Mood(1.8, Mood.Smug);
            // Leans with the wind until 0.8, is upright again by 1.05, and squashes at 1.58, just
            // after the hat lands at 1.5.
            c.Body.Bend(0.15, 28).Flex(0, 0.8, 5, 6).Wait(0.8).Bend(1.05, 0, Ease.OutBack).Squash(1.5, 0).Squash(1.58, 0.12).Squash(1.8, 0, Ease.OutBack);
            c.Hands(0.15, (1.2, 1.6)).Hands(0.8, (1.2, 1.6)).Hands(1.05, (0.4, 2.3)).Glance(0.9, (0, 1)).Hands(1.6, (0.9, 2)).Hands(1.85, (0.5, 1.4));
            // The hat flies off to the right by 1, jumps at 1.05 to a point high above the head,
            // and falls from there.
            c.Hat.Wait(0.15).Shift(1, (2.5, 8), Ease.Linear).Spin(0.15, 1, -2)
                .Shift(1.05, (-0.4, 6), Ease.Step).Turn(1.05, 0, Ease.Step).Shift(1.5, (0, 0), Ease.InQuad).Rock(1.5, 2, 9, 1.5);
        });
    }

    private static Skeleton Finale(SceneObject stage, PlatformBeanBehaviour[] beans, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var train = finale.Group("Train", (-7, -0.3, TrainDepth));
        // Places are relative to the engine, so the carriages trail it to the left and come in
        // after it.
        foreach (var x in (double[])[-12.2, -6.2]) train.Sprite(Art["carriage"], (x, 0));
        train.Sprite(Art["engine"]);

        // The express spares the passengers, but not what they had on their heads.
        finale.Clip(WinClip, 2, c =>
        {
            c.Of(train).MoveX(1.15, 26, Ease.Linear);
            c.Cue(0.1, () => Direct(Gust)).Sound(0.05, audio, Wind).ShakeCamera(0.15).Word(0.3, "WHOOSH!", (-4.2, 2));
            // Gust begins at 0.1, so the swap comes 0.95 seconds into it, when the old hat is
            // nearly at the top of its flight and far from the head.
            c.Cue(1.05, SwapHats).Sound(1.45, audio, Landings).Word(1.55, "HAT TRICK!", (-4.3, 1.7), size: 0.8);
            c.Emit(0.1, (parent, at) => Fx.SpeedLines(parent, at).Towards(0, 0).Over((12, 4)), (0, -1), seconds: 0.9);
        });

        // Those who fell catch the train after all, on the outside.
        finale.Clip(FailClip, 2.1, c =>
        {
            // The train pulls in by 0.45, creeps until 1.3 so that its riders can be seen, then
            // speeds away.
            c.Of(train).MoveX(0.45, 0.6, Ease.OutQuad).MoveX(1.3, 2.4, Ease.Linear).MoveX(2.1, 26, Ease.InQuad).Bob(0, 2.1, 0.03, 14);
            // Boarding comes at 0, before the train moves in, so the riders are already on it when
            // it appears.
            c.Cue(0, Board).Cue(0.1, () => Direct("cower")).Sound(0.3, audio, Groans);
            c.ShakeCamera(0.1).Word(0.4, "ALL ABOARD!", (-3, 1.9));
        });
        return finale;

        void Direct(string clip)
        {
            // Skips those who fell, whose objects are destroyed by now.
            foreach (var bean in beans.Where(bean => bean.IsGoal)) bean.Animator.Play(clip);
        }

        // Each passenger left standing gets the hat of the next one along.
        void SwapHats()
        {
            // Indexed before the filter, so that each entry keeps its place in Passengers.
            var standing = beans.Index().Where(entry => entry.Item.IsGoal).ToList();
            foreach (var (place, (i, bean)) in standing.Index())
            {
                // Wraps round at the end: with 0, 2 and 3 standing, 0 gets the hat of 2, 2 that of
                // 3, and 3 that of 0. One left alone gets its own back.
                var (next, _) = standing[(place + 1) % standing.Count];
                ((Bean)bean.Animator).WearHat(null).Wear(Passengers[next].Hat);
            }
        }

        void Board()
        {
            // Here the index is taken after the filter, so i counts riders and not passengers.
            // They stand 0.85 apart with no gaps, whoever fell. A passenger counts as fallen only
            // once its fall clip has ended and destroyed it.
            foreach (var (i, fallen) in Passengers.Where((_, i) => beans[i].IsDestroyed).Index())
            {
                // A new bean made as a child of the train, so it is carried along; the passenger's
                // own is gone.
                var rider = train.Bean(fallen.Member, (0.2 + 0.85 * i, 0.3), 0.9);
                rider.Object.LocalScale *= new Vec3(0.6f, 1, 1);
                rider.Object.LocalAngle = 14;
                rider.Play("fall");
                (rider.HasShadow, rider.Mood) = (false, Mood.Dizzy);
                // Set on the train as well, so the stars travel with their rider.
                Fx.Dazed(train, (-0.4 + 0.85 * i, 2.9)).Sized(0.7);
            }
        }
    }
}

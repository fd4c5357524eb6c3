/*
 * Builds the snowball fight and its two endings. Build lays out the backdrop, snowman and bank,
 * calls Slot once for each team member to make a hole, arrow and draggable bean, then hands the
 * same beans to Finale and to the controller. During play the bean behaviours call back into
 * Slot's closures for clips, moods and sounds. Finale's clips move those same beans rather than
 * copies, so they depend on where play left each one and on which bean the controller switched
 * off.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A snowball fight on the common, and Wemble's side have dug in. Mostly.</summary>
public sealed class WembleWinter2020Scene : MinigameScene<WembleWinter2020SceneController>
{
    /// <summary>
    /// A bean has to be dragged from StandY to GoalY, 1.9 units, before it counts as home.
    /// </summary>
    private const float StandY = -1.15f, GoalY = -3.05f, RimY = -1.4f, Spacing = 2.85f, BeanScale = 1.05f;

    /// <summary>How far a bean in its hole rises to look over the top once the danger has passed.</summary>
    private const float Peek = 0.75f;
    private const double Volley = 0.35, Flight = 0.55;

    /// <summary>
    /// The order here sets the slots from left to right, and each snowball is paired with the bean
    /// of the same index. The controller leaves one member out and needs three home, so the team's
    /// size and NumberOfBeans have to change together.
    /// </summary>
    private static readonly (CastMember Member, Mood Mood)[] Team =
    [
        (Cast.Wemble, Mood.Determined), (Cast.Tollop, Mood.Joyful), (Cast.Zorrel, Mood.Smug), (Cast.Jubbo, Mood.Whistling),
    ];

    private static readonly Vec2 SnowmanPlace = (0.05, -0.55), Thrower = (8.5, 1.5);

    private static readonly Sheet Art = Sheets.Get("WembleWinter2020");
    private static readonly Sound Grab = BeanVoice.Middle.Huh, PopUp = Sfx.BoingSmall.With(Sfx.StepSoft, 0.6), Down = Sfx.Poof.With(Sfx.SlideDown.Cut(0.25), 0.6);
    /// <summary>
    /// The whooshes come 0.12 seconds apart to keep pace with the balls, which leave 0.1225 apart,
    /// and the thud at 0.6 falls as the snowman's head flies off.
    /// </summary>
    private static readonly Sound Ducked = Sfx.Whoosh.Repeat(4, 0.12).With(Sfx.Thud, at: 0.6).With(Sfx.Crumble, 0.8, at: 0.65)
        .With(Sfx.Bonk, at: 0.95).With(BeanVoice.Middle.Laugh, at: 1.2).With(Sfx.CrowdLaugh, 0.4, at: 1.3);
    private static readonly Sound Pelted = Sfx.Whoosh.Repeat(4, 0.12).With(Sfx.Splat, at: 0.6).With(Sfx.Splat.Pitched(1.2), at: 0.72)
        .With(Sfx.Splat.Pitched(0.9), at: 0.84).With(BeanVoice.Middle.Shiver, at: 1.1).With(Sfx.Freeze, 0.6, at: 1.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Duck and Cover", SubTitle = "Wemble", Event = ThemedEventTypes.Winter2020, UnlockLevel = 12, Order = 77, Price = 800,
        InstructionsHeader = "Incoming!", InstructionsSubtitle = "Drag each one down into the snow",
        RequiredAccessibilities = [],
    };

    protected override WembleWinter2020SceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Snow(set.Scenery).AtOrder(0);
        var snowman = set.Field.Group("Snowman", SnowmanPlace, scale: 0.75);
        snowman.Sprite(Art["snowman"]);
        var head = snowman.Group("Head", (0, 1.6));
        head.Sprite(Art["snowman-head"]);
        var nose = head.Sprite(Art["carrot"], (0.05, 0));
        head.Sway(3, 2.8);

        var audio = set.Stage.AddSound();
        var beans = Team.Select((member, i) => Slot(set.Field, i, audio)).ToArray();
        // Order 10 puts the bank over the beans, so they sink behind it, while the arrows at 11
        // and the hint at 12 stay visible on top.
        set.Field.Sprite(Art["bank"], (0, RimY)).Ordered(10);
        var hint = set.Field.Group("Hint").Ordered(12);
        // The bean is looked up when the hint appears, not during Build, because the controller
        // picks which one to switch off later, in SetupStartState.
        hint.WhenShown(() =>
        {
            var first = beans.First(bean => bean.Object.Active).Object.Get<WembleWinter2020BeanBehaviour>();
            Hint.Drag(hint, first.Object.XY + (0, 1.3), first.Goal.XY + (0, 1.3)).UntilPressed();
        });
        // The game scene stays on after the finish because both clips use the field's own beans,
        // and the winning clip its snowman too.
        return new()
        {
            difficultyTimeLimits = [6, 5.5f, 5, 4.5f, 4, 3.6f], disableGameSceneOnFinish = false,
            MainCamera = set.Camera, Beans = [.. beans.Select(bean => bean.Object.Get<WembleWinter2020BeanBehaviour>())], Audio = audio,
            DragSFX = Down, TitleAnim = hint, CutsceneAnimation = Finale(set.Stage, beans, head, nose, audio),
        };
    }

    private static Bean Slot(SceneObject field, int index, SoundSource audio)
    {
        var (member, mood) = Team[index];
        // Subtracting 1.5 centres four slots on zero, giving x of -4.275, -1.425, 1.425 and 4.275.
        var x = (index - 1.5f) * Spacing;
        field.Sprite(Art["hole"], (x, RimY + 0.05));
        var goal = field.Group("Goal", (x, GoalY)).Ordered(11);
        // Subtracting GoalY turns a height in the field into one relative to the goal: the arrow
        // sits 1.1 above it, at -1.95, just under the rim.
        goal.Sprite(Art["arrow"], (0, RimY - 0.55f - GoalY)).Bob((0, 0.12), 0.7);

        var bean = field.Bean(member, (x, StandY, WembleWinter2020BeanBehaviour.Depth), BeanScale);
        // The touch area is 1.8 wide, about 1.9 at BeanScale, which is less than Spacing, so
        // neighbouring beans never compete for a press.
        bean.Object.Add(new BoxCollider(Rect.Between((-0.9, 0.2), (0.9, 2.7))));
        // Hidden until the losing clip finds it by the name "snow-cake" and switches it on, so
        // that name has to match in both places.
        bean.Object.Sprite(Art["snow-cake"], (0, 1.6), scale: 1.1).Off();
        Act("idle", mood);
        bean.Object.Add(new WembleWinter2020BeanBehaviour
        {
            Goal = goal,
            Grabbed = () => Act("panic", Mood.Surprised, Grab),
            PoppedUp = () => Act("idle", mood, PopUp),
            Home = () =>
            {
                // No sound is passed, as the controller has just played the drop sound from
                // GoalHit.
                Act("duck", Mood.Happy);
                Fx.Puff(field, (x, RimY + 0.1)).Tinted(Color.White).Sized(0.7);
            },
        });
        return bean;

        void Act(string clip, Mood face, Sound? sound = null)
        {
            bean.Play(clip);
            bean.Mood = face;
            if (sound != null) audio.PlayOneShot(sound);
        }
    }

    private static Skeleton Finale(SceneObject stage, Bean[] beans, SceneObject head, SceneObject nose, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var balls = beans.Select(_ => finale.Sprite(Art["snowball"], Thrower).Ordered(14).Off()).ToArray();
        var mitten = finale.Sprite(Art["mitten"], Thrower).Ordered(14).Off();

        bool IsOut(Bean bean) => bean.Object.Active && !bean.Object.Get<WembleWinter2020BeanBehaviour>().IsGoal;

        // The volley sails over the trench and takes the snowman's head clean off.
        finale.Clip(WinClip, 2.2, c =>
        {
            c.Sound(0, audio, Ducked);
            foreach (var (i, ball) in balls.Index())
            {
                var at = Volley * 0.35 * i;
                // The balls land at about 0.55, 0.67, 0.80 and 0.92 seconds, spread from x -0.25
                // to 0.35 at height 0.75, around the head. The head leaves at 0.6, just after the
                // first one.
                c.Of(ball).Show(at).Move(at, Thrower).Move(at + Flight, (SnowmanPlace.X + 0.2 * i - 0.3, SnowmanPlace.Y + 1.3), Ease.Linear)
                    .Spin(at, at + Flight, 2).Hide(at + Flight);
            }
            // It lands on the top of the bank, between two of the beans who ducked it, and rocks there.
            c.Of(head).Wait(0.6).Hop(1.2, (-3.9, -0.3), height: 1.5).Spin(0.6, 1.2, -2).Squash(1.2, 0.3).Squash(1.4, 0, Ease.OutBack)
                .Rock(1.4, 2.2, 12, 2);
            c.Of(nose).Wait(0.6).Hop(1.0, (1.2, 0.4), height: 1.2).Spin(0.6, 1.0, 3);
            c.Of(mitten).Show(1.3).Move(1.3, (5.8, 3.6)).Move(1.7, (5.2, 2.8), Ease.OutBack).Rock(1.7, 2.2, 20, times: 3);
            // Then the whole trench pops up for a look at what is left of him.
            foreach (var (i, bean) in beans.Index())
            {
                var up = 1.05 + 0.08 * i;
                // Each bean starts from GoalY and rises to -2.3, well short of StandY, so it only
                // peeks out. The last starts at 1.29 and settles by 1.59, inside the clip's 2.2
                // seconds.
                c.Of(bean.Object).MoveY(up, GoalY).MoveY(up + 0.25, GoalY + Peek, Ease.OutBack).Squash(up, 0.15).Squash(up + 0.3, 0, Ease.OutBack);
            }
            // The laugh is set before the first bean rises at 1.05, so they come up already
            // laughing.
            c.Cue(0.95, () =>
            {
                foreach (var bean in beans.Where(bean => bean.Object.Active))
                {
                    bean.Play("laugh");
                    bean.Mood = Mood.Joyful;
                }
            });
            c.Word(0.6, "WHUMP!", (-3.6, 1.9)).Emit(0.6, Fx.Puff, SnowmanPlace + (0, 1.3), size: 1.6, color: Color.White)
                .Word(1.4, "MISSED!", (3.8, 1.9), size: 0.7);
        });

        // Whoever is still standing gets it square in the face.
        finale.Clip(FailClip, 2.4, c =>
        {
            c.Sound(0, audio, Pelted);
            foreach (var (i, ball) in balls.Index())
            {
                var at = Volley * 0.35 * i;
                // The same centring as in Slot, so ball i flies at bean i's place even when that
                // bean is home or switched off.
                var target = new Vec2((i - 1.5f) * Spacing, StandY + 1.6f);
                c.Of(ball).Show(at).Move(at, Thrower).Move(at + Flight, target, Ease.Linear).Spin(at, at + Flight, 2).Hide(at + Flight);
                c.Cue(at + Flight, () =>
                {
                    // Judged as the ball lands: a slot whose bean is home or left out gets only a
                    // puff near the rim, at height -1.35, without the cake, splat or shake.
                    if (!IsOut(beans[i]))
                    {
                        Fx.Puff(finale.Object, target + (0, -1.8)).Tinted(Color.White);
                        return;
                    }
                    var bean = beans[i];
                    bean.Object.Descendant("snow-cake")!.Active = true;
                    bean.Play("shiver");
                    bean.Mood = Mood.Dizzy;
                    Fx.Splat(finale.Object, target).Tinted(Color.White).Sized(1.3);
                    Fx.Shake(Fx.UsualShake);
                });
            }
            c.Word(0.7, "SPLAT!", (0, 2.2)).Word(1.6, "BRRR...", (-3, 1.8), size: 0.7).Emit(1.7, Fx.Sparkles, (3.5, 2.5));
        });
        return finale;
    }
}

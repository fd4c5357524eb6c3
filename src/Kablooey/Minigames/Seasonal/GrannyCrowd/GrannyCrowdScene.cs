/*
 * Sets the stage for a drag-away game and hands it to GrannyCrowdController, which runs the play.
 * Build places Granny and her bubble, has Layout make one switched-off crowd per difficulty, and
 * passes sounds, hint and cutscene to the controller. After that the scene acts through callbacks:
 * a check in each frame sets the bubble's colour and Granny's mood, and a bean's Dropped sets its
 * own mood. Finale records the win and fail clips on a separate rig with its own beans. Play and
 * cutscene share the places at the top, so a change there moves both.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Thanksgiving at Granny's. Her pumpkin pie is famous, and the whole family wants to be nearest when it is cut.</summary>
public sealed class GrannyCrowdScene : MinigameScene<GrannyCrowdController>
{
    /// <summary>
    /// Reach is both the controller's RequiredSocialDistance and, halved, the bubble's scale, so
    /// the drawn bubble grows with the rule. The Crowd places all start inside it: the outermost,
    /// at x 1.95, has its box's near side at 1.3, about 1.32 from Middle.
    /// </summary>
    private const float Floor = -3.2f, GrannySize = 1.3f, BeanSize = 1.0f, Reach = 2.0f;

    /// <summary>Granny is no member of the cast: a pear of a bean in her bonnet and shawl, with her hair in a bun under it.</summary>
    private static readonly CastMember GrannyLook = new("Granny", BodyShape.Pear, Color.Rgb(0xf3d2dc), "Lidded", "Smile", "Glasses", "Pearls")
    {
        Hair = Color.Rgb(0xe9e6f2),
    };

    private static readonly CastMember[] Family = [Cast.Korrow, Cast.Wemble, Cast.Jubbo, Cast.Thrupp, Cast.Zorrel, Cast.Grubbel];

    /// <summary>Where the family crowds, in order of arrival: the first few lean in close, the rest squeeze in behind.</summary>
    private static readonly Vec2[] Crowd = [(-1.35, Floor), (1.45, Floor + 0.1), (-0.7, Floor + 1.2), (0.85, Floor + 1.35), (-1.9, Floor + 0.5), (1.95, Floor + 0.6)];

    /// <summary>Beans in the crowd, by difficulty.</summary>
    private static readonly int[] CrowdSizes = [2, 3, 4, 5, 6, 6];

    private static readonly Vec2 GrannyPlace = (0, Floor), Middle = (0, Floor + 1.45f);

    /// <summary>Where the pie waits in the win, and where Granny's mouth meets it.</summary>
    private static readonly Vec2 TableTop = (3.3, Floor + 1.4), Mouth = (0.35, Floor + 2.05);

    private static readonly Sheet Art = Sheets.Get("GrannyCrowd");
    private static readonly Sound Chatter = BeanVoice.Middle.Babble.With(BeanVoice.High.Babble, 0.7, at: 0.5).With(BeanVoice.Low.Babble, 0.7, at: 1.0)
        .With(BeanVoice.High.Giggle, 0.4, at: 1.5);
    private static readonly Sound Picked = BeanVoice.Middle.Whoa, Good = Sfx.PutDown.With(Sfx.Correct, 0.4), Bad = Sfx.PutDown.With(BeanVoice.High.Huh, 0.7);
    private static readonly Sound Cheers = Sfx.Fanfare.Volume(0.6), Groans = Sfx.CrowdAww.Volume(0.7);
    /// <summary>
    /// The offsets follow the times in WinClip: the pie flies from 0.7 and is bitten at 1.0, gone
    /// at 1.45, the tin lands at 1.8 and the burp comes at 2.0. Move a step in one and its partner
    /// must move too.
    /// </summary>
    private static readonly Sound Feast = BeanVoice.High.Phew.With(Sfx.Whoosh, 0.6, at: 0.7).With(Sfx.Chomp, at: 1.0).With(Sfx.Gulp, at: 1.45)
        .With(Sfx.Clatter, 0.6, at: 1.8).With(Sfx.Burp, at: 2.0).With(BeanVoice.High.Giggle, at: 2.35).With(Sfx.CrowdAww, 0.4, at: 2.2);
    /// <summary>
    /// Timed to FailClip: squeak at 0.6 as the hug closes, pop at 1.1 as the glasses fly, splat at
    /// 1.6 with the smudge, dizziness at 1.9.
    /// </summary>
    private static readonly Sound Squeeze = Sfx.CrowdCheer.Volume(0.6).With(Sfx.Squeak, at: 0.6).With(BeanVoice.High.Eek, at: 0.7)
        .With(Sfx.Pop, at: 1.1).With(Sfx.Splat, at: 1.6).With(Sfx.Dizzy, 0.6, at: 1.9);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Give Granny Some Room", SubTitle = "Korrow", Order = 82, UnlockLevel = 14, Price = 900,
        Event = ThemedEventTypes.Thanksgiving2021,
        InstructionsHeader = "Give Granny room!", InstructionsSubtitle = "Drag everyone out of her bubble",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Micromanagement],
    };

    protected override GrannyCrowdController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["chair"], GrannyPlace + (0, 1.1)).Sway(1.5, 3);
        var oneShot = set.Stage.AddSound();
        var (win, lose) = (set.Stage.AddSound(Cheers), set.Stage.AddSound(Groans));
        var chatter = set.Stage.AddSound(Chatter, volume: 0.5f);
        chatter.Loop = true;

        var seat = set.Field.Group("Granny", GrannyPlace);
        var bubble = set.Scenery.Sprite(Art["bubble"], Middle, scale: Reach / 2).Pulse(0.02, 1.2f);
        var granny = Dress(seat.Bean(GrannyLook, default, GrannySize));
        granny.Play("idle");
        // The offset is 1.45 up from the seat, which puts CenterBodyPoint on Middle, where the
        // bubble is drawn; distance is measured from there and not from Granny's feet.
        var grannyScript = seat.Add(new GrannyCrowdGrannyScript { CenterBodyPointOffset = new(0, Middle.Y - GrannyPlace.Y, 0) });

        var map = set.Field.Group("Map");
        // The layouts are added in order of difficulty and left inactive. The controller picks one
        // from the map at set-up, and InitializeObscurities turns on that one and registers its
        // beans.
        for (var difficulty = 0; difficulty < CrowdSizes.Length; difficulty++) Layout(map, difficulty, set.Camera).Active = false;

        var hint = set.Field.Group("Hint").Ordered(100);
        Hint.Drag(hint, Crowd[0] + (0, 1.1), (-4.6, Floor + 1.1)).UntilPressed();
        var game = new GrannyCrowdController
        {
            difficultyTimeLimits = [7, 7, 7, 7, 6.5f, 6],
            SceneCamera = set.Camera, Granny = grannyScript, RequiredSocialDistance = Reach, _MapReference = map,
            OneShotAudio = oneShot, WinAudio = win, LoseAudio = lose, StartAudio = chatter,
            DefaultDragStartSFX = Picked, KorrowDragSFX = BeanVoice.Middle.Huh, WembleDragSFX = BeanVoice.High.Eek,
            JubboDragSFX = BeanVoice.Middle.Whee, ThruppDragSFX = BeanVoice.Low.Oof, ZorrelDragSFX = BeanVoice.High.Giggle,
            DragEndGoodPositionSFX = Good, DragEndBadPositionSFX = Bad,
            TitleAnim = hint, CutsceneAnimation = Finale(set.Stage, oneShot),
        };

        // Granny minds the crowd; the bubble blushes while anyone is inside it.
        granny.Object.EachFrame(() =>
        {
            // Before the start the beans are still walking in. At the time-out OnGameEnd destroys
            // them, and IsTouchingAnObscurity logs an error for each destroyed bean, so checking
            // on would do so in every frame.
            if (!game._GameStarted || game.GameOver) return;
            // The same test decides the win, but only on a drop: the bubble can turn white while
            // the last bean is still held.
            var crowded = game.IsTouchingAnObscurity();
            granny.Mood = crowded ? Mood.Worried : Mood.Content;
            bubble.Get<SpriteView>().Color = crowded ? Color.Rgb(0xffd0c0) : Color.White;
        });
        return game;
    }

    /// <summary>
    /// Shared by the Granny in play and the one in the finale, so that both wear the same things.
    /// </summary>
    private static Bean Dress(Bean granny)
    {
        granny.WearHat(Art["bonnet"]).Hold(Art["pie"], scale: 0.8);
        granny.Belly.Sprite(Art["shawl"], (0, 0.35), scale: 0.9);
        return granny;
    }

    private static SceneObject Layout(SceneObject map, int difficulty, Camera camera)
    {
        var layout = map.Group($"Layout {difficulty}");
        for (var i = 0; i < CrowdSizes[difficulty]; i++)
        {
            // Starting at the difficulty changes who stands in front: at difficulty 4 the first
            // three are Family 4, 5 and 0. Nobody appears twice as long as a crowd is no larger
            // than Family.
            var member = Family[(i + difficulty) % Family.Length];
            var place = Crowd[i];
            // The name must end with the member's name, since PickUpSound chooses by that ending
            // and falls back to the default sound. The place set here is also where the walk-in
            // ends, as HandleGameStart reads it as the target.
            var bean = layout.Group($"Bean {member.Name}", place);
            var look = bean.Bean(member, default, BeanSize);
            look.Mood = Mood.Hungry;
            look.Watches = map;
            // Raised by half its height, the box stands on the bean's feet. The controller tests
            // the middles of its four edges: on the floor, the near side is 0.35 below Middle, so
            // the bean is clear from about x 2.62 outwards.
            var box = bean.Add(new BoxCollider(1.3f, 2.2f) { Offset = (0, 1.1f) });
            // A bean enters from the side it will stand on, starting 1.2 past the view's edge,
            // more than the 0.65 of half its box.
            var side = place.X < 0 ? -1 : 1;
            bean.Add(new GrannyCrowdObscurityScript
            {
                Animator = look, BoxCollider = box,
                StartTweenPosition = new(side * (camera.HalfWidth + 1.2f), place.Y, 0),
                CrowdAnimationName = i % 2 == 0 ? "talk" : "wave",
                Dropped = (_, tooClose) =>
                {
                    // Called from Drop after the distance test and before the win check; it
                    // replaces the surprised look given at the grab.
                    look.Mood = tooClose ? Mood.Smug : Mood.Sad;
                    Fx.Dust(bean, (0, 0.05)).Sized(0.5);
                },
            });
        }
        return layout;
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        finale.Sprite(Art["table"], (3.3, Floor + 1.0));
        // Her hands are emptied because the pie here is a sprite of its own, which the clips move
        // or hide.
        var granny = Dress(finale.Bean(GrannyLook, GrannyPlace, GrannySize)).Hold(null);
        var pie = finale.Sprite(Art["pie"], TableTop, scale: 1.5);
        var tin = finale.Sprite(Art["tin"], Mouth, scale: 1.3).Off();
        // The same four members are built twice: a queue on the left for the win, at x -5.2 to
        // -2.5, and a ring on both sides for the fail. Each clip hides the other set at 0.
        var family = Family.Take(4).Select((member, i) => finale.Bean(member, (-5.2 + i * 0.9, Floor), 0.9)).ToArray();
        var hug = Family.Take(4).Select((member, i) => finale.Bean(member, ((i % 2 == 0 ? -1 : 1) * (2.4 + i * 0.3), Floor), BeanSize)).ToArray();
        var glasses = finale.Sprite(Art["glasses"], Middle + (0, 1.3)).Off();
        var smudge = granny.Face.Sprite(Art["smudge"], (0, 0.1), scale: 1.2).Off();

        // With room to breathe at last, Granny has the whole pie herself, in one bite, and tosses the empty tin back on the table
        // while the family, who queued so nicely, are left with nothing.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Feast));
            foreach (var bean in hug) c.Of(bean).Hide(0);
            c.Of(granny).Play(0, "phew").Mood(0, Mood.Content).Play(0.9, "eat").Mood(0.9, Mood.Chewing).Squash(1.45, -0.15)
                .Squash(1.6, 0.12, Ease.OutBack).Squash(1.8, 0, Ease.OutBack).Mood(1.45, Mood.Yum).Play(1.7, "throw")
                .Play(2.0, "laugh").Mood(2.0, Mood.Joyful);
            // The pie reaches her mouth at 1.0, shrinks to 0.1 and hides at 1.45, the moment the
            // tin appears in the same spot, so one seems to become the other.
            c.Of(pie).Pulse(0, 0.7, 0.05, 2).Wait(0.7).Hop(1.0, Mouth, height: 1.2).Scale(1.0, 1.5).Scale(1.45, 0.1, Ease.InQuad).Hide(1.45);
            c.Of(tin).Show(1.45).Hop(1.8, TableTop, height: 1.6).Spin(1.45, 1.8, 1).Squash(1.8, 0.3).Squash(1.95, 0, Ease.OutBack)
                .Wobble(1.95, 2.7, 14, 3);
            foreach (var (i, bean) in family.Index())
            {
                c.Of(bean).Play(0, "wave").Mood(0, Mood.Hungry).Mood(1.45, Mood.Shocked).Play(1.5, "startle").Play(2.2 + 0.05 * i, "sulk")
                    .Mood(2.2 + 0.05 * i, Mood.Sad);
            }
            c.Word(2.0, "BURP!", (3.4, 1.9)).Emit(2.0, Fx.Puff, Mouth + (0.3, 0.2), size: 0.6, color: Color.White).Emit(0.1, Fx.Sparkles, Middle)
                .Emit(1.85, Fx.Dust, TableTop, size: 0.6);
        });

        // The family closes in for a group hug, the glasses pop, and Granny goes face first into her own pie; they step back from
        // what they have done.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Squeeze));
            foreach (var bean in family) c.Of(bean).Hide(0);
            c.Of(pie).Hide(0);
            foreach (var (i, bean) in hug.Index())
            {
                // The spread by index keeps beans on one side from stacking: the four stop at
                // -0.75, 0.95, -1.15 and 1.35, then step 1.1 back outwards, the first to -1.85.
                var toward = bean.Object.X < 0 ? -0.75f - 0.2f * i : 0.75f + 0.2f * i;
                var back = toward + MathF.Sign(toward) * 1.1f;
                // The second move to the same x holds the hug until 1.5, so that the step back
                // fills only the time to 1.85.
                c.Of(bean).Play(0, "run").Mood(0, Mood.Love).MoveX(0.6, toward, Ease.InQuad).Play(0.6, "cheer").Squash(0.6, 0.15).Squash(1.2, 0)
                    .MoveX(1.5, toward).MoveX(1.85, back, Ease.OutBack).Play(1.5, "shrug").Mood(1.5, Mood.Worried);
            }
            c.Of(granny).Play(0, "startle").Mood(0, Mood.Shocked).Squash(0.6, -0.35).Squash(1.1, 0, Ease.OutBack).Mood(1.1, Mood.Dizzy)
                .Play(1.6, "dazed").Mood(1.6, Mood.KnockedOut);
            c.Of(glasses).Show(1.1).Hop(1.8, (3.4, Floor + 0.2), height: 2).Spin(1.1, 1.8, 3);
            c.Of(smudge).Show(1.6);
            c.Word(0.6, "SQUEEZE!", (-2.8, 1.6)).Word(1.6, "SPLAT!", (2.6, 0.6)).Emit(1.6, Fx.Splat, Middle + (0, 0.9), color: Palette.Orange)
                .Emit(1.9, Fx.Dazed, Middle + (0, 2.2)).Emit(0.65, Fx.Hearts, Middle + (0, 1.6));
        });
        return finale;
    }
}

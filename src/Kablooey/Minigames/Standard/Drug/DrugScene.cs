/*
 * Builds the yard, two guests with bats and a player, and hands them to a DrugSceneController,
 * which decides when each clip runs. Guest and Player write the clips that the controller plays by
 * name, so names, lengths and cue times here must agree with its constants. A callback run each
 * frame reads the controller's state back to aim the hint and set the player's mood. Places are
 * worked out from Ground, Stand and the side constants -1 and 1, so one piece of clip code serves
 * both sides.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Thrupp came to the party as a paper donkey, and the guests have their blindfolds on.</summary>
public sealed class DrugScene : MinigameScene<DrugSceneController>
{
    private const double Ground = -2.6, Stand = 1.4;

    /// <summary>How much further than its rig a guest slides, so that even a lowered bat leaves the screen.</summary>
    private const float ExtraSlide = 0.5f;

    private static readonly Sheet Art = Sheets.Get("Drug");
    private static readonly Sound Swing = Sfx.WhooshBig, Thump = Sfx.Thud, HopLeft = Sfx.BoingSmall, HopRight = Sfx.BoingSmall.Pitched(1.2);
    /// <summary>
    /// Celebrate plays this 0.5 s before the winning clip starts, so the times here are clip times
    /// plus 0.5: the pat at 1.3 meets the first sweets at 0.8, and the horn at 1.4 meets the cheer
    /// and confetti at 0.9.
    /// </summary>
    private static readonly Sound Spared = BeanVoice.Low.Phew.With(Sfx.SlideDown, at: 0.5).With(Sfx.Pat, at: 1.3).With(Sfx.PartyHorn, at: 1.4)
        .With(BeanVoice.Low.WooHoo, at: 1.6);
    /// <summary>
    /// Starts together with the losing clip, so these are plain clip times: the laugh at 1.3 comes
    /// as the donkey finishes its drop.
    /// </summary>
    private static readonly Sound Burst = Sfx.Bonk.With(Sfx.PopBig).With(Sfx.Clatter, at: 0.5).With(Sfx.Dizzy, at: 0.6)
        .With(BeanVoice.Tiny.Laugh, at: 1.3);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Piñata Non Grata", SubTitle = "Thrupp", Order = 36, UnlockLevel = 9, Price = 650,
        InstructionsHeader = "Dodge the bats!", InstructionsSubtitle = "Drag left or right and let go",
        RequiredAccessibilities = [],
    };

    protected override DrugSceneController Build(Set set)
    {
        set.Scenery.Ordered(-2).Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["balloons"], (-5.5, -1.75)).Sway(4, 3);
        set.Scenery.Sprite(Art["balloons"], (5.6, -1.75)).Mirrored().Sway(4, 3.4);
        var audio = set.Stage.AddSound();
        var (player, thrupp) = Player(set.Field);
        Skeleton[] bats = [Guest(set.Field, Cast.Tollop, audio), Guest(set.Field, Cast.Wrenna, audio)];
        // Guest builds a left-hand rig, so the second is flipped to stand on the right. BatOn
        // relies on this order.
        bats[1].Object.Mirrored();

        var hint = set.Field.Group("Hint", (0, 1.7));
        Hint.Swipe(hint, (-1.2, 0), (1.2, 0)).UntilPressed();
        var game = new DrugSceneController
        {
            // Each ends a moment after a swing.
            difficultyTimeLimits = [6.1f, 5.9f, 7.5f, 7.3f, 7.1f, 8.5f],
            MainCamera = set.Camera, PlayerAnim = player, Bats = bats, TitleAnim = hint,
            Audio = audio, SwingSFX = Swing, JumpLeftSFX = HopLeft, JumpRightSFX = HopRight, SuccessSFX = Spared, Fail1SFX = Burst,
        };
        set.Field.EachFrame(() =>
        {
            // The hint is drawn as a swipe to the right, so it is flipped while the player stands
            // on the right and has to go left.
            if (!game.HasStarted) hint.LocalScale = (game.CurrentSide == DrugSceneController.Right ? -1 : 1, 1);
            var bat = game.BatOn(game.CurrentSide);
            // Stops at game over, when the ending clips take charge of the face and DismissBats
            // destroys the bats.
            if (!game.GameOver) thrupp.Mood = bat.Object.Active ? Mood.Scared : Mood.Sneaky;
        });
        return game;
    }

    /// <summary>Built as the left one, with its origin in the middle of the yard.</summary>
    private static Skeleton Guest(SceneObject field, CastMember member, SoundSource audio)
    {
        var rig = field.Rig("Bat").Off();
        var slide = rig.Group("Slide");
        // In the mirrored rig a negative local x points right, so one formula pushes either guest
        // outwards. A rig at -4.5 or 4.5 adds 2.25; a rig at 0 adds nothing, which leaves the
        // target right under the player.
        slide.EachFrame(() => slide.LocalPosition = new(-MathF.Abs(rig.Object.X) * ExtraSlide, 0, 0));
        var target = slide.Sprite(Art["target"], (-Stand, Ground)).Ordered(-1).Pulse(0.06, 0.4);
        var guest = slide.Bean(member, (-4.5, Ground), scale: 1.15).WearHat(Art["party-hat"]).Wear(BeanSlots.Face, Art["blindfold"]);
        // The guest's grips are two points on the bat, so the clips can swing the bat without
        // moving the hands themselves.
        var bat = slide.Sprite(Art["bat"], (-3.4, -1.85), angle: 76);
        (guest.GripL, guest.GripR) = (bat.Group("Low grip", (0.05, 0)), bat.Group("High grip", (0.35, 0)));

        rig.Cycle(DrugSceneController.IdleClip, 0.5, c =>
        {
            c.Of(bat).Rock(0, 0.5, 8);
            c.Of(guest).Mood(0, Mood.Happy).Rock(0, 0.5, 3);
        });
        // Swing plays this at double speed, so the blow at 0.48 lands after 0.24 s and the clip
        // lasts 0.45 s. The hit is judged at 0.2 or 0.215 s, clip time 0.4 or 0.43, just before
        // the blow. Keep the 0.48 cues and those constants in step.
        rig.Clip(DrugSceneController.SwingClip, 0.9, c =>
        {
            c.Of(bat).Turn(0.2, 112).Move(0.2, (-3.45, -1.3)).Turn(0.4, 12, Ease.InQuad).Move(0.4, (-3.4, -1.3)).Turn(0.48, -12, Ease.Linear)
                .Move(0.48, (-3.4, -1.75)).Wait(0.65).Turn(0.9, 50).Move(0.9, (-3.4, -1.85));
            c.Of(guest).Turn(0.2, 10).Turn(0.45, -14).Turn(0.9, 0).Jiggle(0.48, 0.9, 0.15);
            c.Of(target).Hide(0.36);
            c.Emit(0.48, Fx.Dust, (-1.1, Ground), on: slide, size: 1.4).ShakeCamera(0.48).Sound(0.48, audio, Thump);
        });
        return rig;
    }

    private static (Skeleton Rig, Bean Thrupp) Player(SceneObject field)
    {
        var rig = field.Rig("Player");
        // The clips place him at time 0, and without a blend he takes that place at once instead
        // of drifting to it.
        rig.CrossFade = 0;
        var donkey = rig.Sprite(Art["donkey"], (0, 7));
        var thrupp = rig.Bean(Cast.Thrupp, (0, Ground), scale: 1.25).WearHat(Art["ears"]);
        thrupp.Pin(BeanBones.Body).Sprite(Art["frills"]);
        thrupp.Play("balance");
        SceneObject[] sweets = [.. Enumerable.Range(0, 12).Select(i => rig.Sprite(Art[$"sweet-{i % 3}"]))];

        foreach (var side in (int[])[DrugSceneController.Left, DrugSceneController.Right])
        {
            var isLeft = side == DrugSceneController.Left;
            // For the left side, here is x -1.4 and there is 1.4. A dodge goes from there to here;
            // in the endings he stays at here while the donkey comes down on the other side.
            Vec2 here = (side * Stand, Ground), there = (-side * Stand, Ground);
            rig.Clip(isLeft ? "dodgeleft" : "dodgeright", 0.36, c =>
            {
                // Time 0 stands him on the side he is leaving. SetupStartState freezes a dodge at
                // this point to pose him before play.
                c.Of(thrupp).Move(0, there).Hop(0.28, here, height: 0.7).Turn(0.1, -side * 16).Turn(0.3, 0).Squash(0.27, 0)
                    .Squash(0.31, 0.2).Squash(0.36, 0);
                c.Emit(0.01, Fx.Dust, there);
            });

            // The real one comes down from its hiding place, and pays him for standing in.
            rig.Clip(isLeft ? "positive_Leftside" : "positive", 2.1, c =>
            {
                c.Of(thrupp).Move(0, here).Play(0, "phew").Watch(0, donkey).Play(0.9, "cheer");
                c.Of(donkey).Show(0).Move(0, (there.X, 8)).MoveY(0.6, 4, Ease.OutBack).Rock(0.6, 2.1, 4, times: 3).Flip(0, !isLeft);
                Scatter(c, sweets, from: (there.X, 0.6), around: here.X, at: 0.8);
                c.Emit(0.9, Fx.Confetti, (0, 0.6), size: 1.4).Emit(1.2, Fx.Hearts, (there.X, 1.4));
            });

            // It turns out that he was full of sweets.
            rig.Clip(isLeft ? "hit_left_side" : "hit", 2.6, c =>
            {
                c.Of(thrupp).Move(0, here).Play(0, "flattened").Play(1.3, "dazed").Jiggle(1.3, 1.8, 0.3);
                c.Of(donkey).Show(0.8).Move(0, (there.X * 1.3, 8)).Wait(0.8).MoveY(1.3, 4.2, Ease.OutBack).Bob(1.3, 2.6, 0.08, times: 7)
                    .Flip(0, !isLeft);
                Scatter(c, sweets, from: here + (0, 1), around: here.X, at: 0);
                c.Word(0, "WHACK!", (here.X, 1.2)).ShakeCamera(0).Emit(0, Fx.Confetti, here + (0, 1), size: 1.4)
                    .Word(1.5, "HEE-HAW!", (there.X * 3.1, 1.7), size: 0.8);
            });
        }
        return (rig, thrupp);
    }

    private static void Scatter(ClipWriter c, SceneObject[] sweets, Vec2 from, double around, double at)
    {
        foreach (var (i, sweet) in sweets.Index())
        {
            // The remainders stagger the sweets without chance, so the shower is the same each
            // time. With at = 0.8, sweet 7 leaves at 0.95 and lands at 1.56, 0.75 to the right of
            // around. The last bounce ends at + 1.12, so a clip must run at least that long.
            var (start, end) = (at + i % 4 * 0.05, at + 0.6 + i % 5 * 0.08);
            c.Of(sweet).Show(start).Move(0, from).Wait(start)
                .Hop(end, (around + (i - 5.5) * 0.5, Ground - 0.2 - i % 3 * 0.22), height: 1.6 + i % 4 * 0.6)
                .Spin(start, end, 1 + i * 0.09).Bounce(end, end + 0.2, 0.2);
        }
    }
}

/*
 * Builds the balloon-catching minigame on a fairground track. Build makes the seller, her hand and
 * a BalloonSceneController, which calls MakeBalloon for its balloons when play is set up. The
 * finale acts on those same balloons and on the seller of the playing field, not on copies, so the
 * field has to stay visible after play. Gather and Scatter, called from the first cue of the win
 * and fail clips, take the balloons over from there.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A balloon seller has lost her stock, and is standing on the track of the funfair's caterpillar ride.</summary>
public sealed class BalloonScene : MinigameScene<BalloonSceneController>
{
    private const double Track = -2.85, SellerX = -4.2;
    /// <summary>
    /// Must equal the number of spawn points in the controller, which divides by that number to
    /// find its place in the strings clip.
    /// </summary>
    private const int Knots = 4;

    private static readonly Vec2 HandPlace = (1.5, 2.45);

    private static readonly Sheet Art = Sheets.Get("Balloon");
    private static readonly Sound Squeaking = Sfx.ScrubLoop, Tug = Sfx.Squeak, Tied = Sfx.Pop.With(Sfx.Ding, 0.5);
    private static readonly Sound Train = Sfx.TrainToot.With(Sfx.WhooshBig, at: 0.55), LeftFoot = Sfx.Step, RightFoot = Sfx.Step.Pitched(1.2);
    private static readonly Sound LiftOff = Sfx.SlideUp.With(BeanVoice.High.Whee, at: 0.3).With(BeanVoice.High.Giggle, at: 1.6);
    private static readonly Sound Bowled = Sfx.Bonk.With(BeanVoice.High.Scream.Cut(0.7), 0.7).With(Sfx.ThudHeavy, at: 0.85)
        .With(Sfx.Dizzy, at: 1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Strings Attached", SubTitle = "Wemble", Order = 4, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Catch the balloons!", InstructionsSubtitle = "Drag from each balloon to her hand",
    };

    protected override BalloonSceneController Build(Set set)
    {
        DressFair(set.Scenery.Ordered(-10));
        var seller = set.Field.Group("Seller", (SellerX, Track));
        var target = seller.Sprite(Art["target"], HandPlace).Spin(-40).Pulse(0.05, 0.7);
        var hand = seller.Rig("Hand", HandPlace);
        var wemble = seller.Bean(Cast.Wemble, scale: 1.3);
        (wemble.GripR, wemble.Mood, wemble.LooksAt) = (hand.Object, Mood.Worried, (2, 1.5));
        // The clip is a gauge, not a film: the controller stops it and sets its progress. With a
        // length of 4 and ribbons shown at 0.5, 1.5, 2.5 and 3.5, one catch puts it at 1 and shows
        // one ribbon, and two put it at 2 and show two.
        hand.Clip(BalloonSceneController.StringsClip, Knots, c =>
        {
            for (var i = 0; i < Knots; i++) c.Of(hand.Sprite(Art["ribbon"], angle: 14 * i - 8).Sway(6)).Show(i + 0.5);
        });

        var audio = set.Stage.AddSound();
        var hint = set.Field.Group("Hint");
        var game = new BalloonSceneController
        {
            difficultyTimeLimits = [6, 6.5f, 7, 6, 5.3f, 4.7f],
            MainCamera = set.Camera, BalloonTemplate = MakeBalloon,
            HandCollider = hand.Object.Add(new CircleCollider(0.9f) { IsTrigger = true }), HandAnchor = hand.Object, InGameAnim = hand,
            Audio = set.Stage.AddSound(), AudioOneShot = audio,
            StringLoop = Squeaking, ConnectString = [Tug, Tied], TrainZoom = Train, Footsteps = [LeftFoot, RightFoot],
            Caught = () =>
            {
                Fx.Sparkles(hand.Object);
                wemble.Play("land", then: "idle");
                wemble.Mood = Mood.Happy;
            },
            TitleAnim = hint, disableGameSceneOnFinish = false,
        };
        // Drawn only when shown, because the balloon list is still empty while the scene is being
        // built and Balloons[0] would fail.
        hint.WhenShown(() => Hint.Drag(hint, game.Balloons[0].Object.XY, hand.Object.XY).UntilPressed());
        // Set after construction because the finale needs the controller's own list. The list is
        // still empty here, but the clips hold on to it and read it when their cues run.
        game.CutsceneAnimation = Finale(set.Stage, wemble, target, game.Balloons, audio);
        return game;
    }

    private static void DressFair(SceneObject scenery)
    {
        scenery.Sprite(Art["backdrop"]);
        scenery.Sprite(Art["cloud"], (-3, 2.2)).Drift(0.25);
        scenery.Sprite(Art["wheel"], (4.75, 0.05)).Spin(-7);
        scenery.Sprite(Art["wheel-stand"], (4.75, 0.05));
    }

    /// <summary>
    /// The number picks the sprite. The controller counts from 0 and makes at most four, so
    /// balloon-0 to balloon-3 are needed.
    /// </summary>
    private static BalloonBehavior MakeBalloon(SceneObject parent, int number) => SceneObject.Build(() =>
    {
        // The oval reaches from 1.6 below the centre to 0.95 above it, so the knot at -0.86 lies
        // well inside and the ribbon can be grabbed too.
        var balloon = parent.Group("Balloon").Ordered(2).With(PolygonCollider.Oval(new Rect(-0.85f, -1.6f, 1.7f, 2.55f)));
        var line = balloon.Add(new LineView { Width = 0.04f, Outline = 0.025f, Color = Palette.Cream, Enabled = false });
        // The bobbing is on a child because Float sets the position of the balloon itself. The
        // knot hangs from the skin, so the string's start bobs along.
        var skin = balloon.Group("Skin").Bob((0, 0.05), 1.7);
        var knot = skin.Group("Knot", (0, -0.86));
        var ribbon = knot.Sprite(Art["ribbon"]).Sway(12, 1.3);
        // Hooked to the balloon, not to the ribbon, so that it can switch the ribbon back on when
        // the line is let go.
        balloon.EachFrame(() => ribbon.Active = !line.Enabled);
        var sprite = skin.Sprite(Art[$"balloon-{number}"]).Get<SpriteView>();
        return balloon.Add(new BalloonBehavior { Sprite = sprite, LineAnchor = knot, Line = line });
    });

    private static Skeleton Finale(SceneObject stage, Bean wemble, SceneObject target, List<BalloonBehavior> balloons, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var seller = wemble.Object.Parent!;
        // Build has to set the grip before it calls Finale, which takes the hand from there.
        var hand = wemble.GripR!;
        var train = finale.Group("Caterpillar", (-8, Track - 0.1));
        // Adds the cars from the back, at -4.9, -3.3 and -1.7, with the engine last.
        for (var car = 3; car > 0; car--) train.Sprite(Art[$"car-{car % 2}"], (-1.6 * car - 0.1, 0)).Bob((0, 0.05), 0.25);
        train.Sprite(Art["engine"]).Bob((0, 0.04), 0.25);

        // The bunch hoists her clear just as the ride comes through.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Cue(0, () => Gather(balloons, hand)).Sound(0.2, audio, LiftOff);
            c.Of(target).Hide(0);
            c.Of(seller).Wait(0.3).MoveY(0.9, -0.9, Ease.OutBack).Wait(0.5).MoveX(2.6, -1.6).Bob(0.9, 2.6, 0.1, times: 1.5);
            c.Of(hand).Move(0.5, (1.7, 1.45));
            c.Of(wemble).Play(0, "idle").Mood(0, Mood.Surprised).Play(0.3, "float").Shadow(0.35, false).Watch(0.6, train)
                .Mood(1.5, Mood.Joyful);
            // The engine covers 21 units in 1.45 seconds, so it passes the seller's starting place
            // at about 0.91, just after her lift ends at 0.9. Change these times together.
            c.Of(train).Wait(0.65).MoveX(2.1, 13, Ease.Linear);
            c.Emit(0.4, Fx.Alarm, (-1.2, 2.8), on: seller).ShakeCamera(0.95, 0.06f).Word(1.25, "TOOT!", (4.4, 0.6), size: 0.9);
            c.Emit(0.7, Fx.DustTrail, (-5.6, 0.1), on: train, size: 1.6).Emit(1.7, Fx.Sparkles, (0, 1.6), on: seller, size: 1.8);
        });

        // She runs after them, straight down the track.
        finale.Clip(FailClip, 2.9, c =>
        {
            c.Cue(0, () => Scatter(balloons)).Sound(1.15, audio, Bowled);
            c.Of(target).Hide(0);
            c.Of(hand).Hide(0);
            c.Of(seller).MoveX(1.15, -0.6, Ease.Linear).Wait(1.15).Hop(2, (1.2, Track), height: 3.4);
            c.Of(wemble).Tell(0, bean => (bean.GripR, bean.LooksAt) = (null, null)).Play(0, "flee").Play(1.15, "fall").Shadow(1.15, false)
                .Rock(1.15, 2, 40).Play(2, "flattened").Shadow(2, true);
            // At 1.15 the engine is at about -1.5 and she has run to -0.6, which is when the bump,
            // the fall and the stars are timed.
            c.Of(train).Wait(0.7).MoveX(2.15, 13, Ease.Linear);
            c.Word(1.15, "BUMP!", (-4.3, 0.6)).ShakeCamera(1.15).Emit(1.15, Fx.Stars, (-0.8, -1.6)).Emit(2, Fx.Dust, (1.2, Track), size: 1.6);
        });
        // The controller asks for the fail clip with the balloon count on its end, so the name has
        // to exist for 2, 3 and 4. Distinct keeps the repeated 4 from being registered again.
        foreach (var count in BalloonSceneController.BalloonMap.Distinct()) finale.Alias($"{FailClip}{count}", FailClip);
        return finale;
    }

    private static void Gather(List<BalloonBehavior> balloons, SceneObject hand)
    {
        foreach (var (i, balloon) in balloons.Index())
        {
            // Fans the bunch out 25 degrees apart about a lean of 26: four balloons stand at
            // -11.5, 13.5, 38.5 and 63.5. Odd ones are held 0.2 further out.
            var lean = 25 * (i - (balloons.Count - 1) / 2f) + 26;
            // Comes before the moves, whose goals are in the hand's space, and lets the bunch
            // travel with the hand.
            balloon.Object.SetParent(hand);
            balloon.Object.MoveLocalTo(Vec2.Up.Rotated(-lean) * (2.05f + i % 2 * 0.2f), 0.4);
            balloon.Object.TurnTo(-lean, 0.4);
        }
    }

    private static void Scatter(List<BalloonBehavior> balloons)
    {
        foreach (var (i, balloon) in balloons.Index())
        {
            // A caught balloon keeps its string on after play, so it has to be switched off here.
            balloon.Line.Enabled = false;
            // Later balloons take a quarter of a second longer, so they don't rise in step.
            balloon.Object.MoveTo(balloon.Object.Position + new Vec3(3, 5.5f, 0), 2.2 + 0.25 * i).Eased(Ease.InQuad);
        }
    }
}

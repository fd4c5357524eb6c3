/*
 * Builds the beach, its three huts and the two endings, and hands them to the controller, which
 * hides the panda and starts the peeks. Each hut is a rig that carries its own MarrockDoor,
 * collider and opening clip. The same doors drive the courier's gaze during play and, in the
 * finale, the colour of the hut on show. Doors, colours and hut fronts share one order, so an
 * index into one fits the others.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A delivery of bamboo to a row of beach huts, in the other two of which the king and his double are changing.</summary>
public sealed class MarrockScene : MinigameScene<MarrockSceneController>
{
    /// <summary>Magnifies the figures' short rise into a peek over the door.</summary>
    private const double PeekScale = 3.5;

    private static readonly string[] Colours = ["red", "yellow", "teal"];

    private static readonly Sheet Art = Sheets.Get("Marrock");
    private static readonly Sound[] Swishes = [Sfx.Swish.Pitched(1.3), Sfx.Swish.Pitched(0.8)];
    /// <summary>
    /// Two knocks 0.14 s apart, then a creak at 0.3 s: the times at which the hut's opening clip
    /// shows its impacts and begins to swing the door. Change them together.
    /// </summary>
    private static readonly Sound Knock = Sfx.Knock.Repeat(2, 0.14).With(Sfx.Creak.Cut(0.4), 0.6, at: 0.3);
    private static readonly Sound Befriended = Sfx.SqueakyToy.With(Sfx.Boing, at: 0.45).With(Sfx.ThudHeavy, at: 1.05)
        .With(BeanVoice.Middle.Whee, at: 1.1).With(Sfx.Munch, at: 1.5);
    private static readonly Sound Banished = BeanVoice.Low.Eek.With(Sfx.WhooshBig, at: 0.8).With(Sfx.Bonk, at: 1)
        .With(Sfx.Fall.Cut(0.9), 0.6, at: 1.05).With(Sfx.SplashSmall, at: 2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Panda-monium", SubTitle = "Marrock", Order = 14, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Find the panda!", InstructionsSubtitle = "Watch who peeks, then click the panda's door",
    };

    protected override MarrockSceneController Build(Set set)
    {
        set.Field.Sprite(Art["backdrop"]);
        set.Field.Sprite(Art["cloud"], (-4.8, 2.3)).Drift(0.15);
        set.Field.Sprite(Art["boat"], (-5.3, 0.25)).Sway(5);
        // Door i takes Colours[i] and stands at x = -2.6, 0.9 or 4.4. Finale turns a door's index
        // back into a colour, so this order must hold.
        MarrockDoor[] doors = [.. Colours.Select((colour, i) => Hut(set.Field, -2.6 + 3.5 * i, colour))];
        set.Field.Sprite(Art["crab"], (2.6, -3.15)).Bob((0.7, 0), period: 4).Sway(6, period: 0.4);

        var courier = Courier(set.Field, (-5.05, -3.2), scale: 0.95);
        courier.Object.EachFrame(() =>
        {
            // Find returns the first match, so when peeks overlap the courier looks at the
            // leftmost of those doors. Between peeks the result is null, which leaves him nothing
            // to watch.
            var peeker = Array.Find(doors, door => door.IsPeeking);
            courier.Watches = peeker?.Object;
            courier.Mood = peeker == null ? Mood.Confused : Mood.Surprised;
        });

        var audio = set.Stage.AddSound();
        // The limits must outlast the peeks. In the last setting the latest figure starts at 2 s,
        // then rises, stays and sinks for 0.167 s each, so all are hidden by about 2.5 s of the
        // 3.5 s.
        return new()
        {
            difficultyTimeLimits = [6, 5.5f, 5, 4.5f, 4, 3.5f],
            Doors = doors,
            CutsceneBG = set.Stage.Sprite(Art["close-up"]).Off(),
            CutsceneAnimation = Finale(set.Stage, doors, audio),
            Audio = audio, SwishSFX = Swishes, KnockSFX = Knock,
        };
    }

    private static Bean Courier(SceneObject parent, Vec2 at, double scale) => parent.Bean(Cast.Jubbo, at, scale).Hold(Art["bamboo"], angle: -8);

    private static MarrockDoor Hut(SceneObject field, double x, string colour)
    {
        var hut = field.Rig("Hut", (x, -2.4));
        hut.Sprite(Art["inside"]);
        var figures = hut.Group("Figures", scale: PeekScale);
        // Dividing by PeekScale cancels the group's enlargement, so the king still appears at 0.85
        // of his size. Only the movement grows: a door's peek of 0.4 becomes 0.4 * 3.5 = 1.4 units
        // within the hut.
        var king = figures.Bean(Cast.Marrock, scale: 0.85 / PeekScale);
        (king.Mood, king.HasShadow) = (Mood.Angry, false);
        var panda = figures.Group("Panda", scale: 0.92 / PeekScale);
        panda.Sprite(Art["panda-body"]);
        panda.Sprite(Art["panda-head"], (0, 1.75));
        hut.Sprite(Art["hut-" + colour]);
        var door = hut.Sprite(Art["door-" + colour], (-1.02, 0));

        // MarrockDoor waits for this clip to complete before it decides, so its 0.85 s is also the
        // delay between the knock and the result.
        hut.Clip(MarrockDoor.OpeningClip, 0.85, c =>
        {
            // The width passes through zero to -0.3, so the door appears to swing past edge-on and
            // show its other side.
            c.Of(door).Shake(0, 0.28, 0.04).Wait(0.3).Scale(0.55, (-0.3, 1), Ease.OutBack);
            c.Emit(0, Fx.Impact, (0.2, 1.5), size: 0.6).Emit(0.14, Fx.Impact, (0.2, 1.5), size: 0.6);
        });
        // Huts stand 3.5 apart, so a width of 2.9 leaves a gap of 0.6 and no point belongs to two
        // doors.
        hut.Object.Add(new BoxCollider(2.9f, 4.4f) { Offset = (0, 2.1), IsTrigger = true });
        return hut.Object.Add(new MarrockDoor { Animation = hut, Marrock = king.Object, Panda = panda });
    }

    private static Skeleton Finale(SceneObject stage, MarrockDoor[] doors, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var hut = finale.Group("Hut", (3.7, -2.6), scale: 1.15);
        hut.Sprite(Art["inside"]);
        var walls = hut.Sprite(Art["hut-red"]).Get<SpriteView>();
        Sprite[] fronts = [.. Colours.Select(colour => Art["hut-" + colour])];
        // FindIndex gives -1 when no door was opened, as when time runs out, and Max turns that
        // into 0, the red hut. It is looked up on each frame because the finale is built before
        // any door has been chosen.
        hut.EachFrame(() => walls.Sprite = fronts[Math.Max(0, Array.FindIndex(doors, door => door.IsOpen))]);

        var king = finale.Bean(Cast.Marrock, (3.7, -2.6), scale: 1.3);
        king.Belly.Sprite(Art["rubber-ring"], (0, -0.12));
        var paddle = finale.Sprite(Art["paddle"], (0.7, -1.5), angle: -10);
        // An empty child of the paddle for the king to grip, so that his hand follows when the
        // paddle turns.
        var handle = paddle.Group("Handle");

        // Lies at the spot where the panda will land, and pops up at 0.8 s to announce the landing
        // at 1.05 s.
        var shadow = finale.Sprite(Art["shadow"], (0.3, -2.9));
        var panda = finale.Group("Panda", (3.7, -2.6), scale: 1.25);
        panda.Sprite(Art["panda-body"]);
        var head = panda.Sprite(Art["panda-head"], (0, 1.75));
        var snack = panda.Sprite(Art["bamboo"], (0.8, 0.85), scale: 0.6, angle: 62);
        var courier = Courier(finale.Object, (-1.3, -2.9), scale: 1.3);

        // The panda lands so hard that the courier is bounced up for a ride on its head.
        finale.Clip(WinClip, 2.7, c =>
        {
            // Befriended has its boing at 0.45 s, when the panda leaps, and its thud at 1.05 s,
            // when it lands. Moving either step means moving the sound as well.
            c.Sound(0, audio, Befriended);
            c.Of(panda).Show(0).Squash(0.25, 0).Squash(0.45, 0.25).Squash(0.6, -0.15).Squash(1.05, 0)
                .Wait(0.45).Hop(1.05, (0.3, -2.9), height: 2).Jiggle(1.05, 1.5, 0.25).Jiggle(1.65, 2.1, 0.1);
            c.Of(shadow).Pop(0.8);
            c.Of(head).Swap(0.2, Art["panda-happy"]).Breathe(1.5, 2.7, 0.05, times: 5).Rock(1.5, 2.7, 5, times: 2);
            // Takes the place of the bamboo that the courier lets go of at 1.05 s, so the delivery
            // seems to change hands.
            c.Of(snack).Pop(1.3).Rock(1.5, 2.7, 5, times: 5);
            // Thrown up by the landing at 1.05 s, he comes down at 1.65 s at x = 0.3, the panda's
            // own x, and shrinks to 0.75 to fit on its head.
            c.Of(courier).Play(0, "wave").Mood(0.6, Mood.Shocked).Hold(1.05, null).Shadow(1.05, false).Play(1.05, "fall")
                .Wait(1.05).Hop(1.65, (0.3, 0), height: 2).Scale(1.65, 0.75).Play(1.65, "cheer");
            c.Emit(0.15, Fx.Hearts, (3.7, 0.6)).Emit(1.05, Fx.Dust, (0.3, -2.9), size: 2).ShakeCamera(1.05);
            c.Word(1.65, "PALS!", (-3, 0.9)).Emit(1.65, Fx.Hearts, (1.9, -0.8));
        });

        finale.Clip(FailClip, 2.8, c =>
        {
            c.Sound(0, audio, Banished);
            // He takes the handle at 0.6 s, once his hop is over and just after the paddle has
            // popped up at 0.55 s.
            c.Of(king).Show(0).Flip(0).Play(0, "startle").Wait(0.3).Hop(0.6, (1.9, -2.9), height: 0.6).Play(0.6, "idle").Mood(0.6, Mood.Angry)
                .Tell(0.6, bean => bean.GripR = handle).Play(1.5, "proud");
            // Drawn back until 0.88 s, the paddle strikes at 1 s. The bonk in Banished, the camera
            // shake and the start of the courier's flight all share that moment.
            c.Of(paddle).Pop(0.55).Wait(0.6).Turn(0.88, -55).Turn(1, 85, Ease.InQuad).Wait(1.2).Turn(1.6, 8);
            // Shrinking to 0.14 on the way makes the flight seem to lead far out. He is hidden at
            // 2 s, just as the splash appears at the same spot.
            c.Of(courier).Mood(0, Mood.Shocked).Play(0.6, "panic").Shadow(1, false).Play(1, "fall")
                .Wait(1).Hop(2, (-4.3, -0.1), height: 3.2).Scale(2, 0.14, Ease.OutQuad).Spin(1, 2, 3).Hide(2);
            c.Word(0.05, "EEK!", (0.9, 2.2), size: 0.8).Word(1, "WHACK!", (-3.6, -2.1), size: 0.9).ShakeCamera(1)
                .Emit(2, Fx.Splash, (-4.3, -0.1), size: 0.8);
        });
        return finale;
    }
}

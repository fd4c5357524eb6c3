/*
 * Builds the stage, sounds and clips around KeyChainController and wires them to it. The
 * controller's guess trigger starts the Try clip, the ClipMachine goes on to TryRight or TryWrong,
 * and the Finish event at the end of either calls back into FinishTesting, which closes the loop.
 * Intro and Finale are separate rigs with their own copies of the guard and the ring, placed to
 * line up with the playing field. The lock's SpriteView is shared: the controller writes the dealt
 * lock into it and the finale reads it when shown.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Kablooey Junction, where the guard's van leaves on time whether its guard has found the right key or not.</summary>
public sealed class KeyChainScene : MinigameScene<KeyChainController>
{
    /// <summary>
    /// Try, TryRight and TryWrong name both the clips on the keys rig and the states of the
    /// ClipMachine, so the two have to agree. Finish is the event that the last two clips raise.
    /// </summary>
    public const string Rest = "rest", Try = "try", TryRight = "try-right", TryWrong = "try-wrong", Finish = "FinishTesting";

    /// <summary>
    /// Must not exceed the number of Colours, because the starting keys, the intro ring and the
    /// finale ring all index Colours by key.
    /// </summary>
    private const int KeyCount = 5;
    private const float RingRadius = 0.9f, KeySize = 0.95f, LockSize = 0.75f, LiftHeight = 0.45f, GuardSize = 1.3f, VanScale = 1.05f;

    /// <summary>Links in the chain from the guard's hand to his ring, and how far below a straight line it hangs.</summary>
    private const int Links = 22;
    private const float Sag = 0.45f;

    /// <summary>
    /// Key and Lock join these into sprite names, so the sheet needs a key and a lock for each
    /// pairing, 15 of each.
    /// </summary>
    private static readonly string[] Colours = ["red", "blue", "yellow", "green", "purple"];
    private static readonly string[] Shapes = ["round", "heart", "star"];

    // The van stands whole below the timer bar, the padlock hangs on its door, and the ring hangs below that on a chain from the guard.
    private static readonly Vec2 RingPlace = (1.6, -1.71), LockPlace = (1.6, 1.0), GuardPlace = (-3.0, -3.1), VanPlace = (1.6, 0.31);
    private static readonly Vec2 ShackleAbove = (0, 0.5), HeldUp = (1.4, 2.6);

    private static readonly Sheet Art = Sheets.Get("KeyChain");
    private static readonly Sound Jingle = Sfx.Clink.With(Sfx.Clink.Pitched(1.3), at: 0.06).With(Sfx.Tick, 0.6, at: 0.1);
    private static readonly Sound Grip = Sfx.Clink.Volume(0.35);
    private static readonly Sound Click = Sfx.Latch.With(Sfx.Unlock, at: 0.25);
    private static readonly Sound Jam = Sfx.Clank.With(Sfx.Rattle, 0.8, at: 0.15).With(Sfx.Denied, 0.5, at: 0.45);
    private static readonly Sound Arrival = Sfx.TrainWhistle.With(Sfx.RunLoop.Cut(0.8), 0.7, at: 0.2).With(Jingle, at: 1.0)
        .With(BeanVoice.Low.Whoa, at: 1.1);
    /// <summary>
    /// The times follow the win clip in Finale: the creak at 0.45 as the door starts to slide, the
    /// grunt at 0.85 during the guard's hop, the first chuff at 1.6 just after the van moves off at
    /// 1.5. Move them together.
    /// </summary>
    private static readonly Sound AllAboard = Sfx.Unlock.With(Sfx.Creak, at: 0.45).With(BeanVoice.Low.Hup, at: 0.85).With(Sfx.TrainToot, at: 1.35)
        .With(Sfx.TrainChuff, at: 1.6).With(Sfx.TrainChuff, at: 1.95).With(BeanVoice.Low.WooHoo, at: 2.0);
    private static readonly Sound LeftBehind = Sfx.TrainWhistle.With(Sfx.TrainChuff, at: 0.35).With(BeanVoice.Low.UhOh, at: 0.4)
        .With(Sfx.TrainChuff, at: 0.75).With(Sfx.Slip, at: 1.3).With(Sfx.ThudHeavy, at: 1.5).With(Sfx.Steam, 0.7, at: 1.8).With(BeanVoice.Low.Cough, at: 2.1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "All Keyed Up", SubTitle = "Teeble", Order = 74, UnlockLevel = 11, Price = 750,
        Event = ThemedEventTypes.DefaultPlatform,
        InstructionsHeader = "Find the key!", InstructionsSubtitle = "Drag sideways to turn the ring, drag up to try a key",
        RequiredAccessibilities = [],
    };

    protected override KeyChainController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var van = set.Scenery.Sprite(Art["van"], VanPlace, scale: VanScale);
        var audio = set.Stage.AddSound();

        var guard = set.Field.Bean(Cast.Teeble, GuardPlace, GuardSize);
        guard.Play("idle");
        guard.Mood = Mood.Worried;

        set.Field.Sprite(Art["shackle"], LockPlace + ShackleAbove, scale: LockSize);
        var keys = set.Field.Rig("Keys", RingPlace);
        // Two nested groups keep the motions apart: lift takes the rise, shake and press bump,
        // while chain takes the turn that the controller writes to LocalAngle.
        var lift = keys.Group("Lift");
        var chain = lift.Group("Chain");
        Hold(set.Field, guard, lift);
        chain.Sprite(Art["ring"], scale: RingRadius / 0.54);
        SpriteView[] renderers = [.. Enumerable.Range(0, KeyCount).Select(k =>
        {
            // Key k sits at -72 * k degrees, which the controller's goal of +72 * k cancels,
            // bringing it to the top. A change of sign or spacing here has to be made there too.
            var angle = -360f / KeyCount * k;
            var at = Vec2.Up.Rotated(angle) * (RingRadius - 0.34f * KeySize);
            // The sprite is only a start; StartGameState deals the real ones into these renderers,
            // whose array order must stay the ring order.
            return chain.Sprite(Art[Key(Colours[k], Shapes[0])], at, scale: KeySize, angle: angle).Get<SpriteView>();
        })];
        var padlock = set.Field.Sprite(Art[Lock(Colours[0], Shapes[0])], LockPlace, scale: LockSize);
        var lockView = padlock.Get<SpriteView>();

        keys.Clip(Try, 0.25, c => c.Of(lift).MoveY(0, 0).MoveY(0.25, LiftHeight, Ease.OutBack));
        keys.Clip(TryRight, 0.5, c =>
        {
            // Holds the height at which Try ended, so that the ring doesn't drop between the
            // clips. It isn't lowered afterwards, since the Finish event at 0.5 wins the game.
            c.Of(lift).MoveY(0, LiftHeight);
            c.Of(chain).Scale(0, 1).Scale(0.15, (0.75, 1)).Scale(0.35, 1, Ease.OutBack);
            c.Of(padlock).Jiggle(0.1, 0.5, 0.08);
            c.Word(0.15, "CLICK!", LockPlace + (1.9, 0.6), size: 0.7).Event(0.5, Finish);
        });
        keys.Clip(TryWrong, 0.7, c =>
        {
            // The second MoveY at 0.45 pins the height until the shaking ends; without it the fall
            // to 0 would be spread over the whole clip. Finish comes at 0.7, once the ring is
            // down, so input stays shut until then.
            c.Of(lift).MoveY(0, LiftHeight).Turn(0, 0).Turn(0.1, 6).Turn(0.2, -6).Turn(0.3, 5).Turn(0.4, -4).Turn(0.45, 0).MoveY(0.45, LiftHeight)
                .MoveY(0.7, 0, Ease.OutBack);
            c.Of(padlock).Jiggle(0.05, 0.45, 0.1);
            c.Word(0.1, "CLUNK!", LockPlace + (-2.4, 1.0), size: 0.7).Event(0.7, Finish);
        });
        var machine = keys.Object.Add(new ClipMachine(keys, Rest));
        // "Guess" and "IsCorrect" have to equal the controller's animTriggerParameter and
        // animCorrectParameter, which keep their defaults here. The Progress checks let the rise
        // play out before the answer shows, and TryWrong returns to Rest so that the next guess
        // can fire.
        machine.OnTrigger(Rest, Try, "Guess")
            .When(Try, TryRight, () => keys.Progress >= 1 && machine.GetBool("IsCorrect"))
            .When(Try, TryWrong, () => keys.Progress >= 1 && !machine.GetBool("IsCorrect"))
            .OnEnd(TryWrong, Rest);

        var (introRoot, intro) = Intro(set.Stage);
        var finale = Finale(set.Stage, audio, lockView);
        // The finale drives off with a van of its own, so the one in the scenery has to go or it
        // would still stand there.
        finale.Object.WhenShown(() => van.Active = false);

        var game = new KeyChainController
        {
            difficultyTimeLimits = [6, 6, 5.5f, 6, 5.5f, 5],
            keyChain = chain, keyRotateSpeed = 420, minDragDistance = 24,
            colourCategories = [.. Colours.Select(colour => new KeyChainController.DifficultyCategory
            {
                combinations = [.. Shapes.Select(shape => new KeyChainController.KeyLockPair(Art[Key(colour, shape)], Art[Lock(colour, shape)]))],
            })],
            lockRenderer = lockView, keyRenderers = renderers,
            introRoot = introRoot, introAnimator = intro, keysAnimator = machine,
            audioSource = audio, introClip = Arrival, keyTurnSFX = Jingle, keySuccessSFX = Click, keyFailSFX = Jam,
            Pressed = () =>
            {
                audio.PlayOneShot(Grip);
                // A small bump that the EachFrame on lift below eases back to full size.
                lift.SetScale(1.06f);
            },
            Turned = side =>
            {
                guard.Play("point", loop: false, then: "idle");
                Fx.Sparkles(set.Field, RingPlace + (side * 1.3f, 0.6f)).Sized(0.4);
            },
            TitleAnim = Hint.Swipe(set.Field, RingPlace + (1.4, 0.2), RingPlace + (-1.4, 0.2)).Object,
            CutsceneAnimation = finale,
        };
        keys.EventRaised += raised =>
        {
            if (raised.Name != Finish) return;
            // A right key goes to the finale and a lost game has its own ending, so the stomp is
            // kept for a wrong try that leaves the game running. failOnIncorrectGuess is not set,
            // so such a try costs only time.
            var right = game.IsCurrentLocationCorrect();
            game.FinishTesting();
            if (right || game.GameOver) return;
            guard.Play("stomp", loop: false, then: "idle");
            guard.Mood = Mood.Angry;
        };
        // Closes a share of 14 * Clock.Delta of the gap in each frame: at 60 frames a second about
        // 23 percent, so 1.06 falls to about 1.046 after one.
        lift.EachFrame(() => lift.LocalScale = Vec2.Lerp(lift.LocalScale.XY, Vec2.One, 14 * Clock.Delta));
        guard.Object.EachFrame(() =>
        {
            if (!game.IsPlaying) return;
            // The cases go by rank: a try under way, then CurrentTime past 0.6 of the limit (3.6
            // for a limit of 6), then anger. Anger left by a wrong try therefore lasts until the
            // next try or until he is scared.
            guard.Mood = game.IsTesting ? Mood.Determined : TimerBarController.Instance.CurrentTime > game.TimeLimit * 0.6f ? Mood.Scared : guard.Mood == Mood.Angry ? Mood.Angry : Mood.Worried;
        });
        return game;
    }

    private static string Key(string colour, string shape) => $"key-{colour}-{shape}";

    /// <summary>A chain of links hangs from the guard's hand to the side of his ring, and follows both as they move.</summary>
    private static void Hold(SceneObject field, Bean guard, SceneObject lift)
    {
        var clip = guard.HandR.Sprite(Art["clip-on"], scale: 0.9);
        var links = Enumerable.Range(0, Links).Select(i => field.Sprite(Art[i % 2 == 0 ? "link-a" : "link-b"], scale: 0.8)).ToArray();
        field.EachFrame(() =>
        {
            var from = clip.XY;
            // The left rim of the ring, scaled with lift so that the chain stays attached during
            // the bump: at 1.06 it lies 0.954 out instead of 0.9.
            var to = lift.XY + new Vec2(-RingRadius * lift.LocalScale.X, 0);
            // The control point of a quadratic curve, not a point on it. The curve passes halfway
            // between this and the straight line, so a Sag of 0.45 gives a dip of 0.225 in the
            // middle.
            var middle = Vec2.Mix(from, to, 0.5f) - new Vec2(0, Sag);
            foreach (var (i, link) in links.Index())
            {
                // The half step centres the links along the curve: with 22 of them t runs from
                // about 0.023 to 0.977, clear of both ends.
                var t = (i + 0.5f) / Links;
                var (a, b) = (Vec2.Mix(from, middle, t), Vec2.Mix(middle, to, t));
                // Interpolating twice gives the point on the curve, and the line from a to b is
                // its tangent there, so each link lies along the chain.
                var along = b - a;
                link.XY = Vec2.Mix(a, b, t);
                link.LocalAngle = MathF.Atan2(along.Y, along.X) / Maths.ToRadians;
            }
            // The links belong to the field and not to the guard, so hiding him wouldn't hide
            // them.
            foreach (var link in links) link.Active = guard.Object.Active;
        });
    }

    private static string Lock(string colour, string shape) => $"lock-{colour}-{shape}";

    /// <summary>The guard runs up as the van's whistle goes, and gets his keys out.</summary>
    private static (SceneObject, Skeleton) Intro(SceneObject stage)
    {
        var root = stage.Group("Intro");
        var rig = root.Rig("Arrival");
        // He starts 4 units to the left and reaches GuardPlace.X at 0.9, which puts him where the
        // guard on the field stands.
        var guard = rig.Bean(Cast.Teeble, GuardPlace + (-4, 0), GuardSize);
        var ring = rig.Group("Ring", GuardPlace + (0.9, 1.2));
        ring.Sprite(Art["ring"], scale: 0.8);
        foreach (var k in Enumerable.Range(0, KeyCount))
        {
            var angle = -360f / KeyCount * k;
            ring.Sprite(Art[Key(Colours[k], Shapes[k % 3])], Vec2.Up.Rotated(angle) * 0.3f, scale: 0.5, angle: angle);
        }
        var puff = rig.Sprite(Art["puff"], VanPlace + (2.6, 1.4), scale: 0.8);
        rig.Clip("arrive", 1.7, c =>
        {
            c.Of(guard).Play(0, "run").Mood(0, Mood.Worried).MoveX(0.9, GuardPlace.X, Ease.OutQuad).Play(0.9, "startle").Mood(0.9, Mood.Shocked)
                .Play(1.2, "hold-up").Mood(1.2, Mood.Determined);
            // The ring stays hidden until 1.0, then grows, spins once and hops to HeldUp by 1.3,
            // just as the hold-up pose from 1.2 raises his hand.
            c.Of(ring).Hide(0).Show(1.0).Scale(1.0, 0).Hop(1.3, GuardPlace + HeldUp, height: 0.8).Scale(1.3, 1, Ease.OutBack)
                .Spin(1.0, 1.3, 1).Rock(1.3, 1.7, 12, times: 2);
            c.Of(puff).Scale(0, 0).Scale(0.3, 1, Ease.OutBack).Fade(0.3, 1).Fade(0.9, 0);
            c.Word(0.15, "TOOOT!", VanPlace + (2.9, 1.9), size: 0.8).Emit(1.3, Fx.Sparkles, GuardPlace + HeldUp);
        });
        rig.Play("arrive");
        return (root, rig);
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio, SpriteView shownLock)
    {
        var finale = stage.Rig("Finale").Off();
        var train = finale.Group("Van", VanPlace, scale: VanScale);
        train.Sprite(Art["van"]);
        var door = train.Sprite(Art["van-door"]);
        var rider = train.Bean(Cast.Teeble, (0, -1.08), 0.9);
        var shackle = finale.Sprite(Art["shackle"], LockPlace + ShackleAbove, scale: LockSize);
        var padlock = finale.Sprite(Art[Lock(Colours[0], Shapes[0])], LockPlace, scale: LockSize);
        var guard = finale.Bean(Cast.Teeble, GuardPlace, GuardSize);
        var puff = finale.Sprite(Art["puff"], VanPlace + (-3.6, 1.8), scale: 0.9);

        // What he finds on his ring once the van has gone: the right key, at last, held up for everyone to see.
        var fallen = GuardPlace + (2.8, 0);
        var raised = fallen + (1.3, 3.45);
        var found = guard.HandR.Group("Found", (0.1, 0.55));
        found.Sprite(Art["ring"], scale: 0.75);
        var keys = Enumerable.Range(0, KeyCount).Select(k =>
        {
            var angle = -360f / KeyCount * k;
            // Key 0 is at the top and drawn larger, because it is the one that turns into the
            // right key when the finale is shown.
            return found.Sprite(Art[Key(Colours[k], Shapes[(k + 1) % 3])], Vec2.Up.Rotated(angle) * 0.28f, scale: k == 0 ? 0.75 : 0.45, angle: angle);
        }).ToArray();
        finale.Object.WhenShown(() =>
        {
            // Read on showing and not while building, because the lock is dealt only when play
            // starts.
            padlock.Get<SpriteView>().Sprite = shownLock.Sprite;
            // Turns a name such as "lock-blue-star" into "key-blue-star", so Key and Lock have to
            // keep the same ending. With no lock sprite, the key keeps its starting picture.
            if (shownLock.Sprite is { } shown) keys[0].Get<SpriteView>().Sprite = Art[shown.Name.Replace("lock-", "key-", StringComparison.Ordinal)];
        });

        // The right key: the padlock drops, the door slides, and the guard makes his train after all.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(AllAboard));
            c.Of(found).Hide(0);
            c.Of(shackle).MoveY(0, LockPlace.Y + ShackleAbove.Y).MoveY(0.15, LockPlace.Y + ShackleAbove.Y + 0.35, Ease.OutBack)
                .Hop(0.6, (2.3, -2.9), height: 0.6).Turn(0.6, 90);
            c.Of(padlock).Hop(0.6, (1.7, -3.0), height: 0.6).Turn(0.6, -25).Squash(0.6, 0.3).Squash(0.75, 0, Ease.OutBack);
            c.Of(door).MoveX(0.45, 0).MoveX(0.8, 1.55, Ease.OutBack);
            // The rider appears at 1.25, the moment the guard's hop ends and he is hidden. Being a
            // child of the van, the rider then leaves with it, while the guard belongs to the
            // finale and would stay behind.
            c.Of(rider).Hide(0).Show(1.25).Play(1.25, "wave").Mood(1.25, Mood.Joyful);
            c.Of(guard).Play(0, "cheer").Mood(0, Mood.Joyful).Wait(0.8).Hop(1.25, VanPlace + (0, -1.1), height: 1.2).Scale(1.25, 0.7).Hide(1.25);
            c.Of(train).Wait(1.5).MoveX(2.8, VanPlace.X + 9, Ease.InQuad);
            c.Of(puff).Show(1.4).Scale(1.4, 0).Scale(1.7, 1.2, Ease.OutBack).Move(2.8, VanPlace + (-1.6, 3.0)).Fade(2.2, 1).Fade(2.8, 0);
            c.Emit(0.6, Fx.Dust, (1.9, -3.0)).Word(0.1, "CLICK!", LockPlace + (1.9, 0.6), size: 0.8).Word(1.4, "ALL ABOARD!", (-2.6, 2.2));
        });

        // Still no key: the van leaves on time, its guard falls flat in its steam, and there on his ring, too late, is the right key.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(LeftBehind));
            c.Of(rider).Hide(0);
            c.Of(door).MoveX(0, 0);
            c.Of(train).Jiggle(0, 0.3, 0.05).Wait(0.3).MoveX(1.9, VanPlace.X + 9, Ease.InQuad);
            // The shackle and the padlock are not children of the van, so each needs its own move
            // with the van's start, end and easing, or it would be left hanging in the air.
            c.Of(shackle).Wait(0.3).MoveX(1.9, LockPlace.X + 9 * VanScale, Ease.InQuad);
            c.Of(padlock).Wait(0.3).MoveX(1.9, LockPlace.X + 9 * VanScale, Ease.InQuad);
            // The soot is set at 1.5, while the puff is swelling over the spot where he fell, so
            // the change happens within the steam.
            c.Of(guard).Play(0, "startle").Mood(0, Mood.Shocked).Play(0.4, "run").Mood(0.4, Mood.Scared).MoveX(1.05, fallen.X)
                .Play(1.05, "fall").Mood(1.05, Mood.Dizzy).Wait(1.3).Direct(1.5, bean => ((Bean)bean).IsSooty = true)
                .Play(1.8, "hold-up").Mood(1.8, Mood.Dizzy).Play(2.3, "dazed");
            c.Of(puff).Show(1.3).Move(1.3, fallen + (0, 1.3)).Scale(1.3, 0).Scale(1.55, 2.1, Ease.OutBack).Fade(1.8, 1).Fade(2.3, 0);
            c.Of(found).Pop(1.85).Rock(2.1, 2.8, 10, times: 2);
            c.Word(0.05, "TOOT TOOT!", (-0.6, 2.6), size: 0.8).Word(0.5, "WAIT!", (-3.6, 1.2), size: 0.8).Emit(1.2, Fx.Dust, fallen)
                .Emit(1.95, Fx.Sparkles, raised + (0, 0.9)).Word(2.0, "FOUND IT!", raised + (2.7, -0.4));
            c.Emit(2.3, Fx.Dazed, fallen + (0, 3.1));
        });
        return finale;
    }
}

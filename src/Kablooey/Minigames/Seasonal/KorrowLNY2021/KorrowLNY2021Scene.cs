/*
 * Sets out the street for the controller: Korrow walks right along the near pavement while the
 * parade comes left down the road. The controller moves both at one speed and plays the clips
 * named here, while the trigger boxes placed here, told apart by tag, let the walker part decide
 * between winning and losing. The parade's origin is the dragon's front and its parts trail off to
 * the right, so the tail, the gap, the hint and the click window are all measured from there. The
 * finale has its own Korrow and dragon, and takes their places from the live ones when it is
 * shown.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Lantern night, and Korrow needs the stall across the street. The dragon is not stopping for anybody.</summary>
public sealed class KorrowLNY2021Scene : MinigameScene<KorrowLNY2021Controller>
{
    /// <summary>
    /// From pavement to pavement is a climb of 3 units at walking speed. The parade goes at that
    /// same speed, so it moves on about 3 units meanwhile, which Gap must allow for on top of the
    /// turn.
    /// </summary>
    private const float WalkerSize = 1.25f, FarSize = 0.8f, Pavement = -2.85f, FarPavement = 0.15f, RoadMiddle = -0.6f;
    private const float DragonLength = 6.2f, Gap = 7, FloatWidth = 5, Floats = 3;

    /// <summary>
    /// The controller gets its time limit from the length of this walk, 10 units: about 2.9 seconds
    /// at speed 3.5 and 1.7 at 5.845. Moving either end therefore changes the clock too.
    /// </summary>
    private static readonly Vec2 Start = (-5.6, Pavement), End = (4.4, Pavement), ParadeStart = (-4, RoadMiddle);
    /// <summary>
    /// The tail sits 1.1 past the last place, at 5.7, inside DragonLength. Another segment needs a
    /// longer DragonLength, or the trigger box and the hint stop short of the drawn tail.
    /// </summary>
    private static readonly float[] SegmentPlaces = [1.3f, 2.4f, 3.5f, 4.6f];
    private static readonly Vec2 OnTheTail = (DragonLength - 0.35f, 0.3f);

    // How far the tail may be from Korrow, ahead of him or past him, for a click to be in time at every difficulty: he turns
    // before crossing, and the quicker he walks the further the dragon goes while he turns.
    private const float TailStillAhead = 1.6f, TailPast = 1.2f;

    private static readonly Sheet Art = Sheets.Get("KorrowLNY2021");
    private static readonly Sound Drums = Sfx.Gong.Volume(0.3).With(Sfx.Thud.Repeat(8, 0.25), 0.5).With(Sfx.Cymbal, 0.3, at: 1.0);
    /// <summary>
    /// The offsets follow the win clip, which starts this at 0: fireworks at 0.4 as the crackers
    /// show, the voice at 0.6 with the word. Retime both together.
    /// </summary>
    private static readonly Sound Lucky = Sfx.Coin.With(Sfx.Firework.Repeat(3, 0.2), 0.6, at: 0.4).With(BeanVoice.Middle.WooHoo, at: 0.6)
        .With(Sfx.CrowdCheer, 0.5, at: 0.8);
    private static readonly Sound Trampled = Sfx.Bonk.With(BeanVoice.Middle.Whoa, at: 0.1).With(Sfx.Gong, 0.6, at: 0.5)
        .With(Sfx.Dizzy, 0.6, at: 1.0).With(Sfx.Cymbal.Repeat(2, 0.5), 0.5, at: 1.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Dragon Crossing", SubTitle = "Korrow", Order = 57, UnlockLevel = 6, Price = 500,
        Event = ThemedEventTypes.LunarNewYear2021,
        InstructionsHeader = "Cross behind the dragon!", InstructionsSubtitle = "Click to cross the street",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override KorrowLNY2021Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["stall"], (3.3, FarPavement + 0.35), scale: 0.85);
        var audio = set.Stage.AddSound(Drums);
        audio.Loop = true;
        audio.Play();

        var walker = set.Field.Bean(Cast.Korrow, Start, WalkerSize).Hold(Art["phone"]);
        // The judge sits on the same object as the trigger box, so touching a box tagged Obstacle
        // or Goal reaches its OnEnter.
        walker.Object.With(new BoxCollider(0.6f, 0.5f) { IsTrigger = true }).With(new KorrowLNY2021Walker());
        walker.Mood = Mood.Happy;
        walker.Play("walk");
        // The controller asks for its own clip names, so these aliases must exist before its
        // setup. The turn's length also sets how far back the parade starts, and its end begins
        // the crossing.
        walker.Alias(KorrowLNY2021Controller.TurnAnimation, "startle", 0.4);
        walker.Alias(KorrowLNY2021Controller.WalkAwayAnimation, "run");
        // Size follows height, to look like distance: 1.25 on the near pavement, 1.025 halfway at
        // -1.35, and 0.8 on the far one.
        walker.Object.EachFrame(() =>
        {
            var away = Maths.Fraction(Pavement, FarPavement, walker.Object.Y);
            walker.Object.LocalScale = Vec3.One * Maths.Lerp(WalkerSize, FarSize, away);
        });
        // Centred 0.2 above FarPavement and 0.4 high, so its lower edge lies exactly on that line.
        // It is wide enough to meet him wherever along the street he crosses.
        set.Field.Group("Far pavement", (0, FarPavement + 0.2)).Tagged(Tags.Goal).Add(new BoxCollider(30, 0.4f) { IsTrigger = true });

        var parade = Parade(set.Field, ParadeStart);
        // The controller uses just the direction of this path, so the 10 is no stopping place; the
        // parade keeps going left beyond it.
        var paradeEnd = set.Field.Group("Parade end", ParadeStart - (10, 0));
        var finale = Finale(set.Stage, walker, parade);

        // The click belongs just behind the dragon, so the hand rides on the tip of its tail; it shows, pressing quickly, only
        // while a click would be in time, as a hand that pressed all along sent a stranger under the dragon at once.
        var hint = set.Field.Group("Hint");
        var hand = hint.Group("Hand");
        Hint.ClickFast(hand).UntilPressed();
        set.Field.EachFrame(() =>
        {
            hint.XY = parade.Object.XY + OnTheTail;
            hand.BranchHidden = !IsTimeToCross(parade.Object.X, walker.Object.X);
        });
        return new()
        {
            playerObject = new(walker, set.Field.Group("Walk start", Start), set.Field.Group("Walk end", End)),
            paradeObject = new(parade, set.Field.Group("Parade start", ParadeStart), paradeEnd),
            crossingVector = new(0, 1, 0),
            paradeAccelerationScale = 1.5f,
            onCharacterCrossing = () => walker.Mood = Mood.Determined,
            TitleAnim = hint,
            CutsceneAnimation = finale,
        };
    }

    /// <summary>
    /// Takes the end of the tail less Korrow's place: with the parade at -8 and him at -2.5 that is
    /// 0.7, in time. At the late limit of -1.2 the floats are still 7 - 1.2 = 5.8 to his right.
    /// </summary>
    private static bool IsTimeToCross(float paradeX, float walkerX) =>
        paradeX + DragonLength - walkerX is > -TailPast and < TailStillAhead;

    /// <summary>The dragon, a gap, then the drummers' floats: a click belongs in the gap.</summary>
    private static Skeleton Parade(SceneObject parent, Vec2 at)
    {
        var parade = parent.Rig("Parade", at);
        var dragon = Dragon(parade.Object);
        parade.Object.Group("Dragon body", (DragonLength / 2, -0.3)).Tagged(Tags.Obstacle)
            .Add(new BoxCollider(DragonLength, 1.1f) { IsTrigger = true });
        // The floats begin at 13.2 and, three at 5 units each, end at 28.2; their centres are
        // 15.7, 20.7 and 25.7. The single box below covers the same stretch, so nobody slips
        // between two floats.
        var floatsFrom = DragonLength + Gap;
        var floats = Array.ConvertAll(Enumerable.Range(0, (int)Floats).ToArray(),
            i => parade.Sprite(Art["float"], (floatsFrom + FloatWidth * (i + 0.5f), -0.15)));
        parade.Object.Group("Floats", (floatsFrom + FloatWidth * Floats / 2, -0.3)).Tagged(Tags.Obstacle)
            .Add(new BoxCollider(FloatWidth * Floats, 1.1f) { IsTrigger = true });

        void Wave(ClipWriter c, double seconds, double height)
        {
            // The phase grows with the index, so the movement ripples from head to tail. This
            // relies on Dragon returning its parts in that order.
            foreach (var (i, part) in dragon.Index()) c.Of(part).Bob(0, seconds, height, phase: i * 0.15);
            foreach (var (i, drum) in floats.Index()) c.Of(drum).Rock(0, seconds, 2, phase: i * 0.3);
        }
        parade.Cycle("Dance", 1, c => Wave(c, 1, 0.12));
        parade.Cycle(KorrowLNY2021Controller.ParadeRun, 0.5, c => Wave(c, 0.5, 0.2));
        parade.Play("Dance");
        return parade;
    }

    private static SceneObject[] Dragon(SceneObject parade)
    {
        var parts = new List<SceneObject> { parade.Sprite(Art["head"], (0, 0.1)) };
        foreach (var x in SegmentPlaces)
        {
            var segment = parade.Group("Segment", (x, 0));
            segment.Sprite(Art["legs"], (0, -0.55));
            segment.Sprite(Art["segment"]);
            parts.Add(segment);
        }
        var tail = parade.Group("Tail", (SegmentPlaces[^1] + 1.1, 0));
        tail.Sprite(Art["legs"], (-0.2, -0.55));
        tail.Sprite(Art["tail"]);
        parts.Add(tail);
        return [.. parts];
    }

    private static Skeleton Finale(SceneObject stage, Bean walker, Skeleton parade)
    {
        var finale = stage.Rig("Finale").Off();
        var dragon = finale.Group("Dragon", ParadeStart);
        var head = dragon.Sprite(Art["head"], (0, 0.1));
        foreach (var x in SegmentPlaces)
        {
            var segment = dragon.Group("Segment", (x, 0));
            segment.Sprite(Art["legs"], (0, -0.55));
            segment.Sprite(Art["segment"]);
        }
        dragon.Sprite(Art["tail"], (SegmentPlaces[^1] + 1.1, 0));
        var korrow = finale.Bean(Cast.Korrow, Start, WalkerSize);
        var envelope = korrow.HandR.Sprite(Art["envelope"], scale: 0.7).Off();
        var phone = finale.Sprite(Art["phone"], Start).Off();
        var crackers = finale.Sprite(Art["crackers"], (4.9, 1.6)).Off();
        var audio = finale.Object.AddSound();
        // Play can stop with Korrow anywhere, so his place and size are copied at the moment of
        // showing. The dragon needs X alone, as the parade never changes height.
        finale.Object.WhenShown(() =>
        {
            dragon.X = parade.Object.X;
            korrow.Object.Position = walker.Object.Position;
            korrow.Object.LocalScale = walker.Object.LocalScale;
            phone.Position = walker.Object.Position + new Vec3(0.3f, 0.9f, 0);
        });

        // Across in the gap, and there is a red envelope at the stall for the brave.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Lucky));
            c.Of(korrow).Play(0, "phew").Mood(0, Mood.Content).Play(0.5, "cheer").Mood(0.5, Mood.Joyful).Hop(0.8, (3.3, FarPavement), height: 0.5);
            c.Of(envelope).Pop(0.55);
            c.Of(head).Turn(0.3, -12).Turn(0.7, 8).Turn(1.1, 0);
            c.Of(crackers).Show(0.4).Shake(0.4, 2.6, 0.05);
            c.Emit(0.4, Fx.Sparks, (4.9, 1.2)).Emit(0.8, Fx.Sparks, (4.9, 1.6)).Emit(1.2, Fx.Confetti, (3.3, 2.0));
            c.Word(0.6, "LUCKY!", (0.6, 2.2));
        });

        // The dragon does not stop, and Korrow goes along with it, on top.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Trampled));
            // He lands at x 0, over the dragon, which the next line sets to reach from -1.2 to 5.
            // Both then travel 8 units left and finish at 2.8, so he ends up the same distance
            // behind its front.
            c.Of(korrow).Play(0, "startle").Mood(0, Mood.Shocked).Hop(0.45, (0, RoadMiddle + 0.7), height: 1.6).Spin(0, 0.45, 1)
                .Play(0.45, "dazed").Mood(0.45, Mood.Dizzy).Wait(0.6).MoveX(2.8, -8, Ease.InQuad);
            c.Of(dragon).Move(0, (-1.2, RoadMiddle)).MoveX(2.8, -9.2, Ease.InQuad).Bob(0, 2.8, 0.12, times: 5);
            c.Of(phone).Show(0.05).Hop(0.8, (1.6, Pavement + 0.1), height: 1.2).Spin(0.05, 0.8, 2);
            c.Word(0.05, "BONK!", (-1.6, 1.4)).Emit(0.05, Fx.Stars, (0, RoadMiddle + 0.4)).Word(1.4, "GONG!", (2.4, 1.8), size: 0.7);
        });
        return finale;
    }
}

/*
 * Builds a game of hammering nails into boards over a window, and wires it to a
 * TollopHalloweenController. Build makes all four boards hidden, and the controller later shows as
 * many as the difficulty needs; each nail takes its own clicks and reports to the controller,
 * which calls Struck back here for the effects. A callback on the field runs every frame to move
 * the hammer, the hint and Tollop's mood, sharing the swing value with Struck. Finale prepares one
 * hidden rig with both the winning and the losing clip.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Tollop boards up the window of the haunted house before its ghosts get out for the night.</summary>
public sealed class TollopHalloweenScene : MinigameScene<TollopHalloweenController>
{
    /// <summary>
    /// Distance of each nail from the middle of its board, used in play and in the finale so that
    /// the nails match.
    /// </summary>
    private const float NailReach = 2.2f;

    private static readonly Vec2 WindowPlace = (1.3, 0.2), TollopPlace = (-4.7, -3.3);

    /// <summary>Where a board may go, and its tilt: four places for at most three boards.</summary>
    private static readonly (Vec2 At, float Angle)[] BoardPlaces = [((1.3, 1.55), 7), ((1.3, 0.5), -5), ((1.3, -0.55), 6), ((1.3, -1.6), -7)];

    private static readonly Sheet Art = Sheets.Get("TollopHalloween");
    /// <summary>
    /// Picked by the nail's progress before the blow, 0 to 2, so the pitch climbs with each tap and
    /// the clink marks the one that finishes the nail.
    /// </summary>
    private static readonly Sound[] Blows = [Sfx.Hammer, Sfx.Hammer.Pitched(1.12), Sfx.Hammer.Pitched(1.25).With(Sfx.Clink, 0.6)];
    private static readonly Sound Swing = Sfx.Swish.Volume(0.4);
    /// <summary>
    /// Timed to the winning clip: the squish at 0.4 is the ghost hitting the planks, and the bonk
    /// at 1.5 goes with its word on screen.
    /// </summary>
    private static readonly Sound Bumps = Sfx.Thud.With(Sfx.Squish, at: 0.4).With(Sfx.Ghost.Pitched(1.3), 0.6, at: 0.6)
        .With(Sfx.Bonk, at: 1.5).With(BeanVoice.Middle.Laugh, at: 1.3).With(Sfx.TaDa, 0.6, at: 1.9);
    /// <summary>
    /// Timed to the losing clip, where the hammer reaches Tollop's head at 1.75, the moment of the
    /// bonk.
    /// </summary>
    private static readonly Sound Haunting = Sfx.WoodBreak.With(Sfx.Ghost, at: 0.3).With(BeanVoice.Middle.Scream, at: 0.6)
        .With(Sfx.Fall.Cut(0.5), 0.7, at: 1.2).With(Sfx.Bonk, at: 1.75).With(Sfx.Ghost.Pitched(0.8), 0.6, at: 2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Nailed It, Ghosts!", SubTitle = "Tollop", Order = 53, UnlockLevel = 4, Price = 400,
        Event = ThemedEventTypes.Halloween2021,
        InstructionsHeader = "Board up the window!", InstructionsSubtitle = "Click each nail three times",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override TollopHalloweenController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["window"], WindowPlace);
        Peepers(set.Scenery);

        var audio = set.Stage.AddSound();
        // All four places get a board, though the goals of 2, 4 and 6 nails show only one, two or
        // three of them, drawn at random.
        var boards = BoardPlaces.Select(place => Board(set.Field, place.At, place.Angle)).ToArray();
        var tollop = set.Field.Bean(Cast.Tollop, TollopPlace, scale: 1.15);
        tollop.Play("idle");
        var hammer = set.Field.Sprite(Art["hammer"]).Ordered(50);
        var hint = Hint.ClickFast(set.Field, (0, 0)).UntilPressed();

        TollopHalloweenController rules = null!;
        // Force of the last blow: Struck sets it to 1 and the frame callback lets it fall by 6 a
        // second, so it is gone after about a sixth of a second.
        var swing = 0f;
        var game = new TollopHalloweenController
        {
            difficultyTimeLimits = [5, 5, 6, 6, 7, 7],
            Boards = boards, Audio = audio, HammerSFX = Blows,
            WinSFX = Bumps, LoseSFX = Haunting,
            Struck = nail =>
            {
                swing = 1;
                Fx.Impact(set.Field, nail.Object.XY + (0, 0.2)).Sized(0.5);
                // Struck is raised before the nail counts the blow, so a progress of 2 here means
                // the third and last tap.
                if (nail.Progress == 2) Fx.Stars(set.Field, nail.Object.XY).Sized(0.5);
            },
            TitleAnim = hint.Object,
            CutsceneAnimation = Finale(set.Stage),
        };
        rules = game;

        // The hammer rides the pointer, lifts on a press and comes down on the release; Tollop eggs it on.
        var nails = new List<TollopHalloweenNail>();
        set.Field.EachFrame(() =>
        {
            var isPlaying = rules.TakesInput;
            hammer.Active = isPlaying;
            // Sounds on every press during play, whether or not a nail is under the pointer.
            if (isPlaying && Input.PointerPressed) audio.PlayOneShot(Swing);
            hammer.XY = set.Camera.PointerInWorld() + (0.25, 0.1);
            var lift = isPlaying && Input.PointerHeld ? 35 : 0;
            swing = Maths.MoveTowards(swing, 0, 6 * Clock.Delta);
            // The target is 35 degrees while held and 0 at rest, less up to 20 for a fresh blow,
            // so a released hammer dips towards -20 and recovers. Each frame closes 25 * Delta of
            // the gap, about 0.42 of it at 60 frames a second.
            hammer.LocalAngle = Maths.Lerp(hammer.LocalAngle, lift - 20 * swing, 25 * Clock.Delta);
            // With no loose nail left, the hint stays where it last was.
            if (FirstLoose(rules.Boards, nails) is { } next)
            {
                hint.Object.XY = next.Object.XY + (0.4, -0.6);
            }
            // The order sets the priority: straining shows only while swing is above 0.5, about a
            // twelfth of a second after a blow, and then the count of finished nails decides.
            tollop.Mood = swing > 0.5f ? Mood.Straining : rules.CompletedNails > 0 ? Mood.Determined : Mood.Worried;
        });
        return game;
    }

    /// <summary>The first nail still sticking out of a board in play, which the hint points at.</summary>
    private static TollopHalloweenNail? FirstLoose(SceneObject[] boards, List<TollopHalloweenNail> nails)
    {
        foreach (var board in boards)
        {
            // Hidden boards have loose nails too, so they must be skipped or the hint would point
            // at something the player can't see. The list passed in is only a buffer, reused to
            // spare an allocation each frame.
            if (board.Active && board.FindAllBelow(nails).Find(nail => !nail.IsComplete) is { } nail) return nail;
        }
        return null;
    }

    private static SceneObject Board(SceneObject field, Vec2 at, float angle)
    {
        var board = field.Group("Board", at, angle: angle);
        board.Sprite(Art["board"]);
        foreach (var x in (float[])[-NailReach, NailReach])
        {
            var nail = board.Group("Nail", (x, 0)).With(new BoxCollider(1, 0.8f) { IsTrigger = true, Offset = (0, 0.2f) });
            // The order matters, as the nail shows its stages by index, from 0 sticking out to 3
            // flush. Four sprites make three taps; another count would change the taps needed.
            var stages = Enumerable.Range(0, 4).Select(stage => nail.Sprite(Art[$"nail-{stage}"])).ToArray();
            nail.Add(new TollopHalloweenNail { Nails = stages });
        }

        // A board with a loose nail rattles as the ghosts push at it.
        var phase = at.Y * 3;
        var nails = new List<TollopHalloweenNail>();
        board.EachFrame(() =>
        {
            var loose = board.FindAllBelow(nails).Exists(nail => !nail.IsComplete);
            // Swings 1.5 degrees either side of the board's own tilt, so a board at 7 moves
            // between 5.5 and 8.5, and rests at exactly its tilt once both nails are in. The phase
            // comes from the board's height, which keeps the boards out of step.
            board.LocalAngle = angle + (loose ? MathF.Sin(Clock.Time * 9 + phase) * 1.5f : 0);
        });
        // ShowBoards draws only from inactive boards, so one left active here would be in play
        // from the start without being counted.
        board.Active = false;
        return board;
    }

    // Eyes in the dark behind the glass, drifting and blinking.
    private static void Peepers(SceneObject scenery)
    {
        // Each pair has its own period, so they drift out of step, and pulses twice in one drift.
        foreach (var (x, y, period) in (ReadOnlySpan<(double, double, double)>)[(-0.6, 1, 2.6), (2.9, -0.2, 3.1), (0.8, -1.3, 2.2)])
        {
            var eyes = scenery.Sprite(Art["eyes"], WindowPlace + (x, y), scale: 0.8).Bob((0.3, 0.15), period);
            eyes.Pulse(0.08, period / 2);
        }
    }

    private static Skeleton Finale(SceneObject stage)
    {
        // Both clips share these pieces, so each begins by hiding what belongs to the other: the
        // win hides the ghosts and the hammer, the loss the flattened ghost. All four boards
        // appear here, however many were in play.
        var finale = stage.Rig("Finale").Off();
        var boards = BoardPlaces.Select(place =>
        {
            var board = finale.Group("Board", place.At, angle: place.Angle);
            board.Sprite(Art["board"]);
            foreach (var x in (float[])[-NailReach, NailReach]) board.Sprite(Art["nail-3"], (x, 0));
            return board;
        }).ToArray();
        var tollop = finale.Bean(Cast.Tollop, TollopPlace, scale: 1.15);
        var squashed = finale.Sprite(Art["ghost-squashed"], WindowPlace + (0.4, 1.05));
        SceneObject[] ghosts = [.. Enumerable.Range(0, 3).Select(i => finale.Sprite(Art["ghost"], WindowPlace, scale: 0.9))];
        var hammer = finale.Sprite(Art["hammer"]);

        // A ghost comes for the window at full speed and flattens against the planks.
        finale.Clip(WinClip, 2.6, c =>
        {
            foreach (var ghost in ghosts) c.Of(ghost).Hide(0);
            c.Of(hammer).Hide(0);
            c.Of(squashed).Hide(0).Show(0.4).Scale(0.4, (0.4, 1.4)).Scale(0.55, (1.2, 0.8), Ease.OutBack).Wait(1.1).Fade(1.4, 0).Hide(1.4);
            // The top board takes the hit and gives the most, the second a little less; at 1.6 the
            // top one jolts again, just after the bonk.
            c.Of(boards[0]).Wait(0.4).Scale(0.5, (1.04, 1.2)).Scale(0.8, 1, Ease.OutBack).Wait(1.5).Shift(1.6, (0, 0.06)).Shift(1.8, (0, 0));
            c.Of(boards[1]).Wait(0.4).Scale(0.5, (1.03, 1.15)).Scale(0.8, 1, Ease.OutBack);
            c.Of(tollop).Play(0, "cheer").Mood(0, Mood.Joyful).Play(0.5, "startle").Mood(0.5, Mood.Surprised)
                .Play(1.2, "laugh").Mood(1.2, Mood.Joyful).Play(2, "proud").Mood(2, Mood.Smug);
            c.Word(0.45, "SQUISH!", (3.6, 2.6)).ShakeCamera(0.4, 0.1f).Emit(0.45, Fx.Dust, WindowPlace + (0, 1.4));
            c.Word(1.5, "BONK!", (3.8, 0.3)).Emit(1.5, Fx.Stars, WindowPlace + (0.5, 0.5)).Emit(2, Fx.Sparkles, TollopPlace + (0, 2.4));
        });

        // The loose planks blow off and the whole haunt pours out over him.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(squashed).Hide(0);
            foreach (var (i, board) in boards.Index())
            {
                // Even boards fly right and odd ones left. This agrees with the signs of their
                // tilts, so the first key makes each lean further the way it already does: 7
                // becomes 25 and -5 becomes -23.
                var side = i % 2 == 0 ? 1 : -1;
                c.Of(board).Turn(0, BoardPlaces[i].Angle + 18 * side).Wait(0.3)
                    .Hop(0.9, BoardPlaces[i].At + (4.5 * side, -5), height: 2).Spin(0.3, 0.9, side);
            }
            foreach (var (i, ghost) in ghosts.Index())
            {
                // The ghosts come out 0.1 seconds apart and fan out to the left and down, towards
                // Tollop. Dividing by 3.0 gives phases of 0, a third and two thirds; with a whole
                // 3 the result would be 0 for all, and they would circle in step.
                c.Of(ghost).Hide(0).Show(0.35 + 0.1 * i).Scale(0.35, 0.2).Scale(0.7, 0.9, Ease.OutBack)
                    .Move(0.8, WindowPlace + (-1.5 - i, 0.8 - i * 0.6), Ease.OutQuad).Orbit(0.8, 2.7, (0.8, 0.4), times: 1.5, phase: i / 3.0);
            }
            c.Of(tollop).Play(0, "panic").Mood(0, Mood.Scared).Play(0.55, "startle").Mood(0.55, Mood.Shocked)
                .Hop(0.9, TollopPlace + (-0.3, 0), height: 1.2).Play(1.1, "fall").Mood(1.1, Mood.KnockedOut);
            // Drops from above over 0.55 seconds with two turns, reaches his head at 1.75, and
            // bounces off to lie beside him at 2.3.
            c.Of(hammer).Hide(0).Show(1.2).Move(1.2, TollopPlace + (0.4, 5)).Move(1.75, TollopPlace + (0.2, 1.2), Ease.InQuad)
                .Spin(1.2, 1.75, 2).Hop(2.3, TollopPlace + (1.4, 0.2), height: 0.8);
            c.Word(0.5, "BOO!", (2.6, 2.6)).ShakeCamera(0.3, 0.15f).Emit(0.3, Fx.Debris, WindowPlace, color: Palette.Brown);
            c.Word(1.8, "BONK!", (-2.4, 0.4)).Emit(1.75, Fx.Dazed, TollopPlace + (0, 2.2));
        });
        return finale;
    }
}

/*
 * Builds the train carriage and the rider who must keep hold of its strap, and sets up the
 * controller that judges the holding. One looping rig rattles the straps, carriage and suitcase,
 * while the rider's three clips are played by the controller: tottering at the start, grabbing
 * when the button goes down, hanging on after that. The finale has its own rider and strap, so
 * RiderClips runs once for either rider. It borrows the sitter, suitcase, station sign and sound
 * source from the scene itself.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The stopping train into Kablooey Junction, standing room only, on a line famous for its bends.</summary>
public sealed class SafetyRailScene : MinigameScene<SafetyRailController>
{
    /// <summary>
    /// Rattle is the length in seconds of both the train's loop and the rider's hang-on loop, which
    /// keeps his swaying at the same pace as the straps. Give them different lengths and they drift
    /// apart.
    /// </summary>
    private const double RiderSize = 1.45, Floor = -3.2, RailY = 2.5, Rattle = 2.4;

    // Seconds from the start of play to take hold: enough for someone reading "hold" for the first time to reach the button.
    private const float TimeToTakeHold = 1.5f;

    /// <summary>
    /// Handle is relative to the strap, so it hangs at (1, 0.68) in the scene. Being a child of the
    /// strap, it swings when the strap turns, and the hand gripping it goes along.
    /// </summary>
    private static readonly Vec2 RiderPlace = (0.3, Floor), StrapPlace = (1, RailY), Handle = (0, -1.82);
    private static readonly Vec2 SitterPlace = (-4.35, Floor + 0.35), SuitcasePlace = (-5.4, RailY + 0.37);

    private static readonly Sheet Art = Sheets.Get("SafetyRail");
    private static readonly Sound Clatter = Sfx.TrainLoop.Volume(0.4);
    private static readonly Sound Jolt = Sfx.Clank.Volume(0.45).With(Sfx.Rattle, 0.4);
    private static readonly Sound Grab = Sfx.Squeak.Volume(0.5).With(Sfx.Pat, 0.6);
    private static readonly Sound Arrival = Sfx.Skid.With(BeanVoice.Deep.Whoa, at: 0.25).With(Sfx.ThudHeavy, 0.6, at: 1.15)
        .With(Sfx.DingDong, at: 1.5).With(BeanVoice.Deep.Phew, at: 1.9);
    /// <summary>
    /// The offsets match the fail clip, which plays this at 0: the thud at 0.8 is the landing in
    /// the lap, the bonk at 1.4 the suitcase.
    /// </summary>
    private static readonly Sound Tumble = BeanVoice.Deep.Eek.With(Sfx.Whoosh, at: 0.2).With(Sfx.Thud, at: 0.8)
        .With(BeanVoice.Middle.Gasp, at: 0.85).With(Sfx.Whistle.Pitched(1.4), 0.5, at: 1.05).With(Sfx.Bonk, at: 1.4).With(Sfx.Dizzy, at: 1.6);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Mind the Lurch", SubTitle = "Thrupp", Order = 51, UnlockLevel = 3, Price = 350,
        Event = ThemedEventTypes.DefaultPlatform,
        InstructionsHeader = "Hold on tight!", InstructionsSubtitle = "Hold the mouse button down and don't let go",
    };

    protected override SafetyRailController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        // Two sets of trees and poles start 8 apart. The poles move at 7 against the trees' 3,
        // which makes them look nearer. They are added before the carriage so that they pass
        // behind it.
        foreach (var x in (double[])[-7, 1])
        {
            set.Scenery.Sprite(Art["far-tree"], (x + 2.5, -0.2)).Drift(-3, edge: 8);
            set.Scenery.Sprite(Art["pole"], (x, -0.6)).Drift(-7, edge: 8);
        }
        // Stays off throughout play; the win clip shows it and slides it in from the right as the
        // train stops.
        var sign = set.Scenery.Sprite(Art["station-sign"], (9, -0.4)).Off();
        var carriage = set.Scenery.Sprite(Art["carriage"]);
        set.Scenery.Sprite(Art["seat"], SitterPlace + (-0.25, -0.35));
        var sitter = set.Scenery.Bean(Cast.Krimble, SitterPlace, scale: 1.05);
        sitter.Play("sit");
        set.Scenery.Sprite(Art["rail"], (0, RailY));
        var suitcase = set.Scenery.Sprite(Art["suitcase"], SuitcasePlace, scale: 0.7);
        var train = set.Scenery.Rig("Train");
        var straps = (double[])[-3.2, 4.6];
        // ToList matters: Select is lazy, and spares is walked again in the rattle loop below.
        // Without the list that second walk would create new, empty straps and rock those instead
        // of the visible ones.
        var spares = straps.Select(x => train.Group("Strap", (x, RailY))).ToList();
        foreach (var spare in spares) spare.Sprite(Art["strap"]);

        var audio = set.Stage.Group("Rails").AddSound(Clatter, 0.5f);
        var strap = set.Field.Group("Strap", StrapPlace);
        strap.Sprite(Art["strap"]);
        var handle = strap.Group("Handle", Handle);
        var rider = set.Field.Bean(Cast.Thrupp, RiderPlace, RiderSize);
        RiderClips(rider, handle);

        // Every bend throws the straps one way and then the other.
        train.Cycle("rattle", Rattle, c =>
        {
            foreach (var (i, spare) in spares.Index()) c.Of(spare).Rock(0, Rattle, 14, phase: 0.1 * i);
            // The rider's strap belongs to the field and not to the train group, but it is rocked
            // from this loop so that it keeps time with the spare ones.
            c.Of(strap).Rock(0, Rattle, 12);
            c.Of(carriage).Bob(0, Rattle, 0.02, times: 8);
            c.Of(suitcase).Bob(0, Rattle, 0.03, times: 4);
            // With a loop of 2.4 seconds the jolts fall at 0.6 and 1.8, and the camera shakes at
            // the same two moments.
            c.Cue(Rattle * 0.25, () => audio.PlayOneShot(Jolt)).Cue(Rattle * 0.75, () => audio.PlayOneShot(Jolt));
            c.ShakeCamera(Rattle * 0.25, 0.05f).ShakeCamera(Rattle * 0.75, 0.05f);
        }).Play("rattle");

        // The three animation names must match those in RiderClips. The grace covers only the
        // first grab and a return from the pause: letting go later fails at once, because the
        // controller then sets its timer straight to the full period.
        var game = new SafetyRailController
        {
            difficultyTimeLimits = [4, 4, 4.5f, 4.5f, 5, 5],
            gracePeriod = TimeToTakeHold,
            playerObject = rider,
            playerStartAnimation = "totter", playerGrabAnimation = "grab", playerHoldAnimation = "hang-on",
            TitleAnim = Hint.Hold(set.Field, StrapPlace + Handle + (0.6, -0.5)).Object,
            CutsceneAnimation = Finale(set.Stage, sign, sitter, suitcase, audio),
        };
        rider.Object.EachFrame(() =>
        {
            // Starts the clatter with play and restarts it whenever it has stopped, until the game
            // is over. From then on the ending's sounds have this source to themselves.
            if (game.HasStarted && !audio.IsPlaying && !game.GameOver) audio.Play();
            if (Input.PointerPressed && game.TakesInput) audio.PlayOneShot(Grab);
        });
        return game;
    }

    private static void RiderClips(Bean rider, SceneObject handle)
    {
        rider.Cycle("totter", 0.9, c =>
        {
            // Frees the right hand, which otherwise would keep to the strap instead of following
            // the waving moves below.
            c.Self.Tell(0, bean => bean.GripR = null);
            c.Mood(0, Mood.Worried).Feet(0, (0.55, 0.12), 14);
            c.HandR.Move(0, (1.2, 1.5)).Move(0.45, (0.95, 2.3), Ease.InOutSine).Move(0.9, (1.2, 1.5), Ease.InOutSine);
            c.HandL.Move(0, (-0.9, 2.2)).Move(0.45, (-1.25, 1.4), Ease.InOutSine).Move(0.9, (-0.9, 2.2), Ease.InOutSine);
            c.Body.Rock(0, 0.9, 9).Bob(0, 0.9, -0.03, 2);
        });
        rider.Clip("grab", 0.3, c =>
        {
            // The hand takes the handle slightly after the clip begins, at the bottom of the
            // squash, so that he seems to reach for it first. The clip lasts 0.3 seconds, and its
            // completion moves the controller on to the hang-on loop.
            c.Self.Tell(0.08, bean => bean.GripR = handle);
            c.Mood(0, Mood.Determined);
            c.Body.Squash(0, 0).Squash(0.08, -0.1).Squash(0.3, 0, Ease.OutBack);
            c.HandL.Move(0, (-0.8, 1.2));
        });
        rider.Cycle("hang-on", Rattle, c =>
        {
            // The grip is set here as well as in the grab, because the finale goes straight into
            // this loop with a rider who has never played the grab.
            c.Self.Tell(0, bean => bean.GripR = handle);
            c.Mood(0, Mood.Determined).Feet(0, (0.5, 0.12), 8);
            c.Body.Rock(0, Rattle, 7).Bob(0, Rattle, -0.03, 4);
            c.HandL.Move(0, (-0.85, 1.15)).Sway(0, Rattle, 0.12, 2);
            c.FootL.Rock(0, Rattle, 14, 2);
        });
    }

    private static Skeleton Finale(SceneObject stage, SceneObject sign, Bean sitter, SceneObject suitcase, SoundSource audio)
    {
        // Both endings are clips on this one rig, so anything they share must be put in its
        // starting state by the clip that uses it.
        var finale = stage.Rig("Finale").Off();
        var strap = finale.Group("Strap", StrapPlace);
        strap.Sprite(Art["strap"]);
        var handle = strap.Group("Handle", Handle);
        var rider = finale.Bean(Cast.Thrupp, RiderPlace, RiderSize);
        RiderClips(rider, handle);

        // The brakes go on: the rider is blown out flat like a flag, but never lets go.
        finale.Clip(WinClip, 2.6, c =>
        {
            // He hangs on from the first frame and the grip is given again with the proud pose, so
            // the hand stays on the strap to the end.
            c.Of(rider).Play(0, "hang-on").Tell(0, bean => bean.GripR = handle).Mood(0.2, Mood.Shocked).Mood(1.3, Mood.Smug)
                .Play(1.3, "proud").Tell(1.3, bean => bean.GripR = handle);
            // He is flung out to 48 by 0.3 while the strap goes to 38. Both hold there while the
            // brakes are on, swing back a little past upright, and come to rest at 1.6 and 1.8.
            c.Of(rider.Object).Turn(0, 0).Turn(0.3, 48, Ease.OutQuad).Shake(0.3, 1.1, 0.03).Turn(1.3, -6, Ease.OutBack).Turn(1.6, 0);
            c.Of(strap).Turn(0, 0).Turn(0.3, 38, Ease.OutQuad).Wait(1.1).Turn(1.4, -10, Ease.OutBack).Turn(1.8, 0);
            // The suitcase has been bobbing with the train, so its place is stated again to give
            // the flight a fixed start.
            c.Of(suitcase).Move(0, SuitcasePlace).Hop(0.8, (7.5, Floor + 0.5), height: 0.8).Spin(0.3, 0.8, 0.8);
            c.Of(sitter).Play(0, "startle").Mood(0, Mood.Shocked).Play(1.2, "clap").Mood(1.2, Mood.Joyful);
            c.Of(sign).Show(0).Move(0, (9, -0.4)).Move(1.2, (-0.1, -0.4), Ease.OutBack);
            c.Word(0.2, "SCREECH!", (-2.2, 1.2)).ShakeCamera(0.2).ShakeCamera(1.15);
            c.Emit(0.3, Fx.SpeedLines, (-1.5, -0.5), seconds: 0.8).Emit(1.5, Fx.Sparkles, (-0.1, 0.6));
            c.Sound(0, audio, Arrival);
        });

        // Thrown down the carriage into a stranger's lap, and then the luggage arrives.
        finale.Clip(FailClip, 2.5, c =>
        {
            // Letting go comes first: with the grip still set, his hand would stay tied to the
            // strap while his body flies down the carriage.
            c.Of(rider).Play(0, "panic").Tell(0, bean => bean.GripR = null).Play(0.8, "sit").Mood(0.8, Mood.Shocked)
                .Play(1.45, "dazed").Mood(1.45, Mood.Dizzy);
            c.Of(rider.Object).Move(0, RiderPlace).Hop(0.8, SitterPlace + (0.35, 0.65), height: 1.2).Turn(0, 0).Turn(0.4, 30).Turn(0.8, 0);
            c.Of(sitter).Play(0.8, "startle").Mood(0.8, Mood.Shocked).Play(1.5, "sulk").Mood(1.5, Mood.Angry);
            // Waits on the rack until 0.95, after he has landed at 0.8. It comes down at (-4,
            // 0.5), above his head, at 1.4, then bounces to the floor beside the seat by 1.8.
            c.Of(suitcase).Move(0, SuitcasePlace).Wait(0.95).Hop(1.4, SitterPlace + (0.35, 3.35), height: 0.7).Spin(0.95, 1.4, 1)
                .Hop(1.8, SitterPlace + (1.8, -0.2), height: 0.8);
            c.Word(0.8, "OOF!", (-1.6, 0.6)).Word(1.4, "BONK!", (-2, 2)).Emit(1.42, Fx.Stars, SitterPlace + (0.35, 3.1));
            c.Emit(0.3, Fx.SpeedLines, (-1, -0.5), seconds: 0.4);
            c.Sound(0, audio, Tumble);
        });
        return finale;
    }
}

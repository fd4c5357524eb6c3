/*
 * Builds the flight over the bay and wires it to a Wemble2Controller. Build places the clouds, two
 * gulls and the flier, and takes the ending from Wemble2Finale. Flier nests three groups so that
 * movement, tumble and lean each have their own transform. Its frame callback only dresses up what
 * Wemble2Player decides, with spin, tilt, sound and mood.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Wemble is late for the seaside train and takes the short cut over the bay, by daisy.</summary>
public sealed class Wemble2Scene : MinigameScene<Wemble2Controller>
{
    private const float GullSpeed = 3.5f, IdleSpin = 420, FullSpin = 1500;

    private static readonly Vec2 TakeOff = (-4.2, 1.9), GullHeights = (-2.3, 2.2), Middle = (0, -0.72);

    private static readonly Sheet Art = Sheets.Get("Wemble2");
    private static readonly Sound Feathers = Sfx.Punch.With(Sfx.Squawk).With(Sfx.Fall.Cut(0.7), 0.6, at: 0.2);
    /// <summary>
    /// Offsets follow the winning clip: the sigh comes just after the landing at 0.6, the squawks
    /// as the commuters pop up at 1.75, and the last cry with her fright at 2.15.
    /// </summary>
    private static readonly Sound Arrival = Sfx.TrainToot.With(Sfx.StepSoft, at: 0.6).With(Sfx.Steam, 0.6, at: 0.9)
        .With(BeanVoice.High.Phew, at: 0.65)
        .With(Sfx.Squawk.Repeat(4, 0.1, 1), 0.7, at: 1.75).With(BeanVoice.High.UhOh, at: 2.15);
    /// <summary>
    /// Starts 0.2 seconds into the losing clip, so the squawk at 0.95 is heard at 1.15, as the gull
    /// reaches the daisy.
    /// </summary>
    private static readonly Sound Landing = Sfx.ThudHeavy.With(Sfx.Pop, at: 0.6).With(Sfx.Squawk, at: 0.95).With(BeanVoice.High.Grumble, at: 1.3)
        .With(Sfx.TrainWhistle, 0.6, at: 1.6);
    private static readonly Sound Rotor = Sfx.PropellerLoop, Doors = Sfx.DingDong;
    private static readonly Sound Rush = Sfx.WhooshBig.With(Sfx.Spin).With(BeanVoice.High.Whoa, 0.7);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Whoopsie Daisy", SubTitle = "Wemble", Order = 25, UnlockLevel = 3, Price = 350,
        InstructionsHeader = "Dodge the gulls!", InstructionsSubtitle = "Hold the mouse button to rise, let go to fall",
        RequiredAccessibilities = [],
    };

    protected override Wemble2Controller Build(Set set)
    {
        set.Field.Sprite(Art["backdrop"]);
        set.Field.Sprite(Art["yacht"], (1.9, -2.85)).Bob((0.7, 0), 14).Sway(4);
        // Smaller clouds go slower, which makes them look farther off.
        Cloud(set.Field, (-2, 2.2), scale: 0.7, speed: 0.7f);
        Cloud(set.Field, (4, 0.2), scale: 0.55, speed: 0.5f);
        Cloud(set.Field, (2, 1.4), scale: 1.1, speed: 1.4f);
        var flier = Flier(set.Field);

        // The first gull flies high, so that merely holding the button does not win.
        Gull(set.Field, (4.6, 1.8));
        // Starts 7 units behind the first, which is two seconds at the lowest difficulty's 3.5
        // units a second.
        Gull(set.Field, (11.6, Rng.Range(GullHeights.X, GullHeights.Y)));

        return new()
        {
            difficultyTimeLimits = [6, 6, 6, 6, 6, 6],
            MainCamera = set.Camera, Player = flier,
            TitleAnim = Hint.Hold(set.Field, (-2.4, 0.9)).UntilPressed().Object,
            CutsceneAnimation = Wemble2Finale.Build(set.Stage, Art),
            Audio = set.Stage.AddSound(), GullHitSFX = Feathers, DoorChimeSFX = Doors, HardLandingSFX = Landing,
            TrainRushSFX = Rush, TrainWinSFX = Arrival,
        };
    }

    /// <summary>
    /// The collider goes on before the behaviour, whose OnCreate looks it up to scroll by.
    /// </summary>
    private static void Cloud(SceneObject field, Vec2 at, double scale, float speed) =>
        field.Sprite(Art["cloud"], at, scale).With(new BoxCollider(Art["cloud"].Bounds) { IsTrigger = true })
            .Add(new Wemble2Cloud { Speed = speed });

    private static void Gull(SceneObject field, Vec2 at) => Wemble2Finale.Gull(field, at, Art)
        .With(new BoxCollider(1.5f, 0.4f) { IsTrigger = true })
        .Add(new Wemble2Bird { Speed = GullSpeed, MinMaxHeight = GullHeights });

    private static Wemble2Player Flier(SceneObject field)
    {
        var rig = field.Rig("Flier", TakeOff);
        // The hit clip spins and throws this group and leaves the rig alone, whose height belongs
        // to Wemble2Player. Placed at Middle, it turns about the centre of the figure, where the
        // collider also sits.
        var tumbler = rig.Group("Tumbler", Middle);
        var lean = tumbler.Group("Lean");
        var (daisy, petals) = Wemble2Finale.Daisy(lean, (0.52, 0.35), Art);
        var wemble = lean.Bean(Cast.Wemble, (0, -0.85), scale: 0.66);
        wemble.HasShadow = false;
        wemble.GripR = daisy;
        wemble.Play("float");
        // The loss is declared when this clip completes, so its length is also the delay between
        // hit and ending.
        rig.Clip(Wemble2Player.HitClip, 0.9, c =>
        {
            c.Of(tumbler).Jiggle(0, 0.3).Spin(0.1, 0.9, 2).Wait(0.1).Hop(0.9, (-0.8, -7.5), height: 2.4);
            c.Of(wemble).Play(0, "fall").Mood(0, Mood.KnockedOut);
            c.Emit(0, Fx.Debris, Middle, color: Color.White).Emit(0, Fx.Impact, Middle).Word(0, "SQUAWK!", (2, -0.6)).ShakeCamera(0);
        });

        // The tag is what Wemble2Bird looks for, and it then gets the player from the same object,
        // so both must stay on the rig.
        var player = rig.Object.Tagged(Tags.Player).With(new CircleCollider(0.48f) { IsTrigger = true, Offset = Middle })
            .Add(new Wemble2Player { Gravity = 3, RiseAccel = 7 });
        var whirr = rig.Object.AddPlayingSound(Rotor);
        var effort = 0f;
        rig.Object.EachFrame(() =>
        {
            var isLifting = Input.PointerHeld && player.Controller.TakesInput && !player.Dead;
            // Takes a tenth of a second to go from rest to full, so spin, lean and sound swell
            // instead of jumping.
            effort = Maths.MoveTowards(effort, isLifting ? 1 : 0, 10 * Clock.Delta);
            // Half effort gives 960 degrees a second. The remainder keeps the angle from growing
            // without end.
            petals.LocalAngle = (petals.LocalAngle + Maths.Lerp(IdleSpin, FullSpin, effort) * Clock.Delta) % 360;
            lean.LocalAngle = -10 * effort;
            (whirr.Volume, whirr.Pitch) = (player.Controller.IsPlaying ? 0.15f + 0.4f * effort : 0, 0.8f + 0.6f * effort);
            // Skipped once she is hit, or it would overwrite the knocked-out face set by the clip.
            if (!player.Dead) wemble.Mood = isLifting ? Mood.Determined : player.YVel > 2 ? Mood.Shocked : Mood.Happy;
        });
        return player;
    }
}

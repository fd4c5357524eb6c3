/*
 * Sets up the platform, the gap with its lurker, the carriage and three walkers, then hands them
 * to the controller. Each commuter exists twice: a walker in the field, run by TrainBeanBeahviour,
 * and a passenger in the carriage that stays switched off until Board sees its walker Safe. Door,
 * Depart and Feast only prepare clips, which the controller plays at the end: the doors first and
 * then the train on a win, the feast on a loss. Sounds and clips are matched by their times, so
 * they have to be changed together.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Three commuters with their eyes on their phones, and the thing that lives in the gap.</summary>
public sealed class TrainJumpScene : MinigameScene<TrainJumpSceneController>
{
    private const double Floor = -1.5, BeanSize = 0.88, GapMiddle = 2.67;

    private const float WheelRadius = 0.46f;

    /// <summary>Behind a falling bean, which is itself behind the platform.</summary>
    private const double LairDepth = 0.3;

    private static readonly CastMember[] Commuters = [Cast.Wibbet, Cast.Wrenna, Cast.Vemmet];
    /// <summary>
    /// In the order of Commuters. The first and the last stand almost on the same spot, 5.35 and
    /// 5.3.
    /// </summary>
    private static readonly double[] Seats = [5.35, 4.3, 5.3];
    /// <summary>
    /// Steep at both ends: half the height is reached at 0.12 and kept until 0.88, so a bean is
    /// well off the ground for about three quarters of its jump.
    /// </summary>
    private static readonly Curve Arc = Curve.Smooth((0, 0), (0.12, 0.5), (0.5, 1), (0.88, 0.5), (1, 0));

    private static readonly Sheet Art = Sheets.Get("TrainJump");
    private static readonly Sound Hop = Sfx.Jump, Aboard = Sfx.Ding, Squeeze = Sfx.Steam.Cut(0.3).Then(Sfx.Squish);
    private static readonly Sound Plummet = BeanVoice.High.Eek.With(Sfx.Fall.Cut(0.6)).With(Sfx.Gulp, at: 0.65);
    /// <summary>
    /// Starts with the train's clip, so the sigh at 1.4 comes just before the monster turns sad at
    /// 1.45.
    /// </summary>
    private static readonly Sound Departure = Sfx.TrainToot.With(Sfx.TrainChuff.Repeat(5, 0.2), at: 0.2).With(Sfx.TummyRumble, at: 1.1)
        .With(BeanVoice.Deep.Aww, at: 1.4);
    /// <summary>
    /// Follows the fail clip: the burp at 0.55 goes with the word, the shutter at 1.5 with the
    /// flash.
    /// </summary>
    private static readonly Sound Selfie = Sfx.SlideUp.With(Sfx.Burp, at: 0.55).With(Sfx.Shutter, at: 1.5).With(BeanVoice.Deep.Giggle, at: 1.6);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Gap Year", SubTitle = "Wibbet", Order = 19, UnlockLevel = 1, Price = 250,
        InstructionsHeader = "Jump the gap!", InstructionsSubtitle = "Click as each one reaches the stripes",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override TrainJumpSceneController Build(Set set)
    {
        var audio = set.Stage.AddSound();
        set.Scenery.Ordered(-1).Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["hanging-sign"], (-0.2, 3.6)).Sway(1.5, 3);
        var lurker = set.Field.Group("Lair", (GapMiddle, -3, LairDepth));
        lurker.Sprite(Art["lurker"]).Bob((0, 0.1), 1.3).Sway(5, 2.1);
        set.Field.Sprite(Art["platform"]);

        // The carriage is in two halves, with the walkers drawn between them.
        var train = set.Field.Rig("Train");
        var carriage = train.Group("Carriage");
        carriage.Sprite(Art["inside"]);
        Bean[] passengers = [.. Commuters.Select((member, i) => carriage.Bean(member, (Seats[i], Floor), BeanSize).Off())];
        // Index 1 comes right after the picture of the inside, which puts the last passenger
        // behind the first, whose seat it nearly shares.
        passengers[^1].Object.SiblingIndex = 1;
        Skeleton[] doors = [Door(carriage, 3.7, 1), Door(carriage, 5.9, -1)];
        carriage.Sprite(Art["carriage"]).Ordered(2);
        foreach (var x in (double[])[4.3, 5.7])
        {
            var wheel = carriage.Sprite(Art["wheel"], (x, -2.72));
            // Rolling without slipping: distance over radius gives the angle in radians, and the
            // minus turns the wheel clockwise as the carriage moves right. The 4.2 units of the
            // departure make 4.2 / 0.46 = 9.13 radians, about 523 degrees.
            wheel.EachFrame(() => wheel.LocalAngle = -carriage.X / WheelRadius * Maths.ToDegrees);
        }
        // The doors take 0.4 s to close, and the controller waits just as long before the train's
        // clip, so the squeeze and the departure start together.
        doors[0].Completed += () => Array.ForEach(passengers, passenger => passenger.Play("squashed"));

        // Only the first walker keeps its place. The -9 of the others lasts until StartGameState
        // spaces them out behind it.
        TrainBeanBeahviour[] beans = [.. Commuters.Select((member, i) => Walker(set.Field, member, i == 0 ? -5 : -9))];
        foreach (var (walker, passenger) in beans.Zip(passengers)) Board(walker, passenger, audio);
        Depart(train, carriage, lurker, audio);

        return new()
        {
            difficultyTimeLimits = [9, 7, 5.8f, 5.3f, 5, 4.4f],
            Beans = beans, Doors = doors, Train = train,
            TitleAnim = Hint.Mouse(set.Field, (0.9, -2.75)).Object, CutsceneAnimation = Feast(set.Field, lurker, audio),
            Audio = audio, JumpAudio = set.Stage.AddSound(Hop), TrainSFX = Departure, FailSFX = Plummet,
        };
    }

    private static TrainBeanBeahviour Walker(SceneObject field, CastMember member, double x)
    {
        // A sibling of the walker and not its child, so it stays on the floor during a jump. The
        // behaviour moves its X and has to switch it off separately.
        var shadow = field.Sprite(Art["shadow"], (x, Floor));
        var walker = field.Group(member.Name, (x, Floor));
        var bean = walker.Bean(member, scale: BeanSize).Hold(Art["phone"], angle: -15);
        bean.HasShadow = false;
        // Keeps the stock walk under a second name before the next statement redefines "walk", the
        // name the behaviour plays; the new cycle is built on it.
        bean.Alias("stroll", "walk");
        bean.Cycle("walk", 0.9, c => c.Like("stroll").Glance(0, (1, -0.3)).HandR.Move(0, (1.05, 1.2)));
        // The held phone goes as the loose one below is shown. The shift of 0.42 brings a bean
        // that falls at 2.25 to about the middle of the gap, 2.67, and the narrowing helps it fit.
        bean.Clip("negative_fall", 0.6, c => c.Like("fall").Cue(0, () => bean.Hold(null)).Root.Shift(0.15, (0.42, 0)).Scale(0.3, (0.7, 1.15)));
        bean.Clip("negative_look_01", 2.6, c => c.Like("shiver", times: 4).Mood(0, Mood.Shocked));

        var phone = walker.Sprite(Art["phone"], (0.6, 2.4)).Spin(540).Off();
        var behaviour = walker.Add(new TrainBeanBeahviour
        {
            Phone = phone, Shadow = shadow, JumpCurve = Arc, WalkSpeed = 1.85f, JumpHeight = 1.15f, FallSpeed = 7,
        });
        walker.EachFrame(() =>
        {
            // Stops once the bean is lost or aboard, so that the shocked mood of
            // "negative_look_01" can last.
            if (behaviour.IsOnItsWay) bean.Mood = behaviour.CurrentState == TrainBeanBeahviour.State.Jumping ? Mood.Surprised : Mood.Normal;
        });
        return behaviour;
    }

    /// <summary>A walker vanishes as it boards; its double takes its place in the carriage.</summary>
    private static void Board(TrainBeanBeahviour walker, Bean passenger, SoundSource audio)
    {
        var squeezedUp = passenger.Shape == BodyShape.Tall ? 0.75 : -0.1;
        passenger.Clip("squashed", 2, c =>
        {
            c.Mood(0, Mood.Joyful).Hands(0, (0.6, 1.7));
            c.Hat.Scale(0.15, (1.1, 0.35));
            c.Root.Scale(0.1, (0.85, 1)).Shift(0.15, (0, squeezedUp)).Jiggle(0.1, 0.6);
        });
        // Hooked to the carriage because the passenger starts switched off and could not wait for
        // its walker by itself.
        passenger.Object.Parent!.EachFrame(() =>
        {
            if (walker.CurrentState == TrainBeanBeahviour.State.Failure) passenger.Mood = Mood.Shocked;
            // An active passenger has already taken over, so the swap and its ding happen once.
            if (passenger.Object.Active || walker.CurrentState != TrainBeanBeahviour.State.Safe) return;
            // Read before XY is overwritten, since it is where the passenger then slides to from
            // the walker's spot.
            var seat = passenger.Object.Position;
            passenger.Object.XY = walker.Object.XY;
            passenger.Object.Active = true;
            passenger.Object.MoveTo(seat, 0.3);
            passenger.Mood = Mood.Happy;
            audio.PlayOneShot(Aboard, 0.6f);
        });
    }

    private static Skeleton Door(SceneObject carriage, double hinge, int side)
    {
        var door = carriage.Rig("Door", (hinge, Floor)).Off();
        var leaf = door.Group("Leaf");
        // The mirroring sits on the picture and not on the leaf, because the clip scales the leaf
        // to 1 and would undo it there.
        leaf.Sprite(Art["door"]).LocalScale = (side, 1);
        return door.Clip(WinClip, 0.4, c => c.Of(leaf).Scale(0, (0.05, 1)).Scale(0.4, 1, Ease.InQuad));
    }

    // The train pulls out and leaves it with knife, fork and no dinner.
    private static void Depart(Skeleton train, SceneObject carriage, SceneObject lurker, SoundSource audio)
    {
        // A child of the train and not of the carriage, so it stays behind in the gap when the
        // carriage leaves.
        var monster = train.Sprite(Art["monster-hungry"], (4.2, -6.5, LairDepth)).Off();
        train.Clip(WinClip, 2.3, c =>
        {
            c.Of(carriage).MoveX(0.35, -0.15).MoveX(1.3, 4.2, Ease.InQuad).Bob(0, 1.3, 0.03, times: 6);
            // The lurker has sunk out of the way by 0.7, when the hungry monster is shown in its
            // place.
            c.Of(lurker).Wait(0.5).MoveY(0.7, -4.5);
            c.Of(monster).Show(0.7).Wait(0.8).MoveY(1.15, -1.5, Ease.OutBack).Swap(1.45, Art["monster-sad"]).Jiggle(1.45, 2.3, 0.06, 4);
            c.Sound(0, audio, Squeeze).Word(0.1, "TOOT!", (1.3, 0.4), size: 0.85).Emit(0.3, Fx.Puff, (3.6, -2.6))
                .Emit(1.45, Fx.Sweat, (4.2, -0.4));
        });
    }

    // It comes up for a photograph with its new phone.
    private static Skeleton Feast(SceneObject field, SceneObject lurker, SoundSource audio)
    {
        var feast = field.Rig("Feast").Off();
        var monster = feast.Sprite(Art["monster-full"], (GapMiddle, -5.5)).Ordered(3);
        var phone = monster.Sprite(Art["selfie"], (-0.75, 0));
        return feast.Clip(FailClip, 2.6, c =>
        {
            c.Of(lurker).Hide(0);
            // It comes up through the gap at about half its width and broadens only after 0.2,
            // near the end of the rise.
            c.Of(monster).Scale(0, (0.45, 1)).MoveY(0.45, -0.9, Ease.OutBack).Scale(0.2, (0.5, 1)).Scale(0.5, 1, Ease.OutBack)
                .Jiggle(0.55, 1.1, 0.15).Wait(1.1).Turn(1.35, 6);
            c.Of(phone).Pop(1.05).Rock(1.05, 2.6, 4, times: 2);
            c.Sound(0, audio, Selfie).ShakeCamera(0.55).Word(0.55, "BURP!", (4.7, 1.5), size: 0.8)
                .Emit(0.55, Fx.Puff, (2.5, -0.9), size: 0.7, color: Palette.Green);
            c.Emit(1.5, Fx.Impact, (0.7, 0.7)).Emit(1.7, Fx.Hearts, (0.7, 1.1));
        });
    }
}

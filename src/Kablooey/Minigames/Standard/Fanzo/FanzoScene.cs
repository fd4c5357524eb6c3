namespace Kablooey.Minigames.Standard;

/// <summary>Captain Fanzo's dinghy has sprung a leak within sight of Treasure Island, and the locals have their napkins on.</summary>
public sealed class FanzoScene : MinigameScene<FanzoSceneController>
{
    // The clip is as long as the stroke that gives full speed: 0.6 s is 460 px.
    private const double StrokeSeconds = 0.6;
    private const double OarBack = 32, OarForward = -42, Size = 1.25;
    private const float SeaLevel = -1.85f, WaveLength = 1.6f, BuoySpacing = 10;

    /// <summary>
    /// Mooring is a place in the field, but Seat is measured from the hull and Cross from the
    /// island.
    /// </summary>
    private static readonly Vec2 Mooring = (-1.6, -1.6), Seat = (-0.55, 0.2), Cross = (-1.9, -0.62);
    private static readonly Vec2[] Shoal = [(-3, -2.75), (-4.3, -2.4), (-5.4, -2.9)];

    private static readonly Sheet Art = Sheets.Get("Fanzo");
    private static readonly Sound Dip = Sfx.SplashSmall.With(BeanVoice.Low.Hup, 0.5), Pull = Sfx.Splash.Cut(0.4).With(Sfx.Creak.Cut(0.3), 0.5);
    /// <summary>
    /// The offsets follow the landing clip in Ashore: the boing at 1.3 leads the leap at 1.4, and
    /// the digging at 1.85 leads the landing at 1.95.
    /// </summary>
    private static readonly Sound Beached = BeanVoice.Low.WooHoo.With(Sfx.Scrape, at: 0.9).With(Sfx.Boing, at: 1.3).With(Sfx.Dig, at: 1.85)
        .With(Sfx.Coins, at: 2.1).With(Sfx.TaDa, at: 2.2);
    private static readonly Sound Leak = Sfx.WaterLoop, Sunk = Sfx.Glug.With(BeanVoice.Low.UhOh).With(Sfx.Bubbles, at: 0.8);
    /// <summary>
    /// Timed to the clip in Overboard: the big splash at 1.1 meets the one emitted there, and the
    /// spit at 1.65 meets the leftovers flying out.
    /// </summary>
    private static readonly Sound Nibbled = Sfx.Bite.Repeat(3, 0.1).With(BeanVoice.Low.Scream.Cut(0.8), at: 0.25).With(Sfx.SplashBig, at: 1.1)
        .With(Sfx.Spit, at: 1.65);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Oar Else", SubTitle = "Fanzo", Order = 34, UnlockLevel = 8, Price = 600,
        InstructionsHeader = "Row to shore!", InstructionsSubtitle = "Drag right in long strokes",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override FanzoSceneController Build(Set set)
    {
        // The island lies deeper than the rest, and would otherwise be drawn behind the sky.
        set.Scenery.Ordered(-1).Sprite(Art["backdrop"]);
        var wreck = set.Scenery.Sprite(Art["wreck"], scale: 0.8).Sway(2, 4);
        var water = set.Field.Group("Water");
        var island = water.Group("Island");
        island.Sprite(Art["island"], (0, SeaLevel));
        // Buoys stand at -9.5, -19.5, -29.5 and -39.5 in the island's space, so they travel with
        // it. The sheet must hold one numbered sprite for each.
        for (var i = 1; i <= 4; i++) island.Sprite(Art[$"buoy-{i}"], (-i * BuoySpacing + 0.5, SeaLevel + 0.2), scale: 0.9).Sway(7, 1.6);

        var boat = set.Field.Rig("Boat", Mooring);
        // The bobbing is on the hull and not on the boat, so that it does not disturb the boat's
        // own height, which the callback below compares with the mooring.
        var hull = boat.Group("Hull").Bob((0, 0.05), 1.5).Sway(1.5, 2.1);
        var spout = Spout(hull);
        var captain = hull.Bean(Cast.Fanzo, Seat, Size);
        hull.Sprite(Art["boat"]);
        var oar = hull.Sprite(Art["oar"], (0.55, 0.72), angle: OarBack);
        // The grips are children of the oar, so the hands follow when a clip turns it.
        captain.HasShadow = false;
        (captain.GripL, captain.GripR) = (oar.Group("Lower grip", (0, 0.45)), oar.Group("Upper grip", (0, 0.75)));
        captain.Play("ride");

        var waves = set.Field.Sprite(Art["waves"]).Ordered(1);
        var shoal = set.Field.Group("Shoal").Ordered(2);
        foreach (var place in Shoal) shoal.Sprite(Art["piranha"], place, scale: 0.75).Bob((0.25, 0.08), 0.9).Sway(7, 0.35);

        boat.Clip(FanzoBehaviour.RowStart, StrokeSeconds, c =>
        {
            // Linear, so that the oar's angle tells how far the stroke has come: at 0.3 s it is at
            // -5 degrees.
            c.Of(oar).Turn(StrokeSeconds, OarForward, Ease.Linear);
            c.Of(captain).Turn(0, 8).Turn(StrokeSeconds, -14, Ease.Linear).Mood(0, Mood.Straining);
        });
        // The keys at 0 repeat the last pose of the stroke, so a full stroke runs into the
        // recovery without a jump. Change both clips together.
        boat.Clip(FanzoBehaviour.RowEnd, 0.25, c =>
        {
            c.Of(oar).Turn(0, OarForward).Turn(0.25, OarBack).Bounce(0, 0.25, 0.25);
            c.Of(captain).Turn(0, -14).Turn(0.25, 0).Mood(0, Mood.Worried);
        });
        Ashore(boat, captain, oar, island, shoal);
        Overboard(boat, hull, set.Field, shoal);
        captain.Mood = Mood.Worried;

        // The collider is larger than the screen, so that a stroke may start anywhere.
        var rower = boat.Object.With(new BoxCollider(30, 20) { IsTrigger = true }).Add(new FanzoBehaviour
        {
            WaterSpout = spout, WaterGroup = water, Hill = island,
            Paddled = () => Fx.Splash(water, (Mooring.X + 1.3 - water.X, SeaLevel)).Sized(0.7),
        });
        set.Field.EachFrame(() =>
        {
            // Wrapping keeps the sprite within 0.8 of the centre, and a jump of one whole
            // wavelength doesn't show. In still water the drift of 0.4 a second repeats every 4 s.
            waves.XY = (Maths.Wrap(water.X - Clock.Time * 0.4f, WaveLength) - WaveLength / 2, SeaLevel + water.Y / 2);
            // Far away, so it moves by only 3% of the water's shift: 30 units of water move it
            // 0.9.
            wreck.XY = (-5 + water.X * 0.03, -0.62);
            // Testing for "ride" makes this happen once, since Abandon changes the clip. It also
            // leaves the cheering captain of the landing alone.
            if (boat.Object.Y < Mooring.Y && captain.ClipName == "ride") Abandon(captain, "panic");
        });
        return new()
        {
            difficultyTimeLimits = [6, 6.5f, 6.5f, 7, 7, 7],
            Fanzo = rower,
            TitleAnim = Hint.Swipe(set.Field, (0.2, 1.5), (4.4, 1.5)).UntilPressed().Object,
            Audio = set.Stage.AddSound(Leak, 0.8f), BoatLanding = Beached, BoatSink = Sunk, Paddle1 = Dip, Paddle2 = Pull, Pirahna = Nibbled,
        };
    }

    /// <summary>
    /// Lets go of the oar before the new clip starts; otherwise the hands would stay on the grips
    /// while the body cheers or panics.
    /// </summary>
    private static void Abandon(Bean captain, string clip)
    {
        captain.GripL = captain.GripR = null;
        captain.Play(clip);
    }

    private static Skeleton Spout(SceneObject hull)
    {
        var spout = hull.Rig("Spout", (-1.62, 0.5));
        var jet = spout.Sprite(Art["spout"], angle: 12);
        // Whole numbers of breaths and rocks fit into the half second, so the loop closes without
        // a jerk.
        spout.Cycle(FanzoBehaviour.SpoutLoop, 0.5, c => c.Of(jet).Breathe(0, 0.5, 0.1, times: 2).Rock(0, 0.5, 3));
        spout.Clip(FanzoBehaviour.SpoutEnd, 0.4, c => c.Of(jet).Scale(0.1, 1.15).Scale(0.4, (0.5, 0)).Hide(0.4));
        Fx.Drips(jet, (-0.5, 1.7)).Until(() => hull.Y < SeaLevel);
        return spout;
    }

    // The beach stops the boat but not the captain, who lands on the very spot.
    private static void Ashore(Skeleton boat, Bean captain, SceneObject oar, SceneObject island, SceneObject shoal)
    {
        var chest = island.Sprite(Art["chest"], Cross + (1.7, 0));
        var diver = island.Group("Diver", Cross);
        // Hung 1.4 below the group's origin, so that the somersault turns him about his middle and
        // not about his feet. The swimmer in Overboard hangs the same way.
        var castaway = diver.Bean(Cast.Fanzo, (0, -1.4), Size);
        castaway.HasShadow = false;
        var heap = island.Sprite(Art["heap"], Cross);
        foreach (var surprise in (SceneObject[])[chest, diver, heap]) surprise.Off();
        boat.Clip(FanzoBehaviour.Positive, 3.2, c =>
        {
            // The captain belongs to the boat and the diver to the island, so he vanishes at 1.4,
            // just as the diver appears.
            c.Of(captain).Direct(0, _ => Abandon(captain, "cheer")).Mood(0, Mood.Joyful).Hide(1.4);
            c.Of(oar).Turn(0.4, -70);
            c.Of(shoal).MoveX(1.6, -4, Ease.InQuad);
            // The start must match the captain's seat in the beached boat, or the swap at 1.4
            // shows. He lands at (-1.9, 0.68), which puts his feet 0.1 below the cross.
            c.Of(diver).Show(1.4).Move(0, (-6.4, 0.4)).Wait(1.4).Hop(1.95, Cross + (0, 1.3), height: 1.6).Turn(1.95, -360).Jiggle(1.95, 2.3);
            c.Of(castaway).Play(0, "fall").Play(1.95, "sit").Mood(1.95, Mood.Dizzy).Play(2.4, "swoon").Mood(2.4, Mood.Love);
            c.Of(heap).Pop(1.95);
            c.Of(chest).Pop(2.15).Bounce(2.15, 2.55, 1);
            c.ShakeCamera(1.4).Emit(1.95, Fx.Dust, Cross, on: island, size: 1.5).Emit(2.3, Fx.Coins, Cross + (1.7, 1), on: island);
            c.Word(2.3, "AHOY!", (-5.2, 1.9), on: island);
        });
    }

    // He goes up once with a passenger. What surfaces afterwards finds him too salty.
    private static void Overboard(Skeleton boat, SceneObject hull, SceneObject field, SceneObject shoal)
    {
        Vec2 surface = (Mooring.X, SeaLevel), depths = (Mooring.X, -5);
        var bait = field.Group("Bait", depths).Off();
        var swimmer = bait.Bean(Cast.Fanzo, (0, -1.4), Size);
        swimmer.HasShadow = false;
        var biters = (SceneObject[])[bait.Sprite(Art["piranha"], (-1.05, -0.95), 0.8, 30), bait.Sprite(Art["piranha"], (0.6, -1.7), 0.8, 110)];
        var critic = field.Sprite(Art["piranha"], depths, scale: 2.2).Ordered(2).Off();
        var leftovers = field.Bean(Cast.Fanzo, surface + (1.8, 0), Size * 0.4).Off();
        leftovers.HasShadow = false;
        boat.Clip(FanzoBehaviour.Death, 2.3, c =>
        {
            // Hides only the hull, with the captain and oar in it. The boat itself must stay,
            // because its rig is playing this clip.
            c.Of(hull).Hide(0);
            c.Of(shoal).Move(0.25, (3, -1.6), Ease.InQuad);
            // The group carries swimmer and biters together. It comes down at x = -0.6, where the
            // splash at 1.1 is waiting.
            c.Of(bait).Show(0.2).Wait(0.2).Hop(1.2, depths + (1, 0), height: 6).Rock(0.2, 1.2, 14, times: 3).Hide(1.2);
            c.Of(swimmer).Play(0, "panic").Mood(0, Mood.Shocked);
            foreach (var biter in biters) c.Of(biter).Rock(0, 2.3, 18, times: 12);
            // Comes up at (-1, -1.55) only after the bait is gone at 1.2, and tilts back by 1.6,
            // just before it spits.
            c.Of(critic).Show(1.2).Wait(1.2).Move(1.45, surface + (0.6, 0.3), Ease.OutBack).Turn(1.6, 28).Jiggle(1.6, 2.1, 0.2);
            c.Of(leftovers).Show(1.65).Play(1.65, "fall").Mood(1.65, Mood.Angry).Wait(1.65).Scale(1.8, 2.2)
                .Hop(2.3, surface + (6, 3.4), height: 0.8).Spin(1.65, 2.3, -0.3);
            c.Emit(0, Fx.Bubbles, surface - (0, 1), on: field, size: 1.5).Emit(0.3, Fx.Splash, surface, on: field);
            c.Emit(1.1, Fx.Splash, surface + (1, 0), on: field, size: 2).Word(0.55, "YOWCH!", (1.6, 1.7), on: field);
            c.Word(1.7, "YUCK!", (-3.6, 0.4), on: field);
        });
    }
}

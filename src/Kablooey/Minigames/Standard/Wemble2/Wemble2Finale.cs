/*
 * Builds the props that flight and ending share, and the station rig with its two closing clips.
 * Gull and Daisy are called by the game scene as well as by Build, so a change to either shows in
 * both places. Build sets out one cast for both clips, and each clip hides or shows what it needs.
 * The clips work by absolute times in seconds, so cues that meet across objects must be changed
 * together.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The station at the end of the flight, with the gull and the daisy that are in both places.</summary>
internal static class Wemble2Finale
{
    private const double DoorSlide = 0.95;

    private static readonly Vec2 Platform = (0, -3), Track = (0, -1.75), Offstage = (13.5, 0);
    private static readonly double[] Windows = [-4.7, -2.75, 2.75, 4.7];

    public static SceneObject Gull(SceneObject parent, Vec2 at, Sheet art)
    {
        var gull = parent.Rig("Gull", at);
        var body = gull.Sprite(art["gull"]);
        // A child of the body, so it bobs along with it.
        var wing = body.Sprite(art["wing"], (0.08, 0.04));
        gull.Cycle("fly", 0.45, c =>
        {
            // The negative height turns the wing upside down for the downstroke, about halfway
            // through the cycle.
            c.Of(wing).Scale(0, 1).Scale(0.22, (1, -0.8));
            c.Of(body).Bob(0, 0.45, 0.04);
        }).Play("fly");
        return gull.Object;
    }

    /// <summary>It is held at its origin. Its petals turn in a flattened space, as a rotor seen from the side.</summary>
    public static (SceneObject Stem, SceneObject Petals) Daisy(SceneObject parent, Vec2 at, Sheet art, double scale = 1)
    {
        var stem = parent.Sprite(art["stem"], at, scale);
        var hub = stem.Group("Hub", (-0.35, 0.82));
        // The squash is on the hub and the spin on the petals inside it, so the flower turns
        // within a fixed ellipse. Squashing the petals themselves would make the ellipse turn too.
        hub.LocalScale = (1, 0.36);
        var petals = hub.Sprite(art["petals"]);
        // Hangs on the stem and not the hub, which keeps it from being flattened.
        stem.Sprite(art["daisy-heart"], hub.LocalPosition);
        return (stem, petals);
    }

    public static Skeleton Build(SceneObject stage, Sheet art)
    {
        var finale = stage.Rig("Finale").Off();
        finale.Sprite(art["station"]);
        var train = finale.Group("Train", Track);
        train.Sprite(art["carriage"]);
        SceneObject[] commuters = [.. Windows.Select(x => train.Sprite(art["commuter"], (x, 1.5)))];
        SceneObject[] neighbours = [train.Sprite(art["commuter"], (-0.72, 1.4), 0.7)
            .Mirrored(), train.Sprite(art["commuter"], (0.72, 1.4), 0.7)];
        // A second Wemble who rides with the train. She appears at 1.5, just as the one on the
        // platform is hidden.
        var passenger = train.Bean(Cast.Wemble, (0, 0.2));
        SceneObject[] doors = [train.Sprite(art["door"]), train.Sprite(art["door"]).Mirrored()];
        // The first two windows are left of the middle, so these commuters face the other way from
        // those on the right.
        foreach (var commuter in commuters[..2]) commuter.Mirrored();
        var wemble = finale.Bean(Cast.Wemble, Platform, scale: 1.15);
        var (daisy, petals) = Daisy(finale.Object, Platform + (1, 2.1), art, scale: 1.6);
        var thief = Gull(finale.Object, (8, 1), art);

        // She makes her train. So has every gull that she dodged.
        finale.Clip(MinigameScene.WinClip, 2.9, c =>
        {
            c.Of(wemble).Move(0, (-2.5, 1)).Move(0.6, Platform, Ease.OutQuad).Shadow(0, false).Play(0, "float")
                .Tell(0, bean => bean.GripR = daisy)
                .Shadow(0.6, true).Tell(0.6, bean => bean.GripR = null).Play(0.6, "phew").Play(1.05, "cheer")
                .Wait(1.2).Hop(1.5, Track + (0, 0.2), height: 0.6).Scale(1.5, 0.87).Hide(1.5);
            // Starts and lands (1, 2.1) from Wemble, as she does the same move in the same time,
            // so the two stay together until she lets go at 0.6.
            c.Of(daisy).Move(0, (-1.5, 3.1)).Move(0.6, Platform + (1, 2.1), Ease.OutQuad).Move(1.3, (4, 4.5), Ease.InQuad);
            c.Of(petals).Spin(0, 1.4, 5);
            c.Of(train).Shift(0, Offstage).Shift(0.85, (0, 0), Ease.OutQuad).Wait(2.6).Shift(2.9, (-0.8, 0), Ease.InQuad);
            // The doors open once the train has stopped at 0.85 and are shut by 2.6, when it
            // leaves. The factor is 1 for the first door and -1 for the second, so they part.
            foreach (var (i, door) in doors.Index()) c.Of(door).Wait(0.85).MoveX(1.1, (1 - 2 * i) * DoorSlide).Wait(2.35).MoveX(2.6, 0);
            c.Of(passenger).Show(1.5).Play(1.5, "wave").Mood(1.5, Mood.Joyful).Play(2.15, "shiver").Mood(2.15, Mood.Scared);
            // The four pop up from 1.75 to 2.05, then the neighbours at 2.1, just before she takes
            // fright at 2.15.
            foreach (var (i, commuter) in commuters.Index()) c.Of(commuter).Pop(1.75 + 0.1 * i);
            foreach (var neighbour in neighbours) c.Of(neighbour).Pop(2.1);
            c.Of(thief).Hide(0);
            c.Emit(0.6, Fx.Dust, Platform).Emit(1.5, Fx.Sparkles, (0, 0.6)).Emit(2.15, Fx.Alarm, (0, 1.5));
        });

        // She gets there the quick way, loses her daisy, and finds that the express does not stop here.
        finale.Clip(MinigameScene.FailClip, 3, c =>
        {
            c.Of(wemble).MoveY(0, 4).MoveY(0.2, Platform.Y, Ease.Linear).Shadow(0, false).Play(0, "fall")
                .Shadow(0.2, true).Play(0.2, "flattened")
                .Play(0.8, "dazed").Jiggle(0.8, 1.1).Play(1.3, "stomp").Play(1.75, "wave").Mood(1.75, Mood.Joyful)
                .Play(2.1, "panic").Wait(2.1).Shadow(2.1, false).Hop(2.55, (-3.4, Platform.Y), height: 1.4)
                .Play(2.55, "flattened").Shadow(2.55, true);
            // Flips at 2.1, 2.2, 2.3 and 2.4, and the last one leaves her unflipped.
            for (var twirl = 0; twirl < 4; twirl++) c.Of(wemble).Flip(2.1 + 0.1 * twirl, twirl % 2 == 0);
            c.Of(daisy).Move(0, (1.6, 4)).Move(1.2, (1.4, 0.3)).Move(1.8, (-8.4, 2.4), Ease.Linear).Rock(0, 1.2, 14, times: 2);
            c.Of(petals).Spin(0, 2.4, 3);
            // Reaches the daisy at 1.2 and from there keeps 0.7 to its right. Both moves are
            // linear and end at 1.8, so the gap holds.
            c.Of(thief).Wait(0.8).Move(1.2, (2.1, 0.3), Ease.Linear).Move(1.8, (-7.7, 2.4), Ease.Linear);
            // Crosses the whole view between 1.95 and 2.75 without a stop, passing the middle at
            // 2.35.
            c.Of(train).Shift(0, Offstage).Wait(1.95).Shift(2.75, -Offstage, Ease.Linear);
            c.Of(passenger).Hide(0);
            foreach (var commuter in commuters) c.Of(commuter).Show(0);
            c.ShakeCamera(0.2, 0.25f).Emit(0.2, Fx.Dust, Platform, size: 1.8).Word(0.2, "WHUMP!", (-2.4, -0.8));
            c.ShakeCamera(2.1, 0.2f).Emit(2.55, Fx.Dust, (-3.4, Platform.Y), size: 1.5).Word(2.25, "WHOOSH!", (3, 2.1));
        });
        return finale;
    }
}

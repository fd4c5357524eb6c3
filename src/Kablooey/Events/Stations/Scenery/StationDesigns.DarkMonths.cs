/*
 * Sets the moving parts of the Halloween, Thanksgiving, Christmas, New Year and winter stations.
 * StationDesigns.All holds these methods as delegates, and StationDesign.Build calls one with the
 * station's "Life" object and its sheet. Motions are chained on one object, which works as long as
 * they write different things, such as x, y, angle or scale.
 */
namespace Kablooey.Events;

// What moves at the stations of autumn and winter.
public static partial class StationDesigns
{
    private static void Spooky(SceneObject life, Sheet art)
    {
        life.Put(art["ghost"], (0, 0.7)).Wanders(1, 9).Bobs(0.15, 2.4).Twinkles(5);
        Vec2[] roosts = [(3.6, 2.1), (4.7, 1.7), (-2.9, 2.6), (1.2, 2.9)];
        foreach (var (i, roost) in roosts.Index())
        {
            // Each bat is a tenth smaller than the one before and wanders a second slower, with
            // shifted phases, so the four do not move in step.
            life.Put(art["bat"], roost, 1 - i * 0.1).Flaps(0.4).Wanders(0.8, 6 + i, i * 0.3).Bobs(0.2, 1.9, i * 0.2);
        }
    }

    private static void Harvest(SceneObject life, Sheet art)
    {
        life.Clouds(art["cloud"]);
        life.Put(art["vanes"], (3.3, 1.7)).Turns(-60);
        life.Falling(art["leaf"], rate: 3, Palette.Red, Palette.Orange, Palette.Yellow);
    }

    private static void Workshop(SceneObject life, Sheet art)
    {
        const int Presents = 9;
        const float BeltReach = 6.75f;
        for (var i = 0; i < Presents; i++)
        {
            // Spreads the presents evenly over the belt's loop of 13.5 units: they start at -6.75,
            // -5.25 and so on to 5.25, and the next step of 1.5 would meet the first again as it
            // wraps.
            var x = BeltReach * (2f * i / Presents - 1);
            life.Put(art["present"], (x, 0.04), 1 + i % 3 * 0.15, Sky.Festive[i % Sky.Festive.Length]).Drifts(-0.45, BeltReach);
        }

        var machine = life.Put(art["machine"], (4.5, -0.1));
        machine.Put(art["gear"], (-0.42, 1.02)).Turns(50);
        // Turns against the first gear and faster by its smaller size: 50 / 0.85 is about 59.
        machine.Put(art["gear"], (0.36, 1.02), 0.85, Palette.Orange).Turns(-59);
        machine.Gives(Fx.Steam, (-0.65, 2.4), 0.4);
    }

    private static void Village(SceneObject life, Sheet art)
    {
        // The rock shares the bob's period and runs a quarter ahead, so the tilt is greatest where
        // the sleigh climbs or sinks fastest.
        life.Put(art["sleigh"], (1, 2.85)).Drifts(0.6, reach: 9).Bobs(0.12, 3).Rocks(4, 3, 0.25);
        life.Snows();
    }

    private static void Midnight(SceneObject life, Sheet art) => life.Fireworks(art["firework"], Sky.Festive);

    private static void Frosty(SceneObject life, Sheet art)
    {
        const float CableHeight = 2.97f, CableSlope = 0.0547f;
        foreach (var x in (ReadOnlySpan<float>)[-4.8f, 3])
        {
            // The last pose overrides the height of 0 with the cable's height at the car's x:
            // about 2.71 at -4.8 and 3.13 at 3.
            life.Put(art["gondola"], (x, 0)).Drifts(0.35).Rocks(3, 2.5)
                .Moves((car, _) => car.LocalPosition = (car.LocalPosition.X, CableHeight + car.LocalPosition.X * CableSlope));
        }
        life.Snows();
    }

    private static void Lantern(SceneObject life, Sheet art)
    {
        const int DragonLength = 9;
        // Runs from the tail to the head, so the head is added last. With index 0 as the head,
        // there are nine scales behind it.
        for (var i = DragonLength; i >= 0; i--)
        {
            // Speed and reach must be the same for all pieces, or the body would pull apart. Each
            // piece bobs 0.22 seconds after the one ahead, which sends a wave down the body.
            life.Put(art[i == 0 ? "dragon-head" : "dragon-scale"], (3 - i * 0.22, 2.8), 1.1 - i * 0.05)
                .Drifts(0.6, reach: 9).Bobs(0.18, 2, -i * 0.11);
        }
        foreach (var x in (ReadOnlySpan<float>)[-1.15f, 1.15f]) life.Put(art["lantern"], (x, 1.72)).Rocks(6, 2.6, x);
    }
}

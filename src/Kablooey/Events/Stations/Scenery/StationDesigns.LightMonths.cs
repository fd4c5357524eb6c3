/*
 * Sets the moving parts of the Valentine, clover, Easter, July 4th and summer stations. Like the
 * other designs, each method is held by StationDesigns.All and run by StationDesign.Build. Each
 * motion starts from the position or scale that Put has given the object, so Put comes first in
 * the chain.
 */
namespace Kablooey.Events;

// What moves at the stations of spring and summer.
public static partial class StationDesigns
{
    private static void Sweetheart(SceneObject life, Sheet art)
    {
        life.Clouds(art["cloud"]);
        life.Put(art["swans"], (0, -0.08), 0.85).Wanders(0.7, 16).Bobs(0.02, 2);
        life.Floating(art["heart"], speed: 0.4f, rate: 1.5f, Palette.Red, Palette.Pink, Color.White);
    }

    private static void Clover(SceneObject life, Sheet art)
    {
        life.Clouds(art["cloud"]);
        life.Gives(Fx.Steam, (-3.53, 1.7), 0.4);
        life.Falling(art["clover"], rate: 2, Color.White);
    }

    private static void Meadow(SceneObject life, Sheet art)
    {
        life.Clouds(art["cloud"]);
        life.Put(art["bunny"], (-0.1, -0.02)).Hops(0.22, 0.7);
        // Its own period and a phase of 0.3 keep this bunny out of step with the first: it starts
        // near the top of a hop.
        life.Put(art["bunny"], (2.5, -0.02), 0.8).Hops(0.18, 0.6, 0.3);
        Vec2[] haunts = [(-2.8, 1.3), (3, 1.6), (0.4, 1.1), (4.2, 2.3)];
        foreach (var (i, haunt) in haunts.Index())
        {
            // The colour is picked without wrapping round, so there can be no more haunts than the
            // six Festive colours.
            life.Put(art["butterfly"], haunt, 0.8, Sky.Festive[i]).Flaps(0.4).Wanders(0.7, 7 + i, i * 0.3).Bobs(0.2, 2.3, i * 0.2);
        }
    }

    private static void Liberty(SceneObject life, Sheet art) => life.Fireworks(art["firework"], Palette.Red, Color.White, Palette.Sky);

    private static void Beach(SceneObject life, Sheet art)
    {
        life.Clouds(art["cloud"]);
        life.Put(art["boat"], (0, 0.4)).Wanders(1, 24).Rocks(4, 2.6);
        // The smaller boat wanders only 0.08 units to either side, against 1 for the large one, as
        // if far away.
        life.Put(art["boat"], (-2.05, 0.56), 0.4).Wanders(0.08, 17).Rocks(5, 2.1);
    }
}

/*
 * Assembles the car from sprites, for the road as well as for both endings. Clips can move Object
 * as a whole, or only Body, which carries the driver and the plate but leaves wheels and shadow
 * still.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Haskin's car, seen from the front. Its origin is on the road between the wheels.</summary>
internal sealed class LearnerCar
{
    public LearnerCar(SceneObject parent, Vec2 at = default, double scale = 1)
    {
        var art = Haskin2Finale.Art;
        Object = parent.Group("Learner", at, scale);
        Shadow = Object.Sprite(art["shadow"]);
        Object.Sprite(art["wheels"]);
        Body = Object.Group("Body");
        Body.Sprite(art["seat"]);
        Driver = Body.Bean(Cast.Haskin, (0, 0.46), scale: 0.66);
        // The car brings its own shadow on the road.
        Driver.HasShadow = false;
        Driver.Play("hold");
        Body.Sprite(art["car"]);
        Plate = Body.Sprite(art["plate"], (0, 0.42));
    }

    public SceneObject Object { get; }
    public SceneObject Shadow { get; }
    public SceneObject Body { get; }
    public SceneObject Plate { get; }
    public Bean Driver { get; }
}

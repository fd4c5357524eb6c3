/*
 * Assembles the plane under one group, adding its parts from the far wing forward to the propeller
 * so that the pilot sits between far wing and fuselage, and exposes the parts that callers may
 * move.
 */
namespace Kablooey.Artwork;

/// <summary>Vemmet's little plane with him in it, facing right. Its origin is the middle of the fuselage.</summary>
public sealed class PlaneRig
{
    public static readonly Sheet Art = Sheets.Get("Plane");

    private const float PropellerRate = 47;

    public PlaneRig(SceneObject parent, Vec2 at = default, double scale = 1, double angle = 0)
    {
        Object = parent.Group("Plane", at, scale, angle);
        Object.Sprite(Art["far-wing"]);
        Pilot = Object.Bean(Cast.Vemmet, (-0.12, -0.36), scale: 0.66);
        Pilot.HasShadow = false;
        Pilot.Play("ride");
        Object.Sprite(Art["fuselage"]);
        Wing = Object.Sprite(Art["wing"], (0.25, -0.14));
        Propeller = Object.Group("Propeller", (1.3, 0));
        var blades = Propeller.Sprite(Art["propeller"]);
        var turn = 0f;
        // Squashes the blades' height between 0.4 and 1 to suggest spinning; scaling by
        // Clock.Delta keeps the rate independent of frame rate.
        blades.EachFrame(() => blades.LocalScale = (1, 0.7 + 0.3 * MathF.Sin(turn += Clock.Delta * PropellerRate)));
    }

    public SceneObject Object { get; }
    public Bean Pilot { get; }
    public SceneObject Wing { get; }
    public SceneObject Propeller { get; }
}

/*
 * Converts vectors between the engine's type and the solver's, component by component, without
 * scaling.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Kablooey.Engine;

internal static class SolverVectors
{
    public static Vector2 ToSolver(this Vec2 v) => new(v.X, v.Y);

    public static Vec2 ToVec2(this Vector2 v) => new(v.X, v.Y);
}

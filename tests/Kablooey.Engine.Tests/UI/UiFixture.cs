/*
 * Gives the UI tests a canvas, centred boxes and a mouse whose press, moves and release each fall
 * in a step of their own.
 */
namespace Kablooey.Engine.Tests;

/// <summary>A game with a canvas, and a mouse to try it with.</summary>
public abstract class UiFixture : GameFixture
{
    protected UiFixture() => Canvas = Stage.Child("Canvas").Add(new UiCanvas()).Object;

    protected SceneObject Canvas { get; }

    protected static UiRect Box(SceneObject parent, Vec2 size, Vec2 at = default, string name = "box") =>
        parent.Child(name).Add(new UiRect(size) { AnchoredPosition = at });

    protected void Click(Vec2 at) => Drag(at, at, steps: 0);

    /// <summary>
    /// With no steps the loop is skipped and the press and release happen in place, which makes a
    /// click. Resting steps pass before the release, so the pointer is still when let go.
    /// </summary>
    protected void Drag(Vec2 from, Vec2 to, int steps = 10, int restingSteps = 0)
    {
        Game.Input.PressMouse(from);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Game.Input.MoveMouse(Vec2.Lerp(from, to, (float)i / steps));
            Step();
        }
        Step(restingSteps);
        Game.Input.ReleaseMouse(to);
        Step();
    }
}

namespace Kablooey.Minigames.Seasonal;

/// <summary>The scissors, whose pivot follows the pointer, snipping while the button is held and gaping open while it is not.</summary>
internal sealed class Scissors(SceneObject upper, SceneObject lower, Vec2 rest) : MinigamePart<TeebleValentinesController>
{
    private const float Catching = 0.75f, Open = 26, Gape = 34, SnipsPerSecond = 7, Lifted = 0.12f;

    protected override void OnLateUpdate()
    {
        var held = Controller.TakesInput && Input.PointerHeld;
        var aim = Controller.TakesInput ? Controller.miniGameCamera.PointerInWorld() + (held ? Vec2.Zero : (Lifted, Lifted)) : rest;
        Object.XY = Vec2.Lerp(Object.XY, aim, Catching);
        var opening = held ? Open * (0.5f + 0.5f * MathF.Cos((float)Clock.Time * SnipsPerSecond * MathF.Tau)) : Gape;
        upper.LocalAngle = Maths.Lerp(upper.LocalAngle, opening / 2, 0.6f);
        lower.LocalAngle = -upper.LocalAngle;
        var size = held ? 1 : 1.06f;
        Object.SetScale(Maths.Lerp(Object.LocalScale.X, size, 0.3f));
    }
}

namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// The scissors, whose pivot follows the pointer with the blades turned the way it goes, snipping while the button is held and
/// gaping open while it is not.
/// </summary>
internal sealed class Scissors(SceneObject upper, SceneObject lower, Vec2 rest, SoundSource audio, Sound opened)
    : MinigamePart<TeebleValentinesController>
{
    private const float Catching = 0.75f, Turning = 0.2f, Open = 26, Gape = 34, SnipsPerSecond = 7, Lifted = 0.12f;

    /// <summary>World units a step that count as going somewhere.</summary>
    private const float Moving = 0.02f;

    /// <summary>The blades point along the sprite's left.</summary>
    private const float BladesAhead = 180;

    protected override void OnLateUpdate()
    {
        var held = Controller.TakesInput && Input.PointerHeld;
        var aim = Controller.TakesInput ? Controller.miniGameCamera.PointerInWorld() + (held ? Vec2.Zero : (Lifted, Lifted)) : rest;
        var step = aim - Object.XY;
        Object.XY = Vec2.Lerp(Object.XY, aim, Catching);
        if (held && step.Length > Moving)
        {
            var turn = Maths.Wrap(step.Angle + BladesAhead - Object.Angle + 180, 360) - 180;
            Object.Angle += turn * Turning;
        }

        var opening = held ? Open * (0.5f + 0.5f * MathF.Cos((float)Clock.Time * SnipsPerSecond * MathF.Tau)) : Gape;
        upper.LocalAngle = Maths.Lerp(upper.LocalAngle, opening / 2, 0.6f);
        lower.LocalAngle = -upper.LocalAngle;
        Object.SetScale(Maths.Lerp(Object.LocalScale.X, held ? 1 : 1.06f, 0.3f));
        if (held && Input.PointerPressed) audio.PlayOneShot(opened);
    }
}

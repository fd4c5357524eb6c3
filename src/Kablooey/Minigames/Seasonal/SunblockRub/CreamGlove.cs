/*
 * Eases the glove towards the pointer, and back to its rest place while a side is turning over or
 * input is closed. Position, lean and shape each move a fixed share of the way per update, so a
 * change of target shows as a glide and not a jump.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The creamy glove, which follows the pointer, presses down and scrubs while the button is held, and squirts as it lands.</summary>
internal sealed class CreamGlove(Vec2 rest, SoundSource audio, Sound squirt) : MinigamePart<SunblockRubController>
{
    private const float Catching = 0.8f, Settling = 0.3f, Scrub = 9, ScrubsPerSecond = 5;

    private static readonly Vec2 Pressed = (1.08, 0.88), Hover = (0.1, 0.35);

    protected override void OnLateUpdate()
    {
        var playing = Controller.TakesInput && !Controller.isFlipping;
        var held = playing && Input.PointerHeld;
        var aim = playing ? Controller.miniGameCamera.PointerInWorld() + (held ? Vec2.Zero : Hover) : rest;
        Object.XY = Vec2.Lerp(Object.XY, aim, Catching);
        var lean = held ? Scrub * MathF.Sin((float)Clock.Time * ScrubsPerSecond * MathF.Tau) : -8;
        Object.Angle = Maths.Lerp(Object.Angle, lean, Settling);
        var shape = Vec2.Lerp(Object.LocalScale.XY, held ? Pressed : Vec2.One, Settling);
        Object.LocalScale = new(shape.X, shape.Y, 1);

        // The splash goes to the aim and not to the glove, which may still be catching up.
        if (!playing || !Input.PointerPressed) return;
        audio.PlayOneShot(squirt);
        Fx.Splash(Object.Parent!, aim).Sized(0.45).Tinted(Color.White);
    }
}

/*
 * Moves, leans and squashes the bottle a share of the way towards the pointer in each late update,
 * and holds it still while the controller takes no input.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The bottle, whose nozzle follows the pointer and which is squeezed while the button is held.</summary>
internal sealed class MustardBottle(Sound squeeze) : MinigamePart<HotdogSceneController>
{
    private const float Catching = 0.7f, Settling = 0.3f, Lean = 22, LeanPerUnit = 14;

    private static readonly Vec2 Squeezed = (0.8, 1.06), Lifted = (0.08, 0.2);

    protected override void OnLateUpdate()
    {
        if (!Controller.TakesInput) return;
        var aim = Controller.miniGameCamera.PointerInWorld() + (Input.PointerHeld ? Vec2.Zero : Lifted);
        // The lean stays between 8 and 36 degrees: a pointer half a unit to the right aims for 22
        // + 14 * 0.5 = 29, and Settling covers 0.3 of the gap each frame.
        Object.Angle = Maths.Lerp(Object.Angle, Lean + LeanPerUnit * Maths.Clamp(aim.X - Object.X, -1, 1), Settling);
        Object.XY = Vec2.Lerp(Object.XY, aim, Catching);
        var shape = Vec2.Lerp(Object.LocalScale.XY, Input.PointerHeld ? Squeezed : Vec2.One, Settling);
        Object.LocalScale = new(shape.X, shape.Y, 1);

        if (!Input.PointerPressed) return;
        Controller.OneShotSource.PlayOneShot(squeeze);
        Fx.Splash(Object.Parent!, aim).Sized(0.5).Tinted(Palette.Yellow);
    }
}

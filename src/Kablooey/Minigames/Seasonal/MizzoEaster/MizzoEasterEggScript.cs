/*
 * Carries one egg from the deal to its fade. The controller's SetData makes it live, and
 * RefreshView then moves it during play towards the pointer while OnPress has set _PointerDown.
 * HandleDestroy ends it, called by the basket on a landing or through OnGameEnd, and the end of
 * the fade reports a win or loss to the controller.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>One egg: held, it creeps after the finger at a speed of its own; it fades once it lands, and its fade gives the result.</summary>
public sealed class MizzoEasterEggScript : MinigamePart<MizzoEasterController>, IPressHandler, IReleaseHandler
{
    /// <summary>
    /// The controller casts a random 0 or 1 to this type, so Good and Bad must keep those values.
    /// </summary>
    public enum EggType { Good, Bad, Length }

    public const float DefaultFadeDuration = 0.5f;

    private bool _subscribed;

    public required SpriteView _Renderer { get; init; }

    /// <summary>The grass in front of the egg, hidden while it is held.</summary>
    public required SceneObject _MaskSprite { get; init; }

    public float _EndFadeDuration { get; private set; } = DefaultFadeDuration;
    public bool _PointerDown { get; private set; }
    public bool _IsAlive { get; private set; }
    public bool _IsProcessing { get; set; }

    /// <summary>The point it follows this frame.</summary>
    public Vec3 _EndPoint { get; private set; }

    public EggType Type { get; private set; }

    public Collider? Collider { get; private set; }

    public Action<MizzoEasterEggScript>? PickedUp { get; init; }

    public void SetData(MizzoEasterController controller, EggType type, Sprite sprite, float endFadeDuration)
    {
        (Type, _EndFadeDuration, _Renderer.Sprite, _IsAlive) = (type, endFadeDuration, sprite, true);
        controller.OnGameEnd += HandleDestroy;
        _subscribed = true;
        Collider = Object.Add(PolygonCollider.Around(sprite));
        Collider.IsTrigger = true;
    }

    /// <summary>The follow step.</summary>
    public void RefreshView()
    {
        if (!_IsAlive) return;
        var game = Controller;
        // An egg that is not held follows its own position, so the distance is zero and the check
        // below returns.
        _EndPoint = _PointerDown ? game.SceneCamera.ScreenToWorld(Input.PointerPosition, 0) : Object.Position;
        var toward = _EndPoint - Object.Position;
        if (toward.Length <= game.EggDragRestrainingOrder) return;
        // Speed 50 over a 0.02 second frame gives a step of 1 unit. Its depth part is dropped
        // below, so the visible step is shorter the more of the distance is depth.
        var step = toward.Normalised * (game.EggDragSpeed * Clock.Delta);
        Object.Position = game.ClampToCameraBounds(Object.Position + new Vec3(step.X, step.Y, 0));
    }

    public void OnPress(Touch touch)
    {
        if (!Controller.TrackInput || !_IsAlive) return;
        _PointerDown = true;
        _MaskSprite.Active = false;
        Object.BranchOrder = 20;
        Controller.OneShotAudio.PlayOneShot(Controller.EggPickupSFX);
        PickedUp?.Invoke(this);
    }

    public void OnRelease(Touch touch)
    {
        _PointerDown = false;
        Object.BranchOrder = 0;
        // The finger may lift after the egg has landed, when HandleDestroy has already destroyed
        // the mask.
        if (!_MaskSprite.IsDestroyed) _MaskSprite.Active = true;
    }

    public void HandleDestroy()
    {
        // A landing and the game's end can both call this; the second call stops here, so there is
        // one fade.
        if (!_IsAlive) return;
        _MaskSprite.Destroy();
        if (_subscribed) Controller.OnGameEnd -= HandleDestroy;
        (_subscribed, _IsAlive, _PointerDown) = (false, false, false);
        _Renderer.FadeTo(0, _EndFadeDuration).Then(() =>
        {
            var game = Controller;
            // The basket counts the egg after calling HandleDestroy, so the check waits for the
            // fade's end, when the count includes this egg. A good egg that does not complete the
            // basket decides nothing.
            if (Type == EggType.Good && game.BasketIsFull) game.Win();
            else if (Type == EggType.Bad) game.Fail();
            Object.Destroy();
        });
    }
}

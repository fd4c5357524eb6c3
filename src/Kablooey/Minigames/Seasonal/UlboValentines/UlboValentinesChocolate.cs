/*
 * Moves one chocolate and reports to the controller when it lies over a compartment. The
 * controller calls Initialize after creating it; presses and releases then set flags, and OnUpdate
 * acts on them by following the pointer or sliding home. OnStay asks CheckChocolate for a verdict,
 * which may destroy the chocolate, send it home through ResetChocolate or leave it in the hand.
 */
using static Kablooey.Minigames.Seasonal.UlboValentinesTypes;

namespace Kablooey.Minigames.Seasonal;

/// <summary>One loose chocolate: pressed, it follows the pointer a little behind; turned away, it slides home.</summary>
public sealed class UlboValentinesChocolate : MinigamePart<UlboValentinesController>, IPressHandler, IReleaseHandler, ITriggerHandler
{
    public const string SpriteName = "Sprite", MaskName = "Mask";

    /// <summary>Over the other chocolates while held.</summary>
    private const int HeldOrder = 20;

    private SpriteView? _Sprite, _Mask;
    /// <summary>
    /// Being selected takes precedence over resetting in OnUpdate. A rejected chocolate cannot be
    /// selected again until SlideHome has finished.
    /// </summary>
    private bool _IsSelectable, _IsSelected, _IsResetting;
    private Vec3 _StartPosition;

    public ChocolateCategory Category { get; private set; }
    public bool IsSelected => _IsSelected;
    public bool IsResetting => _IsResetting;
    public bool IsLoose => !Object.IsDestroyed && Object.Active && !Controller.GameOver;
    public Vec3 StartPosition => _StartPosition;

    /// <summary>Raised as it is picked up, and as it is sent home.</summary>
    public Action? PickedUp { get; set; }

    public Action? SentHome { get; set; }

    public void Initialize(ChocolateCategory category, Sprite sprite, Sprite mask, Vec3 startPos)
    {
        Category = category;
        _Sprite = Object.Descendant(SpriteName)?.Get<SpriteView>();
        _Mask = Object.Descendant(MaskName)?.Get<SpriteView>();
        _Sprite?.Sprite = sprite;
        _Mask?.Sprite = mask;
        _StartPosition = startPos;
        Object.Position = startPos;
        _IsSelectable = true;
    }

    public void ResetChocolate()
    {
        _IsSelected = false;
        _IsResetting = true;
        Object.BranchOrder = 0;
        SentHome?.Invoke();
    }

    public void OnPress(Touch touch)
    {
        if (!_IsSelectable || _IsSelected || !Controller.TakesInput) return;
        _IsSelected = true;
        Object.BranchOrder = HeldOrder;
        Controller.Audio.PlayOneShot(Controller.ChocolateTouchSFX);
        PickedUp?.Invoke();
    }

    /// <summary>
    /// Letting go only clears the selection. The verdict on a wrong compartment comes from the next
    /// OnStay, since CheckChocolate spares a chocolate that is still held.
    /// </summary>
    public void OnRelease(Touch touch)
    {
        if (Controller.Paused || Controller.GameOver) return;
        _IsSelected = false;
    }

    /// <summary>
    /// Compares collider centres, not object positions. The chocolate's centre must be inside the
    /// compartment's collider and also within the snap radius; a match then counts even while the
    /// chocolate is held.
    /// </summary>
    public void OnStay(Collider other)
    {
        if (Controller.GameOver || other.Object.Find<UlboValentinesHolder>() is not { } holder || Object.IsDestroyed) return;
        var own = Object.Get<Collider>();
        var c = Object.XY + own.Offset;
        var h = holder.Object.XY + other.Offset;
        if (!other.Contains(c) || Vec2.Distance(h, c) > Controller.ChocolateSnapRadius) return;
        _IsSelectable = Controller.CheckChocolate(this, holder);
    }

    protected override void OnUpdate()
    {
        if (Controller.GameOver)
        {
            Object.Destroy();
            return;
        }
        if (_IsSelected) Follow();
        else if (_IsResetting) SlideHome();
    }

    /// <summary>
    /// With a drag of 0.25 and the pointer 2 away, the first frame covers 0.5 and the next 0.375,
    /// stopping once nearer than 0.2. Clamping to the view keeps the chocolate on screen.
    /// </summary>
    private void Follow()
    {
        Vec3 target = Controller.SceneCamera.PointerInWorld();
        if (Vec3.Distance(Object.Position, target) < Controller.ChocolateDragRadius) return;
        var next = Vec3.Lerp(Object.Position, target, Controller.ChocolateDrag);
        var view = Controller.SceneCamera.View;
        Object.Position = new(Math.Clamp(next.X, view.Left, view.Right), Math.Clamp(next.Y, view.Bottom, view.Top), 0);
    }

    /// <summary>
    /// From 3 away, with a share of 0.2 and a radius of 1, the distance goes 2.4, 1.92, 1.54, 1.23;
    /// the next step would be 0.98, so it jumps to the start. The frame after that makes it
    /// selectable again.
    /// </summary>
    private void SlideHome()
    {
        if (Vec3.Distance(Object.Position, _StartPosition) < Controller.ChocolateSnapRadius)
        {
            _IsResetting = false;
            _IsSelectable = true;
            return;
        }
        Object.Position = UlboValentinesController.ClampFromRadius(
            Vec3.Lerp(Object.Position, _StartPosition, Controller.ChocolateSnapBack), _StartPosition, Controller.ChocolateSnapRadius);
    }
}

namespace Kablooey.Artwork;

/// <summary>Answers a press on a button with a tick, and springs its own object to another scale while the press lasts.</summary>
public sealed class PressFeedback(UiButton button, Vec2 heldScale) : ScaleEffect
{
    // For each step.
    private const float Stiffness = 0.35f, Damping = 0.68f;
    private const float Settled = 0.01f;

    private float _amount, _speed;

    protected override void OnCreate() => button.Pressed += WidgetSounds.Press;

    protected override void OnEnable() => (_amount, _speed) = (0, 0);

    protected override Vec2 Advance()
    {
        var target = button.IsHeld ? 1 : 0;
        _speed = (_speed + (target - _amount) * Stiffness) * Damping;
        _amount += _speed;
        if (MathF.Abs(target - _amount) + MathF.Abs(_speed) < Settled) (_amount, _speed) = (target, 0);
        return Vec2.Mix(Vec2.One, heldScale, _amount);
    }
}

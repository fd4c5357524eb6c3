/*
 * Feeds a playtest's input queue with random input, one small batch per call, every roll coming
 * from one stream built on the given seed. The pointer, its target and the button state carry over
 * between calls, so drags and long moves form across many steps.
 */
namespace Kablooey.Workbench;

/// <summary>Random clicks, drags, keys and pauses, with no human limits.</summary>
public sealed class Monkey(Playtest play, int seed)
{
    private static readonly Key[] Steering = [Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D];

    private readonly RandomStream _dice = new(seed);
    private Vec2 _position = Screen.Centre, _target = Screen.Centre;
    private bool _isDown;

    private InputQueue Input => play.Game.Input;

    /// <summary>One step's mischief in a minigame. It pauses now and then, and always resumes rather than quits.</summary>
    public void TeaseMinigame()
    {
        // On the pause screen Escape is the only input, tapped about once in ten steps.
        if (!PauseController.Instance.Visible) Tease();
        else if (Chance(0.1)) Tap(Key.Escape);
    }

    /// <summary>One step's mischief anywhere.</summary>
    public void Tease()
    {
        if (Chance(0.05)) _target = new Vec2(_dice.Value, _dice.Value) * Screen.Size;
        Input.MoveMouse(_position = Vec2.Lerp(_position, _target, _dice.Range(0.05f, 0.5f)));
        // The roll flips the current state, so presses and releases alternate: a hold lasts about
        // eight steps (1 / 0.12), a gap about five.
        if (Chance(_isDown ? 0.12 : 0.2)) SetButton(!_isDown);
        if (Chance(0.05)) Input.PressKey(_dice.Pick(Steering));
        // The released key is picked afresh, so it may not be one that is down, and a pressed key
        // can stay down for many steps.
        if (Chance(0.15)) Input.ReleaseKey(_dice.Pick(Steering));
        if (Chance(0.004)) Tap(Key.Escape);
        if (Chance(0.001))
        {
            play.Game.SetFocus(false);
            play.Game.SetFocus(true);
        }
    }

    private void SetButton(bool down)
    {
        _isDown = down;
        if (down) Input.PressMouse(_position);
        else Input.ReleaseMouse(_position);
    }

    private void Tap(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
    }

    private bool Chance(double perStep) => _dice.Value < perStep;
}

namespace Kablooey.Workbench;

// Everything here goes through the game's input queue, as the window's events do, and makes the steps that deliver it.
// Points are screen pixels with the origin at the bottom left.
public sealed partial class Playtest
{
    /// <summary>Where these methods last put the mouse.</summary>
    public Vec2 Pointer { get; private set; }

    /// <summary>The screen point at which the main camera shows a point of the world.</summary>
    public static Vec2 OnScreen(Vec3 worldPoint) =>
        (Camera.Main ?? throw new PlayFailedException("No camera is running.")).WorldToScreen(worldPoint).XY;

    /// <summary>Moves the mouse in a straight line; with no time given, in one step.</summary>
    public void MoveTo(Vec2 point, double seconds = 0)
    {
        var (from, frames) = (Pointer, Math.Max(1, (int)Math.Round(seconds * Clock.StepsPerSecond)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Game.Input.MoveMouse(Pointer = Vec2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Press(Vec2? at = null)
    {
        Game.Input.PressMouse(Pointer = at ?? Pointer);
        Step();
    }

    public void Release()
    {
        Game.Input.ReleaseMouse(Pointer);
        Step();
    }

    public void Click(Vec2 at)
    {
        Press(at);
        Release();
    }

    public void Drag(Vec2 from, Vec2 to, double seconds = 0.3)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(Vec2 at, float notches)
    {
        Game.Input.MoveMouse(Pointer = at);
        Game.Input.TurnWheel(new(0, notches));
        Step();
    }

    public void Press(Key key)
    {
        Game.Input.PressKey(key);
        Step();
    }

    public void Release(Key key)
    {
        Game.Input.ReleaseKey(key);
        Step();
    }

    /// <summary>Presses a key and lets it go, at once or after a time.</summary>
    public void Tap(Key key, double seconds = 0)
    {
        Press(key);
        Wait(seconds);
        Release(key);
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            Game.Input.Type(character);
            Step();
        }
    }

    /// <summary>Leaves for another window and comes back. As on the desktop, the calendar runs on meanwhile and the game does not.</summary>
    public void SwitchAway(TimeSpan time = default)
    {
        Game.SetFocus(false);
        Step();
        Date += time;
        Game.SetFocus(true);
        Step();
    }
}

namespace Kablooey.Workbench;

/// <summary>
/// An automatic player's only way to act, and the keeper of its human limits: whatever it does reaches the game
/// <see cref="ReactionSeconds"/> later, the mouse has a top speed, and presses cannot come faster than fingers can.
/// </summary>
public sealed class Hand(InputQueue input)
{
    public const float ReactionSeconds = 0.2f;
    public const float TopSpeed = 3000;
    public const int PressesPerSecond = 8;

    private const int ReactionSteps = (int)(ReactionSeconds * Clock.StepsPerSecond);
    private const int StepsBetweenPresses = (Clock.StepsPerSecond + PressesPerSecond - 1) / PressesPerSecond;

    private readonly Queue<(long Due, Action Act)> _onTheWay = new();
    private readonly HashSet<Key> _keys = [];
    private readonly long[] _lastKeyPress = [-StepsBetweenPresses, -StepsBetweenPresses];
    private long _step, _lastMove = -1, _lastPress = -StepsBetweenPresses;

    /// <summary>Where the hand has sent the mouse, in screen pixels; the game sees it there a reaction later.</summary>
    public Vec2 Position { get; private set; } = Screen.Centre;

    public bool IsDown { get; private set; }
    public bool CanPress => !IsDown && _step - _lastPress >= StepsBetweenPresses;

    /// <summary>Moves one step's worth towards a screen point, and says whether it has arrived.</summary>
    public bool MoveTowards(Vec2 point, float speed = TopSpeed)
    {
        point = new Rect(0, 0, Screen.Width - 1, Screen.Height - 1).Clamp(point);
        if (_lastMove == _step || Position == point) return Position == point;
        _lastMove = _step;
        var next = Position = Vec2.MoveTowards(Position, point, MathF.Min(speed, TopSpeed) * Clock.RealDelta);
        Send(() => input.MoveMouse(next));
        return Position == point;
    }

    /// <summary>Does nothing, and says so, when the last press was too recent.</summary>
    public bool TryPress()
    {
        if (!CanPress) return false;
        var at = Position;
        (IsDown, _lastPress) = (true, _step);
        Send(() => input.PressMouse(at));
        return true;
    }

    public void Release()
    {
        if (!IsDown) return;
        var at = Position;
        IsDown = false;
        Send(() => input.ReleaseMouse(at));
    }

    public bool Holds(Key key) => _keys.Contains(key);

    /// <summary>Holds a key or lets it go. One finger works left and right, another the rest; a press that comes too soon is not made.</summary>
    public void Hold(Key key, bool down)
    {
        ref var lastPress = ref _lastKeyPress[key is Key.Left or Key.Right or Key.A or Key.D ? 0 : 1];
        if (!down && _keys.Remove(key)) Send(() => input.ReleaseKey(key));
        if (!down || _step - lastPress < StepsBetweenPresses || !_keys.Add(key)) return;
        lastPress = _step;
        Send(() => input.PressKey(key));
    }

    /// <summary>Ends the step, and hands the game what has fallen due.</summary>
    public void Advance()
    {
        _step++;
        while (_onTheWay.TryPeek(out var next) && next.Due <= _step) _onTheWay.Dequeue().Act();
    }

    private void Send(Action act) => _onTheWay.Enqueue((_step + ReactionSteps, act));
}

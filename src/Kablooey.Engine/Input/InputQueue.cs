namespace Kablooey.Engine;

/// <summary>Mouse and key events on their way into the game, in order. Positions are screen points. Any thread may add to it.</summary>
public sealed class InputQueue
{
    private readonly Queue<Event> _events = new();

    internal enum Kind { Move, Button, Wheel, Key, Character, ReleaseAll }

    internal readonly record struct Event(Kind Kind, Vec2 Value = default, bool IsDown = false, int Code = 0);

    public void MoveMouse(Vec2 position) => Add(new(Kind.Move, position));

    public void PressMouse(Vec2 position) => Add(new(Kind.Button, position, IsDown: true));

    public void ReleaseMouse(Vec2 position) => Add(new(Kind.Button, position));

    /// <summary>In notches; a positive y is a turn away from the player.</summary>
    public void TurnWheel(Vec2 notches) => Add(new(Kind.Wheel, notches));

    public void PressKey(Key key) => Add(new(Kind.Key, IsDown: true, Code: (int)key));

    public void ReleaseKey(Key key) => Add(new(Kind.Key, Code: (int)key));

    public void Type(char character) => Add(new(Kind.Character, Code: character));

    /// <summary>Lets go of the button and every key.</summary>
    public void ReleaseAll() => Add(new(Kind.ReleaseAll));

    /// <summary>Takes the next event, unless it is a press of one of the keys in the mask, which then stays first in the queue.</summary>
    internal bool TryTake(int unlessKeys, out Event next)
    {
        lock (_events)
        {
            var mustWait = _events.TryPeek(out next) && next is { Kind: Kind.Key, IsDown: true } && (unlessKeys & 1 << next.Code) != 0;
            return !mustWait && _events.TryDequeue(out next);
        }
    }

    private void Add(Event next)
    {
        lock (_events) _events.Enqueue(next);
    }
}

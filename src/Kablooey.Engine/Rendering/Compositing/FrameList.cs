namespace Kablooey.Engine;

/// <summary>
/// A list that each frame fills from the start. Emptying it clears only what the last frame left beyond this one's end, since the
/// rest is written over: a frame full of beans lists thousands of marks, and clearing each one's references cost a third of a
/// millisecond a frame. What is kept meanwhile is only what the frame before drew.
/// </summary>
internal sealed class FrameList<T>(int capacity) where T : struct
{
    private T[] _items = new T[capacity];

    // Everything from here on is cleared.
    private int _written;

    public int Count { get; private set; }

    public Span<T> AsSpan() => _items.AsSpan(0, Count);

    /// <summary>Adds room for <paramref name="count"/> items at the end, and returns the first one's index. The caller writes every one.</summary>
    public int Grow(int count)
    {
        var first = Count;
        if (first + count > _items.Length) Array.Resize(ref _items, Math.Max(2 * _items.Length, first + count));
        Count = first + count;
        return first;
    }

    public void Clear()
    {
        if (_written > Count) Array.Clear(_items, Count, _written - Count);
        (_written, Count) = (Count, 0);
    }
}

namespace Kablooey.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key { Escape, Enter, Backspace, Space, Left, Right, Up, Down, W, A, S, D }

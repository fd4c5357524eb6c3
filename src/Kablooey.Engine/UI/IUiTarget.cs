namespace Kablooey.Engine;

/// <summary>A component that can catch the pointer anywhere in its rectangle.</summary>
public interface IUiTarget
{
    UiRect Rect { get; }

    bool BlocksPointer { get; }
}

/*
 * Turns queued mouse and key events into the state of one step, which Input exposes. Read clears
 * what lasts a single step, applies events until the rest must wait, then passes the result to
 * Tilt, the fingers and the wheel handlers. Held keys, the button and the position carry over
 * between steps.
 */
namespace Kablooey.Engine;

internal sealed class InputState
{
    private const int EditingKeys = 1 << (int)Key.Backspace | 1 << (int)Key.Enter;

    public readonly Fingers Fingers = new();
    public readonly List<char> Typed = [];
    public Vec2 Position = Screen.Centre;
    public bool IsHeld, WasPressed, WasReleased;
    public int HeldKeys, PressedKeys;

    public void Read(InputQueue queue)
    {
        var before = Position;
        var wheel = Vec2.Zero;
        (WasPressed, WasReleased, PressedKeys) = (false, false, 0);
        Typed.Clear();

        // One change of the button a step: what follows it waits, so that no click is too short to be seen.
        // So does a second press of a key, and whatever is typed after a key that edits text.
        while (!WasPressed && !WasReleased && (PressedKeys & EditingKeys) == 0 && queue.TryTake(PressedKeys, out var next))
        {
            switch (next.Kind)
            {
                case InputQueue.Kind.Move:
                    Position = next.Value;
                    break;
                case InputQueue.Kind.Button:
                    Position = next.Value;
                    SetButton(next.IsDown);
                    break;
                case InputQueue.Kind.Wheel:
                    wheel += next.Value;
                    break;
                case InputQueue.Kind.Key when next.IsDown:
                    // Masking out the keys already held keeps a repeated press of a held key from
                    // counting as new, so this must come before HeldKeys is updated.
                    PressedKeys |= 1 << next.Code & ~HeldKeys;
                    HeldKeys |= 1 << next.Code;
                    break;
                case InputQueue.Kind.Key:
                    HeldKeys &= ~(1 << next.Code);
                    break;
                case InputQueue.Kind.Character:
                    Typed.Add((char)next.Code);
                    break;
                case InputQueue.Kind.ReleaseAll:
                    HeldKeys = 0;
                    SetButton(false);
                    break;
            }
        }

        // Tilt reads the keys and pointer back through Input, so the events must be applied first.
        Tilt.Advance(Position - before);
        Fingers.Advance(Position, WasPressed, WasReleased);
        if (wheel != Vec2.Zero) PointerEvents.Scroll(Position, wheel);
    }

    /// <summary>
    /// The flags compare with the old IsHeld before it is replaced: releasing a button that is
    /// already up sets neither, and Read goes on.
    /// </summary>
    private void SetButton(bool down)
    {
        (WasPressed, WasReleased) = (down && !IsHeld, !down && IsHeld);
        IsHeld = down;
    }
}

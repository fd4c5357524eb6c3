namespace Kablooey.Engine;

/// <summary>The mouse and keys as they stand in this step. The held left button is a touch.</summary>
public static class Input
{
    /// <summary>In screen pixels.</summary>
    public static Vec2 PointerPosition => State.Position;

    public static bool PointerHeld => State.IsHeld;

    /// <summary>The button went down in this step. However short a click, its release comes in a later step.</summary>
    public static bool PointerPressed => State.WasPressed;

    public static bool PointerReleased => State.WasReleased;

    /// <summary>The fingers on the screen, oldest first, those that lifted in this step included.</summary>
    public static IReadOnlyList<Touch> Touches => State.Fingers.Touches;

    /// <summary>The characters typed in this step.</summary>
    public static ReadOnlySpan<char> Typed => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(State.Typed);

    /// <summary>Whether more than one finger may be down; <see cref="FingersRest"/> needs it.</summary>
    public static bool MultiTouch
    {
        get => State.Fingers.MultiTouch;
        set => State.Fingers.MultiTouch = value;
    }

    /// <summary>While true, a click in the world leaves a finger resting there; pressing on a resting finger takes it up again.</summary>
    public static bool FingersRest
    {
        get => State.Fingers.Rest;
        set => State.Fingers.Rest = value;
    }

    private static InputState State => Game.State<InputState>();

    public static bool KeyHeld(Key key) => (State.HeldKeys & 1 << (int)key) != 0;

    public static bool KeyPressed(Key key) => (State.PressedKeys & 1 << (int)key) != 0;
}

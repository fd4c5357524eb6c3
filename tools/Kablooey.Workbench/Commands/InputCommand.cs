/*
 * Opens a bare play in a real window and prints what its input hooks receive. PlayArea and
 * Reporter sit on the stage itself; the window drives the loop and steps the play, and Reporter
 * turns each callback, and the keys and characters it polls on every update, into a row.
 */
using Kablooey.Desktop;

namespace Kablooey.Workbench;

/// <summary>Shows what reaches the game from the real mouse and keyboard.</summary>
public sealed class InputCommand : Command
{
    public override string Name => "input";
    public override string Usage => "[--size WxH]";
    public override string Summary =>
        "Opens an empty window, pops at each press, and prints a row for each click, drag, key, character and change of focus.";

    public override int Run(Arguments arguments)
    {
        using var window = new DesktopWindow(arguments.Size("size") ?? DesktopWindow.UsualSize);
        using var play = Playtest.In(window, new() { IsBare = true });
        play.Stage.Add<PlayArea>();
        play.Stage.Add<Reporter>();
        window.Run(play.Game, () => play.Step());
        return 0;
    }

    /// <summary>
    /// Nested in a Command so that it can call the protected Row.
    /// </summary>
    private sealed class Reporter : Component, IPressHandler, IClickHandler, IDragHandler, IWheelHandler
    {
        private static readonly Key[] Keys = Enum.GetValues<Key>();
        private SoundSource _sound = null!;

        /// <summary>
        /// Sounds on the press, before it is known whether a click or a drag will follow, so that
        /// any delay can be heard.
        /// </summary>
        public void OnPress(Touch touch) => _sound.PlayOneShot(Sfx.Pop);

        public void OnClick(Touch touch) => Row(touch.IsDragging ? "drag" : "click", Math.Round(touch.Position.X), Math.Round(touch.Position.Y));

        /// <summary>
        /// Prints nothing while the finger moves; OnClick reports the whole drag as one row.
        /// </summary>
        public void OnDrag(Touch touch) { }

        public void OnWheel(Vec2 notches) => Row("wheel", notches.X, notches.Y);

        protected override void OnCreate() => _sound = Object.AddSound();

        protected override void OnFocusChanged(bool focused) => Row("focus", focused ? "gained" : "lost");

        protected override void OnQuit() => Row("quit", Clock.Frame);

        protected override void OnUpdate()
        {
            // Keys and characters are read separately, so typing a letter can give a row of each
            // kind.
            foreach (var key in Keys.Where(Input.KeyPressed)) Row("key", key);
            foreach (var character in Input.Typed) Row("typed", character);
        }
    }
}

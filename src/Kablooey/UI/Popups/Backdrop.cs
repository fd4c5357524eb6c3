namespace Kablooey.UI;

/// <summary>The veil behind a popup. Its top state says whether it shows and what a click on it does.</summary>
public sealed class Backdrop : Component
{
    private readonly Stack<State> _states = new([new(StateType.Hide, null)]);

    public delegate void BackdropDelegate();

    public enum StateType { Show, Hide }

    private readonly record struct State(StateType StateType, BackdropDelegate? OnClick);

    public void PushState(StateType stateType, BackdropDelegate? onClick)
    {
        _states.Push(new(stateType, onClick));
        Refresh();
    }

    public void PopState()
    {
        if (_states.TryPop(out _)) Refresh();
    }

    public void HandleBackdropClick()
    {
        if (_states.TryPeek(out var top)) top.OnClick?.Invoke();
    }

    private void Refresh()
    {
        if (_states.TryPeek(out var top)) Object.Active = top.StateType == StateType.Show;
    }
}

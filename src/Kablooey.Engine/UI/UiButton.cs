namespace Kablooey.Engine;

/// <summary>Takes clicks anywhere in its rectangle. It has no look of its own: what draws it reads its state.</summary>
public class UiButton : UiElement, IUiTarget, IPressHandler, IReleaseHandler, IClickHandler
{
    private Touch? _finger;

    public event Action? Pressed;

    public event Action? Clicked;

    /// <summary>While false it still catches the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>Interactable, as are all the groups it is in.</summary>
    public bool IsUsable => Interactable && UiGroup.AllowsUseOf(Object);

    /// <summary>The finger that came down on it is still on it.</summary>
    public bool IsHeld => _finger?.Over?.IsUnder(Object) == true && IsUsable;

    /// <summary>Acts as a click would.</summary>
    public void Click()
    {
        if (IsRunning && IsUsable) Act();
    }

    void IPressHandler.OnPress(Touch touch)
    {
        if (!IsUsable) return;
        _finger = touch;
        Pressed?.Invoke();
    }

    void IReleaseHandler.OnRelease(Touch touch) => _finger = null;

    void IClickHandler.OnClick(Touch touch) => Click();

    protected internal override void OnDisable() => _finger = null;

    private protected virtual void Act() => Clicked?.Invoke();
}

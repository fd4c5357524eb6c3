namespace Kablooey.Engine;

/// <summary>A button that is on or off. A click flips it and then raises <see cref="UiButton.Clicked"/>.</summary>
public sealed class UiToggle : UiButton
{
    private bool _isOn;

    /// <summary>Raised when it flips, whether by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, announce: true);
    }

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            if (_isOn) field?.SwitchOffAllBut(this, announce: false);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn) => Set(isOn, announce: false);

    internal void Set(bool isOn, bool announce)
    {
        if (_isOn == isOn) return;
        _isOn = isOn;
        if (isOn) Group?.SwitchOffAllBut(this, announce);
        if (announce) Changed?.Invoke(isOn);
    }

    protected internal override void OnDestroy() => Group = null;

    private protected override void Act()
    {
        IsOn = !_isOn || Group is { AllowsNone: false };
        base.Act();
    }
}

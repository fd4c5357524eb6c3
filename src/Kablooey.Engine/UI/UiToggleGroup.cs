namespace Kablooey.Engine;

/// <summary>Toggles of which at most one is on, such as tabs.</summary>
public sealed class UiToggleGroup
{
    /// <summary>Whether a click on the toggle that is on may switch it off.</summary>
    public bool AllowsNone { get; init; }

    public UiToggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<UiToggle> Members { get; } = [];

    internal void SwitchOffAllBut(UiToggle chosen, bool announce)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen) Members[i].Set(false, announce);
        }
    }
}

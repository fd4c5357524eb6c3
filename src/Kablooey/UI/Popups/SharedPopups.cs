namespace Kablooey.UI;

/// <summary>The popups that may lie over any screen, as that screen's back key sees them.</summary>
public static class SharedPopups
{
    /// <summary>False when none is open.</summary>
    public static bool CloseTopmost()
    {
        if (ErrorPopup.Current is { ToggleContent.Active: true } error) error.Hide();
        else if (PopupManager.Current?.OpenPopups is [.., var top]) top.ClosePopup();
        else return false;
        return true;
    }
}

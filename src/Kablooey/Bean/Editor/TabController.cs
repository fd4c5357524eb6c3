/*
 * Switches between tabs and announces each selection, including the default one on the first
 * frame.
 */
namespace Kablooey.Beans;

/// <summary>Keeps one of the customiser's tabs selected.</summary>
public sealed class TabController : Component
{
    public event Action<TabPage>? OnTabOpened;

    public required IReadOnlyList<TabPage> Pages { get; init; }
    public TabPage? DefaultPage { get; init; }
    public TabPage? SelectedPage { get; private set; }

    public void SelectPage(TabPage tabPage)
    {
        // Closes all pages before opening one, because pages can share a colour rack and a later
        // close would hide it again.
        foreach (var page in Pages) page.SetPageSelected(false);
        tabPage.SetPageSelected(true);
        SelectedPage = tabPage;
        OnTabOpened?.Invoke(tabPage);
    }

    protected override void OnCreate() => SelectedPage = DefaultPage;

    protected override void OnFirstFrame()
    {
        if (DefaultPage != null) SelectPage(DefaultPage);
    }
}

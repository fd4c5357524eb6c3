/*
 * Hooks itself to the layout phase on construction, then walks down from each enabled canvas,
 * handling children before their parent's own components.
 */
namespace Kablooey.Engine;

/// <summary>Runs the layouts of every canvas once a step, the innermost first.</summary>
internal sealed class UiArranger
{
    public UiArranger() => Game.Current.On(Phase.Layout, ArrangeAll);

    public List<UiCanvas> Canvases { get; } = [];

    private void ArrangeAll()
    {
        foreach (var canvas in Canvases) Arrange(canvas.Object);
    }

    private static void Arrange(SceneObject branch)
    {
        // Returning here skips the whole branch, so layouts below an inactive object are not
        // arranged.
        if (!branch.IsActiveInScene) return;
        for (var i = 0; i < branch.Children.Count; i++) Arrange(branch.Children[i]);
        for (var i = 0; i < branch.Components.Count; i++)
        {
            if (branch.Components[i] is UiRect rect) rect.NoticeNewParent();
            else if (branch.Components[i] is UiLayout { IsRunning: true } layout) layout.Arrange();
        }
    }
}

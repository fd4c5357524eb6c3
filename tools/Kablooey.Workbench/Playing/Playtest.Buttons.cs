namespace Kablooey.Workbench;

// Buttons are named by their object's name or by the text on them, in any case.
public sealed partial class Playtest
{
    private const float FaintestVisible = 0.5f;
    private const float StillWithin = 2;

    // Where a button is tried, as fractions of its rectangle: the middle first, in case part of it is covered.
    private static readonly Vec2[] Spots = [(0.5, 0.5), (0.2, 0.5), (0.8, 0.5), (0.5, 0.2), (0.5, 0.8)];

    private readonly List<UiButton> _buttons = [];
    private readonly List<Label> _labels = [];

    /// <summary>The buttons that a player could click now: shown, usable and with nothing over them.</summary>
    public List<UiButton> Buttons => Scenes.FindAll<UiButton>().FindAll(button => PointOn(button) != null);

    /// <summary>A screen point at which a click would reach the button, if there is one.</summary>
    public static Vec2? PointOn(UiButton button)
    {
        if (!button.IsRunning || !button.IsUsable || !IsShown(button.Object)) return null;
        var box = button.Rect.WorldRect;
        foreach (var spot in Spots)
        {
            var point = box.Min + box.Size * spot;
            var isOnScreen = new Rect(0, 0, Screen.Width, Screen.Height).Contains(point);
            if (isOnScreen && PointerEvents.Pick(point)?.FindAbove<IClickHandler>()?.Equals(button) == true) return point;
        }
        return null;
    }

    public bool CanClick(string name) => Button(name) != null;

    /// <summary>The button of that name that a player could click now.</summary>
    /// <remarks>A player waiting for a button asks every frame, so this makes no garbage for the benchmark to count.</remarks>
    public UiButton? Button(string name)
    {
        foreach (var button in Scenes.FindAll(_buttons))
        {
            if (IsNamed(button, name) && PointOn(button) != null) return button;
        }
        return null;
    }

    /// <summary>Waits until the button can be reached and has stopped moving, then clicks it with the mouse.</summary>
    public void Click(string name, double patience = 10) => ClickWhenStill(() => Button(name), name, patience);

    public void Click(UiButton button, double patience = 10) => ClickWhenStill(() => button, button.Object.Name, patience);

    /// <summary>Whether an active label that is not faded out contains the text. It may lie behind something else.</summary>
    public bool Shows(string text) =>
        Scenes.FindAll<Label>().Exists(label => label.IsRunning && IsShown(label.Object) && label.Text.Contains(text));

    private bool IsNamed(UiButton button, string name)
    {
        if (button.Object.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) return true;
        foreach (var label in button.Object.FindAllBelow(_labels))
        {
            if (label.Text.Equals(name, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }

    private static bool IsShown(SceneObject? branch) => branch == null
        || !branch.BranchHidden && branch.Find<UiGroup>() is not { IsRunning: true, Alpha: < FaintestVisible } && IsShown(branch.Parent);

    private void ClickWhenStill(Func<UiButton?> find, string name, double patience)
    {
        Vec2? point = null;
        var isReady = Within(patience, () =>
        {
            (var before, point) = (point, find() is { } button ? PointOn(button) : null);
            return before != null && point != null && Vec2.Distance(before.Value, point.Value) < StillWithin;
        });
        if (!isReady)
        {
            throw Failure($"No button \"{name}\" can be clicked. These can: {string.Join(", ", Buttons.Select(one => one.Object.Name))}.");
        }
        Click(point!.Value);
    }
}

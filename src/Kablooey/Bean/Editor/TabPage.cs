namespace Kablooey.Beans;

/// <summary>A tab of the customiser: the kinds of part that it lists, and what shows with it.</summary>
public sealed class TabPage : Component
{
    public required BeanPartData.Type[] PartType { get; init; }
    public IReadOnlyList<SceneObject> SelectedContent { get; init; } = [];
    public IReadOnlyList<SceneObject> UnselectedContent { get; init; } = [];
    public ExtraSet? ExtraSet { get; init; }

    public bool ContainsData(BeanPartData.Type type) => PartType.Contains(type);

    public void SetPageSelected(bool selected)
    {
        foreach (var content in SelectedContent) content.Active = selected;
        foreach (var content in UnselectedContent) content.Active = !selected;
        if (selected) ExtraSet?.OpenPage();
        else ExtraSet?.ClosePage();
    }

    protected override void OnCreate() => SetPageSelected(false);
}

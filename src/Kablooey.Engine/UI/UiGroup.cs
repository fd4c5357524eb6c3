namespace Kablooey.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and under its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false its controls still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsUseOf(SceneObject? branch) =>
        branch == null || branch.Find<UiGroup>() is not { IsRunning: true, Interactable: false } && AllowsUseOf(branch.Parent);
}

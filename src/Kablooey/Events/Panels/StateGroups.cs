namespace Kablooey.Events;

/// <summary>Switches between two groups of objects.</summary>
internal static class StateGroups
{
    /// <summary>Hides before it shows, so an object in both groups ends up shown.</summary>
    public static void Show(bool state, SceneObject?[] whenTrue, SceneObject?[] whenFalse)
    {
        foreach (var hidden in state ? whenFalse : whenTrue) hidden?.Active = false;
        foreach (var shown in state ? whenTrue : whenFalse) shown?.Active = true;
    }
}

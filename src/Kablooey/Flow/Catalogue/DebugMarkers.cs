namespace Kablooey.Flow;

/// <summary>Destroys its object as it starts, except in a development build.</summary>
public sealed class DebugOnly : Component
{
    protected override void OnCreate()
    {
        if (!Game.Current.Host.IsDevelopment) Object.Destroy();
    }
}

/// <summary>Names a member for a debug menu.</summary>
[AttributeUsage(AttributeTargets.All)]
public class DebugMenuItem(string displayName) : Attribute
{
    public string DisplayName => displayName;
}

/// <summary>Names a ranged member for a debug menu.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DebugMenuItemRange(string displayName) : DebugMenuItem(displayName);

/// <summary>Marks a button of a debug panel.</summary>
public sealed class DebugPanelButtonHandler : Component;

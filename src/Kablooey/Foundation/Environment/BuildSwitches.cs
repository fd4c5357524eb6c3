namespace Kablooey.Foundation;

/// <summary>Destroys its object in the named environments.</summary>
public sealed class DestroyForEnvironment(params string[] destroyForEnvironments) : Component
{
    protected override void OnEnable()
    {
        if (!EnvironmentSettings.EnsureInstance()) Log.Error("Unable to load environment settings to test for object removal");
        else if (destroyForEnvironments.Contains(EnvironmentSettings.Name)) Object.Destroy();
    }
}

/// <summary>Switches its object off on the given platforms.</summary>
public sealed class DestroyForPlatforms(PlatformFlags destroyOnPlatforms = default) : Component
{
    /// <summary>In a development build, the object stays on every platform.</summary>
    public bool DebugEnable { get; init; }

    /// <summary>In a development build, the component removes itself from an object that stays.</summary>
    public bool RemoveComponentWhenValid { get; init; } = true;

    protected override void OnEnable()
    {
        var isDevelopment = Game.Current.Host.IsDevelopment;
        if (destroyOnPlatforms.HasFlag(Platforms.Current) && !(isDevelopment && DebugEnable)) Object.Active = false;
        else if (isDevelopment && RemoveComponentWhenValid) Remove();
    }
}

/// <summary>Destroys its object except in a development build.</summary>
public sealed class DestroyIfFinal : Component
{
    protected override void OnCreate()
    {
        if (!Game.Current.Host.IsDevelopment) Object.Destroy();
    }
}

/// <summary>Switches its object off except in a development build.</summary>
public sealed class DisableIfFinal : Component
{
    protected override void OnFirstFrame() => Object.Active = Game.Current.Host.IsDevelopment;
}

/// <summary>Switches its object off on that platform.</summary>
public sealed class DisableIfAndroid : Component
{
    protected override void OnFirstFrame() => Object.Active = Platforms.Current != Platform.Android;
}

/// <summary>Marks an object that a build for that store would leave out. No such build is made.</summary>
public sealed class RemoveIfAmazon : Component;

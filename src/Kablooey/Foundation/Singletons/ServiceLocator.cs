using System.Reflection;

namespace Kablooey.Foundation;

/// <summary>Gives a class the id under which a <see cref="ServiceLocator"/> binds it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ServiceAttribute(string serviceID = "") : Attribute
{
    public string ServiceID => serviceID;
}

/// <summary>A root object that outlives scenes, with a map from service id to service.</summary>
public class ServiceLocator : Component
{
    private static Registry Shared => Game.State<Registry>();

    public static void Bind<T>(T? service) where T : class
    {
        if (service?.GetType() is not { } type) Log.Error("Cannot bind an empty service object.");
        else if (GetServiceID(type) == "") Log.Error($"{type} is not a valid Service object. Did you add the ServiceAttribute to it?");
        else if (!Shared.ServiceMap.TryAdd(GetServiceID(type), service)) Log.Error($"ServiceLocator already contains {type}");
    }

    /// <summary>Builds a template under the root and binds what it made.</summary>
    public static void BindPrefab<T>(Func<SceneObject, T> template) where T : Component =>
        Bind(EngineObjectUtility.Instantiate(template, Shared.Instance!.Object));

    public static T? Get<T>() where T : class
    {
        if (Shared.ServiceMap.TryGetValue(GetServiceID(typeof(T)), out var service)) return (T)service;

        Log.Error($"ServiceLocator does not contain a service with the type of: {typeof(T)}");
        return null;
    }

    public static bool Has<T>() => Shared.ServiceMap.ContainsKey(GetServiceID(typeof(T)));

    public static string GetServiceID(Type type) => type.GetCustomAttributes<ServiceAttribute>().FirstOrDefault()?.ServiceID ?? "";

    public override string ToString() =>
        $"ServiceLocator: {Shared.ServiceMap.Count} Services\n"
        + string.Concat(Shared.ServiceMap.Select(entry => $"{entry.Key} - {entry.Value}\n"));

    protected virtual void Initialize() { }

    protected override void OnCreate()
    {
        if (Shared.Instance.IsAlive() && Shared.Instance != this)
        {
            Object.Destroy();
            return;
        }
        Shared.Instance = this;
        Object.KeepAcrossLoads();
        Initialize();
    }

    private sealed class Registry
    {
        public readonly Dictionary<string, object> ServiceMap = [];
        public ServiceLocator? Instance;
    }
}

/// <summary>The game's service root. It has no orientation to lock: the screen is landscape in any window.</summary>
public sealed class KablooeyServiceLocator(params Func<SceneObject, Component>[] servicePrefabs) : ServiceLocator
{
    protected override void Initialize()
    {
        base.Initialize();
        foreach (var template in servicePrefabs) BindPrefab(template);
    }
}

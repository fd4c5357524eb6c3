namespace Kablooey.Workbench;

/// <summary>Finds the workbench's commands, exhibits and players, so that adding one means adding a file and nothing else.</summary>
public static class Discovery
{
    /// <summary>A new instance of each concrete class derived from <typeparamref name="T"/>, in order of name.</summary>
    public static List<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!)
            .ToList();
}

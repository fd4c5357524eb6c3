using System.Reflection;

namespace Kablooey.Workbench;

/// <summary>Finds every sound that the game's classes hold in static fields, directly or inside lists and records.</summary>
public static class SoundCatalogue
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Assembly GameAssembly = typeof(KablooeyGame).Assembly;

    /// <summary>Each sound once, under a name such as "Sfx.Pop" that is fit for a file.</summary>
    public static List<(string Name, Sound Sound)> Find()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var found = new List<(string Name, Sound Sound)>();

        // Breadth first, the library before its users, so that a sound goes by the name it was declared under.
        var waiting = new Queue<(string Name, object? Value)>(
            from type in GameAssembly.GetTypes()
            where !type.ContainsGenericParameters
            orderby type != typeof(Sfx) && type != typeof(Tunes), type.FullName
            from field in type.GetFields(Any | BindingFlags.Static)
            where MayHoldSound(field.FieldType, [])
            select ($"{NameOf(type)}.{PlainName(field)}", field.GetValue(null)));

        while (waiting.TryDequeue(out var next))
        {
            if (next.Value == null || !seen.Add(next.Value)) continue;
            if (next.Value is Sound sound) found.Add((next.Name, sound));
            else foreach (var (name, value) in PartsOf(next.Value)) waiting.Enqueue(($"{next.Name}.{name}", value));
        }

        return found;
    }

    private static IEnumerable<(string Name, object? Value)> PartsOf(object holder) => holder is IEnumerable items
        ? items.Cast<object?>().Select((item, index) => ($"{index}", item))
        : FieldsOf(holder.GetType()).Where(field => MayHoldSound(field.FieldType, []))
            .Select(field => (PlainName(field), field.GetValue(holder)));

    private static bool MayHoldSound(Type type, HashSet<Type> visited)
    {
        if (type == typeof(Sound)) return true;
        if (!visited.Add(type) || type.IsAssignableTo(typeof(Delegate))) return false;
        return type.IsArray && MayHoldSound(type.GetElementType()!, visited)
            || type.GenericTypeArguments.Any(argument => MayHoldSound(argument, visited))
            || type.Assembly == GameAssembly && FieldsOf(type).Any(field => MayHoldSound(field.FieldType, visited));
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(Any | BindingFlags.Instance | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));

    private static string NameOf(Type type) => type.DeclaringType is { } outer ? $"{NameOf(outer)}.{type.Name}" : type.Name;

    /// <summary>A property's hidden field is named "&lt;Name&gt;k__BackingField".</summary>
    private static string PlainName(FieldInfo field) => field.Name.Split('>')[0].TrimStart('<', '_');
}

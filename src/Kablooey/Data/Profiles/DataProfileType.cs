/*
 * Keeps a profile type as a name that can be stored, and turns it into a Type on first read;
 * setting either form of the type through Type rewrites the name.
 */
namespace Kablooey.Data;

/// <summary>A profile type held by name, resolved when first needed.</summary>
public sealed class DataProfileType(string typeName = "")
{
    private Type? _type;

    public DataProfileType(Type profileType) : this() => Type = profileType;

    public string TypeName { get; private set; } = typeName;

    public Type? Type
    {
        // A name that cannot be resolved gives null and is looked up again at the next read.
        get => _type ??= TypeName.Length > 0 ? Type.GetType(TypeName) : null;
        set
        {
            if (_type != null && value != null && !value.IsAssignableTo(typeof(DataProfile)))
                throw new ArgumentException($"{value} can't be assigned, doesn't inherit from DataProfile");

            _type = value;
            TypeName = value == null ? "" : $"{value.FullName}, {value.Assembly.GetName().Name}";
        }
    }
}

namespace Kablooey.Foundation;

/// <summary>The base of every settings row that pairs a key with a value.</summary>
public abstract class GenericMappingBase;

/// <summary>A settings row that pairs a key with a value.</summary>
public class GenericMapping<TKey, TValue>(TKey key, TValue value) : GenericMappingBase
{
    public TKey key = key;
    public TValue value = value;

    public override string ToString() => $"{key} -> {value}";
}

/// <summary>The objects that are shown for one key.</summary>
public class ToggleMapping<TKey>(TKey key, params SceneObject?[] objects) : GenericMapping<TKey, SceneObject?[]>(key, objects);

/// <summary>The objects that are shown while a flag is on, or off.</summary>
public class BoolStateToggleMapping(bool key, params SceneObject?[] objects) : ToggleMapping<bool>(key, objects);

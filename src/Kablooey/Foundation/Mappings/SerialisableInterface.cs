namespace Kablooey.Foundation;

/// <summary>A setting that refers to any object of a scene.</summary>
public abstract class SerialisableInterfaceBase
{
    protected object? Reference { get; private set; }

    public void SetReference(object? reference) => Reference = reference;
}

/// <summary>A setting that refers to an object by an interface it should implement, and that code can override at run time.</summary>
public class SerialisableInterface<T> : SerialisableInterfaceBase where T : class
{
    private T? overrideInterface;

    /// <summary>The override; otherwise the reference, if it is alive and implements the interface.</summary>
    public T? Interface
    {
        get => overrideInterface ?? (Reference is IDestroyable { IsDestroyed: true } ? null : Reference as T);
        set => overrideInterface = value;
    }

    public static Type GetInterfaceType() => typeof(T);

    public static implicit operator T?(SerialisableInterface<T>? setting) => setting?.Interface;

    public static implicit operator bool(SerialisableInterface<T>? setting) => setting?.Interface is not null;
}

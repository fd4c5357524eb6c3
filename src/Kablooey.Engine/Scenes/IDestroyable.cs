using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Engine;

/// <summary>An object or component, which knows when it has been destroyed.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The test for a reference that may be missing or outlive its object.</summary>
public static class Destroyables
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}

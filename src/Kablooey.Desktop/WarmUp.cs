using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Kablooey.Engine;

namespace Kablooey.Desktop;

/// <summary>Compiles the engine, the game and the physics library on a spare thread, so that a scene's first showing does not wait for the compiler.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Thread Start()
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Assembly[] assemblies = [typeof(Game).Assembly, typeof(KablooeyGame).Assembly, Assembly.Load("Aether.Physics2D")];
        var thread = new Thread(() => Array.ForEach(assemblies, Compile))
        {
            Name = "Warm-up",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}

using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Kablooey.Engine;

namespace Kablooey.Desktop;

/// <summary>Compiles the engine, the game and the physics library on a spare thread, so that a scene's first showing does not wait for the compiler.</summary>
public sealed class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Generic code is compiled anew for each value type it is used with. It calls more of its kind without end, so it is followed only so far.
    private const int DeepestCall = 4;

    private const string Minigames = "Kablooey.Minigames";

    private readonly Queue<(MethodBase Method, int Depth)> _waiting = [];
    private readonly HashSet<(Module, int Token, long Shapes)> _met = [];

    /// <summary>Readies the process and starts the game's reading ahead, then compiles.</summary>
    public static Thread Start()
    {
        Prepare();
        return Compile();
    }

    /// <summary>Readies the process and starts the game's reading ahead. Compiling waits for <see cref="Compile"/>.</summary>
    public static void Prepare()
    {
        NativeHeap.KeepLean();
        KablooeyGame.ReadAhead();
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>
    /// Starts compiling. It is best begun once the first frame is up: until then it would vie with the start of the game for the
    /// processor and for the runtime's locks.
    /// </summary>
    public static Thread Compile()
    {
        var thread = new Thread(() => new WarmUp().CompileAll())
        {
            Name = "Warm-up",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    private void CompileAll()
    {
        Assembly[] assemblies = [typeof(Game).Assembly, typeof(KablooeyGame).Assembly, Assembly.Load("Aether.Physics2D")];

        // The first frame needs much of the rest, and no minigame.
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).OrderBy(type => type.Namespace?.StartsWith(Minigames) == true);
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))) Compile(method, 0);
        }

        while (_waiting.TryDequeue(out var next)) Compile(next.Method, next.Depth);
    }

    private void Compile(MethodBase method, int depth)
    {
        if (method.ContainsGenericParameters || method.DeclaringType!.ContainsGenericParameters || method.GetMethodBody() is not { } body) return;
        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. TypeArguments(method).Select(type => type.TypeHandle)]);
        if (depth == DeepestCall) return;

        foreach (var called in Calls.Of(method, body.GetILAsByteArray() ?? []))
        {
            if (!Meet(called, depth + 1) || called is not ConstructorInfo) continue;
            foreach (var other in called.DeclaringType!.GetMethods(Declared).Where(other => other.IsVirtual)) Meet(other, DeepestCall);
        }
    }

    private bool Meet(MethodBase method, int depth)
    {
        var arguments = TypeArguments(method);
        var shapes = arguments.Aggregate(0L, (hash, argument) => hash * 31 + Shape(argument));
        if (arguments.Length == 0 || !_met.Add((method.Module, method.MetadataToken, shapes))) return false;
        _waiting.Enqueue((method, depth));
        return true;
    }

    private static Type[] TypeArguments(MethodBase method) =>
        [.. method.DeclaringType!.GenericTypeArguments, .. method.IsGenericMethod ? method.GetGenericArguments() : []];

    // All reference types share one compiled form.
    private static nint Shape(Type argument) => argument.IsValueType ? argument.TypeHandle.Value : 0;
}

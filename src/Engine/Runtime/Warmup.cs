using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using Svg.Skia;

namespace Engine;

/// <summary>Compiles code on idle processors before it is needed, so that the start is short and no first shot or panel hitches.</summary>
public static class Warmup
{
    /// <summary>With fewer, it would take more from the start than it gives.</summary>
    private const int LeastProcessors = 3;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>Starts on the engine and the given assemblies. None of their code is run.</summary>
    /// <param name="rehearsal">Work like the game's own, for what only running can compile. It must share no state with the game.</param>
    public static void Start(Assembly[] game, ThreadStart rehearsal)
    {
        if (Environment.ProcessorCount < LeastProcessors)
            return;

        InBackground(rehearsal);
        InBackground(ReadADrawing);
        InBackground(PhysicsRehearsal.Run);
        foreach (var assembly in (Assembly[])[typeof(Warmup).Assembly, .. game])
            InBackground(() => Compile(assembly));
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { Name = nameof(Warmup), IsBackground = true }.Start();

    /// <summary>The icons' library is large and little of it is used, so it is warmed by use.</summary>
    private static void ReadADrawing() => SKSvg.CreateFromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g stroke="#123" stroke-width="2" stroke-linejoin="round">"""
        + """<path d="M1 1l4 1q1 1 1 3a2 2 0 0 1-2 2z" fill="#456" transform="rotate(9)"/><circle r="2"/><rect width="2" height="2"/>"""
        + "</g></svg>").Dispose();

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthCompiling))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>What the compiler writes for every record is much code, and is seldom called.</summary>
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { ContainsGenericParameters: false, Name: not ("ToString" or "PrintMembers" or "GetHashCode" or "Equals") }
        && method.GetMethodBody() is not null;
}

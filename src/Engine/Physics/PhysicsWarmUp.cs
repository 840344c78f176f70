using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brewhall.Engine.Physics;

/// <summary>
/// Compiles Jitter's hottest methods on a thread of their own at start-up. They ask for full optimisation at
/// once, so an ahead-of-time build never carries them and the first step of every process compiled them (about
/// 15 ms) on the thread that steps.
/// </summary>
public static class PhysicsWarmUp
{
    private static int started;

    /// <summary>Starts the compiling once per process; returns at once.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) != 0) return;
        var thread = new Thread(CompileAll) { IsBackground = true, Name = "Physics warm-up" };
        thread.Start();
    }

    private static void CompileAll()
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                                 | BindingFlags.Static | BindingFlags.DeclaredOnly;
        Type?[] types;
        try
        {
            types = typeof(Jitter2.World).Assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types;
        }
        foreach (var type in types)
        {
            // An open generic cannot be compiled without its arguments, which are Jitter's own choice.
            if (type == null || type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(all))
            {
                if ((method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) == 0
                    || method.ContainsGenericParameters || method.IsAbstract) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // Only a head start: whatever cannot be compiled here is compiled when first called, as before.
                }
            }
        }
    }
}

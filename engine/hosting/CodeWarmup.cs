using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tolvane.Engine;

/// <summary>
/// Compiles a game's code on a background thread, so that code first run deep into a day, such as the routines of the
/// first lesson, does not hold up that frame to be compiled. Each method gets the form its first call would have given it
/// and is optimised later as usual once it runs often; no type initializer runs early, and the game's own thread never
/// waits for it. Generic code is left to its first call, since it is compiled for each type it is used with.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static int started;

    /// <summary>Begins compiling the assemblies' code, once in a process; later calls do nothing.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) != 0) return;
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(Compilable);
        new Thread(() => Compile(methods)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" }.Start();
    }

    /// <summary>The type's own methods and constructors that can be compiled ahead: not abstract, not generic, not a type
    /// initializer, not carried out by the runtime or a native library.</summary>
    internal static IEnumerable<MethodBase> Compilable(Type type)
    {
        if (type.ContainsGenericParameters) return [];
        return type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(method =>
            !method.IsAbstract && !method.ContainsGenericParameters && method is not ConstructorInfo { IsStatic: true }
            && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
            && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0);
    }

    internal static void Compile(IEnumerable<MethodBase> methods)
    {
        foreach (var method in methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // A method that cannot be compiled ahead, say for a library missing on this machine, is compiled or
                // fails at its first call as it always did.
            }
        }
    }
}

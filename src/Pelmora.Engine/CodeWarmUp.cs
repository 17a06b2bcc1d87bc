using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelmora.Engine;

/// <summary>
/// Compiles the game's own code on a thread of its own while it loads, so that the first roll, or the first time a
/// screen slides in, does not stop a frame to compile what it calls. Nothing is run: no method, no static constructor.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static int isStarted;

    /// <summary>Once a process: the code stays compiled for every world that it runs.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref isStarted, 1) == 1)
            return;

        var thread = new Thread(() => Compile(assemblies.SelectMany(LoadableTypes)))
        {
            IsBackground = true,
            Name = nameof(CodeWarmUp),
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    /// <summary>
    /// The methods and constructors of every type that is not open, and those of the generic types that they derive
    /// from, in the form that they derive from them.
    /// </summary>
    internal static void Compile(IEnumerable<Type> types)
    {
        var closed = types.Where(type => !type.ContainsGenericParameters && !type.IsInterface).ToList();
        var bases = closed.SelectMany(AncestorsOf).Where(type => type.IsConstructedGenericType).Distinct().ToList();
        foreach (var type in closed.Concat(bases))
        {
            RuntimeTypeHandle[]? arguments = type.IsConstructedGenericType
                ? [.. type.GetGenericArguments().Select(argument => argument.TypeHandle)]
                : null;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsCompilable(method))
                    Prepare(method, arguments);
            }
        }
    }

    private static IEnumerable<Type> AncestorsOf(Type type)
    {
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && !(method.IsStatic && method.IsConstructor)
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Prepare(MethodBase method, RuntimeTypeHandle[]? arguments)
    {
        try
        {
            if (arguments is null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
        catch (Exception)
        {
            // Whatever cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}

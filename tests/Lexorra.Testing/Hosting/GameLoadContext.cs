using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Corvantis.Lexorra.Testing;

/// <summary>
/// A run's own copy of the game, and so of its statics. The assemblies that use the game are copied too, which lets a
/// test's lambda run against that copy. Everything else, the engine included, is shared.
/// </summary>
/// <remarks>
/// A copy is wiped and used again rather than unloaded: it is then compiled only once, and loading and unloading
/// thousands of them on parallel threads now and then crashed the runtime.
/// </remarks>
internal sealed class GameLoadContext : AssemblyLoadContext
{
    private const string GameAssembly = "Lexorra.Game";
    private const BindingFlags Members =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentStack<GameLoadContext> Idle = new();

    private readonly Dictionary<Type, Type> _types = [];
    private readonly Dictionary<MethodInfo, MethodInfo> _methods = [];
    private readonly Action _resetStatics;

    private GameLoadContext() => _resetStatics = StaticsReset.For(LoadFromAssemblyName(new AssemblyName(GameAssembly)));

    /// <summary>A copy that remembers nothing. Its type initialisers run now, so the run's stage must be current.</summary>
    public static GameLoadContext Take()
    {
        var context = Idle.TryPop(out var idle) ? idle : new GameLoadContext();
        context._resetStatics();
        return context;
    }

    /// <summary>Calls this context's copy of a lambda. Captured values go in; of the game's own types only enumerations cross.</summary>
    public object? Invoke(Delegate code)
    {
        if (!_methods.TryGetValue(code.Method, out var method))
        {
            _methods[code.Method] = method = CopyOf(code.Method.DeclaringType!)
                .GetMethods(Members)
                .First(copy => copy.MetadataToken == code.Method.MetadataToken);
        }
        return method.Invoke(Carry(code.Target, []), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    public void Release() => Idle.Push(this);

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        var shared = Default.LoadFromAssemblyName(assemblyName);
        return UsesGame(shared) ? LoadFromAssemblyPath(shared.Location) : null;
    }

    private static bool UsesGame(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Prepend(assembly.GetName()).Any(name => name.Name == GameAssembly);

    private Type CopyOf(Type type)
    {
        if (!_types.TryGetValue(type, out var copy))
            _types[type] = copy = Type.GetType(
                type.AssemblyQualifiedName!,
                LoadFromAssemblyName,
                null,
                throwOnError: true
            )!;
        return copy;
    }

    private object? Carry(object? value, Dictionary<object, object> carried)
    {
        if (value is null)
            return null;
        var (type, copyType) = (value.GetType(), CopyOf(value.GetType()));
        if (copyType == type)
            return value;
        if (type.IsEnum)
            return Enum.ToObject(copyType, value);
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return null;
        if (carried.TryGetValue(value, out var closure))
            return closure;

        carried[value] = closure = RuntimeHelpers.GetUninitializedObject(copyType);
        foreach (
            var field in type.GetFields(Members)
                .Where(field => !field.IsStatic && !field.FieldType.IsSubclassOf(typeof(Delegate)))
        )
            copyType.GetField(field.Name, Members)!.SetValue(closure, Carry(field.GetValue(value), carried));
        return closure;
    }
}

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Corvantis.Lexorra.Testing;

/// <summary>
/// One run's own copy of the game, and so of its statics. The assemblies that use the game are copied too, which lets a
/// test's lambda run against that copy. Everything else, the engine included, is shared.
/// </summary>
internal sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: true)
{
    private const string GameAssembly = "Lexorra.Game";
    private const BindingFlags Members =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>Calls this context's copy of a lambda. Captured values go in; of the game's own types only enumerations cross.</summary>
    public object? Invoke(Delegate code)
    {
        var method = CopyOf(code.Method.DeclaringType!)
            .GetMethods(Members)
            .First(copy => copy.MetadataToken == code.Method.MetadataToken);
        return method.Invoke(Carry(code.Target, []), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    public void Release()
    {
        Unload();
        TypeCaches.Clear();
    }

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        var shared = Default.LoadFromAssemblyName(assemblyName);
        return UsesGame(shared) ? LoadFromAssemblyPath(shared.Location) : null;
    }

    private static bool UsesGame(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Prepend(assembly.GetName()).Any(name => name.Name == GameAssembly);

    private Type CopyOf(Type type) =>
        Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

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

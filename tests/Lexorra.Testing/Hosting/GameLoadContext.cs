using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Newtonsoft.Json.Serialization;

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
        ForgetJsonContracts();
    }

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        var shared = Default.LoadFromAssemblyName(assemblyName);
        return UsesGame(shared) ? LoadFromAssemblyPath(shared.Location) : null;
    }

    private static bool UsesGame(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Prepend(assembly.GetName()).Any(name => name.Name == GameAssembly);

    // The JSON library is shared so that it is compiled only once, but what it remembers of a type would keep the run alive.
    private static void ForgetJsonContracts()
    {
        const BindingFlags statics = BindingFlags.NonPublic | BindingFlags.Static;
        foreach (var owner in typeof(IContractResolver).Assembly.GetTypes().Where(type => !type.IsGenericType))
        {
            foreach (var field in owner.GetFields(statics))
                ClearCache(field, null);
        }

        var getter = typeof(IContractResolver).Assembly.GetType(
            "Newtonsoft.Json.Serialization.CachedAttributeGetter`1"
        )!;
        foreach (var attribute in JsonAttributes)
            ClearCache(getter.MakeGenericType(attribute).GetFields(statics).Single(), null);
        var resolver = JsonSerializer.Create().ContractResolver;
        ClearCache(typeof(DefaultContractResolver).GetField("_contractCache", Members)!, resolver);
    }

    private static Type[] JsonAttributes =>
        [
            typeof(JsonContainerAttribute),
            typeof(JsonObjectAttribute),
            typeof(JsonConverterAttribute),
            typeof(System.Runtime.Serialization.DataContractAttribute),
            typeof(System.Runtime.Serialization.DataMemberAttribute),
        ];

    private static void ClearCache(FieldInfo field, object? owner)
    {
        if (field.FieldType.Name.StartsWith("ThreadSafeStore") && field.GetValue(owner) is { } cache)
            ((IDictionary)cache.GetType().GetField("_concurrentStore", Members)!.GetValue(cache)!).Clear();
    }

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

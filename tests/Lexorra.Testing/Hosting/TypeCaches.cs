using System.ComponentModel;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Corvantis.Lexorra.Testing;

/// <summary>
/// The JSON library is shared by all runs, so that it is compiled only once. But whatever it, or the component model
/// behind it, remembers of a game type would keep that run in memory, and neither offers a way to forget.
/// </summary>
internal static class TypeCaches
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Type[] CachedAttributes =
    [
        typeof(JsonContainerAttribute),
        typeof(JsonObjectAttribute),
        typeof(JsonConverterAttribute),
        typeof(DataContractAttribute),
        typeof(DataMemberAttribute),
    ];

    private static readonly IDictionary[] JsonStores =
    [
        .. FindJsonStores().Select(store => (IDictionary)Field(store, "_concurrentStore")),
    ];

    public static void Clear()
    {
        foreach (var store in JsonStores)
            store.Clear();

        foreach (var root in (Type[])[typeof(object), TypeDescriptor.InterfaceType])
        {
            var provider = Field(TypeDescriptor.GetProvider(root), "Provider");
            provider.GetType().GetMethod("ClearReflectionCaches", Hidden)!.Invoke(null, null);
            ((IDictionary)Field(provider, "_typeData")).Clear();
        }
        ((IDictionary)typeof(TypeDescriptor).GetField("s_defaultProviderInitialized", Hidden)!.GetValue(null)!).Clear();
    }

    private static IEnumerable<object> FindJsonStores()
    {
        var library = typeof(JsonSerializer).Assembly;
        var getter = library.GetType("Newtonsoft.Json.Serialization.CachedAttributeGetter`1")!;
        return library
            .GetTypes()
            .Where(type => !type.IsGenericType)
            .Concat(CachedAttributes.Select(attribute => getter.MakeGenericType(attribute)))
            .SelectMany(type => type.GetFields(Hidden))
            .Where(field => field.IsStatic && field.FieldType.Name.StartsWith("ThreadSafeStore"))
            .Select(field => field.GetValue(null)!)
            .Append(Field((DefaultContractResolver)JsonSerializer.Create().ContractResolver, "_contractCache"));
    }

    private static object Field(object owner, string name) => owner.GetType().GetField(name, Hidden)!.GetValue(owner)!;
}

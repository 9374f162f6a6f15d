/*
 * Reads a record from JSON text with a contract resolver that names properties after their C#
 * members; blank text, or a reading that yields nothing, gives a new record.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Corvantis.Lexorra.Core;

/// <summary>Reads JSON by the members' own names rather than their wire names, skipping values that do not fit.</summary>
internal sealed class FieldNameJson : PlainContractResolver
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new FieldNameJson(),
        NullValueHandling = NullValueHandling.Ignore,
        Error = (_, args) => args.ErrorContext.Handled = true,
    };

    /// <summary>
    /// JObject.Parse runs outside Settings, so malformed text still throws; only errors raised
    /// while members are filled are marked handled and passed over.
    /// </summary>
    public static T Read<T>(string? json)
        where T : new() =>
        string.IsNullOrWhiteSpace(json)
            ? new T()
            : JObject.Parse(json).ToObject<T>(JsonSerializer.Create(Settings)) ?? new T();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.PropertyName = member.Name;
        return property;
    }
}

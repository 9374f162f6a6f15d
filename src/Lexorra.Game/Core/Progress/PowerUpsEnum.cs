using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Core;

/// <summary>The kinds of power-up, with the names they have in the progress record.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum PowerUpsEnum
{
    NONE = -1,

    [EnumMember(Value = "hints")]
    HINTS,

    [EnumMember(Value = "lens")]
    LENS,

    [EnumMember(Value = "gliders")]
    GLIDERS,

    // Saves and the server know it by this spelling.
    [EnumMember(Value = "firfly")]
    FIREFLY,
}

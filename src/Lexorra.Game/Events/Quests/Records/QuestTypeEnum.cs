using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Events;

/// <summary>Whether a quest has one target or three rising ones, each with its own claim.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum QuestTypeEnum
{
    NONE = -1,

    [EnumMember(Value = "single")]
    SINGLE,

    [EnumMember(Value = "progressive")]
    PROGRESSIVE,
    LAST,
}

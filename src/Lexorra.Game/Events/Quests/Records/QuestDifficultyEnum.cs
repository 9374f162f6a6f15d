using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Events;

/// <summary>The pool that a daily quest is dealt from.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum QuestDifficultyEnum
{
    NONE = -1,

    [EnumMember(Value = "easy")]
    EASY,

    [EnumMember(Value = "medium")]
    MEDIUM,

    [EnumMember(Value = "hard")]
    HARD,
    LAST,
}

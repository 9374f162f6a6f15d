using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Events;

/// <summary>Whether a quest is replaced daily or stands until it is achieved.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum QuestCategoryEnum
{
    NONE = -1,

    [EnumMember(Value = "daily")]
    DAILY,

    [EnumMember(Value = "achievements")]
    ACHIEVEMENT,
    LAST,
}

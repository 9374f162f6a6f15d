using System.Runtime.Serialization;

namespace Corvantis.Lexorra.Events;

/// <summary>How far one step of a reward ladder has come. Saved as its number.</summary>
public enum RewardStatusEnum
{
    NONE = -1,

    [EnumMember(Value = "locked")]
    LOCKED,

    [EnumMember(Value = "unclaimed")]
    UNCLAIMED,

    [EnumMember(Value = "claimed")]
    CLAIMED,
}

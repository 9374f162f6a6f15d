/*
 * Lists the destinations that QuestNavigationController.HandleRedirect switches on, written to
 * JSON as the EnumMember strings, which therefore must not change.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Events;

/// <summary>Where a quest's shortcut button leads.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum QuestRedirectScreen
{
    NONE = -1,

    [EnumMember(Value = "PuzzleScreen")]
    PUZZLESCREEN,

    [EnumMember(Value = "DailyChallengeScreen")]
    DAILYCHALLENGESCREEN,

    [EnumMember(Value = "StoreScreen")]
    STORESCREEN,

    [EnumMember(Value = "EnableNotification")]
    ENABLENOTIFICATION,

    [EnumMember(Value = "Share")]
    SHARE,

    [EnumMember(Value = "WatchAds")]
    WATCHADS,

    [EnumMember(Value = "RateUs")]
    RATEUS,

    /// <summary>
    /// HandleRedirect has no arm for this value, so it only logs, as for NONE.
    /// </summary>
    [EnumMember(Value = "CustomPopup")]
    CUSTOMTASK,
}

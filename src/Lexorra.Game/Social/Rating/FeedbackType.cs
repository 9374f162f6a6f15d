/*
 * Names the kind of feedback in the upload's JSON, where EnumMember sets the text: REVIEW is
 * written as "review".
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Social;

/// <summary>The kind of a feedback upload.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum FeedbackType
{
    /// <summary>
    /// With this at -1, REVIEW is 0 and so the default value.
    /// </summary>
    NONE = -1,

    [EnumMember(Value = "review")]
    REVIEW,

    [EnumMember(Value = "bug")]
    BUG,
}

/*
 * Picks the campaign's details out of a link's query by fixed parameter names and leaves the rest
 * of the link unread.
 */
using System.Web;

namespace Corvantis.Lexorra.Platform;

/// <summary>The campaign that a link into the game belongs to.</summary>
public sealed record DeepLink
{
    public string? MediaSource { get; init; }
    public string? Campaign { get; init; }
    public string? CampaignId { get; init; }
    public string? MatchType { get; init; }
    public string? Sub1 { get; init; }
    public string? Sub2 { get; init; }
    public string? Sub3 { get; init; }
    public string? Sub4 { get; init; }
    public string? Sub5 { get; init; }

    internal static DeepLink From(Uri link)
    {
        // Parsing decodes escapes, so "campaign=a%20b" gives "a b". A missing parameter gives
        // null, and a repeated one gives its values joined by commas. The link must be absolute,
        // as a relative Uri throws on Query.
        var query = HttpUtility.ParseQueryString(link.Query);
        return new DeepLink
        {
            MediaSource = query["media_source"],
            Campaign = query["campaign"],
            CampaignId = query["campaign_id"],
            MatchType = query["match_type"],
            Sub1 = query["sub1"],
            Sub2 = query["sub2"],
            Sub3 = query["sub3"],
            Sub4 = query["sub4"],
            Sub5 = query["sub5"],
        };
    }
}

/*
 * Carries campaign details as nullable values under fixed JSON names, from the deep link that
 * AttributionManager reads to the request body that CampaignSaveVO wraps around them.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>The advertising campaign that brought the player, as its deep link named it.</summary>
public sealed class CampaignDataVO
{
    /// <summary>
    /// Null when the link's id could not be parsed as a number.
    /// </summary>
    [JsonProperty("campaign_id")]
    public long? CampaignId { get; set; }

    [JsonProperty("campaign_name")]
    public string? CampaignName { get; set; }

    [JsonProperty("media_source")]
    public string? MediaSource { get; set; }

    [JsonProperty("ad_name")]
    public string? AdName { get; set; }

    /// <summary>
    /// Holds the link's MatchType.
    /// </summary>
    [JsonProperty("ad_set_type")]
    public string? AdSetType { get; set; }

    [JsonProperty("keyword_used")]
    public string? KeywordUsed { get; set; }

    [JsonProperty("af_sub_1")]
    public string? AfSub1 { get; set; }

    [JsonProperty("af_sub_2")]
    public string? AfSub2 { get; set; }

    [JsonProperty("af_sub_3")]
    public string? AfSub3 { get; set; }

    [JsonProperty("af_sub_4")]
    public string? AfSub4 { get; set; }

    [JsonProperty("af_sub_5")]
    public string? AfSub5 { get; set; }
}

namespace Corvantis.Lexorra.Services;

/// <summary>The body of the request that saves the install campaign.</summary>
public sealed record CampaignSaveVO([property: JsonProperty("data")] CampaignDataVO campaignData);

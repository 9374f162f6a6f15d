/*
 * Holds the game's outside settings as an immutable record whose defaults make it run against the
 * back end in its own process. The three service addresses start at a placeholder host, which
 * LocalBackendHandler swaps for the real host and port. Secrets.Fill returns a copy with the
 * missing secrets filled in.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>Everything that can be set from outside the game; an empty text means "not set".</summary>
public sealed record AppSettings
{
    /// <summary>Stands for the back end inside this process, whose port is only known once it runs.</summary>
    public const string LocalBackendUrl = "http://backend.invalid";

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise it would come
    /// back empty and leave a relative "Lexorra".
    /// </summary>
    public string DataDir { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Lexorra"
        );
    public bool Offline { get; init; }

    public string GameApiUrl { get; init; } = LocalBackendUrl;
    public string ContentApiUrl { get; init; } = LocalBackendUrl;
    public string CountryLookupUrl { get; init; } = LocalBackendUrl + "/json";
    /// <summary>
    /// Each secret is filled in on its own, so setting one still lets the other come from the
    /// stored file.
    /// </summary>
    public string GameSecret { get; init; } = "";
    public string ContentSecret { get; init; } = "";

    public string SiteUrl { get; init; } = "";
    public string ShareLinkBase { get; init; } = "https://share.example.com/lexorra";
    public string SocialAppId { get; init; } = "";
    public IReadOnlyList<string> InstalledApps { get; init; } = [];
    public string RedditClientId { get; init; } = "";
    public string RedditAuthUrl { get; init; } = "";
    public string RedditApiUrl { get; init; } = "";
    public string RedditUserAgent { get; init; } = "Lexorra/1.0";
    public string RedirectScheme { get; init; } = "lexorra";

    public string AttributionKey { get; init; } = "";
    public string AttributionAppId { get; init; } = "";
    public string DeepLink { get; init; } = "";
    /// <summary>
    /// Null means no notification was tapped; LocalNotifications passes it on as TappedId.
    /// </summary>
    public int? NotificationTap { get; init; }

    public bool AdsNoFill { get; init; }
    public string bannerAdUnitId { get; init; } = "00000000000000a1";
    public string mrecAdUnitId { get; init; } = "00000000000000a2";
    public string InterstitialAdUnitID { get; init; } = "00000000000000a3";
    public string RewardedAdUnitID { get; init; } = "00000000000000a4";
    public string AppOpenAdID { get; init; } = "00000000000000a5";

    /// <summary>
    /// One address on the placeholder is enough. The prefix test lets paths through, as in the
    /// country lookup's "/json".
    /// </summary>
    public bool UsesLocalBackend =>
        new[] { GameApiUrl, ContentApiUrl, CountryLookupUrl }.Any(url =>
            url.StartsWith(LocalBackendUrl, StringComparison.Ordinal)
        );

    // The generated text would list the secrets.
    public override string ToString() => $"Settings for {DataDir}";
}

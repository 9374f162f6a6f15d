/*
 * Defines the table of settings that the command line, the environment and settings.json share, so
 * that one entry gives an option, a variable and a file member at once. SettingsLoader finds an
 * entry by its name and calls its Apply with raw text; Apply stores the text as it is or runs it
 * through a parser below, and returns a changed copy of the record. A parser refuses text with a
 * FormatException that holds just a noun phrase, such as "a whole number", because SettingsLoader
 * puts it after "must be".
 */
using System.Globalization;

namespace Corvantis.Lexorra.Platform;

/// <summary>One setting: its name, its help line and how its text changes the settings record.</summary>
internal sealed record Setting(string Name, string? Argument, string Help, Func<AppSettings, string, AppSettings> Apply)
{
    /// <summary>
    /// Doubles as the mark of a list: IsList and Shape compare Argument with it, so a list entry
    /// with another placeholder would be taken for a single value and its JSON array refused.
    /// </summary>
    private const string ListArgument = "a,b";

    /// <summary>
    /// Has a field of its own because SettingsLoader compares with it to keep this setting out of
    /// settings.json. It must stay above All: static fields are set in the order of the text, and
    /// All would otherwise hold null here.
    /// </summary>
    public static readonly Setting DataDir = new(
        "data-dir",
        "folder",
        "Where saves, logs and settings.json live",
        (s, v) => s with { DataDir = Folder(v) }
    );

    /// <summary>
    /// Lookups take the first entry with a matching name, so names must be unique. The order is
    /// that of the help list.
    /// </summary>
    public static readonly IReadOnlyList<Setting> All =
    [
        DataDir,
        new("offline", null, "Start with no connection", (s, v) => s with { Offline = Flag(v) }),
        new(
            "game-api-url",
            "url",
            "Game API, in place of the built-in one",
            (s, v) => s with { GameApiUrl = Address(v) }
        ),
        new(
            "content-api-url",
            "url",
            "Content API, in place of the built-in one",
            (s, v) => s with { ContentApiUrl = Address(v) }
        ),
        new(
            "country-lookup-url",
            "url",
            "Country lookup, in place of the built-in one",
            (s, v) => s with { CountryLookupUrl = Address(v) }
        ),
        new("game-secret", "text", "Access secret of the game API", (s, v) => s with { GameSecret = v }),
        new("content-secret", "text", "Access secret of the content API", (s, v) => s with { ContentSecret = v }),
        new(
            "site-url",
            "url",
            "Site with the terms and the privacy policy",
            (s, v) => s with { SiteUrl = OptionalAddress(v) }
        ),
        new("share-link-base", "url", "Start of every shared link", (s, v) => s with { ShareLinkBase = Address(v) }),
        new("social-app-id", "id", "Application id for story sharing", (s, v) => s with { SocialAppId = v }),
        new(
            "installed-apps",
            ListArgument,
            "Package names of the share apps that count as installed",
            (s, v) => s with { InstalledApps = List(v) }
        ),
        new(
            "reddit-client-id",
            "id",
            "Client id for posting straight to Reddit",
            (s, v) => s with { RedditClientId = v }
        ),
        new(
            "reddit-auth-url",
            "url",
            "Host of Reddit's authorization page",
            (s, v) => s with { RedditAuthUrl = OptionalAddress(v) }
        ),
        new("reddit-api-url", "url", "Host of Reddit's API", (s, v) => s with { RedditApiUrl = OptionalAddress(v) }),
        new("reddit-user-agent", "text", "User agent of the calls to Reddit", (s, v) => s with { RedditUserAgent = v }),
        new(
            "redirect-scheme",
            "text",
            "Scheme of the links that lead back into the game",
            (s, v) => s with { RedirectScheme = v }
        ),
        new(
            "attribution-key",
            "text",
            "Developer key of the attribution service",
            (s, v) => s with { AttributionKey = v }
        ),
        new("attribution-app-id", "id", "App id at the attribution service", (s, v) => s with { AttributionAppId = v }),
        new(
            "deep-link",
            "link",
            "Start as if opened through this campaign link",
            (s, v) => s with { DeepLink = Link(v) }
        ),
        new(
            "notification-tap",
            "id",
            "Start as if this notification had been tapped",
            (s, v) => s with { NotificationTap = Number(v) }
        ),
        new("ads-no-fill", null, "Let every ad fail to load", (s, v) => s with { AdsNoFill = Flag(v) }),
        new("banner-ad-unit", "id", "Ad unit of the banner", (s, v) => s with { bannerAdUnitId = v }),
        new("mrec-ad-unit", "id", "Ad unit of the medium rectangle", (s, v) => s with { mrecAdUnitId = v }),
        new("interstitial-ad-unit", "id", "Ad unit of interstitials", (s, v) => s with { InterstitialAdUnitID = v }),
        new("rewarded-ad-unit", "id", "Ad unit of rewarded ads", (s, v) => s with { RewardedAdUnitID = v }),
        new("app-open-ad-unit", "id", "Ad unit of the app-open ad", (s, v) => s with { AppOpenAdID = v }),
    ];

    /// <summary>
    /// Without an argument the option alone means "true", and the next word on the command line is
    /// not consumed.
    /// </summary>
    public bool IsFlag => Argument is null;

    public bool IsList => Argument == ListArgument;

    /// <summary>What a member of the settings file must hold.</summary>
    public string Shape =>
        Argument switch
        {
            null => "true or false",
            ListArgument => "a list of texts",
            _ => "a single value",
        };

    /// <summary>
    /// Turns "site-url" into LEXORRA_SITE_URL. The invariant casing matters: under a Turkish
    /// culture "i" would become a dotted capital and the variable would not be found.
    /// </summary>
    public string Variable => "LEXORRA_" + Name.Replace('-', '_').ToUpperInvariant();

    public string Usage => IsFlag ? $"--{Name}" : $"--{Name} <{Argument}>";

    /// <summary>
    /// A relative folder is resolved against the current directory at the time of loading.
    /// </summary>
    private static string Folder(string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new FormatException("a folder") : Path.GetFullPath(text);

    /// <summary>
    /// Ignoring case is what lets a JSON true through, since JsonElement turns it into the text
    /// "True".
    /// </summary>
    private static bool Flag(string text) =>
        text.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => throw new FormatException("true or false"),
        };

    /// <summary>
    /// Takes a sign and surrounding spaces; "1.5" and numbers beyond the range of int are refused.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException("a whole number");

    /// <summary>
    /// Keeps the text as typed, less every slash at its end, so "/api/" at the end of an address
    /// becomes "/api".
    /// </summary>
    private static string Address(string text) =>
        WebAddress.TryParse(text, out _) ? text.TrimEnd('/') : throw new FormatException("an http or https address");

    /// <summary>
    /// Empty text stays empty, so "--site-url=" clears a value from the file. An empty variable
    /// cannot, as SettingsLoader skips it.
    /// </summary>
    private static string OptionalAddress(string text) => text.Length == 0 ? text : Address(text);

    /// <summary>
    /// Accepts custom schemes as well as web ones, but no file links; empty text passes.
    /// </summary>
    private static string Link(string text) =>
        text.Length == 0 || (Uri.TryCreate(text, UriKind.Absolute, out var link) && !link.IsFile)
            ? text
            : throw new FormatException("a link");

    /// <summary>
    /// " a, ,b" gives "a" and "b", and empty text gives an empty array.
    /// </summary>
    private static string[] List(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

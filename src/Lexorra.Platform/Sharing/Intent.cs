/*
 * Carries a request to another app as plain data; the constants are its action names and the keys
 * of Extras. LocalSharing.StartActivity reads it, and for a chooser takes the intent to send from
 * ExtraIntent and the heading from ExtraTitle.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>A request to another app.</summary>
public sealed record Intent(string Action)
{
    public const string Send = "android.intent.action.SEND";
    public const string View = "android.intent.action.VIEW";
    public const string Chooser = "android.intent.action.CHOOSER";
    public const string ExtraText = "android.intent.extra.TEXT";
    public const string ExtraStream = "android.intent.extra.STREAM";
    public const string ExtraIntent = "android.intent.extra.INTENT";
    public const string ExtraTitle = "android.intent.extra.TITLE";

    /// <summary>
    /// Names the attachment on the sheet when Extras holds no ExtraStream text.
    /// </summary>
    public string? Data { get; set; }
    public string? Type { get; set; }
    public string? Package { get; set; }
    public string? Activity { get; set; }
    public int Flags { get; set; }

    /// <summary>Texts, content addresses or, for a chooser, another intent.</summary>
    public Dictionary<string, object> Extras { get; } = [];
}

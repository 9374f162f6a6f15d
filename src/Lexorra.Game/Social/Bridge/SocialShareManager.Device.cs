/*
 * Wraps the device calls that the sharing code makes. Clipboard, toast, permission and activity
 * calls go through Attempt, which turns an exception into a log line, so their callers carry on as
 * if nothing had happened. IsAppInstalled and RunOnUiThread pass exceptions on.
 */
namespace Corvantis.Lexorra.Social;

// Whatever the device refuses ends in a log line: a share that goes wrong must not disturb the game.
public static partial class SocialShareManager
{
    private static ISharing CurrentActivity => Device.Sharing;

    public static void CopyToClipboard(string str) =>
        Attempt(() => Device.Clipboard.Text = str, error => Log.Warning($"[Share] Clipboard copy failed: {error}"));

    private static bool IsAppInstalled(string pkg) => CurrentActivity.IsAppInstalled(pkg);

    private static void RunOnUiThread(Action action) => CurrentActivity.RunOnUiThread(action);

    private static void ShowToast(string message) =>
        Attempt(() => CurrentActivity.ShowToast(message), error => Log.Error($"[ShowToast] Exception: {error}"));

    private static void GrantUriPermission(string pkg, string uri) =>
        Attempt(
            () => CurrentActivity.GrantUriPermission(pkg, uri, FlagGrantReadPermission),
            error => Log.Warning($"GrantUriPermission failed: {error}")
        );

    private static void StartActivity(Intent intent, bool expectResult = false) =>
        Attempt(
            () => CurrentActivity.StartActivity(intent, expectResult ? 0 : null),
            error => Log.Error($"[Share] Failed to start activity: {error}")
        );

    /// <summary>
    /// Catches only what is thrown while call runs. Work that call merely hands to another thread
    /// needs an Attempt of its own inside that work. An exception from onFailure escapes.
    /// </summary>
    private static void Attempt(Action call, Action<string> onFailure)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            onFailure(error.Message);
        }
    }
}

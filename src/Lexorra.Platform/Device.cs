/*
 * Forwards static members to the DeviceServices object that is registered with the current stage,
 * so that callers reach the device without being handed a reference. It keeps no state of its own.
 * The DeviceServices constructor registers itself as its last step, so the service properties can
 * be used only once that has run for the current stage.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>The device services of the current run, for use on the main thread.</summary>
public static class Device
{
    public static AppSettings Settings => Services.Settings;
    public static DeviceInfo Info => Services.Info;
    public static NetworkSwitch Network => Services.Network;
    public static IPreferences Prefs => Services.Prefs;
    public static IHttp Http => Services.Http;
    public static IBundleCache Bundles => Services.Bundles;
    public static ICloud Cloud => Services.Cloud;
    public static IRemoteConfig RemoteConfig => Services.RemoteConfig;
    public static IAnalytics Analytics => Services.Analytics;
    public static IProductAnalytics ProductAnalytics => Services.ProductAnalytics;
    public static IAttribution Attribution => Services.Attribution;
    public static ISocialSdk Social => Services.Social;
    public static ICrashReports Crashes => Services.Crashes;
    public static IPush Push => Services.Push;
    public static IConsent Consent => Services.Consent;
    public static IAdMediation Ads => Services.Ads;
    public static IHaptics Haptics => Services.Haptics;
    public static IScreenWake ScreenWake => Services.ScreenWake;
    public static INotifications Notifications => Services.Notifications;
    public static IStore Store => Services.Store;
    public static IClipboard Clipboard => Services.Clipboard;
    public static ISharing Sharing => Services.Sharing;
    public static IGallery Gallery => Services.Gallery;
    public static IStoreReview Review => Services.Review;

    /// <summary>
    /// Looked up on every access rather than kept in a static field, which would go on pointing at
    /// the services of a closed run after another stage became current.
    /// </summary>
    private static DeviceServices Services => Stage.Current.Services.Get<DeviceServices>();

    /// <summary>Opens an http or https address in the browser; any other is refused.</summary>
    public static void OpenUrl(string url) => Services.Opener.Open(url);

    public static void Quit() => Stage.Current.RequestQuit();
}

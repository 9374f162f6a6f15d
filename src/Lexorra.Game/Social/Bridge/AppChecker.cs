namespace Corvantis.Lexorra.Social;

/// <summary>Tells the share buttons which apps are there.</summary>
public static class AppChecker
{
    public static bool IsAppInstalled(string packageName)
    {
        var isInstalled = Device.Sharing.IsAppInstalled(packageName);
        if (!isInstalled)
            Log.Info($"[FBS] App not installed: {packageName}");
        return isInstalled;
    }
}

namespace Corvantis.Lexorra.Scenes;

/// <summary>The first scene: the splash screen, and the managers that live for the whole run.</summary>
internal static class SplashScene
{
    public static Node Build(bool useOldLoading) =>
        new Node()
            .Named(ConstantStrings.SPLASH_SCENE)
            .Stretched()
            .Add(Managers())
            .Add(SplashLayout.Build(useOldLoading));

    // They wake in this order, each on a node of its own.
    private static IElement[] Managers() =>
        [
            new AppEssentials(),
            new TrackingEventHandler(),
            new GameManager(),
            new CheatsManager(TesterLayout.BuildPanel, TesterLayout.BuildConsole),
            new ProgressManager(),
            new AnalyticsManager(),
            new AttributionManager(
                Device.Settings.AttributionKey,
                Device.Settings.AttributionAppId,
                getConversionData: true
            ),
            new PurchaseManager(),
            new MapsAssetBundleLoader(),
            new CloudServicesManager(),
            new PushMessagingManager(),
            new ConsentFlowHandler(),
            new AdManager(),
            new CountryByIP(Device.Settings.CountryLookupUrl),
            AudioManager.WithShippedClips(),
            new TimedWakeLock().With(new DontDestroyObject()),
            NotificationPermissionLayout.BuildInvoker(),
            new ANRWatchdog().With(new DontDestroyObject()),
        ];
}

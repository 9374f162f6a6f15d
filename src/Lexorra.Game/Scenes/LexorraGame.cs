namespace Corvantis.Lexorra.Scenes;

/// <summary>The game's entry point.</summary>
public static class LexorraGame
{
    /// <summary>
    /// Begins to read what the splash screen and the first managers need, for a host that has yet to open its window.
    /// Called on the current stage, before <see cref="Start"/>.
    /// </summary>
    public static void LoadAhead()
    {
        DefaultConfigSO.ReadAhead();
        StartupContracts.BuildAhead();
        DictionaryWords.ReadAhead();
        Assets.LoadAhead(Assets.Sound(nameof(AudioName.BackgroundMusic)));
    }

    /// <summary>Called once by the host, on a current stage that has its device services.</summary>
    public static void Start()
    {
        // Opened up again when the remote settings allow it.
        Log.Filter = LogLevel.Warning;
        LaunchTimeLogger.RecordLaunchStartTime();

        SceneLoader.Register(SceneIndex.Splash, () => SplashScene.Build(useOldLoading: true));
        SceneLoader.Register(SceneIndex.Main, MainScene.Build);
        SceneLoader.Register(SceneIndex.Loading, LoadingScene.Build);
        SceneLoader.Loaded += OnFirstSceneLoaded;
        SceneLoader.Load(SceneIndex.Splash);
    }

    private static void OnFirstSceneLoaded(int index)
    {
        SceneLoader.Loaded -= OnFirstSceneLoaded;
        LaunchTimeLogger.SetupSendDauEventData();
    }
}

/*
 * Runs the splash along one of two paths, chosen by useOldLoading. The old path loads the main
 * scene, holds it back and lets the bar creep until OnDataInitComplete fills it and activates the
 * scene. The other path loads the loading scene, and activates it once it is ready or the time
 * limit has passed. Both end in ActivateLoadedScene, whose sceneActivated flag is also read when a
 * load begins.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>Shows a quote and a loading bar, and lets the next scene in when the start-up has got far enough.</summary>
/// <param name="useOldLoading">
/// True waits for the player's progress. False goes on through the loading scene without waiting for any data.
/// </param>
public sealed class SplashScreen(Slider loadingBar, Label splashText, bool useOldLoading) : Component
{
    private const string splashJsonPath = "SplashQuotes.json";
    private const float maxStartupWaitTime = 8;
    private const float musicSourceVolume = 0.6f;
    private const int CreepSteps = 9;
    private const float CreepInterval = 0.2f;

    /// <summary>
    /// Holds whichever scene is being loaded, main or loading; null until BeginLoad has run.
    /// </summary>
    private SceneLoad? loadMainScene;
    private bool sceneActivated;

    protected override void OnWake()
    {
        if (useOldLoading)
            ProgressManager.OnDataInitComplete += DataLoadComplete;
        Logger.Log(useOldLoading ? "[SSU] Using OLD loading logic" : "[SSU] Using NEW loading logic");
        LoadSplashQuotes();
        Logger.Log($"[SSU] Splash screen loaded with scene: {ConstantStrings.SPLASH_SCENE}");
    }

    protected override void OnStart()
    {
        loadingBar.Value = 0;
        StartRoutine(useOldLoading ? CreepWhileMainSceneLoads() : FollowLoadingScene());
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this component. Removing a handler that
    /// was not added does nothing, so the path needs no check.
    /// </summary>
    protected override void OnDisable() => ProgressManager.OnDataInitComplete -= DataLoadComplete;

    private void LoadSplashQuotes()
    {
        if (!Assets.Exists($"text/{splashJsonPath}"))
        {
            Logger.LogError("[SSU] SplashQuotes resource not found");
            return;
        }

        SetText(Assets.Text(splashJsonPath));
    }

    private void SetText(string jsonData)
    {
        if (jsonData.Length == 0)
        {
            Logger.Log("[SSU] Resource could not be loaded");
            return;
        }

        var resource = jsonData.ReadOrReport<Dictionary<string, List<string>>>("[SSU] Error loading splash quotes: ");
        // The pattern needs at least one entry; with a missing, null or empty list the label stays
        // as it was.
        if (resource is null)
            Logger.Log("[SSU] Resource could not be parsed");
        else if (resource.GetValueOrDefault("quotes") is [_, ..] quotes)
            splashText.Text = Chance.Pick(quotes);
    }

    private IEnumerator CreepWhileMainSceneLoads()
    {
        yield return Wait.NextFrame;
        BeginLoad(SceneIndex.Main);
        for (var step = 0; step < CreepSteps; step++)
        {
            // The steps are random and do not measure the load: nine of them add between 0.09 and
            // 1.8 within about 1.8 seconds.
            loadingBar.Value += Chance.Range(0.01f, 0.2f);
            yield return Wait.Seconds(CreepInterval);
        }
    }

    private IEnumerator FollowLoadingScene()
    {
        yield return Wait.NextFrame;
        var load = BeginLoad(SceneIndex.Loading);
        for (var timer = Time.Delta; ; timer += Time.Delta)
        {
            var loaded = Math.Min(load.Progress / SceneLoad.Ready, 1);
            // Level data and backend only move the bar; the loop does not wait for them.
            var bonus = GameManager.IsLevelDataFetched && StaticData.IsBackendReady ? 0.3f : 0;
            // A half-loaded scene without the bonus aims at 0.35, a loaded one with it at 1. Each
            // frame closes part of the gap, 10% at a delta of 0.02, and the cap of 1 keeps a long
            // frame from overshooting.
            loadingBar.Value = float.Lerp(loadingBar.Value, loaded * 0.7f + bonus, Math.Min(Time.Delta * 5, 1));
            if (loaded >= 1)
                break;
            if (timer >= maxStartupWaitTime)
            {
                Logger.LogWarning("[SSU] Startup timeout reached. Forcing scene activation.");
                break;
            }
            yield return Wait.NextFrame;
        }
        ActivateLoadedScene();
    }

    // The progress can be ready before the load has begun; the load is then not held back at all.
    private SceneLoad BeginLoad(int scene)
    {
        loadMainScene = SceneLoader.LoadInBackground(scene);
        loadMainScene.AllowActivation = sceneActivated;
        return loadMainScene;
    }

    private void DataLoadComplete() => StartRoutine(FillBarAndActivate());

    private IEnumerator FillBarAndActivate()
    {
        yield return Wait.NextFrame;
        loadingBar.Value = 1;
        ActivateLoadedScene();
    }

    private void ActivateLoadedScene()
    {
        // A repeated signal must not reset the music volume or activate again.
        if (sceneActivated)
            return;
        sceneActivated = true;
        // With no load begun yet this does nothing, and BeginLoad picks up the flag set above.
        loadMainScene?.AllowActivation = true;
        AudioManager.Instance?.MusicSource.Volume = musicSourceVolume;
        Logger.Log("[SSU] Scene activation triggered");
    }
}

namespace Corvantis.Lexorra.Core;

/// <summary>Stands between the splash and the main scene when the splash does not wait for the player's progress.</summary>
public sealed class LoadingScreen : Component
{
    private const float HoldSeconds = 0.5f;

    protected override void OnStart()
    {
        Logger.Log("[LS] Loading screen enabled, starting scene load.");
        StartRoutine(loadNextScene());
    }

    private static IEnumerator loadNextScene()
    {
        var load = SceneLoader.LoadInBackground(SceneIndex.Main);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        yield return Wait.Seconds(HoldSeconds);
        load.AllowActivation = true;
    }
}

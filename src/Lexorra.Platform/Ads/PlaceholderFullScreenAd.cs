/*
 * Plays one ad format through load, show and close. Load starts a timer, after which FinishLoading
 * sets IsReady or reports an error. Show uses up that readiness and hands Play to the dialogs, and
 * Close resumes the game and raises the closing events.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>A placeholder that covers the game and stops its time until the player closes it.</summary>
internal sealed class PlaceholderFullScreenAd(PlaceholderAds ads, SystemDialogs dialogs, string title) : IFullScreenAd
{
    private string _adUnitId = "";

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<string>? DisplayFailed;
    public event Action<AdReward>? RewardReceived;
    public event Action? Hidden;
    public event Action<AdInfo>? RevenuePaid;

    public float LoadSeconds { get; init; } = 0.1f;

    /// <summary>How long it must run to earn its reward; 0 for a format that has none.</summary>
    public float RewardSeconds { get; init; }
    public bool IsReady { get; private set; }

    public void Load(string adUnitId)
    {
        _adUnitId = adUnitId;
        Tween.After(LoadSeconds, FinishLoading).RealTime();
    }

    public void Show()
    {
        if (!IsReady)
        {
            Stage.Current.Post(() => DisplayFailed.Raise("No ad is loaded"));
            return;
        }
        IsReady = false;
        dialogs.Show(Play);
    }

    private void FinishLoading()
    {
        // Read when the timer ends, so a network lost during the load still fails it. IsReady is
        // left alone, so an ad loaded earlier can still be shown.
        if (ads.LoadError is { } error)
        {
            LoadFailed.Raise(error);
            return;
        }
        IsReady = true;
        Loaded.Raise();
    }

    private DialogPanel Play()
    {
        // Kept for Close, which puts back this speed rather than 1, as the game may not have been
        // running at normal speed.
        var gameSpeed = Time.Scale;
        Time.Scale = 0;
        RevenuePaid.Raise(PlaceholderAds.Impression(_adUnitId, title));
        if (RewardSeconds > 0)
            return PlaceholderAdLayout.Rewarded(title, RewardSeconds, earned => Close(gameSpeed, earned));

        ads.CloseInterruption = () => Close(gameSpeed, earned: false);
        return PlaceholderAdLayout.Interruption(title, ads.CloseInterruption);
    }

    private void Close(float gameSpeed, bool earned) =>
        dialogs.Close(() =>
        {
            ads.CloseInterruption = null;
            // Restored before the events, so their handlers already see the game's own speed.
            Time.Scale = gameSpeed;
            if (earned)
                RewardReceived.Raise(new AdReward("reward", 1));
            Hidden.Raise();
        });
}

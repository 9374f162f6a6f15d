/*
 * Decides when a player has reached a retention milestone and sends it. The day count arrives
 * through GameEvents.OnDayRetentionEvent and is compared with the level, app opens and rewarded
 * videos. PostOnce then keeps a flag per milestone in the device's preferences, so a later report
 * of the same day does not send it again.
 */
namespace Corvantis.Lexorra.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>Sends a milestone to the analytics and attribution services.</summary>
    public void PostMilestone(AnalyticEvent milestone)
    {
        Post(milestone);
        Device.Attribution.SendEvent(milestone.GetDescription());
    }

    /// <summary>Sends a milestone once per install.</summary>
    public void PostOnce(AnalyticEvent milestone, string sentKey)
    {
        if (Device.Prefs.HasKey(sentKey))
            return;

        PostMilestone(milestone);
        // Set after sending, so that an exception while sending leaves the milestone open for
        // another try.
        Device.Prefs.SetFlag(sentKey);
    }

    private void LogDayRetentionEvent(int? dayCount)
    {
        // The comparisons below would all be false for null anyway; returning here adds the
        // warning.
        if (dayCount is null)
        {
            Log.Warning("Day count is null in LogDayRetentionEvent");
            return;
        }

        var level = ProgressManager.Instance.CurrentLevelId;
        var opens = Device.Prefs.GetInt(PlayerPrefKeys.APP_OPEN_COUNT);
        var videos = Device.Prefs.GetInt(PlayerPrefKeys.REWARDED_AD_FREQUENCY_SHOWN);
        Log.Info(
            $"::App_session_count = {opens}\n ::Day Retention = {dayCount}\n ::Rewarded Videos watched = {videos}"
        );

        if (dayCount == 1 && level > 10)
            PostOnce(AnalyticEvent.LX_D1RETENTION_LEVEL10, PlayerPrefKeys.LX_D1RETENTION_LEVEL10_EVENT_SENT);
        if (dayCount == 1 && opens > 3)
            PostOnce(AnalyticEvent.LX_D1_SESSION_3, PlayerPrefKeys.LX_D1_SESSION_3_EVENT_SENT);
        // The level limit is exclusive and the video limit inclusive: on day 3, level 21 with 5
        // videos sends both milestones, level 20 with 4 sends neither.
        if (dayCount == 3 && level > 20)
            PostOnce(AnalyticEvent.LX_D3RETENTION_LEVEL20, PlayerPrefKeys.LX_D3RETENTION_LEVEL20_EVENT_SENT);
        if (dayCount == 3 && videos >= 5)
            PostOnce(AnalyticEvent.LX_D3RETENTION_5RV, PlayerPrefKeys.LX_D3RETENTION_5RV_EVENT_SENT);
        if (dayCount == 7 && videos >= 10)
            PostOnce(AnalyticEvent.LX_D7RETENTION_10RV, PlayerPrefKeys.LX_D7RETENTION_10RV_EVENT_SENT);
    }
}

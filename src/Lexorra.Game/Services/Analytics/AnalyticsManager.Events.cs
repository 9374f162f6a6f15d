/*
 * Gives callers a typed method for each kind of event, so that they need not know the parameter
 * names. Each method fills a new AnalyticsMetaData with its own values and passes it to the
 * private Post, which adds the facts about player and device and sends it. Fields not named here
 * stay null and are left out. Nothing is returned: if there is no progress record yet, Post logs
 * an error and drops the event.
 */
namespace Corvantis.Lexorra.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The notification state shares its parameter with LogNotificationEnabledEvent, so the event
    /// name tells the two reports apart.
    /// </summary>
    public void LogAppOpenEvent(bool isFirstAppOpen, bool isNotifEnabled) =>
        Post(AnalyticEvent.APP_OPEN, new() { isFirstAppOpen = isFirstAppOpen, isNotifEnabled = isNotifEnabled });

    /// <summary>
    /// LevelAnalytics calls this as the level page is enabled. Attempts count from 1, so 2 means
    /// the same level was started a second time in a row.
    /// </summary>
    public void LogLevelStartedEvent(PlayedLevel level, bool isFirstLevelOfDay, int attempts) =>
        Post(
            AnalyticEvent.LEVEL_STARTED,
            new()
            {
                levelNum = level.Number,
                firstLevelDay = isFirstLevelOfDay,
                attemptsInLevel = attempts,
                isDailyChallenge = level.IsDailyChallenge,
                isFirstSevenLevel = level.isFirstSevenLevelOfDC,
            }
        );

    /// <summary>
    /// A power-up missing from the dictionary counts as 0 and is still sent: with just HINTS at 2,
    /// the event carries 2 hints, 0 lenses and 0 gliders. LevelAnalytics must call this before it
    /// resets the level's progress, which holds the moves and power-ups passed in.
    /// </summary>
    public void LogLevelCompletedEvent(
        PlayedLevel level,
        float seconds,
        int moves,
        IReadOnlyDictionary<PowerUpsEnum, int> powerUpsUsed,
        bool isCountryCompleted
    ) =>
        Post(
            AnalyticEvent.LEVEL_COMPLETED,
            new()
            {
                levelNum = level.Number,
                timeTaken = seconds,
                // The day's first level is marked on its start alone.
                firstLevelDay = false,
                movesMade = moves,
                hintUsed = powerUpsUsed.GetValueOrDefault(PowerUpsEnum.HINTS),
                lensUsed = powerUpsUsed.GetValueOrDefault(PowerUpsEnum.LENS),
                gliderUsed = powerUpsUsed.GetValueOrDefault(PowerUpsEnum.GLIDERS),
                isCountryCompleted = isCountryCompleted,
                isDailyChallenge = level.IsDailyChallenge,
                isFirstSevenLevel = level.isFirstSevenLevelOfDC,
            }
        );

    /// <summary>
    /// The page now shown goes out as page_name, which button, popup, element and share events use
    /// as well.
    /// </summary>
    public void LogPageViewEvent(string pageName, string lastPage) =>
        Post(AnalyticEvent.PAGE_VIEWED, new() { pageName = pageName, lastPageViewed = lastPage });

    /// <summary>
    /// Reports a purchase with its status through Post, and so with the common facts.
    /// LogPurchaseEvent is a separate report that bypasses Post and also reaches the social
    /// service.
    /// </summary>
    public void LogIapEvent(int packId, string packName, float price, string purchaseStatus) =>
        Post(
            AnalyticEvent.IAP,
            new()
            {
                packId = packId,
                iapName = packName,
                packPrice = price,
                purchaseStatus = purchaseStatus,
            }
        );

    /// <summary>
    /// The element goes out under "element", whereas LogElementAppearedEvent uses "element_name",
    /// so a click and an appearance are found under different parameters.
    /// </summary>
    public void LogButtonEvent(string pageName, string element, string actionPerformed = "") =>
        Post(
            AnalyticEvent.BUTTON_CLICK,
            new()
            {
                pageName = pageName,
                buttonClickElement = element,
                actionPerformed = actionPerformed,
            }
        );

    /// <summary>
    /// Here rewardName is sent as rwd_type and rewardType as rwd_curr, so keep the argument order
    /// in mind when adding a call. An amount of null leaves its parameter out, while 0 is sent as
    /// 0. The amounts have fields of their own because Post overwrites coins, hints, lens and
    /// gliders with the player's stock.
    /// </summary>
    public void LogRewardEvent(
        string rewardName,
        string rewardType,
        int? coins,
        int? hints,
        int? lens,
        int? gliders,
        string rewardSource
    ) =>
        Post(
            AnalyticEvent.REWARD_CLAIMED,
            new()
            {
                rewardType = rewardName,
                rewardCurrency = rewardType,
                rewardCoins = coins,
                rewardsHints = hints,
                rewardLens = lens,
                rewardGliders = gliders,
                rewardSource = rewardSource,
            }
        );

    /// <summary>
    /// The level number travels with the daily challenge flag, because the number alone does not
    /// tell which kind of level was played.
    /// </summary>
    public void LogMoveEvent(
        string word,
        bool isValidWord,
        bool isBonusWord,
        int levelNum,
        int currentExperience,
        int experienceGained,
        bool isStreakMaintained,
        bool isDailyChallenge
    ) =>
        Post(
            AnalyticEvent.MOVE_MADE,
            new()
            {
                wordMade = word,
                isValidWord = isValidWord,
                isBonusWord = isBonusWord,
                levelNum = levelNum,
                currentExperience = currentExperience,
                experienceGained = experienceGained,
                isStreakMaintained = isStreakMaintained,
                isDailyChallenge = isDailyChallenge,
            }
        );

    /// <summary>
    /// The popup's name is sent as popup_type.
    /// </summary>
    public void LogPopupEvent(string popupName, string popupSource, string action, string pageName) =>
        Post(
            AnalyticEvent.POPUP,
            new()
            {
                popupType = popupName,
                popupSource = popupSource,
                popupAction = action,
                pageName = pageName,
            }
        );

    /// <summary>
    /// Leave failedReason null when the ad did not fail, and ad_fail is then absent from the event.
    /// </summary>
    public void LogAdViewEvent(
        string adType,
        string action,
        string source,
        string status,
        string? failedReason = null
    ) =>
        Post(
            AnalyticEvent.AD_VIEW,
            new()
            {
                adType = adType,
                adAction = action,
                adSource = source,
                adStatus = status,
                adFailedReason = failedReason,
            }
        );

    /// <summary>
    /// Pass null as the level number for an element that belongs to no level; the parameter is then
    /// left out.
    /// </summary>
    public void LogElementAppearedEvent(string elementName, int? levelNum, string pageName) =>
        Post(
            AnalyticEvent.ELEMENT_APPEARED,
            new()
            {
                elementName = elementName,
                levelNum = levelNum,
                pageName = pageName,
            }
        );

    /// <summary>
    /// With null the event still goes out, but carries just the common facts.
    /// </summary>
    public void LogNotificationEnabledEvent(bool? isEnabled) =>
        Post(AnalyticEvent.NOTIFICATION_ENABLED, new() { isNotifEnabled = isEnabled });

    /// <summary>
    /// Serves several notification events, so the caller picks the type and nothing here checks it.
    /// The time is sent as notif_scheduled_time whichever type is chosen.
    /// </summary>
    public void LogNotificationEvent(AnalyticEvent eventType, string id, string title, string body, string time) =>
        Post(
            eventType,
            new()
            {
                notificationId = id,
                notificationTitle = title,
                notificationBody = body,
                notificationTime = time,
            }
        );

    public void LogShareEvent(
        string pageName,
        string shareType,
        string shareTheme,
        string shareContent,
        string shareMethod,
        int levelNum,
        string wisdomScore,
        string shareStatus
    ) =>
        Post(
            AnalyticEvent.SHARE_INITIATED,
            new()
            {
                pageName = pageName,
                shareType = shareType,
                shareTheme = shareTheme,
                shareContent = shareContent,
                shareMethod = shareMethod,
                levelNum = levelNum,
                wisdomScore = wisdomScore,
                shareStatus = shareStatus,
            }
        );
}

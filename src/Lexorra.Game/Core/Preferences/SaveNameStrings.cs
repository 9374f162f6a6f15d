/*
 * Collects texts that callers use as they stand, together with the links for sharing. The
 * constants are fixed at compile time, while each link property builds its text through ShareLink
 * at every read, from the device settings of that moment. The preference keys go into the same
 * store as those of PlayerPrefKeys, so a key has to be unique across both classes, and changing
 * one abandons the stored value.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>Fixed texts that several features share: further preference keys, file names and share texts.</summary>
public static class SaveNameStrings
{
    // Preference keys
    public const string CurrentLevelNumber = "CurrentLevelNumber";
    public const string MaxLevelNumber = "MaxLevelNumber";
    public const string LevelCompleteFirstTime = "LevelCompleteFirstTime";
    public const string ShuffleIntroDone = "ShuffleIntroDone";
    public const string LensIntroDone = "LensIntroDone";
    public const string GliderIntroDone = "GliderIntroDone";
    public const string BonusIntroDone = "BonusIntroDone";
    public const string BulbIntroDone = "BulbIntroDone";
    /// <summary>
    /// The entry is stored as "TutorialTwo", so look for that text and not for the name when
    /// inspecting saved preferences.
    /// </summary>
    public const string WordMakeTwo = "TutorialTwo";
    public const string WelcomeBonusCollected = "WelcomeBonusCollected";
    public const string DailyReward = "DailyReward";
    public const string DailyRewardProgress = "DailyRewardProgress";
    public const string DailyRewardStreakProgress = "DailyRewardStreakProgress";
    public const string DailyRewardTime = "DailyRewardTime";
    public const string LastDailyRewardAmount = "LastDailyRewardAmount";
    public const string ShowDailyReward = "ShowDailyReward";
    public const string PlayerName = "PlayerName";
    public const string AdBtnIntroDone = "AdBtnIntroDone";
    public const string QuestCenterBtnIntroDone = "QuestCenterBtnIntroDone";
    public const string WordSprintBtnIntroDone = "WordSprintBtnIntroDone";
    /// <summary>
    /// A counter kept outside the progress record and changed through
    /// ProgressManager.UpdateFireFlyCount. When a flat save that holds power-ups is read, this
    /// number becomes the record's FIREFLY entry.
    /// </summary>
    public const string FireflyRewardCount = "Firefly_Reward_Count";
    public const string RetentionDay = "RetentionDay";

    // Quest notices
    public const string MilestoneDescription = "Claim your milestone reward";
    public const string AchievementCompleted = "Achievement Completed";
    public const string DailyQuestCompleted = "Daily Quest Completed";
    public const string HitMilestone = "You hit a Milestone!";

    // Platforms and their product ids
    public const string iOS = "iOS";
    public const string Android = "Android";
    public const string IAPBASEANDROID = "com.iap";
    /// <summary>
    /// Begins with the whole Android text, so a prefix test against IAPBASEANDROID matches both;
    /// testing for this one first tells them apart.
    /// </summary>
    public const string IAPBASEiOS = "com.iap.ios";

    // Files
    public const string ResourcesFolder = "Resources";
    public const string ScreenshotName = "screenshot_lx.png";
    public const string LevelDataFile = "LevelData.json";

    // Sharing
    public const string puzzleTextData = "Dare to find <color=#FF3F28>{0} \nWORDS</color> in a minute!";
    /// <summary>
    /// The {0} is a format slot for the points and has to be filled before the text is shown.
    /// </summary>
    public const string HomeMetaData = "Just hit {0} Excellence Points! Can you even come close?";
    public const string PuzzleMetaData = "I bet you can’t solve this puzzle… but guess who did 😎";

    public static string playstoreUrl => ShareLink("share");
    public static string InstaStore => ShareLink("insta");
    public static string SnapStore => ShareLink("snap");
    public static string FacebookStore => ShareLink("Fb");
    public static string NativeStore => ShareLink("native");
    public static string Whatsapp => ShareLink("whatsapp");
    public static string Reddit => ShareLink("reddit");
    public static string Twitter => ShareLink("x");

    /// <summary>
    /// Joins base and channel with one slash: base "B" and channel "insta" give "B/insta". The base
    /// must therefore not end in a slash itself.
    /// </summary>
    private static string ShareLink(string channel) => $"{Device.Settings.ShareLinkBase}/{channel}";
}

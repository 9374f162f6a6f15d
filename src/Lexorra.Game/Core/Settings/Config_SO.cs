namespace Corvantis.Lexorra.Core;

/// <summary>The game's tunable numbers: starting stock, prices, introduction levels and reward tables.</summary>
public sealed class Config_SO
{
    public int MaxLevelNum = 10000;
    public int TotalDailyChallengeLevels = 150;
    public bool SkipEnabled = true;
    public bool AttributionDebugModeEnabled;
    public bool DisableLogs;

    public int InitialCoinAmount = 100;
    public int InitialFireflyAmount = 3;
    public int InitialBulbAmount = 3;
    public int InitialLensAmount = 3;
    public int InitialGliderAmount = 3;
    public int WelcomeBonusRewardAmount = 725;

    public int BulbCost = 2;
    public int LensCost = 3;
    public int GliderCost = 5;
    public List<string> ShopIds = [];

    public int ShuffleIntroLevel = 2;
    public int BulbIntroLevel = 4;
    public int LensIntroLevel = 21;
    public int LensLockIntroLevel = 11;
    public int GliderIntroLevel = 40;
    public int GliderLockIntroLevel = 11;
    public int BonusWordIntroLevel = 3;
    public int WelcomeBonusIntroLevel = 12;

    public List<DailyRewards>? DailyRewards;
    public List<DailyRewardsSecondPhase>? DailyRewardsSecondPhase;
    public List<MilestoneDay>? MilestoneDays;
    public bool CanShowDailyReward;
    public int DailyRewardIntroLevel;

    /// <summary>Whole days after the first open before daily rewards begin.</summary>
    public int DailyRewardDay;

    /// <summary>Hours in one milestone period; 0 for no period.</summary>
    public int DailyRewardEventDuration;

    public bool CanShowDoubleReward_Daily;
    public bool CanShowDoubleReward_Bonus;
    public string DoubleRewardText = "";

    [JsonProperty("home_reward")]
    public HomeReward? HomeReward;

    /// <summary>
    /// The shipped settings, which tutorials and power-ups hold on to and <see cref="AssignData"/> updates in place.
    /// Reward tables are complete only in the game manager's record.
    /// </summary>
    public static Config_SO Asset => field ??= LoadShipped();

    /// <summary>Takes over the values that remote configuration may change in the shared asset.</summary>
    public void AssignData(Config_SO config)
    {
        InitialCoinAmount = config.InitialCoinAmount;
        InitialFireflyAmount = config.InitialFireflyAmount;
        InitialBulbAmount = config.InitialBulbAmount;
        InitialLensAmount = config.InitialLensAmount;
        InitialGliderAmount = config.InitialGliderAmount;
        WelcomeBonusRewardAmount = config.WelcomeBonusRewardAmount;

        BulbCost = config.BulbCost;
        LensCost = config.LensCost;
        GliderCost = config.GliderCost;
        ShopIds = config.ShopIds;

        ShuffleIntroLevel = config.ShuffleIntroLevel;
        BulbIntroLevel = config.BulbIntroLevel;
        LensIntroLevel = config.LensIntroLevel;
        LensLockIntroLevel = config.LensLockIntroLevel;
        GliderIntroLevel = config.GliderIntroLevel;
        GliderLockIntroLevel = config.GliderLockIntroLevel;
        WelcomeBonusIntroLevel = config.WelcomeBonusIntroLevel;

        DailyRewards = config.DailyRewards;
        CanShowDailyReward = config.CanShowDailyReward;
        DailyRewardIntroLevel = config.DailyRewardIntroLevel;
        DailyRewardDay = config.DailyRewardDay;

        CanShowDoubleReward_Daily = config.CanShowDoubleReward_Daily;
        CanShowDoubleReward_Bonus = config.CanShowDoubleReward_Bonus;
        DoubleRewardText = config.DoubleRewardText;
        HomeReward = config.HomeReward;
    }

    private static Config_SO LoadShipped() =>
        RemoteService.Instance.GetDefaultConfig.Find(ConfigVariables.GAME_SETTINGS_LIVE).FromJson<Config_SO>() ?? new();
}

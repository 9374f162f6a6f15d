namespace Corvantis.Lexorra.Testing;

public sealed partial record TestSetup
{
    /// <summary>Unless this is set, a returning player has had the welcome bonus and is never due a daily reward.</summary>
    public bool DailyGiftsPending { get; init; }

    private void WriteDailyGifts(IPreferences prefs)
    {
        prefs.SetInt("ShowDailyReward", 0);
        if (DailyGiftsPending)
            return;
        prefs.SetInt("WelcomeBonusCollected", 1);
        prefs.SetString("DailyRewardTime", "2999-01-01T00:00:00");
    }
}

namespace Corvantis.Lexorra.Daily;

/// <summary>What a completed day pays. It is stored with the completion, so that no way of leaving the result loses it.</summary>
internal sealed record ChallengePrize(int Coins, int Experience)
{
    public const string Source = "dc_completed";

    public const string Key = "dc_unclaimed_prize";

    public void Store() => Device.Prefs.SetString(Key, this.ToJson());

    /// <summary>Adds the stored prize's experience and answers its coins, for the caller to grant; null if none is owed.</summary>
    public static int? Take()
    {
        if (!Device.Prefs.HasKey(Key))
            return null;
        var prize = Device.Prefs.GetString(Key).ReadOrReport<ChallengePrize>("::ChallengePrize::Take::");
        Device.Prefs.DeleteKey(Key);
        ProgressManager.Instance.UpdateExperience(prize?.Experience ?? 0, push: false);
        return prize?.Coins;
    }

    public static void PayUnclaimed()
    {
        if (Take() is { } coins)
            ProgressManager.Instance.UpdateCoins(coins, Source, push: true);
    }
}

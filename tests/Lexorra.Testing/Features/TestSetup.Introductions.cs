/*
 * Prepares a player for whom the introductions up to their level are over, unless a test wants
 * them pending. `WriteIntroductions` stores the markers in the preferences, taking its thresholds
 * from the game's own settings and shipped configurations, and `RemoteAtStart` covers the swipe
 * guide through remote configuration.
 */
namespace Corvantis.Lexorra.Testing;

public sealed partial record TestSetup
{
    /// <summary>Otherwise a returning player has had the introductions up to and including their level.</summary>
    public bool IntroductionsPending { get; init; }

    // No preference keeps the swipe guide away from the first level.
    internal Dictionary<string, string> RemoteAtStart()
    {
        // Works on a copy, so the setup's own `Remote` stays as it was; `TryAdd` lets a test's own
        // `tutorial_data` win.
        var remote = new Dictionary<string, string>(Remote);
        if (Level == 1 && !IntroductionsPending)
            remote.TryAdd("tutorial_data", Shipped("tutorial_data", flags => flags["swipe_tutorial_enabled"] = false));
        return remote;
    }

    private void WriteIntroductions(IPreferences prefs, int level)
    {
        if (IntroductionsPending)
            return;
        var settings = Config_SO.Asset;
        // An introduction counts as past on its very level, hence `>=`. The ad button's also does
        // at any level while the player has fewer coins than its minimum.
        var ads = System.Text.Json.Nodes.JsonNode.Parse(Shipped("ads_config"))!["RewardedAdButtonRequisite"]!;
        (string Marker, bool IsPast)[] introductions =
        [
            (SaveNameStrings.ShuffleIntroDone, level >= settings.ShuffleIntroLevel),
            (SaveNameStrings.BonusIntroDone, level >= settings.BonusWordIntroLevel),
            (SaveNameStrings.BulbIntroDone, level >= settings.BulbIntroLevel),
            (SaveNameStrings.AdBtnIntroDone, level >= (int)ads["IntroLevel"]! || Coins < (int)ads["MinCoinRequired"]!),
            (SaveNameStrings.QuestCenterBtnIntroDone, true),
        ];
        foreach (var (marker, _) in introductions.Where(introduction => introduction.IsPast))
            prefs.SetInt(marker, 0);
        if (level >= (int)System.Text.Json.Nodes.JsonNode.Parse(Shipped("wordsprint_data"))!["IntroLevel"]!)
            prefs.SetInt(SaveNameStrings.WordSprintBtnIntroDone, 1);
        if (level >= Shipped("leaderboard_data").FromJson<LeaderboardConfigVO>()!.IntroLevel)
            prefs.SetInt(PlayerPrefKeys.IS_LEADERBOARD_INTRODUCED_KEY, 1);
        prefs.SetString(
            PlayerPrefKeys.PURCHASE_LADDER_STATE_KEY,
            new PurchaseLadderPlayerState { ftuePopupShown = true }.ToJson()
        );

        var tickets = Shipped("tickets_data").FromJson<TicketDataVO>()!;
        // This flag is written either way, as true or false, whereas the level-bound markers above
        // are left out when not yet due. The two below are set at any level.
        prefs.SetFlag(PlayerPrefKeys.TICKET_EVENT_INTRO_DISPLAYED_KEY, level >= tickets.IntroLevel);
        prefs.SetFlag(PlayerPrefKeys.IS_FIRST_TICKET_REWARD_DISPLAYED_KEY);
        prefs.SetFlag(PlayerPrefKeys.IS_FIRST_TICKET_REWARD_DISPLAYED_AUTO_SCROLL_DONE_KEY);
    }
}

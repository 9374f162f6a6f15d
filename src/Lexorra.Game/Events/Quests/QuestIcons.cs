/*
 * Maps a quest task to its artwork with one switch, and gives null for a value that has no arm.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The picture of each quest task.</summary>
internal static class QuestIcons
{
    /// <summary>
    /// Each real task has an arm, which leaves null to NONE, LAST and numbers outside the enum. A
    /// task added to QuestTaskEnum without an arm here still compiles and ends in null, so a caller
    /// has to cope with a missing picture. The notice popup, for one, ignores a reward whose icon
    /// is null.
    /// </summary>
    public static Picture? GetTaskIcon(QuestTaskEnum questTask) =>
        questTask switch
        {
            QuestTaskEnum.MakeCorrectWords => Art.QuestWords,
            QuestTaskEnum.UseHint => Art.Bulb,
            QuestTaskEnum.UseGlider => Art.Glider,
            QuestTaskEnum.UseLens => Art.Lens,
            QuestTaskEnum.CreateBonusWord => Art.GlowingStar,
            QuestTaskEnum.OpenDictionary => Art.Books,
            QuestTaskEnum.CollectTicket => Art.Ticket,
            QuestTaskEnum.CompleteLevels => Art.QuestLevels,
            QuestTaskEnum.ReachLevel => Art.QuestSummit,
            QuestTaskEnum.WatchRewardedVideo => Art.Television,
            QuestTaskEnum.CollectDailyReward => Art.Gift,
            QuestTaskEnum.RateApp => Art.Heart,
            QuestTaskEnum.CompleteDailyChallenge => Art.Calendar,
            QuestTaskEnum.Make3LetterWord => Art.QuestThree,
            QuestTaskEnum.Make4LetterWord => Art.QuestFour,
            QuestTaskEnum.Make5LetterWord => Art.QuestFive,
            QuestTaskEnum.CollectExperience => Art.Experience,
            QuestTaskEnum.PerfectLevelComplete => Art.Target,
            QuestTaskEnum.DailyChallengeStreak => Art.Fire,
            QuestTaskEnum.CompleteCountry => Art.Globe,
            QuestTaskEnum.PurchaseIAP => Art.ShopBags,
            QuestTaskEnum.EnableNotification => Art.Bell,
            QuestTaskEnum.ShareGame => Art.QuestShare,
            _ => null,
        };
}

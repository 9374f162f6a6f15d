using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Tests.Events;

/// <summary>Sets up quests that are known beforehand, and reads them back from a running game.</summary>
internal static class QuestProbes
{
    public const int WordsDaily = 1;
    public const int PerfectDaily = 6;
    public const int ExperienceDaily = 7;
    public const int LevelsAchievement = 101;
    public const int MeaningsAchievement = 103;
    public const int ChallengeAchievement = 105;
    public const int FirstSpareAchievement = 107;

    /// <summary>The shipped quests from level 8 on, with one daily left in each pool, and a change made to them.</summary>
    public static string KnownQuests(Action<JsonNode>? change = null) =>
        TestSetup.Shipped(
            "quest_data",
            record =>
            {
                record["list"]!
                    .AsArray()
                    .RemoveAll(entry =>
                        (int)entry!["id"]!
                            is not (WordsDaily or PerfectDaily or ExperienceDaily or >= LevelsAchievement)
                    );
                record["intro_level"] = 8;
                change?.Invoke(record);
            }
        );

    public static TestSetup QuestPlayer(Action<JsonNode>? change = null) =>
        new() { Level = 8, Remote = { ["quest_data"] = KnownQuests(change) } };

    public static JsonNode Entry(this JsonNode record, int id) =>
        record["list"]!.AsArray().First(entry => (int)entry!["id"]! == id)!;

    public static QuestInventoryVO SavedQuests(this TestGame game) =>
        game.Prefs.GetString("quest_progress").FromJson<QuestInventoryVO>()!;

    public static QuestProgressVO? Quest(this TestGame game, int id) =>
        game.SavedQuests().QuestList.Find(quest => quest.Id == id);

    public static void Report(this TestGame game, QuestTaskEnum task, int amount)
    {
        var number = (int)task;
        game.Do(() => QuestTracker.Report((QuestTaskEnum)number, amount));
    }

    /// <summary>Presses a button of a quest's row, after scrolling the row into view.</summary>
    public static void ClickInRow(this TestGame game, int id, string button)
    {
        game.WaitUntil(() => game.Shows("QuestPopup"));
        game.Wait(0.5f);
        game.Do(() => QuestPopupView.Instance.Node.Find<ScrollView>()!.CenterOn(Scene.FindByName($"Quest{id}")!));
        game.Click($"Quest{id}/{button}");
    }

    /// <summary>Earns a milestone point on each of some days, with the game left running.</summary>
    public static void FinishADailyEachDay(this TestGame game, int days)
    {
        for (var day = 0; day < days; day++)
        {
            game.MoveClock(TimeSpan.FromDays(1));
            game.Do(() => ServerTimeService.Instance.UpdateTimer(Time.UtcNow));
            game.Idle(TimeSpan.FromSeconds(2));
            game.Report(QuestTaskEnum.MakeCorrectWords, 10);
        }
    }
}

/*
 * Follows the boxes that pay for days on which a daily quest was finished. A helper moves the
 * clock day by day to earn the points; the tests then open boxes, restart and compare the wallet
 * with the saved states. A box goes from LOCKED to UNCLAIMED when its day is reached and to
 * CLAIMED only after it has paid. The states are saved in the order of the days 7, 14, 21 and the
 * last one.
 */
using static Corvantis.Lexorra.Events.RewardStatusEnum;
using static Corvantis.Lexorra.Tests.Events.QuestProbes;

namespace Corvantis.Lexorra.Tests.Events;

public sealed class QuestMilestoneTests
{
    [Fact, Trait("Category", "Screens")]
    public void The_tapped_box_pays_once_and_is_marked_only_when_it_has_paid()
    {
        using var game = TestGame.Start(
            QuestPlayer(record =>
            {
                // Moves the first reward behind the others, so that paying out cannot rely on the
                // coins coming first.
                var rewards = record["milestone_rewards"]!["14"]!.AsArray();
                var coins = rewards[0];
                rewards.RemoveAt(0);
                rewards.Add(coins);
            })
        );
        game.FinishADailyEachDay(14);
        game.WaitForText("You hit a Milestone!");
        OpenBox(14);
        // The box was opened but not claimed. Opening alone must not mark it, so after the restart
        // days 7 and 14 both still wait.
        game.Restart();
        Assert.Equal([UNCLAIMED, UNCLAIMED, LOCKED, LOCKED], game.SavedQuests().MilestoneRewardStatus.Values);

        OpenBox(14);
        game.Picture("quests-milestone-box");
        game.Click("MilestoneBoxPopup/ClaimButton");
        game.ClickAt(Vector2.Zero);
        game.WaitUntil(() => !game.Shows("MilestoneBoxPopup"));
        Assert.Equal((530, 0, 1), Wallet());
        Assert.Equal([UNCLAIMED, CLAIMED, LOCKED, LOCKED], game.SavedQuests().MilestoneRewardStatus.Values);
        Assert.False(game.CanClick("Milestone14") || game.CanClick("Milestone21"));
        game.Picture("quests-milestones");

        game.Click("Milestone7");
        game.WaitUntil(() => game.CanClick("MilestoneBoxPopup/ClaimButton"));
        Assert.True(game.Shows("BulbCard") && !game.Shows("LensCard"));
        game.Click("MilestoneBoxPopup/ClaimButton");
        // The box of day 7 adds 25 coins and a bulb to the 530 coins and the lens from day 14, so
        // each box pays its own rewards.
        Assert.Equal((555, 1, 1), Wallet());

        void OpenBox(int key)
        {
            game.Click("QuestsTab");
            game.Click($"Milestone{key}");
            game.WaitUntil(() => game.CanClick("MilestoneBoxPopup/ClaimButton"));
            Assert.True(game.Sees($"DAY {key} REWARDS"));
        }

        (int Coins, int Bulbs, int Lenses) Wallet() =>
            (game.Coins, game.Read(() => PowerUp.Bulb.Stock), game.Read(() => PowerUp.Lens.Stock));
    }

    [Fact]
    public void The_end_of_a_period_locks_the_boxes_and_starts_the_next()
    {
        using var game = TestGame.Start(QuestPlayer());
        game.FinishADailyEachDay(7);
        // 7 + 22 = 29 days keep the points; the single day added below makes 30 and ends the
        // period.
        game.Restart(TimeSpan.FromDays(22));
        game.Wait(2);
        Assert.Equal(7, game.SavedQuests().MilestoneProgress);

        game.Restart(TimeSpan.FromDays(1));
        game.Wait(2);
        Assert.Equal(0, game.SavedQuests().MilestoneProgress);
        Assert.All(game.SavedQuests().MilestoneRewardStatus.Values, status => Assert.Equal(LOCKED, status));
        Assert.Equal("29d 14h", game.Read(() => QuestCenterService.GetMilestoneTimer()));
    }
}

/*
 * Checks level lookup and rewards through a game started by TestGame. One test plays a fresh
 * install's first level to its completion event. The others query LevelManager and GetLevelInfo
 * inside game.Read and assert on the values it hands back.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

public sealed class LevelManagerTests
{
    [Fact]
    public void A_fresh_install_opens_on_the_first_level_with_its_letters_in_order()
    {
        using var game = TestGame.Start();
        game.WaitForTray();
        Assert.Equal("NEW", game.TrayLetters);

        game.SolveLevel();

        Assert.Single(game.Events("LvlCo"));
    }

    [Fact]
    public void The_last_record_of_a_number_is_played_with_its_answers_sorted()
    {
        // Two records share number 2 and the later one wins, so CAT is out. Its answers come back
        // shortest first, then alphabetically, and the lower-case "part" still matches PART.
        const string levels =
            """[{"level":2,"maxword":"CAT","answers":"CAT"},{"maxword":"DOG","answers":"DOG"},{"level":2,"maxword":"TRAP","answers":"TOP,ART,PART,OPT,TRAP"}]""";
        using var game = TestGame.Start(2);

        var (answers, isAnswer) = game.Read(() =>
        {
            LevelManager.Instance.levelData = levels.FromJson<List<LevelDataVO>>();
            return (LevelManager.Instance.RightAnswers(), LevelManager.Instance.IsValidAnswer("part"));
        });

        Assert.Equal(["ART", "OPT", "TOP", "PART", "TRAP"], answers);
        Assert.True(isAnswer);
    }

    [Fact]
    public void Rewards_follow_the_countrys_category_and_fall_back_to_defaults()
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 2,
                Remote =
                {
                    ["category_data"] =
                        """[{"category_name":"Wanderer","level_reward_amount":9},{"category_name":"Globetrotter","reward_amount":70}]""",
                },
            }
        );
        (int, int) RewardsOf(int level) =>
            game.Read(() =>
                (LevelManager.Instance.GetLevelReward(level), LevelManager.Instance.GetCategoryReward(level))
            );

        // Level 1 takes 9 from its category's record, which names no category reward, so 25 stays;
        // level 1200 is the reverse with 70. Levels 0, 300 and 5000 get the defaults 5 and 25.
        Assert.Equal([(5, 25), (9, 25), (5, 25), (5, 70), (5, 25)], new[] { 0, 1, 300, 1200, 5000 }.Select(RewardsOf));
        Assert.Equal(
            [(1, 3), (2, 5), (2, 5), (3, 5)],
            game.Read(() => new[] { 12, 13, 80, 81 }.Select(GetLevelInfo.GetCategory).ToList())
        );
    }
}

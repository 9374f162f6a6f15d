/*
 * Plays levels of different sizes into busy moments and takes pictures of them. The first test
 * finds up to four words, photographs the board, then holds an unfinished swipe for a second
 * picture. The second starts with remote settings and saved values that bring optional features
 * onto the page, and checks by name that they show.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

[Trait("Category", "Screens")]
public sealed class LevelPageScreens
{
    [Theory]
    [InlineData(3)]
    [InlineData(150)]
    [InlineData(1200)]
    public void A_level_in_mid_swipe(int level)
    {
        using var game = TestGame.Start(level);
        game.OpenLevel();
        var answers = game.Answers;
        // The hint goes to the last row, so the picture can show a hinted letter beside found and
        // empty words.
        game.Do(() => WordsContainer.Instance.GetWords()[^1].LetterCells[0].ShowHint());
        foreach (var word in answers.SkipLast(1).Take(4))
        {
            game.Wait(1);
            game.Swipe(word);
        }
        game.Picture($"level-{level}-found");
        game.Wait(3);

        // Leaves off the last letter and does not release, so the line and the spelled text are
        // still on screen when the picture is taken.
        game.BeginSwipe(answers[^1][..^1]);
        game.Wait(0.4f);
        Assert.Contains(answers[^1][..^1], game.Texts);
        game.Picture($"level-{level}-swipe");
    }

    // Level 1197 has the largest board.
    [Theory]
    [InlineData(25)]
    [InlineData(1197)]
    public void A_level_with_every_feature_on(int level)
    {
        // The shipped configs are edited rather than replaced: the banner's intro level drops to 0
        // and both item frequencies become 1, so the remaining shipped values stay in force.
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = level,
                Coins = 12345,
                Prefs = { [SaveNameStrings.FireflyRewardCount] = 25, [SaveNameStrings.AdBtnIntroDone] = 1 },
                Remote =
                {
                    ["ads_config"] = TestSetup.Shipped(
                        "ads_config",
                        json => json["BannerPlacement"]!["IntroLevel"] = 0
                    ),
                    ["level_items_data"] = TestSetup.Shipped(
                        "level_items_data",
                        json => (json["gift_bubble_frequency"], json["letter_reveal_frequency"]) = (1, 1)
                    ),
                },
            }
        );
        game.OpenLevel();
        game.Do(() => GameEvents.InvokeOnLevelPageFromHome());
        game.Swipe(game.Answers[0]);
        game.Picture($"level-{level}-everything-start", settleSeconds: 1.5f);

        game.Wait(12);
        game.Swipe(game.Answers[1]);
        game.BeginSwipe(game.Answers[^1]);
        game.Picture($"level-{level}-everything-streak", settleSeconds: 0.7f);
        // The name doubles as the assertion message, so a failure tells which element is not
        // showing.
        Assert.All(
            ["GiftBubble", "StreakBanner", "LevelTicketButton", "QuestButton", "BannerAd"],
            name => Assert.True(game.Shows(name), name)
        );
    }
}

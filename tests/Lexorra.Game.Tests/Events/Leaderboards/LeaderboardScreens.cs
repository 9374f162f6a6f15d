/*
 * Takes one player past the leaderboard's screens and saves a named picture at each stop. The
 * stops share one running game, so moving a step changes what the later pictures show. The restart
 * in the middle brings back the list with the solved level's score, which the podium picture
 * needs.
 */
namespace Corvantis.Lexorra.Tests.Events;

[Trait("Category", "Screens")]
public sealed class LeaderboardScreens
{
    [Fact]
    public void The_leaderboard_and_the_profile()
    {
        using var game = TestGame.Start(level: LeaderboardProbes.IntroLevel);
        game.OpenLeaderboard();
        game.Picture("leaderboard");
        game.Click("InfoButton");
        game.Wait(2.5f);
        game.Picture("leaderboard-info");
        game.Click("Continue");
        game.Click("Card_10");
        game.Wait(0.5f);
        game.Picture("leaderboard-editor");
        game.Click("ProfileEditPopup/CloseButton");
        game.Click("Play Now");
        game.WaitForTray();
        game.SolveLevel();
        // The cards appear some time after the level ends; the fixed wait starts only then, so
        // that the strip has come to rest.
        game.WaitUntil(() => game.Read(() => Scene.Find<MiniLeaderboardHandler>()?.HasCards == true));
        game.Wait(2.8f);
        game.Picture("leaderboard-strip");

        game.Restart();
        game.OpenLeaderboard();
        game.Picture("leaderboard-podium");
        game.Escape();
        game.Click("MenuButton");
        game.Click("ProfileRow");
        game.Wait(0.5f);
        game.Picture("leaderboard-profile");
    }
}

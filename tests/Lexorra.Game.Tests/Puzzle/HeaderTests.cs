namespace Corvantis.Lexorra.Tests.Puzzle;

public sealed class HeaderTests
{
    [Theory]
    [InlineData("daily_challenge", true)]
    [InlineData("special_iap_offer", true)]
    [InlineData("tickets_data", false)]
    public void A_missing_record_costs_the_header_only_its_own_feature(string key, bool hasTickets)
    {
        using var game = TestGame.Start(new TestSetup { Level = 30, Remote = { [key] = "" } });
        game.OpenLevel();

        Assert.Equal(
            (true, true, hasTickets),
            (game.Sees("Level 30"), game.Shows("QuestButton"), game.Shows("LevelTicketButton"))
        );
    }
}

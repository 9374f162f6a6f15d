/*
 * Checks that the level header survives a missing remote record and that its title never touches
 * the buttons beside it, measured on the running game in a narrow, tall window.
 */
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

        // Only the emptied ticket record may hide the ticket button; the title and the quest
        // button stay in all three cases.
        Assert.Equal(
            (true, true, hasTickets),
            (game.Sees("Level 30"), game.Shows("QuestButton"), game.Shows("LevelTicketButton"))
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(99)]
    [InlineData(999)]
    [InlineData(1200)]
    public void The_title_keeps_clear_of_the_buttons_beside_it_in_a_tall_window(int level)
    {
        using var game = TestGame.Start(new TestSetup { Level = level, Window = (480, 1090) });
        game.OpenLevel();

        var (title, book, coins) = game.Read(() =>
        {
            var label = Scene.Find<LevelTextUI>()!.Node.Get<Label>()!;
            var bounds = label.Node.CanvasBounds;
            // The label's box is wider than its text, so the drawn width is worked out: a
            // preferred width of 200 at size 40, fitted to 30, is drawn 150 wide, which makes 75
            // on either side at scale 1.
            var half = label.PreferredWidth * label.FittedFontSize / label.FontSize / 2 * label.Node.CanvasScale.X;
            return (
                (bounds.Center.X - half, bounds.Center.X + half),
                Scene.Root.FindByName("BookSlot")!.CanvasBounds.Max.X,
                Scene.Root.FindByName("CoinBar")!.CanvasBounds.Min.X
            );
        });
        Assert.True(game.Sees($"Level {level}"));
        // A negative distance would mean an overlap, so one range check covers both touching and
        // crossing.
        Assert.InRange(title.Item1 - book, Theme.Gap, float.PositiveInfinity);
        Assert.InRange(coins - title.Item2, Theme.Gap, float.PositiveInfinity);
    }
}

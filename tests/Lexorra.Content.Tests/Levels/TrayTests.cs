/*
 * Builds trays from six words and checks how the tray with the letters ARST divides them between
 * answers and bonus words.
 */
namespace Corvantis.Lexorra.Content.Tests;

/// <summary>How a tray's words are shared between the board and the bonus list.</summary>
public class TrayTests
{
    [Fact]
    public void The_commonest_words_join_the_longest_on_the_board_and_plurals_never_do()
    {
        List<FamiliarWord> vocabulary =
        [
            new("RATS", 5, IsInflected: true, IsPlural: true),
            new("RAT", 4, false, false),
            new("TART", 3.5, false, false),
            new("ART", 3, false, false),
            new("TAR", 2, false, false),
            new("STAR", 1, false, false),
        ];

        var tray = Assert.Single(Tray.All(vocabulary), tray => tray.Maxword.Letters == "ARST");

        // STAR is on the board as the longest word, then RAT (4) and ART (3) come before TAR (2).
        // RATS is the commonest but a plural, and TART needs a second T.
        Assert.Equal(
            new LevelRecord(9, 3, "STAR", "ART,RAT,STAR", "RATS,TAR"),
            tray.ToLevel(id: 9, number: 3, size: 3)
        );
    }
}

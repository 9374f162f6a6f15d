using static Corvantis.Lexorra.Puzzle.DayWordsVO;

namespace Corvantis.Lexorra.Puzzle;

/// <summary>Where the letters of a word of the day go: onto the board, and from there into the word's slots.</summary>
public static class WordOfDayRules
{
    private const int AttemptsPerLetter = 5;

    public static List<char> LettersToPlace(DayWordsVO.Level entry)
    {
        var letters = entry.word.ToList();
        foreach (var given in GivenParts(entry))
            letters.Remove(given[0]);
        return letters;
    }

    /// <summary>Gives each letter a cell of its own. One that finds none is made up for by a later letter.</summary>
    public static List<WordIndexData> Place(DayWordsVO.Level entry, IEnumerable<string> answers)
    {
        var rows = answers.Select(answer => new WordIndexData { word = answer }).ToList();
        var placed = 0;
        foreach (var (index, letter) in LettersToPlace(entry).Index())
        {
            for (var attempt = 0; attempt < AttemptsPerLetter && placed <= index; attempt++)
            {
                var candidates = rows.FindAll(row => FreeCells(row, letter).Any());
                if (candidates.Count == 0)
                    break;
                var chosen = Chance.Pick(candidates);
                chosen.indexes.Add(FreeCells(chosen, letter).First());
                placed++;
            }
        }
        return rows.FindAll(row => row.indexes.Count > 0);
    }

    /// <summary>The first slot of this letter that no reveal has filled; -1 when there is none.</summary>
    public static int SlotFor(string word, char letter, IEnumerable<RevealedLetter> revealed) =>
        Utils.GetCharIndexesInList(word, letter).Except(revealed.Select(slot => slot.index)).FirstOrDefault(-1);

    /// <summary>For each letter of the word, whether it was given or has been revealed.</summary>
    public static bool[] FilledSlots(DayWordsVO.Level entry, IEnumerable<RevealedLetter> revealed)
    {
        var filled = GivenParts(entry)
            .Where(given => given.Length == 1)
            .Select(given => entry.word.IndexOf(given[0]))
            .Concat(revealed.Select(slot => slot.index))
            .ToHashSet();
        return [.. Enumerable.Range(0, entry.word.Length).Select(filled.Contains)];
    }

    public static bool IsWordOfTheDayFound(DayWordsVO.Level entry, IEnumerable<RevealedLetter> revealed) =>
        !FilledSlots(entry, revealed).Contains(false);

    private static string[] GivenParts(DayWordsVO.Level entry) =>
        entry.extra_letter?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static IEnumerable<int> FreeCells(WordIndexData row, char letter) =>
        Utils.GetCharIndexesInList(row.word, letter).Except(row.indexes);
}

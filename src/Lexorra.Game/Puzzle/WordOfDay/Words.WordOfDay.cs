/*
 * Marks the cells of this answer that hide a special letter, passing over stored indexes outside
 * the row.
 */
namespace Corvantis.Lexorra.Puzzle;

public sealed partial class Words
{
    public void SetTheGridAsPerWordOfTheDay(DayWordsVO.LevelGridData levelGridData)
    {
        var special = levelGridData.gridData.Where(row => row.word == answer).SelectMany(row => row.indexes);
        foreach (var index in special.Distinct())
            LetterCells.ElementAtOrDefault(index)?.MarkAsSpecial();
    }
}

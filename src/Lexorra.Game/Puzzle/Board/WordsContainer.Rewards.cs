namespace Corvantis.Lexorra.Puzzle;

// Letters that rewards reveal.
public sealed partial class WordsContainer
{
    private const float RewardFlightSeconds = 0.1f;

    /// <summary>Reveals the next letter of the level's full word, and the next of some other unfound word.</summary>
    public void RevealMultipleLetters()
    {
        var fullWord = LevelManager.Instance.CurrentMainLevel?.Maxletterword;
        foreach (var row in _words.Where(row => row.answer == fullWord))
            row.HiddenCells.FirstOrDefault()?.LetterAnimateToFill(RewardFlightSeconds);

        // A row that is not found yet may have no hidden cell: a firefly is on its way to the last one.
        var open = _words.FindAll(row => row.HiddenCells.Any());
        if (open.Count == 0)
            CloudServicesManager.Log("[Watch to Earn] No words left to reveal .");
        else
            Chance.Pick(open).HiddenCells.First().LetterAnimateToFill(RewardFlightSeconds);
    }

    public void BubblePopRevealMultipleLetters()
    {
        var count = Chance.Range(3, 6);
        var cells = HiddenCells();
        cells.Shuffle();
        foreach (var cell in cells.Take(count))
            cell.ShowHint(ShopItemType.Glider);
    }
}

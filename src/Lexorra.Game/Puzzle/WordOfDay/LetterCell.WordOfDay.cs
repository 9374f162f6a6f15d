namespace Corvantis.Lexorra.Puzzle;

public sealed partial class LetterCell
{
    private const float MarkFlightDelay = 0.5f;

    private Node? _emptyGrid;

    /// <summary>The cell hides a letter of the word of the day.</summary>
    public bool isSpecialCharater => _emptyGrid is not null;

    /// <summary>A cell that shows its letter has handed it over already, and gets no mark.</summary>
    public void MarkAsSpecial()
    {
        if (!isShown)
            Node.Add(_emptyGrid = WordOfDayLayout.CellMark());
    }

    /// <summary>Sends a special letter to the dictionary button, once: a hinted cell is revealed again with its word.</summary>
    public void CollectSpecialLetter()
    {
        if (_emptyGrid is null)
            return;
        _emptyGrid.Destroy();
        _emptyGrid = null;

        var flying = WordOfDayLayout.FlyingLetter(letter);
        Node.Add(flying);
        UiManager.Instance.AnimateObjectToPos(flying, UiManager.Instance.dictionary!, MarkFlightDelay);
        GameEvents.InvokeOnLetterRevealForWordOfTheDay(letter);
    }
}

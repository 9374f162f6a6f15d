/*
 * Ties the cells of one answer together and tells the board when the row is found and when it is
 * finished. These are two moments: a row is found as soon as no cell is hidden, but a swiped word
 * is finished only after the routine in FlyIn has started its last letter. Hints reveal single
 * cells, and the last of them finds and finishes the row in one step. Rows enter the shared
 * runtime set when enabled, and the board collects them from there.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>One row of the board: an answer and its cells.</summary>
public sealed partial class Words(WordsContainer board, WordsRuntimeSet _wordRuntimeSet) : Component
{
    private const float FirstFlightSeconds = 0.3f;
    private const float FlightStagger = 0.1f;

    public string answer = "";

    /// <summary>The word counts as found.</summary>
    public bool isShown;

    private bool _isFlyingIn;

    public List<LetterCell> LetterCells { get; private set; } = [];

    public IEnumerable<LetterCell> HiddenCells => LetterCells.Where(cell => !cell.isShown);

    /// <summary>Found, and with no reveal step still to come.</summary>
    public bool IsFinished => isShown && !_isFlyingIn;

    private List<LetterCell> unplacedCells => LetterCells.FindAll(cell => cell.CanPlaceItem());

    public void BuildGrid(string _answer, string letterState)
    {
        answer = _answer;
        // Set before the loop, since SetupCell reads it for the colour. A state of "C*T" leaves
        // the row unfound with its middle cell hidden.
        isShown = !letterState.Contains(RevealPatterns.Hidden);
        LetterCells = Node.FindAll<LetterCell>();
        foreach (var (index, cell) in LetterCells.Index())
            cell.SetupCell(answer[index].ToString(), letterState[index] != RevealPatterns.Hidden, this, OnLetterReveal);
    }

    public void ShowAnswer()
    {
        // With every cell marked at once, the first letter to fly already makes the row found, and
        // the letters after it are painted in the full colour.
        LetterCells.ForEach(cell => cell.isShown = true);
        StartRoutine(FlyIn());
        CheckWordLength();
    }

    /// <summary>Makes the row found if that was its last hidden cell.</summary>
    public void CompleteIfRevealed()
    {
        if (isShown || HiddenCells.Any())
            return;
        // The two board calls below count the rows with this flag, so it must be set before them.
        isShown = true;
        board.IsValidAnswer();
        board.AddWordToDictionary();
        // During a flight each cell paints itself, and FlyIn reports the finished row after its
        // loop.
        if (_isFlyingIn)
            return;
        LetterCells.ForEach(cell => cell.ShowAsFound());
        board.OnRowFinished();
    }

    public void OpenDictionary()
    {
        if (!StaticData.IsLevelComplete)
            DictionaryEnabler.Instance.ShowPageWithWord(answer, isBonusTapped: false, isWordTapped: true);
    }

    public int GetUnplacedItemCellCount() => unplacedCells.Count;

    /// <summary>
    /// Null when each cell is either revealed or already carries an item; SetTicket then hands the
    /// ticket straight back.
    /// </summary>
    public LetterCell? GetRandomAvailableLetterCell() => unplacedCells is [_, ..] free ? Chance.Pick(free) : null;

    public void SetTicket(Node ticketObj, Action onItemCollected, Action<Node> returnItemCallback, Node? target)
    {
        if (GetRandomAvailableLetterCell() is { } cell)
            cell.PlaceItem(ticketObj, onItemCollected, returnItemCallback, target);
        else
            returnItemCallback(ticketObj);
    }

    protected override void OnEnable() => _wordRuntimeSet.Add(this);

    protected override void OnDisable() => _wordRuntimeSet.Remove(this);

    private IEnumerator FlyIn()
    {
        _isFlyingIn = true;
        foreach (var (index, cell) in LetterCells.Index())
        {
            if (index > 0)
                yield return Wait.NextFrame;
            // Letters start a frame apart but fly longer and longer, 0.3, 0.4 and 0.5 seconds for
            // the first three, so they land one after another.
            cell.LetterAnimateToFill(FirstFlightSeconds + FlightStagger * index);
        }
        _isFlyingIn = false;
        board.OnRowFinished();
    }

    private void OnLetterReveal(LetterCell letter)
    {
        if (StaticData.IsLevelComplete)
            return;
        board.OnLetterReveal(LetterCells.IndexOf(letter), answer);
        letter.CollectSpecialLetter();
    }

    private void CheckWordLength()
    {
        // Only answers of three to five letters have a task; other lengths give null and report
        // nothing.
        QuestTaskEnum? task = answer.Length switch
        {
            3 => QuestTaskEnum.Make3LetterWord,
            4 => QuestTaskEnum.Make4LetterWord,
            5 => QuestTaskEnum.Make5LetterWord,
            _ => null,
        };
        if (task is not null)
            QuestTracker.Report(task.Value);
    }
}

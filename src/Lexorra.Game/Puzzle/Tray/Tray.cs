/*
 * Deals one level's letters when enabled and takes them back when disabled. Three lists run in
 * step: entry i of each is the same letter, its local resting place and its world resting place. A
 * swipe changes the shared index list, OnLetterSelect leads to ShowLetterBG, and that spells
 * _createdWord, which ResetTray judges and clears. Reshuffle moves the places and leaves the
 * letters' order alone, so indexes into the tray keep their meaning.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>The ring of letters: it lays them out, shuffles them and shows the word that the swipe is forming.</summary>
public sealed partial class Tray(
    IReadOnlyList<TrayLetter> m_LetterObjects,
    IntList _selectedLetterIndex,
    WordPreviewBanner _wordPreviewBanner,
    WordsContainer _wordContainer,
    WordsRuntimeSet _wordsRuntimeSet
) : Component
{
    private const float ShuffleSeconds = 0.2f;

    private readonly List<TrayLetter> _letterObject = [];
    private readonly List<Vector2> _letterLocalPosList = [];
    private readonly List<Vector2> _letterPosArray = [];
    private string _createdWord = "";
    /// <summary>
    /// Tray index of the letter selected last. A step back has already taken it off the index list,
    /// so it must be remembered here to be deselected.
    /// </summary>
    private int _lastValue;

    // Never reset: each press of the run takes in one letter more.
    private int shuffleCount = 2;

    public IReadOnlyList<TrayLetter> Letters => _letterObject;

    /// <summary>Where in the world each letter rests.</summary>
    public IReadOnlyList<Vector2> LetterPositions => _letterPosArray;

    /// <summary>Shuffles the first <paramref name="count"/> entries among themselves.</summary>
    public static void ShuffleListElements<T>(List<T> list, int count)
    {
        // A count beyond the list is cut to its size; with fewer than two entries nothing is
        // swapped.
        for (var last = Math.Min(list.Count, count) - 1; last > 0; last--)
        {
            var other = Chance.Range(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    public void Reshuffle()
    {
        // An empty tray must stop here: it has no second order, so the loop below would not end.
        if (StaticData.IsLevelComplete || StaticData.IsInteracting || _letterObject.Count == 0)
            return;
        // Must be a copy, since the list is shuffled in place and would otherwise be compared with
        // itself.
        List<Vector2> before = [.. _letterLocalPosList];
        // Raised before use, so the first press mixes three places, which even the smallest tray
        // has.
        shuffleCount++;
        while (Utils.AreListsEqual(before, _letterLocalPosList))
            ShuffleListElements(_letterLocalPosList, shuffleCount);

        // Records where the letters will come to rest, not where the tweens below have got to.
        RecordLetterPositions();
        foreach (var (letter, position) in _letterObject.Zip(_letterLocalPosList))
        {
            letter.KillTweens();
            letter.MoveLocalTo(position, ShuffleSeconds).Ease(Ease.InOutQuad);
        }
        LevelManager.InvokeLetterTrayShuffled();
    }

    /// <summary>Judges the word that was swiped and clears it.</summary>
    public void ResetTray()
    {
        // Comes before DropSelection, which empties the word.
        ValidityCheck(_createdWord);
        ProgressManager.Instance.MoveMade();
        DropSelection();
    }

    public void DropSelection()
    {
        _letterObject.ForEach(letter => letter.Deselect());
        _createdWord = "";
    }

    protected override void OnEnable()
    {
        StaticData.IsIncorrectWordMade = false;
        SpawnLetters(LevelManager.Instance.mainLetters);
        GameEvents.OnLetterSelect += ShowLetterBG;
        TransitionController.OnTransionComplete += RecordLetterPositions;
    }

    /// <summary>
    /// Letters are deselected and hidden before the lists are cleared, as both steps go through
    /// _letterObject. SpawnLetters only appends, so entries left here would double up on the next
    /// enable.
    /// </summary>
    protected override void OnDisable()
    {
        GameEvents.OnLetterSelect -= ShowLetterBG;
        TransitionController.OnTransionComplete -= RecordLetterPositions;
        DropSelection();
        foreach (var letter in _letterObject)
            letter.Hidden().KillTweens();
        _letterObject.Clear();
        _letterLocalPosList.Clear();
        _letterPosArray.Clear();
    }

    private static Color GetColor() => CountryColors.Of(LevelManager.LevelNumber);

    private void SpawnLetters(string word)
    {
        // A refused word leaves all three lists empty. Past this check TrayConfig.For finds an
        // entry, so PositionOf has no zero count to divide by.
        if (word.Length is < TrayConfig.FewestLetters or > TrayConfig.MostLetters)
        {
            CloudServicesManager.Log(
                word.Length < TrayConfig.FewestLetters
                    ? "word is empty,null or word.Length is smaller than 3 in Tray.SpawnLetters()"
                    : $"[Tray] m_LetterObjects[{TrayConfig.MostLetters}] is missing for word '{word}'"
            );
            return;
        }

        var config = TrayConfig.For(word.Length);
        foreach (var (index, letter) in m_LetterObjects.Take(word.Length).Index())
        {
            letter.Text = word[index].ToString();
            letter.Node.LocalPosition = config.PositionOf(index);
            letter.Scaled(config.LetterScale).SetActive(true);
            _letterObject.Add(letter);
            _letterLocalPosList.Add(letter.Node.LocalPosition);
        }
        RecordLetterPositions();
    }

    // The tray's own scale is left out, as it is still popping in when its letters are dealt.
    private void RecordLetterPositions()
    {
        _letterPosArray.Clear();
        _letterPosArray.AddRange(_letterLocalPosList.Select(local => Node.WorldPosition + Screen.CanvasToWorld(local)));
    }

    /// <summary>
    /// Tells a step forward from a step back by length, as each selected letter adds one character.
    /// With "CA" spelled, indexes [2, 0, 3] add letter 3; a return to [2, 0] deselects letter 3 and
    /// cuts the word back to "CA".
    /// </summary>
    private void ShowLetterBG()
    {
        var selected = _selectedLetterIndex.Value;
        if (selected.Count > _createdWord.Length)
        {
            _letterObject[selected[^1]].Select(GetColor());
            _createdWord += _letterObject[selected[^1]].Text;
        }
        else
        {
            _letterObject[_lastValue].Deselect();
            _createdWord = _createdWord[..selected.Count];
        }
        _lastValue = selected.LastOrDefault();
        _wordPreviewBanner.SetImageColor(GetColor());
        _wordPreviewBanner.UpdatePreviewText(_createdWord);
    }
}

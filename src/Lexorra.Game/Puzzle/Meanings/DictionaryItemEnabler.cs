namespace Corvantis.Lexorra.Puzzle;

/// <summary>Fills a variant of the meanings popup with one page per word, the latest word first.</summary>
public sealed class DictionaryItemEnabler(
    DictionaryItemPool m_DictionaryItemPool,
    Node _contentTransform,
    Label _tempText,
    Node _loadingSpinner
) : Component
{
    /// <summary>The content is ready; the argument tells that it has no pages.</summary>
    public event Action<bool>? MeaningFetched;

    private static Dictionary<string, string> Meanings => DictionaryWords.Instance.words;

    /// <summary>The place of the word's page; -1 when it has none.</summary>
    public int GetIndex(string word) => _contentTransform.Children.ToList().FindIndex(page => page.Name == word);

    public void ResetDictionary()
    {
        StopAllRoutines();
        foreach (var (index, page) in _contentTransform.Children.Index())
            page.Named($"DictionaryItem ({index + 1})").Hidden();
    }

    protected override void OnEnable()
    {
        GameEvents.OnLevelComplete += Build;
        Build();
    }

    protected override void OnDisable() => GameEvents.OnLevelComplete -= Build;

    private static List<string> WordsToShow()
    {
        var popup = DictionaryEnabler.Instance;

        // A tapped bonus word may have been paid out already, and is then no longer in the bar.
        IEnumerable<string> others = popup.BonusTapped ? [popup.Word] : LevelManager.Instance.DictionaryList;
        return
        [
            .. ProgressManager.Instance.BonusList.Concat(others).Select(word => word.ToUpperInvariant()).Distinct(),
        ];
    }

    private void Build()
    {
        ResetDictionary();
        var words = WordsToShow();
        var isLoading = words.Count > 0 && ConnectivityService.Instance.IsOnline;
        ShowStatus(
            isLoading ? "Loading words..."
                : words.Count == 0 ? "No words formed yet"
                : "No internet connection. Please try again later.",
            isLoading
        );
        MeaningFetched?.Invoke(true);
        if (isLoading)
            StartRoutine(WaitForMeanings(words));
    }

    private IEnumerator WaitForMeanings(List<string> words)
    {
        foreach (var word in words.Where(word => !Meanings.ContainsKey(word)))
            DictionaryWords.Instance.GetMeaning(word);
        while (!words.TrueForAll(word => Meanings.ContainsKey(word)))
            yield return Wait.NextFrame;

        words.ForEach(DictionaryWordSetup);
        ShowStatus("", isLoading: false);
        MeaningFetched?.Invoke(false);
    }

    private void DictionaryWordSetup(string word)
    {
        var page = m_DictionaryItemPool.GetObjectFromPool()!.Named(word);
        page.SiblingIndex = 0;
        page.Get<MeaningPage>()!.Show(word, Meanings[word]);
    }

    private void ShowStatus(string text, bool isLoading)
    {
        _tempText.Text = text;
        _tempText.SetActive(text != "");
        _loadingSpinner.SetActive(isLoading);
    }
}

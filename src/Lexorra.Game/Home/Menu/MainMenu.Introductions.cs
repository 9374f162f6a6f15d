namespace Corvantis.Lexorra.Home;

// The queue of introductions that wait for the home page and are shown one at a time.
public sealed partial class MainMenu
{
    private readonly List<HomePageTutorials> _pendingTutorials = [];
    private readonly Dictionary<HomePageTutorials, Introduction> _introductions = [];

    /// <summary>Shows an introduction, which calls <paramref name="finish"/> at its end; false if it cannot be shown.</summary>
    public delegate bool Introduction(IntroductionEnd finish);

    public delegate void IntroductionEnd(bool showNext);

    /// <summary>Says how a kind of introduction is shown when its turn comes.</summary>
    public void Introduce(HomePageTutorials kind, Introduction show) => _introductions[kind] = show;

    public void EnqueueTutorial(HomePageTutorials kind)
    {
        if (!_pendingTutorials.Contains(kind))
            _pendingTutorials.Add(kind);
    }

    public void DequeueTutorial(HomePageTutorials kind) => _pendingTutorials.Remove(kind);

    public bool IsPendingTutorialAvailable() => _pendingTutorials.Count > 0;

    public void ShowPendingTutorialIfAvailable()
    {
        if (IsPendingTutorialAvailable() && UiManager.Instance.CurrentPage == PageName.HomePage)
            ShowPendingTutorial(0);
    }

    private void ShowPendingTutorial(int index)
    {
        var kind = _pendingTutorials[index];
        if (!_introductions.TryGetValue(kind, out var show) || !show(Finish))
            Finish(showNext: true);

        void Finish(bool showNext)
        {
            DequeueTutorial(kind);
            if (showNext)
                ShowPendingTutorialIfAvailable();
        }
    }

    // The page becomes the current one, and features queue their introductions, only after this screen is enabled.
    private IEnumerator ShowPendingTutorialOnceOpen()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        ShowPendingTutorialIfAvailable();
    }
}

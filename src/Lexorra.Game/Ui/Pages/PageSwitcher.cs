namespace Corvantis.Lexorra.Ui;

/// <summary>Shows exactly one of the home, level and map pages.</summary>
public sealed class PageSwitcher(Group home, Group level, Group map) : Component
{
    private const float FadeSeconds = 0.25f;

    // In the order of PageName.
    private readonly Group[] m_Pages = [home, level, map];

    public static PageSwitcher Instance { get; private set; } = null!;

    /// <summary>
    /// Opening the page that is shown switches it off and on, which is how the next level is built. Before the first
    /// level is solved, the level page comes up at once, without a fade.
    /// </summary>
    public void OpenPage(PageName pageName)
    {
        if (ProgressManager.Instance.CurrentLevelId <= 1)
        {
            ShowFirstLevel();
            // Shown and built already: switching it off and on once more would start the level a second time.
            if (pageName == PageName.LevelPage)
                return;
        }
        DisablePage();
        SwitchToPage(pageName);
    }

    public void DisablePage()
    {
        foreach (var page in ActivePages())
        {
            page.SetActive(false);
            page.FadeTo(0, FadeSeconds);
        }
    }

    public void SwitchToPage(PageName pageName)
    {
        if (m_Pages.ElementAtOrDefault((int)pageName) is not { } page)
            return;
        page.SetActive(true);
        page.FadeTo(1, FadeSeconds);
        UiManager.Instance.UpdateViewTo(pageName);
    }

    protected override void OnWake() => Instance = this;

    private IEnumerable<Group> ActivePages() => m_Pages.Where(page => page.Node.IsActive);

    // A fade that was cut off when its page went out would go on when the page comes back, so it ends here.
    private void ShowFirstLevel()
    {
        foreach (var page in ActivePages())
        {
            page.KillTweens();
            page.SetActive(false);
            page.Alpha = 0;
        }
        var levelPage = m_Pages[(int)PageName.LevelPage];
        levelPage.KillTweens();
        levelPage.SetActive(true);
        levelPage.Alpha = 1;
        UiManager.Instance.UpdateViewTo(PageName.LevelPage);
    }
}

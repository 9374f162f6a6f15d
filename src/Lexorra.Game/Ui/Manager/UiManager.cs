namespace Corvantis.Lexorra.Managers;

/// <summary>The backbone of the main scene: the current page, the popup stack and the way into every feature's popup.</summary>
public sealed partial class UiManager : ComponentSingleton<UiManager>
{
    /// <summary>The board multiplies its sizes and spacings by this.</summary>
    public const float ScaleMultiplier = 1.4161183f;

    /// <summary>The previous page and the current one, which may be the same.</summary>
    public static event Action<PageName, PageName>? OnPageChanged;

    public static event Action? OnMainSceneLoaded;

    public static event Action? OnGetLeaderboardDataFromServer;

    public PageName CurrentPage { get; private set; } = PageName.HomePage;

    /// <summary>Tells the manager, its listeners and analytics that a page is now shown.</summary>
    public void UpdateViewTo(PageName page)
    {
        var previous = CurrentPage;
        CurrentPage = page;
        if (previous != page)
            GameManager.Instance.SendTransitionEventData($"{previous}", $"{page}", "view");
        OnPageChanged.Raise(previous, page);
        AnalyticsManager.Instance.LogPageViewEvent($"{page}", $"{previous}");
        StaticData.BackButtonUsedToMoveToHome = false;
    }

    protected override void OnStart()
    {
        GameEvents.OnLevelComplete += CloseAllPopups;
        GameEvents.OnTicketEventReset += OnTicketEventReset;
        AdManager.Instance.ShowBanner();
        OnMainSceneLoaded.Raise();
        OnGetLeaderboardDataFromServer.Raise();
    }
}

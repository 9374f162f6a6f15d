/*
 * Runs the map page. OpenMap switches to the page, and ShowJourney then reads the player's level,
 * lays out the path, sets the scenery and scrolls to the level. A tapped icon reports through
 * MapPath.LevelTapped, bounces, and then starts its level through Play, which the list map's
 * LevelButton uses as well. Level data that arrives while the page is open lays the map out again.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Opens the map, starts the levels tapped on it, and knows the countries and their art.</summary>
public sealed partial class MapManager(
    MapPath path,
    CountryObjectChangeBG scenery,
    Button homeButton,
    Button recenterMapButton,
    BackgroundHandler homeBGHandler
) : ComponentSingleton<MapManager>
{
    private const float ScrollSeconds = 1.5f;
    private const float TapSeconds = 0.1f;

    private Tween? _scroll;
    private Tween? _tap;
    /// <summary>
    /// Taken from the progress by ShowJourney; targetIconPosition, and through it the recenter
    /// button, depends on this copy.
    /// </summary>
    private int currentLevel;

    public int LevelsCount => GameManager.Instance.mainLevels?.Count ?? 0;

    /// <summary>The place of the scroll content that centres the current level.</summary>
    public Vector2 targetIconPosition => path.PositionCentring(currentLevel);

    public void OpenMap()
    {
        if (UiManager.Instance.CurrentPage == PageName.MapPage)
            return;
        PageSwitcher.Instance.OpenPage(PageName.MapPage);
        ShowJourney();
    }

    public void ScrollToCurrentLevel()
    {
        var (from, to) = (path.Position, targetIconPosition);
        _scroll?.Kill();
        // Keeps RecenterBtnController from showing or hiding the button while the map scrolls by
        // itself.
        recenterMapButton.Interactable = false;
        _scroll = Tween.Number(0, 1, ScrollSeconds, Step).OnComplete(ResetRecenterButton);

        void Step(float share)
        {
            path.Position = Vector2.Lerp(from, to, share);
            if (Input.PointerHeld || Input.Wheel != Vector2.Zero)
            {
                // The player's own scrolling wins. The reset is needed here too, or the button
                // would stay uninteractable and RecenterBtnController would go on ignoring it.
                _scroll?.Kill();
                ResetRecenterButton();
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        path.LevelTapped += OnLevelTapped;
        homeButton.Clicked += BackButtonTapped;
        recenterMapButton.Clicked += OnRecenterButtonTapped;
        GameManager.OnLevelDataFetched += OnLevelDataFetched;
        LoadMapAssets();
    }

    private static void BackButtonTapped()
    {
        UiReport.Click("Home Button Tapped");
        PageSwitcher.Instance.OpenPage(PageName.HomePage);
        CloudServicesManager.Log("BackButtonTapped call completed");
    }

    private void OnLevelDataFetched()
    {
        // Off the map nothing need be done, since OpenMap plans the path from the data of that
        // moment.
        if (UiManager.Instance.CurrentPage == PageName.MapPage)
            ShowJourney();
    }

    private void ShowJourney()
    {
        currentLevel = ProgressManager.Instance.CurrentLevelId;
        // This must come first: CountryOf and the scroll's target are both looked up in the stops
        // that it stores.
        path.Show(MapRoute.Plan(CountryData, LevelsCount), currentLevel);
        scenery.Begin(currentCountryId: path.CountryOf(currentLevel)?.ID ?? 0);
        ScrollToCurrentLevel();
    }

    private void ResetRecenterButton()
    {
        // Hidden only for now: once interactable, the button returns if the map is still 300 or
        // more units from its target.
        recenterMapButton.SetActive(false);
        recenterMapButton.Interactable = true;
    }

    private void OnRecenterButtonTapped()
    {
        UiReport.Click("Recenter Button Tapped");
        ScrollToCurrentLevel();
    }

    private void OnLevelTapped(int level, Node picture)
    {
        // Further taps are ignored while a bounce is running, so that one level is started at a
        // time.
        if (_tap is not { IsActive: true })
            _tap = Bounce(picture).OnComplete(() => PlayIfStillOnMap(level));
    }

    private static void PlayIfStillOnMap(int level)
    {
        // The bounce takes 0.2 seconds, in which the player may have left the page.
        if (UiManager.Instance.CurrentPage == PageName.MapPage)
            Play(level, $"Level {level} Button Tapped");
    }

    /// <summary>The little jump with which a level's picture answers a tap.</summary>
    internal static Tween Bounce(IElement picture) =>
        Tween
            .Sequence()
            .Append(picture.ScaleTo(1.1f, TapSeconds).Ease(Ease.OutBack))
            .Append(picture.ScaleTo(1, TapSeconds).Ease(Ease.OutBack));

    /// <summary>Plays the current level, or replays an earlier one and reports that as <paramref name="replayElement"/>.</summary>
    internal static void Play(int level, string replayElement)
    {
        // LoadLevel is given no level number, so a replay is passed on through StaticData. With
        // current level 12, a tap on 5 sets both fields, while a tap on 12 leaves them as they
        // are.
        if (level < ProgressManager.Instance.CurrentLevelId)
        {
            StaticData.IsPreviousLevel = true;
            StaticData.CurrentLevel = level;
            UiReport.Click(replayElement);
        }
        LevelManager.Instance.LoadLevel(PageName.LevelPage);
    }
}

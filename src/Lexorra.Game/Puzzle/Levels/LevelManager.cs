/*
 * Takes a level from its deal to its exit. LoadLevel and LoadDailyChallenge both call Deal, which
 * empties the found words, sets the mode and the level numbers and picks the tray letters; they
 * then open the page and set up the badge and the bubble. OnWake loads the records and hooks up
 * the timer and shuffle events that feed the letter reveal, while the answer events are held only
 * between OnEnable and OnDisable. OnLevelExit disarms the reveal.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Owns the list of puzzles, starts the one in play and keeps what lasts for one level.</summary>
public sealed partial class LevelManager : ComponentSingleton<LevelManager>
{
    /// <summary>What <see cref="GetLevelNumber"/> answered last.</summary>
    public static int LevelNumber;
    /// <summary>
    /// Chooses between the challenge's words and the stored level throughout this class. Being
    /// static it outlives the instance, so OnEnable sets it back.
    /// </summary>
    public static bool IsDailyChallenge;

    /// <summary>The tray's letters, in the order they were dealt.</summary>
    public string mainLetters = "";

    /// <summary>The words found in this puzzle.</summary>
    public HashSet<string> DictionaryList = [];

    /// <summary>
    /// LoadLevel sets this and OnLevelExit clears it; LoadDailyChallenge leaves it alone.
    /// </summary>
    public bool isPlayingLevel;

    public static event Action? LetterTrayShuffled;

    /// <summary>The level that was started last; solving it does not move this on.</summary>
    public int DealtLevel { get; private set; }

    public static void InvokeLetterTrayShuffled() => LetterTrayShuffled.Raise();

    /// <param name="scene">The page to open instead when the player is past the last level.</param>
    public void LoadLevel(PageName scene)
    {
        GameEvents.InvokeOnStartNewLevel();
        Deal(isDailyChallenge: false);
        // With 100 levels, a player at level 101 gets the fallback page; the steps below run all
        // the same.
        PageSwitcher.Instance.OpenPage(
            ProgressManager.Instance.CurrentLevelId <= LevelsCount ? PageName.LevelPage : scene
        );
        SetupLetterReveal();
        SetupGiftBubble();
        // Drops the shuffles and wrong words counted before this level, as SetupLetterReveal
        // resets only the wait time. A forced placement still goes ahead, since it ignores the
        // counts.
        ResetLetterRevealCounters();
        isPlayingLevel = true;
        Tutorial.Instance.CheckLevelTutorials();
        TrackLevelPlay();
        QuestCenterService.Instance.PrepareForPlay("level manager");
    }

    public void LoadDailyChallenge()
    {
        Deal(isDailyChallenge: true);
        PageSwitcher.Instance.OpenPage(PageName.LevelPage);
        SetupLetterReveal();
        SetupGiftBubble();
        Tutorial.Instance.CheckLevelTutorials();
    }

    public void LoadMap() => MapManager.Instance.OpenMap();

    public void OnLevelExit()
    {
        isPlayingLevel = false;
        ResetLetterRevealCounters();
        ResetLetterRevealCallbacks();
    }

    /// <summary>
    /// Found words of a main level are kept here and go only at the next deal.
    /// </summary>
    public void ClearDictionary()
    {
        if (IsDailyChallenge)
            DictionaryList.Clear();
    }

    protected override void OnWake()
    {
        base.OnWake();
        StaticData.CurrentLevel = 0;
        FetchLevelData();
        FetchLevelWordOfTheDayData();
        GameManager.OnLevelDataFetched += FetchLevelData;
        // Once a word is shown the reveal stays disarmed until a level start or a returning badge
        // arms it.
        GameEvents.OnWordShown += ResetLetterRevealCallbacks;
        ServerTimeService.OnTimeUpdated += AddSecondsToLevelTimer;
        LetterTrayShuffled += IncrementShuffleUsed;
    }

    protected override void OnEnable()
    {
        IsDailyChallenge = false;
        GameEvents.OnValidAnswer += ResetWrongWordCount;
        GameEvents.OnWrongAnswer += IncreaseWrongWordCount;
    }

    protected override void OnDisable()
    {
        GameEvents.OnValidAnswer -= ResetWrongWordCount;
        GameEvents.OnWrongAnswer -= IncreaseWrongWordCount;
    }

    private static void TrackLevelPlay()
    {
        StaticData.levelStartTime = Time.Now;
        var state = StaticData.IsPreviousLevel ? "in_progress" : "new";
        GameManager.Instance.Track(
            new VariableEventData(
                nameof(CustomEventType.puzzle),
                "",
                TrackedLevel.Number,
                "view",
                state,
                "",
                TrackedLevel.Place
            )
        );
    }

    private void Deal(bool isDailyChallenge)
    {
        // Emptied as well as replaced, so that a holder of the old set does not keep the last
        // puzzle's words.
        DictionaryList.Clear();
        DictionaryList = [];
        // Must be set before GetTrayLetters, which reads it to choose the source of the letters.
        IsDailyChallenge = isDailyChallenge;
        DealtLevel = LevelNumber = LevelInPlay;
        ScreenshotUtility.RemoveSavedScreenshot();
        GetTrayLetters();
        GameManager.Instance.StartW2ETimer();
    }
}

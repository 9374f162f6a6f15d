/*
 * Spends stored fireflies when a level is entered from home. CheckFireflyReward brings in the bar,
 * and its arrival launches the fireflies and CountDown, which lowers the shown number and then the
 * stock. The bar leaves five seconds after the launch, or earlier when the first firefly of a pair
 * ends. Fireflies stay in _fireflyRewardList and are started again in later levels.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>The firefly bar: at the start of a fresh level it slides in and sends up to two fireflies from the stock.</summary>
public sealed class FireflyCollection(
    Node sliderImage,
    Label _FireflyText,
    Node _fireflyRewardParent,
    Func<FireFlyMovement> _fireflyRewardTemplate
) : Component
{
    private const int MostPerLevel = 2;
    private const float sliderXInPos = 0;
    private const float sliderXOutPos = -600;
    private const float TakeOffSeconds = 1;
    private const float ShownSeconds = 5;

    private readonly List<FireFlyMovement> _fireflyRewardList = [];
    private bool _isFirstCall = true;
    private bool _isFireflyCellNotSelected;

    private static int Stock => Device.Prefs.GetInt(SaveNameStrings.FireflyRewardCount);

    /// <summary>
    /// One shown cell is enough to mark the level as begun, so coming back to it sends no more
    /// fireflies.
    /// </summary>
    private static bool IsLevelClean =>
        !WordsContainer.Instance.GetWords().SelectMany(row => row.LetterCells).Any(cell => cell.isShown);

    public void MoveInFireflyBar()
    {
        sliderImage.SetActive(true);
        sliderImage.MoveAnchoredXTo(sliderXInPos, 0.01f).OnComplete(CompleteFirefiyReward);
    }

    public void MoveOutFireflyBar() =>
        sliderImage.MoveAnchoredXTo(sliderXOutPos, 0.5f).OnComplete(() => sliderImage.SetActive(false));

    protected override void OnEnable()
    {
        GameEvents.OnLevelPageFromHome += CheckFireflyReward;
        GameEvents.OnEndFireflyReward += FireflyDisabled;
        GameEvents.OnEndFireflyBeforeCellSelected += SetIsFireflyCellNotSelectedTrue;
        // OnDisable can stop a slide halfway, so the bar is put back to its outer position here.
        sliderImage.AnchoredPosition = sliderImage.AnchoredPosition with { X = sliderXOutPos };
        sliderImage.SetActive(false);
    }

    protected override void OnDisable()
    {
        GameEvents.OnLevelPageFromHome -= CheckFireflyReward;
        GameEvents.OnEndFireflyReward -= FireflyDisabled;
        GameEvents.OnEndFireflyBeforeCellSelected -= SetIsFireflyCellNotSelectedTrue;
        sliderImage.KillTweens();
    }

    private void CheckFireflyReward()
    {
        if (!IsLevelClean || StaticData.IsPreviousLevel || LevelManager.IsDailyChallenge || Stock <= 0)
            return;
        _FireflyText.Text = $"{Stock}";
        MoveInFireflyBar();
    }

    private void CompleteFirefiyReward()
    {
        // A stock of 5 launches 2, and a stock of 1 launches 1.
        var launched = Math.Min(Stock, MostPerLevel);
        while (_fireflyRewardList.Count < launched)
        {
            _fireflyRewardList.Add(_fireflyRewardTemplate());
            _fireflyRewardParent.Add(_fireflyRewardList[^1]);
        }
        // The list may hold two from an earlier level while the stock now allows only one.
        foreach (var firefly in _fireflyRewardList.Take(launched))
            firefly.StartMoving(TakeOffSeconds);
        StartRoutine(CountDown(launched));
    }

    private IEnumerator CountDown(int launched)
    {
        // The same second that StartMoving was given, so the number starts to drop as the
        // fireflies pick their cells.
        yield return Wait.Seconds(TakeOffSeconds);
        // The stock is lowered only when the count is done: from 5, the label runs down to 3 while
        // Stock still reads 5.
        Tween
            .Count(Stock, Stock - launched, 0.5f, count => _FireflyText.Text = $"{count}")
            .OnComplete(() => ProgressManager.Instance.UpdateFireFlyCount(-launched));
        yield return Wait.Seconds(ShownSeconds - TakeOffSeconds);
        MoveOutFireflyBar();
    }

    // Fireflies end in pairs, and the first of a pair sends the bar away.
    private void FireflyDisabled()
    {
        // The first call turns true into false and goes on; the second turns it back to true and
        // returns.
        _isFirstCall = !_isFirstCall;
        if (_isFirstCall)
            return;
        if (!_isFireflyCellNotSelected)
        {
            MoveOutFireflyBar();
            _FireflyText.Text = $"{Stock}";
        }
        _isFireflyCellNotSelected = false;
    }

    /// <summary>
    /// A firefly called back before it has a cell raises this event ahead of OnEndFireflyReward, so
    /// the flag is set by the time FireflyDisabled runs.
    /// </summary>
    private void SetIsFireflyCellNotSelectedTrue() => _isFireflyCellNotSelected = true;
}

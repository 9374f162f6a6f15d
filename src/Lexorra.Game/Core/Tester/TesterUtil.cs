/*
 * Runs the cheats behind the tester panel that TesterLayout.BuildPanel lays out. BuildPanel
 * supplies the controls through the required properties and binds some buttons itself; OnStart
 * subscribes to the rest, takes the current time offset from ServerTimeService and fills the quest
 * list. The level cheats go through GoToLevel, which drops numbers out of range. Added hours
 * gather in fakeTime, which is written to the device's preferences after each accepted entry.
 * Messages to the tester appear in reponseText, which is emptied whenever the panel is enabled.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>The tester's panel of cheats.</summary>
public sealed class TesterUtil : ComponentSingleton<TesterUtil>
{
    /// <summary>
    /// The captions "+5 Bulbs", "+5 Lenses" and "+5 Gliders" in TesterLayout repeat this number by
    /// hand, as "+1000 Coins" repeats CoinGift, so they must change together.
    /// </summary>
    private const int PowerUpGift = 5;
    private const int CoinGift = 1000;
    private const float FlipSeconds = 0.5f;

    private TimeSpan fakeTime;
    private bool isTicketCounterActive;
    private Tween? flip;

    public required Node _panel { private get; init; }
    public required TextField _levelInputField { private get; init; }
    public required TextField hourInput { private get; init; }
    public required Label reponseText { private get; init; }
    public required DropDown questTasksDropdown { private get; init; }
    public required TextField questAmountInput { private get; init; }
    public required Toggle _toggle { private get; init; }
    public required Toggle _adsToggle { private get; init; }
    public required Button addHourButton { private get; init; }
    public required Button deleteDataButton { private get; init; }
    public required Button toggleTicketCounter { private get; init; }
    public required Button questAmountButton { private get; init; }
    public required Button _preBtn { private get; init; }
    public required Button _nextBtn { private get; init; }

    private static ProgressManager Progress => ProgressManager.Instance;

    // The panel is there from the splash screen on, before any level is known.
    private static int LevelsCount => LevelManager.Instance?.LevelsCount ?? 0;

    public static void GiveBulbHints() => Progress.UpdateHints(PowerUpGift, push: true);

    public static void GiveLensHints() => Progress.UpdateLens(PowerUpGift, push: true);

    public static void GiveGliderHints() => Progress.UpdateGlider(PowerUpGift, push: true);

    public static void GiveMaxCurrency() => Progress.UpdateCoins(CoinGift, "cheat", push: true);

    public static void UnlockAllLevels() => GoToLevel(LevelsCount);

    /// <summary>
    /// At level 1 this asks for level 0, which GoToLevel ignores.
    /// </summary>
    public static void PreBtnClick() => GoToLevel(Progress.CurrentLevelId - 1);

    public static void NextBtnClick() => GoToLevel(Progress.CurrentLevelId + 1);

    public static void OnAdsToggleValueChanged(bool isOn) => StaticData.isAdsAvailable = isOn;

    public static void ClearSavedData()
    {
        Device.Prefs.DeleteAll();
        Device.Bundles.Clear();
    }

    public void SetLevel()
    {
        if (int.TryParse(_levelInputField.Text, out var level))
            GoToLevel(level);
    }

    public void OnAddHourButtonTap()
    {
        // NaN parses as a double but fails every comparison, so the negated test rejects it as
        // well. The total must stay below 256,204,778 hours, the whole hours that a TimeSpan can
        // hold. Negative input moves the time back: 5 hours plus -2 leaves 3.
        if (
            !double.TryParse(hourInput.Text, out var hours)
            || !(Math.Abs(fakeTime.TotalHours + hours) < (int)TimeSpan.MaxValue.TotalHours)
        )
            return;
        fakeTime += TimeSpan.FromHours(hours);
        AddTime();
    }

    public void OnQuestTaskAmountButtonTapped()
    {
        // The selected text is the JSON that OnStart made for each option, so it parses back to
        // the same task.
        if (int.TryParse(questAmountInput.Text, out var amount))
            QuestTracker.InvokeUpdateTracker(questTasksDropdown.SelectedText.FromJson<QuestTaskEnum>(), amount);
    }

    public void ResetGameData() =>
        WebRequestHandler.PostJson(
            ApiVariables.DELETE_API,
            new RemoteDataVO { userId = Progress.PlayerId }.ToJson(),
            (status, _, _, _) =>
            {
                // Local data goes only after the server reports success, so a failed request
                // leaves the device's data as it was.
                if (status != WebServiceStatus.DONE)
                    return;
                ClearSavedData();
                reponseText.Text = "<color=green>User Data Deleted Successfully</color>";
            }
        );

    public void OnToggleTicketCounterTap()
    {
        isTicketCounterActive = !isTicketCounterActive;
        if (isTicketCounterActive)
            UiManager.Instance?.DisplayTicketCounters();
        else
            UiManager.Instance?.HideTicketCounters();
        reponseText.Text = isTicketCounterActive
            ? "<color=green>Ticket Counter Panel Activated</color>"
            : "<color=red>Ticket Counter Panel Deactivated</color>";
    }

    /// <summary>The panel is hinged on the screen's edge, so its mirror image lies out of sight.</summary>
    public void OnToggleValueChanged(bool isOn)
    {
        // Stops a flip still under way, so that two tweens do not drive the same scale.
        flip?.Kill();
        flip = _panel.ScaleXTo(isOn ? 1 : -1, FlipSeconds);
    }

    public void DestroyThis() => Node.Destroy();

    protected override void OnStart()
    {
        addHourButton.Clicked += OnAddHourButtonTap;
        deleteDataButton.Clicked += ResetGameData;
        toggleTicketCounter.Clicked += OnToggleTicketCounterTap;
        _preBtn.Clicked += PreBtnClick;
        _nextBtn.Clicked += NextBtnClick;
        questAmountButton.Clicked += OnQuestTaskAmountButtonTapped;
        _toggle.Changed += OnToggleValueChanged;
        // Set before subscribing, so that showing the stored value does not run the handler.
        _adsToggle.IsOn = StaticData.isAdsAvailable;
        _adsToggle.Changed += OnAdsToggleValueChanged;

        SetSavedFakeTime();
        // NONE and LAST only bound the range of tasks, so neither is offered.
        questTasksDropdown.SetOptions(
            Enum.GetValues<QuestTaskEnum>()
                .Where(task => task is > QuestTaskEnum.NONE and < QuestTaskEnum.LAST)
                .Select(task => task.ToJson())
        );
    }

    protected override void OnEnable() => reponseText.Text = "";

    protected override void OnDisable() => flip?.Kill();

    private void SetSavedFakeTime() => fakeTime = ServerTimeService.Instance.GetFakeTime();

    /// <summary>
    /// Stores the whole offset, not the hours just added, so each save replaces the one before.
    /// </summary>
    private void AddTime() => Device.Prefs.SetString(PlayerPrefKeys.TIME_ADDITION_KEY, fakeTime.ToJson());

    private static void GoToLevel(int level)
    {
        // While no level is known LevelsCount is 0, and no number passes both tests.
        if (level >= 1 && level <= LevelsCount)
            Progress.UpdateCurrentLevel(level, push: true);
    }
}

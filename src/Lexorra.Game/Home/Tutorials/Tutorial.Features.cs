/*
 * Brings two buttons owned by other features onto the level page, each after an introduction card
 * or directly once its marker or level allows. The owners register their buttons beforehand, and
 * without them both steps return early. QuestCenterIntro runs straight from CheckLevelTutorials,
 * while IntroAdBtn runs from a routine that waits for the shuffle step and for a moment with no
 * introduction. Both read _level, which CheckLevelTutorials sets first.
 */
namespace Corvantis.Lexorra.Home;

// The buttons that other features put on the level page: free rewards and the quest centre.
public sealed partial class Tutorial
{
    private const int DaysBeforeAdIntro = 4;
    private const int FirstQuestTitle = 4;

    private Button? _adButton;
    private Routine? _adRoutine;
    private FeatureIcon? _questButton;

    public void RegisterAdButton(Button button) => _adButton = button.Hidden();

    public void RegisterQuestButton(FeatureIcon icon) => _questButton = icon;

    public void SetQuestClaimIcon(bool isShown) => _questButton?.Dot.SetActive(isShown);

    private void IntroAdBtn()
    {
        const string marker = SaveNameStrings.AdBtnIntroDone;
        if (_adButton is null || AdManager.RewardedRules is not { } rules)
        {
            Logger.Log("IntroAdBtn: AdsVO not initialized");
            return;
        }
        // Saving the marker here rules the card out and lets the branch below show the button
        // plainly. With IntroLevel 10, level 12 and CanShowAd false, the button appears without a
        // card.
        if (!rules.CanShowAd && _level >= rules.IntroLevel)
            MarkDone(marker);
        if (CanIntroduce && !IsDone(marker) && IsTimeForAds(rules))
            ShowSoon(LevelIntro(cards.Ad, _adButton, marker, "ad_ok_button"), LevelIntroDelay);
        else if (IsUnlocked(marker, rules.IntroLevel))
            _adButton.SetActive(true);
    }

    /// <summary>
    /// Any one of the three conditions is enough, so a player short of coins can get the card below
    /// IntroLevel.
    /// </summary>
    private bool IsTimeForAds(RewardedAdButtonRequisite rules) =>
        (rules.CanShowAd && _level >= rules.IntroLevel)
        || ProgressManager.Instance.Coins < rules.MinCoinRequired
        || !GameManager.Instance.HasValidDays(DaysBeforeAdIntro);

    private void QuestCenterIntro()
    {
        const string marker = SaveNameStrings.QuestCenterBtnIntroDone;
        if (_questButton is not { } icon || !QuestCenterService.Instance.IsAvailable)
            return;
        var introLevel = QuestCenterService.Instance.QuestIntroLevel;
        if (LevelManager.IsDailyChallenge || Device.Prefs.GetInt(PlayerPrefKeys.FIRST_ACHIEVEMENT_COMPLETED) == 0)
            return;
        // A pending introduction blocks this one, because ShowSoon would cancel it. With intro
        // level 5, a blocked card at level 5 leaves the icon as it is, and level 6 shows the icon
        // without waiting for the card.
        if (IsTutorialEnabled && _level >= introLevel && !IsDone(marker) && !IsDisplayingTutorial)
            ShowSoon(
                new Intro(cards.Quest, icon, Flags.CanSkipTutorial)
                {
                    OkName = "questCenter_ok_button",
                    Shown = Shown,
                    Ended = Ended,
                },
                LevelIntroDelay
            );
        else if (IsDone(marker) || _level > introLevel)
            icon.SetActive(true);

        void Shown()
        {
            Device.Prefs.SetFlag(marker);
            SetQuestClaimIcon(true);
        }

        void Ended(IntroEnd end)
        {
            if (end == IntroEnd.Used)
                QuestPopupView.Instance.SetTitleText(FirstQuestTitle);
        }
    }
}

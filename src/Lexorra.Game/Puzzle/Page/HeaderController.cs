namespace Corvantis.Lexorra.DailyChallenge;

/// <summary>The top of the level page: the level's number, or in a daily challenge its moves and medal.</summary>
public sealed partial class HeaderController(Node _levelNumber, Node _dailyRewardBadge) : Component
{
    protected override void OnEnable()
    {
        _levelNumber.SetActive(!LevelManager.IsDailyChallenge);
        _dailyRewardBadge.SetActive(LevelManager.IsDailyChallenge);
        EnableChallengeBadge();
        SpecialOfferSchedule.DisplaySpecialofferPopup();
        EnableTicketButton();
        UpdateQuestButton();
    }

    protected override void OnDisable()
    {
        DailyChallengeManager.OnMoveCountChange -= UpdateText;
        DisableTicketButton();
    }
}

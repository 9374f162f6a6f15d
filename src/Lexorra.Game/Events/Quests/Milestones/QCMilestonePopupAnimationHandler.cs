namespace Corvantis.Lexorra.Events;

/// <summary>Times the milestone box's opening: once it has grown, the confetti flies and the cards come out.</summary>
public sealed class QCMilestonePopupAnimationHandler(MilestoneRewardPopupView box, Node confetti) : Component
{
    protected override void OnEnable() => StartRoutine(Open());

    private IEnumerator Open()
    {
        DisableConfetti();
        yield return Wait.Seconds(MilestoneRewardPopupView.OpenSeconds);
        EnableConfetti();
        SetupRewardCards();
    }

    private void EnableConfetti() => confetti.SetActive(true);

    private void DisableConfetti() => confetti.SetActive(false);

    private void SetupRewardCards() => box.PlayQuestBoxCardSetupAnimation();
}

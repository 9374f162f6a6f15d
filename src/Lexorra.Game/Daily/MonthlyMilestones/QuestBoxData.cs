/*
 * Shows one milestone's state on its box, and can be called again for another month because each
 * call sets every part anew.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>One milestone's box above the calendar's bar: shut, just opened or claimed.</summary>
public sealed class QuestBoxData(Image box, Image lid, Node questCheckPoint, Label milestoneDayText) : Component
{
    private const float LidLift = 24;

    private readonly float _shutY = lid.Node.AnchoredPosition.Y;

    public void Show(int days, bool isClaimed, bool isOpening)
    {
        milestoneDayText.Text = $"{days}";
        milestoneDayText.Color = isClaimed || isOpening ? Theme.ReachedMilestone : Theme.LockedMilestone;
        questCheckPoint.SetActive(isClaimed);
        box.Alpha = isClaimed ? 0.6f : 1;
        lid.SetActive(!isClaimed);
        // Stops a lift begun by an earlier call and shuts the lid, so that a new lift starts from
        // the bottom.
        lid.At(0, _shutY).KillTweens();
        if (isOpening)
            lid.MoveAnchoredYTo(_shutY + LidLift, 0.4f).Ease(Ease.OutBack);
    }
}

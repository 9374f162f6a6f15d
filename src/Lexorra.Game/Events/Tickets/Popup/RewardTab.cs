namespace Corvantis.Lexorra.Events;

/// <summary>A tab that shows the ticket count, and whose claim button works only while a reward waits.</summary>
public sealed class RewardTab(Label count, Button claim) : Component
{
    protected override void OnEnable()
    {
        claim.Interactable = TicketService.Instance.NextReward is not null;
        count.Text = $"x{TicketService.Instance.mTicketsCount}";
    }
}

using static Corvantis.Lexorra.Events.RewardStatusEnum;

namespace Corvantis.Lexorra.Events;

/// <summary>One step of the ticket ladder. It answers a tap only while its reward waits.</summary>
public sealed class RewardCard(RewardCardLayout view) : Component
{
    public event Action? Tapped
    {
        add => view.Button.Clicked += value;
        remove => view.Button.Clicked -= value;
    }

    public int RequiredTickets { get; private set; }
    public RewardVO? Reward { get; private set; }
    public Slider Bar => view.Bar;

    public static void GiveReward(RewardVO? reward)
    {
        if (reward is null)
            return;
        RewardManager.Instance.GiveReward(reward, "ticket_event");
        AudioManager.Instance.PlaySound(AudioName.TE_ClaimGift);
    }

    public void PopulateCard(TicketViewVO step)
    {
        (RequiredTickets, Reward) = (step.RequiredTicket, step.RewardData.FirstOrDefault());
        view.Marker.Show(step.Index + 1, isReached: step.RewardStatus != LOCKED);
        view.Goal.Show(TicketTheme.Running.Item, $"{RequiredTickets}");
        (view.Reward.Icon.Picture, view.Reward.Text) = (Reward?.Type.Icon(), $"{Reward?.Amount}");
        SetCardImage(step.RewardStatus);
    }

    public void UpdateProgressBar((int Done, int Span) progress) =>
        (Bar.Max, Bar.Value) = (progress.Span, progress.Done);

    private void SetCardImage(RewardStatusEnum status)
    {
        var isReady = status == UNCLAIMED;
        view.Button.Interactable = isReady;
        view.Ground.Bordered(Theme.Gold, isReady ? Theme.Border : 0).Color = isReady
            ? Theme.Gold.Lighter(0.7f)
            : Theme.Inset;
        view.Box.Picture = status == CLAIMED ? view.OpenBox : view.ClosedBox;
        view.ReadyMark.SetActive(isReady);
        view.ClaimedMark.SetActive(status == CLAIMED);
        (view.Reward.Shape.Color, view.Reward.Label.Color) =
            status == LOCKED ? (Theme.Title, Theme.White) : (Theme.White, Theme.Ink);
    }
}

/*
 * Builds one card per ladder step, refills the cards at each refresh and brings the list to its
 * foot on opening. Steps come in rising order but cards are kept from the highest down, so both
 * SpawnCards and UpdateCards reverse the steps. The slider and the cards take their progress from
 * the same TicketStanding.ProgressTo, so they agree.
 */
namespace Corvantis.Lexorra.Events;

// The cards of the ladder, its bars and its scrolling.
public sealed partial class TicketPopupHandler
{
    private const float ScrollRate = 2;
    private const float NearBottom = 0.01f;
    private const float NearTop = 0.9f;

    /// <summary>The highest step first.</summary>
    private readonly List<RewardCard> _cards = [];

    private ScrollView Scroll => view.Ladder.View;

    private void SpawnCards(IReadOnlyList<TicketViewVO> steps)
    {
        // The first card made is the highest step and goes to the pinned grand prize; the rest go
        // into the scrolling rows.
        foreach (var step in steps.Reverse())
        {
            var card = RewardCardLayout.Build(step.Index, steps.Count).Named($"{step.RequiredTicket}");
            card.Tapped += () => OnClickRewardCard(card);
            (_cards.Count == 0 ? view.GrandPrize : view.Ladder.Rows).Add(card);
            _cards.Add(card);
        }
    }

    private void UpdateCards(TicketStanding standing)
    {
        // Cards are made once and then only refilled, so the pairing below relies on the steps
        // keeping their number and order.
        if (_cards.Count == 0)
            SpawnCards(standing.Steps);
        foreach (var (card, step) in _cards.Zip(standing.Steps.Reverse()))
        {
            card.PopulateCard(step);
            card.UpdateProgressBar(standing.ProgressTo(step));
        }
    }

    private void UpdateSlider(TicketStanding standing)
    {
        if (standing.CurrentStep is not { } step)
            return;
        Logger.Log($"Rwarded card  {step.RequiredTicket}");
        Logger.Log($"Rwarded card Index: {standing.Steps.Count - 1 - step.Index}");
        for (var lower = standing.Steps.Count - step.Index; lower < standing.Steps.Count; lower++)
            Logger.Log($"Rwarded card Index in loop: {lower}");
        // With steps at 10 and 30, a count of 12 gives 2 of 20 towards the second step; a count of
        // exactly 10 gives 10 of 10, which marks the first as reached.
        var (done, span) = standing.ProgressTo(step);
        view.Progress.Show(done, span);
        view.Milestone.Show(step.Index + 1, isReached: done == span);
    }

    private void OnClickRewardCard(RewardCard card)
    {
        if (Service.mTicketsCount >= card.RequiredTickets)
        {
            UiReport.Click("Reward Card claim button");
            RewardCard.GiveReward(card.Reward);
            Service.ClaimSelectedReward(card.RequiredTickets);
        }
        Refresh();
    }

    /// <summary>The very first opening shows off the ladder from the top down; later ones start at its foot.</summary>
    private void Autoscroll()
    {
        StopAllRoutines();
        Node.RebuildLayout();
        if (GameManager.Instance.PlayerData.IsFirstTicketRewardDisplayed)
            RestAtTheFoot();
        else
            StartRoutine(ScrollDown());
    }

    private IEnumerator ScrollDown()
    {
        Scroll.Enabled = view.Action.Interactable = false;
        Scroll.VerticalPosition = 1;
        yield return Wait.RealSeconds(OpenSeconds);
        // Each frame takes off a share of what is left, so the scroll slows as it falls: a frame
        // of 0.02 seconds multiplies the position by 0.96. The cap at 1 keeps a frame longer than
        // half a second from turning it negative.
        for (var position = 1f; position > NearBottom; position *= 1 - Math.Min(ScrollRate * Time.Delta, 1))
        {
            Scroll.VerticalPosition = position;
            yield return Wait.NextFrame;
        }
        RestAtTheFoot();
    }

    /// <summary>
    /// Also lifts the lock that ScrollDown puts on the list and the action button.
    /// </summary>
    private void RestAtTheFoot()
    {
        Scroll.StopMoving();
        Scroll.VerticalPosition = 0;
        Scroll.Enabled = view.Action.Interactable = true;
    }

    // The grand prize is pinned above the list, so its bar meets the next card only at the list's top.
    private void ShowTopBarNearTheTop() => _cards.FirstOrDefault()?.Bar.SetActive(Scroll.VerticalPosition > NearTop);
}

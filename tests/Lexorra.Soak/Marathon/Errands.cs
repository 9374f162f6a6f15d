/*
 * Visits the daily challenge, the purchase ladder and the prize pages, driving the game through
 * the Traveller and leaving boards to the Solver. Open is the gate to each feature: it goes home,
 * tries the button and reports whether the visit can go on. Marathon calls the challenge and the
 * ladder before the day's first sitting and the prizes after its last.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>The day's round of the features on the home page; each is left out until its button is there.</summary>
internal sealed class Errands(TestGame game, SoakRun run, Traveller traveller, Solver solver)
{
    private const float RewardSeconds = 3;
    private const float LadderStepSeconds = 9;
    private const float SprintPathSeconds = 6;

    public void PlayDailyChallenge()
    {
        if (!game.Prefs.HasKey("is_daily_challenge_introduced") || !Open("DailyButton"))
            return;

        // The button may lead straight to a board or to the calendar, so either ends the wait. The
        // click on play matters only for the calendar, and the second wait makes sure of a board.
        traveller.PressOnUntil(() => game.MissingWords() is not [] || game.CanClick("CalendarPopup/PlayButton"));
        traveller.TryClick("CalendarPopup/PlayButton");
        traveller.Linger(1);
        traveller.PressOnUntil(() => game.MissingWords() is not []);
        solver.SolveBoard();
        traveller.PressOnUntil(() => game.CanClick("CalendarPopup/CloseButton"));
        traveller.Linger(RewardSeconds);
        run.Count("daily challenges");
    }

    public void TakeFreeLadderSteps()
    {
        if (!Open("PurchaseLadderButton"))
            return;
        // Ends at the first step that is not free or does not exist, since a null step has no name
        // to match. A step that cannot be clicked is passed over, not tried again.
        for (var step = 0; IsFreeStep(step); step++)
        {
            if (traveller.TryClick($"LadderStep{step}/TakeButton"))
                traveller.Linger(LadderStepSeconds);
        }
    }

    public void CollectPrizes()
    {
        if (Open("HomeSprintButton"))
            traveller.Linger(SprintPathSeconds);
        if (Open("TicketButton"))
            ClaimAll("TicketPopup/Claim");
        if (Open("QuestsTab"))
        {
            ClaimAll("QuestPopup/ClaimButton");
            OpenQuestMilestones();
        }
        traveller.GoHome();
    }

    private bool IsFreeStep(int step) => game.Read(() => PurchaseLadderService.Instance.GetStep(step)?.Name == "free");

    private void OpenQuestMilestones()
    {
        // The part before the first space is the control's name, as TryClick needs it.
        foreach (
            var box in game
                .Clickable.Select(name => name.Split(' ')[0])
                .Where(name => name.StartsWith("Milestone", StringComparison.Ordinal))
        )
        {
            if (!traveller.TryClick(box))
                continue;
            traveller.Linger(RewardSeconds);
            ClaimAll("MilestoneBoxPopup/ClaimButton");
        }
    }

    private bool Open(string entry)
    {
        // On level 1 this returns before any attempt to go home.
        if (game.Holdings().Level == 1)
            return false;
        traveller.GoHome();
        if (!traveller.TryClick(entry))
            return false;
        traveller.Linger(1.5f);
        return true;
    }

    private void ClaimAll(string button)
    {
        for (var claims = 0; traveller.TryClick(button); claims++)
        {
            // Fifty claims are let through and the next successful click throws, so a button that
            // stays clickable cannot hang the run.
            if (claims == 50)
                throw new SoakFailure($"{button} never runs out");
            traveller.Linger(RewardSeconds);
        }
    }
}

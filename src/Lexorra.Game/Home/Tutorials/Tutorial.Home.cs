/*
 * Runs the introductions for the daily challenge, the leaderboard and the ticket reward when their
 * features ask. A caller gets false if a switch is off or the control is not registered yet, and
 * can then carry on by itself. On true, the introduction is handed to ShowSoon or ShowNow, and its
 * Ended callback reports back to the caller. The leaderboard has a second way to end, through
 * LeaderboardTutorialComplete, which answers the same callback.
 */
namespace Corvantis.Lexorra.Home;

// Introductions that their features start. Each answers false, and never calls back, when it is switched off.
public sealed partial class Tutorial
{
    // Long enough for the daily reward to open first.
    private const float HomeIntroDelay = 0.25f;

    private Button? _dailyChallengeButton;
    private Button? _leaderboardButton;
    private (IElement Popup, Button Claim, Action<bool> ToggleCloseButton)? _ticketPopup;
    /// <summary>
    /// Kept outside the Intro so that LeaderboardTutorialComplete can answer with both of its
    /// arguments, which Ended cannot supply.
    /// </summary>
    private Action<bool, bool>? LB_TutorialCompleteCallback;

    public void RegisterDailyChallengeButton(Button button) => _dailyChallengeButton = button;

    public void RegisterLeaderboardButton(Button button) => _leaderboardButton = button;

    public void RegisterTicketPopup(IElement popup, Button claim, Action<bool> toggleCloseButton) =>
        _ticketPopup = (popup, claim, toggleCloseButton);

    public bool DisplayDailyChallengeIntro(Action<bool> onTutorialComplete)
    {
        if (!IsTutorialEnabled || !Flags.DailyChallengeTutorial || _dailyChallengeButton is null)
            return false;
        ShowOnHome(
            new Intro(cards.DailyChallenge, _dailyChallengeButton, Flags.CanSkipDailyChallengeTutorial)
            {
                Ended = _ => onTutorialComplete(true),
            }
        );
        return true;
    }

    /// <param name="onTutorialComplete">Told whether another introduction may follow, and whether a daily reward's claim cut this one short.</param>
    public bool DisplayLeaderboardIntro(Action<bool, bool> onTutorialComplete)
    {
        if (!IsTutorialEnabled || !Flags.LeaderboardTutorial || _leaderboardButton is null)
            return false;
        // Stored even when ShowOnHome ignores a repeated request, so LeaderboardTutorialComplete
        // answers the latest caller.
        LB_TutorialCompleteCallback = onTutorialComplete;
        ShowOnHome(
            new Intro(cards.Leaderboard, _leaderboardButton, Flags.CanSkipLeaderboardTutorial)
            {
                OkName = "leaderboard_ok_button",
                Ended = end => onTutorialComplete(end != IntroEnd.Used, false),
            }
        );
        return true;
    }

    /// <summary>
    /// Runs from GameEvents.OnLeaderboardTutorialComplete. It does nothing unless the leaderboard
    /// card is current, so a late event cannot end another feature's introduction.
    /// </summary>
    public void LeaderboardTutorialComplete(bool isLeaderboardClicked, bool isClaimDailyRewardBtnClicked)
    {
        if (_current?.Card != cards.Leaderboard)
            return;
        // DisableTutorial skips Ended, which End would run, so the callback is not answered twice.
        // A click on the leaderboard passes false as the first argument.
        DisableTutorial();
        LB_TutorialCompleteCallback?.Invoke(!isLeaderboardClicked, isClaimDailyRewardBtnClicked);
    }

    public bool DisplayTicketRewardClaimTutorial(Action<bool> onTutorialComplete)
    {
        if (
            !IsTutorialEnabled
            || !Flags.TicketClaimTutorial
            || _ticketPopup is not var (popup, claim, toggleCloseButton)
        )
            return false;
        // ShowSoon would wait for popups to go, but this card points at a button inside one, so it
        // is shown at once. The whole popup is lifted, not just the button.
        ShowNow(
            new Intro(cards.TicketClaim, claim, Flags.CanSkipTicketEventTutorial)
            {
                Lifted = popup,
                Shown = () => toggleCloseButton(false),
                Ended = _ =>
                {
                    // The close button comes back before the caller is told, so the popup can be
                    // closed again whatever the callback does.
                    toggleCloseButton(true);
                    onTutorialComplete(false);
                },
            }
        );
        return true;
    }

    // The home page asks again whenever a popup closes.
    private void ShowOnHome(Intro intro)
    {
        // Repeating the request for the same card would make ShowSoon cancel it and start the
        // delay again. The callers still answer true.
        if (_current?.Card != intro.Card)
            ShowSoon(intro, HomeIntroDelay);
    }
}

namespace Corvantis.Lexorra.Home;

/// <summary>The card of each introduction.</summary>
public sealed record IntroCards(
    PowerTutorialController Shuffle,
    PowerTutorialController Bulb,
    PowerTutorialController BonusWords,
    PowerTutorialController Ad,
    PowerTutorialController Quest,
    PowerTutorialController DailyChallenge,
    PowerTutorialController Leaderboard,
    PowerTutorialController TicketClaim
);

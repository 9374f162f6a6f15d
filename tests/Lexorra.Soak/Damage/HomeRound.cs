namespace Corvantis.Lexorra.Soak;

/// <summary>A walk round the home page that takes for granted no feature, since a damaged one may be off.</summary>
internal static class HomeRound
{
    private const int MostStepsToHome = 40;
    private const string CalendarPlayButton = "CalendarPopup/PlayButton";

    /// <summary>What has to be pressed because Escape does not get past it.</summary>
    private static readonly string[] Exits =
    [
        "Collect reward",
        "GiftBox/ClaimButton",
        "DailyRewardPanel/ClaimButton",
        "WelcomeBonusPopup/ClaimButton",
        "CountryGift/ClaimButton",
        "SkipTutorialButton",
        "IntroOkButton",
    ];

    /// <summary>Opens and closes whatever the home page offers, the level aside.</summary>
    public static int VisitHomeButtons(this TestGame game)
    {
        game.ReturnHome();
        var buttons = game.Clickable.Select(control => control.Split(" \"")[0]).Distinct().ToList();
        var visited = 0;
        foreach (var button in buttons.Where(name => name is not ("PlayButton" or "QuestCard") && game.CanClick(name)))
        {
            game.Click(button);
            game.Glance();
            if (game.CanClick(CalendarPlayButton))
                game.PlayCalendarDay(daysAgo: 1);
            game.ReturnHome();
            visited++;
        }
        return visited;
    }

    public static void PlayCalendarDay(this TestGame game, int daysAgo)
    {
        game.Click($"Day {game.Now.Day - daysAgo}");
        game.Click(CalendarPlayButton);
        game.Glance();
        if (game.Stage.IsCovered)
            game.WatchAd();
    }

    public static void ReturnHome(this TestGame game)
    {
        for (var step = 0; step < MostStepsToHome; step++)
        {
            if (game.IsAtHome())
                return;
            if (Exits.FirstOrDefault(game.CanClick) is { } exit)
                game.Click(exit);
            else
                game.PressKey(Key.Back);
            game.Glance();
        }
        throw new SoakFailure(
            $"No way home.\nOn screen: {string.Join(" | ", game.Texts)}\nClickable: {string.Join(" | ", game.Clickable)}"
        );
    }

    /// <summary>Lets popups come and go, and outlasts the second in which another Escape would be ignored.</summary>
    public static void Glance(this TestGame game) => game.Idle(TimeSpan.FromSeconds(1.5));

    private static bool IsAtHome(this TestGame game) => game.CanClick("MapButton") && game.CanClick("Home/PlayButton");
}

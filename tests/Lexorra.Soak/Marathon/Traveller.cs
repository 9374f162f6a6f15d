namespace Corvantis.Lexorra.Soak;

/// <summary>Finds the way between the screens with the pointer alone, past whatever comes up.</summary>
internal sealed class Traveller(TestGame game, SoakRun run)
{
    private const int MostGlances = 150;
    private const float SlowFrameSeconds = 0.1f;

    private static readonly string[] WaysPast =
    [
        "MonthRewardPopup/ClaimButton",
        "MilestoneBoxPopup/ClaimButton",
        "DictionaryPopup/CloseButton",
        "LeaderboardPopup/CloseButton",
        "Got It",
        .. TestGame.WaysPast,
        "SkipTutorialButton",
        "ChallengeResult/ContinueButton",
        "CalendarPopup/CloseButton",
        "QuestPopup/CloseButton",
    ];

    /// <summary>Goes to the home page, and stays until nothing more comes up over it.</summary>
    public void GoHome()
    {
        do
        {
            PressOnUntil(() => IsAtHome, "HomeButton", "BackButton");
            Linger(1.5f);
        } while (!IsAtHome);
    }

    public void GoToBoard() => PressOnUntil(() => game.MissingWords() is not [], "NextLevelButton", "Home/PlayButton");

    /// <summary>Puts away what is in the way, and otherwise presses one of <paramref name="ways"/>, until the goal is reached.</summary>
    public void PressOnUntil(Func<bool> hasArrived, params string[] ways)
    {
        for (var glance = 0; !hasArrived(); glance++)
        {
            if (glance == MostGlances)
                throw new SoakFailure($"Stuck on the {game.Page}. Clickable: {string.Join(" | ", game.Clickable)}");
            _ = WaysPast.Concat(ways).Any(TryClick);
            Linger(0.5f);
        }
    }

    public bool TryClick(string target)
    {
        if (!game.CanClick(target))
            return false;
        Linger(0.3f);
        if (!game.CanClick(target))
            return false;
        run.Note(target);
        game.Click(target);
        return true;
    }

    /// <summary>Lets time pass in slow frames, which makes the many celebrations cheap.</summary>
    public void Linger(float seconds) => game.Frames((int)MathF.Ceiling(seconds / SlowFrameSeconds), SlowFrameSeconds);

    private bool IsAtHome => game.Read(() => MainMenu.IsUncovered) && game.CanClick("MapButton");
}

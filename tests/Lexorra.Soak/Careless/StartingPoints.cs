namespace Corvantis.Lexorra.Soak;

/// <summary>The players and devices that the careless seeds begin with.</summary>
internal static class StartingPoints
{
    /// <summary>A fresh install, the levels before each introduction and a country's end, and the end of the game.</summary>
    private static readonly int?[] Levels = [35, null, 9, 1198, 3, 6, 13, 15, 17, 20, 23, 26, 29, 32, 59, 140, 600];

    private static readonly int[] Balances = [0, 45, 120, 500, 5000];
    private static readonly double[] Zones = [-8, -3.5, 0, 5.5, 13];

    public static TestSetup For(SoakRun run)
    {
        var chance = run.Random;
        var setup = new TestSetup
        {
            Level = Levels[(run.Seed - 1) % Levels.Length],
            Coins = chance.Pick(Balances),
            PowerUps = chance.Next(3),
            Now = new TestSetup().Now.AddMinutes(chance.Next(365 * 24 * 60)),
            UtcOffset = chance.Pick(Zones),
            Window = chance.Next(3) == 0 ? (432, 960) : (540, 960),
            Offline = chance.Next(8) == 0,
            NotificationsAllowed = chance.Next(3) > 0,
            DailyGiftsPending = true,
            IntroductionsPending = chance.Next(3) == 0,
        };
        if (setup.Level is not null)
        {
            // The driver's returning player is otherwise spared these.
            setup.Prefs[PlayerPrefKeys.BOGO_BOUGHT] = 0;
            setup.Prefs[PlayerPrefKeys.HAS_RATED_ON_GOOGLE] = 0;
            setup.Prefs[PlayerPrefKeys.IS_FIRST_DICTIONARY_DISPLAYED_KEY] = 0;
            setup.Prefs[PlayerPrefKeys.IS_DAILY_CHALLENGE_INTRODUCED_KEY] = setup.IntroductionsPending ? 0 : 1;
        }
        return setup;
    }

    public static T Pick<T>(this Random chance, IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}

namespace Corvantis.Lexorra.Backend;

/// <summary>The names that players go by until they choose one: at most 12 letters and digits.</summary>
internal static class FantasyNames
{
    private static readonly string[] Traits =
    [
        "Brave",
        "Sunny",
        "Witty",
        "Swift",
        "Lucky",
        "Merry",
        "Jolly",
        "Keen",
        "Bold",
        "Calm",
        "Wise",
        "Noble",
        "Zesty",
    ];

    private static readonly string[] Animals =
    [
        "Otter",
        "Panda",
        "Robin",
        "Fox",
        "Koala",
        "Lynx",
        "Heron",
        "Tiger",
        "Finch",
        "Whale",
        "Owl",
    ];

    // The three cycle lengths share no factor, so the first 12,870 players all get different names.
    public static string For(long player) =>
        $"{Traits[player % Traits.Length]}{Animals[player % Animals.Length]}{10 + player * 7 % 90}";
}

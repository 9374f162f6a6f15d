namespace Corvantis.Lexorra.Ui;

/// <summary>What one banner says and looks like.</summary>
internal sealed record StreakBanner(string Caption, Color Color, Picture Emblem)
{
    private const int Praise = 4;
    private const int FirstMilestone = 10;

    private static readonly (string Caption, Color Color)[] Looks =
    [
        // The second to fifth word in a row
        ("Good!", Theme.Go),
        ("Great!", Theme.Sky),
        ("Excellent!", Theme.Title),
        ("Amazing!", Theme.Alert),
        // Praise for every later one
        ("Majestic!", Theme.Title),
        ("Brilliant!", Theme.Title),
        ("Unstoppable!", Theme.Sky),
        ("Champion!", Theme.Alert),
        ("Genius!", Theme.Sky),
        ("Electric!", Theme.Title),
        // The quarters of a daily challenge
        ("A quarter done!", Theme.Amber),
        ("Halfway there!", Theme.Amber),
        ("Almost there!", Theme.Amber),
    ];

    public static StreakBanner For(int index)
    {
        var position = index switch
        {
            < Praise => index,
            Praise => Chance.Range(Praise, FirstMilestone),
            _ => FirstMilestone + index - Praise - 1,
        };
        var (caption, color) = Looks[position];
        return new StreakBanner(caption, color, Assets.Pictures("StreakEmblems")[position]);
    }
}

namespace Corvantis.Lexorra.Puzzle;

/// <summary>The quarter, half and three-quarter marks of a daily challenge, by the numbers of their banners.</summary>
public static class BoardMilestones
{
    private static readonly (int Banner, double Share)[] Marks = [(5, 0.25), (6, 0.5), (7, 0.75)];

    public static IEnumerable<int> ReachedAt(int found, int rows) =>
        Marks
            .Where(mark => Math.Round(rows * mark.Share, MidpointRounding.ToEven) == found)
            .Select(mark => mark.Banner);
}

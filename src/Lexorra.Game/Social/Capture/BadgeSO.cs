/*
 * Turns an experience total into a badge picture: IdFor finds the band that holds the total, and
 * IconFor looks up its id among badges built once.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>The icon of one band of experience.</summary>
public sealed record BadgeData(int id, Picture icon);

/// <summary>The badges that experience earns.</summary>
public static class BadgeSO
{
    private const int BadgeCount = 10;

    private static readonly BadgeData[] badgeList =
    [
        .. Enumerable.Range(1, BadgeCount).Select(id => new BadgeData(id, Assets.Picture($"Badge{id}"))),
    ];

    public static Picture IconFor(int experience, IReadOnlyList<ExcellenceBadgeVo> bands)
    {
        var id = IdFor(experience, bands);
        // A null id, or one outside 1 to 10, matches no badge and falls back to the first icon.
        return (Array.Find(badgeList, badge => badge.id == id) ?? badgeList[0]).icon;
    }

    /// <summary>
    /// A total above the last band earns badge 10, whatever that band's own id. Where bands overlap
    /// the later one wins, and null bands never match.
    /// </summary>
    private static int? IdFor(int experience, IReadOnlyList<ExcellenceBadgeVo> bands) =>
        bands is [.., { } last] && experience > last.max_exp
            ? BadgeCount
            : bands.LastOrDefault(band => band?.min_exp <= experience && experience <= band.max_exp)?.id;
}

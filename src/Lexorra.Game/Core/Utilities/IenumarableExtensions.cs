namespace Corvantis.Lexorra.Core;

/// <summary>The shuffle behind every random order in the game.</summary>
public static class IenumarableExtensions
{
    /// <summary>Shuffles the list in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}

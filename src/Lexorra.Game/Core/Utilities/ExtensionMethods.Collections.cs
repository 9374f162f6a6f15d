using System.Diagnostics.CodeAnalysis;

namespace Corvantis.Lexorra.Utilities;

public static partial class ExtensionMethods
{
    /// <summary>Takes the first number off the list; -1 when there is none.</summary>
    public static int PopFirst(this List<int> list) => PopFirstOr(list, -1);

    /// <summary>Takes the first item off the list; null when there is none.</summary>
    public static T? PopFirst<T>(this List<T> list)
        where T : class => PopFirstOr(list, null);

    public static Dictionary<TKey, TValue> ResetValues<TKey, TValue>(this Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
        where TValue : struct
    {
        foreach (var key in dictionary.Keys.ToList())
            dictionary[key] = default;
        return dictionary;
    }

    /// <summary>Shuffles the list in place and hands it back.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? Randomize<T>(this List<T>? list)
    {
        list?.Shuffle();
        return list;
    }

    /// <summary>Draws a position with a chance in proportion to its weight; -1 from an empty pool.</summary>
    public static int GetRandomIndex(this IReadOnlyList<int> pool)
    {
        var drawn = Chance.Value * pool.Sum();
        var total = 0;
        for (var index = 0; index < pool.Count; index++)
        {
            total += pool[index];
            if (total >= drawn)
                return index;
        }
        return -1;
    }

    private static T? PopFirstOr<T>(List<T> list, T? fallback)
    {
        if (list.Count == 0)
        {
            Log.Warning("List is empty. Cannot pop.");
            return fallback;
        }

        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}

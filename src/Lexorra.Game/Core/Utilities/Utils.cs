namespace Corvantis.Lexorra.Core;

/// <summary>Geometry and text helpers of the tray, the board and the shop.</summary>
public static class Utils
{
    private const float SamePointSquared = 1e-10f;

    // The game runs without culture data, so the symbols cannot be asked of the runtime.
    private static readonly Dictionary<string, string> CurrencySymbols = new()
    {
        ["AUD"] = "$",
        ["BRL"] = "R$",
        ["CAD"] = "$",
        ["CHF"] = "CHF",
        ["CNY"] = "¥",
        ["DKK"] = "kr.",
        ["EUR"] = "€",
        ["GBP"] = "£",
        ["IDR"] = "Rp",
        ["INR"] = "₹",
        ["JPY"] = "¥",
        ["KRW"] = "₩",
        ["MXN"] = "$",
        ["NOK"] = "kr",
        ["NZD"] = "$",
        ["PHP"] = "₱",
        ["PLN"] = "zł",
        ["SEK"] = "kr",
        ["SGD"] = "$",
        ["TRY"] = "₺",
        ["USD"] = "$",
        ["ZAR"] = "R",
    };

    public static float ScreenRatio => (float)Screen.Height / Screen.Width;

    /// <summary>What follows the last dot of the version, which tracking events report as the build.</summary>
    public static string BuildNumber => Device.Info.AppVersion.Split('.')[^1];

    public static bool IsDevelopmentBuild() => Device.Info.AppVersion.StartsWith("0.");

    public static bool AreListsEqual(IReadOnlyList<Vector2> list1, IReadOnlyList<Vector2> list2) =>
        list1.Count == list2.Count && list1.Zip(list2, Vector2.DistanceSquared).All(gap => gap < SamePointSquared);

    public static List<int> GetCharIndexesInList(IEnumerable<char> list, char character) =>
        [.. list.Index().Where(entry => entry.Item == character).Select(entry => entry.Index)];

    public static string? GetCurrencySymbol(string currencyCode) => CurrencySymbols.GetValueOrDefault(currencyCode);

    /// <summary>The index of the nearest letter, the first of equally near ones; -1 without letters.</summary>
    public static int GetNearestPosition(Vector2 point, IReadOnlyList<Vector2> letters)
    {
        // A plain loop, because a swipe asks in every frame.
        var nearest = -1;
        for (var i = 0; i < letters.Count; i++)
        {
            if (
                nearest < 0
                || Vector2.DistanceSquared(point, letters[i]) < Vector2.DistanceSquared(point, letters[nearest])
            )
                nearest = i;
        }
        return nearest;
    }

    /// <summary>The middle of a line, pushed to its left by <paramref name="delta"/>: the bend of a curved flight.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var middle = (begin + end) / 2;
        var line = end - begin;
        return line.LengthSquared() <= SamePointSquared
            ? middle
            : middle + Vector2.Normalize(new Vector2(-line.Y, line.X)) * delta;
    }

    public static bool IsInsideScreenBounds(Vector2 worldPosition)
    {
        var reach = Vector2.Abs(Screen.WorldToCanvas(worldPosition)) * 2;
        return reach.X <= Screen.CanvasSize.X && reach.Y <= Screen.CanvasSize.Y;
    }

    /// <summary>The largest scale at which something of the given size fits into the node.</summary>
    public static float ScaleFactor(Node rect, Vector2 stableSize) =>
        Math.Min(rect.Size.X / stableSize.X, rect.Size.Y / stableSize.Y);

    public static Color HexToRgb(string hex)
    {
        var digits = hex.Replace("#", "");
        if (digits.Length is not (6 or 8))
            throw new ArgumentException("Invalid length for a hexadecimal color string.");
        return Color.TryParse(digits, out var color) ? color : throw new FormatException($"{hex} is not hexadecimal.");
    }

    public static string? ShuffleString(string? input) =>
        string.IsNullOrEmpty(input) ? null : string.Concat(input.ToList().Randomize());

    /// <summary>Reads a record by its members' own names. Only text that is no JSON object throws.</summary>
    public static T FromJson<T>(string? jsonString)
        where T : new() => FieldNameJson.Read<T>(jsonString);
}

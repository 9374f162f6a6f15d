/*
 * Keeps the completion times as one '|'-joined preference text, which every call loads afresh and
 * writes back, so no copy in memory can go stale.
 */
using System.Globalization;

namespace Corvantis.Lexorra.Core;

// The puzzles completed since the special offer last showed, which empties the history.
public sealed partial class ProgressManager
{
    public void RecordPuzzleCompletion()
    {
        var history = LoadPuzzleHistory();
        history.Add(Time.Provider.GetLocalNow());
        SavePuzzleHistory(history);
        Log.Info("Puzzle completion recorded. Total stored: " + history.Count);
    }

    /// <summary>Whether the history holds that many completions, however old they are.</summary>
    public bool HasCompletedPuzzleInLast24Hours(int count)
    {
        // Loading and saving at once drops the pieces that no longer parse. A count of 0 is met
        // even by an empty history.
        var history = LoadPuzzleHistory();
        SavePuzzleHistory(history);
        return history.Count >= count;
    }

    private static List<DateTimeOffset> LoadPuzzleHistory()
    {
        var history = new List<DateTimeOffset>();
        foreach (var piece in Device.Prefs.GetString(PlayerPrefKeys.LAST_PUZZLE_COMPLETION_COUNT_KEY).Split('|'))
        {
            // An empty text splits into one empty piece, which fails here and leaves the history
            // empty.
            if (DateTimeOffset.TryParse(piece, null, DateTimeStyles.RoundtripKind, out var time))
                history.Add(time);
        }
        return history;
    }

    private static void SavePuzzleHistory(List<DateTimeOffset> history)
    {
        // The "o" form keeps the offset and full precision and contains no '|'.
        var text = string.Join('|', history.Select(time => time.ToString("o")));
        Device.Prefs.SetString(PlayerPrefKeys.LAST_PUZZLE_COMPLETION_COUNT_KEY, text);
        Device.Prefs.Flush();
    }
}

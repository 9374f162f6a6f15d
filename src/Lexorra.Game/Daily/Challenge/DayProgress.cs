namespace Corvantis.Lexorra.Daily;

/// <summary>How far one day's challenge has come.</summary>
public sealed record DayProgress
{
    public string date = "";
    public bool isDailyChallengeCompleted;
    public bool isInProgress;
    public bool isBubbleShown;
    public float levelProgress;
    public string medalAchieved = "";
    public List<string>? levelState;
    public int movesUsed;
    public int excellenceCollected;

    [JsonIgnore]
    public bool IsTouched => isDailyChallengeCompleted || isInProgress;

    public static string TextOf(DateTime day) => $"{day:yyyy-MM-dd}";

    /// <summary>The share of a board that is revealed. Only the letters before a word's first hidden one count.</summary>
    public static float RevealedShare(IEnumerable<string>? wordStates)
    {
        var words = (wordStates ?? []).Select(state => state.Split(':', 2)).ToList();
        var letters = words.Sum(word => word[0].Length);
        var shown = words.Sum(word => word is [_, var pattern] ? pattern.Split('*')[0].Length : 0);
        return letters == 0 ? 0 : (float)shown / letters;
    }
}

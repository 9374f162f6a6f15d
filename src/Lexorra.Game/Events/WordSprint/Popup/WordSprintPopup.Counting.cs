namespace Corvantis.Lexorra.Events;

// The day's words, and what the sprint's buttons show of them.
public sealed partial class WordSprintPopup
{
    /// <summary>A node was reached since the popup was last opened.</summary>
    public static bool _isWordSprintClaimable
    {
        get => Prefs.GetFlag(WordSprintKeys.Claimable);
        private set => Prefs.SetFlag(WordSprintKeys.Claimable, value);
    }

    public static bool _isWordSprintOver => NodesPaid >= WordSprintHandler.NodeCount;

    public static WordSprintProgress Progress { get; private set; }

    /// <summary>Whether the board in play is one whose answers count.</summary>
    public static bool IsCounting =>
        !StaticData.IsPreviousLevel
        && !LevelManager.IsDailyChallenge
        && LevelManager.LevelNumber >= WordSprintHandler._wordSprintData?.IntroLevel - 1;

    private static int NodesPaid => Prefs.GetInt(WordSprintKeys.NodesPaid);

    private static Dictionary<int, RewardData> Tiers => WordSprintHandler._wordSprintData!.Buckets.tiers;

    private static int[] RequiredWords =>
        [.. Enumerable.Range(1, WordSprintHandler.NodeCount).Select(tier => Tiers[tier].wordReq)];

    /// <summary>"Done", "Claim", or the words of the node in progress without the last <paramref name="wordsLeftOut"/>.</summary>
    public static string ProgressText(int wordsLeftOut = 0) =>
        _isWordSprintOver ? "Done"
        : _isWordSprintClaimable ? "Claim"
        : $"{Math.Max(Progress.Words - wordsLeftOut, 0)}/{Progress.Required}";

    public void SetupRewards()
    {
        if (WordSprintHandler._wordSprintData is null)
            return;

        foreach (var (node, required) in RequiredWords.Index())
            _view.Rewards[node].Setup(RewardsOf(node), required);
        InitializeLocalVariables();

        // The game may have ended between the popup's opening and a node's payment.
        if (Progress.NodesReached > NodesPaid)
            _isWordSprintClaimable = true;
        ShowPathAsPaid();
    }

    private void InitializeLocalVariables()
    {
        Progress = WordSprintProgress.Of(RequiredWords, Prefs.GetInt(WordSprintKeys.PathWords), NodesPaid);
        UpdateHeadingText();
    }

    private void IncreaseWPD()
    {
        if (!IsCounting)
            return;
        Prefs.Increment(WordSprintKeys.FoundWords);
        if (_isWordSprintOver)
            return;

        var step = IsMultiplierRunning ? 2 : 1;
        Prefs.Increment(WordSprintKeys.PathWords, step);
        if (Progress.Words + step >= Progress.Required)
        {
            Logger.Log("===Highlight Red Dot===");
            _isWordSprintClaimable = true;
        }
        InitializeLocalVariables();
    }
}

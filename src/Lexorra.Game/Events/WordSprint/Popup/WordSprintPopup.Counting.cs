namespace Corvantis.Lexorra.Events;

// The day's words, and what the sprint's buttons show of them.
public sealed partial class WordSprintPopup
{
    private int[] _requiredWordsInRewards = [];
    private int _indexOfOnGoingReward;

    /// <summary>A node was reached since the popup was last opened.</summary>
    public static bool _isWordSprintClaimable
    {
        get => Prefs.GetFlag(WordSprintKeys.Claimable);
        private set => Prefs.SetFlag(WordSprintKeys.Claimable, value);
    }

    public static bool _isWordSprintOver => NodesPaid >= WordSprintHandler.NodeCount;

    public static int _wordsCompletedInOnGoingReward { get; private set; }

    public static int _requiredWordsInOnGoingReward { get; private set; }

    /// <summary>Whether the board in play is one whose answers count.</summary>
    public static bool IsCounting =>
        !StaticData.IsPreviousLevel
        && !LevelManager.IsDailyChallenge
        && LevelManager.LevelNumber >= WordSprintHandler._wordSprintData?.IntroLevel - 1;

    private static int NodesPaid => Prefs.GetInt(WordSprintKeys.NodesPaid);

    private static Dictionary<int, RewardData> Tiers => WordSprintHandler._wordSprintData!.Buckets.tiers;

    /// <summary>Only the last node stays in progress once it is full.</summary>
    private static bool IsPathFinished => _wordsCompletedInOnGoingReward >= _requiredWordsInOnGoingReward;

    private int NodesReached => IsPathFinished ? _indexOfOnGoingReward + 1 : _indexOfOnGoingReward;

    /// <summary>"Done", "Claim", or the words of the node in progress without the last <paramref name="wordsLeftOut"/>.</summary>
    public static string ProgressText(int wordsLeftOut = 0) =>
        _isWordSprintOver ? "Done"
        : _isWordSprintClaimable ? "Claim"
        : $"{Math.Max(_wordsCompletedInOnGoingReward - wordsLeftOut, 0)}/{_requiredWordsInOnGoingReward}";

    public void SetupRewards()
    {
        if (WordSprintHandler._wordSprintData is null)
            return;

        PopulateRequiredWordsFromBucket();
        foreach (var (node, required) in _requiredWordsInRewards.Index())
            _rewards[node].SetupRewardIconAndAmount(RewardsOf(node), required);
        InitializeLocalVariables();

        // The game may have ended between the popup's opening and a node's payment.
        if (NodesReached > NodesPaid)
            _isWordSprintClaimable = true;
        ShowPathAsPaid();
    }

    private void PopulateRequiredWordsFromBucket() =>
        _requiredWordsInRewards = [
            .. Enumerable.Range(1, WordSprintHandler.NodeCount).Select(tier => Tiers[tier].wordReq),
        ];

    private void InitializeLocalVariables()
    {
        // A paid node stays reached even if a restart has since chosen a bucket that asks for more. The words of the
        // next one then start below zero.
        var (node, words) = (0, Prefs.GetInt(WordSprintKeys.PathWords));
        while (node < WordSprintHandler.NodeCount - 1 && (node < NodesPaid || words >= _requiredWordsInRewards[node]))
            words -= _requiredWordsInRewards[node++];

        var required = _requiredWordsInRewards[node];
        (_indexOfOnGoingReward, _requiredWordsInOnGoingReward) = (node, required);
        _wordsCompletedInOnGoingReward = _isWordSprintOver ? required : Math.Min(words, required);
        if (IsPathFinished)
            SetHeadingTextComplete();
        else
            UpdateHeadingText(required - words);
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
        if (_wordsCompletedInOnGoingReward + step >= _requiredWordsInOnGoingReward)
        {
            Logger.LogError("===Highlight Red Dot===");
            _isWordSprintClaimable = true;
        }
        InitializeLocalVariables();
    }
}

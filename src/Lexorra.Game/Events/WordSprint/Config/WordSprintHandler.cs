namespace Corvantis.Lexorra.Events;

/// <summary>Reads the sprint's record and chooses the bucket that suits the player's last three days.</summary>
public sealed class WordSprintHandler(WordSprintPopup _wordSprintPopup) : Component
{
    public const int NodeCount = 6;

    /// <summary>The last node pays three tiers.</summary>
    public const int TierCount = NodeCount + 2;

    /// <summary>Null while the sprint is off, which it is without a record that has every tier.</summary>
    public static WordSprintDataVO? _wordSprintData { get; private set; }

    /// <summary>The sprint is on, the player has reached it and has been shown what it is.</summary>
    public static bool IsIntroduced => IsReached && Device.Prefs.GetFlag(SaveNameStrings.WordSprintBtnIntroDone);

    public static bool IsReached => ProgressManager.Instance.CurrentLevelId >= _wordSprintData?.IntroLevel;

    /// <summary>What an unknown day counts as, and the least that any day does: just too few for the second bucket.</summary>
    public static int GetDefaultWordPerDay(WordSprintSettings settings) => settings.bucketTwoMinWords - 1;

    public static void FetchFromRemoteConfig()
    {
        try
        {
            var text = RemoteService.Instance.GetValue(ConfigVariables.WORDSPRINT_DATA);
            _wordSprintData = Resolve(text.FromJson<WordSprint>() ?? throw new JsonException("The record is empty."));
        }
        catch (JsonException error)
        {
            ErrorReport.Send($"Failed to load or parse WordSprintData.json: {error}\n{error.StackTrace}");
            _wordSprintData = null;
        }
    }

    // The home page asks for the record as soon as it is enabled.
    protected override void OnWake() => FetchFromRemoteConfig();

    protected override void OnStart() => _wordSprintPopup.SetupRewards();

    private static WordSprintDataVO? Resolve(WordSprint sprint)
    {
        var history = WordSprintKeys.History.Select(day => Device.Prefs.GetInt(day, GetDefaultWordPerDay(sprint)));
        var (index, target) = ChooseBucket(sprint, MathF.Round(history.Sum() / 3f));
        if (sprint.Buckets.ElementAtOrDefault(index) is not { } chosen)
        {
            Logger.LogError("Buckets are null or bucket index is out of range.");
            return null;
        }

        var data = new WordSprintDataVO(sprint) { Buckets = ResolveBucket(chosen, target) };
        Logger.Log("wordSprint Json" + data.ToJson());
        return Enumerable.Range(1, TierCount).All(data.Buckets.tiers.ContainsKey) ? data : null;
    }

    /// <summary>The first bucket has no target: its tiers name their words themselves.</summary>
    private static (int Index, float? Target) ChooseBucket(WordSprint sprint, float average) =>
        average < sprint.bucketTwoMinWords ? (0, null)
        : average <= sprint.bucketTwoMaxWords ? (1, average * sprint.bucketTwoMultiplier)
        : (2, average * sprint.bucketThreeMultiplier);

    private static Bucket ResolveBucket(WordSprint.Bucket chosen, float? target)
    {
        var bucket = new Bucket
        {
            minWords = chosen.minWords,
            maxWords = chosen.maxWords,
            percentTarget = chosen.percentTarget,
            isConstant = chosen.isConstant,
        };
        foreach (var (key, tier) in chosen.tiers)
        {
            if (int.TryParse(key, out var number))
                bucket.tiers[number] = ResolveTier(tier, target);
            else
                Logger.LogWarning("Invalid tier key: " + key);
        }
        return bucket;
    }

    private static RewardData ResolveTier(WordSprint.BucketTier? tier, float? target)
    {
        if (tier?.reward is not { Type: { } typeName } reward)
            throw new JsonException("A tier has no reward type.");
        var type = Enum.GetValues<RewardType>().FirstOrDefault(known => $"{known}" == typeName, RewardType.Coin);
        var words = target is { } total ? (int)Math.Round(total * tier.percentTarget / 100) : tier.wordReq;
        return new RewardData(words, new RewardVO(reward.Amount, type));
    }
}

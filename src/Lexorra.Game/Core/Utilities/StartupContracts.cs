using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Corvantis.Lexorra.Utilities;

/// <summary>
/// Builds the JSON contracts of the records that a start reads, on another thread, before the stage asks for them.
/// A contract is made once per type and kept by its resolver, which may be asked from any thread; building one reads
/// the type's members and their attributes, so a start that meets a hundred records for the first time spends most of
/// its reading time on contracts. Only metadata is made here: the records themselves are still read on the stage.
/// </summary>
public static class StartupContracts
{
    // Roughly in the order in which a start first reads them; the members' types follow their record.
    internal static readonly Type[] Records =
    [
        typeof(TicketProgressVO),
        typeof(QuestInventoryVO),
        typeof(PurchaseLadderPlayerState),
        typeof(List<TimerVO>),
        typeof(Dictionary<string, List<string>>),
        typeof(VariableEventData),
        typeof(CustomEventData),
        typeof(NetworkDataVO),
        typeof(NotificationDataVO),
        typeof(RateUsDataVO),
        typeof(LeaderboardConfigVO),
        typeof(PurchaseLadderDataVO),
        typeof(Dictionary<int, List<RewardVO>>),
        typeof(Config_SO),
        typeof(AdsVO),
        typeof(AppUpdateVO),
        typeof(List<CountryDataVO>),
        typeof(ShopDataVO),
        typeof(SpecialIapVo),
        typeof(VibrationVO),
        typeof(List<ExcellenceBadgeVo>),
        typeof(List<TierOneCountryCodeData>),
        typeof(LoginVO),
        typeof(JObject),
        typeof(FetchProgressVO),
        typeof(PlayerDataVO),
        typeof(SaveRemoteVO),
        typeof(QuestDataVO),
        typeof(AnalyticsMetaData),
        typeof(List<LevelDataVO>),
        typeof(AssetBundleVO),
        typeof(UserProfileUpdateDataVO),
        typeof(List<CategoryDataVO>),
        typeof(LevelItemsVO),
        typeof(DayWordsVO.WordOfDayDataList),
        typeof(TutorialDataVO),
        typeof(WordSprint),
        typeof(WordSprintDataVO),
        typeof(WelcomeBonus_VO),
        typeof(TicketDataVO),
        typeof(ClientWordListVO),
        typeof(DailyChallengeVO),
        typeof(NudgeDataVO),
        typeof(MyDict),
        typeof(OrderedDictionary<string, List<CustomEventData>>),
    ];

    /// <summary>Starts to build the contracts on another thread; the stage builds any that are not ready itself.</summary>
    public static void BuildAhead() => Task.Run(() => Build(PlainContractResolver.Shared, Records));

    /// <summary>Resolves the contract of each type and of every type that its members, items and keys hold.</summary>
    /// <returns>The types resolved, each once.</returns>
    public static IReadOnlyCollection<Type> Build(IContractResolver resolver, IEnumerable<Type> records)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(records.Reverse());
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            foreach (var held in Held(resolver.ResolveContract(type)).Reverse())
                pending.Push(held);
        }
        return seen;
    }

    private static IEnumerable<Type> Held(JsonContract contract) =>
        contract switch
        {
            JsonObjectContract record => record
                .Properties.Where(property => !property.Ignored)
                .Select(property => property.PropertyType)
                .OfType<Type>(),
            JsonDictionaryContract map => new[] { map.DictionaryKeyType, map.DictionaryValueType }.OfType<Type>(),
            JsonArrayContract list => new[] { list.CollectionItemType }.OfType<Type>(),
            _ => [],
        };
}

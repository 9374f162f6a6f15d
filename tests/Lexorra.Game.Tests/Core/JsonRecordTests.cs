/*
 * Compares the game's own JSON reading and writing with the stock Newtonsoft serializer, which
 * serves as the reference. Each theory passes a text and a type to Read, which calls the generic
 * FromJson by reflection, and then compares the serialized results as text. Two more tests check
 * that the contracts built ahead of use cover the types a record contains. The private types at
 * the end supply shapes that are harder to fill than plain settable classes.
 */
using Newtonsoft.Json.Serialization;

namespace Corvantis.Lexorra.Tests.Core;

public class JsonRecordTests
{
    /// <summary>
    /// Null members are left out on both sides, so a member that one reader leaves null and the
    /// text never mentions makes no difference.
    /// </summary>
    private static readonly JsonSerializerSettings Stock = new() { NullValueHandling = NullValueHandling.Ignore };

    public static TheoryData<string, Type> ShippedRecords =>
        new()
        {
            { ConfigVariables.GAME_SETTINGS_LIVE, typeof(Config_SO) },
            { ConfigVariables.ADS_CONFIG, typeof(AdsVO) },
            { ConfigVariables.DAILY_CHALLENGE, typeof(DailyChallengeVO) },
            { ConfigVariables.LEVEL_DATA, typeof(List<LevelDataVO>) },
            { ConfigVariables.QUEST_DATA, typeof(QuestDataVO) },
            { ConfigVariables.SHOP_DATA, typeof(ShopDataVO) },
            { ConfigVariables.WORDSPRINT_DATA, typeof(WordSprint) },
            { ConfigVariables.TICKETS_DATA, typeof(TicketDataVO) },
            { ConfigVariables.PURCHASE_LADDER_DATA, typeof(PurchaseLadderDataVO) },
            { ConfigVariables.NOTIFICATION_DATA, typeof(NotificationDataVO) },
            { ConfigVariables.WORD_OF_DAY_DATA, typeof(DayWordsVO.WordOfDayDataList) },
        };

    [Theory]
    [MemberData(nameof(ShippedRecords))]
    public void The_game_reads_and_writes_a_record_as_the_stock_serializer_does(string key, Type type)
    {
        using var bare = new BareStage();
        var text = TestSetup.Shipped(key);

        var record = Read(text, type);
        var stock = JsonConvert.DeserializeObject(text, type, Stock);

        // Two nulls would serialize alike, so the comparisons below mean nothing without this
        // check.
        Assert.NotNull(record);
        // The first comparison tests reading alone, as the stock serializer writes both records;
        // the second tests the game's writer too.
        Assert.Equal(JsonConvert.SerializeObject(stock, Stock), JsonConvert.SerializeObject(record, Stock));
        Assert.Equal(JsonConvert.SerializeObject(stock, Stock), record.ToJson());
    }

    /// <summary>
    /// Each text lists its members in declaration order and without spaces, because the test
    /// expects ToJson to give back exactly the same string.
    /// </summary>
    public static TheoryData<string, Type> UnusualShapes =>
        new()
        {
            { """{"Name":"kept","Count":3,"Tags":["a","b"]}""", typeof(Hidden) },
            { """{"X":4,"Y":5}""", typeof(Point) },
            { """{"Title":"t","Pages":[1,2]}""", typeof(Positional) },
            { """{"one":{"X":1,"Y":2},"two":null}""", typeof(Dictionary<string, Point?>) },
        };

    [Theory]
    [MemberData(nameof(UnusualShapes))]
    public void Records_that_the_stock_serializer_fills_are_filled_alike(string text, Type type)
    {
        var record = Read(text, type);

        Assert.Equal(text, record.ToJson());
        Assert.Equal(
            JsonConvert.SerializeObject(JsonConvert.DeserializeObject(text, type, Stock), Stock),
            record.ToJson()
        );
    }

    [Fact]
    public void The_field_name_reader_resolves_as_the_stock_resolver_does_apart_from_the_names()
    {
        // The shipped text is first read by field name, then written and read again by a stock
        // serializer that also uses field names. Any difference in the final texts therefore comes
        // from how the two resolve members, not from the names.
        var settings = Utils.FromJson<Config_SO>(TestSetup.Shipped(ConfigVariables.GAME_SETTINGS_LIVE));
        var byFieldName = new JsonSerializerSettings
        {
            ContractResolver = new StockFieldNames(),
            NullValueHandling = NullValueHandling.Ignore,
        };
        var stock = JsonConvert.DeserializeObject<Config_SO>(
            JsonConvert.SerializeObject(settings, byFieldName),
            byFieldName
        );

        Assert.Equal(JsonConvert.SerializeObject(stock, Stock), JsonConvert.SerializeObject(settings, Stock));
    }

    [Fact]
    public void Contracts_built_ahead_reach_every_type_that_a_record_holds()
    {
        // The build is given only two roots; the types expected below must be found by walking
        // members, list elements and dictionary values.
        var built = StartupContracts.Build(
            new PlainContractResolver(),
            [typeof(Config_SO), typeof(Dictionary<int, List<RewardVO>>)]
        );

        // The first set is the required minimum, so further types in the built set do not fail the
        // test.
        Assert.Superset(
            new HashSet<Type>
            {
                typeof(List<DailyRewards>),
                typeof(DailyRewards),
                typeof(HomeReward),
                typeof(MilestoneDay),
                typeof(List<RewardVO>),
                typeof(RewardVO),
                typeof(RewardType),
                typeof(int),
            },
            built.ToHashSet()
        );
    }

    [Fact]
    public void Every_record_that_a_start_builds_ahead_has_a_contract()
    {
        var built = StartupContracts.Build(new PlainContractResolver(), StartupContracts.Records);

        Assert.Superset(StartupContracts.Records.ToHashSet(), built.ToHashSet());
    }

    /// <summary>
    /// The type is known only at run time, so the overload with one type parameter and one string
    /// argument is closed over it here. An exception inside FromJson arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static object? Read(string text, Type type) =>
        typeof(ExtensionMethods)
            .GetMethod(nameof(ExtensionMethods.FromJson), 1, [typeof(string)])!
            .MakeGenericMethod(type)
            .Invoke(null, [text]);

    /// <summary>
    /// Has a private constructor and private setters, so a reader must go through non-public
    /// members to fill it.
    /// </summary>
    private sealed class Hidden
    {
        private Hidden() { }

        [JsonProperty]
        public string Name { get; private set; } = "";

        [JsonProperty]
        public int Count { get; private set; }

        /// <summary>
        /// There is no setter, so the reader has to add to the list that the initializer made.
        /// </summary>
        [JsonProperty]
        public List<string> Tags { get; } = [];
    }

    private readonly record struct Point(int X, int Y);

    /// <summary>
    /// Can be built only through its constructor, whose parameters are matched to the JSON members
    /// by name.
    /// </summary>
    private sealed record Positional(string Title, List<int> Pages);

    private sealed class StockFieldNames : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(
            System.Reflection.MemberInfo member,
            MemberSerialization memberSerialization
        )
        {
            var property = base.CreateProperty(member, memberSerialization);
            // Overrides a name set by an attribute while keeping everything else that the base
            // resolver decided.
            property.PropertyName = member.Name;
            return property;
        }
    }
}

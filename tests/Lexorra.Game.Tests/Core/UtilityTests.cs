/*
 * Pins down the small helpers that the game shares: random draws and shuffles, JSON reading and
 * writing, name conversion, geometry and the object pool. The tests call them directly without
 * launching a game, and several set up a bare stage first. Most of the cases are edges, such as
 * empty input, ties, equal weights and an exhausted pool.
 */
namespace Corvantis.Lexorra.Tests.Core;

public class UtilityTests
{
    [Theory]
    [InlineData(50, 50)]
    [InlineData(30, 70)]
    [InlineData(0, 100)]
    public void A_weighted_draw_follows_the_weights_even_when_they_are_equal(int first, int second)
    {
        using var bare = new BareStage();
        int[] weights = [first, second];

        var firsts = Enumerable.Range(0, 5000).Count(_ => weights.GetRandomIndex() == 0);

        // Dividing by 50 turns a count out of 5000 into percent. The margin of 3 points is over
        // four standard deviations at even weights, so chance alone hardly ever breaks it.
        Assert.InRange(firsts / 50.0, first - 3, first + 3);
        Assert.Equal(-1, Array.Empty<int>().GetRandomIndex());
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        using var bare = new BareStage();

        // With fair shuffles, the chance that 100 of them miss one of the six orders is below one
        // in a million.
        var orders = Enumerable.Range(0, 100).Select(_ => Utils.ShuffleString("ABC")).Distinct().Order();

        Assert.Equal(["ABC", "ACB", "BAC", "BCA", "CAB", "CBA"], orders);
    }

    [Fact]
    public void Json_leaves_nulls_out_reads_nothing_from_no_text_and_refuses_bad_text()
    {
        Assert.Equal("""{"campaign_id":7}""", new CampaignDataVO { CampaignId = 7 }.ToJson());
        // An explicit null in the text must not replace the list, so callers can go through it
        // without a check.
        Assert.Empty("""{"quest_list":null}""".FromJson<QuestInventoryVO>()!.QuestList);
        Assert.Null("".FromJson<RewardVO>());
        Assert.ThrowsAny<JsonException>(() => "{".FromJson<RewardVO>());
    }

    [Fact]
    public void Json_written_to_a_writer_is_the_text_of_the_record()
    {
        List<LevelDataVO> levels =
        [
            new() { Levelnumber = 1, Maxletterword = "ÉTÉ" },
            new() { ID = null, Rightanswer = "A,\"B\"" },
        ];
        using var writer = new StringWriter();

        writer.WriteJson(levels);

        Assert.Equal(levels.ToJson(), writer.ToString());
    }

    [Theory]
    [InlineData("""{"version":"7","words":["ONE"]}""", "7")]
    [InlineData("""{"version":""", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_file_read_quietly_gives_its_record_or_nothing(string? text, string? version)
    {
        var path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        // A null text means that no file is written, which tests the missing file. The delete
        // below accepts that too, as it doesn't throw for a file that isn't there.
        if (text is not null)
            File.WriteAllText(path, text);
        try
        {
            Assert.Equal(version, ExtensionMethods.ReadFileQuietly<ClientWordListVO>(path)?.version);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Reward_types_are_read_by_name_or_number_and_written_as_numbers()
    {
        Assert.Equal(
            """{"Amount":2,"Type":3,"CanDoubleReward":false}""",
            """{"Amount":2,"Type":"Glider"}""".FromJson<RewardVO>().ToJson()
        );
        // The constructor takes the number as text as well, but refuses an unknown name instead of
        // falling back to a default.
        Assert.Equal(RewardType.Fireflies, new RewardVO(5, "8").Type);
        Assert.Throws<ArgumentException>(() => new RewardVO(5, "coin"));
    }

    [Theory]
    [InlineData("DailyChallengeCalender", "daily_challenge_calender")]
    [InlineData("AB", "a_b")]
    [InlineData("", "")]
    public void Names_turn_into_snake_case(string name, string expected) => Assert.Equal(expected, name.ToSnakeCase());

    [Fact]
    public void Geometry_copes_with_ties_and_degenerate_lines()
    {
        // The second and third points are both at distance 1, and the earlier index wins.
        Assert.Equal(1, Utils.GetNearestPosition(Vector2.Zero, [new(5, 0), new(1, 0), new(0, 1)]));
        Assert.Equal(-1, Utils.GetNearestPosition(Vector2.Zero, []));
        Assert.Equal(new(2, 1), Utils.GetMiddlePoint(Vector2.Zero, new(4, 0), 1));
        // Two equal points give no direction to offset along, so the point itself comes back.
        Assert.Equal(Vector2.One, Utils.GetMiddlePoint(Vector2.One, Vector2.One, 1));
        Assert.False(Utils.AreListsEqual([Vector2.One], [Vector2.One, Vector2.Zero]));
    }

    [Fact]
    public void A_pool_reuses_returned_copies_and_leaves_strangers_alone()
    {
        using var bare = new BareStage();
        var pool = new CoinPool(() => new Node()) { m_InitialPoolSize = 1, m_CanExpand = false };
        pool.PrePopulate();
        var coin = pool.GetObjectFromPool()!.Scaled(3).At(10, 10);
        var stranger = new Node();
        // The single copy is out and the pool may not grow, so it gives null.
        Assert.Null(pool.GetObjectFromPool());

        pool.ReturnObjectToPool(stranger);
        pool.ReturnObjectToPool(coin);

        Assert.True(stranger.IsActive);
        // The stranger was handed in first, yet the pool gives out its own coin, with scale and
        // position reset.
        Assert.Same(coin, pool.GetObjectFromPool());
        Assert.Equal((Vector2.One, Vector2.Zero), (coin.Scale, coin.AnchoredPosition));
    }
}

/*
 * Holds the packs by kind and deals one to each step of the ladder. Deal wraps each list in a Pool
 * and walks the kinds in order, so a step takes the next pack of its own kind, and a list shorter
 * than its demand starts over. The pools last for one call, so a new deal begins again at the
 * first free pack.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The packs that the steps of the purchase ladder are drawn from.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PurchaseLadderPackVO
{
    [JsonProperty("free_list")]
    public List<ShopItem?> FreeList { get; set; } = [];

    [JsonProperty("small_list")]
    public List<ShopItem?> SmallList { get; set; } = [];

    [JsonProperty("medium_list")]
    public List<ShopItem?> MediumList { get; set; } = [];

    [JsonProperty("large_list")]
    public List<ShopItem?> LargeList { get; set; } = [];

    [JsonIgnore]
    public IEnumerable<ShopItem> PaidPacks => SmallList.Concat(MediumList).Concat(LargeList).OfType<ShopItem>();

    /// <summary>A pack for each step, or null where there is none. Free packs come in order, paid ones shuffled.</summary>
    public List<ShopItem?> Deal(IEnumerable<string> kinds)
    {
        var (free, small, medium, large) = (
            new Pool(FreeList, false),
            new Pool(SmallList),
            new Pool(MediumList),
            new Pool(LargeList)
        );
        return
        [
            .. kinds.Select(kind =>
                kind switch
                {
                    PurchaseLadderDataVO.Free => free.Next(),
                    PurchaseLadderDataVO.Small => small.Next(),
                    PurchaseLadderDataVO.Medium => medium.Next(),
                    PurchaseLadderDataVO.Large => large.Next(),
                    _ => null,
                }
            ),
        ];
    }

    private sealed class Pool(List<ShopItem?> packs, bool isShuffled = true)
    {
        /// <summary>
        /// A copy, so that shuffling leaves the record's own list in its order.
        /// </summary>
        private readonly List<ShopItem?> _order = [.. packs];
        private int _taken;

        public ShopItem? Next()
        {
            if (_order.Count == 0)
                return null;
            var place = _taken++ % _order.Count;
            // Runs at the start of each round: with three packs, the first and the fourth call
            // shuffle.
            if (place == 0 && isShuffled)
                _order.Shuffle();
            return _order[place];
        }
    }
}

namespace Corvantis.Lexorra.Daily;

/// <summary>A row with one place for each kind of reward that the daily gifts can hold.</summary>
public sealed class RewardSlots : Widget
{
    private static readonly RewardType[] Kinds = [.. RewardKinds.CoinsAndPowerUps, RewardType.Fireflies];

    private readonly Dictionary<RewardType, RewardItem> _slots;

    public RewardSlots(RowLayout row, Func<Picture, RewardItem> makeSlot)
        : base(row)
    {
        _slots = Kinds.ToDictionary(kind => kind, kind => makeSlot(kind.Icon()).Hidden());
        row.Add(_slots.Values);
    }

    public static bool CanShow(RewardVO reward) => Kinds.Contains(reward.Type);

    /// <summary>Of two rewards of one kind, the later is shown.</summary>
    public void Show(IEnumerable<RewardVO> rewards, Func<RewardVO, string> amountText)
    {
        Clear();
        foreach (var reward in rewards.Where(CanShow))
        {
            _slots[reward.Type].SetActive(reward.Amount != 0);
            _slots[reward.Type].Amount.Text = amountText(reward);
        }
    }

    public void Clear()
    {
        foreach (var slot in _slots.Values)
            slot.SetActive(false);
    }
}

namespace Corvantis.Lexorra.Daily;

/// <summary>A bubble that shows for a moment what a milestone's present holds.</summary>
public sealed class UnionObjectDataHolder(RewardSlots slots) : Component
{
    private const float ShownSeconds = 1.2f;

    private Tween? _hide;

    public void SetupData(List<RewardVO> rewards)
    {
        slots.Show(rewards, reward => $"x{reward.Amount}");
        this.SetActive(true);
        _hide?.Kill();
        _hide = Tween.After(ShownSeconds, () => this.SetActive(false)).For(this);
    }
}

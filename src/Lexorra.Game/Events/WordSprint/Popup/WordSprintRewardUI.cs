namespace Corvantis.Lexorra.Events;

/// <summary>A node of the sprint's path: its rewards over a bar of its words.</summary>
internal sealed class WordSprintRewardUI : Widget
{
    public const float Height = 196;

    private const float IconSize = 88;
    private const float FillSeconds = 0.6f;
    private const float StampSeconds = 0.2f;

    private readonly Shape _box = Kit.Panel(Theme.Inset);
    private readonly RowLayout _slots = Kit.Row().Spaced(Theme.LargeGap * 2).At(0, 24);
    private readonly Shape _check = Kit.CheckMark(56).At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap);
    private readonly ProgressBar _bar;
    private Tween? _animation;
    private int _requiredWords;

    public WordSprintRewardUI(float width)
        : base(new Node("SprintNode"))
    {
        _bar = Kit.ProgressBar(width - 2 * Theme.CellGap, 32, Theme.Gold).At(Anchor.Bottom, 0, 32);
        _bar.Slider.Changed += _ => WriteWords();
        this.Sized(width, Height).With(_box).Add(_slots, _bar, _check);
    }

    /// <summary>One picture for each reward, from which it flies when it is won.</summary>
    public IReadOnlyList<Image> Icons { get; private set; } = [];

    public void Setup(IEnumerable<RewardVO> rewards, int requiredWords)
    {
        var items = rewards
            .Select(reward => Kit.Reward(PictureOf(reward.Type), $"x{reward.Amount}", IconSize))
            .ToList();
        _slots.Node.DestroyChildren();
        _slots.Add(items);
        Icons = items.ConvertAll(item => item.Icon);
        _requiredWords = requiredWords;
        WriteWords();
    }

    /// <summary>Shows this as the node in progress.</summary>
    public void OnRewardNotCompleted(int words)
    {
        HighlightCurrentReward();
        _animation = _bar.Slider.ValueTo(Math.Max(words, 0) / (float)_requiredWords, 0.3f).Ease(Ease.InOutSine);
    }

    /// <summary>Fills the bar and stamps the node as won.</summary>
    public IEnumerator OnRewardCompleted()
    {
        HighlightCurrentReward();
        yield return _animation = _bar.Slider.ValueTo(1, FillSeconds).Ease(Ease.InOutSine);
        OnRewardCompleteWithoutAnimation();
        yield return _animation = _check.Scaled(0).ScaleTo(1, StampSeconds).Ease(Ease.OutBack);
    }

    public void OnRewardCompleteWithoutAnimation() => Show(isCompleted: true);

    public void ResetRewardState() => Show(isCompleted: false);

    private static Picture PictureOf(RewardType type) =>
        type switch
        {
            RewardType.CoinStackSmall => Art.CoinStack,
            RewardType.CoinStackLarge => Art.MoneyBag,
            _ => type.Icon(),
        };

    private void Show(bool isCompleted)
    {
        _animation?.Kill();
        _box.Tinted(isCompleted ? Theme.Go.WithAlpha(0.2f) : Theme.Inset).Bordered(Theme.Gold, 0);
        _bar.Fill.Color = isCompleted ? Theme.Go : Theme.Gold;
        _bar.Slider.Value = isCompleted ? 1 : 0;
        _check.Scaled(1).SetActive(isCompleted);
    }

    private void HighlightCurrentReward()
    {
        _animation?.Kill();
        _box.Tinted(Theme.White).Bordered(Theme.Gold);
    }

    private void WriteWords() =>
        _bar.Label.Text = $"{MathF.Round(_bar.Slider.Value * _requiredWords)}/{_requiredWords}";
}

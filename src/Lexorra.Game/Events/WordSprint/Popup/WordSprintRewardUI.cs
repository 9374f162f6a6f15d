/*
 * Draws one node in three looks: untouched, in progress and won. Show sets a settled look at once,
 * while OnRewardNotCompleted and OnRewardCompleted animate towards theirs. The word count under
 * the rewards is not set separately but derived from the bar's slider, so it runs along with the
 * animation. Both kinds of change kill the running tween first, so that an old one cannot write
 * over the new state.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>A node of the sprint's path: its rewards over a bar of its words.</summary>
public sealed class WordSprintRewardUI : Widget
{
    public const float Height = 196;

    private const float IconSize = 88;
    private const float FillSeconds = 0.6f;
    private const float StampSeconds = 0.2f;

    private readonly Shape _box = Kit.Panel(Theme.Inset);
    private readonly RowLayout _slots = Kit.Row().Spaced(Theme.LargeGap * 2).At(0, 24);
    private readonly Shape _completed = Kit.CheckMark(56).At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap);
    private readonly ProgressBar _fillBlueImage;
    /// <summary>
    /// Holds the latest tween of either the bar or the stamp, so that the next change of look can
    /// kill it.
    /// </summary>
    private Tween? _animation;
    private int _requiredWords;

    public WordSprintRewardUI(float width)
        : base(new Node("SprintNode"))
    {
        _fillBlueImage = Kit.ProgressBar(width - 2 * Theme.CellGap, 32, Theme.Gold).At(Anchor.Bottom, 0, 32);
        // Each move of the slider rewrites the text, including the steps of a tween.
        _fillBlueImage.Slider.Changed += _ => WriteWords();
        this.Sized(width, Height).With(_box).Add(_slots, _fillBlueImage, _completed);
    }

    /// <summary>One picture for each reward, from which it flies when it is won.</summary>
    public IReadOnlyList<Image> _iconHolder { get; private set; } = [];

    public void SetupRewardIconAndAmount(IEnumerable<RewardVO> rewards, int requiredWords)
    {
        var items = rewards
            .Select(reward => Kit.Reward(PictureOf(reward.Type), $"x{reward.Amount}", IconSize))
            .ToList();
        _slots.Node.DestroyChildren();
        _slots.Add(items);
        // The icons keep the order of the rewards, because the popup pairs the two by position
        // when it lets them fly.
        _iconHolder = items.ConvertAll(item => item.Icon);
        _requiredWords = requiredWords;
        // A new requirement does not move the slider, so its Changed event cannot be relied on to
        // refresh the text.
        WriteWords();
    }

    /// <summary>Shows this as the node in progress.</summary>
    public void OnRewardNotCompleted(int words)
    {
        HighlightCurrentReward();
        // Words can be below zero after a change of bucket, and the bar then stays empty. The cast
        // avoids integer division: 3 of 8 words give 0.375, not 0.
        _animation = _fillBlueImage
            .Slider.ValueTo(Math.Max(words, 0) / (float)_requiredWords, 0.3f)
            .Ease(Ease.InOutSine);
    }

    /// <summary>Fills the bar and stamps the node as won.</summary>
    public IEnumerator OnRewardCompleted()
    {
        HighlightCurrentReward();
        yield return _animation = _fillBlueImage.Slider.ValueTo(1, FillSeconds).Ease(Ease.InOutSine);
        // This sets the won look with the check mark at full size; the next line shrinks it to
        // zero again to let it pop in.
        OnRewardCompleteWithoutAnimation();
        yield return _animation = _completed.Scaled(0).ScaleTo(1, StampSeconds).Ease(Ease.OutBack);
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
        // Goes first because it kills the running tween and repaints the box, which would wipe out
        // the green set below.
        DehighlightCurrentReward();
        if (isCompleted)
            _box.Color = Theme.Go.WithAlpha(0.2f);
        _fillBlueImage.Fill.Color = isCompleted ? Theme.Go : Theme.Gold;
        _fillBlueImage.Slider.Value = isCompleted ? 1 : 0;
        // A stamp cut off midway leaves the mark partly scaled, so its size is restored as well.
        _completed.Scaled(1).SetActive(isCompleted);
    }

    private void HighlightCurrentReward()
    {
        _animation?.Kill();
        _box.Tinted(Theme.White).Bordered(Theme.Gold);
    }

    private void DehighlightCurrentReward()
    {
        _animation?.Kill();
        _box.Tinted(Theme.Inset).Bordered(Theme.Gold, 0);
    }

    /// <summary>
    /// Turns the bar's share back into words: 0.375 of 8 gives 3/8. Rounding keeps whole numbers
    /// during a tween and hides float error.
    /// </summary>
    private void WriteWords() =>
        _fillBlueImage.Label.Text = $"{MathF.Round(_fillBlueImage.Slider.Value * _requiredWords)}/{_requiredWords}";
}

namespace Corvantis.Lexorra.Daily;

/// <summary>The look of a monthly milestone's popup, and the opening of its box.</summary>
internal sealed class MilestoneRewardLayout
{
    private const float BoxSize = 220;
    private const float BoxY = -50;

    private static readonly RewardType[] SlotTypes =
    [
        RewardType.Coin,
        RewardType.Bulb,
        RewardType.Lens,
        RewardType.Glider,
    ];

    private readonly Image _openBox = Kit.Picture(null, BoxSize).At(0, BoxY);
    private readonly Image _boxLid = Kit.Picture(null, BoxSize);
    private readonly Particles _confetti = Kit.Confetti();
    private readonly PopupFrame _frame;

    private MilestoneRewardLayout()
    {
        _frame = Kit.Popup(
                "Reward",
                Kit.Showcase(new Node("Box").Add(_confetti, _openBox, _boxLid), 400),
                Kit.Row(Slots.Select(entry => entry.Slot)).Spaced(Theme.LargeGap),
                Claim
            )
            .WithoutClose();
        _frame.Paper.BlocksInput = false;
        _frame.Backdrop.Add(Panel);
    }

    public Label Header => _frame.Title;
    public TextButton Claim { get; } = Kit.PrimaryButton("Claim");

    /// <summary>A tap anywhere claims too.</summary>
    public Button Panel { get; } = Kit.BareButton("ClaimAnywhere").Stretched();
    public IReadOnlyList<(RewardType Type, RewardItem Slot)> Slots { get; } =
    [.. SlotTypes.Select(type => (type, Kit.Reward(type.Icon(), "")))];

    public static DailyChallenegeRewardClaimPopupView Build(IElement wallet)
    {
        var layout = new MilestoneRewardLayout();
        var popup = new DailyChallenegeRewardClaimPopupView(layout, wallet);
        layout._frame.Named("MonthRewardPopup").With(popup).Hidden();
        return popup;
    }

    /// <summary>The lid comes off, then the rewards and the claim button pop in.</summary>
    public Tween Open(int index, float seconds)
    {
        (_openBox.Picture, _boxLid.Picture) = MilestoneTrackLayout.Boxes[index];
        var shutY = BoxY + MilestoneTrackLayout.LidY(BoxSize);
        _boxLid.At(0, shutY).Rotated(0);
        _confetti.Hidden();
        var opening = Tween
            .Sequence()
            .AppendInterval(seconds / 2)
            .AppendCallback(() => _confetti.SetActive(true))
            .Append(_boxLid.MoveAnchoredTo(new Vector2(40, shutY + 70), seconds / 2).Ease(Ease.OutBack))
            .Join(_boxLid.RotateTo(-20, seconds / 2));
        foreach (var (_, slot) in Slots)
            opening.Insert(seconds, slot.Scaled(0).ScaleTo(1, 0.5f).Ease(Ease.OutBack));
        return opening.Append(Claim.Scaled(0).ScaleTo(1, 0.3f).Ease(Ease.OutBack));
    }
}

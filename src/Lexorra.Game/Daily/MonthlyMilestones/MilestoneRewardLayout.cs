/*
 * Builds the reward popup's widgets and the two animations its view plays. Build joins the layout
 * to a DailyChallenegeRewardClaimPopupView, which then calls Open to reset everything and lift the
 * lid, and PlayQuestBoxCardSetupAnimation to bring in the rewards and the button. Open has to come
 * first, because it shrinks to zero what the second animation grows.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The look of a monthly milestone's popup, and the opening of its box.</summary>
internal sealed class MilestoneRewardLayout
{
    private const float BoxSize = 220;
    private const float BoxY = -50;
    private const float LidSeconds = 0.3f;

    private readonly Image openBox = Kit.Picture(null, BoxSize).At(0, BoxY);
    private readonly Image boxLid = Kit.Picture(null, BoxSize);
    private readonly Particles _confetti = Kit.Confetti();
    private readonly PopupFrame _frame;

    /// <summary>
    /// Property initializers run before this body, so claimBTN and rewardItems already exist here.
    /// </summary>
    private MilestoneRewardLayout()
    {
        _frame = Kit.Popup(
                "Reward",
                Kit.Showcase(new Node("Box").Add(_confetti, openBox, boxLid), 400),
                Kit.Row(rewardItems.Select(entry => entry.Slot)).Spaced(Theme.LargeGap),
                claimBTN
            )
            .WithoutClose();
        // Lets taps on the paper through to the button that fills the backdrop behind it.
        _frame.Paper.BlocksInput = false;
        _frame.Backdrop.Add(panelBTN);
    }

    public Label rewardHeadertext => _frame.Title;
    public TextButton claimBTN { get; } = Kit.PrimaryButton("Claim");

    /// <summary>A tap anywhere claims too.</summary>
    public Button panelBTN { get; } = Kit.BareButton("ClaimAnywhere").Stretched();
    /// <summary>
    /// The order matters: the view matches the offered rewards to these slots by position as well
    /// as by kind.
    /// </summary>
    public IReadOnlyList<(RewardType Type, RewardItem Slot)> rewardItems { get; } =
    [.. RewardKinds.CoinsAndPowerUps.Select(type => (type, Slot(type)))];

    public static DailyChallenegeRewardClaimPopupView Build(IElement wallet)
    {
        var layout = new MilestoneRewardLayout();
        var popup = new DailyChallenegeRewardClaimPopupView(layout, wallet);
        layout._frame.Named("MonthRewardPopup").With(popup).Hidden();
        return popup;
    }

    /// <summary>The shut box waits until the popup has grown, then its lid comes off.</summary>
    public Sequence Open(int index)
    {
        (openBox.Picture, boxLid.Picture) = MilestoneTrackLayout.Boxes[index];
        // For the 220 box the lid sits 121 above the box's centre, at y 71; opening takes it to
        // 141.
        var shutY = BoxY + MilestoneTrackLayout.LidY(BoxSize);
        boxLid.At(0, shutY).Rotated(0);
        DisableConfetti();
        claimBTN.Scaled(0);
        // Undoes the previous claim, after which the icons may have moved, shrunk or been switched
        // off.
        foreach (var (_, slot) in rewardItems)
        {
            slot.Icon.KillTweens();
            slot.Scaled(0).Icon.Scaled(1).At(0, 0).SetActive(true);
        }
        // The half-second wait equals the time in the view's Motion, so change the two together.
        // With the lid's 0.3 seconds the whole takes 0.8.
        return Tween
            .Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(EnableConfetti)
            .Append(boxLid.MoveAnchoredTo(new Vector2(40, shutY + 70), LidSeconds).Ease(Ease.OutBack))
            .Join(boxLid.RotateTo(-20, LidSeconds));
    }

    /// <summary>The rewards pop in together, then the claim button.</summary>
    public Sequence PlayQuestBoxCardSetupAnimation()
    {
        var entry = Tween.Sequence();
        // Inserting at 0 makes the rewards start together; the appended button waits for their 0.5
        // seconds to end.
        foreach (var (_, slot) in rewardItems)
            entry.Insert(0, slot.ScaleTo(1, 0.5f).Ease(Ease.OutBack));
        return entry.Append(claimBTN.ScaleTo(1, 0.3f).Ease(Ease.OutBack));
    }

    // The icon flies off at the claim, so it has a holder that keeps its place in the slot.
    private static RewardItem Slot(RewardType type)
    {
        var slot = Kit.Reward(type.Icon(), "");
        var holder = new Node("IconPlace").Sized(slot.Icon.Node.Size.X);
        // Adding the icon to the holder moves it out of its direct place in the slot, and index 0
        // then puts the holder before the slot's other children.
        slot.Add(holder.Add(slot.Icon));
        holder.SiblingIndex = 0;
        return slot;
    }

    private void EnableConfetti() => _confetti.SetActive(true);

    private void DisableConfetti() => _confetti.SetActive(false);
}

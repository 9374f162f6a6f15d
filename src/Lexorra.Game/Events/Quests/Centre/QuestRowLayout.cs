/*
 * Builds one quest's row with the parts for its different states and hands them to QuestItemView,
 * which switches between them. The reward comes from the quest's definition through
 * QuestCenterService, while the progress object supplies the id and the task that selects the
 * icon. Description, lock text, badge and shortcut label start empty and are left to the view.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>A quest's row: its icon, its description over its bar, and its reward over its button.</summary>
internal static class QuestRowLayout
{
    private const float Height = 152;
    private const float TextLeft = 136;
    private const float TextWidth = 336;
    /// <summary>
    /// Offsets from the right edge shared by the three buttons, the lock and the check mark, which
    /// therefore overlap; only one of them should be shown at a time.
    /// </summary>
    private const float ActionX = -106;
    private const float ActionY = -28;
    private const float BarY = -42;

    public static QuestItemView Build(QuestProgressVO quest)
    {
        var reward = QuestCenterService.Instance.GetQuestVo(quest).Reward;
        var questIconImage = Kit.Circle(Theme.Inset, 104)
            .At(Anchor.Left, 68)
            .Add(Kit.Picture(QuestIcons.GetTaskIcon(quest.Task), 70));
        var description = Kit.Text("", Theme.CaptionText)
            .Aligned(Anchor.Left)
            .Sized(TextWidth, 72)
            .Docked(Anchor.Left, TextLeft, 26);
        var bar = Kit.ProgressBar(TextWidth).Docked(Anchor.Left, TextLeft, BarY);
        // Takes the bar's exact place, so it stands in for the bar and not beside it.
        var lockedText = Kit.Caption("").OneLine(TextWidth).Docked(Anchor.Left, TextLeft, BarY);
        var unlockedRewardAmountText = Kit.InlineReward(reward.Type.Icon(), $"{reward.Amount}", 48)
            .At(Anchor.Right, ActionX, 42);

        var badge = Kit.Badge("");
        var claim = AsAction(Kit.PrimaryButton("Claim"));
        // The badge hangs on the button's face, so it is shown and hidden with the button.
        claim.Face.Add(badge);
        // A separate button with the same label, made uninteractable here, for a quest whose
        // reward cannot be claimed.
        var notClaimable = AsAction(Kit.PrimaryButton("Claim").Named("NotClaimableButton"));
        notClaimable.Interactable = false;
        var shortcut = AsAction(Kit.SecondaryButton("").Named("ShortcutButton"));
        var locked = Kit.Glyph(Art.LockGlyph, 56, Theme.Disabled).At(Anchor.Right, ActionX, ActionY);
        var claimed = Kit.CheckMark(64).At(Anchor.Right, ActionX, ActionY);

        return new QuestItemView(
            quest,
            description,
            bar,
            claim,
            badge,
            shortcut,
            locked.Node,
            lockedText,
            claimed.Node,
            notClaimable
        )
            .Named($"Quest{quest.Id}")
            .Sized(Theme.ContentWidth, Height)
            .With(Kit.Raised(Theme.Paper, Theme.Radius))
            .Add(
                questIconImage,
                description,
                bar,
                lockedText,
                unlockedRewardAmountText,
                claim,
                notClaimable,
                shortcut,
                locked,
                claimed
            );
    }

    private static TextButton AsAction(TextButton button) =>
        button.Sized(172, Theme.MinHitSize).At(Anchor.Right, ActionX, ActionY);
}

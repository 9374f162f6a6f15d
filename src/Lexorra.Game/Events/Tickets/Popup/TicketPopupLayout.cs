/*
 * Builds the popup's widgets and arranges them in one frame, from the header down to the action
 * button. Most texts start empty: the handler writes the counts, clock and progress straight to
 * the exposed parts, while pictures and messages go through Dress and Say. Nothing here reads the
 * state of the event.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The look of the ticket popup, with the parts that its handler fills.</summary>
public sealed class TicketPopupLayout
{
    /// <summary>
    /// The visible window of the list is 3.6 cards high; a longer ladder has to be scrolled.
    /// </summary>
    private const float LadderHeight = 3.6f * RewardCardLayout.Height;

    private readonly Image _headerPicture = Kit.Picture(null, 130);
    private readonly Image _sliderPicture = Kit.Picture(null, 64);
    private readonly Image _messagePicture = Kit.Picture(null, 52);
    /// <summary>
    /// Kept to one line and 64 narrower than the usual text, since the message picture shares its
    /// row.
    /// </summary>
    private readonly Label _message = Kit.Text("", Theme.CaptionText).OneLine(Theme.TextWidth - 64);
    private readonly Shape _messageGround = Kit.Panel(Theme.Inset);

    public TicketPopupLayout()
    {
        var counts = Kit.Column(Collected, Countdown).Spaced(Theme.SmallGap).Aligned(Anchor.Left);
        // The grand prize sits outside the scroll list, so it stays in view while the other cards
        // move beneath it.
        var ladder = Kit.Column(GrandPrize, Ladder.Sized(Theme.ContentWidth, LadderHeight)).Spaced(0);
        // With no gap between rows, the progress bars of neighbouring cards can join into one
        // line.
        Ladder.Rows.Spacing = 0;
        Frame = Kit.Popup(
            "Event",
            Kit.Row(_headerPicture, counts, Kit.Spring(), Info),
            Kit.Row(_sliderPicture, Progress, Milestone).Spaced(Theme.SmallGap),
            ladder,
            Kit.Row(_messagePicture, _message)
                .Spaced(Theme.SmallGap)
                .With(_messageGround)
                .Sized(Theme.ContentWidth, 76),
            Action.Named("ActionButton").Add(Unclaimed)
        );
    }

    public PopupFrame Frame { get; }
    public Label Collected { get; } = Kit.Text("", Theme.HeadingText).OneLine(380);
    public Pill Countdown { get; } = Kit.Pill("", icon: Art.ClockGlyph);
    public RoundButton Info { get; } = Kit.RoundButton("InfoButton", Art.InfoGlyph, Theme.Sky, Theme.MinHitSize);
    public ProgressBar Progress { get; } = Kit.ProgressBar(520, 44, Theme.Gold);
    public StepMarker Milestone { get; } = new();
    public ColumnLayout GrandPrize { get; } = Kit.Column().Backed(Theme.Title, Theme.Radius + Theme.SmallLip);
    public ScrollList Ladder { get; } = new();
    public TextButton Action { get; } = Kit.PrimaryButton("Continue");
    public Pill Unclaimed { get; } = Kit.Badge("");

    /// <summary>
    /// Changes the pictures only; whether the one beside the message is visible is left to Say.
    /// </summary>
    public void Dress(TicketTheme theme) =>
        (_headerPicture.Picture, _sliderPicture.Picture, _messagePicture.Picture) = (
            theme.Header,
            theme.Item,
            theme.Item
        );

    /// <summary>News stands out on gold; a plain goal has the ticket's picture beside it.</summary>
    public void Say(string message, bool isNews)
    {
        _message.Text = message;
        _messagePicture.SetActive(!isNews);
        _messageGround.Color = isNews ? Theme.Gold.Lighter(0.5f) : Theme.Inset;
    }
}

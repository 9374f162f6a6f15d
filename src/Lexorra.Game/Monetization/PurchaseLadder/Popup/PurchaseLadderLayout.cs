/*
 * Builds the ladder page and switches it between the running and the completed event. The
 * constructor puts everything but the gift box into Container, which starts hidden. ShowTheme
 * fills the title and the pictures that are left empty here. ShowCompletion swaps cards, hint and
 * gift for the completion panel and the tick, and has to come before ShowTimeLeft, which reads
 * whether that panel is active.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The ladder's page: the theme's landscape, the milestone bar, and below them the cards or the completion.</summary>
internal sealed class PurchaseLadderLayout : Widget
{
    private const float HeaderHeight = 480;
    private const float BarHeight = 140;
    /// <summary>
    /// The list begins 480 + 170 = 650 below the top. The hint text hangs on the same value, at 44
    /// - 650 = -606, so both follow a change of HeaderHeight.
    /// </summary>
    private const float ListTop = HeaderHeight + 170;

    private readonly Image _header = new() { Mode = ImageMode.Cover };
    private readonly Image _mascot = Kit.Picture(null, 250);
    private readonly Image _completionImage = Kit.Picture(null, 260);
    private readonly Label _title = Kit.Title("");
    private readonly Pill _timer = Kit.Pill("", Theme.Glass, 56, Art.ClockGlyph);
    private readonly Pill _completionTimer = Kit.Pill("", Theme.Ink, 56, Art.ClockGlyph);
    private readonly Image _gift = Kit.Picture(Art.Gift, 96);
    private readonly Image _tick = Kit.Picture(Art.TakenStamp, 96);
    private readonly Label _contentText = Kit.Text("Take each pack to unlock the next!", Theme.BodyText).Light();
    private readonly Node _completion;

    public PurchaseLadderLayout()
        : base(new Node("PurchaseLadder"))
    {
        // Built here because a field initializer may not call an instance method, and before the
        // Add below, which places it beside the cards.
        _completion = Completion();
        Container
            .Stretched()
            .Hidden()
            .With(Controls, new CoinBarLift(Layers.Overlays))
            .Add(
                Kit.Gradient(Theme.Title, Theme.Title, Theme.Ink).Blocking(),
                Header(),
                MilestoneBar().At(Anchor.Top, 0, -HeaderHeight - Theme.SmallGap),
                _contentText.At(Anchor.Top, 0, 44 - ListTop),
                new Node("Steps").Stretched(0, ListTop, 0, 0).Add(Cards.Stretched(), _completion),
                Back.At(Anchor.TopLeft, Theme.TopBarHeight / 2, -Theme.TopBarHeight / 2),
                FlyingIcons.Stretched()
            );
        this.Stretched().Add(Container, GiftBox);
    }

    public Node Container { get; } = new("PurchaseLadderPopup");
    public Group Controls { get; } = new();
    public RoundButton Back { get; } = Kit.BackButton();
    public TextButton Continue { get; } = Kit.PrimaryButton("Continue");
    public Image MilestoneImage { get; } = Kit.Picture(null, 104);
    public ProgressBar Bar { get; } = Kit.ProgressBar(410, 48, Theme.Gold);
    public ScrollList Cards { get; } = new();
    public Node FlyingIcons { get; } = new("FlyingIcons");
    /// <summary>
    /// Lies beside Container, not in it: Controls, the group on Container, is switched off while a
    /// gift is offered, and the box must still take input.
    /// </summary>
    public DailyRewardGiftBox GiftBox { get; } = GiftBoxLayout.Build(isPurchaseLadderShown: true);

    public void ShowTheme(PLEventSO theme)
    {
        (_title.Text, _header.Picture, MilestoneImage.Picture) = (theme.title, theme.headerImage, theme.milestoneImage);
        _mascot.Picture = _completionImage.Picture = theme.completionEventImage;
    }

    public void ShowCompletion(bool isComplete)
    {
        // The panel and the cards fill the same Steps node, and tick and gift share one spot on
        // the bar, so the two sets must take opposite states.
        foreach (var part in (IElement[])[_completion, _tick])
            part.SetActive(isComplete);
        foreach (var part in (IElement[])[_gift, _contentText, Cards])
            part.SetActive(!isComplete);
    }

    public void ShowTimeLeft(string text)
    {
        (_timer.Text, _completionTimer.Text) = (text, $"Next event in {text}");
        // The header's timer gives way to the panel's own, and an empty text hides both. The
        // second timer needs no test for completion, because it lies inside the panel and
        // disappears with it.
        _timer.SetActive(text != "" && !_completion.IsActive);
        _completionTimer.SetActive(text != "");
    }

    private Image Header() =>
        _header
            .Band(Anchor.Top, HeaderHeight)
            .Add(_mascot.At(-205, -35), _title.OneLine(360).At(140, 10), _timer.At(140, -66));

    private Shape MilestoneBar() =>
        Kit.Raised(Theme.Paper, Theme.LargeRadius)
            .Sized(Theme.ContentWidth, BarHeight)
            .Add(MilestoneImage.At(Anchor.Left, 72), Bar, _gift.At(Anchor.Right, -72), _tick.At(Anchor.Right, -72));

    private Node Completion() =>
        Kit.Column(
                Kit.Showcase(_completionImage, 380),
                Kit.Heading("Event complete!"),
                Kit.Paragraph("You have collected every pack."),
                _completionTimer,
                Continue
            )
            .Padded(Theme.Margin, Theme.LargeGap)
            .Backed(Theme.Paper, Theme.LargeRadius)
            .Sized(Theme.ContentWidth, 0)
            .Docked(Anchor.Top, 0, 0)
            .Named("LadderCompletion")
            .Node;
}

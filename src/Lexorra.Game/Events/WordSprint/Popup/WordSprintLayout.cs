namespace Corvantis.Lexorra.Events;

/// <summary>The sprint's popup: a path that winds down over three rows, its nodes growing towards the big prize.</summary>
internal sealed class WordSprintLayout
{
    private const float ArrowRoom = 62;
    private const float Width = Theme.ContentWidth;
    private const float Third = (Width - 2 * ArrowRoom) / 3;
    private const float Half = (Width - ArrowRoom) / 2;
    private const float ThirdStep = Third + ArrowRoom;
    private const float HalfStep = Half + ArrowRoom;
    private const float RowStep = WordSprintRewardUI.Height + ArrowRoom;

    public WordSprintLayout()
    {
        MultiplierCountdown = Kit.Strong("", Theme.SmallText, Theme.White);
        MultiplierTag = Kit.Row(Kit.Strong("2x", Theme.BodyText, Theme.White), MultiplierCountdown)
            .Spaced(Theme.SmallGap)
            .Backed(Theme.Alert, Shape.Round)
            .Named("MultiplierTag")
            .Sized(190, 56)
            .Docked(Anchor.Left)
            .Hidden();
        var status = new Node("Status")
            .Sized(Width, Theme.MinHitSize)
            .Add(MultiplierTag, Countdown, InfoButton.Docked(Anchor.Right));
        var path = new Node("Path").Sized(Width, 3 * RowStep - ArrowRoom).Add(Arrows).Add(Rewards);
        var body = Kit.Column(Heading, path).Add(Ftue);
        Panel = Kit.Popup("Word Sprint", status, body, PlayButton).Named("WordSprintPopup").Hidden();
    }

    public PopupFrame Panel { get; }
    public RowLayout MultiplierTag { get; }
    public Label MultiplierCountdown { get; }
    public Pill Countdown { get; } = Kit.Pill("", height: 56, icon: Art.Stopwatch);
    public RoundButton InfoButton { get; } = Kit.RoundButton("InfoButton", Art.HelpGlyph, Theme.Sky, Theme.MinHitSize);
    public Label Heading { get; } = Kit.Paragraph("").Sized(Width, 96);
    public TextButton PlayButton { get; } = Kit.PrimaryButton("Play Now").Named("SprintPlayButton");
    public WordSprintFtue Ftue { get; } = WordSprintExplainerLayout.Introduction();
    public WordSprintInfoPopup Info { get; } = WordSprintExplainerLayout.Info();

    public IReadOnlyList<WordSprintRewardUI> Rewards { get; } =
    [
        new WordSprintRewardUI(Third).At(-ThirdStep, RowStep),
        new WordSprintRewardUI(Third).At(0, RowStep),
        new WordSprintRewardUI(Third).At(ThirdStep, RowStep),
        new WordSprintRewardUI(Half).At(HalfStep / 2, 0),
        new WordSprintRewardUI(Half).At(-HalfStep / 2, 0),
        new WordSprintRewardUI(Width).At(0, -RowStep),
    ];

    public IReadOnlyList<WordSprintArrowUI> Arrows { get; } =
    [
        new WordSprintArrowUI(Art.ChevronRightGlyph).At(-ThirdStep / 2, RowStep),
        new WordSprintArrowUI(Art.ChevronRightGlyph).At(ThirdStep / 2, RowStep),
        new WordSprintArrowUI(Art.ChevronDownGlyph).At(ThirdStep, RowStep / 2),
        new WordSprintArrowUI(Art.ChevronLeftGlyph).At(0, 0),
        new WordSprintArrowUI(Art.ChevronDownGlyph).At(-HalfStep / 2, -RowStep / 2),
    ];
}

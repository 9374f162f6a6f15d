/*
 * Builds the calendar popup's elements once and joins them to their behaviour. The property
 * initializers create the parts that change, the constructor lays them out in the frame, and the
 * CalendarManager added there fills them for a month through this object. Play button and "Every
 * day solved!" row share one action area, where the manager shows one or the other. The popup
 * starts hidden.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The look of the calendar: the month, its days, the milestones and the play button.</summary>
internal sealed class CalendarLayout
{
    /// <summary>
    /// Six rows hold the longest case: a 31-day month that begins on a Saturday has 6 blank cells
    /// first, so it needs 37, more than the 35 of five rows.
    /// </summary>
    private const int Weeks = 6;
    private const float CellSize = 84;
    private const float CellGap = 10;
    private const float RingSize = 74;

    /// <summary>
    /// Sunday must stay first, because the manager places day 1 by DayOfWeek, where Sunday is 0.
    /// The length also sets the grid's columns and, times Weeks, the number of day cells.
    /// </summary>
    private static readonly string[] weekDays = ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];

    public CalendarLayout()
    {
        var timer = Kit.Caption("");
        var frame = Kit.Popup(
            "Daily Challenge",
            Kit.Row(prevBTN, monthText.Flexible(), nextBTN),
            Kit.Inset(Kit.Column(InstantiateWeekHeader(), Grid(CellSize, days))).Spaced(CellGap).Padded(16, 16),
            Milestones,
            new Node("Action").Sized(Theme.ContentWidth, Theme.ButtonHeight).Add(playBTN, AllDone),
            timer.With(new UpdateChallengeTimerText(timer))
        );
        frame.Card.At(0, -Theme.LargeGap).Spacing = Theme.CellGap;
        Coins.Clicked += () => UiManager.Instance.shopHandler.OpenPopup("Coin Bar Tapped");
        // Popup needs the frame's Close, so it can't have an initializer like the others, and it
        // must be set before it is attached below.
        Popup = new DailyChallengePopup(frame.Close);
        frame
            .Named("CalendarPopup")
            .Add(Coins.Docked(Anchor.TopRight, -Theme.Margin, -(Theme.TopBarHeight - Theme.MinHitSize) / 2))
            .With(Popup, new CalendarManager(this))
            .Hidden();
    }

    public DailyChallengePopup Popup { get; }
    public CoinPill Coins { get; } = WalletLayout.PopupCoins().Named("CalendarCoins");
    public Label monthText { get; } = Kit.Strong("", Theme.HeadingText);
    public RoundButton prevBTN { get; } = Arrow("PreviousMonthButton", Art.ChevronLeftGlyph);
    public RoundButton nextBTN { get; } = Arrow("NextMonthButton", Art.ChevronRightGlyph);
    public IReadOnlyList<Day> days { get; } = [.. Enumerable.Range(0, Weeks * weekDays.Length).Select(_ => Cell())];
    public DailyChallengeRewardSystem Milestones { get; } = MilestoneTrackLayout.Build();
    public TextButton playBTN { get; } = Kit.PrimaryButton("Play").WithIcon(Art.VideoGlyph);
    public RowLayout AllDone { get; } = Kit.Row(Kit.CheckMark(), Kit.Strong("Every day solved!"));

    private static RoundButton Arrow(string name, Picture glyph) =>
        Kit.RoundButton(name, glyph, Theme.Title, Theme.MinHitSize);

    private static GridLayout InstantiateWeekHeader() =>
        Grid(32, weekDays.Select(weekDay => Kit.Text(weekDay, Theme.SmallText, Theme.Muted)));

    private static GridLayout Grid(float height, IEnumerable<IElement> cells) =>
        new GridLayout(weekDays.Length, new Vector2(CellSize, height)) { Spacing = new Vector2(CellGap) }.Add(cells);

    private static Day Cell()
    {
        var background = Kit.Panel(Theme.White, Theme.SmallRadius).Stretched();
        var highlighter = Kit.Panel(Theme.Title, Theme.SmallRadius).Stretched();
        var number = Kit.Strong("");
        var medal = Kit.Picture(null, CellSize - 8);
        var fill = Ring(Theme.Gold);
        // The gold fill is a child of the track ring and has the same size, so it covers the track
        // as far as it is filled.
        var ring = Ring(Theme.Track).Add(fill);
        var button = Kit.BareButton("Day").Add(background, highlighter, ring, number, medal);
        return button.Node.Attach(new Day(button, background, highlighter, number, medal, ring, fill));
    }

    private static Shape Ring(Color color) =>
        new Shape(color)
        {
            Radius = Shape.Round,
            Filled = false,
            BorderWidth = Theme.Border,
            BorderColor = color,
            FillMode = FillMode.Clockwise,
        }.Sized(RingSize);
}

/*
 * Builds three widget trees in code: the panel of cheats, the ticket overlay and the log console.
 * Each internal method creates the controls, hands them to the component that drives them and
 * returns that component for the caller to place. Clicks are wired in two places: buttons made
 * through Cheat or Bound get their handler here, while those made with Wide alone are passed to
 * TesterUtil, which subscribes to them in OnStart, so binding them here too would run their
 * actions twice. The panel and the console each get a corner toggle from Tab.
 */
using BuildInfoUtility;
using Corvantis.Lexorra.Cheats;
using Tallbrook.Debugging;

namespace Corvantis.Lexorra.Core;

/// <summary>The look of the tester panel, the ticket overlay and the log console.</summary>
internal static class TesterLayout
{
    private const float PanelWidth = 620;
    private const float LineHeight = 76;

    public static TesterUtil BuildPanel()
    {
        var panel = Kit.Card(Kit.Column(), Theme.Paper).Spaced(Theme.CellGap).Sized(PanelWidth, 0);
        var (level, hours) = (Field("LevelField", "Level"), Field("HoursField", "Hours"));
        var (task, amount) = (Kit.DropDown("QuestTask").Sized(0, Theme.FieldHeight), Field("QuestAmount", "Amount"));
        var status = Kit.Caption("").Sized(0, Theme.LargeGap);
        var (previous, next) = (Wide(Kit.SecondaryButton("Previous")), Wide(Kit.SecondaryButton("Next")));
        var addHours = Wide(Kit.SecondaryButton("Add Hours"));
        var advanceQuest = Wide(Kit.SecondaryButton("Advance Quest"));
        var ticketCounters = Wide(Kit.SecondaryButton("Ticket Counters"));
        var deletePlayer = Wide(Kit.DangerButton("Delete Player"));
        var ads = Kit.Switch("AdsSwitch");
        var toggle = Tab("TesterToggle", Art.GearGlyph, x: -Theme.RoundButtonSize);
        // The controls are made before this point because TesterUtil takes them through required
        // init properties, and the component is made before the rows because some cheats below
        // bind to its instance methods.
        var tester = new TesterUtil
        {
            _panel = panel.Node,
            _levelInputField = level,
            hourInput = hours,
            reponseText = status,
            questTasksDropdown = task,
            questAmountInput = amount,
            _toggle = toggle,
            _adsToggle = ads,
            addHourButton = addHours,
            deleteDataButton = deletePlayer,
            toggleTicketCounter = ticketCounters,
            questAmountButton = advanceQuest,
            _preBtn = previous,
            _nextBtn = next,
        };

        panel.StretchChildren = true;
        panel.Add(
            Line(Kit.Heading("Tester"), Kit.Spring(), FrameRate()),
            Line(Cheat("+5 Bulbs", TesterUtil.GiveBulbHints), Cheat("+5 Lenses", TesterUtil.GiveLensHints)),
            Line(Cheat("+5 Gliders", TesterUtil.GiveGliderHints), Cheat("+1000 Coins", TesterUtil.GiveMaxCurrency)),
            Line(level, Cheat("Set Level", tester.SetLevel)),
            Line(previous, next, Cheat("Last", TesterUtil.UnlockAllLevels)),
            Line(hours, addHours),
            task,
            Line(amount, advanceQuest),
            Line(Kit.Paragraph("Ads"), ads, ticketCounters),
            Line(Bound(Kit.DangerButton("Clear Device"), TesterUtil.ClearSavedData), deletePlayer),
            Line(BuildLabel(), Cheat("Remove Panel", tester.DestroyThis)),
            status
        );
        // Starts closed, with the same x scale of -1 that OnToggleValueChanged(false) tweens to.
        // Hinged at the left edge, the 620 wide panel then reaches to -620 instead of 620.
        panel.Docked(Anchor.Left).Node.Scale = new Vector2(-1, 1);
        panel.With(new HitArea());
        return tester.Named("TesterPanel").Stretched().Add(panel, toggle);
    }

    public static TicketCounterView BuildTicketCounters()
    {
        var rows = Kit.Column().Spaced(0);
        // Counter adds a row to the card as it creates each label, so the order of these
        // initializers is the order of the overlay's rows.
        var view = new TicketCounterView
        {
            baseTicketsText = Counter("Base tickets"),
            ticketsRemainigText = Counter("Remaining"),
            ticketsAvailableText = Counter("Available"),
            maxTicketsPerSegmentText = Counter("Most per segment"),
            ticketsPerRefillText = Counter("Per refill"),
            refillTimerText = Counter("Refill in"),
            segmentTimerText = Counter("Segment ends in"),
            eventTimerText = Counter("Event ends in"),
        };
        // The view is attached to the hidden card itself, so activating the view shows the whole
        // overlay.
        Kit.Card(rows, Theme.Ink).Docked(Anchor.BottomLeft).With(view).Hidden();
        return view;

        Label Counter(string caption)
        {
            var value = Cell("", 90, Anchor.Right);
            rows.Add(Line(Cell(caption, 240, Anchor.Left), value));
            return value;
        }

        static Label Cell(string text, float width, Vector2 side) =>
            Kit.Text(text, Theme.SmallText, Theme.White).Aligned(side).Sized(width, Theme.LargeGap);
    }

    public static LogConsole BuildConsole()
    {
        var lines = Kit.ScrollList(0).Stretched(Theme.Gap, Theme.Gap, Theme.RoundButtonSize + Theme.Gap, Theme.Gap);
        var clear = Kit.RoundButton("ClearLogButton", Art.TrashGlyph, Theme.Alert)
            .Docked(Anchor.TopRight, -Theme.SmallGap, -Theme.Gap);
        var window = Kit.Panel(Theme.Ink, 0).Blocking().Stretched().Add(lines, clear).Hidden();
        var console = new LogConsole(window.Node, lines, LogLine);
        var toggle = Tab("LogToggle", Art.InfoGlyph, x: 0);
        toggle.Changed += console.Show;
        clear.Clicked += console.Clear;
        // The toggle is a sibling of the window, not its child, so it stays usable while the
        // window is hidden.
        return console.Named("LogConsole").Stretched().Add(window, toggle);
    }

    /// <summary>
    /// Given to LogConsole as the maker of its rows. Info is white and Warning gold; any other
    /// level, including one added later, falls to the alert colour.
    /// </summary>
    private static Label LogLine(LogEntry entry)
    {
        var color = entry.Level switch
        {
            LogLevel.Info => Theme.White,
            LogLevel.Warning => Theme.Gold,
            _ => Theme.Alert,
        };
        var line = Kit.Text(entry.Message, Theme.SmallText, color).Aligned(Anchor.Left);
        // A minimum equal to the font size leaves the text no room to shrink, so long messages
        // keep the size of short ones.
        line.MinFontSize = line.FontSize;
        return line;
    }

    private static Toggle Tab(string name, Picture glyph, float x)
    {
        // Held in a variable because TesterTab needs the toggle itself, to count it in IsAnyOpen
        // while it is on.
        var tab = new Toggle();
        return tab.Named(name)
            .Sized(Theme.MinHitSize)
            .Docked(Anchor.BottomRight, x)
            .With(Kit.Panel(Theme.Title, Theme.SmallRadius))
            .With(new TesterTab(tab))
            .Add(Kit.Glyph(glyph, Theme.LargeGap));
    }

    private static RowLayout Line(params IElement[] parts) => Kit.Row(parts).Spaced(Theme.SmallGap);

    private static TextField Field(string name, string placeholder) =>
        Kit.TextField(name, placeholder).Sized(0, Theme.FieldHeight).Flexible();

    private static TextButton Cheat(string text, Action action) => Bound(Kit.SecondaryButton(text), action);

    private static TextButton Wide(TextButton button) => button.Sized(0, LineHeight).Flexible();

    /// <summary>
    /// Attaches the action and applies the common button size, so callers need not call Wide
    /// themselves.
    /// </summary>
    private static TextButton Bound(TextButton button, Action action)
    {
        button.Clicked += action;
        return Wide(button);
    }

    private static Label FrameRate()
    {
        var label = Kit.Caption("").Aligned(Anchor.TopRight).Sized(200, Theme.MinHitSize).Blocking();
        return label.With(new UiDebugInfo(label));
    }

    private static Label BuildLabel()
    {
        var label = Kit.Text("Build ID: ***", Theme.SmallText, Theme.Muted).Sized(0, LineHeight).Flexible();
        return label.With(new BuildIdView(label));
    }
}

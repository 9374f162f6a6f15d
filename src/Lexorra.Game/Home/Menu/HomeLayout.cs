/*
 * Builds the home page's nodes first, then the MainMenu that works on them, and last the tree that
 * holds them all. The rails, the tab row and the card column go to HomeSlots, through which the
 * daily and map buttons are placed. The play button, the steppers and the panel for a finished
 * game stand at one height, and all but the play button start hidden. Texts that are empty here
 * are filled in later by components.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Builds the home page: logo, a rail on each side, the country card, the play button and the bottom bar.</summary>
internal static class HomeLayout
{
    /// <summary>
    /// The play button, the finished panel and the country card share this width, and the steppers'
    /// distance from the centre follows from it.
    /// </summary>
    public const float CardWidth = 500;

    private const float BarHeight = 156;
    private const float RailTop = 360;
    private const float RailInset = 92;
    private const float RailGap = 46;
    private const float PlayY = 264;
    private const float CountryCardY = 410;
    private const float CardsBottom = 486;

    public static Node Build()
    {
        var leftRail = Rail("LeftRail", Anchor.TopLeft, RailInset);
        var rightRail = Rail("RightRail", Anchor.TopRight, -RailInset);
        // Fills only the top BarHeight of the bottom bar, because the rest of that panel lies
        // below the screen.
        var tabs = Kit.Row().Spaced(0).Padded(Theme.SmallGap, 0).Band(Anchor.Top, BarHeight);
        var cards = Kit.Column().Docked(Anchor.Bottom, 0, CardsBottom);
        var slots = new HomeSlots(leftRail, rightRail, tabs, cards);

        var play = Kit.PrimaryButton("")
            .Named("PlayButton")
            .Sized(CardWidth, 132)
            .WithGlint()
            .At(Anchor.Bottom, 0, PlayY);
        // Takes the same place as the play button, so the two should not be visible together;
        // MainMenu receives both.
        var finished = Finished().At(Anchor.Bottom, 0, PlayY).Hidden();
        var daily = slots.Place(HomeSlot.DailyChallenge, new HomeTab("DailyButton", Art.Calendar, "")).Hidden();
        var previous = Stepper("PreviousLevelButton", Art.ChevronLeftGlyph, -1);
        var next = Stepper("NextLevelButton", Art.ChevronRightGlyph, 1);
        // Must exist before the click handlers below, which call its LoadMap.
        var menu = new MainMenu(play, play.Label, next, previous, daily, finished.Node);

        var country = Kit.BareButton("CountryCard").Sized(CardWidth, 112).At(Anchor.Bottom, 0, CountryCardY);
        country.Clicked += menu.LoadMap;
        slots
            .Place(HomeSlot.Map, new HomeTab("MapButton", Art.Map, "Map").With(new ButtonClickAnalytics("Map Button")))
            .Clicked += menu.LoadMap;

        // The daily button's caption starts empty and is written by the DCStringExp callback.
        return new Node("Home")
            .Stretched()
            .Add(Kit.Logo().Scaled(0.95f).At(Anchor.Top, 0, -250), leftRail, rightRail, cards, AsCountryCard(country))
            .Add(play, finished, previous, next, BottomBar(tabs))
            .With(slots, menu, new DCStringExp(text => daily.Caption.Text = text));
    }

    /// <summary>
    /// The pivot at the top lets a rail grow downwards from RailTop. The offset x points inwards:
    /// positive on the left, negative on the right.
    /// </summary>
    private static ColumnLayout Rail(string name, Vector2 corner, float x) =>
        Kit.Column().Named(name).Spaced(RailGap).Pivoted(Anchor.Top).At(corner, x, -RailTop);

    // It reaches below the screen, so that only its upper corners are round.
    private static Shape BottomBar(IElement tabs) =>
        Kit.Panel(Theme.Ink.WithAlpha(0.86f), Theme.LargeRadius)
            .Band(Anchor.Bottom, BarHeight + Theme.LargeRadius, -Theme.LargeRadius)
            .Add(tabs);

    /// <summary>
    /// The side is -1 or 1: 500 / 2 + 56 = 306 units to the left or right of the centre, which is
    /// just outside the play button.
    /// </summary>
    private static RoundButton Stepper(string name, Picture glyph, int side) =>
        Kit.RoundButton(name, glyph).At(Anchor.Bottom, side * (CardWidth / 2 + 56), PlayY).Hidden();

    private static ColumnLayout Finished() =>
        Kit.Card(
                Kit.Column(Kit.Heading("All levels completed!"), Kit.Caption("Replay any of them on the map.")),
                Theme.Paper
            )
            .Spaced(0)
            .Sized(CardWidth, 140);

    /// <summary>
    /// Dresses the bare button and hands its parts to a CountryProgressCard, which fills them when
    /// enabled. The bar is 500 - 148 = 352 wide and starts at 120, so it ends 28 from the right
    /// edge, in line with the count.
    /// </summary>
    private static Button AsCountryCard(Button card)
    {
        var flag = Kit.Picture(null, 76);
        var name = Kit.Strong("").OneLine(250).Docked(Anchor.Left, 120, 20);
        var count = Kit.Strong("", Theme.CaptionText, Theme.Muted).Docked(Anchor.Right, -28, 20);
        var bar = Kit.ProgressBar(CardWidth - 148, 22, Theme.Gold).Docked(Anchor.Left, 120, -24);
        return card.Add(Kit.Raised(Theme.Frost, Theme.Radius).Stretched())
            .Add(Kit.Circle(Theme.Track, 84).At(Anchor.Left, 62).Add(flag), name, count, bar)
            .With(new CountryProgressCard(flag, name, count, bar));
    }
}

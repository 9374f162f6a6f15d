/*
 * Builds the visual parts of the introductions, all hidden at first, for Tutorial and Spotlight to
 * show later. Overlay makes the backdrop and the skip button, Cards makes one full-size card per
 * introduction, and LockedButton and IconHighlight decorate the level's buttons. Sorting orders
 * taken from Spotlight decide how cards, glow and skip button stack, so they have to agree with
 * the order it gives lifted controls.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Builds the overlay, the introductions' cards and the locked buttons.</summary>
internal static class TutorialLayout
{
    private const float CardWidth = 640;
    private const float HandSize = 150;

    private const float SkipHeight = Theme.MinHitSize;

    // On a level, below the experience bar, which comes out under the coins with the first word.
    private const float SkipTop = Theme.TopBarHeight + Theme.LargeGap;

    // At home, midway between the two round buttons and the coin bar.
    private const float HomeSkipX = (Theme.TopLeftButtonsRoom - Theme.CoinBarRoom) / 2;

    /// <summary>Where the level's skip button ends, and what lies below it may begin.</summary>
    public const float SkipBottom = SkipTop + SkipHeight;

    /// <summary>
    /// A pivot in fractions of the picture's size. Placing or turning the hand happens about this
    /// point, so the fingertip stays on its target.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.38f, 0.93f);

    public static Spotlight Overlay(Node layer)
    {
        var overlay = new Group { Alpha = 0 }
            .Named("TutorialOverlay")
            .Stretched()
            .Hidden()
            .Add(Kit.Backdrop());
        var skip = new TextButton("Skip", Theme.Muted).Named("SkipTutorialButton").Sized(160, SkipHeight).Hidden();
        // The button is a sibling of the overlay, not a child, so the overlay's alpha does not
        // apply to it. It shares the cards' order to stay level with them.
        skip.Node.SortingOrder = Spotlight.CardOrder;
        layer.Add(overlay, skip);
        return new Spotlight(overlay, skip);
    }

    /// <summary>
    /// Puts the skip button where the page leaves room for it: on a level below the coins, and at home between the top
    /// bar's buttons, since the logo spans the width below them.
    /// </summary>
    public static void PlaceSkip(Button skip, bool isOnHome)
    {
        // The offset from the centre is half the difference between the room taken on the left and
        // on the right. With 300 on the left and 200 on the right, the middle of the free space
        // lies 50 right of centre. Half the bar's height centres the button vertically.
        if (isOnHome)
            skip.Pivoted(Anchor.Center).At(Anchor.Top, HomeSkipX, -Theme.TopBarHeight / 2);
        else
            skip.Docked(Anchor.TopRight, -Theme.Margin, -SkipTop);
    }

    public static IntroCards Cards(Node layer)
    {
        var shuffle = Kit.Circle(Theme.Title, 112).Add(Kit.Glyph(Art.ShuffleGlyph, 68));
        // The cards are passed by position and share one type, so swapping two would still compile
        // and show the wrong text for a feature.
        return new IntroCards(
            Card(
                "ShuffleIntro",
                shuffle,
                "Shuffle",
                "Mix up the letters and a new word may jump out. It's always free!"
            ),
            Card(
                "BulbIntro",
                Icon(Art.Bulb),
                "Need a hint?",
                "The bulb reveals one hidden letter. Once your bulbs are used up, it costs coins."
            ),
            Card(
                "BonusWordsIntro",
                Icon(Art.GlowingStar),
                "A bonus word!",
                "Words that aren't on the board gather here. Find ten and fireflies come to help."
            ),
            Card(
                "AdIntro",
                Icon(Art.Television),
                "Free rewards",
                "Short of coins? Watch a quick video whenever you like and collect a reward."
            ),
            Card(
                "QuestIntro",
                Icon(Art.Scroll),
                "Quest complete!",
                "Your first reward is waiting. Open your quests to claim it."
            ),
            Card(
                "DailyChallengeIntro",
                Icon(Art.Calendar),
                "Daily Challenge",
                "A fresh puzzle every day, with medals to win. Tap to try today's!",
                hasOk: false
            ),
            Card(
                "LeaderboardIntro",
                Icon(Art.Trophy),
                "Leaderboard",
                "Every feather you earn counts. How high can you climb this week?"
            ),
            Card(
                "TicketClaimIntro",
                Icon(Art.Ticket),
                "Your first prize!",
                "Your tickets have earned a reward. Tap to claim it.",
                hasOk: false
            )
        );

        static Image Icon(Picture picture) => Kit.Picture(picture, 128);

        PowerTutorialController Card(string name, IElement icon, string title, string text, bool hasOk = true)
        {
            // The class name is needed because the local function Card hides the static method of
            // the same name. Stretching lets the card cover the layer, so its parts can be placed
            // anywhere on the page.
            var card = TutorialLayout.Card(icon, title, text, hasOk).Named(name).Stretched().Hidden();
            layer.Add(card);
            return card;
        }
    }

    /// <summary>A pointing hand, placed by its fingertip.</summary>
    public static Image Hand() => Kit.Picture(Art.Hand, HandSize).Pivoted(Fingertip);

    /// <summary>
    /// Made to look like the real button but greyed out, with an empty caption. It starts hidden
    /// and gets its own sound in place of the usual one.
    /// </summary>
    public static FeatureIcon LockedButton(string name, Picture picture)
    {
        var locked = Kit.FeatureIcon(name, picture, "").Sounding(AudioName.Locked).Hidden();
        locked.Disc.Color = Theme.Glass;
        (locked.Icon.Greyscale, locked.Icon.Alpha) = (true, 0.55f);
        // The padlock is added to the face, not to the icon that was just greyed and faded.
        locked.Face.Add(Kit.Picture(Art.Lock, 52).At(Anchor.TopRight, -Theme.Gap, -Theme.SmallGap));
        return locked;
    }

    /// <summary>
    /// An outline without a fill, so the button under it stays visible. Stretching fits it to
    /// whichever button it is added to.
    /// </summary>
    public static Shape IconHighlight() =>
        new Shape(Theme.Gold) { Radius = Shape.Round, Filled = false }
            .Bordered(Theme.Gold)
            .Named("IconHighlight")
            .Stretched()
            .With(new IconHighlightHandler());

    private static PowerTutorialController Card(IElement icon, string title, string text, bool hasOk)
    {
        var ok = Kit.PrimaryButton("OK").Named("IntroOkButton").Sized(280, 92);
        // The button is built even for cards without OK, because the controller takes one in each
        // case. Such cards end when the control is used or the skip button is pressed.
        ok.SetActive(hasOk);
        var heading = Kit.Row(icon, Kit.Strong(title, Theme.TitleText, Theme.Title).OneLine(420));
        // The text width leaves one LargeGap on each side of the card: with a gap of 30, 640
        // becomes 580.
        var panel = Kit.Column(heading, Kit.Paragraph(text).Sized(CardWidth - 2 * Theme.LargeGap, 0), ok)
            .Padded(Theme.LargeGap, Theme.Margin)
            .Named("IntroPanel")
            .Sized(CardWidth, 0)
            .With(
                new Shape(Theme.Paper)
                {
                    Radius = Theme.LargeRadius,
                    Lip = Theme.Lip,
                    LipColor = Theme.PaperEdge,
                }
            );
        var glow = new Group().Add(Kit.Glyph(Art.Glow, 300, Theme.Gold), Kit.Sunburst(280), Kit.Sparkles(220, 220));
        // The turn of 70 degrees is on the hand inside, so the group around it can be moved or
        // turned without losing it.
        var arrow = new Group().Add(Hand().Rotated(70));
        var card = new PowerTutorialController(panel.Node.Attach(new Group()), glow, arrow, ok).Add(glow, panel, arrow);
        card.Node.SortingOrder = Spotlight.CardOrder;
        // The glow gets an order of its own, apart from the card that contains it.
        glow.Node.SortingOrder = Spotlight.GlowOrder;
        return card;
    }
}

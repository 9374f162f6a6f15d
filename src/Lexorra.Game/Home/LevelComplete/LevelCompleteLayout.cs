namespace Corvantis.Lexorra.Home;

/// <summary>The level-complete screen: the celebration above, the ways onward below.</summary>
internal sealed class LevelCompleteLayout
{
    private const float BannerHeight = 100;
    public const float PlayDelay = 1;
    public const float RewardDelay = 1.1f;

    private const float BallY = 290;
    private const float MessageY = 60;

    /// <summary>The skip's place, between the captions of the icon row and a banner along the bottom.</summary>
    private const float SkipY = BannerHeight + Theme.SmallGap;
    private const float SkipWidth = 160;
    private const float SkipHeight = 56;

    private readonly MoveObject _iconSlide;

    public LevelCompleteLayout(CurrencyUpdate coinBar)
    {
        var total = Kit.Strong("0", Theme.TitleText);
        Experience = total.Node.Attach(new ExpShow(total));
        var orb = WingLayout.Orb(total);
        Wings = WingLayout.Flight(orb, sideBarY: 110);
        Ball = Pop(new Node("ExperienceBall").Add(orb), endsAt: 0.5f, seconds: 0.5f);

        var header = Kit.Ribbon("", Theme.Title).At(0, 570);
        HeaderText = header.Label;
        Header = Pop(header, endsAt: 0.4f);

        var coins = Kit.InlineReward(Art.Coin, "", 96);
        CoinText = coins.Amount.Light();
        CoinGroup = new Group().Named("LevelCoins").At(0, MessageY).Add(coins);
        CoinStarts = WalletLayout.CoinSpread(CoinGroup, 5);
        Coins = Pop(CoinGroup, endsAt: 1.5f, seconds: 0.5f);

        var insightText = Kit.Text("", Theme.CaptionText, Theme.White).Stretched(Theme.Gap, 6, Theme.Gap, 6);
        var insightBanner = Kit.Raised(Theme.Title, Theme.Radius)
            .Named("LevelInsight")
            .Sized(640, 92)
            .At(0, -10)
            .Add(insightText);
        Insight = new LevelInsight(insightText, insightBanner);
        InsightHolder = Pop(new Node("Insight").At(0, MessageY).Add(insightBanner), endsAt: 2.5f, seconds: 0.2f);

        CountryBar = Pop(CountryCard.At(0, -90), endsAt: 0.9f);
        PlayPop = Pop(PlayButton, endsAt: PlayDelay + 0.3f);
        RewardPop = Pop(Slots.RewardButton, endsAt: RewardDelay + 0.3f);
        Slots.Place(LevelCompleteSlot.Map, MapButton);
        var rowPlace = Slots.IconRow.Node.AnchoredPosition;
        var belowScreen = rowPlace with { Y = -Screen.CanvasHeight / 2 - Theme.FeatureIconSize };
        var icons = _iconSlide = Slots.IconRow.Node.Attach(new MoveObject(belowScreen, rowPlace, belowScreen));
        icons._onAnimationComplete += isIn =>
        {
            if (isIn && SkipButton.Locked)
                ShowSkipPill();
        };
        ButtonHolder = new AnimationSequenceController(icons) { _canAnimateOnEnable = true }
            .Named("ButtonHolder")
            .Stretched()
            .Add(PlayButton, Slots.RewardButton, Slots.IconRow);

        var scrim = new FadeObject { _canPlayOut = false };
        Panel = new AnimationSequenceController(scrim, Header, Ball, Coins, InsightHolder)
            .Named("LevelCompletePanel")
            .Stretched()
            .Hidden();
        Panel.Add(
            Kit.Gradient(Theme.Shadow, Theme.Glass, Theme.Glass, Theme.Backdrop).Blocking().With(scrim),
            SkipButton.Add(SkipHint, SkipPill),
            new Node("BallPlace").At(0, BallY).Add(Ball),
            header,
            CoinGroup,
            InsightHolder,
            CountryCard,
            LevelText,
            AllLevelsComplete,
            HomeButton,
            ButtonHolder,
            Slots.MiniLeaderboard,
            Wings,
            Confetti
        );
        Country = CountryCompletionLayout.Build(coinBar.WalletIcon);
        SkipPill.MinWidth = SkipWidth;
    }

    /// <summary>Everything of the celebration. It is switched on when that starts, which rewinds each element.</summary>
    public AnimationSequenceController Panel { get; }

    public Label HeaderText { get; }
    public ScaleObject Header { get; }
    public ScaleObject Ball { get; }
    public ExpShow Experience { get; }
    public WingAnimationLevelCompletion Wings { get; }
    public Label CoinText { get; }
    public Group CoinGroup { get; }
    public ScaleObject Coins { get; }
    public Node[] CoinStarts { get; }
    public LevelInsight Insight { get; }
    public ScaleObject InsightHolder { get; }
    public CountryGiftTrack CountryCard { get; } = new();
    public ScaleObject CountryBar { get; }
    public CountryCompletion Country { get; }
    public AnimationSequenceController ButtonHolder { get; }
    public ScaleObject PlayPop { get; }
    public ScaleObject RewardPop { get; }
    public Particles Confetti { get; } = Kit.ConfettiRain(1.5f);
    public Label LevelText { get; } = Kit.Heading("").Light();

    public RowLayout AllLevelsComplete { get; } =
        Kit.Card(
                Kit.Row(
                    Kit.Picture(Art.Trophy, 130),
                    Kit.Paragraph("You have solved every puzzle of the journey!").Sized(420, 0)
                ),
                Theme.Frost
            )
            .Named("AllLevelsComplete")
            .At(0, -120);

    public TextButton PlayButton { get; } = Kit.PrimaryButton("").Named("NextLevelButton").Sized(480, 128).At(0, -280);
    public TextButton HomeButton { get; } =
        Kit.SecondaryButton("Home").WithIcon(Art.HomeGlyph).Sized(340, 92).AsHomeButton();
    public FeatureIcon MapButton { get; } = Kit.FeatureIcon("LevelMapButton", Art.Map, "Map");

    /// <summary>The whole screen while the celebration has it to itself, then a control of its own.</summary>
    public Button SkipButton { get; } = Kit.StillButton("SkipButton").Hidden();

    /// <summary>What the skip says while a tap anywhere skips.</summary>
    public Label SkipHint { get; } =
        Kit.Text("Tap to skip", Theme.CaptionText, Theme.Frost).At(Anchor.Bottom, 0, SkipY);

    /// <summary>What the skip looks like once there are buttons about, which a stray tap must not skip past.</summary>
    public Pill SkipPill { get; } = Kit.Pill("Skip", Theme.Glass, SkipHeight).Named("SkipPill");

    public LevelCompleteSlots Slots { get; } =
        new()
        {
            IconRow = Kit.Row().Spaced(Theme.LargeGap).Named("IconRow").At(0, -570),
            RewardButton = new Node("RewardButtonSlot").Sized(480, 96).At(0, -425),
            MiniLeaderboard = new Node("MiniLeaderboardSlot").Sized(Theme.ContentWidth, 320).At(0, -338),
            BookOfWisdom = new Node("BookOfWisdomSlot").Stretched(),
        };

    /// <summary>A tap anywhere skips: only the celebration is on the screen.</summary>
    public void SpreadSkip()
    {
        SkipButton.Stretched();
        SkipHint.SetActive(true);
        SkipPill.SetActive(false);
        SkipButton.Locked = false;
    }

    /// <summary>
    /// Only the pill skips, under the icon row and the buttons, where a tap meant for them cannot land. The row slides
    /// up past the pill's place, so a row on its way brings the pill once it is in place, and nothing skips till then.
    /// </summary>
    public void GatherSkip()
    {
        SkipButton.At(Anchor.Bottom, 0, SkipY).Sized(SkipWidth + Theme.MinHitSize - SkipHeight, Theme.MinHitSize);
        SkipHint.SetActive(false);
        if (_iconSlide.IsComingIn)
        {
            SkipPill.SetActive(false);
            SkipButton.Locked = true;
        }
        else
        {
            ShowSkipPill();
        }
    }

    private void ShowSkipPill()
    {
        SkipPill.SetActive(true);
        SkipButton.Locked = false;
    }

    /// <summary>The home button stands in for the play button, or above it when both are offered.</summary>
    public void PlaceHomeButton(bool isAlone) => HomeButton.At(0, isAlone ? -310 : -124);

    private static ScaleObject Pop(IElement element, float endsAt, float seconds = 0.3f) =>
        element.Node.Attach(
            new ScaleObject
            {
                _delayIn = endsAt - seconds,
                _duration = seconds,
                _ease = Ease.OutBack,
            }
        );
}

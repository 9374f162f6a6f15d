/*
 * Builds the parts that CountryCompletion animates and hands them over through its required
 * properties. They form layers added from back to front: the night backdrop, the gift box, the
 * welcome over its scenery, the coin text and the coins. The backdrop, box and welcome start
 * hidden and the coins at zero scale, so nothing shows until the component starts its steps. Texts
 * and pictures that depend on the country are left empty here and filled in by it.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>The gift of a finished country and, over the changing scenery, the welcome to the next.</summary>
internal static class CountryCompletionLayout
{
    private const float _flairRotationSpeed = 15;

    /// <summary>
    /// The order here is the order of flight. The number is limited by the timing in
    /// CountryCompletion: a seventh coin would leave at 2.8 seconds and still be in the air when
    /// the coins are hidden at 3.
    /// </summary>
    private static readonly Vector2[] CoinPlaces =
    [
        new(-150, 170),
        new(150, 170),
        new(-80, 240),
        new(80, 240),
        new(0, 160),
    ];

    public static CountryCompletion Build(IElement coinTarget)
    {
        var backdrop = new FadeObject { _duration = 0.4f };
        // The same fade object sits on the gradient and in the sequence below, so animating the
        // sequence fades the night in and out.
        var night = Kit.Gradient(Theme.Title, Theme.Title.Darker(0.45f), Theme.Ink).Blocking().With(backdrop);
        var content = new AnimationSequenceController(backdrop).Stretched().Add(night).Hidden();

        var giftText = Kit.Heading("").Light().OneLine().At(0, 450);
        var claim = Kit.PrimaryButton("Claim").Sized(460, 124).At(0, -400);
        var claimSparkles = Kit.Sparkles(520, 180);
        // The clips get the names by which CountryCompletion later plays them, so the two sides
        // must share these constants.
        var (gift, animator) = GiftLayout.Build(
            CountryCompletion.GiftComesClip,
            CountryCompletion.GiftOpensClip,
            AudioName.CountryCompletion
        );
        var flair = Kit.Glyph(Art.Sunburst, 1000, Theme.Gold).With(new RotateObject(_flairRotationSpeed));
        var giftHeader = Kit.Ribbon("A gift for you", Theme.Amber)
            .At(0, 570)
            .Node.Attach(new HeaderAnimationController());
        var rewardBox = new FadeObject()
            .Named("CountryGift")
            .Stretched()
            .Hidden()
            .Add(flair, giftHeader, giftText, gift, claim.Add(claimSparkles));
        // The fade reports its end in both directions; the ribbon is animated only once the box
        // has come in.
        rewardBox._onAnimationComplete += isIn =>
        {
            if (isIn)
                giftHeader.AnimateHeader();
        };

        // The second picture is for the country just finished and stays hidden until ChangeBG
        // needs it to cover the change.
        var (background, lastBackground) = (Scenery(), Scenery().Hidden());
        var header = Kit.Ribbon("", Theme.Title);
        var flag = Kit.Picture(null, 236);
        var name = Kit.Strong("", Theme.HugeText).OneLine(540);
        var welcome = Kit.Text("", color: Theme.Muted).Sized(540, 0);
        var card = Kit.Card(
                Kit.Column(
                        Kit.Space(Theme.LargeGap),
                        Kit.Circle(Theme.White, 260).Bordered(Theme.Gold, 8).Add(flag),
                        name,
                        welcome
                    )
                    .Spaced(Theme.SmallGap),
                Theme.Paper
            )
            .Sized(620, 0);
        card.Add(header.At(Anchor.Top, 0, 10).Floating());

        // The next scenery arrives behind the last one, which then fades away from it.
        var sceneryIn = new FadeObject
        {
            _delayIn = 0.5f,
            _duration = 0.1f,
            _canPlayOut = false,
        };
        // The card follows just after the scenery. EndShow asks it to leave at 3 seconds, and the
        // delay of 1.8 keeps it readable until 4.8, shortly before the completion event at 5.
        var cardIn = new ScaleObject
        {
            _delayIn = 0.6f,
            _duration = 0.4f,
            _ease = Ease.OutBack,
            _delayOut = 1.8f,
        };
        // The last scenery is a child but no part of the sequence, because CountryCompletion fades
        // it with a tween of its own.
        var arrival = new AnimationSequenceController(sceneryIn, cardIn)
            .Stretched()
            .Hidden()
            .Add(background.With(sceneryIn), lastBackground, card.Named("Welcome").At(0, -440).With(cardIn));

        // CountryCompletion remembers these places as the coins' home when it wakes, and scales
        // them up from zero for the flight.
        var coins = CoinPlaces.Select(place => Kit.Picture(Art.Coin, 120).At(place.X, place.Y).Scaled(0)).ToList();
        // It starts 200 above its holder node, and TextAnimation moves it down to the holder's
        // centre.
        var coinText = Kit.Strong("", Theme.HugeText * 1.4f).Light().At(0, 200).Scaled(0);

        return new CountryCompletion
        {
            _animationSequence = content,
            _bgAnimationSequence = arrival,
            _animator = animator,
            _rewardBox = rewardBox,
            _claimButton = claim,
            _claimButtonParticle = claimSparkles,
            _giftText = giftText,
            _background = background,
            _lastBackground = lastBackground,
            _flagImage = flag,
            _headerText = header.Label,
            _welcomeText = welcome,
            _countryNameText = name,
            _coinText = coinText,
            _coinsRect = coins,
            _endPos = coinTarget,
        }
            .Named("CountryCompletion")
            .Stretched()
            .Add(content, rewardBox, arrival, new Node("CoinText").At(0, -330).Add(coinText))
            .Add(coins);
    }

    private static Image Scenery() => new Image { Mode = ImageMode.Cover }.Stretched();
}

/*
 * Builds the node tree of the result screen once, in the constructor, and exposes the parts that
 * DailyChallengeComplete fills, scales and switches on. Texts and the badge start empty and get
 * their content when a challenge is completed.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The look of a daily challenge's result.</summary>
internal sealed class ChallengeResultLayout
{
    private const float LeaderboardY = -320;
    private const float LeaderboardRoom = 250;

    /// <summary>
    /// The property initialisers run before this body, so the badge, labels, buttons and
    /// leaderboard exist by the time they are placed in the panel.
    /// </summary>
    public ChallengeResultLayout()
    {
        var gain = new Node("Gain").At(220, LeaderboardY);
        featureAnimation = WingLayout.Flight(gain, sideBarY: 440).Add(gain);
        featureAnimation.miniLB = miniLeaderboardHandler;
        var coins = Kit.InlineReward(Art.Coin, "", 84);
        _coinAmountText = coins.Amount.Light();
        _coinAmountText.FontSize = Theme.TitleText;
        _timerArea = Kit.Row(Kit.Glyph(Art.ClockGlyph, 40), Kit.Strong("Next puzzle").Light(), _timertext)
            .Spaced(Theme.SmallGap);
        _panel = new Node("ChallengeResult")
            .Stretched()
            .Add(
                Kit.Backdrop(),
                Kit.ConfettiRain(),
                Kit.Showcase(_badge, 460).At(0, 290),
                _header.At(0, 560),
                _medalAchievedText.At(0, 60),
                _medalAchievementTextGuide.At(0, -10),
                coins.At(0, -110),
                miniLeaderboardHandler.At(0, LeaderboardY),
                Buttons.Add(_adBtn.At(0, -290), _continue.At(0, -430), _timerArea.At(0, -550)),
                featureAnimation
            );
    }

    public Node _panel { get; }
    public Ribbon _header { get; } = Kit.Ribbon("Challenge Complete!");
    public Image _badge { get; } = Kit.Picture(null, 320);
    public Label _medalAchievedText { get; } = Kit.Title("");
    public Label _medalAchievementTextGuide { get; } = Kit.Text("").Light().Sized(Theme.TextWidth, 60);
    public Label _coinAmountText { get; }
    public TextButton _adBtn { get; } = Kit.GoldButton("Double").WithIcon(Art.VideoGlyph);
    public TextButton _continue { get; } = Kit.PrimaryButton("Continue");
    public Node Buttons { get; } = new("Buttons");
    public MiniLeaderboardHandler miniLeaderboardHandler { get; } = MiniLeaderboardLayout.Build();
    public WingAnimationLevelCompletion featureAnimation { get; }
    public RowLayout _timerArea { get; }
    public Label _timertext { get; } = Kit.Strong("", color: Theme.Gold);

    /// <summary>
    /// Parts that start at scale 0 on enabling and are grown by the result's animation; a part
    /// added here must also be grown there, or it stays invisible.
    /// </summary>
    public IElement[] GrowingParts => [_header, _adBtn, _continue];

    /// <summary>
    /// The strip sits at -320, close to the ad button at -290. Moving the whole Buttons node by
    /// -250 puts that button at -540 and Continue at -680, which clears the strip without placing
    /// each one again.
    /// </summary>
    public void MakeRoomForLeaderboard(bool isShown)
    {
        Buttons.At(0, isShown ? -LeaderboardRoom : 0);
        featureAnimation.SetActive(isShown);
    }
}

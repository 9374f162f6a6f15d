namespace Corvantis.Lexorra.Daily;

/// <summary>The look of a daily challenge's result.</summary>
internal sealed class ChallengeResultLayout
{
    private const float LeaderboardY = -320;
    private const float LeaderboardRoom = 250;

    public ChallengeResultLayout()
    {
        var gain = new Node("Gain").At(220, LeaderboardY);
        Wings = WingLayout.Flight(gain, sideBarY: 440).Add(gain);
        Wings.miniLB = MiniLeaderboard;
        var coins = Kit.InlineReward(Art.Coin, "", 84);
        CoinAmount = coins.Amount.Light();
        CoinAmount.FontSize = Theme.TitleText;
        TimerArea = Kit.Row(Kit.Glyph(Art.ClockGlyph, 40), Kit.Strong("Next puzzle").Light(), Timer)
            .Spaced(Theme.SmallGap);
        Panel = new Node("ChallengeResult")
            .Stretched()
            .Add(
                Kit.Backdrop(),
                Kit.Showcase(Badge, 460).At(0, 290),
                Header.At(0, 560),
                MedalText.At(0, 60),
                Guide.At(0, -10),
                coins.At(0, -110),
                MiniLeaderboard.At(0, LeaderboardY),
                Buttons.Add(AdButton.At(0, -290), Continue.At(0, -430), TimerArea.At(0, -550)),
                Wings,
                Kit.ConfettiRain()
            );
    }

    public Node Panel { get; }
    public Ribbon Header { get; } = Kit.Ribbon("Challenge Complete!");
    public Image Badge { get; } = Kit.Picture(null, 320);
    public Label MedalText { get; } = Kit.Title("");
    public Label Guide { get; } = Kit.Text("").Light().Sized(Theme.ContentWidth, 60);
    public Label CoinAmount { get; }
    public TextButton AdButton { get; } = Kit.GoldButton("Double").WithIcon(Art.VideoGlyph);
    public TextButton Continue { get; } = Kit.PrimaryButton("Continue");
    public Node Buttons { get; } = new("Buttons");
    public MiniLeaderboardHandler MiniLeaderboard { get; } = MiniLeaderboardLayout.Build();
    public WingAnimationLevelCompletion Wings { get; }
    public RowLayout TimerArea { get; }
    public Label Timer { get; } = Kit.Strong("", color: Theme.Gold);

    public IElement[] GrowingParts => [Header, AdButton, Continue];

    public void MakeRoomForLeaderboard(bool isShown)
    {
        Buttons.At(0, isShown ? -LeaderboardRoom : 0);
        Wings.SetActive(isShown);
    }
}

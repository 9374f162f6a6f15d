namespace Corvantis.Lexorra.Events;

/// <summary>The leaderboard popup: a countdown, the podium and the list of everyone else.</summary>
internal sealed class LeaderboardLayout
{
    private const float PodiumHeight = 310;

    public LeaderboardLayout()
    {
        var top = new Node("Countdown")
            .Sized(Theme.ContentWidth, Theme.MinHitSize)
            .Add(Kit.Row(NextEvent, Timer).Spaced(Theme.SmallGap), InfoButton.Docked(Anchor.Left));
        var podium = new Node("Podium")
            .Sized(Theme.ContentWidth, PodiumHeight)
            .Add(
                Podium[0].Docked(Anchor.Bottom),
                Podium[1].Docked(Anchor.BottomLeft),
                Podium[2].Docked(Anchor.BottomRight)
            );
        List.Rows.Spacing = Theme.SmallGap;
        List.With(Sticky);
        Popup = Kit.Popup("Weekly Score", top, podium, List, PlayNow).Named("LeaderboardPopup").Hidden();
    }

    public PopupFrame Popup { get; }
    public LeaderBoardInfoPopup Info { get; } = LeaderboardInfoLayout.Build();
    public Pill Timer { get; } = Kit.Pill("", Theme.Ink, 56, Art.ClockGlyph);
    public Label NextEvent { get; } = Kit.Caption("Next event in").Hidden();
    public RoundButton InfoButton { get; } = Kit.RoundButton("InfoButton", Art.InfoGlyph, Theme.Sky, Theme.MinHitSize);
    public ScrollList List { get; } = Kit.ScrollList(5 * LeaderboardCardLayout.RowHeight + 4 * Theme.SmallGap);
    public StickyScrollView Sticky { get; } = new();
    public TextButton PlayNow { get; } = Kit.PrimaryButton("Play Now");

    /// <summary>The cards of the first three, best first.</summary>
    public IReadOnlyList<LeaderboardCard> Podium { get; } =
    [
        LeaderboardCardLayout.Podium(Art.GoldMedal, PodiumHeight).Hidden(),
        LeaderboardCardLayout.Podium(Art.SilverMedal, PodiumHeight - 24).Hidden(),
        LeaderboardCardLayout.Podium(Art.BronzeMedal, PodiumHeight - 38).Hidden(),
    ];
}

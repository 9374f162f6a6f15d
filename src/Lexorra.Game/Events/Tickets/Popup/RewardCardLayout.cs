namespace Corvantis.Lexorra.Events;

/// <summary>The look of a ladder card: its step on the rail at the left, and its gift beside it.</summary>
public sealed class RewardCardLayout
{
    public const float Height = 128;
    private const float RailX = 44;
    private const float RailWidth = 20;
    private const float FootHeight = 36;
    private const float RailInset = 26;

    private RewardCardLayout(int step, int steps)
    {
        var (closed, open) = (Assets.Pictures("TicketBoxClosed"), Assets.Pictures("TicketBoxOpen"));
        var rank = step * (closed.Length - 1) / Math.Max(steps - 1, 1);
        (ClosedBox, OpenBox) = (closed[rank], open[rank]);
    }

    public Picture ClosedBox { get; }
    public Picture OpenBox { get; }
    public Button Button { get; } = Kit.BareButton("CardButton");
    public Shape Ground { get; } = Kit.Panel(Theme.Inset);
    public Image Box { get; } = Kit.Picture(null, 92);
    public RewardItem Goal { get; } = Kit.InlineReward(null, "", 52);
    public Pill Reward { get; } = Kit.Pill("", height: 60, icon: Art.Coin);
    public Shape ReadyMark { get; } = Kit.RedDot();
    public Shape ClaimedMark { get; } = Kit.CheckMark(52);
    public StepMarker Marker { get; } = new();
    public Slider Bar { get; } = new(Kit.Panel(Theme.Gold, Shape.Round)) { Vertical = true };

    /// <param name="step">Its place on the ladder, from 0 at the foot.</param>
    public static RewardCard Build(int step, int steps)
    {
        var view = new RewardCardLayout(step, steps);
        view.Reward.MinWidth = 140;

        // The bar hangs down from this card's marker to the next one's.
        var rail = Kit.Panel(Theme.Track, Shape.Round)
            .With(view.Bar)
            .Sized(RailWidth, step == 0 ? FootHeight : Height - 2 * RailInset);
        var content = Kit.Row(view.Box, view.Goal, Kit.Spring(), view.ClaimedMark, view.Reward).Padded(Theme.Gap, 0);
        return new RewardCard(view)
            .Sized(Theme.ContentWidth, Height)
            .Add(
                rail.Pivoted(Anchor.Top).At(Anchor.Left, RailX, -RailInset),
                view.Marker.At(Anchor.Left, RailX, 0),
                view.Button.Stretched(2 * RailX + Theme.SmallGap, 8, 8, 8)
                    .Add(view.Ground.Stretched(), content.Stretched(), view.ReadyMark)
            );
    }
}

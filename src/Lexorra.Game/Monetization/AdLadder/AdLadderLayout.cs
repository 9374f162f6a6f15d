/*
 * Builds the ladder's popup and the controller that runs it. Each step gets a reward cell, a dot
 * and an AdPopupCard that ties the two to the one shared track; the controller then takes the
 * cards in step order, with the watch and close buttons.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>The look of the ad ladder: three cards over a track with a dot for each.</summary>
internal static class AdLadderLayout
{
    private const int Steps = RewardedAdButtonRequisite.LadderSteps;
    private const float CardWidth = 208;
    private const float StepWidth = CardWidth + Theme.Gap;

    public static AdPopupController Build()
    {
        var row = Kit.Row().Spaced(Theme.Gap);
        // Dots sit at step * StepWidth, so the last one's offset, (Steps - 1) * StepWidth, equals
        // the track's length. StepWidth includes the row's gap, which spaces the dots like the
        // cards.
        var track = Kit.ProgressBar(StepWidth * (Steps - 1), 18, Theme.Go);
        var cards = new List<AdPopupCard>();
        for (var step = 0; step < Steps; step++)
        {
            var dot = Kit.Circle(Theme.Disabled, 40).Bordered(Theme.Paper, 5).At(Anchor.Left, step * StepWidth, 0);
            var cell = Kit.RewardCell($"Video {step + 1}", null, "").Sized(CardWidth, 250);
            cards.Add(new AdPopupCard(step, cell, dot, track));
            row.Add(cell.With(cards[^1]));
            track.Add(dot);
        }

        var watch = AdOfferLayouts.WatchButton();
        var popup = Kit.Popup(
                "Free Rewards",
                Kit.Paragraph("Each short video earns the next reward."),
                row,
                track,
                Kit.Space(0),
                watch
            )
            .Named("AdLadderPopup")
            .Hidden();
        return new AdPopupController(popup, watch, popup.Close, cards).Stretched().Add(popup);
    }
}

/*
 * Builds the gift popup, hidden, with a card for each type in RewardKinds.CoinsAndPowerUps that is
 * reused from one gift to the next.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>A milestone's gift: a heading, the places of its rewards, the opening box and the claim button.</summary>
internal static class MilestoneBoxLayout
{
    public static MilestoneRewardPopupView Build(IElement wallet)
    {
        var cards = RewardKinds.CoinsAndPowerUps.ToDictionary(type => type, type => new MilestoneCard(type));
        // Each card sits in a Place node of fixed size: the row arranges the places, the card can
        // leave its own and slide back to it, and hiding the place hides the card.
        var questRewardsTargets = Kit.Row(
                cards.Values.Select(card => new Node("Place").Sized(MilestoneCard.Size).Add(card))
            )
            .At(0, 260);
        var header = Kit.Ribbon("", Theme.Amber).At(0, 480);
        var gift = EffectLayouts.MilestoneBox(440).At(0, -90);
        var confetti = Kit.Confetti().At(0, -90);
        var claim = Kit.PrimaryButton("Claim").At(0, -440);
        var container = new Node("Gift").Add(
            Kit.Sunburst(760).At(0, -90),
            gift,
            confetti,
            header,
            questRewardsTargets,
            claim
        );

        // Fills the popup and claims just as the button does, so a tap beside the button also
        // counts.
        var panel = Kit.StillButton("PanelButton").Stretched();
        var view = new MilestoneRewardPopupView(cards, container, gift.Node, header.Label, claim, panel, wallet);
        return view.Named("MilestoneBoxPopup")
            .Stretched()
            .With(new BackKeyCatcher(), new QCMilestonePopupAnimationHandler(view, confetti.Node))
            .Add(Kit.Backdrop().Tinted(Theme.Backdrop.WithAlpha(0.92f)), panel, container)
            .Hidden();
    }
}

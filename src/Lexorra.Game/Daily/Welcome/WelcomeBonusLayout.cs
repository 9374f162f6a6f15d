/*
 * Builds the hidden welcome popup and the component that drives it. The popup is a child of the
 * bonus, which is not hidden itself, so its checks can run while the popup is out of sight. The
 * texts start empty and are filled in before it shows.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>A bobbing present, a few words, the coins that it holds and the button that takes them.</summary>
internal static class WelcomeBonusLayout
{
    public static WelcomeBonus Build()
    {
        var present = Kit.Picture(Art.Gift, 220);
        var showcase = Kit.Showcase(present, 340);
        var text = Kit.Paragraph("");
        var coins = Kit.InlineReward(Art.Coin, "", 84);
        var claim = Kit.PrimaryButton("Claim");
        var (group, claimGroup) = (new Group(), new Group());
        var backKey = new BackKeyCatcher();
        var coinBarLift = new CoinBarLift(Layers.Overlays).Hidden();

        var popup = Kit.Popup("Welcome Bonus", showcase, text, coins, claim.With(claimGroup))
            .WithoutClose()
            .Named("WelcomeBonusPopup")
            .Hidden()
            .With(group, backKey)
            .Add(coinBarLift);
        popup.Node.SortingOrder = Layers.Overlays;

        // Several arguments share a type, such as the two groups and the two nodes, so a swapped
        // pair would still compile.
        var bonus = new WelcomeBonus(
            group,
            text,
            coins.Amount,
            present.Node,
            claimGroup,
            coinBarLift.Node,
            WalletLayout.CoinSpread(showcase),
            backKey
        );
        claim.Clicked += bonus.ClaimReward;
        return bonus.Stretched().Add(popup);
    }
}

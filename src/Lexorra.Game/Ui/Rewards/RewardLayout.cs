/*
 * Builds the nodes that RewardManager, UiManager and PowerUpsCollection animate when a reward is
 * granted. Everything starts out of sight, by scale, by alpha or by being hidden, and those
 * classes bring it into view.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>What appears in the middle of the screen when a reward is granted: the prize above, its amount below.</summary>
internal static class RewardLayout
{
    private const float PrizeHeight = 170;
    private const float PrizeSize = 220;

    public static Node Manager()
    {
        // Scale 0 is the resting state: RewardManager.PowerUpTypeAnimation grows an icon to 1 and
        // shrinks it back to 0. Only these three kinds have an icon, so its lookup by type finds
        // nothing for the others.
        var icons = new[] { RewardType.Bulb, RewardType.Lens, RewardType.Glider }.ToDictionary(
            type => type,
            type => Kit.Picture(type.Icon(), PrizeSize).Named($"{type}Prize").Scaled(0)
        );
        var coinHolder = new Node("CoinHolder");
        return new Node("RewardManager")
            .At(0, PrizeHeight)
            .Add([coinHolder, .. icons.Values])
            .With(new RewardManager(icons, coinHolder, WalletLayout.CoinSpread(coinHolder)));
    }

    /// <summary>Outlined, since it may appear over scenery or paper.</summary>
    public static Label QuantityText()
    {
        var text = Kit.Strong("", Theme.HugeText, Theme.Gold).Named("RewardQuantity").Hidden();
        (text.OutlineColor, text.OutlineWidth) = (Theme.Ink, Theme.Border);
        return text;
    }

    public static PowerUpsCollection PowerUpOverlay()
    {
        var prize = Kit.Picture(null, PrizeSize);
        var amount = Kit.Strong("", Theme.HugeText).Light();
        // Alpha 0 gives the first ShowOverlay something to fade up from.
        var overlay = new Group { Alpha = 0 }
            .Stretched()
            .Hidden()
            .Add(Kit.Backdrop(), Kit.Column(Kit.Showcase(prize), amount));
        return new PowerUpsCollection(overlay, prize, amount).Stretched().Add(overlay);
    }
}

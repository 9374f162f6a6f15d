namespace Corvantis.Lexorra.Daily;

/// <summary>A present in front of turning rays, with what it holds and its claim button below.</summary>
internal static class GiftBoxLayout
{
    private const float _flairRotationSpeed = 15;

    /// <summary>To be added, active, to the screen that it is to cover. It shows nothing until it is asked to.</summary>
    public static DailyRewardGiftBox Build(bool isPurchaseLadderShown)
    {
        var (gift, animator) = GiftLayout.Build(
            DailyRewardGiftBox.ComesClip,
            DailyRewardGiftBox.OpensClip,
            AudioName.ClaimReward
        );
        var flair = Kit.Glyph(Art.Sunburst, 900, Theme.Gold).With(new RotateObject(_flairRotationSpeed));
        var slots = new RewardSlots(Kit.Row().Spaced(Theme.LargeGap), Slot);
        var claim = Kit.PrimaryButton("Claim");
        if (!isPurchaseLadderShown)
            claim.Sized(300, 84);

        var container = new FadeObject()
            .Named("GiftBox")
            .Stretched()
            .Hidden()
            .With(new BackKeyCatcher(), new CoinBarLift(Layers.Messages))
            .Add(
                Kit.Gradient(Theme.Title.Darker(0.2f), Theme.Ink).Blocking(),
                new Node("Prize").At(0, 110).Add(flair, gift),
                Kit.Ribbon("Milestone reached!", Theme.Amber).At(0, 540),
                slots.At(0, -290),
                new Node("Claim").At(0, -520).Add(claim.Add(Kit.Sparkles(380, 140)))
            );
        container.Node.SortingOrder = Layers.Messages;
        return new DailyRewardGiftBox(container, animator, claim, slots, isPurchaseLadderShown)
            .Stretched()
            .Add(container);
    }

    private static RewardItem Slot(Picture picture)
    {
        var slot = Kit.Reward(picture, "", 130);
        slot.Amount.Light();
        return slot;
    }
}

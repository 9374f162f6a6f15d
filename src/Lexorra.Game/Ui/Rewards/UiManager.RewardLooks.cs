/*
 * Shows the granted amount as a shrinking label and switches pictures to grey and back. A single
 * label and a single tween serve all amounts, so a new one replaces the one on screen.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    private const float rewardTextDuration = 0.5f;
    private const float rewardTextDelay = 0.5f;

    internal Label rewardQuantityText = null!;

    private Tween? rewardScaleTween;

    /// <summary>Shows "+quantity" down the middle of the screen (a position gives only its height) and shrinks it away.</summary>
    public void DisplayRewardQuantity(int quantity, float? duration = null, Vector2? position = null, float delay = 0)
    {
        // Without this reset a second amount would start at whatever size the first had shrunk to.
        ResetRewardTextAnimation();
        rewardQuantityText.Text = $"+{quantity}";
        rewardQuantityText.At(0, position?.Y ?? 0).SetActive(true);
        // By default the text stands for 0.5 seconds and then shrinks for another 0.5; delay
        // lengthens only the standing part.
        rewardScaleTween = rewardQuantityText
            .ScaleTo(0, duration ?? rewardTextDuration)
            .Delay(rewardTextDelay + delay)
            .Ease(Ease.OutCubic)
            .OnComplete(ResetRewardTextAnimation);
    }

    public void ResetRewardTextAnimation()
    {
        // Also runs when the shrinking completes, to leave the label hidden at full scale for the
        // next amount.
        rewardScaleTween?.Kill();
        rewardQuantityText.Hidden().Scaled(1).At(0, 0);
    }

    public void SetGreyScale(Image? sprite) => sprite?.Greyscale = true;

    public void RemoveGreyScale(Image? sprite) => sprite?.Greyscale = false;
}

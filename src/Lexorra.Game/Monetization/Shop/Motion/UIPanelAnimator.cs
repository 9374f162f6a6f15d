/*
 * Times the entrance of the shop's cards to the fade of its panel. Open starts the fade together
 * with a delay of the same length, after which OnFadedIn lifts the click blocker and sends the
 * cards in. Close hands the reset of the cards to the panel's hiding.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Fades the shop's panel in and out, and sends its cards in.</summary>
/// <param name="OverlayGO">Swallows clicks during the fade-in.</param>
public sealed class UIPanelAnimator(SliderController sliderController, IElement OverlayGO) : Component
{
    private const float Duration = 0.15f;

    private Tween? _entrance;

    public static event Action? OnAnimationComplete;

    private PopupPanel Panel => field ??= new PopupPanel(this, PopupMotion.Fade(Duration));

    public void Open()
    {
        OverlayGO.SetActive(true);
        Panel.Show();
        _entrance = Tween.After(Duration, OnFadedIn).RealTime();
        GameEvents.InvokeOnPopulateShopItemCard();
    }

    public void Close()
    {
        if (LetterLine.Instance is not null)
            UiReport.Click("Shop Close Button");
        // Without this, closing within 0.15 seconds of opening would still start the cards'
        // entrance.
        _entrance?.Kill();
        Panel.Hide(sliderController.ResetShopItems);
    }

    public static void OnLevelShopClicked() => UiReport.Click("Coin Bar");

    private void OnFadedIn()
    {
        OverlayGO.SetActive(false);
        sliderController.OnAnimatorItem();
        OnAnimationComplete.Raise();
    }
}

/*
 * Animates the filled image of one star and forwards taps with the star itself as argument, so
 * that RateUsView can find its position in the row.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>One star of the rate-us popup: a filled star that pops up over an empty one, or drops away.</summary>
public sealed class StarView(Button starButton, Image activeStarImage) : Component
{
    private const float animationDuration = 0.5f;
    private const float moveStarDownBy = 25;

    public void AssignCallbacks(Action<StarView> starTapped) => starButton.Clicked += () => starTapped(this);

    public void ActivateStar(float delay)
    {
        // Dropping away leaves the image lowered and transparent, so running tweens are stopped
        // and alpha, position and scale are restored before the pop.
        activeStarImage.KillTweens();
        activeStarImage.Alpha = 1;
        activeStarImage.At(0, 0).Scaled(1).SetActive(true);
        // Two loops of 0.25 seconds grow the star to 1.2 and bring it back to 1.
        activeStarImage.ScaleTo(1.2f, animationDuration / 2).Delay(delay).Loops(2, LoopMode.Yoyo);
    }

    public void DeactivateStar()
    {
        if (!activeStarImage.Node.IsActive)
            return;
        activeStarImage.KillTweens();
        activeStarImage.At(0, 0).MoveAnchoredYTo(-moveStarDownBy, animationDuration);
        activeStarImage.FadeTo(0, animationDuration).OnComplete(() => activeStarImage.SetActive(false));
    }
}

/*
 * Starts a routine whenever its node is switched on, which waits for the live data and then
 * reveals the glow and the stars.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Lights up the home button once the live data has loaded.</summary>
public sealed class HomeButtonEffect(
    Group backGroundFadeImage,
    IElement starParticles,
    float maxFadeScale = 1.3f,
    float fadeTime = 0.6f
) : Component
{
    public void Animate()
    {
        // The layout leaves the glow and the stars hidden, so they are switched on as well as
        // animated.
        backGroundFadeImage.SetActive(true);
        backGroundFadeImage.ScaleTo(maxFadeScale, fadeTime);
        backGroundFadeImage.FadeTo(1, fadeTime);
        starParticles.SetActive(true);
    }

    public void SendLog() => UiReport.Click("Home Button");

    protected override void OnEnable() => StartRoutine(AnimateWhenLoaded());

    protected override void OnDisable()
    {
        // The tweens go first, or a running one would overwrite the values set next.
        backGroundFadeImage.KillTweens();
        backGroundFadeImage.Scaled(1).Alpha = 1;
    }

    private IEnumerator AnimateWhenLoaded()
    {
        yield return Wait.Until(() => GameManager.isDataLoadCompleted);
        Animate();
    }
}

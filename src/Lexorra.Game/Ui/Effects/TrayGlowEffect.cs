/*
 * Fades the halo from full to 0.2 while it swells to 1.06, then back, so one breath takes 2.8
 * seconds.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The slow breathing of the glow around the letter tray.</summary>
public sealed class TrayGlowEffect(Group _canvasGroup, float scaleFactor = 1.06f, float fadeTime = 1.4f) : Component
{
    protected override void OnEnable()
    {
        // A killed tween leaves the halo at some value in between, so each start sets it back.
        _canvasGroup.Scaled(1).Alpha = 1;
        _canvasGroup.FadeTo(0.2f, fadeTime).Loops(Tween.Endless, LoopMode.Yoyo).Ambient();
        _canvasGroup.ScaleTo(scaleFactor, fadeTime).Loops(Tween.Endless, LoopMode.Yoyo).Ambient();
    }

    protected override void OnDisable() => _canvasGroup.KillTweens();
}

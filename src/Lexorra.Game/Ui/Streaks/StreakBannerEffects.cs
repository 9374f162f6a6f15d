/*
 * Plays one banner from entry to exit. SetData dresses it and starts every tween at once, and
 * OnDisable returns it to its starting place for the next run.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A banner that rises in a shower of sparks, sounds its fanfare and fades.</summary>
public sealed class StreakBannerEffects(Group _canvasGroup, Image ribbon, Image _image, Label caption) : Component
{
    public void SetData(
        int index,
        float finalPos,
        float moveDuration,
        float delayBeforefadeOut,
        float fadeDuration,
        Action? animCompleteCallBack
    )
    {
        var banner = StreakBanner.For(index);
        (ribbon.Color, _image.Picture, caption.Text) = (banner.Color, banner.Emblem, banner.Caption);
        _canvasGroup.Alpha = 0;
        _canvasGroup.FadeTo(1, moveDuration * 2);
        // The sound goes by index, so all later words share "Streak4" though their captions vary.
        this.MoveAnchoredYTo(finalPos, moveDuration)
            .OnComplete(() => AudioManager.Instance.PlaySound(Assets.Sound($"Streak{index}")));
        // The delay counts from the start, not from the end of the fade-in: with 1.1 seconds it
        // begins well after a fade-in of 0.4.
        _canvasGroup
            .FadeTo(0, fadeDuration)
            .Delay(delayBeforefadeOut)
            .OnComplete(() => this.Hidden())
            .OnComplete(animCompleteCallBack);
    }

    protected override void OnDisable() => this.At(0, 0).Hidden().KillTweens();
}

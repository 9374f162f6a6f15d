namespace Corvantis.Lexorra.Ui;

/// <summary>A banner that rises in a shower of sparks, sounds its fanfare and fades.</summary>
public sealed class StreakBannerEffects(Group _canvasGroup, Image ribbon, Image _image, Label caption) : Component
{
    private const float finalPosy = 70;
    private const float moveDuration = 0.2f;
    private const float delayBeforeFadeOut = 1.1f;
    private const float fadeDuration = 0.3f;

    public void SetData(int index, Action? animCompleteCallBack)
    {
        var banner = StreakBanner.For(index);
        (ribbon.Color, _image.Picture, caption.Text) = (banner.Color, banner.Emblem, banner.Caption);
        _canvasGroup.Alpha = 0;
        _canvasGroup.FadeTo(1, moveDuration * 2);
        this.MoveAnchoredYTo(finalPosy, moveDuration)
            .OnComplete(() => AudioManager.Instance.PlaySound(Assets.Sound($"Streak{index}")));
        _canvasGroup
            .FadeTo(0, fadeDuration)
            .Delay(delayBeforeFadeOut)
            .OnComplete(() => this.Hidden())
            .OnComplete(animCompleteCallBack);
    }

    protected override void OnDisable() => this.At(0, 0).Hidden().KillTweens();
}

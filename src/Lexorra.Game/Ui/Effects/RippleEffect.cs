namespace Corvantis.Lexorra.Ui;

/// <summary>A ring that spreads from behind a button and fades.</summary>
public sealed class RippleEffect(Group rippleImage) : Component
{
    public void PlayRipple()
    {
        Reset();
        rippleImage.ScaleTo(2, 1).Ease(Ease.OutSine);
        rippleImage.FadeTo(0, 1).OnComplete(Reset);
    }

    public void Reset()
    {
        rippleImage.KillTweens();
        rippleImage.Scaled(1).Alpha = 1;
    }

    protected override void OnDisable() => Reset();
}

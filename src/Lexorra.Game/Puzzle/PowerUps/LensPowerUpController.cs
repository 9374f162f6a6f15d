namespace Corvantis.Lexorra.Puzzle;

/// <summary>The lens that closes in on a cell which it has revealed. It plays when switched on, then goes.</summary>
public sealed class LensPowerUpController(Image lensEffectImage) : Component
{
    private const float fadeUpTime = 0.15f;
    private const float scaleDownTime = 0.6f;
    private const float StartScale = 2.2f;
    private const float finalScale = 1;

    protected override void OnEnable() => Animate();

    protected override void OnDisable() => lensEffectImage.KillTweens();

    private void Animate()
    {
        lensEffectImage.Scaled(StartScale).Alpha = 0;
        lensEffectImage.FadeTo(1, fadeUpTime);
        lensEffectImage.ScaleTo(finalScale, scaleDownTime).OnComplete(Node.Destroy);
    }
}

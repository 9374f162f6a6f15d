namespace Corvantis.Lexorra;

/// <summary>The letter tray's pop: it swells a little on its way in and before it leaves.</summary>
public sealed class TrayScaleObject(float _startScale = 1, float _stableScale = 1, float _endScale = 0) : IAnimating
{
    private const float Swell = 1.1f;

    protected override void ShowStart() => this.Scaled(_startScale);

    protected override Tween PlayIn() =>
        Through(_stableScale, Swell * _stableScale, _stableScale).OnComplete(() => this.Scaled(1));

    protected override Tween PlayOut() => Through(Swell * _startScale, _endScale);

    private Sequence Through(params float[] scales) =>
        scales.Aggregate(Tween.Sequence(), (steps, scale) => steps.Append(this.ScaleTo(scale, _duration)));
}

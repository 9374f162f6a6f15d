/*
 * Supplies the scale steps that IAnimating runs: the start scale at each enabling, then tweens to
 * the stable or end scale.
 */
namespace Corvantis.Lexorra;

/// <summary>Grows its node in and shrinks it out.</summary>
public sealed class ScaleObject(float _startScale = 0, float _stableScale = 1, float _endScale = 0) : IAnimating
{
    protected override void ShowStart() => this.Scaled(_startScale);

    protected override Tween PlayIn() => this.ScaleTo(_stableScale, _duration).Ease(_ease);

    protected override Tween PlayOut() => this.ScaleTo(_endScale, _duration).Ease(_ease);
}

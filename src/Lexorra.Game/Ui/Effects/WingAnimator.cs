/*
 * Swings its node between two angles for as long as it is enabled, keeping the tween so that
 * disabling ends this one alone.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Flaps its node to and fro between two angles.</summary>
public sealed class WingAnimator(
    float endAngle,
    float animationDuration,
    float startAngle = 3,
    Ease easeMode = Ease.InOutSine
) : Component
{
    private Tween? tween;

    /// <summary>
    /// Starting from startAngle again keeps the swing the same after a stop midway.
    /// </summary>
    protected override void OnEnable() =>
        tween = this.Rotated(startAngle)
            .RotateTo(endAngle, animationDuration)
            .Ease(easeMode)
            .Loops(Tween.Endless, LoopMode.Yoyo)
            .Ambient();

    protected override void OnDisable() => tween?.Kill();
}

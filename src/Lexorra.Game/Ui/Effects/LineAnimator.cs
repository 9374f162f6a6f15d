namespace Corvantis.Lexorra.Ui;

/// <summary>Sweeps its node from side to side every few seconds, like a glint across a button.</summary>
public sealed class LineAnimator(
    float startX,
    float endX,
    float animationDuration,
    Ease easeMode = Ease.InOutSine,
    float delayTime = 5
) : Component
{
    protected override void OnEnable() => StartRoutine(Sweep());

    protected override void OnDisable()
    {
        StopAllRoutines();
        this.KillTweens();
    }

    private IEnumerator Sweep()
    {
        while (true)
        {
            this.At(startX, 0).MoveAnchoredXTo(endX, animationDuration).Ease(easeMode);
            yield return Wait.Seconds(delayTime);
            while (Stage.Current.IsResting)
                yield return Wait.NextFrame;
        }
    }
}

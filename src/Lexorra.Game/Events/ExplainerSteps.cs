/*
 * Reveals an explainer from nothing: Reveal shrinks everything to zero, then grows each picture
 * with its caption and the arrow that leads to it. There must be a caption for each picture and an
 * arrow for each step after the first.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Captioned pictures joined by arrows, which grow into view one after another.</summary>
public sealed class ExplainerSteps(
    IReadOnlyList<IElement> _allThreeGO,
    IReadOnlyList<IElement> _allThreeTextsGO,
    IReadOnlyList<IElement> _arrows
)
{
    private const float OpeningSeconds = 0.3f;
    private const float StepSeconds = 0.5f;

    public IEnumerator Reveal(float pictureScale = 1, float captionScale = 1)
    {
        foreach (var element in _allThreeGO.Concat(_allThreeTextsGO).Concat(_arrows))
        {
            // A tween still running on an element would pull its scale away from zero.
            element.KillTweens();
            element.Scaled(0);
        }
        yield return Wait.Seconds(OpeningSeconds);

        for (var step = 0; step < _allThreeGO.Count; step++)
        {
            if (step > 0)
                _arrows[step - 1].ScaleTo(1, OpeningSeconds);
            _allThreeGO[step].ScaleTo(pictureScale, StepSeconds).Ease(Ease.OutBack);
            _allThreeTextsGO[step].ScaleTo(captionScale, StepSeconds);
            // Three steps take 0.3 + 3 × 0.5 = 1.8 seconds.
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

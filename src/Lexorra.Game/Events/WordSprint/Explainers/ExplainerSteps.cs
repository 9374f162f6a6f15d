/*
 * Shrinks the pictures, captions and arrows to nothing, then grows them step by step in a
 * coroutine. It needs a caption for each picture and an arrow between each two.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Captioned pictures joined by arrows, which grow into view one after another.</summary>
internal sealed class ExplainerSteps(
    IReadOnlyList<IElement> pictures,
    IReadOnlyList<IElement> captions,
    IReadOnlyList<IElement> arrows
)
{
    private const float OpeningSeconds = 0.3f;
    private const float StepSeconds = 0.5f;

    public IEnumerator Reveal(float pictureScale = 1, float captionScale = 1)
    {
        foreach (var element in pictures.Concat(captions).Concat(arrows))
        {
            // A tween left from an interrupted run would go on changing the scale that is reset
            // here.
            element.KillTweens();
            element.Scaled(0);
        }
        yield return Wait.Seconds(OpeningSeconds);

        for (var step = 0; step < pictures.Count; step++)
        {
            if (step > 0)
                arrows[step - 1].ScaleTo(1, OpeningSeconds);
            pictures[step].ScaleTo(pictureScale, StepSeconds).Ease(Ease.OutBack);
            captions[step].ScaleTo(captionScale, StepSeconds);
            // Three steps take 0.3 + 3 × 0.5 = 1.8 seconds in all.
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

/*
 * Answers each MeaningFetched by laying the pages out again, turning to the chosen word, redrawing
 * the dots and fading the content in.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Turns the pages of the meanings popup.</summary>
public sealed class DictionaryHandler(
    DictionaryItemEnabler _itemEnabler,
    PageView _scrollSnap,
    Group canvasGroup,
    PageDots _dotsHolder
) : Component
{
    private const float FadeSeconds = 0.5f;

    private Tween? fade;

    public void OnMeaningFetched(bool noWords)
    {
        var word = DictionaryEnabler.Instance.Word;
        Node.RebuildLayout();
        _scrollSnap.Relayout();
        // An empty Word opens page 0, which holds the latest word because each new page is
        // inserted at the front.
        _scrollSnap.GoTo(word == "" ? 0 : _itemEnabler.GetIndex(word));
        _dotsHolder.Refresh();
        // Build raises the event with true before any meaning arrives, so the sound waits for the
        // later call that brings pages.
        if (word != "" && !noWords)
            AudioManager.Instance.PlaySound(AudioName.Popups);

        fade?.Kill();
        canvasGroup.Alpha = 0;
        fade = canvasGroup.FadeTo(1, FadeSeconds);
    }

    protected override void OnWake() => _itemEnabler.MeaningFetched += OnMeaningFetched;

    protected override void OnDisable() => fade?.Kill();
}

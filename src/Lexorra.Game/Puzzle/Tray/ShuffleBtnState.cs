/*
 * Switches the button on when enabled, then follows LetterLine's event: off while a line is drawn,
 * on again when the swipe ends.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Keeps the shuffle button off during a swipe.</summary>
public sealed class ShuffleBtnState(Button _button) : Component
{
    protected override void OnEnable()
    {
        Follow(isSwiping: false);
        LetterLine.OnIntractionStateChange += Follow;
    }

    protected override void OnDisable() => LetterLine.OnIntractionStateChange -= Follow;

    private void Follow(bool isSwiping) => _button.Enabled = !isSwiping;
}

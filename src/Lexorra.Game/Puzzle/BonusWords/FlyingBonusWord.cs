/*
 * Carries one word at a time on a single label, so a new word replaces one still in flight.
 * AnimateWord starts it at the banner, sends it to the button and calls back once it has shrunk
 * away.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>A bonus word on its way from the banner over the tray to the bonus button.</summary>
public sealed class FlyingBonusWord(Label _animeText, WordPreviewBanner banner, IElement _animeRefPos) : Component
{
    public void AnimateWord(string value, Action onArrival)
    {
        _animeText.KillTweens();
        _animeText.Text = value;
        _animeText.Node.WorldPosition = banner.PreviewTextPosition;
        _animeText.Scaled(1).SetActive(true);
        _animeText.MoveTo(_animeRefPos.Node.WorldPosition, 0.5f);
        // Growing for 0.2 s and shrinking for 0.5 s ends 0.2 s after the move does, so onArrival
        // waits until the word has vanished at the button.
        _animeText.ScaleTo(1.5f, 0.2f).OnComplete(() => _animeText.ScaleTo(0, 0.5f).OnComplete(Arrive));

        void Arrive()
        {
            _animeText.SetActive(false);
            onArrival();
        }
    }

    protected override void OnDisable()
    {
        _animeText.KillTweens();
        _animeText.SetActive(false);
    }
}

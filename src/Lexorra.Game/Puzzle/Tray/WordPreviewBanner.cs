namespace Corvantis.Lexorra.Puzzle;

/// <summary>The pill above the tray that spells the word being swiped.</summary>
public sealed class WordPreviewBanner(Group _bannerFader, Node _bannerLayer, Shape _image, Label _text) : Component
{
    public const float FontSize = 46;

    /// <summary>The size of its letters on the canvas, at which they set off for the board.</summary>
    public const float LetterSize = FontSize * RestingScale;

    private const float RestingScale = 1.2f;
    private const float LetterWidth = 30;

    private Tween? _fadeOut;

    /// <summary>Where in the world the word stands.</summary>
    public Vector2 PreviewTextPosition => _text.Node.WorldPosition;

    /// <param name="placeInWord">In letters from the word's middle.</param>
    public Vector2 PositionOfLetter(float placeInWord) =>
        PreviewTextPosition + Screen.CanvasToWorld(new Vector2(placeInWord * LetterSize, 0));

    public void SetImageColor(Color color) => _image.Color = color;

    public void ShowTextPreview()
    {
        _fadeOut?.Kill();
        if (_bannerFader.Alpha == 1)
            return;
        _bannerFader.Alpha = 1;
        _bannerLayer.KillTweens(complete: true);
        _bannerLayer.Scaled(UiManager.ScaleMultiplier).ScaleTo(RestingScale, 0.3f).Ease(Ease.OutCubic);
    }

    /// <summary>The pill's width is an offset from that of the banner.</summary>
    public void UpdatePreviewText(string text)
    {
        _image.Node.SizeDelta = new Vector2(text.Length == 1 ? -310 : LetterWidth * text.Length - 311, 0);
        _text.Text = text;
    }

    /// <summary>Fades the word out.</summary>
    public void ShowPreview()
    {
        _fadeOut?.Kill();
        _fadeOut = _bannerFader.FadeTo(0, 0.5f).Ease(Ease.OutSine);
    }

    /// <summary>Greys the word, shakes it and fades it out.</summary>
    public void Refuse()
    {
        SetImageColor(Theme.Muted);
        _bannerLayer.ShakeSideways();
        ShowPreview();
    }

    protected override void OnEnable()
    {
        _fadeOut?.Kill();
        _bannerFader.Alpha = 0;
    }
}

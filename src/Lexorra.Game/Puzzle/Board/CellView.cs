/*
 * Draws one tile as a ripple, a white blank, a golden border and a coloured picture that holds the
 * letter. Show has to come before a flight or a bounce, since it sets the text and switches the
 * picture on, while FlyIn and Bounce only move what is there. LetterCell drives it all, and goes
 * on when the landed action runs or when the tween that Bounce returns is complete.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>The look and the motions of one cell, drawn <see cref="WordPlacement.TileSide"/> wide whatever the board's size.</summary>
public sealed class CellView : Widget
{
    /// <summary>
    /// Leaves 8 of the 100 units of TileSide free, which is the gap between neighbouring tiles in a
    /// row.
    /// </summary>
    private const float Side = 92;
    private const float Radius = 20;
    private const float LetterSize = 64;
    private const float BounceSeconds = 0.25f;

    private readonly WordPreviewBanner _preview;
    private readonly Color _accent;
    private readonly Shape _image;
    private readonly Shape rippleGlowImage;
    private readonly Shape _tileBorderGlow;
    private readonly Label letterText = Kit.Strong("", LetterSize).Stretched();

    public CellView(WordPreviewBanner preview, Color accent)
        : base(new HitArea().Named("Cell").Sized(WordPlacement.TileSide))
    {
        (_preview, _accent) = (preview, accent);
        rippleGlowImage = Kit.Panel(accent.Lighter(0.6f), Radius).Sized(Side).Hidden();
        _tileBorderGlow = new Shape(Theme.Gold.Lighter(0.8f))
        {
            Radius = Radius,
            BorderWidth = Theme.Border,
            BorderColor = Theme.Gold,
        }
            .Named("LastWordGlow")
            .Sized(Side)
            .Hidden();
        _image = new Shape(accent)
        {
            Radius = Radius,
            Lip = Theme.SmallLip,
            BorderWidth = 4,
            BorderColor = accent.Lighter(0.4f),
        }
            .Sized(Side)
            .Add(letterText)
            .Hidden();
        this.Add(rippleGlowImage, Kit.Raised(Theme.White, Radius).Sized(Side), _tileBorderGlow, _image);
    }

    /// <summary>A lone letter stays pale, so that the words still to find stand apart from those found.</summary>
    public void Show(string letter, bool isFound)
    {
        letterText.Text = letter;
        letterText.Color = isFound ? Theme.White : Theme.Ink;
        _image.Color = isFound ? _accent : _accent.Lighter(0.72f);
        _image.SetActive(true);
        // The border may still be lit from Glow, which is meant for hidden cells.
        _tileBorderGlow.SetActive(false);
    }

    /// <param name="placeInWord">In letters from the word's middle.</param>
    public void FlyIn(float placeInWord, float seconds, Action landed)
    {
        var tile = _image.Node;
        // Tweens left from an earlier flight would pull at the same scale and position.
        tile.KillTweens();
        tile.SortingOrder = FlightOrder(Node.DrawingOrder);
        tile.WorldPosition = _preview.PositionOfLetter(placeInWord);
        // The letter has size 64 at scale 1, so this ratio makes it start as large as in the
        // preview: a preview size of 32 would give 0.5, before the canvas scale is divided out.
        tile.Scale = new Vector2(WordPreviewBanner.LetterSize / LetterSize) / Node.CanvasScale;
        tile.ScaleTo(1, seconds).Ease(Ease.OutBack);
        tile.MoveLocalTo(Vector2.Zero, seconds)
            .Ease(Ease.InOutCubic)
            .OnComplete(() =>
            {
                // The tile gives up its raised order before landed runs, so the bounce already
                // plays at the board's own level.
                tile.SortingOrder = null;
                landed();
            });
    }

    /// <summary>Over the page and the board, and over the tutorial's cards too while the board is lifted to them.</summary>
    private static int FlightOrder(int board) =>
        board >= Layers.Tutorial ? Spotlight.CardOrder + 1 : Math.Max(Layers.Hud, board) + 1;

    public Tween Bounce()
    {
        // An earlier ripple may still be running, or have ended at scale 2 and alpha 0, so
        // everything is reset first.
        rippleGlowImage.KillTweens();
        rippleGlowImage.Alpha = 1;
        rippleGlowImage.Scaled(1).SetActive(true);
        rippleGlowImage.ScaleTo(2, BounceSeconds).Ease(Ease.OutSine);
        rippleGlowImage.FadeTo(0, BounceSeconds).Ease(Ease.OutSine).OnComplete(() => rippleGlowImage.SetActive(false));
        // The ripple ends after 0.25 seconds, but the letter takes 0.25 to grow and 0.25 to
        // shrink, so the returned tween completes after about 0.5.
        return Swell(letterText, 1.3f, BounceSeconds);
    }

    public void Glow()
    {
        // Set before the border is switched on, so that it fades in from nothing.
        _tileBorderGlow.Alpha = 0;
        _tileBorderGlow.SetActive(true);
        _tileBorderGlow.FadeTo(1, 0.12f);
        Swell(_tileBorderGlow, 1.05f, 0.15f);
    }

    public void Sparkle() => this.Add(Kit.StarBurst(Side * 1.3f));

    private static Tween Swell(IElement element, float scale, float seconds) =>
        Tween
            .Sequence()
            .Append(element.ScaleTo(scale, seconds).Ease(Ease.OutSine))
            .Append(element.ScaleTo(1, seconds).Ease(Ease.InSine))
            .For(element);
}

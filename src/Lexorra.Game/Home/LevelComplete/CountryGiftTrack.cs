/*
 * Draws the card that tracks a country's levels: flag, name, count, bar and gift, with a card for
 * the next country below. The popup calls Show first, then moves the bar through Slider, and on a
 * finished country calls BurstGift and ShowNext.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>How far the player has come through a country, with its gift at the bar's end.</summary>
internal sealed class CountryGiftTrack : Widget
{
    private readonly Image _flag = Kit.Picture(null, 96).At(Anchor.Left, 72);
    private readonly Label _name = Kit.Strong("").Aligned(Anchor.Left).Sized(280, 44).At(-45, 26);
    private readonly Label _count = Kit.Strong("", Theme.CaptionText, Theme.Muted)
        .Aligned(Anchor.Right)
        .Sized(100, 44)
        .At(135, 26);
    private readonly ProgressBar _bar = Kit.ProgressBar(370, 32, Theme.Gold).At(0, -26);
    private readonly Image _nextFlag = Kit.Picture(null, 56);
    private readonly Label _nextName = Kit.Strong("", Theme.BodyText).OneLine(360);
    /// <summary>
    /// Takes the gift's own place, the right anchor at -70, and is handed to the gift's controller
    /// below.
    /// </summary>
    private readonly Shape _burst = Kit.CheckMark().Add(Kit.StarBurst()).At(Anchor.Right, -70).Hidden();
    private readonly GiftController _gift;
    private readonly RowLayout _next;

    public CountryGiftTrack()
        : base(new Node("CountryProgress"))
    {
        _next = Kit.Card(Kit.Row(Kit.Caption("Next stop"), _nextFlag, _nextName), Theme.Frost)
            .Named("NextCountry")
            .At(0, -150);
        _gift = Kit.Picture(Art.Gift, 88).At(Anchor.Right, -70).Node.Attach(new GiftController([_burst]));
        this.Sized(640, 140)
            .With(Kit.Raised(Theme.Frost, Theme.Radius))
            .Add(_flag, _name, _count, _bar, _gift, _burst, _next);
    }

    /// <summary>
    /// For place 3 of 10, Show writes "3/10" but sets the bar to 2; the popup's
    /// CountryProgressSlider then runs it to 3.
    /// </summary>
    public Slider Slider => _bar;

    /// <summary>Counts the level at <paramref name="place"/> in, and leaves the bar one step short of it.</summary>
    public void Show(string country, Picture? flag, int place, int levels)
    {
        (_name.Text, _flag.Picture, _count.Text) = (country, flag, $"{place}/{levels}");
        (Slider.Max, Slider.Value) = (levels, place - 1);
        // The same card serves one completion after another, so whatever BurstGift and ShowNext
        // changed for an earlier country is put back here.
        _next.SetActive(false);
        _burst.SetActive(false);
        _gift.SetActive(true);
    }

    public void BurstGift() => _gift.Animate();

    public void ShowNext(string country, Picture? flag)
    {
        (_nextName.Text, _nextFlag.Picture) = (country, flag);
        _next.SetActive(true);
        // The scale is set to zero first so that the card grows from nothing.
        _next.Scaled(0).ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }
}

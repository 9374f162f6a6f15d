namespace Corvantis.Lexorra.Home;

/// <summary>Makes the map's title and scenery follow the country in view, dimmed while that is still locked.</summary>
public sealed class CountryObjectChangeBG(
    MapPath path,
    Label title,
    Shape titleBar,
    Image countryBgImage,
    Image fadingImage,
    Graphic lockedBgOverlayImage
) : Component
{
    /// <summary>Decoding a background takes several frames' time, so the countries that merely rush past are skipped.</summary>
    private const float SettleSeconds = 0.2f;
    private const float FadeSeconds = 0.4f;
    private const float LockedDimming = 0.55f;

    private int _currentCountryId;
    private CountryDataVO? _inView;
    private Tween? _change;
    private Tween? _fade;

    /// <summary>Shows the player's own country at once.</summary>
    public void Begin(int currentCountryId)
    {
        (_currentCountryId, _inView) = (currentCountryId, null);
        countryBgImage.Picture = BackgroundOf(currentCountryId);
        lockedBgOverlayImage.Alpha = 0;
    }

    protected override void OnEnable() => MapManager.OnArtArrived += UpdateMapBg;

    protected override void OnUpdate()
    {
        if (path.CountryInView is not { } country || country == _inView)
            return;
        _inView = country;
        title.Text = country.CountryName;
        titleBar.Color = CountryColors.Of(country.CountryName);
        _change?.Kill();
        _change = Tween.After(SettleSeconds, UpdateMapBg);
    }

    protected override void OnDisable()
    {
        MapManager.OnArtArrived -= UpdateMapBg;
        _change?.Kill();
        _fade?.Kill(complete: true);
        lockedBgOverlayImage.KillTweens();
        Drop(countryBgImage);
    }

    private static Picture BackgroundOf(int id) => MapManager.Instance.GetCountryBgSprite(id) ?? Art.DefaultBackground;

    private void UpdateMapBg()
    {
        var id = _inView?.ID ?? _currentCountryId;
        lockedBgOverlayImage.KillTweens();
        lockedBgOverlayImage.FadeTo(id > _currentCountryId ? LockedDimming : 0, FadeSeconds);
        var picture = BackgroundOf(id);
        if (picture == countryBgImage.Picture)
            return;

        _fade?.Kill(complete: true);
        (fadingImage.Picture, fadingImage.Alpha) = (countryBgImage.Picture, 1);
        countryBgImage.Picture = picture;
        _fade = fadingImage.FadeTo(0, FadeSeconds).OnComplete(() => Drop(fadingImage));
    }

    // The player's own country stays decoded, because the other pages show it.
    private void Drop(Image image)
    {
        if (image.Picture != BackgroundOf(_currentCountryId))
            image.Picture?.Release();
        image.Picture = null;
    }
}

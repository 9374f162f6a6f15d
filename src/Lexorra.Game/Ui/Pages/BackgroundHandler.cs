namespace Corvantis.Lexorra.Ui;

/// <summary>Shows, behind the pages, the picture of the country that the level belongs to.</summary>
public sealed class BackgroundHandler(Image _backgroundObject, Graphic overlayImg) : Component
{
    private const float overlayAnimationDuration = 5;
    private const float overlayAlphaValue = 0.35f;
    private const float Dawn = 0.2f;
    private const float Dusk = 0.8f;

    /// <summary>The level whose country is shown.</summary>
    public int Level { get; private set; }

    /// <param name="forceLevel">0 or less stands for the current level.</param>
    public void ChangeBG(int forceLevel)
    {
        Level = forceLevel > 0 ? forceLevel : ProgressManager.Instance.CurrentLevelId;
        var picture = MapManager.Instance.GetCountryBgSprite(MapManager.Instance.GetCountry(Level)?.CountryName);
        if (picture != _backgroundObject.Picture)
            _backgroundObject.Picture?.Release();
        _backgroundObject.Picture = picture;
    }

    /// <summary>Dims the picture by night. The time counts days: 0.5 is noon.</summary>
    public void AnimateOverlay(float skyTime)
    {
        if (skyTime >= 0)
            overlayImg.FadeTo(skyTime % 1 is > Dawn and < Dusk ? 0 : overlayAlphaValue, overlayAnimationDuration);
    }

    // Not on enabling: the map, which holds the pictures, may wake later than this.
    protected override void OnStart()
    {
        UiManager.OnPageChanged += UpdateBgVisibility;
        UpdateBgVisibility(PageName.HomePage, UiManager.Instance.CurrentPage);
    }

    private void UpdateBgVisibility(PageName prev, PageName curr)
    {
        if (curr is not (PageName.PseudoHomePage or PageName.CountryComplete))
            ChangeBG(curr == PageName.LevelPage && StaticData.IsPreviousLevel ? StaticData.CurrentLevel : 0);
        _backgroundObject.Enabled = curr != PageName.MapPage;
    }
}

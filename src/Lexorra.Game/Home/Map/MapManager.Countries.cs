namespace Corvantis.Lexorra.Home;

// The countries, and their backgrounds and flags.
public sealed partial class MapManager
{
    /// <summary>A shorter list of backgrounds is not trusted for a lookup by name.</summary>
    private const int FewestBackgrounds = 17;

    private List<Picture?> flagCircleList = [];
    private List<Picture?> flagRectangleList = [];

    /// <summary>Raised when one of the three art bundles has been taken in.</summary>
    public static event Action? OnArtArrived;

    private static List<CountryDataVO> CountryData => GameManager.Instance.countryData;

    private static MapsAssetBundleLoader Loader => MapsAssetBundleLoader.Instance;

    /// <summary>Null for a level that is not on the map.</summary>
    public CountryDataVO? GetCountry(int levelNum) => Loader.GetCountry(levelNum);

    public int GetCountryId(int levelNum) => GetCountry(levelNum)?.ID ?? 0;

    public Picture GetCountryBgSprite(string? countryName)
    {
        var backgrounds = Loader.bgList.Count >= FewestBackgrounds ? Loader.bgList : [];
        return backgrounds.Find(picture =>
                picture is not null && picture.Name.Equals(countryName, StringComparison.InvariantCultureIgnoreCase)
            ) ?? Art.DefaultBackground;
    }

    public Picture? GetCountryBgSprite(int id) =>
        IsOnMap(id) ? PictureOf(id, Loader.bgList) ?? Art.DefaultBackground : null;

    public Picture? GetCountryFlagCircularSprite(string? countryName) =>
        string.IsNullOrEmpty(countryName)
            ? null
            : flagCircleList.ElementAtOrDefault(CountryData.FindIndex(country => country.CountryName == countryName))
                ?? Art.DefaultFlagCircular;

    public Picture GetCountryFlagCircularSprite(int id) => PictureOf(id, flagCircleList) ?? Art.DefaultFlagCircular;

    public Picture? GetCountryFlagRectangleSprite(int id) =>
        IsOnMap(id) ? PictureOf(id, flagRectangleList) ?? Art.DefaultFlagRectangular : null;

    private static bool IsOnMap(int id) => id > 0 && id <= CountryData.Count;

    private static Picture? PictureOf(int id, List<Picture?> pictures) =>
        IsOnMap(id) ? pictures.ElementAtOrDefault(CountryData.FindIndex(country => country.ID == id)) : null;

    /// <summary>The waits outlast any time offline, so a bundle is taken in whenever the loader gets it.</summary>
    private void LoadMapAssets()
    {
        _ = TakeIn(
            Loader.WaitUntilCountryBGLoadedAsync(),
            FetchCountryBGImages,
            ":::Exception in TryFetchCountryBGImages: "
        );
        _ = TakeIn(
            Loader.WaitUntilCountryCircularFlagLoadedAsync(),
            FetchCountryFlagCircularImages,
            ":::Exception in TryFetchCountryFlagCircularImages: "
        );
        _ = TakeIn(
            Loader.WaitUntilCountryRectangleImageLoadedAsync(),
            FetchCountryFlagRectangularImages,
            ":::Exception in TryFetchCountryFlagRectangleImages: "
        );
    }

    private static async Task TakeIn(Task arrival, Action read, string errorPrefix)
    {
        try
        {
            await arrival;
            read();
            OnArtArrived.Raise();
        }
        catch (Exception error)
        {
            Log.Error(errorPrefix + error.Message);
        }
    }

    // The loader has read the backgrounds itself. The picture keeps its country: a replay may be on screen by now.
    private void FetchCountryBGImages() => homeBGHandler.ChangeBG(homeBGHandler.Level);

    private void FetchCountryFlagCircularImages() => flagCircleList = ReadFlags(Loader.countryCircularFlagsBundle!);

    private void FetchCountryFlagRectangularImages() =>
        flagRectangleList = ReadFlags(Loader.countryRectangleImagesBundle!);

    private static List<Picture?> ReadFlags(ArtBundle bundle)
    {
        List<Picture?> flags = [.. CountryData.Select(country => bundle.LoadPicture(country.CountryName))];
        bundle.Unload();
        return flags;
    }
}

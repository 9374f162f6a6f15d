/*
 * Loads three picture bundles independently and lets callers wait for each one. LoadMapAssets
 * reads each bundle's address from the remote values and passes it to AssetBundleService; on
 * arrival the content is stored first and the matching signal completed after it. The backgrounds
 * are unpacked into bgList and their bundle is unloaded, while the two flag bundles are kept
 * whole. The background step needs GameManager's levels and countries, which decide how many
 * pictures are read.
 */
namespace Corvantis.Lexorra;

/// <summary>Fetches the countries' backgrounds and flags and holds them for the map.</summary>
public sealed class MapsAssetBundleLoader : ComponentSingleton<MapsAssetBundleLoader>
{
    private readonly TaskCompletionSource _countryBGLoaded = NewSignal();
    private readonly TaskCompletionSource _countryCircularFlagsLoaded = NewSignal();
    private readonly TaskCompletionSource _countryRectangularImagesLoaded = NewSignal();

    public bool IsCountryBGImagesLoaded => _countryBGLoaded.Task.IsCompleted;
    public bool IsCountryFlagCircularImagesLoaded => _countryCircularFlagsLoaded.Task.IsCompleted;
    public bool IsCountryFlagRectangularImagesLoaded => _countryRectangularImagesLoaded.Task.IsCompleted;

    /// <summary>One background per country up to that of the last level; null where the bundle has none.</summary>
    public List<Picture?> bgList { get; private set; } = [];
    public ArtBundle? countryCircularFlagsBundle { get; private set; }
    public ArtBundle? countryRectangleImagesBundle { get; private set; }

    // These never end for a bundle that fails to arrive.
    public Task WaitUntilCountryBGLoadedAsync() => _countryBGLoaded.Task;

    public Task WaitUntilCountryCircularFlagLoadedAsync() => _countryCircularFlagsLoaded.Task;

    public Task WaitUntilCountryRectangleImageLoadedAsync() => _countryRectangularImagesLoaded.Task;

    public void LoadMapAssets()
    {
        Fetch(ConfigVariables.COUNTRY_BG_URL, _countryBGLoaded, FetchCountryBGImages);
        Fetch(
            ConfigVariables.COUNTRY_FLAG_CIRCULAR_URL,
            _countryCircularFlagsLoaded,
            bundle => countryCircularFlagsBundle = bundle
        );
        Fetch(
            ConfigVariables.COUNTRY_FLAG_RECTANGULAR_URL,
            _countryRectangularImagesLoaded,
            bundle => countryRectangleImagesBundle = bundle
        );
    }

    /// <summary>The country that holds a level; null for a level that is not on the map.</summary>
    public CountryDataVO? GetCountry(int levelNum)
    {
        if (levelNum <= 0)
            return null;

        // The number counts from 1, hence the index below. With 40 levels before the country and
        // 20 in it, level 60 still belongs to it and level 61 gives null.
        var (number, levelsCount, levelsBefore, _) = GetLevelInfo.GetCountry(levelNum);
        return levelNum <= levelsBefore + levelsCount ? GameManager.Instance.countryData[number - 1] : null;
    }

    /// <summary>
    /// Without this option, code awaiting a signal could run inside TrySetResult, in the middle of
    /// the bundle callback.
    /// </summary>
    private static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private static void Fetch(string key, TaskCompletionSource arrived, Action<ArtBundle> keep)
    {
        AssetBundleService.Instance.FetchBundle(
            RemoteService.Instance.Read<AssetBundleVO>(key, $"::MapsAssetBundleLoader::Unable to read {key}\nError: "),
            bundle =>
            {
                // Stored before the signal, so whoever awaited it finds the content in place.
                keep(bundle);
                arrived.TrySetResult();
            }
        );
    }

    private void FetchCountryBGImages(ArtBundle countryBGAssetBundle)
    {
        var game = GameManager.Instance;
        var maxLevelNum = game.mainLevels?.Count ?? 0;
        // The ID serves as a count, which relies on IDs numbering the countries from 1 in list
        // order. With no levels, GetCountry(0) gives null, the count is 0 and the list is empty.
        var lastCountryId = GetCountry(maxLevelNum)?.ID ?? 0;
        bgList =
        [
            .. game
                .countryData.Take(lastCountryId)
                .Select(country => countryBGAssetBundle.LoadPicture(country.CountryName)),
        ];
        // The collection expression above has already read each picture; a lazy query would reach
        // into an unloaded bundle.
        countryBGAssetBundle.Unload();
    }
}

/*
 * Loads one bundle for AssetBundleService and then goes back to its pool. InitRequest stores the
 * bundle's data and the callback and starts the load at once; Finish receives the result. Both
 * ways out, a missing URL and a finished load, return the component, so it must not be used after
 * that.
 */
namespace Corvantis.Lexorra.Remote;

/// <summary>One bundle on its way from the cache or the server.</summary>
public sealed class AssetBundleRequest : Component
{
    private AssetBundleVO mAssetBundle = new();
    private Action<ArtBundle>? onRequestComplete;

    public void InitRequest(AssetBundleVO assetBundle, Action<ArtBundle> callback)
    {
        mAssetBundle = assetBundle;
        onRequestComplete = callback;
        GetRequest();
    }

    /// <summary>
    /// Puts the platform name where the URL has {0}; a URL without that mark is used unchanged.
    /// </summary>
    private static string GetUrl(string _baseUrl) => _baseUrl.Replace("{0}", SaveNameStrings.Android);

    private void GetRequest()
    {
        var (name, url, hash) = (mAssetBundle.BundleName, mAssetBundle.BundleUrl, mAssetBundle.BundleHash);
        if (string.IsNullOrEmpty(url))
        {
            Logger.Log("::AssetBundleService::Error While Sending " + name);
            AssetBundleService.Instance.ReturnObjectToPool(this);
            return;
        }

        Log.Info(
            Device.Bundles.IsCached(name, hash)
                ? "AssetBundle is already cached. Loading from cache."
                : "AssetBundle not cached. Downloading from server..."
        );
        Device.Bundles.Load(GetUrl(url), name, hash, Finish);
    }

    private void Finish(ArtBundle? bundle)
    {
        if (bundle is null)
        {
            Logger.Log("::Bundle == null");
        }
        else
        {
            // The callback runs before the return to the pool, so a fetch started inside it cannot
            // take this component and overwrite the name logged below.
            onRequestComplete.Raise(bundle);
            Logger.Log("::Callback fired for FetchBG()");
            Logger.Log($"::AssetBundleService::Fetched \"{mAssetBundle.BundleName}\" Sucessfully");
        }
        AssetBundleService.Instance.ReturnObjectToPool(this);
    }
}
